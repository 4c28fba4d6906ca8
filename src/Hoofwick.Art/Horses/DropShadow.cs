using Hoofwick.Art.Interface;
using SkiaSharp;

namespace Hoofwick.Art.Horses;

/// <summary>The soft dark patch under a body, which keeps it on the ground where the sun casts no shadow.</summary>
public static class DropShadow
{
    private const int TextureSize = 64;
    private const float HeightOverGround = 0.02f;

    private static readonly Mesh Square = new()
    {
        Name = nameof(DropShadow),
        Positions = [new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)],
        Normals = [Vector3.Up, Vector3.Up, Vector3.Up, Vector3.Up],
        Uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private static readonly Material Shade = new(Shader.Unlit)
    {
        Blend = Blend.Alpha,
        Color = Color.Hex(0x1E1A10).WithAlpha(0.3f),
        MainTexture = Texture.Painted(TextureSize, TextureSize, canvas =>
            Trimmings.Glow.Draw(canvas, SKRect.Create(TextureSize, TextureSize))),
    };

    /// <summary>One metre across.</summary>
    public static GameObject Build() =>
        new GameObject("Drop Shadow", new MeshRenderer(Square, Shade) { CastsShadows = false }).At(0, HeightOverGround, 0);
}
