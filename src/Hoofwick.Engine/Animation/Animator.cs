using static Hoofwick.Engine.AnimatorController;

namespace Hoofwick.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object and those below it, once a frame before the late steps. Parameters
/// and states are addressed by name or by <see cref="Hash"/>. When it is disabled it returns to its default states and values.
/// </summary>
public sealed class Animator : Component, IPhased
{
    private readonly AnimatorController _controller;
    private readonly AnimatorParameters _parameters;
    private readonly LayerPlayer[] _layers;
    private PoseMixer? _mixer;

    public Animator(AnimatorController controller)
    {
        _controller = controller;
        _parameters = new(controller.Parameters.Count);
        _layers = [.. controller.Layers.Select(layer => new LayerPlayer(layer, _parameters))];
    }

    /// <summary>Raised with the event's name when the clip of a current state plays past one.</summary>
    public event Action<string>? OnEvent;

    /// <summary>How fast clips and fades play; 1 is as written, and 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    FramePhase IPhased.Phase => FramePhase.Animators;

    /// <summary>The key of a parameter, of a state or of a state's full path; the same in every run.</summary>
    public static int Hash(string name)
    {
        const uint fnvOffset = 2166136261, fnvPrime = 16777619;
        var hash = fnvOffset;
        foreach (var character in name)
            hash = (hash ^ character) * fnvPrime;
        return (int)hash;
    }

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public void SetFloat(int key, float value) => _parameters.Set(Find(key, ParameterKind.Float), value);

    public void SetInt(string name, int value) => SetInt(Hash(name), value);

    public void SetInt(int key, int value) => _parameters.Set(Find(key, ParameterKind.Int), value);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetBool(int key, bool value) => _parameters.Set(Find(key, ParameterKind.Bool), value ? 1 : 0);

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    /// <summary>Sets a trigger, which stays set until a transition consumes it or it is reset.</summary>
    public void SetTrigger(int key) => _parameters.Set(Find(key, ParameterKind.Trigger), 1);

    public void ResetTrigger(string name) => ResetTrigger(Hash(name));

    /// <summary>Clears a trigger, but not before the transitions have seen it once, wherever in the frame it was set.</summary>
    public void ResetTrigger(int key) => _parameters.ResetTrigger(Find(key, ParameterKind.Trigger));

    public float GetFloat(string name) => GetFloat(Hash(name));

    public float GetFloat(int key) => (float)_parameters[Find(key, ParameterKind.Float)];

    public int GetInt(string name) => GetInt(Hash(name));

    public int GetInt(int key) => (int)_parameters[Find(key, ParameterKind.Int)];

    public bool GetBool(string name) => GetBool(Hash(name));

    public bool GetBool(int key) => _parameters[Find(key, ParameterKind.Bool)] != 0;

    public void SetLayerWeight(int layer, float weight) => _layers[layer].Weight = Maths.Clamp01(weight);

    public AnimatorStateInfo CurrentState(int layer = 0) => _layers[layer].Info;

    public void Play(string state, int layer = 0, float normalizedTime = 0) => Play(Hash(state), layer, normalizedTime);

    /// <summary>Cuts straight to a state, given by its name or full path, even if that is the current one.</summary>
    public void Play(int state, int layer = 0, float normalizedTime = 0)
    {
        if (!_layers[layer].TryPlay(state, normalizedTime))
            throw new ArgumentException($"{this} has no such state on layer {layer}.", nameof(state));
    }

    /// <summary>
    /// Moves on and shows the pose. Every frame does so for each live animator; the first call takes each channel's value as
    /// its resting one.
    /// </summary>
    internal void Advance(float seconds)
    {
        foreach (var layer in _layers)
            layer.Advance(seconds, OnEvent);
        _parameters.MarkSeen();

        _mixer ??= new(_controller.Channels, GameObject);
        _mixer.Begin();
        foreach (var layer in _layers)
            layer.MixInto(_mixer);
        _mixer.Write();
    }

    void IPhased.Advance() => Advance(Time.Delta * Speed);

    protected internal override void OnDisable()
    {
        _parameters.Clear();
        foreach (var layer in _layers)
            layer.Rewind();
    }

    private Parameter Find(int key, ParameterKind kind) =>
        _controller.Parameters.TryGetValue(key, out var parameter) && parameter.Kind == kind
            ? parameter
            : throw new ArgumentException($"{this} has no such {kind} parameter.", nameof(key));
}
