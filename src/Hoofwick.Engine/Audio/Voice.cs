namespace Hoofwick.Engine;

/// <summary>
/// One playing of a clip: an <see cref="AudioSource"/> writes to it, and the device reads it on a thread of its own. Once the
/// device has released it, its source may use it again for a later playing, so that sounds cost no garbage.
/// </summary>
public sealed class Voice(AudioClip clip, float startAt = 0)
{
    // Written by the device's thread after its last look at the voice, and read by the source's.
    private volatile bool _isReleased;

    public AudioClip Clip { get; private set; } = clip;

    /// <summary>Seconds into the clip.</summary>
    public float StartAt { get; private set; } = startAt;

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsStopped { get; private set; }

    /// <summary>True once the device will read the voice no more.</summary>
    public bool IsReleased => _isReleased;

    /// <summary>The mixer's place in the voice, kept with it so that a voice played again needs no new one.</summary>
    internal PlayHead? Head { get; set; }

    public void Stop() => IsStopped = true;

    /// <summary>Said by the device when it has done with the voice: it has ended, or it will never be heard.</summary>
    public void Release() => _isReleased = true;

    /// <summary>Makes a released voice a new playing of a clip, as if it had just been made.</summary>
    internal void Reuse(AudioClip clip, float startAt)
    {
        (Clip, StartAt, Volume, Pitch, Loop, IsStopped) = (clip, startAt, 1, 1, false, false);
        _isReleased = false;
    }
}
