using SkiaSharp;

namespace Hoofwick.Engine;

/// <summary>
/// An immutable drawing for the interface, with a size in canvas units. It is painted only when it is first shown,
/// with as many pixels as it is shown at.
/// </summary>
/// <param name="paint">Draws from (0, 0) at the top left to (width, height) at the bottom right.</param>
public sealed class Sprite(float width, float height, Action<SKCanvas> paint)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>How long a first showing waits for a painting ahead that is nearly done, rather than paint again.</summary>
    private static readonly TimeSpan PatienceWithAhead = TimeSpan.FromMilliseconds(250);

    private Func<Picture?>? _makePicture;
    private Picture? _picture;
    private PaintingAhead? _ahead;

    public Vector2 Size { get; } = new(width, height);

    /// <summary>The rim that keeps its size while the middle stretches. A sprite that has one is drawn in nine slices.</summary>
    public Insets Border { get; init; }

    /// <summary>True repeats the four sides of the rim instead of stretching them, as stitches need.</summary>
    public bool Repeats { get; init; }

    /// <summary>How far a shadow or a glow reaches beyond the sprite's size. It is drawn outside the element's rectangle.</summary>
    public float Overhang { get; init; }

    /// <summary>False while its picture is still to be made. Until then it draws nothing.</summary>
    public bool IsReady => _makePicture is null || _picture is not null;

    internal bool IsSliced => Border != default;

    /// <summary>The most pixels to a unit that there is any detail for.</summary>
    internal float MaxDensity => _picture is null ? float.MaxValue : _picture.Width / Size.X;

    public static Sprite FromPicture(Picture picture)
    {
        var sprite = FromPicture(picture.Width, picture.Height, () => picture);
        sprite._picture = picture;
        return sprite;
    }

    /// <summary>A picture that is made once, when it is first shown in a window. Making it may use a camera.</summary>
    /// <param name="make">Answers null to be asked again in a later frame.</param>
    public static Sprite FromPicture(float width, float height, Func<Picture?> make)
    {
        Sprite sprite = null!;
        return sprite = new(width, height, canvas => sprite.PaintPicture(canvas)) { _makePicture = make };
    }

    /// <summary>Draws the sprite into a box of a Skia canvas, such as that of another sprite.</summary>
    public void Draw(SKCanvas canvas, SKRect box)
    {
        var saved = canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Size.X, box.Height / Size.Y);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Starts painting the sprite in the background for a size on the screen, so that when it is first shown at that size, its
    /// pixels are only copied. It is for what is costly to paint and wanted at once, such as the first picture of a run.
    /// </summary>
    public void PaintAhead(Vector2 pixels)
    {
        if (_makePicture is not null || _ahead is not null)
            return;

        var (size, margin) = Atlas.Measure(this, pixels);
        var ahead = _ahead = new(size);
        Background.Run(BackgroundLane.Parallel, () => ahead.Finish(Atlas.PaintAlone(this, size, margin)), onFailed: _ => ahead.Finish(null));
    }

    /// <summary>
    /// The painting ahead for that size, waiting a little for it if need be; null when there is none. Only the first showing
    /// may take it: a painting of another size would never be shown, and would be held for the rest of the run.
    /// </summary>
    internal Picture? TakePaintedAhead(Vector2 size)
    {
        if (_ahead is not { } ahead)
            return null;

        _ahead = null;
        return ahead.Size == size && ahead.Done.Wait(PatienceWithAhead) ? ahead.Picture : null;
    }

    /// <summary>A picture that fails is logged once and stays blank.</summary>
    internal void Prepare()
    {
        Picture? made = new(1, 1);
        Log.Guard(() => made = _makePicture?.Invoke());
        _picture ??= made;
    }

    private void PaintPicture(SKCanvas canvas)
    {
        using var image = _picture?.ToImage();
        if (image is not null)
            canvas.DrawImage(image, SKRect.Create(Size.X, Size.Y), Smooth);
    }

    private sealed class PaintingAhead(Vector2 size)
    {
        public Vector2 Size => size;
        public ManualResetEventSlim Done { get; } = new();
        public Picture? Picture { get; private set; }

        public void Finish(Picture? picture)
        {
            Picture = picture;
            Done.Set();
        }
    }
}
