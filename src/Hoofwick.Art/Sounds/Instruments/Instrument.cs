namespace Hoofwick.Art.Sounds;

/// <summary>Something that plays notes. All of them are about equally loud, so that a score can swap one for another.</summary>
internal abstract record Instrument
{
    /// <summary>Seconds for a note to speak.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds that a note goes on after it is let go.</summary>
    public float Release { get; init; } = 0.3f;

    /// <summary>Writes a note into a silent buffer that is as long as the note and its release.</summary>
    public void Play(Span<float> note, float frequency, float held, Random dice)
    {
        Sound(note, frequency, held, dice);
        Waves.Shape(note, time => Maths.SmoothStep(0, Attack, time) * Maths.SmoothStep(held + Release, held, time));
    }

    protected abstract void Sound(Span<float> note, float frequency, float held, Random dice);
}
