namespace Hoofwick.Game.UI;

/// <summary>Places a camera between two local positions by how wide the window is.</summary>
public sealed class CameraAspectPositionChanger : Component
{
    public required Camera camera;
    public Vector3 minAspectPosition;
    public Vector3 maxAspectPosition;
    public float minAspectRatio = 4f / 3;
    public float maxAspectRatio = 16f / 9;

    protected override void Step() => camera.Transform.LocalPosition =
        Vector3.Lerp(minAspectPosition, maxAspectPosition, Maths.InverseLerp(minAspectRatio, maxAspectRatio, camera.Aspect));
}
