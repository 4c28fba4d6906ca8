namespace Hoofwick.Engine;

/// <summary>
/// The parameters, states and transitions that <see cref="AnimatorBuilder"/> makes. It never changes, so animators share it.
/// </summary>
public sealed class AnimatorController
{
    internal AnimatorController(Dictionary<int, Parameter> parameters, Layer[] layers, Channel[] channels) =>
        (Parameters, Layers, Channels) = (parameters, layers, channels);

    internal enum ParameterKind
    {
        Float,
        Int,
        Bool,
        Trigger,
    }

    /// <summary>By the hash of their names.</summary>
    internal Dictionary<int, Parameter> Parameters { get; }

    internal Layer[] Layers { get; }
    internal Channel[] Channels { get; }

    internal sealed record Parameter(int Slot, ParameterKind Kind);

    internal sealed record Condition(Parameter Parameter, Func<double, bool> Holds);

    /// <summary>
    /// One clip of a state, the value of the blend parameter at which it plays alone, and the channel of each track.
    /// </summary>
    internal sealed record Motion(float Threshold, Clip Clip, int[] Channels);

    internal sealed record State(string Name, int NameHash, int FullPathHash, Parameter? BlendBy, Motion[] Motions)
    {
        /// <summary>In order of precedence.</summary>
        public List<Transition> Transitions { get; init; } = [];
    }

    /// <param name="ExitTime">The normalised time of the old state from which on the transition may start.</param>
    /// <param name="AtEnd">The transition waits until its fade will end together with the old state's clip.</param>
    internal sealed record Transition(State Target, float Fade, float ExitTime, bool AtEnd, Condition[] Conditions);

    /// <param name="States">The first is the default state.</param>
    /// <param name="Mask">The channels that the layer may move.</param>
    internal sealed record Layer(float Weight, State[] States, int[] Mask);
}
