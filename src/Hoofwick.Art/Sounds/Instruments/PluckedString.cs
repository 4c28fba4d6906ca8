namespace Hoofwick.Art.Sounds;

/// <summary>A string whose higher partials are weaker and die sooner, each with a twin that beats slowly against it.</summary>
/// <param name="Ring">Seconds that the A below middle C rings for.</param>
/// <param name="Brightness">The frequency above which the partials fall away.</param>
/// <param name="PluckedAt">The share of the string's length; nearer the middle is rounder.</param>
internal sealed record PluckedString(float Ring, float Brightness, float PluckedAt) : Instrument
{
    private const int Partials = 16;
    private const float Stiffness = 0.00005f;

    /// <summary>How far out of tune the twin is, as a share of the frequency.</summary>
    public float Shimmer { get; init; } = 0.0008f;

    protected override void Sound(Span<float> note, float frequency, float held, Random dice)
    {
        var place = PluckedAt * dice.Between(0.92f, 1.08f);
        var ring = Ring * MathF.Pow(220 / frequency, 0.35f);
        Span<float> strengths = stackalloc float[Partials];
        var power = 0f;
        for (var n = 1; n <= Partials; n++)
        {
            var height = n * frequency / Brightness;
            strengths[n - 1] = MathF.Sin(MathF.PI * n * place) / MathF.Pow(n, 1.3f) / (1 + height * height);
            power += strengths[n - 1] * strengths[n - 1];
        }

        for (var n = 1; n <= Partials; n++)
        {
            var partial = n * frequency * (1 + Stiffness * (n * n - 1));
            var (strength, partialRing) = (strengths[n - 1] / MathF.Sqrt(power), ring / (0.7f + 0.3f * n));
            Waves.AddRing(note, partial, strength, partialRing * 0.5f);
            Waves.AddRing(note, partial * (1 + Shimmer), strength * 0.7f, partialRing * 1.2f);
        }
    }
}
