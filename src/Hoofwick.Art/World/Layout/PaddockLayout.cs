using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// Where everything is in the paddock, in every theme. Rectangles are of x and z, and all of it lies flat at y = 0.
/// The barn and its yard are east (+x) of the meadow, the farm north (+z), the training ground south and the pond west.
/// </summary>
public static class PaddockLayout
{
    public const float GateWidth = 3;
    public const float FieldSize = 2.4f;
    public const float DecorationSize = 3.4f;
    public const float TroughLength = 2;
    public const float BarnHeight = 5;

    /// <summary>How many bags can show the fertilizer that the player owns.</summary>
    public const int FertilizerBagCount = 5;

    /// <summary>How high a tool's sign floats over the tool's spot.</summary>
    public const float ToolSignHeight = 1.5f;

    private const float CornerRadius = 5.5f;
    private const float BagSpacing = 0.28f;
    private const float PostSpacing = 2.4f;

    /// <summary>The rectangle round the meadow, whose own corners are rounded.</summary>
    public static Rect Meadow { get; } = new(-31, -15.5f, 24, 20);

    /// <summary>The line of the fence, anticlockwise.</summary>
    public static IReadOnlyList<Vector2> MeadowOutline { get; } =
        [.. Outlines.RoundedRectangle(Meadow.Width, Meadow.Height, CornerRadius, 4).Select(point => point + Meadow.Center)];

    /// <summary>Where horses stay. Nothing tall stands within the <see cref="Orbit"/> of any point of it.</summary>
    public static Rect RoamingBounds { get; } = new(-28, -12.5f, 18, 14);

    public static OrbitLimits Orbit { get; } = new(MinDistance: 5, MaxDistance: 9, MinPitch: 17, MaxPitch: 45, LookAtHeight: 1.25f)
    {
        StartDirection = 250,
        StartPitch = 17,
        StartDistance = 6.4f,
    };

    public static IReadOnlyList<Spot> SpawnPoints { get; } =
        [new(-21, -6, 190), new(-15, -0.8f, 250), new(-13.5f, -8, 320), new(-21, -0.8f, 120), new(-18, -10.8f, 70),
            new(-11.2f, -1.5f, 200)];

    public static Spot Gate { get; } = new(Meadow.Max.X, Meadow.Center.Y, 90);

    /// <summary>
    /// The feet of the fence's posts, from one side of the gate round to the other, for building any style of fence.
    /// </summary>
    public static IReadOnlyList<Vector3> FencePosts { get; } =
    [
        .. Scatter.Along(
            [
                Gate.Position + Vector3.Forward * GateWidth / 2,
                .. MeadowOutline.Select(point => point.AtHeight(0)),
                Gate.Position - Vector3.Forward * GateWidth / 2,
            ],
            PostSpacing),
    ];

    public static Spot WaterTrough { get; } = new(-7.9f, -8.9f, 270);
    public static Spot HayTrough { get; } = new(-7.9f, -2.1f, 270);

    public static IReadOnlyList<Rect> Troughs { get; } =
        [WaterTrough.Footprint(0.8f, TroughLength), HayTrough.Footprint(0.8f, TroughLength)];

    /// <summary>The middle of the barn's front wall.</summary>
    public static Spot Barn { get; } = new(0.8f, -5.6f, 270);

    public static Rect BarnWalls { get; } = new(Barn.X, Barn.Z - 6.7f, 11, 13.4f);

    /// <summary>Open ground before the barn, with room for a horse that is being cared for.</summary>
    public static Stage Yard { get; } = new(new(-2.6f, -9.2f, 0), Eye: new(-6.6f, 1.6f, -9.6f), LookAt: new(-2.6f, 1.15f, -9));

    /// <summary>A trough in the <see cref="Yard"/>, with a tall horse behind it that faces the way the spot does.</summary>
    public static Stage Feeding { get; } = new(new(-3, -8.4f, -32), Eye: new(-6.85f, 1.85f, -9.2f), LookAt: new(-2.6f, 0.95f, -9.3f));

    /// <summary>
    /// Just outside the fence, looking in towards the middle of the meadow, where the paddock's camera sees it over the horses.
    /// </summary>
    public static Stage Visitor { get; } =
        new(new(-9.9f, 5.05f, 215), Eye: new(-11.7f, 1.7f, 1.55f), LookAt: new(-9.9f, 1.25f, 5.05f));

