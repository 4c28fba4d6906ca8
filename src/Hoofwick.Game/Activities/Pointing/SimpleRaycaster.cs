namespace Hoofwick.Game.Activities;

/// <summary>Says what a tool points at, along its forward axis.</summary>
public sealed class SimpleRaycaster : Raycaster
{
    public required Transform raycastTransform;

    protected override Ray? Aim => new Ray(raycastTransform.Position, raycastTransform.Forward);
}
