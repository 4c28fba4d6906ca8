namespace Hoofwick.Engine;

/// <summary>The triangles of a mesh, which are hit from either side and give the texture coordinate of the hit.</summary>
public sealed class MeshCollider(Mesh? mesh = null) : Collider
{
    private PosedMesh? _posed;

    /// <summary>Unless one is given, that of the <see cref="Skin"/>. Without any, nothing is hit.</summary>
    public Mesh? Mesh { get => field ?? Skin?.Mesh; set; } = mesh;

    /// <summary>A renderer whose bones the mesh follows. It is posed only when a ray comes near and a bone has moved.</summary>
    public SkinnedMeshRenderer? Skin { get; set; }

    public override Bounds Bounds => Mesh is { } shape && Skin is { Mesh: not null } ? Posed(shape, Skin).Bounds : base.Bounds;

    private protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private protected override float? Meet(Probe probe, out Vector2 uv)
    {
        uv = default;
        if (Mesh is not { TriangleCount: > 0 } shape)
            return null;
        if (Skin is { Mesh: not null })
            return probe.Touches(Skin.Bounds) ? Posed(shape, Skin).Meet(probe, out uv) : null;

        probe = probe.Into(Transform);
        return probe.Touches(shape.Bounds) ? TriangleTree.Of(shape).Meet(probe, out uv) : null;
    }

    private PosedMesh Posed(Mesh shape, SkinnedMeshRenderer skin)
    {
        if (_posed?.Mesh != shape)
            _posed = new(shape);
        _posed.Follow(skin);
        return _posed;
    }
}
