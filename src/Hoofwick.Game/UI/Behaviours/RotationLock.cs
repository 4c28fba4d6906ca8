namespace Hoofwick.Game.UI;

/// <summary>Keeps its object turned as another is, whatever its own parent does.</summary>
public sealed class RotationLock : Component
{
    public Transform? lockToTransform;

    protected override void Step()
    {
        if (lockToTransform.Exists())
            Transform.Rotation = lockToTransform.Rotation;
    }
}
