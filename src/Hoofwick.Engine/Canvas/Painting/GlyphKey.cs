namespace Hoofwick.Engine;

/// <summary>
/// One way to paint a glyph: its size, its shift to the right within a pixel, and the pixels that an outline adds.
/// </summary>
internal readonly record struct GlyphKey(FontFace Face, ushort Id, float PixelSize, float Shift, float Spread);
