/*
 * With followMovement set, repeats the target's movement since the last frame, which keeps its
 * offset; the base class turns it beforehand.
 */
namespace Hoofwick.Game.UI;

/// <summary>Turns after its target, and can move along with it.</summary>
public sealed class FollowCameraController : TrackingCameraController
{
    public bool followMovement;
    public float reactivity;

    private Vector3 _previousTargetPosition;

    protected override float TurnRate => reactivity;

    protected override void TakeUp(Transform target, bool instant)
    {
        if (instant)
            Transform.LookAt(target.Position);
        _previousTargetPosition = target.Position;
    }

    protected override void Track(Transform target)
    {
        if (followMovement)
            Transform.Position += target.Position - _previousTargetPosition;
        // Recorded even while followMovement is off, so switching it on does not add the whole way
        // walked meanwhile.
        _previousTargetPosition = target.Position;
    }
}
