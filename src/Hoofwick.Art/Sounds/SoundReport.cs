namespace Hoofwick.Art.Sounds;

/// <summary>What can be told of a sound without hearing it.</summary>
/// <param name="Peak">The largest sample, where 1 is clipping.</param>
/// <param name="Loudness">In decibels below full scale.</param>
/// <param name="SeamStep">The jump from the last sample back to the first.</param>
/// <param name="StepNearSeam">The largest jump between the samples on either side of that one.</param>
public sealed record SoundReport(float Peak, float Loudness, float SeamStep, float StepNearSeam)
{
    private const int SeamNeighbours = 160;

    public static SoundReport Of(short[] samples, int channels)
    {
        var meter = new LoudnessMeter();
        var (peak, seam, nearSeam) = (0f, 0f, 0f);
        var wave = new float[samples.Length / channels];
        for (var channel = 0; channel < channels; channel++)
        {
            for (var i = 0; i < wave.Length; i++)
                wave[i] = (float)samples[i * channels + channel] / short.MaxValue;

            meter.Hear(wave);
            peak = MathF.Max(peak, wave.Peak());
            seam = MathF.Max(seam, MathF.Abs(wave[0] - wave[^1]));
            for (var i = 1; i < SeamNeighbours; i++)
                nearSeam = MathF.Max(nearSeam, MathF.Max(MathF.Abs(wave[i] - wave[i - 1]), MathF.Abs(wave[^i] - wave[^(i + 1)])));
        }

        return new(peak, meter.Decibels, seam, nearSeam);
    }
}
