/*
 * Writes each piece as text and lays it out in sections, each a tune with the parts that play
 * along, before Looped turns it into a recording. In a tune, brackets hold a chord, a number after
 * a colon is a length in steps, a note without one lasts one step, and r is a rest. The first
 * number of the meter is the steps in a bar: each bar adds up to it, and each accompaniment
 * pattern here has one character for each step. A theme is shared by a question and an answer that
 * differ in their last two bars.
 */
using static Hoofwick.Art.Sounds.Band;
using static Hoofwick.Art.Sounds.Orchestra;
using static Hoofwick.Art.Sounds.Percussion;

namespace Hoofwick.Art.Sounds;

/// <summary>The music out of doors, a piece for each theme. See <see cref="Tune"/> and <see cref="Band"/> for the notation.</summary>
internal static class PaddockMusic
{
    /// <summary>An easy canter in G major and six-eight, for flute and guitar.</summary>
    public static Recording MusicOutdoors()
    {
        // Six bars of six steps: D5:2 B4 G4:2 B4 is 2 + 1 + 2 + 1. A raw string drops the line
        // break before its closing quotes, so the last bar line meets the next chord directly, as
        // in |[Am].
        const string theme = """
            [G] D5:2 B4 G4:2 B4 | [G/B] D5:2 G5 D5:3 | [C] E5:2 G5 E5 D5 C5 | [G] D5:3 B4:2 r |
            [Am] C5:2 E5 C5 B4 A4 | [Em] B4:2 E5 B4:2 G4 |
            """;
        // A7 brings a C# from outside G major and leads to D, where the tune is left waiting; the
        // answer goes by D7 to G instead.
        const string question = theme + "[Am] A4 B4 C5 [A7] E5:2 C#5 | [D] D5:5 r |";
        const string answer = theme + "[Am] A4 C5 E5 [D7] D5 C5 A4 | [G] G4:5 r |";
        // Closes on D7, which pulls back to the G that opens the answer.
        const string bridge = """
            [C] G5:3 E5:2 G5 | [D] A5:3 F#5:2 D5 | [Bm] F#5:3 D5:2 F#5 | [Em] G5:2 F#5 E5:2 r |
            [Am] E5:3 C5:2 E5 | [G/B] G5:2 D5 B4:2 D5 | [C] E5:2 D5 C5 D5 E5 | [Dsus] D5:3 [D7] A4 B4 C5 |
            """;
        var (bass, picking) = (BassLine(Bass, "B--F--"), Figure(Guitar, "123132"));
        var shaker = Beat(Shaker, "X.xX.x", 0.1f);
        // Four sections of eight bars make 32. The shaker enters with the first answer and rests
        // in the bridge, so the last answer sounds fuller when it returns.
        return new Piece(new(6, 216), Room.Meadow)
            .Section(question, Melody(Flute), picking, bass)
            .Section(answer, Melody(Flute), SecondVoice(Clarinet, 0.3f), picking, bass, shaker)
            .Section(bridge, Melody(Harp, 0.9f), Pad(Strings), Figure(Guitar, "C-2C-2"), bass)
            .Section(answer, Melody(Flute), SecondVoice(Harp), Pad(Strings, 0.09f), picking, bass, shaker)
            .Looped();
    }

