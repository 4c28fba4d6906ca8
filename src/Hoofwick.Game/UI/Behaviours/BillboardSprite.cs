namespace Hoofwick.Game.UI;

/// <summary>Turns its object towards the current camera, or straight away from it, after everything else has moved.</summary>
public sealed class BillboardSprite : Component
{
    /// <summary>Turns only about the vertical, so that it stays upright however high the camera is.</summary>
    public bool horizontal;

    /// <summary>Looks away from the camera: for a flat thing whose face is its back.</summary>
    public bool inverse;

    protected override void LateStep()
    {
        if (Core.Find<CameraManager>()?.CurrentCamera is not { } camera)
            return;
        var (seen, at) = (camera.Transform.Position, Transform.Position);
        var forward = (inverse ? at - (seen - at) : seen) - at;
        if (horizontal)
            forward = forward with { Y = 0 };
        if (forward.LengthSquared() > 1e-10f)
            Transform.Rotation = Quaternion.LookRotation(forward);
    }
}
