/*
 * Builds each indoor piece in the same steps: tunes as text, with chords in brackets and lengths
 * in steps, then accompaniments as patterns, then a Piece that sets both out in sections and ends
 * with Looped. A pattern has one character for each step of the bar, except in the twelve-step
 * lullaby. Each theme is a constant joined to two endings, so an edit to it reaches every section
 * that plays the question or the answer. The methods share no state of their own, only the
 * instruments and rooms they name.
 */
using static Hoofwick.Art.Sounds.Band;
using static Hoofwick.Art.Sounds.Orchestra;

namespace Hoofwick.Art.Sounds;

/// <summary>The quieter music indoors, a piece for each theme. See <see cref="Tune"/> and <see cref="Band"/> for the notation.</summary>
internal static class StableMusic
{
    /// <summary>A homely waltz in F major, for clarinet and felt piano.</summary>
    public static Recording MusicStable()
    {
        // The slash chords let the bass walk down the scale, F, E, D, C, Bb, A, and on to the G of
        // the bar that follows the theme.
        const string theme = """
            [F] A4:4 C5:2 | [Am/E] E5:3 D5 C5:2 | [Dm] D5:2 A4:2 F4:2 | [F/C] A4:5 r | [Bb] Bb4:4 D5:2 | [F/A] C5:3 A4 F4:2 |
            """;
        const string question = theme + "[Gm] G4:2 A4:2 Bb4:2 | [C] G4:5 r |";
        const string answer = theme + "[Gm] Bb4:2 A4 G4 [C7] E4:2 | [F] F4:5 r |";
        // The B natural in G7/B leads to C7, and that leads to the F of the answer.
        const string bridge = """
            [Bb] F5:3 E5 D5:2 | [C] E5:2 C5:2 G4:2 | [Am] E5:3 D5 C5:2 | [Dm] D5:2 A4:3 r |
            [Gm] Bb4 C5 D5:2 G5:2 | [F/A] F5:3 C5 A4:2 | [G7/B] D5:2 F5:2 D5:2 | [C7] C5:3 Bb4 G4:2 |
            """;
        // Two steps make a beat: the bass takes the first beat, and the chords on steps three and
        // five take the second and third.
        var (bass, waltz) = (BassLine(FeltPiano, "B-----"), Figure(FeltPiano, "..C-C-"));
        // The bridge gives the tune to the felt piano, so the waltz figure on the same instrument
        // rests there. Four sections of eight bars make 32.
        return new Piece(new(6, 208), Room.Barn)
            .Section(question, Melody(Clarinet), waltz, bass)
            .Section(answer, Melody(Clarinet), Figure(Guitar, ".12321", 0.2f, pan: 0.5f), waltz, bass)
            .Section(bridge, Melody(FeltPiano, 0.9f), SecondVoice(FeltPiano), Pad(Strings), bass)
            .Section(answer, Melody(Clarinet), Melody(Celesta, 0.22f, octave: 1), Pad(Strings, 0.08f), waltz, bass)
            .Looped();
    }

    /// <summary>A foal's first steps in A major and two-four, for kalimba, harp and recorder.</summary>
    public static Recording MusicStableSpring()
    {
        const string theme = """
            [A] E5 C#5 E5 A5 | [D] F#5:2 D5:2 | [E] E5 B4 E5 G#5 | [A] E5:2 C#5 r | [F#m] A4 C#5 F#5 E5 | [D] D5 F#5 A4:2 |
            """;
        const string question = theme + "[Bm] B4 C#5 D5 F#5 | [E] E5:3 r |";
        // Bm and E7 get half a bar each, where the question gives Bm and E a whole one, so that A
        // arrives in time for the last bar.
        const string answer = theme + "[Bm] D5 B4 [E7] G#4 B4 | [A] A4:3 r |";
        const string bridge = """
            [D] F#5:3 A5 | [E] G#5 F#5 E5:2 | [C#m] E5:3 G#5 | [F#m] F#5 E5 C#5 r |
            [Bm] D5:3 F#5 | [A/C#] E5 C#5 A4 C#5 | [D] D5 E5 F#5 D5 | [E7] B4:3 r |
            """;
        var (bass, rocking) = (BassLine(Bass, "B-F-", 0.42f), Figure(Harp, "1323", 0.26f));
        // The recorder plays only in the bridge, and the shaker only in the last answer, which
        // sets that one apart from the first.
        return new Piece(new(4, 160), Room.Barn)
            .Section(question, Melody(Kalimba), rocking, bass)
            .Section(answer, Melody(Kalimba), Figure(Pizzicato, ".C.C", 0.3f, pan: 0.5f), rocking, bass)
            .Section(bridge, Melody(Recorder, 0.85f), Pad(Strings, 0.1f), Figure(Harp, "1234", 0.26f), bass)
            .Section(answer, Melody(Kalimba), Melody(Flute, 0.35f), Beat(Percussion.Shaker, ".x.X", 0.08f), rocking, bass)
            .Looped();
    }

