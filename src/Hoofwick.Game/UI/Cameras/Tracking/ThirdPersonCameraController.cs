/*
 * Eases each frame towards a point behind the target, after the base class has turned the camera;
 * an instant take-up places it there at once.
 */
namespace Hoofwick.Game.UI;

/// <summary>Stays behind and above its target.</summary>
public sealed class ThirdPersonCameraController : TrackingCameraController
{
    public float moveReactivity = 1;
    public float turnReactivity = 1;
    public float radius = 5;
    public float height = 3;

    protected override float TurnRate => turnReactivity;

    protected override void TakeUp(Transform target, bool instant)
    {
        if (!instant)
            return;

        Transform.LookAt(target.Position);
        Transform.Position = PlaceBehind(target);
    }

    protected override void Track(Transform target) =>
        Transform.Position = Vector3.Lerp(Transform.Position, PlaceBehind(target), Maths.Clamp01(Time.Delta * moveReactivity));

    /// <summary>
    /// Only the heading along the ground counts, so looking up or down moves nothing. A target at
    /// the origin facing +Z gives (0, 3, -5).
    /// </summary>
    private Vector3 PlaceBehind(Transform target) => target.Position + (target.Forward.XZ.Normalized * -radius).AtHeight(height);
}
