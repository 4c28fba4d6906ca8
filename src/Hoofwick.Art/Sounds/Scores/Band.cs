namespace Hoofwick.Art.Sounds;

/// <summary>The lines that can be played from a tune. Levels are shares of the melody's.</summary>
internal static class Band
{
    private const float StrumDelay = 0.014f;

    public static Player Melody(Instrument instrument, float level = 1, int octave = 0) => passage =>
    {
        foreach (var (start, length, pitch) in passage.Tune.Notes)
            passage.Play(instrument, pitch + octave * Pitches.Octave, start, length, level, pan: 0.08f);
    };

    /// <summary>A second voice in thirds and sixths under the melody's longer notes.</summary>
    public static Player SecondVoice(Instrument instrument, float level = 0.4f) => passage =>
    {
        foreach (var (start, length, pitch) in passage.Tune.Notes.Where(note => note.Length > 1))
            passage.Play(instrument, passage.Tune.HarmonyAt(start).Chord.Under(pitch), start, length, level, pan: 0.45f);
    };

    /// <summary>Holds each chord's three voices for as long as it lasts.</summary>
    public static Player Pad(Instrument instrument, float level = 0.13f) => passage =>
    {
        for (var quaver = 0; quaver < passage.Tune.Length; quaver += passage.Tune.HarmonyLeftAt(quaver))
        {
            foreach (var (voice, pitch) in passage.Tune.HarmonyAt(quaver).Voices.Index())
                passage.Play(instrument, pitch, quaver, passage.Tune.HarmonyLeftAt(quaver), level, pan: (voice - 1) * 0.6f);
        }
    };

    /// <summary>
    /// Breaks the chords up by a repeating pattern with a sign for each quaver: 1, 2 and 3 are the voices and 4, 5 and 6
    /// the same an octave up, each left to ring; C strums all three; a dash holds and a dot rests.
    /// </summary>
    public static Player Figure(Instrument instrument, string pattern, float level = 0.3f, float pan = -0.4f) => passage =>
    {
        const int ringingQuavers = 3;
        foreach (var (start, sign, written) in Strokes(pattern, passage.Tune))
        {
            var voices = passage.Tune.HarmonyAt(start).Voices;
            var length = Math.Min(sign == 'C' ? written : Math.Max(written, ringingQuavers), passage.Tune.HarmonyLeftAt(start));
            int[] struck = sign == 'C' ? [0, 1, 2] : [sign - '1'];
            foreach (var (order, voice) in struck.Index())
            {
                var pitch = voices[voice % voices.Length] + voice / voices.Length * Pitches.Octave;
                passage.Play(instrument, pitch, start, length, level / MathF.Sqrt(struck.Length), pan, order * StrumDelay);
            }
        }
    };

    /// <summary>A bass by a pattern in which B is the bass note and F the one it turns to. A new chord always gets its bass.</summary>
    public static Player BassLine(Instrument instrument, string pattern, float level = 0.5f) => passage =>
    {
        var tune = passage.Tune;
        for (var quaver = 0; quaver < tune.Length; quaver++)
        {
            var harmony = tune.HarmonyAt(quaver);
            var sign = harmony.Start == quaver ? 'B' : pattern[quaver % pattern.Length];
            var length = Math.Min(HeldFor(pattern, quaver), tune.HarmonyLeftAt(quaver));
            if (sign is 'B' or 'F')
                passage.Play(instrument, sign == 'B' ? harmony.Chord.Bass : harmony.Chord.OtherBass, quaver, length, level, pan: 0);
        }
    };

    /// <summary>A rhythm in which X is a strong stroke and x a weak one.</summary>
    public static Player Beat(Func<Random, float[]> drum, string pattern, float level, float pan = 0.5f) => passage =>
    {
        foreach (var (start, sign, _) in Strokes(pattern, passage.Tune))
            passage.Strike(drum, start, sign == 'X' ? level : level / 2, pan);
    };

    private static IEnumerable<(int Start, char Sign, int Length)> Strokes(string pattern, Tune tune) =>
        Enumerable.Range(0, tune.Length)
            .Select(quaver => (Start: quaver, Sign: pattern[quaver % pattern.Length], Length: HeldFor(pattern, quaver)))
            .Where(stroke => stroke.Sign is not ('-' or '.'));

    private static int HeldFor(string pattern, int quaver) =>
        1 + pattern.Skip(quaver % pattern.Length + 1).TakeWhile(sign => sign == '-').Count();
}
