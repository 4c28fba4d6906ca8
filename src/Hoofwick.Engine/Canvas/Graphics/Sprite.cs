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

    private Func<Picture?>? _makePicture;
    private Picture? _picture;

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
}
