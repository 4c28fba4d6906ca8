/*
 * Checks the mixer by examining its output as numbers. Hum describes a cosine clip and counts in
 * _timesMade how often its samples are made. Play starts a voice and runs a frame, so that samples
 * made in the background arrive, and Listen mixes the next stretch, returns its left channel and
 * appends that to _heard.
 */
namespace Hoofwick.Tests.Engine;

public sealed class MixerTests : SandboxTest
{
    private const float Amplitude = 0.5f;
    private const float Frequency = 100;
    /// <summary>
    /// A wave of amplitude A and frequency f changes by at most A * tau * f a second, here about
    /// 314, divided by the sample rate for one sample.
    /// </summary>
    private const float SteepestSlope = Amplitude * MathF.Tau * Frequency / AudioClip.SampleRate;

    private readonly Mixer _mixer = new();
    /// <summary>
    /// Begins with silence, so that a clip starting abruptly at its peak would show as a jump.
    /// </summary>
    private readonly List<float> _heard = [0];
    private int _timesMade;

    [Fact]
    public void StartsSeamsChangesOfVolumeAndStopsDoNotClick()
    {
        var voice = Play(new(Hum(0.1f)) { Loop = true });
        Assert.Equal(Amplitude, Listen(0.35f).Max(), 0.01f);

        voice.Volume = 0.5f;
        // The change of volume may glide, so this stretch is left out of the level check but still
        // joins _heard.
        Listen(0.1f);
        Assert.Equal(Amplitude / 2, Listen(0.1f).Max(), 0.01f);

        voice.Stop();
        Listen(0.05f);
        Assert.Equal(0, Listen(0.1f).Max());
        Assert.InRange(_heard.Zip(_heard.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0, SteepestSlope * 1.1f);
    }

    [Fact]
    public void ManyVoicesAtOnceDoNotClip()
    {
        var clip = Hum(1);
        for (var i = 0; i < 8; i++)
            Play(new(clip));

        // Eight voices of 0.5 in step would add up to 4, yet the peak must stay within 1.
        Assert.InRange(Listen(0.5f).Max(MathF.Abs), 0.9f, 1);
    }

    [Fact]
    public void AClipIsMadeInTheBackgroundAndThenPlaysWhole()
    {
        // Bypasses the helper, because its frame would already deliver the samples.
        _mixer.Play(new(Hum(0.1f)));
        Assert.Equal(0, Listen(0.5f).Max());

        Sandbox.RunFrames();
        Assert.Equal(Amplitude, Listen(0.1f)[^400..].Max(), 0.01f);
        Assert.Equal(0, Listen(0.1f).Max());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(20, 2)]
    public void OnlyShortClipsAreKept(float seconds, int timesMade)
    {
        var clip = Hum(seconds);
        Play(new(clip));
        Play(new(clip));

        Assert.Equal(timesMade, _timesMade);
    }

    private AudioClip Hum(float seconds) => new("hum", seconds, 1, () =>
    {
        _timesMade++;
        return [.. Enumerable.Range(0, AudioClip.FramesIn(seconds))
            .Select(i => (short)(short.MaxValue * Amplitude * Math.Cos(Math.Tau * Frequency * i / AudioClip.SampleRate)))];
    });

    private Voice Play(Voice voice)
    {
        _mixer.Play(voice);
        Sandbox.RunFrames();
        return voice;
    }

    private float[] Listen(float seconds)
    {
        var mix = new float[AudioClip.FramesIn(seconds) * Mixer.Channels];
        _mixer.Mix(mix);
        float[] left = [.. mix.Where((_, i) => i % Mixer.Channels == 0)];
        _heard.AddRange(left);
        return left;
    }
}
