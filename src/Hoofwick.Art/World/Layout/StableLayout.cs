namespace Hoofwick.Art.World;

/// <summary>
/// Where everything is in a section of the stable, in every theme. The aisle runs along x with the stalls on its +z side, and
/// a hall with doors to the meadow lies between each section and the next.
/// </summary>
/// <remarks>
/// The scenery repeats every <see cref="SectionStep"/>, which makes a ring of any number of sections: keep the one on show at
/// the origin and its neighbours a step to either side, and move them all when the camera has arrived at a neighbour.
/// </remarks>
public static class StableLayout
{
    public const int StallCount = 6;
    public const float AisleWidth = 5.4f;
    public const float HallWidth = 2 * StallLayout.Width;
    public const float SectionLength = StallCount * StallLayout.Width + HallWidth;

    /// <summary>The middle of the hall after the last stall.</summary>
    public const float HallX = SectionLength / 2;

    /// <summary>The side of the square that is kept free for the <see cref="Decoration"/>.</summary>
    public const float DecorationSize = 1.5f;

    /// <summary>How far the aisle camera may be dragged past either end, as a share of its path.</summary>
    public const float Overshoot = 0.06f;

    public static Vector3 SectionStep => Vector3.Right * SectionLength;

    public static IReadOnlyList<StallLayout> Stalls { get; } =
        [.. Enumerable.Range(0, StallCount).Select(i => new StallLayout((i - (StallCount - 1) / 2f) * StallLayout.Width))];

    /// <summary>The aisle camera's straight path, from the first stall's view to the last's.</summary>
    public static (Vector3 From, Vector3 To) AislePath { get; } = (Stalls[0].View.Eye, Stalls[^1].View.Eye);

    /// <summary>Each stall's share of the way along the <see cref="AislePath"/>.</summary>
    public static IReadOnlyList<float> AisleStops { get; } =
        [.. Enumerable.Range(0, StallCount).Select(i => i / (StallCount - 1f))];

    /// <summary>On past the hall to the next section's first stall.</summary>
    public static (Vector3 From, Vector3 To) ConnectorPath { get; } = (AislePath.To, AislePath.From + SectionStep);

    /// <summary>The camera keeps this rotation along both paths.</summary>
    public static Quaternion AisleRotation { get; } = Quaternion.LookRotation(Stalls[0].View.LookAt - Stalls[0].View.Eye);

    /// <summary>In the hall, before the open doors.</summary>
    public static Stage Salon { get; } =
        new(new(HallX, 0.6f, 118), Eye: new(HallX + 0.2f, 1.5f, -3.9f), LookAt: new(HallX + 0.2f, 1.15f, 0.6f));

    /// <summary>Side on in the hall, with room to work all round.</summary>
    public static Stage Grooming { get; } =
        new(new(HallX, 0.2f, 270), Eye: new(HallX - 0.2f, 1.45f, -3.7f), LookAt: new(HallX - 0.2f, 1.1f, 0.2f));

    /// <summary>A horse in the aisle before the stalls. The camera may turn any way from here, at any field of view.</summary>
    public static Stage Photo { get; } =
        new(new(0.1f, -1.15f, 262), Eye: new(-0.6f, 1.45f, -4.7f), LookAt: new(-0.2f, 1.15f, -1.15f));

    /// <summary>In the hall beside the doors. Like the scenery, what stands here should repeat with every section.</summary>
    public static Stage Decoration { get; } =
        new(new(HallX - 2.5f, 2.2f, 165), Eye: new(HallX - 0.6f, 1.7f, -2.6f), LookAt: new(HallX - 2.2f, 1.1f, 2.2f));

    /// <summary>Where a cat can sit: on the bales and barrels by the stalls, and on the hall's chest.</summary>
    public static IReadOnlyList<Mount> CatPerches { get; } =
    [
        new(Stalls[0].X + StallLayout.Width / 2, 0.45f, -0.45f, 200),
        new(Stalls[2].X + StallLayout.Width / 2, 0.68f, -0.42f, 170),
        new(Stalls[4].X + StallLayout.Width / 2, 0.45f, -0.45f, 160),
        new(HallX + 2.5f, 0.56f, 2.95f, 195),
    ];
}
