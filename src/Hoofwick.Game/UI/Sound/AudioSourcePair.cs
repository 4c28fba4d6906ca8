namespace Hoofwick.Game.UI;

/// <summary>A background track on two sources, so that a new clip can fade in while the old one fades out.</summary>
public sealed class AudioSourcePair : Component
{
    private Routine? _crossfade;

    /// <summary>The source of the current clip.</summary>
    public AudioSource A { get; private set; } = new() { Volume = 1 };

    /// <summary>The source of the outgoing clip.</summary>
    public AudioSource B { get; private set; } = new() { Volume = 0 };

    public AudioClip? Clip => A.Clip;

    public float Volume
    {
        get;
        set => A.Volume = field = Maths.Clamp01(value);
    }

    public bool Looping
    {
        get => A.Loop;
        set => A.Loop = B.Loop = value;
    }

    /// <summary>While it is set, the pair is paused and starts nothing.</summary>
    public bool Muted
    {
        get;
        set
        {
            field = value;
            if (value)
                Pause();
            else
                Play();
        }
    }

    public void SetClip(AudioClip clip, float crossfadeTime, bool restart)
    {
        _crossfade?.Stop();
        (A, B) = (B, A);
        if (restart || A.IsPlaying)
            A.Stop();
        A.Clip = clip;
        if (!Muted)
            A.Play();
        _crossfade = StartRoutine(CoCrossfade(crossfadeTime));
    }

    public void Play()
    {
        if (Muted)
            return;

        if (!A.IsPlaying)
            A.Play();
        if (!B.IsPlaying)
            B.Play();
    }

    public void Pause()
    {
        A.Pause();
        B.Pause();
    }

    protected override void Wake() => GameObject.With(A, B);

    private IEnumerator<Wait> CoCrossfade(float seconds)
    {
        for (var share = 0f; seconds > 0 && share < 1;)
        {
            share += Time.Delta / seconds;
            (B.Volume, A.Volume) = (Volume * (1 - share), Volume * share);
            yield return Wait.Frame;
        }

        (B.Volume, A.Volume) = (0, Volume);
        B.Stop();
    }
}
