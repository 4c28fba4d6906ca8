using static Hoofwick.Engine.AnimatorController;

namespace Hoofwick.Engine;

/// <summary>
/// Writes an <see cref="AnimatorController"/>. A layer's first state is its default. A transition leaves the states that were
/// named last, and the conditions after it must all hold. Of two transitions that could start, the one written first does.
/// </summary>
/// <example><code>
/// new AnimatorBuilder()
///     .Triggers("Open")
///     .State("Shut").To("Opening").When("Open")
///     .State("Opening", Clip.Once(1, Channel.Rotation("Lid").Keys((0, Vector3.Zero), (1, new(-80, 0, 0)))))
///         .To("Shut", fade: 0.3f).AtEnd()
///     .Build();
/// </code></example>
public sealed class AnimatorBuilder
{
    private const string BaseLayer = "Base Layer";

    private readonly Dictionary<int, Parameter> _parameters = [];
    private readonly List<Channel> _channels = [];
    private readonly List<LayerDraft> _layers = [new(BaseLayer, 1, [])];
    private string[]? _sources;

    private LayerDraft OpenLayer => _layers[^1];
    private TransitionDraft OpenTransition => OpenLayer.Transitions[^1];

    public AnimatorBuilder Floats(params string[] names) => Declare(ParameterKind.Float, names);

    public AnimatorBuilder Ints(params string[] names) => Declare(ParameterKind.Int, names);

    public AnimatorBuilder Bools(params string[] names) => Declare(ParameterKind.Bool, names);

    public AnimatorBuilder Triggers(params string[] names) => Declare(ParameterKind.Trigger, names);

    /// <summary>Begins a layer that plays over the earlier ones. With a mask it moves only those channels.</summary>
    public AnimatorBuilder Layer(string name, float weight, params Channel[] mask)
    {
        _layers.Add(new(name, weight, [.. mask.Select(IndexOf)]));
        return this;
    }

    /// <summary>Adds a state. Without a clip it is empty, and moves nothing.</summary>
    public AnimatorBuilder State(string name, Clip? clip = null) => AddState(name, null, [(0, clip ?? Clip.Still())]);

    /// <summary>Adds a state that mixes, in step, the two clips whose rising thresholds lie around a float parameter.</summary>
    public AnimatorBuilder Blend(string name, string parameter, params (float Threshold, Clip Clip)[] clips) =>
        AddState(name, Find(parameter), clips);

    /// <summary>Names the states that the next transitions leave. None of them restarts itself that way.</summary>
    public AnimatorBuilder From(params string[] states)
    {
        _sources = states;
        return this;
    }

    /// <summary>Lets the next transitions leave every state of the layer but their own target.</summary>
    public AnimatorBuilder FromAnyState()
    {
        _sources = null;
        return this;
    }

    public AnimatorBuilder To(string state, float fade = 0)
    {
        OpenLayer.Transitions.Add(new(_sources, state, fade));
        return this;
    }

    /// <summary>Needs a bool to be true, or a trigger to be set; the transition then consumes the trigger.</summary>
    public AnimatorBuilder When(string parameter) => When(parameter, static value => value != 0);

    /// <summary>Needs a float or an int to pass a test.</summary>
    public AnimatorBuilder When(string parameter, Func<double, bool> holds)
    {
        OpenTransition.Conditions.Add(new(Find(parameter), holds));
        return this;
    }

    public AnimatorBuilder Unless(string parameter) => When(parameter, static value => value == 0);

    /// <summary>Needs the old state to have played up to a normalised time.</summary>
    public AnimatorBuilder After(float normalizedTime)
    {
        OpenTransition.ExitTime = normalizedTime;
        return this;
    }

    /// <summary>Needs the old state to be so near its end that the fade ends with it.</summary>
    public AnimatorBuilder AtEnd()
    {
        OpenTransition.AtEnd = true;
        return this;
    }

    public AnimatorController Build() => new(new(_parameters), [.. _layers.Select(Finish)], [.. _channels]);

    private AnimatorBuilder Declare(ParameterKind kind, string[] names)
    {
        foreach (var name in names)
            _parameters.Add(Animator.Hash(name), new(_parameters.Count, kind));
        return this;
    }

    private AnimatorBuilder AddState(string name, Parameter? blendBy, (float Threshold, Clip Clip)[] clips)
    {
        Motion[] motions = [.. clips.Select(each => new Motion(each.Threshold, each.Clip, ChannelsOf(each.Clip)))];
        OpenLayer.States.Add(new(name, Animator.Hash(name), Animator.Hash($"{OpenLayer.Name}.{name}"), blendBy, motions));
        return From(name);
    }

    private Parameter Find(string parameter) =>
        _parameters.GetValueOrDefault(Animator.Hash(parameter))
        ?? throw new ArgumentException($"No parameter {parameter} was declared.");

    private int[] ChannelsOf(Clip clip) => [.. clip.Tracks.Select(track => IndexOf(track.Channel))];

    private int IndexOf(Channel channel)
    {
        if (!_channels.Contains(channel))
            _channels.Add(channel);
        return _channels.IndexOf(channel);
    }

    private Layer Finish(LayerDraft layer)
    {
        State[] states = [.. layer.States.Select(state => state with { Transitions = [] })];
        foreach (var draft in layer.Transitions)
        {
            var transition = new Transition(Named(draft.Target), draft.Fade, draft.ExitTime, draft.AtEnd, [.. draft.Conditions]);
            foreach (var source in draft.Sources?.Select(Named) ?? states)
            {
                if (source.Name != draft.Target)
                    source.Transitions.Add(transition);
            }
        }

        return new(layer.Weight, states, layer.Mask.Length > 0 ? layer.Mask : [.. Enumerable.Range(0, _channels.Count)]);

        State Named(string name) =>
            Array.Find(states, state => state.Name == name)
            ?? throw new InvalidOperationException($"{layer.Name} has no state {name}.");
    }

    private sealed record LayerDraft(string Name, float Weight, int[] Mask)
    {
        public List<State> States { get; } = [];
        public List<TransitionDraft> Transitions { get; } = [];
    }

    private sealed record TransitionDraft(string[]? Sources, string Target, float Fade)
    {
        public List<Condition> Conditions { get; } = [];
        public float ExitTime { get; set; }
        public bool AtEnd { get; set; }
    }
}
