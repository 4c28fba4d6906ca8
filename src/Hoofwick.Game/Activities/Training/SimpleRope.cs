using Hoofwick.Art.Training;

namespace Hoofwick.Game.Activities;

/// <summary>
/// A rope stretched between two points, such as the player's hand and a horse's chin: the model is moved, turned and lengthened
/// each frame so that its own ends meet them.
/// </summary>
public sealed class SimpleRope : Component
{
    /// <summary>Closer than this, two points have no direction between them to lay a rope along.</summary>
    private const float ShortestSpan = 0.001f;

    /// <summary>The model's own end at the hand.</summary>
    public required Transform endPointA;

    /// <summary>The model's own end at the horse.</summary>
    public required Transform endPointB;

    /// <summary>Parts of the model, such as its snap hook, that keep their own length however the rope is stretched.</summary>
    public Transform[] fittings = [];

    public Transform? targetA;
    public Transform? targetB;
    public bool attached;

    public static Template LongeLine { get; } =
        new(() => Of(Ropes.BuildLongeLine(out var hand, out var end, out var snap), hand, end, snap));

    public static Template LeadRope { get; } =
        new(() => Of(Ropes.BuildLeadRope(out var hand, out var end, out var snap), hand, end, snap));

    public void SetEndpoints(Transform a, Transform b) => (targetA, targetB, attached) = (a, b, true);

    // A rope is made after the horse that it is tied to and the camera that holds it, so this runs once they have moved.
    protected override void LateStep()
    {
        if (!attached || targetA is null || targetB is null)
            return;

        var (from, to) = (targetA.Position, targetB.Position);
        var span = Vector3.Distance(from, to);
        var own = Vector3.Distance(endPointA.Position, endPointB.Position);
        if (span < ShortestSpan || own < ShortestSpan)
            return;

        Transform.Position = (from + to) / 2;
        Transform.Rotation = Quaternion.LookRotation((to - from) / span);
        var stretch = Transform.LocalScale.Z * span / own;
        Transform.LocalScale = Transform.LocalScale with { Z = stretch };
        foreach (var fitting in fittings)
            fitting.LocalScale = fitting.LocalScale with { Z = 1 / stretch };
    }

    private static GameObject Of(GameObject model, Transform hand, Transform end, Transform snap) =>
        model.With(new SimpleRope { endPointA = hand, endPointB = end, fittings = [snap] });
}
