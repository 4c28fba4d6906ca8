namespace Hoofwick.Game.Stable;

/// <summary>The point of the horse that a cosmetic is fastened to.</summary>
public enum HorseCosmeticPlacementSpecific
{
    HeadRight = 0,
    HeadLeft = 1,
    HeadTop = 2,
    Tail = 3,
}
