namespace Hoofwick.Art.People;

/// <summary>How one person's body differs from the standard grown-up, whose head is 1.72 m above the soles.</summary>
/// <param name="Height">From the soles to the top of the head, in metres, without hair or hat.</param>
/// <param name="HeadSize">The head's size against the standard grown-up's; a child's is nearly as big.</param>
/// <param name="Shoulders">The width across the shoulders, as a share of the standard.</param>
/// <param name="Girth">The trunk's width and depth about the waist and hips.</param>
/// <param name="Arms">The thickness of the arms.</param>
/// <param name="Legs">The thickness of the legs.</param>
internal sealed record PersonBuild(
    float Height, float HeadSize = 1, float Shoulders = 1, float Girth = 1, float Arms = 1, float Legs = 1)
{
    /// <summary>How far the head and shoulders lean forward, in degrees, as an old person stands.</summary>
    public float Stoop { get; init; }

    /// <summary>A fuller chest, for a grown woman.</summary>
    public float Bust { get; init; }
}
