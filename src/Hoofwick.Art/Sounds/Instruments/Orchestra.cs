/*
 * Sets up each voice as a shared record that does not change while it plays, so that numbers alone
 * tell one instrument from another of its kind. Strings take a ring, a brightness and a plucking
 * point, bars take their modes, and pipes and ensembles take the strengths of their harmonics.
 * Instrument.Play silences a note Release seconds after it is let go, however long its ring is.
 */
namespace Hoofwick.Art.Sounds;

/// <summary>The game's instruments.</summary>
internal static class Orchestra
{
    public static readonly Instrument Guitar = new PluckedString(3.2f, 1900, 0.19f) { Release = 0.2f };
    public static readonly Instrument Ukulele = new PluckedString(1.6f, 2200, 0.27f) { Release = 0.08f };
    public static readonly Instrument Lute = new PluckedString(2.4f, 2400, 0.14f) { Release = 0.2f, Shimmer = 0.002f };
    public static readonly Instrument Harp = new PluckedString(4.2f, 1700, 0.36f) { Release = 0.5f };
    /// <summary>
    /// Plucked near an eighth of its length, which all but mutes the eighth partial, as sin(pi * 8
    /// * 0.125) is 0.
    /// </summary>
    public static readonly Instrument FeltPiano = new PluckedString(5, 1100, 0.125f) { Attack = 0.006f, Shimmer = 0.0012f };
    public static readonly Instrument Pizzicato = new PluckedString(0.9f, 1300, 0.23f) { Attack = 0.005f, Shimmer = 0.005f };
    public static readonly Instrument Bass = new PluckedString(2.2f, 600, 0.2f) { Attack = 0.008f, Release = 0.12f };

    public static readonly Instrument Marimba = new StruckBar((1, 1.2f, 1), (4, 0.25f, 0.2f), (9.9f, 0.04f, 0.05f)) { Release = 0.5f };
    /// <summary>
    /// The last mode lies below the note, at about 136 Hz for an A4 of 440 Hz, and dies so soon
    /// that it is only a thump.
    /// </summary>
    public static readonly Instrument Kalimba =
        new StruckBar((1, 1, 1.9f), (2, 0.1f, 0.7f), (5.9f, 0.12f, 0.12f), (0.31f, 0.15f, 0.05f)) { Release = 0.6f };
    public static readonly Instrument Celesta =
        new StruckBar((1, 1, 2.2f), (2, 0.16f, 1), (3, 0.05f, 0.5f), (4.02f, 0.08f, 0.3f)) { Release = 0.45f };
    /// <summary>
    /// The second mode is a twin of the first and beats against it about once a second at C5, 523
    /// Hz.
    /// </summary>
    public static readonly Instrument MusicBox =
        new StruckBar((1, 0.7f, 3), (1.002f, 0.25f, 3), (2, 0.07f, 1), (6.27f, 0.09f, 0.3f)) { Attack = 0.001f, Release = 0.5f };
    public static readonly Instrument GlassBell =
        new StruckBar((1, 0.6f, 4), (1.005f, 0.2f, 4), (2, 0.14f, 2.4f), (2.76f, 0.06f, 0.9f), (5.4f, 0.02f, 0.4f)) { Release = 0.35f };

    public static readonly Instrument Flute = new Pipe(1, 0.32f, 0.14f, 0.04f, 0.02f) { Attack = 0.045f, Release = 0.09f };
    public static readonly Instrument Ocarina =
        new Pipe(1, 0.06f, 0.05f) { Attack = 0.025f, Release = 0.07f, Breath = 0.06f, Vibrato = 0.006f };
    public static readonly Instrument Recorder =
        new Pipe(1, 0.12f, 0.22f, 0.04f, 0.04f) { Attack = 0.025f, Release = 0.06f, Vibrato = 0.003f };
    public static readonly Instrument PanPipes = new Pipe(1, 0.04f, 0.2f, 0, 0.04f) { Attack = 0.04f, Release = 0.16f, Breath = 0.2f };
    /// <summary>
    /// The odd harmonics, 0.9, 0.4, 0.14 and 0.03, far outweigh the even ones between them, which
    /// gives the hollow tone.
    /// </summary>
    public static readonly Instrument Clarinet =
        new Pipe(0.9f, 0.04f, 0.4f, 0.06f, 0.14f, 0.02f, 0.03f) { Attack = 0.05f, Release = 0.09f, Breath = 0.04f, Vibrato = 0.002f };

    /// <summary>
    /// A note held for less than the 0.4 s attack never reaches full strength, so this voice suits
    /// long chords better than quick tunes.
    /// </summary>
    public static readonly Instrument Strings = new Ensemble(1, 0.45f, 0.28f, 0.14f, 0.08f, 0.04f) { Attack = 0.4f, Release = 0.45f };
    public static readonly Instrument Choir = new Ensemble(1, 0.4f, 0.12f, 0.03f) { Attack = 0.6f, Release = 0.6f };
    public static readonly Instrument ReedOrgan =
        new Ensemble(1, 0.3f, 0.35f, 0.12f, 0.12f, 0.04f, 0.03f) { Attack = 0.09f, Release = 0.12f };
}
