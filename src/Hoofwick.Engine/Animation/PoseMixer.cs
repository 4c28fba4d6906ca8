/*
 * Blends clips into a flat row of floats and hands the result to an object's bindings. Rest values
 * are read once, at construction; a pass then runs Begin, MixState calls closed by EndLayer for
 * each layer, and Write. The rows share the slices in _ranges, and each layer builds on the pose
 * left by those before it.
 */
using static Hoofwick.Engine.AnimatorController;

namespace Hoofwick.Engine;

/// <summary>Ties a controller's channels to one object, and mixes their values as one row of numbers: a pose.</summary>
internal sealed class PoseMixer
{
    private readonly IChannelBinding[] _bindings;
    private readonly Range[] _ranges;
    private readonly float[] _rest;
    private readonly float[] _pose;
    private readonly float[] _layer;
    private readonly float[] _state;
    private readonly float[] _neighbour;

    public PoseMixer(Channel[] channels, GameObject root)
    {
        var width = 0;
        _bindings = [.. channels.Select(channel => channel.Bind(root))];
        // The running sum lays the slices end to end: widths 1 and 3 give 0..1 and 1..4, leaving
        // width at 4 for the rows made next.
        _ranges = [.. channels.Select(channel => width..(width += channel.Width))];
        (_rest, _pose, _layer, _state, _neighbour) = (Row(), Row(), Row(), Row(), Row());
        for (var i = 0; i < _bindings.Length; i++)
            _bindings[i].Read(_rest.AsSpan(_ranges[i]));

        float[] Row() => new float[width];
    }

    public void Begin() => _rest.CopyTo(_pose, 0);

    /// <summary>Fades the layer being mixed towards a state, which itself mixes two motions.</summary>
    public void MixState(Motion first, Motion second, float share, float normalizedTime, float weight)
    {
        Sample(first, normalizedTime, _state);
        if (share > 0)
        {
            Sample(second, normalizedTime, _neighbour);
            Numbers.Blend(_state, _neighbour, share);
        }

        // EndLayer does not clear _layer, so a layer's first state needs weight 1 to replace what
        // the previous layer left.
        Numbers.Blend(_layer, _state, weight);
    }

    public void EndLayer(int[] mask, float weight)
    {
        foreach (var channel in mask)
            Numbers.Blend(_pose.AsSpan(_ranges[channel]), _layer.AsSpan(_ranges[channel]), weight);
    }

    public void Write()
    {
        for (var i = 0; i < _bindings.Length; i++)
            _bindings[i].Write(_pose.AsSpan(_ranges[i]));
    }

    private void Sample(Motion motion, float normalizedTime, float[] row)
    {
        // Channels that this motion has no track for keep the pose mixed so far.
        _pose.CopyTo(row, 0);
        var seconds = motion.Clip.SecondsAt(normalizedTime);
        for (var i = 0; i < motion.Channels.Length; i++)
            motion.Clip.Tracks[i].Sample(_bindings[motion.Channels[i]], seconds, row.AsSpan(_ranges[motion.Channels[i]]));
    }
}
