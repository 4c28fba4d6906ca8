namespace Hoofwick.Engine;

/// <summary>
/// Plays a clip, equally loud from anywhere. It keeps its place by game time, so it behaves the same without a device.
/// It plays only while it is live.
/// </summary>
public sealed class AudioSource : Component, IPhased
{
    private const float LowestPitch = 0.25f;
    private const float HighestPitch = 4;

    /// <summary>Every voice that the source has started; those that the device has released are used again.</summary>
    private readonly List<Voice> _voices = [];

    private Voice? _voice;

    /// <summary>Another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            _voice?.Volume = field;
        }
    } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = Math.Clamp(value, LowestPitch, HighestPitch);
            _voice?.Pitch = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            _voice?.Loop = value;
        }
    }

    /// <summary>False while stopped or paused, and once a clip that does not loop has run out.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    FramePhase IPhased.Phase => FramePhase.Sound;

    /// <summary>Goes on after a pause; otherwise plays from the start, also when it is playing already.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        if (Clip is null || !IsLive)
            return;

        IsPlaying = true;

        // The last playing is over, so its voice may serve again.
        _voice = null;
        _voice = FreeVoice(Clip, Position);
        (_voice.Volume, _voice.Pitch, _voice.Loop) = (Volume, Pitch, Loop);
        Speakers.Device.Play(_voice);
    }

    /// <summary>Plays a clip to its end at this source's volume and pitch, on top of whatever else it plays.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (!IsLive)
            return;

        var voice = FreeVoice(clip, startAt: 0);
        (voice.Volume, voice.Pitch) = (Volume, Pitch);
        Speakers.Device.Play(voice);
    }

    public void Pause()
    {
        IsPlaying = false;
        _voice?.Stop();
        _voice = null;
    }

    public void Stop()
    {
        Pause();
        Position = 0;
    }

    void IPhased.Advance()
    {
        if (!IsPlaying || Clip is null)
            return;

        Position += Time.Delta * Pitch;
        if (Position < Clip.Duration)
            return;

        // The voice is left to ring out, since the device may have started it late.
        (IsPlaying, Position) = (Loop, Loop ? Position % Clip.Duration : 0);
    }

    protected internal override void OnDisable() => Stop();

    // The current voice is the source's to stop and to change even after the device has released it, so it is never taken.
    private Voice FreeVoice(AudioClip clip, float startAt)
    {
        foreach (var voice in _voices)
        {
            if (voice.IsReleased && voice != _voice)
            {
                voice.Reuse(clip, startAt);
                return voice;
            }
        }

        var made = new Voice(clip, startAt);
        _voices.Add(made);
        return made;
    }
}
