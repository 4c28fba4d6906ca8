namespace Hoofwick.Art.Sounds;

/// <summary>
/// A melody with its chords, read from bars such as "[G] D5:2 B4 [D7] A4:2 r |". Time counts in quavers: a note or
/// a rest ("r") lasts one, or the number after its colon. A chord holds until the next, and every bar ends with its line.
/// </summary>
internal sealed class Tune
{
    private readonly List<(int Start, int Length, int Pitch)> _notes = [];
    private readonly List<Harmony> _harmonyByQuaver = [];

    public Tune(string score, int quaversPerBar)
    {
        Harmony? harmony = null;
        foreach (var bar in score.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var barStart = Length;
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (word is ['[', .. var symbol, ']'])
                    harmony = Harmony.Of(Chord.Parse(symbol), Length, harmony);
                else
                    AddNote(word.Split(':'), harmony ?? throw new FormatException($"\"{bar}\" has no chord."));
            }

            if (Length - barStart != quaversPerBar)
                throw new FormatException($"\"{bar}\" is not {quaversPerBar} quavers long.");
        }
    }

    public IReadOnlyList<(int Start, int Length, int Pitch)> Notes => _notes;

    public int Length => _harmonyByQuaver.Count;

    public Harmony HarmonyAt(int quaver) => _harmonyByQuaver[quaver];

    /// <summary>The quavers from one until the chord changes.</summary>
    public int HarmonyLeftAt(int quaver) => _harmonyByQuaver.LastIndexOf(HarmonyAt(quaver)) + 1 - quaver;

    private void AddNote(string[] nameAndLength, Harmony harmony)
    {
        var length = nameAndLength is [_, var written] ? int.Parse(written) : 1;
        if (nameAndLength[0] != "r")
            _notes.Add((Length, length, Pitches.Parse(nameAndLength[0])));
        _harmonyByQuaver.AddRange(Enumerable.Repeat(harmony, length));
    }

    /// <summary>A chord at its place in the tune, with its voices led from the one before.</summary>
    internal sealed record Harmony(Chord Chord, int Start, int[] Voices)
    {
        public static Harmony Of(Chord chord, int start, Harmony? before) => new(chord, start, chord.VoicesAfter(before?.Voices));
    }
}
