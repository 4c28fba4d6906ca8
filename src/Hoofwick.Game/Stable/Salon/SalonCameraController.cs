namespace Hoofwick.Game.Stable;

/// <summary>
/// One of the salon's cameras: it hangs on a pivot, and the player turns the pivot, so that the camera circles the point where
/// the pivot stands, and zooms by narrowing the field of view. Both are held within limits that keep the horse in frame.
/// </summary>
public sealed class SalonCameraController : ManualCameraController
{
    /// <summary>Degrees of field of view for a zoom delta of 1. Negative, so that a positive delta comes closer.</summary>
    public float zoomModifier = -20;

    public float minFOV = 20;
    public float maxFOV = 50;

    /// <summary>In the signed range (-180, 180]; positive looks down on the pivot from above.</summary>
    public float minPitch = -5;

    public float maxPitch = 30;

    /// <summary>Relative to the pivot's yaw when the controller started.</summary>
    public float minYaw = -50;

    public float maxYaw = 50;

    /// <summary>
    /// Radians that the camera is turned about its upright so that the horse stands clear of the panels, kept so that a new
    /// turn replaces the old one rather than adding to it.
    /// </summary>
    public float panelTurn;

    private Camera? _cam;
    private float _startYaw;
    private Vector3 _oldRotation;

    /// <summary>The pivot that the camera hangs on.</summary>
    public Transform? CameraTarget { get; set; }

    public override void ChangeZoom(float zoomDelta)
    {
        if (_cam is not null)
            _cam.FieldOfView = Math.Clamp(_cam.FieldOfView + zoomModifier * zoomDelta, minFOV, maxFOV);
    }

    public override void RotateCamera(Vector2 screenInputDelta)
    {
        if (CameraTarget is null)
            return;

        // Angles read back in 0-360, and the limits are signed, so a pivot tilted up by 10 degrees reads 350.
        var pitch = _oldRotation.X > 180 ? _oldRotation.X - 360 : _oldRotation.X;
        pitch = Math.Clamp(pitch + screenInputDelta.Y, minPitch, maxPitch);
        var yaw = Math.Clamp(_oldRotation.Y + screenInputDelta.X, _startYaw + minYaw, _startYaw + maxYaw);
        _oldRotation = _oldRotation with { X = pitch, Y = yaw };
        CameraTarget.EulerAngles = _oldRotation;
    }

    /// <summary>The salon's views are the player's own, so a preview does not place them.</summary>
    public override void SetCameraToPreviewPosition(float direction, float heightAngle, float zoom) { }

    protected override void Start()
    {
        if (CameraTarget is not null)
        {
            _oldRotation = CameraTarget.EulerAngles;
            _startYaw = _oldRotation.Y;
        }

        _cam = GameObject.Find<Camera>();
    }
}
