/*
 * Builds each interface sound as a recipe that plays into a track: noises go in with Add at a time
 * in seconds and a level, and tunes go in with Run, which spreads a string of notes over time.
 * Effect and SoftEffect wrap the recipe in a Recording and, where no name is given, take the
 * calling method's name for the clip. That name also seeds the track, so renaming a method changes
 * its seed. LandingPops names its recordings itself, as they share one caller, and makes new ones
 * each time its result is enumerated.
 */
using static Hoofwick.Art.Sounds.Curves;
using static Hoofwick.Art.Sounds.Foley;
using static Hoofwick.Art.Sounds.Orchestra;
using static Hoofwick.Art.Sounds.Recording;

namespace Hoofwick.Art.Sounds;

/// <summary>Buttons, windows and rewards. Whatever has a tune is in C major, so that they chime together.</summary>
internal static class InterfaceSounds
{
    public static Recording ButtonPressed() => SoftEffect(0.18f, track =>
    {
        track.Add(0, Bubble(470, 0.11f));
        track.Add(0, Knock(track.Dice, 1050, 0.04f), 0.35f);
    });

    public static Recording OpenedWindow() => SoftEffect(0.7f, track =>
    {
        track.Add(0, Whoosh(track.Dice, 0.2f, 500, 1700), 0.4f);
        // The notes start at 0.02, 0.075 and 0.13 s and the last is let go at 0.21 s, so the
        // marimba's 0.5 s release fills what is left of the 0.7 s.
        track.Run(Marimba, "G4 C5 G5", at: 0.02f, gap: 0.055f, held: 0.08f, level: 0.6f);
    });

    public static Recording ClosedWindow() => SoftEffect(0.6f, track =>
    {
        // Mirrors the opening window: the two figures fall where the others rise, and the notes
        // step down from E5 to G4.
        track.Add(0, Whoosh(track.Dice, 0.18f, 1400, 450), 0.4f);
        track.Run(Marimba, "E5 G4", at: 0.01f, gap: 0.07f, held: 0.04f, level: 0.6f);
    });

    public static Recording PageTurn() => SoftEffect(0.42f, track =>
    {
        track.Add(0, Rustle(track.Dice, 0.16f, 2400), 0.7f);
        track.Add(0.04f, Whoosh(track.Dice, 0.22f, 900, 2600), 0.7f);
        track.Add(0.22f, track.Dice.Noise(0.1f).Around(900, 0.7f).Below(3500).Shaped(Strike(0.004f, 0.1f)));
    });

    public static Recording Swoosh() => SoftEffect(0.5f, track =>
    {
        track.Add(0, Whoosh(track.Dice, 0.42f, 420, 2500));
        track.Add(0.05f, Waves.Tone(0.35f, Through((0, 520), (0.35f, 1570))).Shaped(Swell(0.2f, 0.35f)), 0.08f);
    });

    public static Recording GestureSuccess() => Effect(1.2f, room: Room.Barn, perform: track =>
    {
        track.Run(Celesta, "E5 G5 C6", at: 0, gap: 0.08f, held: 0.3f);
        track.Run(Harp, "C4 G4", at: 0, gap: 0.08f, held: 0.2f, level: 0.5f);
    });

    /// <summary>A friendly "uh-oh" rather than a buzzer.</summary>
    public static Recording GestureFailed() => Effect(0.9f, track =>
    {
        track.Run(Marimba, "G4 E4", at: 0, gap: 0.19f, held: 0.15f);
        // Starts together with the E4 and sags from that note's 330 Hz to 290 Hz.
        track.Add(0.19f, Waves.Tone(0.4f, Through((0.08f, 330), (0.4f, 290)), 1, 0.1f, 0.25f).Shaped(Swell(0.05f, 0.4f)), 0.6f);
    });

    public static Recording TaskCompleted() => Effect(1.9f, room: Room.Barn, perform: track =>
    {
        track.Run(Marimba, "G4 C5 E5 G5", at: 0, gap: 0.09f, held: 0.1f);
        // Steps of 0.012 s make this almost one chord, after the 0.09 s steps of the marimba that
        // lead up to it.
        track.Run(Celesta, "E5 G5 C6", at: 0.42f, gap: 0.012f, held: 0.8f, level: 0.55f);
        track.Run(Harp, "C3 G3 E4", at: 0.42f, gap: 0.02f, held: 0.6f, level: 0.45f);
    });

