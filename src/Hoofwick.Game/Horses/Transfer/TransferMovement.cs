namespace Hoofwick.Game.Horses;

/// <summary>Keeps its object at a fixed offset from another, which may move in ways that a layout does not know of.</summary>
public sealed class TransferMovement : Component
{
    public required Transform targetObject;
    public Vector3 offset;

    protected override void LateStep()
    {
        if (targetObject.Exists())
            Transform.Position = targetObject.Position + offset;
    }
}
