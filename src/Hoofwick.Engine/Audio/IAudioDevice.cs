namespace Hoofwick.Engine;

/// <summary>Whatever makes clips heard. The game never asks it anything, so it plays the same with any device or none.</summary>
public interface IAudioDevice
{
    /// <summary>Scales everything that is heard, from 0 to 1.</summary>
    float MasterVolume { get; set; }

    /// <summary>Makes a short clip ready in the background, so that its first playing is not late.</summary>
    void Prepare(AudioClip clip);

    /// <summary>
    /// Starts a voice, at once or as soon as its clip is ready, and follows its changes until it ends. Then, or at once if it will
    /// never be heard, it calls <see cref="Voice.Release"/> and never reads the voice again.
    /// </summary>
    void Play(Voice voice);
}
