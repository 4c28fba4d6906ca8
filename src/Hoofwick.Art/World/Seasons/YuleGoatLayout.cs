namespace Hoofwick.Art.World;

/// <summary>
/// Where the yule goats hide in the winter paddock, where each runs off to, and where they gather at the end. Every hiding
/// place and goal lies within <see cref="PaddockLayout.RoamingBounds"/>, clear of the obstacles and the horses' spawn points,
/// so that the goats walk the horses' own ground; the gathering stands beyond it, between the horses' ground and the fence.
/// </summary>
public static class YuleGoatLayout
{
    /// <summary>In the order in which they are found, each turned towards the meadow.</summary>
    public static IReadOnlyList<Spot> HidingPlaces { get; } =
    [
        new(-23.4f, 1.1f, 200), // beside the snowman under the fir
        new(-10.6f, -4.4f, 250), // by the hay trough, near the gate
        new(-23.6f, -12, 330), // beside the sledge in the drifts
        new(-17.2f, 1.35f, 160), // at the fence before the farm
        new(-24.4f, -7.9f, 30), // near where they all gather
    ];

    /// <summary>Where each goat runs off to, in the same order: a point at the edge of the horses' ground.</summary>
    public static IReadOnlyList<Vector3> Goals { get; } =
    [
        new(-27.9f, 0, -3.2f),
        new(-10.1f, 0, 1.3f),
        new(-27.9f, 0, -8.4f),
        new(-21.6f, 0, 1.4f),
        new(-27.9f, 0, -5.6f),
    ];

    /// <summary>The big goat with the five round it, by the western fence and facing the meadow.</summary>
    public static Spot Gathering { get; } = new(-29.7f, -5.6f, 90);

    /// <summary>The ground that the gathering covers, in its own space: from its back to the little goats before it.</summary>
    public static Rect GatheringFootprint { get; } = new(-1.6f, -0.6f, 3.2f, 2.4f);
}
