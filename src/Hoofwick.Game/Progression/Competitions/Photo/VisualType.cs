namespace Hoofwick.Game.Progression;

/// <summary>What the copy of a competing horse is shown for: the stored photo, or the live picture on the result.</summary>
public enum VisualType
{
    Screenshot = 0,
    RealTimeRender = 1,
}
