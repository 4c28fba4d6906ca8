namespace Hoofwick.Engine;

/// <summary>The device of a host without sound. It never makes a sample.</summary>
public sealed class SilentAudio : IAudioDevice
{
    public float MasterVolume { get; set; } = 1;

    public void Prepare(AudioClip clip) { }

    public void Play(Voice voice) => voice.Release();
}
