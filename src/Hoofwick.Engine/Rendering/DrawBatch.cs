namespace Hoofwick.Engine;

/// <summary>A run of a <see cref="DrawList"/>'s indices that share a texture (null is white) and a clipping rectangle on the screen.</summary>
public readonly record struct DrawBatch(Texture? Texture, Rect? Clip, int FirstIndex, int IndexCount);
