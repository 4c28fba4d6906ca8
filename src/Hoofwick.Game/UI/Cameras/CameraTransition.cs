namespace Hoofwick.Game.UI;

/// <summary>One way for a camera to move in when it becomes the current one.</summary>
public sealed class CameraTransition
{
    /// <summary>The camera after which this is chosen among the special transitions.</summary>
    public Camera? previousCamera;

    /// <summary>Where the camera starts from; null is its own place.</summary>
    public Transform? fromTransform;

    public EaseType easeType;

    /// <summary>In seconds: the duration, and for <see cref="EaseType.SmoothDamp"/> also the smoothing time.</summary>
    public float time;

    public enum EaseType
    {
        Linear = 0,
        SmoothDamp = 1,
        Snap = 2,
    }
}