    public static Recording LevelUp() => Effect(3.2f, room: Room.Meadow, perform: track =>
    {
        track.Run(Harp, "C4 E4 G4 C5 E5 G5", at: 0, gap: 0.05f, held: 0.1f, level: 0.5f);
        // Six notes 0.13 s apart carry the timing: the F chord falls on the first at 0.34 s, the G
        // chord on the fourth at 0.34 + 3 * 0.13 = 0.73 s, and the final C where a seventh would
        // come, at 1.12 s. A new gap means moving those times too.
        track.Run(Flute, "F5 F5 A5 G5 G5 B5", at: 0.34f, gap: 0.13f, held: 0.1f);
        track.Run(Guitar, "F3 A3 C4 F4", at: 0.34f, gap: 0.015f, held: 0.3f, level: 0.4f);
        track.Run(Guitar, "G3 B3 D4 G4", at: 0.73f, gap: 0.015f, held: 0.3f, level: 0.4f);
        track.Run(Flute, "C6 E5", at: 1.12f, gap: 0, held: 1, level: 0.7f);
        track.Run(Harp, "C3 G3 C4 E4 G4", at: 1.12f, gap: 0.02f, held: 1.1f, level: 0.45f);
        track.Run(Celesta, "G5 C6 E6 G6 E6 C7", at: 1.3f, gap: 0.1f, held: 0.3f, level: 0.2f);
        track.Add(1.12f, Percussion.SleighBells(track.Dice), 0.4f);
    });

    /// <summary>Coins tumble into a purse.</summary>
    public static Recording Sell() => Effect(1.2f, track =>
    {
        // Later coins are quieter, from 0.9 for the first down to 0.6 for the one at 0.3 s, and
        // the dice give each its own pitch.
        foreach (var at in (float[])[0, 0.06f, 0.1f, 0.17f, 0.21f, 0.3f])
            track.Add(at, Clink(track.Dice.Between(2100, 3100), 0.22f), 0.9f - at);
        track.Add(0.02f, Thud(track.Dice, 170, 0.12f), 0.5f);
        track.Run(Celesta, "G5 C6 E6", at: 0.16f, gap: 0.07f, held: 0.25f, level: 0.4f);
    });

    public static Recording CamShutter() => SoftEffect(0.3f, track =>
    {
        track.Add(0, Knock(track.Dice, 1500, 0.035f));
        track.Add(0.015f, Creak(track.Dice, 0.08f, 260, 180, body: 1100), 0.3f);
        track.Add(0.1f, Knock(track.Dice, 950, 0.06f));
        track.Add(0.1f, Thud(track.Dice, 240, 0.07f), 0.5f);
    });

    /// <summary>Stars and hearts land on these in turn, so a row of them climbs the scale.</summary>
    public static IEnumerable<Recording> LandingPops() => "C5 D5 E5 G5 A5 C6 D6 E6".Split(' ').Select((note, index) =>
        SoftEffect(0.45f, name: $"LandingPop{index + 1}", perform: track =>
        {
            // Scales with the note, so the bubbles climb along with the marimba: C5, about 523 Hz,
            // gives 314 Hz.
            track.Add(0, Bubble(Pitches.Frequency(Pitches.Parse(note)) * 0.6f, 0.06f), 1.6f);
            track.Run(Marimba, note, at: 0.015f, gap: 0, held: 0.02f, level: 0.7f);
        }));

    /// <summary>
    /// Starts the note at position i at at + i * gap seconds, so a gap of zero plays a chord. Part
    /// the notes with a single space, since Split would pass the empty piece between two spaces on
    /// to Parse.
    /// </summary>
    internal static void Run(this Track track, Instrument instrument, string notes, float at, float gap, float held, float level = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            track.Play(instrument, Pitches.Parse(note), at + index * gap, held, level);
    }
}
