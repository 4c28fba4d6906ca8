namespace Hoofwick.Art.People;

/// <summary>What a person wears on their head.</summary>
internal enum Headwear
{
    None,
    RidingHelmet,
    FlatCap,
    StrawHat,
    WoollyHat,
}
