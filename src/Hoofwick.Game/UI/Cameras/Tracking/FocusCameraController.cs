namespace Hoofwick.Game.UI;

/// <summary>Stays in place, turns after its target and zooms in as that walks away.</summary>
public sealed class FocusCameraController : TrackingCameraController
{
    public float turnReactiveness = 1.5f;

    /// <summary>Degrees a second.</summary>
    public float zoomReactiveness = 5;

    /// <summary>The view is widest up to this distance, and narrowest from twice as far.</summary>
    public float defaultZoomDistance = 6;

    public float defaultZoomFOV = 60;
    public float maxZoomFOV = 20;

    public FocusCameraController() => lookAtOffset = Vector3.Up * 1.442496f;

    protected override float TurnRate => turnReactiveness;

    private Camera Camera => field ??= GameObject.Get<Camera>();

    protected override void TakeUp(Transform target, bool instant)
    {
        if (instant)
            Transform.LookAt(target.Position + lookAtOffset);
    }

    protected override void Track(Transform target)
    {
        var beyond = Vector2.Distance(Transform.Position.XZ, target.Position.XZ) / defaultZoomDistance - 1;
        var change = zoomReactiveness * Time.Delta;
        Camera.FieldOfView = beyond >= 0
            ? MathF.Max(Maths.Lerp(defaultZoomFOV, maxZoomFOV, beyond), Camera.FieldOfView - change)
            : MathF.Min(defaultZoomFOV, Camera.FieldOfView + change);
    }

    // Unlike the others, this camera keeps its target.
    protected override void OnDisable() { }
}
