namespace Hoofwick.Art.People;

/// <summary>
/// The bones of every person, each after its parent. A limb's bone is named for the part that it carries and turns about the
/// joint at its top. At rest no bone is turned, so all share the figure's axes: a positive pitch swings a hanging limb back, and
/// a positive roll lifts the right arm away from the body.
/// </summary>
internal enum PersonBone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,

    /// <summary>Both eyes, without children: scaled down in y, they blink.</summary>
    Eyes,

    /// <summary>The inside of the mouth, without children: scaled up in y from nothing, it opens.</summary>
    Mouth,
    UpperArmLeft,
    ForearmLeft,
    HandLeft,
    UpperArmRight,
    ForearmRight,
    HandRight,
    ThighLeft,
    ShinLeft,
    FootLeft,
    ThighRight,
    ShinRight,
    FootRight,
}
