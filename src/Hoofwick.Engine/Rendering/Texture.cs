using SkiaSharp;

namespace Hoofwick.Engine;

/// <summary>A picture for materials and canvases, with (0, 0) at its top left. The pixels are not made until something needs them.</summary>
public class Texture
{
    private readonly Lazy<Picture> _picture;
    private int[]? _rowVersions;

    public Texture(int width, int height, Func<Picture> make)
    {
        (Width, Height, _picture) = (width, height, new(make));
        GraphicsCensus.Enrol(this);
    }

    public Texture(Picture picture)
        : this(picture.Width, picture.Height, () => picture)
    {
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>False shows each pixel as a sharp square.</summary>
    public bool Smooth { get; init; } = true;

    public bool Repeats { get; init; }
    public bool Mipmaps { get; init; }

    /// <summary>The pixels. After writing to them, call <see cref="Upload()"/>.</summary>
    public Picture Picture => _picture.Value;

    /// <summary>Counts the uploads, so that a display can tell when its copy is stale.</summary>
    public int Version { get; private set; }

    public static Texture Painted(int width, int height, Action<SKCanvas> paint) =>
        new(width, height, () => new Picture(width, height).Paint(paint)) { Mipmaps = true };

    /// <summary>Makes changes to <see cref="Picture"/> visible from the next drawing on.</summary>
    public void Upload() => Upload(0, Height);

    /// <summary>The same for a change to a few rows, which is much cheaper for a large texture.</summary>
    public void Upload(int firstRow, int rowCount) => Array.Fill(_rowVersions ??= new int[Height], ++Version, firstRow, rowCount);

    /// <summary>The rows in which a copy of some <see cref="Version"/> is stale; all of them for no copy.</summary>
    public Range RowsChangedSince(int? version) => version is { } copied && _rowVersions is { } rows
        ? rows.IndexOfAnyExceptInRange(0, copied)..(rows.LastIndexOfAnyExceptInRange(0, copied) + 1)
        : Range.All;
}
