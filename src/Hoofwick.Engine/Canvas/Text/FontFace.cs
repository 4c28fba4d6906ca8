using System.Collections.Concurrent;
using SkiaSharp;

namespace Hoofwick.Engine;

/// <summary>
/// One weight of the embedded font, shared by the process. It is unhinted, so text measures the same at every scale.
/// </summary>
public sealed class FontFace
{
    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.714f;

    private const float MasterSize = 256;

    private static readonly Lazy<FontFace>[] Faces =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<FontFace>(() => new(weight)))];

    private readonly ConcurrentDictionary<int, (ushort Id, float Advance)> _glyphs = [];
    private readonly SKFont _font;
    private readonly Lock _fontLock = new();

    private FontFace(FontWeight weight)
    {
        using var file = typeof(FontFace).Assembly.GetManifestResourceStream($"Fonts.{weight}");
        using var data = SKData.Create(file);
        Typeface = SKTypeface.FromData(data);
        _font = new(Typeface, MasterSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    /// <summary>For lettering that is painted into a sprite or a texture.</summary>
    public SKTypeface Typeface { get; }

    public static FontFace Of(FontWeight weight) => Faces[(int)weight].Value;

    /// <summary>A character's glyph, which is 0 if the font lacks it, and its advance as a share of the font size.</summary>
    internal (ushort Id, float Advance) Find(int codePoint) =>
        _glyphs.GetOrAdd(codePoint, static (key, face) => face.Measure(key), this);

    /// <summary>A glyph's outline around the pen, with y growing downwards.</summary>
    internal SKPath Trace(ushort glyph, float size)
    {
        lock (_fontLock)
        {
            var path = _font.GetGlyphPath(glyph) ?? new();
            path.Transform(SKMatrix.CreateScale(size / MasterSize, size / MasterSize));
            return path;
        }
    }

    private (ushort, float) Measure(int codePoint)
    {
        lock (_fontLock)
        {
            var glyph = _font.GetGlyph(codePoint);
            return (glyph, _font.GetGlyphWidths([glyph])[0] / MasterSize);
        }
    }
}
