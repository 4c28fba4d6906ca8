/*
 * Paints eight clouds, two across and four down, into one texture and tells callers which part of
 * it holds a given cloud. Each cell gets a heap of billows made of puffs, then two washes that
 * shade it and dissolve its base. Painting and lookup both go through Cell, so they agree on the
 * layout. A cell's random numbers have a fixed seed, so drawing more or fewer of them reshapes the
 * rest of that cloud.
 */
using SkiaSharp;

namespace Hoofwick.Desktop;

/// <summary>A sheet of fair-weather clouds: heaps of round puffs, bright on top, on a flat and shaded base.</summary>
internal static class CloudAtlas
{
    private const int Columns = 2, Rows = 4;
    private const int CellWidth = 512, CellHeight = 256;
    private const float BaseLine = 222;
    private const int PuffsInRow = 9;

    private static readonly Color Shade = Color.Hex(0xC6D6F4);

    /// <summary>
    /// Paint itself reads this property, so it can only run once the initializer has returned.
    /// </summary>
    public static Texture Texture { get; } = new(Columns * CellWidth, Rows * CellHeight, Paint);

    /// <summary>The texture coordinates of a cloud; any index has one.</summary>
    public static Rect Cell(int index) =>
        new((float)(index % Columns) / Columns, (float)(index / Columns % Rows) / Rows, 1f / Columns, 1f / Rows);

    /// <summary>Has the sheet painted by the time that a sky is first seen.</summary>
    public static void PaintInBackground() => Task.Run(() => Texture.Picture);

    private static Picture Paint() => new Picture(Texture.Width, Texture.Height).Paint(canvas =>
    {
        for (var i = 0; i < Columns * Rows; i++)
        {
            canvas.Save();
            canvas.Translate(Cell(i).Min.X * Texture.Width, Cell(i).Min.Y * Texture.Height);
            // The washes fill the whole clip; without it they would also tint and fade the
            // neighbour already painted.
            canvas.ClipRect(SKRect.Create(CellWidth, CellHeight));
            // Steps of three modulo eight give 0, 3, 6, 1, 4, 7, 2, 5, so no two clouds share a
            // tallness.
            PaintCloud(canvas, new Random(i + 11), tallness: float.Lerp(0.6f, 1, i * 3 % 8 / 7f));
            canvas.Restore();
        }
    });

    private static void PaintCloud(SKCanvas canvas, Random random, float tallness)
    {
        var peak = float.Lerp(0.35f, 0.65f, random.NextSingle());
        foreach (var rise in (ReadOnlySpan<float>)[1, 0.62f, 0.25f])
        {
            for (var i = 0; i < PuffsInRow; i++)
            {
                // Steps of four modulo nine (0, 4, 8, 3, 7...) fill each slot once, without the
                // overlaps running from left to right.
                var along = (i * 4 % PuffsInRow + random.NextSingle()) / PuffsInRow;
                // The ratio is 0 at either end and 1 at the peak, which stays within 0.35 to 0.65,
                // so neither divisor is zero.
                var bulk = Maths.SmoothStep(-0.15f, 1, along < peak ? along / peak : (1 - along) / (1 - peak));
                var radius = (22 + 36 * bulk * tallness) * float.Lerp(0.65f, 1.2f, random.NextSingle());
                var height = 20 + bulk * tallness * rise * float.Lerp(70, 125, random.NextSingle());
                PaintBillow(canvas, random, new(float.Lerp(70, CellWidth - 70, along), BaseLine - height), radius);
            }
        }

        Wash(canvas, SKBlendMode.SrcATop, BaseLine - 95 * tallness, Shade.WithAlpha(0), Shade.WithAlpha(0.6f));
        // DstIn scales the cloud's own opacity, whole down to 202 and gone at 226, which cuts the
        // base flat.
        Wash(canvas, SKBlendMode.DstIn, BaseLine - 20, Color.White, Color.Clear);
    }

    private static void PaintBillow(SKCanvas canvas, Random random, Vector2 center, float radius)
    {
        for (var angle = random.NextSingle() * 0.6f; angle < MathF.PI; angle += 0.55f + random.NextSingle() * 0.5f)
        {
            var outwards = new Vector2(MathF.Cos(angle), -MathF.Sin(angle));
            // Reaches 1.02 to 1.24 radii from the center, so each small puff shows beyond the body
            // that is painted over it afterwards.
            PaintPuff(canvas, center + outwards * radius * 0.72f, radius * float.Lerp(0.3f, 0.52f, random.NextSingle()), 0.15f);
        }

        PaintPuff(canvas, center, radius, 0.85f);
    }

    private static void PaintPuff(SKCanvas canvas, Vector2 center, float radius, float shading)
    {
        using var light = SKShader.CreateLinearGradient(
            center - new Vector2(0.2f, 0.5f) * radius, center + new Vector2(0.3f, 0.9f) * radius,
            [Color.White, Color.Lerp(Color.White, Shade, shading)], SKShaderTileMode.Clamp);
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
        using var paint = new SKPaint { Shader = light, MaskFilter = softness };
        canvas.DrawCircle(center, radius, paint);
    }

    private static void Wash(SKCanvas canvas, SKBlendMode mode, float top, Color above, Color atBase)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new(0, top), new(0, BaseLine + 4), [above, atBase], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient, BlendMode = mode };
        canvas.DrawPaint(paint);
    }
}