    public static Stage FirstDecoration { get; } =
        new(new(-27.2f, 0.7f, 130), Eye: new(-20.5f, 2.6f, -4), LookAt: new(-27.2f, 1, 0.7f));
    public static Stage SecondDecoration { get; } =
        new(new(-27.2f, -11.7f, 65), Eye: new(-19.6f, 2.6f, -10), LookAt: new(-27.2f, 1, -11.7f));
    public static Stage FenceDecoration { get; } = new(Gate, Eye: new(-16.5f, 2.4f, -10.5f), LookAt: new(-7, 1, -3.5f));
    public static Stage BarnDecoration { get; } =
        new(new(-0.9f, -1.2f, 270), Eye: new(-7.5f, 2.6f, -4), LookAt: new(-0.5f, 1.4f, -1.2f));

    /// <summary>The whole meadow from above, with every decoration in sight.</summary>
    public static Stage Overview { get; } = new(new(-19, -5.5f), Eye: new(-37, 14, -27), LookAt: new(-17.5f, 0, -5.5f));

    /// <summary>What a horse walks round inside the fence.</summary>
    public static IReadOnlyList<Rect> Obstacles { get; } =
    [
        .. Troughs,
        FirstDecoration.Spot.Footprint(DecorationSize, DecorationSize),
        SecondDecoration.Spot.Footprint(DecorationSize, DecorationSize),
    ];

    public static Stage Farm { get; } = new(new(-9, 12.6f), Eye: new(-9.4f, 7.2f, 1.6f), LookAt: new(-9.4f, 0.3f, 12.4f));

    /// <summary>The middles of the beds, the front row first. Each is edged and has bare soil at ground level.</summary>
    public static IReadOnlyList<Spot> Fields { get; } =
        [.. Enumerable.Range(0, 6).Select(i => new Spot(Farm.Spot.X + (i % 3 - 1) * 3.2f, Farm.Spot.Z + (i / 3 - 0.5f) * 3.2f))];

    public static Spot AppleBox { get; } = new(-15.1f, 12.6f, 160);
    public static Spot Wheelbarrow { get; } = new(-3.4f, 11, 200);

    /// <summary>The barrow that opens the farm's shop, at the corner of the farm where the path comes in.</summary>
    public static Spot ShopWheelbarrow { get; } = new(-3.75f, 9.7f, 215);

    /// <summary>Beside the front row of beds, opposite the <see cref="Wheelbarrow"/>.</summary>
    public static Spot WateringCan { get; } = new(-15.1f, 10.5f, 120);

    /// <summary>A row of bags between the <see cref="Wheelbarrow"/> and the crates, the first nearest the barrow.</summary>
    public static IReadOnlyList<Spot> FertilizerBags { get; } =
        [.. Enumerable.Range(0, FertilizerBagCount).Select(i => new Spot(-3.25f, 12.15f + i * BagSpacing, 250))];

    /// <summary>Where the can's sign floats when a bed wants water.</summary>
    public static Vector3 WateringSign => WateringCan.Position + Vector3.Up * (ToolSignHeight - 0.4f);

    /// <summary>Where the wheelbarrow's sign floats when a bed wants fertilizer.</summary>
    public static Vector3 FertilizerSign => Wheelbarrow.Position + Vector3.Up * ToolSignHeight;

    /// <summary>Clear sand, long enough for a course along x and wide enough for a longeing circle of 6 m.</summary>
    public static Rect TrainingGround { get; } = new(-33, -39, 28, 15);

    /// <summary>A horse in the middle of the sand, seen from the south with the meadow and the barn behind it.</summary>
    public static Stage Training { get; } = new(new(-19, -31.5f, 90), Eye: new(-21, 2.3f, -40), LookAt: new(-19, 1.3f, -31.5f));

    /// <summary>A horse in the flowers before the barn, with open sky above for a title.</summary>
    public static Stage Splash { get; } =
        new(new(-19.45f, -10.38f, 320), Eye: new(-24.3f, 1.15f, -10.6f), LookAt: new(-18.4f, 1.32f, -8.3f));

    /// <summary>Room for a horse and a foal side by side, before the orchard.</summary>
    public static Stage Creation { get; } = new(new(-21.5f, -1.6f, 105), Eye: new(-21, 1.5f, -8), LookAt: new(-21.5f, 1.2f, -1.6f));

    /// <summary>How far a place is from the fence: negative inside the meadow.</summary>
    public static float DistanceBeyondFence(Vector2 place)
    {
        var beyond = Vector2.Abs(place - Meadow.Center) - Meadow.Size / 2 + new Vector2(CornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - CornerRadius;
    }
}
