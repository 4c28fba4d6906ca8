namespace Hoofwick.Game.Activities;

/// <summary>Scales the distance at which a press becomes a drag as the canvas on its object is scaled.</summary>
public sealed class DragTresholdSetter : Component
{
    protected override void Start() =>
        Pointer.DragThreshold = (int)MathF.Round(GameObject.Get<Canvas>().ScaleFactor * Pointer.DragThreshold);
}
