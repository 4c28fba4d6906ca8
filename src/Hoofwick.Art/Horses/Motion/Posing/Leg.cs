namespace Hoofwick.Art.Horses;

/// <summary>The four legs, in the order in which they land at a walk.</summary>
internal enum Leg
{
    LeftHind,
    LeftFore,
    RightHind,
    RightFore,
}
