using SkiaSharp;

namespace Hoofwick.Engine;

/// <summary>
/// The pixels of every sprite and glyph that has been shown, packed together because a change of texture is dear.
/// When it has grown too large it is emptied between two frames, and refills with what is still on the screen.
/// </summary>
internal sealed class Atlas
{
    private const int LargestShared = 640;
    private const int LargestSide = 4096;
    private const int ExactSizesPerSprite = 12;
    private const long PagePixels = AtlasPage.Side * AtlasPage.Side;

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<(Sprite, Vector2), SpriteRaster> _sprites = [];
    private readonly Dictionary<Sprite, int> _sizeCounts = [];
    private readonly Dictionary<GlyphKey, GlyphRaster> _glyphs = [];
    private long _pixels;
    private (long Pixels, int Pages)? _budget;
    private long _frame;

    public Patch White => (_pages.Count > 0 ? _pages[^1] : AddPage()).White;

    /// <summary>
    /// Call before painting. The budget follows what one frame needs, so that a huge window does not refill it for ever.
    /// </summary>
    public void BeginPainting()
    {
        if (_frame == Time.Frame)
            return;

        _frame = Time.Frame;
        if (_budget is null && _pixels > 0)
            _budget = (_pixels + 2 * PagePixels, Math.Max(_pages.Count, 1) + (_pixels > PagePixels / 2 ? 1 : 0));
        if (_pixels > _budget?.Pixels || _pages.Count > _budget?.Pages)
        {
            _pages.Clear();
            _sprites.Clear();
            _sizeCounts.Clear();
            _glyphs.Clear();
            (_pixels, _budget) = (0, null);
        }
    }

    /// <summary>The sprite with about that many pixels across its size.</summary>
    public SpriteRaster Get(Sprite sprite, Vector2 pixels)
    {
        var most = Vector2.Min(sprite.Size * MathF.Min(sprite.MaxDensity, LargestSide), new(LargestSide));
        var size = Measure(sprite, pixels).Size;
        if (_sprites.TryGetValue((sprite, size), out var known))
            return known;

        // Something that keeps changing its size is served from a few coarse steps.
        if (_sizeCounts.GetValueOrDefault(sprite) >= ExactSizesPerSprite)
            size = Whole(Vector2.Min(new(NextHalfOctave(size.X), NextHalfOctave(size.Y)), most));
        return _sprites.TryGetValue((sprite, size), out known) ? known : _sprites[(sprite, size)] = Paint(sprite, size);
    }

    public GlyphRaster Get(GlyphKey glyph) => _glyphs.TryGetValue(glyph, out var known) ? known : _glyphs[glyph] = Paint(glyph);

    private static Vector2 Whole(Vector2 pixels) => Vector2.Max(Vector2.Round(pixels), Vector2.One);

    private static float NextHalfOctave(float pixels) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * 2) / 2);

    /// <summary>The whole number of pixels that a sprite is painted with, and its margin for what reaches beyond them.</summary>
    internal static (Vector2 Size, Vector2 Margin) Measure(Sprite sprite, Vector2 pixels)
    {
        var most = Vector2.Min(sprite.Size * MathF.Min(sprite.MaxDensity, LargestSide), new(LargestSide));
        var size = Whole(Vector2.Min(pixels, most));
        return (size, Margin(sprite, size));
    }

    /// <summary>Paints a sprite as the atlas would, on a picture of its own; the sides of the picture take the margin.</summary>
    internal static Picture PaintAlone(Sprite sprite, Vector2 size, Vector2 margin)
    {
        var box = SKRect.Create(margin.X, margin.Y, size.X, size.Y);
        var whole = size + 2 * margin;
        return new Picture((int)whole.X, (int)whole.Y).Paint(canvas => sprite.Draw(canvas, box));
    }

    private static Vector2 Margin(Sprite sprite, Vector2 size) =>
        Vector2.Round(sprite.Overhang * size / sprite.Size, MidpointRounding.ToPositiveInfinity);

    private SpriteRaster Paint(Sprite sprite, Vector2 size)
    {
        _sizeCounts[sprite] = _sizeCounts.GetValueOrDefault(sprite) + 1;
        var margin = Margin(sprite, size);
        if (sprite.TakePaintedAhead(size) is { } painted)
            return new(Add(painted), size, margin);

        var box = SKRect.Create(margin.X, margin.Y, size.X, size.Y);
        return new(Add(size + 2 * margin, canvas => Log.Guard(() => sprite.Draw(canvas, box))), size, margin);
    }

    private GlyphRaster Paint(GlyphKey glyph)
    {
        using var path = glyph.Face.Trace(glyph.Id, glyph.PixelSize);
        if (path.IsEmpty)
            return default;

        path.Transform(SKMatrix.CreateTranslation(glyph.Shift, 0));
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, glyph.Spread + 1, glyph.Spread + 1), outwards: true);
        using var ink = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = glyph.Spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = glyph.Spread * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var patch = Add(new(box.Width, box.Height), canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, ink);
        });
        return new(patch, new(box.Left, -box.Bottom, box.Width, box.Height));
    }

    private Patch Add(Vector2 size, Action<SKCanvas> paint)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        _pixels += width * height;
        if (Math.Max(width, height) > LargestShared)
            return new(new Texture(new Picture(width, height).Paint(paint)), new(0, 0, 1, 1));

        return _pages.LastOrDefault()?.TryAdd(width, height, paint) ?? AddPage().TryAdd(width, height, paint)!.Value;
    }

    private Patch Add(Picture painted)
    {
        _pixels += painted.Width * painted.Height;
        if (Math.Max(painted.Width, painted.Height) > LargestShared)
            return new(new Texture(painted), new(0, 0, 1, 1));

        return _pages.LastOrDefault()?.TryAdd(painted) ?? AddPage().TryAdd(painted)!.Value;
    }

    private AtlasPage AddPage()
    {
        _pages.Add(new());
        return _pages[^1];
    }
}
