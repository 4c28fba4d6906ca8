namespace Hoofwick.Game.Stable;

/// <summary>The anchor inside a stall that a decoration fits.</summary>
public enum InteriorDecorationPlacementSpecific
{
    None = 0,
    FeederBig = 1,
    FeederSmall = 2,
}
