namespace Hoofwick.Game.Stable;

/// <summary>Keeps the stable's camera on the path that is current: an aisle, or the way through a hall to the next section.</summary>
public sealed class StableCameraMover : Component
{
    /// <summary>What the camera follows, without smoothing: the path carries it smoothly enough.</summary>
    public Transform? goal;

    public void SetTargetTransform(Transform target)
    {
        goal = target;
        Follow();
    }

    // The paths move in their own late steps; this object is made after them, so it follows them in the same frame.
    protected override void LateStep() => Follow();

    private void Follow()
    {
        if (goal is null)
            return;

        Transform.Position = goal.Position;
        Transform.Rotation = goal.Rotation;
    }
}
