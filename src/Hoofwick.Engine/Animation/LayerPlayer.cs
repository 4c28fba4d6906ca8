/*
 * Keeps a list of the states that are showing, of which the newest is current and the older ones
 * lie beneath its fade. Each frame, Advance may append the target of a transition, moves times on,
 * drops states that are fully covered and raises events; MixInto then hands the rest to the mixer.
 * The parameters are shared with the animator's other layers, so a trigger consumed here is gone
 * for the layers that advance later. The list is never empty once the constructor has rewound it,
 * and Current relies on that.
 */
using System.Runtime.InteropServices;
using static Hoofwick.Engine.AnimatorController;

namespace Hoofwick.Engine;

/// <summary>
/// Plays one layer of an animator. A fade can be interrupted: the new state fades in over whatever mix is showing.
/// </summary>
internal sealed class LayerPlayer
{
    private const int UsualDepth = 8;

    private readonly Layer _layer;
    private readonly AnimatorParameters _parameters;

    // Oldest first; the last is the current state.
    private readonly List<Playing> _playing = new(UsualDepth);

    public LayerPlayer(Layer layer, AnimatorParameters parameters)
    {
        (_layer, _parameters) = (layer, parameters);
        Rewind();
    }

    public float Weight { get; set; }

    public AnimatorStateInfo Info => new(Current.State.Name, Current.State.FullPathHash, Current.Time, _playing.Count > 1);

    private Playing Current => _playing[^1];

    public void Rewind()
    {
        Weight = _layer.Weight;
        TryPlay(_layer.States[0].NameHash, 0);
    }

    public bool TryPlay(int hash, float normalizedTime)
    {
        foreach (var state in _layer.States)
        {
            if (state.NameHash != hash && state.FullPathHash != hash)
                continue;

            _playing.Clear();
            _playing.Add(new(state, Fade: 0) { Time = normalizedTime });
            return true;
        }

        return false;
    }

    /// <summary>Takes at most one transition, then lets time pass.</summary>
    public void Advance(float seconds, Action<string>? listeners)
    {
        TakeTransition();
        // Read after the transition, so a state just entered counts from 0 and an event at its
        // very start is raised.
        var before = Current.Time;
        // The entries are structs, so they are changed by reference; a copy would lose the new
        // times.
        foreach (ref var playing in CollectionsMarshal.AsSpan(_playing))
        {
            playing.Time += seconds / LengthOf(playing.State);
            playing.Age += seconds;
        }

        // Drops all before the newest state at full weight: weights 1, 0.4, 1 leave only the last.
        // If none is found, the -1 becomes 0 and nothing goes.
        _playing.RemoveRange(0, Math.Max(_playing.FindLastIndex(static playing => playing.Weight >= 1), 0));
        if (listeners is not null)
            RaiseEvents(before, listeners);
    }

    public void MixInto(PoseMixer mixer)
    {
        if (Weight <= 0)
            return;

        foreach (var playing in _playing)
        {
            var (first, second, share) = MotionsOf(playing.State);
            mixer.MixState(first, second, share, playing.Time, playing.Weight);
        }

        mixer.EndLayer(_layer.Mask, Weight);
    }

    private void TakeTransition()
    {
        foreach (var transition in Current.State.Transitions)
        {
            // A fade of 0.3 s out of a 1.5 s state starts at 1 - 0.2 = 0.8.
            var exitTime = transition.AtEnd ? 1 - transition.Fade / LengthOf(Current.State) : transition.ExitTime;
            // The time is tested first because TryPass consumes triggers when it succeeds.
            if (Current.Time + Time.Tolerance >= exitTime && _parameters.TryPass(transition.Conditions))
            {
                _playing.Add(new(transition.Target, transition.Fade));
                return;
            }
        }
    }

    private void RaiseEvents(float before, Action<string> listeners)
    {
        var (first, second, share) = MotionsOf(Current.State);
        // Only the clip with the larger share raises events. Clip and time are taken before the
        // loop, as a listener may call Play and replace the list.
        var (clip, now) = ((share > 0.5f ? second : first).Clip, Current.Time);
        foreach (var (seconds, name) in clip.Events)
        {
            if (clip.Passes(seconds, before, now))
                Tell(listeners, name);
        }
    }

    // A listener that fails must cost neither the other listeners their event nor the object its pose.
    private static void Tell(Action<string> listeners, string name)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(name);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener.Target);
            }
        }
    }

    private float LengthOf(State state)
    {
        var (first, second, share) = MotionsOf(state);
        return float.Lerp(first.Clip.Length, second.Clip.Length, share);
    }

    private (Motion First, Motion Second, float Share) MotionsOf(State state)
    {
        var value = state.BlendBy is null ? 0 : (float)_parameters[state.BlendBy];
        var next = 0;
        // With thresholds 0, 1, 2 and value 1.5, this stops at 2, giving the pair 1 and 2 with
        // share 0.5.
        while (next < state.Motions.Length - 1 && state.Motions[next].Threshold < value)
            next++;

        var (first, second) = (state.Motions[Math.Max(next - 1, 0)], state.Motions[next]);
        return (first, second, Maths.InverseLerp(first.Threshold, second.Threshold, value));
    }

    private record struct Playing(State State, float Fade)
    {
        public float Time { get; set; }
        public float Age { get; set; }
        /// <summary>
        /// A fade of 0 has full weight at age 0.
        /// </summary>
        public readonly float Weight => Age + Engine.Time.Tolerance >= Fade ? 1 : Maths.SmoothStep(0, Fade, Age);
    }
}
