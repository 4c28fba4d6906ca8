/*
 * Holds the outlines that Saddlery passes to the bench. Each panel runs from its front on the
 * spine, round its lower edge, to its back on the spine, so the first and last corners have Down =
 * 0. The bench insets the rim to one side of that direction, so the order must not be reversed.
 * Stirrup differs: it is measured from its own top, not on the back.
 */
namespace Hoofwick.Art.Horses;

/// <summary>The cutting patterns of blankets and saddles, as places on the back that a <see cref="TackBench"/> takes.</summary>
internal static class TackOutlines
{
    /// <summary>
    /// The bench draws the rows in towards the point midway between the two ends, here z = (0.38 -
    /// 0.22) / 2 = 0.08.
    /// </summary>
    public static (float Z, float Down)[] Pad =>
    [
        (0.38f, 0), (0.39f, 0.15f), (0.41f, 0.33f), (0.35f, 0.49f), (0.15f, 0.53f),
        (-0.12f, 0.52f), (-0.21f, 0.46f), (-0.22f, 0.25f), (-0.22f, 0),
    ];

    public static (float Z, float Down)[] Ranch =>
    [
        (0.39f, 0), (0.39f, 0.22f), (0.385f, 0.41f), (0.3f, 0.485f), (0.04f, 0.49f),
        (-0.23f, 0.485f), (-0.315f, 0.41f), (-0.32f, 0.22f), (-0.32f, 0),
    ];

    public static (float Z, float Down)[] Rug =>
    [
        (0.39f, 0), (0.42f, 0.25f), (0.41f, 0.5f), (0.3f, 0.58f), (-0.1f, 0.57f),
        (-0.48f, 0.52f), (-0.62f, 0.44f), (-0.65f, 0.22f), (-0.65f, 0),
    ];

    /// <summary>
    /// Corners 1 to 3 also place the knee roll, so adding or removing a corner near the front moves
    /// it.
    /// </summary>
    public static (float Z, float Down)[] DressageFlap =>
        [(0.34f, 0), (0.35f, 0.16f), (0.36f, 0.33f), (0.33f, 0.46f), (0.21f, 0.5f), (0.09f, 0.45f), (0.06f, 0.25f), (0.02f, 0)];

    /// <summary>
    /// The stirrup strap ends at 0.49, just below the lowest corner at 0.455; a longer flap would
    /// hide the stirrup.
    /// </summary>
    public static (float Z, float Down)[] EnglishFlap =>
    [
        (0.34f, 0), (0.355f, 0.14f), (0.385f, 0.29f), (0.33f, 0.42f), (0.19f, 0.455f),
        (0.07f, 0.4f), (0.04f, 0.23f), (0.01f, 0),
    ];

    public static (float Z, float Down)[] EnglishPanel =>
        [(0.33f, 0), (0.3f, 0.15f), (0.1f, 0.2f), (-0.08f, 0.18f), (-0.145f, 0.11f), (-0.155f, 0)];

    public static (float Z, float Down)[] EnglishSkirt =>
        [(0.335f, 0), (0.33f, 0.13f), (0.26f, 0.19f), (0.14f, 0.17f), (0.04f, 0.12f), (0.02f, 0)];

    public static (float Z, float Down)[] EnglishSeat =>
        [(0.35f, 0), (0.33f, 0.08f), (0.2f, 0.1f), (0.04f, 0.15f), (-0.08f, 0.145f), (-0.135f, 0.08f), (-0.15f, 0)];

    public static (float Z, float Down)[] WesternSkirt =>
    [
        (0.36f, 0), (0.365f, 0.16f), (0.35f, 0.3f), (0.28f, 0.34f), (0.04f, 0.32f),
        (-0.18f, 0.35f), (-0.25f, 0.3f), (-0.26f, 0.15f), (-0.26f, 0),
    ];

    public static (float Z, float Down)[] WesternJockey =>
        [(0.3f, 0), (0.3f, 0.17f), (0.2f, 0.255f), (0.04f, 0.23f), (-0.13f, 0.26f), (-0.2f, 0.17f), (-0.205f, 0)];

    public static (float Z, float Down)[] WesternSeat =>
        [(0.3f, 0), (0.27f, 0.1f), (0.15f, 0.14f), (0.02f, 0.175f), (-0.08f, 0.16f), (-0.125f, 0.09f), (-0.14f, 0)];

    /// <summary>A closed loop, from where it hangs.</summary>
    public static (float Z, float Down)[] Stirrup =>
    [
        (0, 0), (0.036f, 0.025f), (0.055f, 0.08f), (0.048f, 0.112f), (0, 0.115f),
        (-0.048f, 0.112f), (-0.055f, 0.08f), (-0.036f, 0.025f), (0, 0),
    ];
}
