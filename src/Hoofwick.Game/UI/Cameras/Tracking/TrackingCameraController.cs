namespace Hoofwick.Game.UI;

/// <summary>A camera that keeps a target in view by itself, and begins from its first place each time it is enabled.</summary>
public abstract class TrackingCameraController : CameraController
{
    /// <summary>From the target to the point that is looked at.</summary>
    public Vector3 lookAtOffset;

    private (Vector3 Position, Quaternion Rotation)? _original;

    protected Transform? Target { get; set; }

    /// <summary>The share of the remaining turn that is made in a second.</summary>
    protected abstract float TurnRate { get; }

    public sealed override void SetTarget(Transform? target, bool instant)
    {
        // A target may come before the camera has ever been active, and must not move the place that it returns to.
        _original ??= (Transform.LocalPosition, Transform.LocalRotation);
        Target = target;
        if (target is not null)
            TakeUp(target, instant);
    }

    protected abstract void TakeUp(Transform target, bool instant);

    /// <summary>Each frame, after the turn towards the target.</summary>
    protected abstract void Track(Transform target);

    protected override void OnEnable() =>
        (Transform.LocalPosition, Transform.LocalRotation) = _original ??= (Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnDisable() => Target = null;

    protected override void LateStep()
    {
        if (!Target.Exists())
            return;

        var desired = (Target.Position + lookAtOffset - Transform.Position).Normalized;
        Transform.Rotation = Quaternion.LookRotation(Vector3.Lerp(Transform.Forward, desired, Maths.Clamp01(Time.Delta * TurnRate)));
        Track(Target);
    }
}