    /// <summary>A skipping tune in D major with a swing, for ocarina, ukulele and marimba.</summary>
    public static Recording MusicOutdoorsSpring()
    {
        const string theme = """
            [D] F#5 A5 r F#5 D5:2 A4:2 | [G] B4 D5 r G5 [D] F#5:3 r | [Em] E5 G5 r E5 B4:2 E5:2 | [A] C#5 D5 E5 F#5 E5:3 r |
            [D] F#5 A5 r F#5 D5:2 A4:2 | [G] B4 D5 r G5 B5:3 r |
            """;
        // The G# of E7 leads to A, so the question stops on the fifth chord of D major and the
        // answer has to bring it home.
        const string question = theme + "[Em] G5 F#5 E5 B4 [E7] D5:2 G#4:2 | [A] A4:6 r:2 |";
        const string answer = theme + "[D/A] A5:2 F#5 D5 [A7] E5:2 C#5:2 | [D] D5:6 r:2 |";
        const string bridge = """
            [Bm] B4:3 C#5 D5:2 F#5:2 | [F#m] C#5:4 A4:3 r | [G] G4:3 A4 B4:2 D5:2 | [D] A4:4 F#4:3 r |
            [Em] G4 A4 B4 E5 G5:2 E5:2 | [D/F#] F#5:3 E5 D5:3 r | [G] B4 C#5 D5 E5 G5:2 B4:2 | [A] C#5:2 E5:2 [A7] G5:2 r:2 |
            """;
        var (bass, strum) = (BassLine(Bass, "B--.F--."), Figure(Ukulele, "C-CC-CC-", 0.36f));
        var shaker = Beat(Shaker, "x.Xxx.Xx", 0.11f);
        // The bridge follows the question at once, so the answer is heard only at the end, after
        // 16 of the 24 bars. There the marimba doubles the ocarina an octave lower.
        return new Piece(new(8, 232, Swing: 0.24f), Room.Meadow)
            .Section(question, Melody(Ocarina, 0.9f), strum, bass, shaker)
            .Section(bridge, Melody(Clarinet, 0.9f), Figure(Marimba, "1.32.31.", 0.26f, pan: 0.4f), Figure(Ukulele, "..C-..C-"), bass)
            .Section(answer, Melody(Ocarina, 0.9f), Melody(Marimba, 0.35f, octave: -1), strum, bass, shaker)
            .Looped();
    }

    /// <summary>A slow slip jig in E minor with a raised sixth, for recorder, lute and frame drum.</summary>
    public static Recording MusicOutdoorsAutumn()
    {
        // Nine steps fall into three groups of three, as in 2 + 1, 2 + 1, 2 + 1. With only two
        // bars of theme, question and answer are four bars each.
        const string theme = "[Em] B4:2 E5 E5:2 F#5 G5:2 E5 | [D] F#5:2 D5 A4:2 D5 F#5:3 |";
        // The raised sixth is the C# over the A chord; the answer has a C natural in the same bar.
        const string question = theme + "[Em] E5:2 B4 G4:2 B4 [A] C#5:2 E5 | [Bm] D5:2 C#5 B4:5 r |";
        const string answer = theme + "[C] G5:2 E5 C5:2 E5 [D] D5:2 F#5 | [Em] E5:8 r |";
        // In the last bar Bsus gives way to B, whose D# leads up to the E minor of the answer.
        const string bridge = """
            [G] G5:3 D5:2 G5 B5:2 G5 | [D] A5:3 F#5:2 E5 D5:2 r | [C] E5:3 G5:2 E5 [G/B] D5:2 B4 | [Am] C5:2 B4 A4:5 r |
            [G] G5:3 D5:2 G5 B5:2 G5 | [D] A5:3 F#5:2 A5 [Bm] F#5:2 r | [C] G5:2 F#5 E5:3 [Am] C5:2 E5 |
            [Bsus] E5:3 [B] D#5:2 B4 F#4:2 r |
            """;
        var (bass, picking) = (BassLine(Bass, "B-----F--"), Figure(Lute, "1.32.31.2"));
        var drum = Beat(FrameDrum, "X..x..x.x", 0.45f, pan: 0.15f);
        // Question and answer share one section because their parts are the same. That makes 8 + 8
        // + 4 = 20 bars, as the answer returns alone.
        return new Piece(new(9, 204), Room.Meadow)
            .Section(question + answer, Melody(Recorder, 0.9f), picking, bass, drum)
            .Section(bridge, Melody(Clarinet, 1, octave: -1), Melody(Lute, 0.55f), Figure(Harp, "123432123", 0.2f), bass)
            .Section(answer, Melody(Recorder, 0.9f), SecondVoice(Clarinet, 0.3f), Pad(ReedOrgan, 0.09f), picking, bass, drum)
            .Looped();
    }

