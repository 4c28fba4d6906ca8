namespace Hoofwick.Engine;

/// <summary>
/// Plays the clips that were added to it under names, one at a time and by name, on its object and those below it, once a
/// frame before the late steps. It has no states or fades: a clip that plays once stops at its end and leaves its last pose,
/// and the channels that no clip is playing keep whatever values they are given.
/// </summary>
public sealed class ClipPlayer : Component, IPhased
{
    private readonly Dictionary<string, BoundClip> _clips = [];
    private BoundClip? _playing;
    private float _seconds;
    private float[] _numbers = [];

    FramePhase IPhased.Phase => FramePhase.Animators;

    public bool IsPlaying => _playing is not null;

    /// <summary>Adds a clip under a name, in place of any of that name. An unknown child of one of its channels throws.</summary>
    public void AddClip(Clip clip, string name)
    {
        var bindings = clip.Tracks.Select(track => track.Channel.Bind(GameObject)).ToArray();
        _clips[name] = new(clip, bindings);
        var widest = clip.Tracks.Select(track => track.Channel.Width).DefaultIfEmpty().Max();
        if (widest > _numbers.Length)
            _numbers = new float[widest];
    }

    /// <summary>Plays a clip from its start, even if it is the one playing, in place of any other. An unknown name throws.</summary>
    public void Play(string name)
    {
        _playing = _clips.TryGetValue(name, out var clip)
            ? clip
            : throw new ArgumentException($"{this} has no clip named {name}.", nameof(name));
        _seconds = 0;
    }

    /// <summary>Leaves the pose as it is.</summary>
    public void Stop() => _playing = null;

    void IPhased.Advance()
    {
        if (_playing is not { } playing)
            return;

        _seconds += Time.Delta;
        var clip = playing.Clip;
        Show(playing, clip.Loops ? Maths.Repeat(_seconds, clip.Length) : MathF.Min(_seconds, clip.Length));
        if (!clip.Loops && _seconds >= clip.Length)
            _playing = null;
    }

    protected internal override void OnDisable() => _playing = null;

    private void Show(BoundClip playing, float seconds)
    {
        for (var i = 0; i < playing.Bindings.Length; i++)
        {
            var (track, binding) = (playing.Clip.Tracks[i], playing.Bindings[i]);
            var numbers = _numbers.AsSpan(0, track.Channel.Width);
            binding.Read(numbers);
            track.Sample(binding, seconds, numbers);
            binding.Write(numbers);
        }
    }

    private sealed record BoundClip(Clip Clip, IChannelBinding[] Bindings);
}
