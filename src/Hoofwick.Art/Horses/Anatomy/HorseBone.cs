namespace Hoofwick.Art.Horses;

/// <summary>
/// The bones of every horse, each after its parent. A limb's bone is named for the joint at its top, about which it turns.
/// At rest no bone is turned, so all share the horse's axes: a positive pitch lowers the neck and swings a hanging leg back.
/// </summary>
public enum HorseBone
{
    /// <summary>The root, behind the withers. It carries the neck, the forelegs and the back.</summary>
    Chest,
    Back,
    Loin,
    Pelvis,

    /// <summary>The middle of the barrel, without children. Scale it by a few per cent in x and y to breathe.</summary>
    Ribs,
    Neck1,
    Neck2,
    Neck3,
    Neck4,
    Head,

    /// <summary>Opens by <see cref="HorseSkeleton.OpenJaw"/>; a degree or two of yaw grinds.</summary>
    Jaw,

    /// <summary>Turns by <see cref="HorseSkeleton.TurnEar"/>.</summary>
    EarLeft,
    EarRight,

    /// <summary>Closes by <see cref="HorseSkeleton.CloseLid"/>.</summary>
    LidLeft,
    LidRight,

    /// <summary>
    /// Forelock and mane bones are moved, not turned: the tips of the nearby locks follow, and their roots stay. Up to 25 cm
    /// along the skin or away from it looks right. Each mane bone is a child of the neck bone with its number.
    /// </summary>
    Forelock,
    ManeLeft1,
    ManeLeft2,
    ManeLeft3,
    ManeLeft4,
    ManeRight1,
    ManeRight2,
    ManeRight3,
    ManeRight4,

    /// <summary>The root of the dock. The chain runs down the middle of the hair, and a positive pitch lifts it.</summary>
    Tail1,
    Tail2,
    Tail3,
    Tail4,
    Tail5,
    ScapulaLeft,
    ShoulderLeft,
    ElbowLeft,
    KneeLeft,
    ForeFetlockLeft,
    ForeHoofLeft,
    ScapulaRight,
    ShoulderRight,
    ElbowRight,
    KneeRight,
    ForeFetlockRight,
    ForeHoofRight,
    HipLeft,
    StifleLeft,
    HockLeft,
    HindFetlockLeft,
    HindHoofLeft,
    HipRight,
    StifleRight,
    HockRight,
    HindFetlockRight,
    HindHoofRight,
}