    /// <summary>A sleigh at a trot in B flat major and two-two, for celesta, plucked strings and bells.</summary>
    public static Recording MusicOutdoorsWinter()
    {
        const string theme = """
            [Bb] F5:2 D5 F5 Bb5:2 F5:2 | [Eb] G5:2 Eb5 G5 [Bb] F5:4 | [Cm] Eb5:2 C5 Eb5 [Gm] D5:2 Bb4:2 | [F] C5 Bb4 A4 Bb4 C5:3 r |
            [Bb] F5:2 D5 F5 Bb5:2 F5:2 | [Eb] G5:2 Bb5 G5 [Bb/D] F5:4 |
            """;
        const string question = theme + "[Gm] D5:2 G5 F5 [C7] E5:2 C5:2 | [F] F5:6 r:2 |";
        const string answer = theme + "[Cm] Eb5 G5 Eb5 C5 [F7] A4:2 C5:2 | [Bb] Bb4:6 r:2 |";
        // Towards the end the bass climbs by half steps, Eb, then E under C7/E, then F, and F7
        // leads home to B flat.
        const string bridge = """
            [Gm] D5:6 G5:2 | [Dm] F5:4 D5:3 r | [Eb] Bb4:4 Eb5:2 G5:2 | [Bb] F5:7 r |
            [Cm] G5:6 Eb5:2 | [Bb/D] F5:4 D5:3 r | [Eb] Eb5:2 G5:2 [C7/E] Bb5:2 G5:2 | [F] A5:4 [F7] Eb5:3 r |
            """;
        var (bass, offbeats) = (BassLine(Bass, "B--.F--."), Figure(Pizzicato, "..C-..C-", 0.5f));
        // Both have the same rhythm, so each hoof falls on a bell; the pan sets the hooves off to
        // one side.
        var (bells, hooves) = (Beat(SleighBells, "X.x.X.x.", 0.13f), Beat(WoodBlock, "X.x.X.x.", 0.12f, pan: -0.6f));
        // Bells and hooves drop out for the bridge, where the flute's long notes take over from
        // the celesta.
        return new Piece(new(8, 264), Room.Meadow)
            .Section(question, Melody(Celesta), offbeats, bass, bells)
            .Section(answer, Melody(Celesta), SecondVoice(Flute, 0.3f), offbeats, bass, bells, hooves)
            .Section(bridge, Melody(Flute), Pad(Strings), Figure(Celesta, "1.2.3.2.", 0.18f), bass)
            .Section(answer, Melody(Celesta), Melody(Clarinet, 0.4f, octave: -1), offbeats, bass, bells, hooves)
            .Looped();
    }

    /// <summary>A floating air in C with a raised fourth, in five-four, for pan pipes, harp and choir.</summary>
    public static Recording MusicOutdoorsVeyra()
    {
        // Ten steps to a bar, and where two chords share one they split it 6 + 4. The raised
        // fourth is the F# of the D chord, heard over a C that stays in the bass.
        const string theme = "[Cmaj7] E5:3 G5 B5:2 G5:4 | [D/C] F#5:3 A5 F#5:2 D5:3 r |";
        const string question = theme + "[Em] E5:3 G5 B4:2 [Bm] D5:2 F#5:2 | [Am] E5:9 r |";
        const string answer = theme + "[Am] C5:3 E5 A5:2 [D] F#5:2 D5:2 | [C] E5:9 r |";
        // Leaves C for chords with flats, such as Ab and Fm, until Gsus settles into G and leads
        // back to the C of the answer.
        const string bridge = """
            [Ab] Eb5:4 C5:2 Eb5:2 Ab5:2 | [Bb] F5:6 D5:3 r | [Gm] D5:4 Bb4:2 D5:2 G5:2 | [C] E5:9 r |
            [Ab] Eb5:4 C5:2 Eb5:2 Ab5:2 | [Bb] Bb5:6 F5:3 r | [Fm] Ab5:3 G5 F5:2 C5:4 | [Gsus] D5:6 [G] B4:3 r |
            """;
        // The harp plays both parts, so the bass is given the higher level, 0.45 against 0.25, to
        // stand out under the ripple.
        var (bass, ripple) = (BassLine(Harp, "B---------", 0.45f), Figure(Harp, "1234321232", 0.25f));
        // The glass bell leads the bridge and then stays on as the second voice below the pan
        // pipes' returning tune.
        return new Piece(new(10, 216), Room.Enchanted)
            .Section(question + answer, Melody(PanPipes, 0.72f), ripple, Pad(Choir, 0.09f), bass)
            .Section(bridge, Melody(GlassBell), Figure(Harp, "1.2.3.4.3.", 0.25f), Pad(Choir, 0.16f), bass)
            .Section(answer, Melody(PanPipes, 0.72f), SecondVoice(GlassBell, 0.35f), ripple, Pad(Choir), bass)
            .Looped();
    }
}