    /// <summary>A fireside ballad in D minor and four-four, for two guitars and a reed organ.</summary>
    public static Recording MusicStableAutumn()
    {
        // With only two bars of theme, question, answer and bridge are four bars each and the
        // whole piece is 16.
        const string theme = "[Dm] A4:2 D5 E5 F5:3 E5 | [Bb] D5:2 F5 D5 Bb4:3 r |";
        // The D held back in Asus falls to the C# of A, which leaves the question leaning towards
        // the D minor that opens the answer.
        const string question = theme + "[F] A4:2 C5 D5 [C] E5:2 G5:2 | [Asus] E5:4 [A] C#5:3 r |";
        const string answer = theme + "[Gm] G4 Bb4 D5 G5 [A7] E5:2 C#5:2 | [Dm] D5:7 r |";
        const string bridge = """
            [F] C5:2 F5 G5 A5:3 F5 | [C] G5:2 E5 D5 C5:3 r | [Gm] Bb4:2 D5 G5 [Dm/F] F5:2 D5:2 | [Bb] D5:2 F5 D5 [A7] E5:3 r |
            """;
        // The guitar plays bass, picking and most of the tunes at once, so the levels, 0.45 and
        // 0.28 against 1.1 or more for the tune, keep them apart.
        var (bass, picking) = (BassLine(Guitar, "B---F---", 0.45f), Figure(Guitar, ".132.132", 0.28f));
        return new Piece(new(8, 152), Room.Barn)
            .Section(question, Melody(Guitar, 1.2f), picking, bass)
            .Section(answer, Melody(Guitar, 1.2f), Pad(ReedOrgan, 0.1f), picking, bass)
            .Section(bridge, Melody(Flute, 0.95f), SecondVoice(ReedOrgan, 0.3f), Figure(Guitar, "C-23C-32", 0.28f), bass)
            .Section(answer, Melody(Guitar, 1.1f), SecondVoice(Clarinet, 0.28f), Pad(ReedOrgan, 0.1f), picking, bass)
            .Looped();
    }

    /// <summary>A lullaby in E flat major and twelve-eight, for music box and strings.</summary>
    public static Recording MusicStableWinter()
    {
        // Three bars of twelve steps, in which each chord lasts six: G5:3 Bb5:2 G5 is 3 + 2 + 1.
        const string theme = """
            [Eb] G5:3 Bb5:2 G5 [Cm] Eb5:3 G5:2 Eb5 | [Ab] C5:2 Eb5 Ab5:2 G5 [Bb] F5:5 r | [Eb/G] G5:3 Bb5:2 G5 [Ab] C6:3 Ab5:2 Eb5 |
            """;
        const string question = theme + "[Fm] Ab5:2 G5 F5:2 Eb5 [Bb] D5:5 r |";
        // The first two chords last three steps each instead of six, which hurries the tune to its
        // close on Eb.
        const string answer = theme + "[Eb/Bb] G5:2 Eb5 [Bb7] F5:2 D5 [Eb] Eb5:5 r |";
        const string bridge = """
            [Cm] C5:3 Eb5:2 C5 [Gm] D5:3 Bb4:2 r | [Ab] Ab4:2 C5 Eb5:2 C5 [Eb] Bb4:5 r |
            [Fm] Ab4:2 C5 F5:3 [Eb/G] Eb5:2 Bb4 G5:3 | [Ab] Eb5:2 C5 [Fm] Ab4:2 C5 [Bb7] D5:3 F5:2 r |
            """;
        // Six characters cover half a bar, the length of most chords in this piece.
        var (bass, cradle) = (BassLine(FeltPiano, "B-----", 0.42f), Figure(FeltPiano, ".12321", 0.22f));
        // The with expression makes a changed copy, so the other pieces in Room.Barn keep its own
        // ring.
        return new Piece(new(12, 160), Room.Barn with { Ring = 1.8f })
            .Section(question, Melody(MusicBox, 0.9f), cradle, bass)
            .Section(bridge, Melody(Flute, 0.7f), Pad(Strings, 0.11f), Figure(MusicBox, "1.23.2", 0.2f), bass)
            .Section(answer, Melody(MusicBox, 0.9f), SecondVoice(MusicBox, 0.3f), Pad(Strings, 0.1f), cradle, bass)
            .Looped();
    }

    /// <summary>A spell in B minor and a lopsided seven-eight, for glass bells, ocarina and choir.</summary>
    public static Recording MusicStableVeyra()
    {
        // Seven steps are grouped 2 + 2 + 3, with the last three either run through, as in D5 C#5
        // B4, or held, as in B4:3.
        const string theme = "[Bm] F#5:2 B4:2 D5 C#5 B4 | [E/B] G#5:2 E5:2 B4:3 |";
        const string question = theme + "[Gmaj7] F#5:2 D5:2 B4 D5 F#5 | [A] E5:6 r |";
        const string answer = theme + "[G] G5:2 D5:2 [F#m] C#5 A4 C#5 | [Bm] B4:6 r |";
        // F#sus settles into F#, whose A# leads up to the B minor of the answer.
        const string bridge = """
            [D] A4:2 D5:2 F#5:3 | [A/C#] E5:4 C#5:2 r | [Em] G4:2 B4:2 E5:3 | [Bm] D5:4 B4:2 r |
            [G] B4:2 D5:2 G5:3 | [D/F#] A5:4 F#5:2 r | [Em] G5:2 E5:2 B4 C#5 D5 | [F#sus] C#5:4 [F#] A#4:2 r |
            """;
        var (bass, steps) = (BassLine(Harp, "B------", 0.45f), Figure(Kalimba, "1323123", 0.18f));
        // Question and answer run together for eight bars, then come the bridge's eight and the
        // answer's four. The ocarina leads the bridge and then turns second voice to the glass
        // bell.
        return new Piece(new(7, 168), Room.Enchanted)
            .Section(question + answer, Melody(GlassBell), steps, Pad(Choir, 0.09f), bass)
            .Section(bridge, Melody(Ocarina, 0.75f), Figure(Harp, "1234321", 0.24f), Pad(Choir), bass)
            .Section(answer, Melody(GlassBell), SecondVoice(Ocarina, 0.28f), steps, Pad(Choir), bass)
            .Looped();
    }
}
