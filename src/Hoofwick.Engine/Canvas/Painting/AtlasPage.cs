using SkiaSharp;

namespace Hoofwick.Engine;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage
{
    public const int Side = 2048;

    private const int Gutter = 1;
    private const int ShelfStep = 8;
    private const int WhiteSide = 4;
    private const float ToleratedWaste = 1.3f;

    private readonly Texture _texture = new(new Picture(Side, Side));
    private readonly List<(int Top, int Height, int Filled)> _shelves = [];
    private int _shelvedHeight = Gutter;

    public AtlasPage()
    {
        var white = TryAdd(WhiteSide, WhiteSide, static canvas => canvas.Clear(SKColors.White))!.Value.Uv.Center;
        White = new(_texture, new(white, white));
    }

    /// <summary>For plain colour, so that it needs no change of texture.</summary>
    public Patch White { get; }

    /// <summary>Paints into a free place; null when there is none that large.</summary>
    public Patch? TryAdd(int width, int height, Action<SKCanvas> paint) => TryAdd(width, height, () => new Picture(width, height).Paint(paint));

    /// <summary>Copies pixels into a free place; null when there is none that large.</summary>
    public Patch? TryAdd(Picture painted) => TryAdd(painted.Width, painted.Height, () => painted);

    private Patch? TryAdd(int width, int height, Func<Picture> paint)
    {
        if (Reserve(width + Gutter, height + Gutter) is not var (left, top))
            return null;

        // Painted apart, so that a painter's blend modes and clears cannot reach its neighbours.
        var painted = paint();
        for (var y = 0; y < height; y++)
            Array.Copy(painted.Pixels, y * width, _texture.Picture.Pixels, (top + y) * Side + left, width);
        _texture.Upload(top, height);
        return new(_texture, new(new Vector2(left, top) / Side, new Vector2(left + width, top + height) / Side));
    }

    private (int Left, int Top)? Reserve(int width, int height)
    {
        var tallest = height * ToleratedWaste + ShelfStep;
        var index = _shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= tallest && shelf.Filled + width <= Side);
        if (index < 0)
        {
            var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
            if (_shelvedHeight + shelfHeight > Side)
                return null;

            index = _shelves.Count;
            _shelves.Add((_shelvedHeight, shelfHeight, Gutter));
            _shelvedHeight += shelfHeight;
        }

        var chosen = _shelves[index];
        _shelves[index] = chosen with { Filled = chosen.Filled + width };
        return (chosen.Filled, chosen.Top);
    }
}
