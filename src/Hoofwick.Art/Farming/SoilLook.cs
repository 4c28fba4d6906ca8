namespace Hoofwick.Art.Farming;

/// <summary>How the soil of a bed looks, in the order of the children of <see cref="FieldBed.Build"/>.</summary>
public enum SoilLook
{
    /// <summary>Raked and waiting for a seed.</summary>
    Fallow,

    /// <summary>Raked, and scattered with fertilizer that a seed has not yet used.</summary>
    Fertilized,

    /// <summary>Sown along its ridges, and dry.</summary>
    Sown,

    /// <summary>Dark with water, puddled between its ridges: what a growing crop stands on.</summary>
    Watered,

    /// <summary>Pale, flat and cracked: worn out, or not yet open to the player.</summary>
    Spent,
}
