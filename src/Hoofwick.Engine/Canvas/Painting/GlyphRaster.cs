namespace Hoofwick.Engine;

/// <summary>A glyph in the atlas, and its box in pixels around the pen on the baseline. The box of a blank is empty.</summary>
internal readonly record struct GlyphRaster(Patch Patch, Rect Box);
