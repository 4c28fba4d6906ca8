using SkiaSharp;

namespace Hoofwick.Art.Interface;

/// <summary>The strokes that give the interface its depth: washes, shadows, bevels and stitches, lit from above.</summary>
internal static class Brushwork
{
    /// <summary>From one stitch to the next. The middle slice of a stitched sprite must be a multiple of it.</summary>
    public const float StitchPitch = 16;

    private const float StitchLength = 8;

    public static SKPaint Pen(Color color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    extension(SKCanvas canvas)
    {
        public void Flat(SKPath shape, Color color, float blur = 0)
        {
            using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            using var paint = new SKPaint { Color = color, IsAntialias = true, MaskFilter = softness };
            canvas.DrawPath(shape, paint);
        }

        /// <summary>Fills a shape with colours that run evenly from its top to its bottom.</summary>
        public void Wash(SKPath shape, params Color[] colors)
        {
            var box = shape.TightBounds;
            canvas.Shaded(
                shape, SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), Stops(colors), SKShaderTileMode.Clamp));
        }

        /// <summary>Fills a shape with colours that run evenly from its middle to its rim.</summary>
        public void Radiate(SKPath shape, params Color[] colors)
        {
            var box = shape.TightBounds;
            canvas.Shaded(
                shape, SKShader.CreateRadialGradient(new(box.MidX, box.MidY), box.Width / 2, Stops(colors), SKShaderTileMode.Clamp));
        }

        public void Line(SKPath line, Color color, float width)
        {
            using var pen = Pen(color, width);
            canvas.DrawPath(line, pen);
        }

        public void DropShadow(SKPath shape, float drop, float blur, float strength = 0.35f) =>
            canvas.Flat(shape.Moved(0, drop), Palette.Shade.WithAlpha(strength), blur);

        /// <summary>Colours the inside of a shape's upper edge, or with a negative depth its lower edge.</summary>
        public void Rim(SKPath shape, Color color, float depth, float blur = 0)
        {
            var surroundings = Contours.Box(shape.Bounds.Inset(-MathF.Abs(depth) - 4 * blur - 2), 0);
            canvas.Within(shape, () => canvas.Flat(surroundings.Minus(shape.Moved(0, depth)), color, blur));
        }

        public void Within(SKPath shape, Action paint)
        {
            canvas.Save();
            canvas.ClipPath(shape, antialias: true);
            paint();
            canvas.Restore();
        }

        /// <summary>Paints the same thing on all four sides of a square sprite, given the number of quarter turns.</summary>
        public void OnEachSide(float size, Action<int> paintTop)
        {
            for (var side = 0; side < 4; side++)
            {
                paintTop(side);
                canvas.RotateDegrees(90, size / 2, size / 2);
            }
        }

        /// <summary>Sews round a square sprite, so that the stitches meet when its sides are repeated.</summary>
        public void Seam(float size, float inset, float radius, Color thread, float width = 2)
        {
            var straight = MathF.Round((size - 2 * (inset + radius)) / StitchPitch) * StitchPitch;
            var (start, bend) = ((size - straight) / 2, (size - straight) / 2 - inset);
            var onBend = Math.Max((int)MathF.Round(bend * MathF.PI / 2 / StitchPitch), 1);
            var onCorner = Contours.Svg("M-3.5 0Q0 -.9 3.5 0").Moved(start + straight, inset + 0.4f);
            canvas.OnEachSide(size, _ =>
            {
                canvas.Stitches(start, start + straight, inset, thread, width);
                for (var i = 0; i < onBend; i++)
                    canvas.Line(onCorner.Turned(90 * (i + 0.5f) / onBend, start + straight, start), thread, width);
            });
        }

        public void Stitches(float from, float to, float y, Color thread, float width)
        {
            using var pen = Pen(thread, width);
            for (var x = from + StitchPitch / 2; x < to; x += StitchPitch)
                canvas.DrawLine(x - StitchLength / 2, y, x + StitchLength / 2, y, pen);
        }

        /// <summary>A domed brass nail.</summary>
        public void Stud(float x, float y, float radius)
        {
            var head = Contours.Circle(x, y, radius);
            canvas.DropShadow(head, radius * 0.3f, radius * 0.2f, 0.55f);
            canvas.Wash(head, Color.Hex(0xFFF0B0), Color.Hex(0xF2BC3C), Color.Hex(0xB87818));
            canvas.Line(head, Palette.Bark.WithAlpha(0.8f), radius * 0.2f);
            canvas.Flat(Contours.Circle(x - radius * 0.28f, y - radius * 0.32f, radius * 0.24f), Color.White);
        }

        private void Shaded(SKPath shape, SKShader colors)
        {
            using var shader = colors;
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawPath(shape, paint);
        }
    }

    private static SKColor[] Stops(Color[] colors) => [.. colors.Select(color => (SKColor)color)];
}
