namespace Hoofwick.Engine;

/// <summary>A part of a texture, with (0, 0) at the texture's top left and (1, 1) at its bottom right.</summary>
internal readonly record struct Patch(Texture Texture, Rect Uv);
