namespace Hoofwick.Engine;

/// <summary>
/// A sprite in the atlas: the pixels across its size, and the margin of pixels on each side that holds its overhang.
/// </summary>
internal readonly record struct SpriteRaster(Patch Patch, Vector2 Pixels, Vector2 Margin);
