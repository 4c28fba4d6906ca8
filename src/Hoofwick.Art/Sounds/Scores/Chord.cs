namespace Hoofwick.Art.Sounds;

/// <summary>A chord such as "G", "Em", "A7", "Cmaj7", "Dsus" or "D/F#", as pitch classes from the root up.</summary>
internal sealed record Chord(int[] Tones, int BassTone)
{
    private const int LowestBass = 40;
    private const int LowestVoice = 53;
    private const int MiddleVoice = 61;

    public int Bass => Pitches.AtOrAbove(LowestBass, BassTone);

    /// <summary>The note that a walking bass turns to: the fifth, or the root when the bass is on another note.</summary>
    public int OtherBass => Pitches.AtOrAbove(LowestBass, BassTone == Tones[0] ? Tones[2] : Tones[0]);

    public static Chord Parse(string symbol)
    {
        var halves = symbol.Split('/');
        var root = Pitches.ParseClass(halves[0], out var quality);
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "7" => [0, 4, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{symbol}\" is no known chord."),
        };
        return new([.. intervals.Select(interval => (root + interval) % Pitches.Octave)], Pitches.ParseClass(halves[^1], out _));
    }

    /// <summary>Three close voices, low to high, that move least from the chord before. A seventh leaves one note to the bass.</summary>
    public int[] VoicesAfter(int[]? before)
    {
        var upper = Tones.Where(tone => Tones.Length == 3 || tone != BassTone).ToArray();
        return Enumerable.Range(LowestVoice, Pitches.Octave - 2)
            .Select(lowest => upper.Select(tone => Pitches.AtOrAbove(lowest, tone)).Order().ToArray())
            .MinBy(voices => Math.Abs(voices[1] - MiddleVoice) / 2f + (before?.Zip(voices, (a, b) => Math.Abs(a - b)).Sum() ?? 0))!;
    }

    /// <summary>A note of the chord to sing under a melody note: a third or a sixth below it if there is one.</summary>
    public int Under(int melody)
    {
        int[] sweetIntervals = [3, 4, 8, 9, 7];
        return melody - sweetIntervals.FirstOrDefault(interval => Tones.Contains((melody - interval) % Pitches.Octave), Pitches.Octave);
    }
}
