namespace Hoofwick.Engine;

/// <summary>What a <see cref="Graphic"/> draws with, in its element's own space. Fading, masks and sharpness are seen to.</summary>
public sealed partial class CanvasPainter
{
    private const int SubpixelSteps = 3;
    private const float LargestGlyph = 256;

    private readonly Atlas _atlas = new();
    private readonly QuadWriter _writer = new();
    private float _alpha;

    /// <summary>The pixels to a unit of the element that sprites and glyphs are painted at.</summary>
    private float _density;

    /// <summary>
    /// The pixel of the element's origin, while it is upright and unscaled so that rasters can lie exactly on pixels.
    /// </summary>
    private Vector2? _pixelOrigin;

    public void Fill(Rect rect, Color color) => Draw(_atlas.White, Snap(rect), color);

    public void Draw(Sprite sprite, Rect rect, Color tint, float borderScale = 1)
    {
        if (!sprite.IsReady)
        {
            SpritePreparer.Request(sprite);
            return;
        }

        if (sprite.IsSliced)
        {
            DrawSliced(sprite, Snap(rect), tint, borderScale);
            return;
        }

        var raster = _atlas.Get(sprite, rect.Size * _density);
        if (_pixelOrigin is not null)
        {
            var min = Snap(rect.Min);
            rect = new(min, min + Vector2.Round(rect.Size * _density) / _density);
        }

        var overhang = raster.Margin * rect.Size / raster.Pixels;
        Draw(raster.Patch, new(rect.Min - overhang, rect.Max + overhang), tint);
    }

    internal void Draw(Patch patch, Rect rect, Color tint)
    {
        if (!rect.IsEmpty)
            _writer.Write(patch, rect, Color32.Premultiplied(tint.WithAlpha(tint.A * _alpha)));
    }

    /// <param name="spread">How far to thicken the glyph on every side, for an outline.</param>
    internal void Draw(FontFace face, ushort glyph, float size, Vector2 pen, Color color, float spread)
    {
        var density = MathF.Min(_density, LargestGlyph / size);
        var shift = 0f;
        if (_pixelOrigin is { } origin && density == _density)
        {
            var pixel = origin + pen * density;
            var x = MathF.Round(pixel.X * SubpixelSteps);
            shift = Maths.Repeat(x, SubpixelSteps) / SubpixelSteps;
            pen = (new Vector2(x / SubpixelSteps - shift, MathF.Round(pixel.Y)) - origin) / density;
        }

        var (patch, box) = _atlas.Get(new GlyphKey(face, glyph, size * density, shift, spread * density));
        Draw(patch, new(pen + box.Min / density, pen + box.Max / density), color);
    }

    /// <summary>Confines what this graphic draws from now on.</summary>
    internal void CutTo(params ReadOnlySpan<HalfPlane> cuts) => _writer.CutTo(cuts);

    private void DrawSliced(Sprite sprite, Rect rect, Color tint, float borderScale)
    {
        var raster = _atlas.Get(sprite, sprite.Size * borderScale * _density);
        var (border, size) = (sprite.Border, sprite.Size);

        // Rims that do not fit are reduced on both axes alike, which keeps round ends round.
        var room = rect.Size / Vector2.Max(border.Size * borderScale, new(float.Epsilon));
        var pixel = size * borderScale / raster.Pixels * MathF.Min(MathF.Min(room.X, room.Y), 1);
        var across = new Slices(Axis.Horizontal, rect, new Vector2(border.Left, border.Right) / size.X, raster, pixel.X);
        var up = new Slices(Axis.Vertical, rect, new Vector2(border.Bottom, border.Top) / size.Y, raster, pixel.Y);
        DrawRim(up.NearRim);
        for (var i = 0; i < up.TileCount(sprite.Repeats); i++)
        {
            DrawSlice(across.NearRim, up.Tile(i, sprite.Repeats));
            DrawSlice(across.FarRim, up.Tile(i, sprite.Repeats));
        }

        DrawSlice(across.Tile(0, repeats: false), up.Tile(0, repeats: false));
        DrawRim(up.FarRim);

        void DrawRim(Slices.Slice row)
        {
            DrawSlice(across.NearRim, row);
            for (var i = 0; i < across.TileCount(sprite.Repeats); i++)
                DrawSlice(across.Tile(i, sprite.Repeats), row);
            DrawSlice(across.FarRim, row);
        }

        void DrawSlice(Slices.Slice x, Slices.Slice y)
        {
            var (texture, whole) = raster.Patch;
            var uv = new Rect(whole.PointAt(new(x.ShareFrom, 1 - y.ShareTo)), whole.PointAt(new(x.ShareTo, 1 - y.ShareFrom)));
            Draw(new Patch(texture, uv), new(new(x.From, y.From), new(x.To, y.To)), tint);
        }
    }

    private Rect Snap(Rect rect) => new(Snap(rect.Min), Snap(rect.Max));

    private Vector2 Snap(Vector2 point) =>
        _pixelOrigin is { } origin ? (Vector2.Round(origin + point * _density) - origin) / _density : point;
}
