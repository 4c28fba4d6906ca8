namespace Hoofwick.Art.Sounds;

/// <summary>A wind instrument: it slides up into the note with a puff of breath, and long notes swell and gain a vibrato.</summary>
internal sealed record Pipe(params float[] Harmonics) : Instrument
{
    private const float Gain = 0.8f;
    private const float Scoop = 0.012f;

    public float Breath { get; init; } = 0.1f;

    /// <summary>As a share of the frequency.</summary>
    public float Vibrato { get; init; } = 0.005f;

    protected override void Sound(Span<float> note, float frequency, float held, Random dice)
    {
        var rate = dice.Between(4.7f, 5.4f);
        Waves.AddTone(note, time => frequency * (1 + Vibrato * Waver(time) - Scoop * MathF.Exp(-time / 0.025f)), Harmonics);

        var (hollow, air) = (new Filter(frequency, 7), new Filter(MathF.Min(3 * frequency, 2600), 2));
        var puff = 3f;
        foreach (ref var sample in note)
        {
            var noise = dice.Between(-1, 1);
            sample += Breath * (1 + puff) * (4 * hollow.Next(noise).Band + 0.5f * air.Next(noise).Band);
            puff *= puff > 0.01f ? 0.9994f : 0;
        }

        var swell = Curves.Through((0, 0.85f), (held * 0.35f, 1), (held, held > 0.6f ? 0.6f : 0.85f));
        Waves.Shape(note, time => Gain * swell(time) * (1 + 12 * Vibrato * Waver(time)));

        float Waver(float time) => Maths.SmoothStep(0.15f, 0.6f, time) * MathF.Sin(MathF.Tau * rate * time);
    }
}
