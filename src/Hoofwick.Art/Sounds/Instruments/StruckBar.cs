namespace Hoofwick.Art.Sounds;

/// <summary>A bar, tine or bell, whose few overtones are no harmonics.</summary>
/// <param name="Modes">Each with its ratio to the note's frequency, and the seconds that it rings for.</param>
internal sealed record StruckBar(params (float Ratio, float Strength, float Ring)[] Modes) : Instrument
{
    private const float Gain = 1.4f;

    protected override void Sound(Span<float> note, float frequency, float held, Random dice)
    {
        foreach (var (ratio, strength, ring) in Modes)
            Waves.AddRing(note, frequency * ratio, Gain * strength, ring);
    }
}
