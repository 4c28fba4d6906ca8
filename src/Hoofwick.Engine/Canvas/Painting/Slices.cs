namespace Hoofwick.Engine;

/// <summary>One axis of a nine-slice drawing: the two rims and the tiles between them, from left to right or bottom to top.</summary>
internal readonly struct Slices
{
    private readonly Vector4 _places;
    private readonly Vector4 _shares;
    private readonly int _tiles;

    /// <param name="rims">The sprite's near and far border as shares of its size.</param>
    /// <param name="pixels">The raster's pixels across the sprite's size.</param>
    /// <param name="pixel">The length that one of them is drawn at.</param>
    public Slices(float from, float to, Vector2 rims, float pixels, float margin, float pixel, bool repeats)
    {
        var (near, far) = (MathF.Round(rims.X * pixels), MathF.Round(rims.Y * pixels));
        var nearEnd = MathF.Min(from + near * pixel, to);
        var farStart = MathF.Max(to - far * pixel, nearEnd);
        _places = new(from - margin * pixel, nearEnd, farStart, to + margin * pixel);
        _shares = new Vector4(0, margin + near, margin + pixels - far, pixels + 2 * margin) / (pixels + 2 * margin);
        _tiles = repeats ? Math.Max((int)MathF.Round((farStart - nearEnd) / (MathF.Max(pixels - near - far, 1) * pixel)), 1) : 1;
    }

    public int Count => _tiles + 2;

    /// <summary>Where a slice lies on the canvas, and which share of the raster it shows.</summary>
    public (float From, float To, float ShareFrom, float ShareTo) this[int index] =>
        index == 0 ? (_places.X, _places.Y, _shares.X, _shares.Y)
        : index > _tiles ? (_places.Z, _places.W, _shares.Z, _shares.W)
        : (TileEdge(index - 1), TileEdge(index), _shares.Y, _shares.Z);

    private float TileEdge(int index) => float.Lerp(_places.Y, _places.Z, (float)index / _tiles);
}
