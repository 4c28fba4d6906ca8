namespace Hoofwick.Game.Activities;

/// <summary>Says what lies on the main camera's line of sight through a tool.</summary>
public sealed class SimpleScreenRaycaster : Raycaster
{
    public required Transform raycastTargetTransform;

    protected override Ray? Aim =>
        Camera.Main is { } camera ? camera.ScreenToRay(camera.WorldToScreen(raycastTargetTransform.Position).XY) : null;
}
