namespace Hoofwick.Engine;

/// <summary>A corner in a <see cref="DrawList"/>. Its colour is premultiplied, so alpha 0 with a colour adds light.</summary>
public readonly record struct DrawVertex(Vector3 Position, Vector2 Uv, Color32 Color);
