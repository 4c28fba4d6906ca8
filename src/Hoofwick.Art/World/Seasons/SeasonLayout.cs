namespace Hoofwick.Art.World;

/// <summary>
/// Where the seasonal hunts hide their eggs and flowers, and where what they bring stands, in every theme. The eggs and flowers
/// lie inside the fence, beside the troughs, the decorations and the rails; the keepsakes stand between the horses' bounds and
/// the fence, and the gardens outside it, each facing the meadow.
/// </summary>
public static class SeasonLayout
{
    private const float ShowcaseSideways = 28;

    /// <summary>Half the height that a 40° camera sees, for each metre that it stands off.</summary>
    private const float HalfViewPerMetre = 0.36f;

    /// <summary>
    /// The egg spots in the order of the hunt, which wanders to and fro about the meadow. The last egg of each keepsake lies a few
    /// steps from it, so that the player sees it come out.
    /// </summary>
    public static IReadOnlyList<Spot> EggSpots { get; } =
    [
        .. new Vector2[]
        {
            new(-18.3f, -7.7f), new(-8.8f, -3.9f), new(-29.8f, 0), new(-16.5f, 2.9f), new(-23.2f, 0.6f),
            new(-9.2f, -8.9f), new(-27, -3.5f), new(-13, -12.9f), new(-24, -12.8f), new(-12.5f, 0.4f),
            new(-17, -9), new(-11, -6), new(-25, -8), new(-29.3f, -11), new(-27.3f, -1.9f),
            new(-20.5f, -13.5f), new(-10, -10.5f), new(-23.5f, -1), new(-15.5f, -5.5f), new(-22.5f, -11.6f),
            new(-12, -3), new(-18.5f, -12), new(-10.5f, -0.5f), new(-28.2f, -1.8f), new(-15.5f, -11.5f),
            new(-20.5f, -9.5f), new(-16, -2), new(-14, -10), new(-11.5f, -12), new(-27, -8.4f),
            new(-17, -13), new(-8.8f, -6.8f), new(-22.5f, -4.5f), new(-24.8f, 0.5f), new(-19, 0.6f),
        }.Select((place, i) => new Spot(place.X, place.Y, i * 47 % 360)),
    ];

    /// <summary>
    /// The egg hunt's keepsakes, in the order in which they are earned. The middle of the west side is left to the winter's
    /// gathering of yule goats.
    /// </summary>
    public static IReadOnlyList<Spot> EggRewards { get; } =
    [
        new(-23.5f, 3.2f, 180), new(-11.5f, 3, 205), new(-29.8f, -2.4f, 90), new(-23, -14.1f, 0), new(-15, -14.1f, 0),
        new(-29.7f, -8.9f, 85), new(-19.5f, 3.2f, 175),
    ];

    /// <summary>The flowers to pick.</summary>
    public static IReadOnlyList<Spot> Flowers { get; } =
    [
        new(-26, 3.4f), new(-9.5f, 1.5f), new(-30, -2.6f), new(-30, -9.8f), new(-26.8f, -14.6f), new(-18.8f, -14.6f),
        new(-11, -13.6f), new(-8.5f, -11.5f),
    ];

    /// <summary>The gardens that picked flowers bring, in the order in which they come.</summary>
    public static IReadOnlyList<Spot> Gardens { get; } =
    [
        new(-34, 2.2f, 90), new(-24.2f, 7.6f, 180), new(-34, -1.2f, 90), new(-20.2f, 7.6f, 180), new(-34, -4.6f, 90),
        new(-20.5f, -21.6f, 0), new(-34, -8, 90), new(-34, -11.4f, 90),
    ];

    /// <summary>
    /// A view from a little to one side of a garden's front, outside the fence, of what stands about a point of it, from far
    /// enough off that things of an extent (half the width, and the height) fit with room to spare.
    /// </summary>
    public static Stage Showcase(Spot garden, Vector3 middle, Vector2 extent)
    {
        var facing = Quaternion.Euler(0, garden.Yaw, 0);
        var lookAt = garden.Position + Vector3.Transform(middle, facing);
        var towards = Vector3.Transform(Vector3.Forward, Quaternion.Euler(0, garden.Yaw + ShowcaseSideways, 0));
        var distance = MathF.Max(extent.Y * 0.75f / HalfViewPerMetre, extent.X * 1.1f / HalfViewPerMetre / 1.6f) + 0.4f;
        return new(garden, Eye: lookAt + towards * distance + Vector3.Up * (0.35f + distance * 0.22f), LookAt: lookAt);
    }
}
