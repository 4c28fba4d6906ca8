namespace Hoofwick.Game.Farming;

/// <summary>A sign over the whole farm, which turns as the farm's middle is seen rather than as it is itself.</summary>
public sealed class FarmStatusSign : CanStatusSign
{
    public override void OnCameraChanged(Camera camera)
    {
        if (Core.Find<FarmingManager>()?.FarmsParent is { } farm)
            FaceAlong(farm.Transform.Position - camera.Transform.Position);
    }
}
