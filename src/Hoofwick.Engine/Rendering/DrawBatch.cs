namespace Hoofwick.Engine;

/// <summary>A run of a <see cref="DrawList"/>'s indices that share a texture; null is white.</summary>
public readonly record struct DrawBatch(Texture? Texture, int FirstIndex, int IndexCount);
