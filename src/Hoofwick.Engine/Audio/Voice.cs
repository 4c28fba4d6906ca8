namespace Hoofwick.Engine;

/// <summary>One playing of a clip: an <see cref="AudioSource"/> writes to it, and the device reads it on a thread of its own.</summary>
public sealed class Voice(AudioClip clip, float startAt = 0)
{
    public AudioClip Clip => clip;

    /// <summary>Seconds into the clip.</summary>
    public float StartAt => startAt;

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;
}
