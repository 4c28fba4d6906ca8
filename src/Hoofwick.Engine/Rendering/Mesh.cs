namespace Hoofwick.Engine;

/// <summary>
/// Triangles, shared by everything that shows them and never changed once made. A triangle a, b, c faces along
/// <c>Cross(b - a, c - a)</c>. Each optional array is empty or has one entry for every position.
/// </summary>
public sealed class Mesh
{
    private Bounds? _bounds;
    private Bounds?[]? _boneBounds;

    public Mesh() => GraphicsCensus.Enrol(this);

    public string Name { get; init; } = "";
    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public required int[] Indices { get; init; }
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>The surface's sRGB colour, with baked occlusion in alpha (255 is open sky). White when absent.</summary>
    public Color32[] Colors { get; init; } = [];

    /// <summary>Four numbers that mean whatever the material's shader wants. Zero when absent.</summary>
    public Vector4[] Data { get; init; } = [];

    public BoneWeights[] Weights { get; init; } = [];

    /// <summary>For each bone, the matrix from the mesh's space into that bone's, at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>How far beyond the positions a material's shader draws, which the bounds allow for.</summary>
    public float Margin { get; init; }

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds => _bounds ??= Bounds.Around(Positions).Expanded(Margin);

    /// <summary>For each bone, a box round the resting vertices that it has a share in; none for a bone that moves nothing.</summary>
    public IReadOnlyList<Bounds?> BoneBounds => _boneBounds ??= BoxEachBone();

    private Bounds?[] BoxEachBone()
    {
        var boxes = new Bounds?[BindPoses.Length];
        for (var i = 0; i < Weights.Length; i++)
        {
            var (weights, point) = (Weights[i], Positions[i]);
            Hold(weights.Bone0, weights.Shares.X);
            Hold(weights.Bone1, weights.Shares.Y);
            Hold(weights.Bone2, weights.Shares.Z);
            Hold(weights.Bone3, weights.Shares.W);

            void Hold(int bone, float share)
            {
                if (share > 0)
                    boxes[bone] = boxes[bone] is { } box ? box.Union(new(point, point)) : new(point, point);
            }
        }

        return Array.ConvertAll(boxes, box => box?.Expanded(Margin));
    }
}
