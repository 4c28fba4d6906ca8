namespace Hoofwick.Art.Sounds;

/// <summary>Pitches as semitones, with middle C ("C4") at 60.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    private const string Keyboard = "C.D.EF.G.A.B";

    public static float Frequency(int pitch) => 440 * MathF.Pow(2, (pitch - 69f) / Octave);

    /// <summary>Reads a name such as "F#4" or "Bb3".</summary>
    public static int Parse(string name) => ParseClass(name, out var octave) + Octave * (int.Parse(octave) + 1);

    /// <summary>Reads the letter and its sharp or flat from the start of a text, as semitones above C.</summary>
    public static int ParseClass(string text, out string rest)
    {
        var letter = Keyboard.IndexOf(text[0]);
        if (letter < 0)
            throw new FormatException($"\"{text}\" does not begin with a note.");

        var accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return letter + accidental;
    }

    /// <summary>The first pitch of a class from a lowest pitch upwards.</summary>
    public static int AtOrAbove(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % Octave + Octave) % Octave;
}
