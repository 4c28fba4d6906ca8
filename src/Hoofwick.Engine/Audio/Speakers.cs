namespace Hoofwick.Engine;

/// <summary>The running engine's sound as a whole. Single sounds are played by an <see cref="AudioSource"/>.</summary>
public static class Speakers
{
    /// <inheritdoc cref="IAudioDevice.MasterVolume"/>
    public static float MasterVolume
    {
        get => Device.MasterVolume;
        set => Device.MasterVolume = Maths.Clamp01(value);
    }

    internal static IAudioDevice Device => GameEngine.Current.Host.Audio;

    /// <inheritdoc cref="IAudioDevice.Prepare"/>
    public static void Prepare(AudioClip clip) => Device.Prepare(clip);
}
