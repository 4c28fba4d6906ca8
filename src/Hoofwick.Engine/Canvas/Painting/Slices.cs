namespace Hoofwick.Engine;

/// <summary>One axis of a nine-slice drawing, from left to right or bottom to top: two rims and the tiles between.</summary>
internal readonly struct Slices
{
    private readonly int _repeats;

    /// <param name="rims">The sprite's near and far border as shares of its size.</param>
    /// <param name="pixel">The length that a pixel of the raster is drawn at.</param>
    public Slices(Axis axis, Rect rect, Vector2 rims, SpriteRaster raster, float pixel)
    {
        var (from, to) = (rect.Min[(int)axis], rect.Max[(int)axis]);
        var (pixels, margin) = (raster.Pixels[(int)axis], raster.Margin[(int)axis]);
        var (near, far, whole) = (MathF.Round(rims.X * pixels), MathF.Round(rims.Y * pixels), pixels + 2 * margin);
        NearRim = new(from - margin * pixel, MathF.Min(from + near * pixel, to), 0, (margin + near) / whole);
        FarRim = new(MathF.Max(to - far * pixel, NearRim.To), to + margin * pixel, 1 - (margin + far) / whole, 1);
        _repeats = Math.Max((int)MathF.Round((FarRim.From - NearRim.To) / (MathF.Max(pixels - near - far, 1) * pixel)), 1);
    }

    public Slice NearRim { get; }
    public Slice FarRim { get; }

    public int TileCount(bool repeats) => repeats ? _repeats : 1;

    public Slice Tile(int index, bool repeats) =>
        new(Edge(index, repeats), Edge(index + 1, repeats), NearRim.ShareTo, FarRim.ShareFrom);

    private float Edge(float index, bool repeats) => float.Lerp(NearRim.To, FarRim.From, index / TileCount(repeats));

    /// <summary>Where a slice lies on the canvas, and which share of the raster it shows.</summary>
    public readonly record struct Slice(float From, float To, float ShareFrom, float ShareTo);
}
