/*
 * Joins a pale ring, a gold horseshoe and ten gold sparks into one glowing model about the origin,
 * raised slightly so that the ground doesn't hide it.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The ripple that shows where a click on the ground has landed.</summary>
public static class TapMarker
{
    private const float HeightOverGround = 0.03f;

    private static readonly Color Gold = Color.Hex(0xFFD45E);

    public static Model Ring { get; } =
        new("Tap marker", () => Ripple(0.26f, Color.Hex(0xFFF6DC)) + Sparks() + LuckyShoe(), kept: true) { CastsShadows = false };

    private static Shape LuckyShoe() =>
        Furnishings.Horseshoe(Gold).Scaled(1.4f, 1.4f, 0.4f).Turned(0, 90).At(0, HeightOverGround, 0).Glowing(0.25f);

    /// <summary>
    /// A spark is tilted first, then moved 0.34 m out, beyond the ring's 0.26, and only then copied
    /// round the axis, so each copy leans the same way outwards.
    /// </summary>
    private static Shape Sparks() => Shapes.Ball(new Vector3(0.016f, 0.016f, 0.036f), detail: 1)
        .Turned(0, -30)
        .At(0, 2 * HeightOverGround, 0.34f)
        .Around(10)
        .Painted(Gold)
        .Glowing(0.6f);

    private static Shape Ripple(float radius, Color color) => Shapes.Ring(radius, thickness: 0.014f, segments: 32)
        .At(0, HeightOverGround, 0)
        .Painted(color)
        .Glowing(0.6f);
}
