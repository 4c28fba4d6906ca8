namespace Hoofwick.Art.People;

/// <summary>What a person wears on their head.</summary>
internal enum Headwear
{
    None,
    RidingHelmet,
    FlatCap,
    StrawHat,
    WoollyHat,

    /// <summary>A soft straw hat with a wide brim, worn tipped back off the face.</summary>
    SunHat,
}
