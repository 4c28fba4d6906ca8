using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The ripple that shows where a click on the ground has landed.</summary>
public static class TapMarker
{
    private const float HeightOverGround = 0.03f;

    public static Model Ring { get; } =
        new("Tap marker", () => Ripple(0.26f, Color.Hex(0xFFF6DC)) + Ripple(0.14f, Color.Hex(0xFFD45E))) { CastsShadows = false };

    private static Shape Ripple(float radius, Color color) => Shapes.Ring(radius, thickness: 0.02f, segments: 32)
        .At(0, HeightOverGround, 0)
        .Painted(color)
        .Glowing(0.6f);
}
