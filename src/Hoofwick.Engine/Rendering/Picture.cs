using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hoofwick.Engine;

/// <summary>Pixels in memory: premultiplied sRGB, row by row from the top.</summary>
public sealed class Picture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Color32[] Pixels { get; } = new Color32[width * height];

    public ref Color32 this[int x, int y] => ref Pixels[y * width + x];

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Picture Flat(int width, int height, Color32 color)
    {
        var picture = new Picture(width, height);
        Array.Fill(picture.Pixels, color);
        return picture;
    }

    /// <summary>Reads a PNG; null when the bytes are no picture.</summary>
    public static Picture? Decode(byte[] png)
    {
        using var image = png.Length == 0 ? null : SKImage.FromEncodedData(png);
        return image is null ? null : new Picture(image.Width, image.Height).Paint(canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    /// <summary>Draws onto the pixels with Skia, whose y grows downwards.</summary>
    public Picture Paint(Action<SKCanvas> paint)
    {
        var pinned = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Format, pinned.AddrOfPinnedObject());
            paint(surface.Canvas);
            return this;
        }
        finally
        {
            pinned.Free();
        }
    }

    /// <summary>A copy that Skia can draw.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(Pixels.AsSpan()));

    /// <param name="opaque">Leaves the alpha channel out, as a photo has none.</param>
    public byte[] EncodePng(bool opaque = false)
    {
        using var image = opaque
            ? SKImage.FromPixelCopy(Format.WithAlphaType(SKAlphaType.Opaque), MemoryMarshal.AsBytes(Pixels.AsSpan()))
            : ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
