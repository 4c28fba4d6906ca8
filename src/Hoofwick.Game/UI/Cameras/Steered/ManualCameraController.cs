namespace Hoofwick.Game.UI;

/// <summary>A camera that the player turns and zooms.</summary>
public abstract class ManualCameraController : CameraController
{
    /// <param name="zoomDelta">Positive is closer.</param>
    public virtual void ChangeZoom(float zoomDelta) { }

    public virtual void RotateCamera(Vector2 screenInputDelta) { }

    public virtual void SetCameraToPreviewPosition(float direction, float heightAngle, float zoom) { }
}
