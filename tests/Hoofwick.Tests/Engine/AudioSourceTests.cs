/*
 * Tests an audio source's clock and how it handles the voices it gives to a device. Playing spawns
 * a source and starts it; the sandbox's time then moves it on. Tests that look at voices restart
 * the sandbox with a Listener, which records what is played and releases nothing by itself, so the
 * test decides when a voice is free. The restart has to come before Playing, so that the source
 * plays to that device.
 */
namespace Hoofwick.Tests.Engine;

public sealed class AudioSourceTests : SandboxTest
{
    /// <summary>
    /// Making the samples throws, so a test with this clip also fails if anything asks for them.
    /// </summary>
    private static readonly AudioClip OneSecond = new("beep", 1, 1, () => throw new InvalidOperationException("No device is listening."));

    /// <summary>
    /// The clip lasts a second, so at pitch 2 it is over after 0.5 and silent at 0.6, while a
    /// looping one still plays at 3.5.
    /// </summary>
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
        // The two paused seconds do not count. The Play after this finds the source already
        // playing and so starts from 0.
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
        // The volume was changed after the voice had started, so the voice must follow its source
        // and not keep the values it began with.
        Assert.True(Assert.Single(device.Voices) is { Volume: 0.25f, Loop: true, IsStopped: true });
    }

    [Fact]
    public void AVoiceIsUsedAgainOnlyOnceTheDeviceHasReleasedItAndTheSourceHasDoneWithIt()
    {
        var device = new Listener();
        Sandbox.Restart(host => host with { Audio = device });
        var source = Playing(new() { Clip = OneSecond, Volume = 0.5f });
        source.PlayOneShot(OneSecond);
        // Frees the first one-shot's voice, which the next one-shot should then take instead of a
        // new one.
        device.Voices[1].Release();
        source.PlayOneShot(OneSecond);

        // The source still stops and turns its current voice, so a one-shot may not take it.
        device.Voices[0].Release();
        source.PlayOneShot(OneSecond);
        source.Loop = true;
        // The source now gives up its current voice, which the device has already released, so
        // Play may use that one again.
        source.Play();

        // IndexOf finds a voice's first appearance, so a repeated number means reuse: the second
        // one-shot takes voice 1, the third needs a new one at 3, and the last Play takes voice 0.
        Assert.Equal([0, 1, 1, 3, 0], device.Voices.Select(voice => device.Voices.IndexOf(voice)));
        // A reused voice must carry nothing over: its stopped and released marks are cleared and
        // it has the source's present settings.
        Assert.True(device.Voices[^1] is { IsStopped: false, IsReleased: false, Loop: true, Volume: 0.5f, StartAt: 0 });
    }

    [Fact]
    public void PlayingAgainAllocatesNothingWithNoDeviceOrWithTheMixer()
    {
        var clip = new AudioClip("tick", 0.05f, 1, () => new short[AudioClip.FramesIn(0.05f)]);
        // The buffer holds 0.1 seconds, twice the clip's length, so one Mix plays the started
        // voices to their end.
        var mix = new float[AudioClip.FramesIn(0.1f) * Mixer.Channels];
        var mixer = new Mixer();
        foreach (var device in (IAudioDevice[])[new SilentAudio(), mixer])
        {
            Sandbox.Restart(host => host with { Audio = device });
            var source = Playing(new() { Clip = clip });
            // Together with the frame and the mix below, this warms up: voices and samples are
            // made here, before the count of bytes begins.
            source.PlayOneShot(clip);
            Sandbox.RunFrames();
            mixer.Mix(mix);

            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
            {
                source.Play();
                source.PlayOneShot(clip);
                mixer.Mix(mix);
            }

            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        }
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
