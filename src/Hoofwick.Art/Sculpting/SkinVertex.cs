namespace Hoofwick.Art.Sculpting;

/// <summary>Everything that a <see cref="Mesh"/> holds about one vertex of a creature.</summary>
public readonly record struct SkinVertex(Vector3 Position, BoneWeights Weights)
{
    /// <summary>Left at zero, it is worked out from the triangles around the vertex.</summary>
    public Vector3 Normal { get; init; }

    public Vector2 Uv { get; init; }

    /// <summary>With the baked openness in alpha.</summary>
    public Color Color { get; init; } = Color.White;

    public Vector4 Data { get; init; }
}
