namespace Hoofwick.Game.Stable;

/// <summary>Keeps the stable's camera on the path that is current: an aisle, or the way through a hall to the next section.</summary>
public sealed class StableCameraMover : Component
{
    /// <summary>What the camera follows, without smoothing: the path carries it smoothly enough.</summary>
    public Transform? goal;

    /// <summary>How long a glide to a new goal would take; the camera follows its path at once, so nothing reads it.</summary>
    public float duration = 2;

    /// <summary>Where the camera stood, and when, as this was switched on.</summary>
    public float startTime;
    public Vector3 startPosition;
    public Quaternion startRotation;

    public void SetTargetTransform(Transform target)
    {
        goal = target;
        Follow();
    }

    protected override void OnEnable() =>
        (startTime, startPosition, startRotation) = (Time.Elapsed, Transform.Position, Transform.Rotation);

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
