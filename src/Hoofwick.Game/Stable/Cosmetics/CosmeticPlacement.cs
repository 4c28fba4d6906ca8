namespace Hoofwick.Game.Stable;

/// <summary>Where a cosmetic goes. Saves hold both the names and the numbers.</summary>
public enum CosmeticPlacement
{
    Head = 0,
    Tail = 1,

    /// <summary>The salon's group of sets.</summary>
    Multiple = 2,

    Paddock_1 = 3,
    Paddock_2 = 4,
    Fence_1 = 5,
    Stable_1 = 6,
    Saddle = 7,
    InteriorFeeder = 8,
    InteriorPicture = 9,
    InteriorAdditional = 10,
    Blanket = 11,
}
