using SkiaSharp;

namespace Hoofwick.Art.Modelling;

/// <summary>The picture of a particle that is a round blur of colour: a puff of dust or breath, or a dab of lather.</summary>
internal static class SoftDisc
{
    private const int Size = 64;

    /// <summary>
    /// A disc that all but fills the picture, its colours running out from a point to the radius at the stops, as a radial
    /// gradient does; what lies beyond the last stop keeps the last colour.
    /// </summary>
    public static Texture Painted(SKPoint centre, float radius, SKColor[] colors, float[] stops) =>
        Texture.Painted(Size, Size, canvas =>
        {
            using var shader = SKShader.CreateRadialGradient(centre, radius, colors, stops, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawCircle(Size / 2, Size / 2, Size / 2 - 1, paint);
        });
}
