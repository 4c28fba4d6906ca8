namespace Hoofwick.Game.UI;

/// <summary>The base of what steers a camera, on the camera's object.</summary>
public abstract class CameraController : Component
{
    public virtual void SetTarget(Transform? target, bool instant) { }
}
