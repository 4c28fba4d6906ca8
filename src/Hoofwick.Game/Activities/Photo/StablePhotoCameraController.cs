namespace Hoofwick.Game.Activities;

/// <summary>
/// The stable's photo camera: it stands still in the aisle and turns within limits about where it started, and zooms by its
/// field of view, since walking it about would take it through the stalls.
/// </summary>
public sealed class StablePhotoCameraController : ManualCameraController
{
    public Transform? cameraTarget;
    public Camera? cam;
    public float zoomModifier = -100;
    public float minFov = 30;
    public float maxFov = 90;
    public float maxPitch = 25;
    public float minPitch = -15;
    public float minYaw = -70;
    public float maxYaw = 50;
    public float startYaw;

    public override void ChangeZoom(float zoomDelta)
    {
        if (cam.Exists())
            cam.FieldOfView = Math.Clamp(cam.FieldOfView + zoomModifier * zoomDelta, minFov, maxFov);
    }

    /// <param name="screenInputDelta">Degrees of yaw and pitch.</param>
    public override void RotateCamera(Vector2 screenInputDelta)
    {
        if (!cameraTarget.Exists())
            return;

        var angles = cameraTarget.EulerAngles;
        var pitch = angles.X > 180 ? angles.X - 360 : angles.X;
        pitch = Math.Clamp(pitch + screenInputDelta.Y, minPitch, maxPitch);
        var yaw = Math.Clamp(angles.Y + screenInputDelta.X, startYaw + minYaw, startYaw + maxYaw);
        cameraTarget.EulerAngles = new(pitch, yaw, angles.Z);
    }

    /// <summary>The stable's camera keeps its own place.</summary>
    public override void SetCameraToPreviewPosition(float direction, float heightAngle, float zoom) { }

    protected override void Start()
    {
        startYaw = cameraTarget.Exists() ? cameraTarget.EulerAngles.Y : 0;
        cam = GameObject.Find<Camera>();
    }
}
