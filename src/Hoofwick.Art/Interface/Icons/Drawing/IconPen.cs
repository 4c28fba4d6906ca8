using SkiaSharp;
using static Hoofwick.Art.Interface.IconInks;

namespace Hoofwick.Art.Interface;

/// <summary>
/// Draws SVG path data in the icons' manner, on a page of 100 by 100 whose y grows downwards: every shape is outlined and lit
/// from the top left, and the whole gets a bolder rim and a small shadow.
/// </summary>
internal readonly record struct IconPen
{
    private const float Page = 100;
    private const float Margin = 5;
    private const float IconSize = 64;
    private const float RimWidth = 5.4f;
    private const float OutlineWidth = 1.9f;

    private SKCanvas Canvas { get; init; }
    private SKMatrix Placement { get; init; }

    /// <summary>True in the first of the two passes, which lays the rim under everything.</summary>
    private bool DrawsRim { get; init; }

    private float Weight { get; init; }

    private float Scale => new Vector2(Placement.ScaleX, Placement.SkewY).Length();

    public static Sprite Icon(Func<IconPen, IconPen> draw) => Sheet(Page, Page, IconSize / (Page + 2 * Margin), draw);

    /// <summary>A drawing on a page of any size, with so many canvas units to each of the page's.</summary>
    public static Sprite Sheet(float width, float height, float scale, Func<IconPen, IconPen> draw) =>
        new((width + 2 * Margin) * scale, (height + 2 * Margin) * scale, canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(Margin, Margin - 1);
            using var shadow = SKImageFilter.CreateDropShadow(0, 2.4f, 1.1f, 1.1f, Ink.WithAlpha(0.3f));
            using var layer = new SKPaint { ImageFilter = shadow };
            var pen = new IconPen { Canvas = canvas, Placement = SKMatrix.Identity, Weight = 1 };
            canvas.SaveLayer(layer);
            draw(pen with { DrawsRim = true });
            canvas.Restore();
            draw(pen);
        });

    /// <summary>A solid thing: outlined, shaded and highlighted.</summary>
    /// <param name="markings">Drawn on it, and cut to it.</param>
    public IconPen Shape(string outline, Color color, Func<IconPen, IconPen>? markings = null)
    {
        using var path = Place(outline);
        if (DrawsRim)
            return Stroke(path, Ink, RimWidth * Weight * MathF.Min(1, MathF.Sqrt(Scale) + 0.1f));

        Canvas.Save();
        Canvas.ClipPath(path, antialias: true);
        Wash(path.TightBounds, color);
        markings?.Invoke(this);
        Model(path, color);
        Canvas.Restore();
        return Stroke(path, Color.Lerp(color.Darker(0.5f), Ink, 0.7f), OutlineWidth * Weight * MathF.Min(1, MathF.Sqrt(Scale)));
    }

    /// <summary>A solid thing along a line, such as a handle or a rope.</summary>
    public IconPen Rod(string line, Color color, float width, Func<IconPen, IconPen>? markings = null) =>
        Shape(IconPaths.Thick(line, width), color, markings);

    /// <summary>Flat colour without an outline.</summary>
    public IconPen Patch(string outline, Color color)
    {
        if (DrawsRim)
            return this;

        using var path = Place(outline);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        Canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>A flat stroke without an outline.</summary>
    public IconPen Line(string line, Color color, float width = 2.5f)
    {
        if (DrawsRim)
            return this;

        using var path = Place(line);
        return Stroke(path, color, width * Scale);
    }

    /// <summary>A pen with thinner outlines, for a drawing whose slender parts would drown in the usual ones.</summary>
    public IconPen Finer() => this with { Weight = 0.72f };

    public IconPen Shine(string line, float width = 4) => Line(line, White.WithAlpha(0.8f), width);

    /// <summary>Draws another page with its middle at a point, scaled and turned clockwise. A negative scale mirrors it.</summary>
    public IconPen Put(Func<IconPen, IconPen> motif, float x = 50, float y = 50, float scale = 1, float degrees = 0) => Put(motif, SKMatrix
        .CreateTranslation(-Page / 2, -Page / 2)
        .PostConcat(SKMatrix.CreateScale(scale, MathF.Abs(scale)))
        .PostConcat(SKMatrix.CreateRotationDegrees(degrees))
        .PostConcat(SKMatrix.CreateTranslation(x, y)));

    public IconPen Put(Func<IconPen, IconPen> motif, SKMatrix placement)
    {
        motif(this with { Placement = Placement.PreConcat(placement) });
        return this;
    }

    private SKPath Place(string outline)
    {
        var path = IconPaths.Parse(outline);
        path.Transform(Placement);
        return path;
    }

    private IconPen Stroke(SKPath path, Color color, float width)
    {
        using var nib = Brushwork.Pen(color, width);
        Canvas.DrawPath(path, nib);
        return this;
    }

    private void Wash(SKRect box, Color color)
    {
        SKColor[] tones = [color.Lighter(0.26f), color, color.Darker(0.07f)];
        var slant = MathF.Min(box.Width, box.Height) / 5 * MathF.Min(1, box.Height / box.Width);
        using var gradient = SKShader.CreateLinearGradient(
            new(box.MidX - slant, box.Top), new(box.MidX + slant, box.Bottom), tones, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        Canvas.DrawRect(SKRect.Inflate(box, 1, 1), paint);
    }

    // What a shape no longer covers when it is nudged is a crescent along one side of it.
    private void Model(SKPath path, Color color)
    {
        var box = path.TightBounds;
        var depth = Math.Clamp(MathF.Min(box.Width, box.Height) * 0.1f, 1.4f, 4.6f);
        Crescent(path, -depth, color.Darker(0.75f).WithAlpha(0.24f));
        Crescent(path, 0.6f + depth * 0.4f, White.WithAlpha(0.42f));
    }

    private void Crescent(SKPath path, float nudge, Color color)
    {
        using var nudged = new SKPath(path);
        nudged.Offset(nudge * 0.6f, nudge);
        using var paint = new SKPaint { Color = color };
        Canvas.Save();
        Canvas.ClipPath(nudged, SKClipOperation.Difference, antialias: true);
        Canvas.DrawPaint(paint);
        Canvas.Restore();
    }
}
