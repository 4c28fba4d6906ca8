namespace Hoofwick.Tests.Engine;

public sealed class AudioSourceTests : SandboxTest
{
    private static readonly AudioClip OneSecond = new("beep", 1, 1, () => throw new InvalidOperationException("No device is listening."));

    [Theory]
    [InlineData(1, false, 0.9f, true)]
    [InlineData(1, false, 1.1f, false)]
    [InlineData(2, false, 0.6f, false)]
    [InlineData(1, true, 3.5f, true)]
    public void ASourcePlaysByGameTimeWithoutMakingSamples(float pitch, bool loop, float seconds, bool stillPlaying)
    {
        var source = Playing(new() { Clip = OneSecond, Pitch = pitch, Loop = loop });
        Sandbox.RunSeconds(seconds);

        Assert.Equal(stillPlaying, source.IsPlaying);
    }

    [Fact]
    public void PlayGoesOnAfterAPauseAndOtherwiseStartsAgain()
    {
        var source = Playing(new() { Clip = OneSecond });
        Sandbox.RunSeconds(0.5f);
        source.Pause();
        Sandbox.RunSeconds(2);
        source.Play();
        Assert.Equal(0.5f, source.Position, 0.001f);

        source.Play();
        Assert.Equal(0, source.Position);
    }

    [Fact]
    public void TheVoiceFollowsTheSourceAndStopsWithItsObject()
    {
        var device = new Listener();
        Sandbox.Restart(host => host with { Audio = device });
        var source = Playing(new() { Clip = OneSecond, Loop = true });
        source.Volume = 0.25f;
        source.GameObject.SetActive(false);

        Assert.False(source.IsPlaying);
        Assert.True(Assert.Single(device.Voices) is { Volume: 0.25f, Loop: true, IsStopped: true });
    }

    private static AudioSource Playing(AudioSource source)
    {
        new GameObject("speaker", source).Spawn();
        source.Play();
        return source;
    }

    private sealed class Listener : IAudioDevice
    {
        public List<Voice> Voices { get; } = [];
        public float MasterVolume { get; set; }

        public void Prepare(AudioClip clip) { }

        public void Play(Voice voice) => Voices.Add(voice);
    }
}
