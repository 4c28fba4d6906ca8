/*
 * Keeps a skinned mesh's vertices in the world so that a probe can meet them without being carried
 * into any object's space. Follow must run before Bounds or Meet is read, since it alone fills the
 * positions and the tree's boxes.
 */
namespace Hoofwick.Engine;

/// <summary>A copy of a skinned mesh in the world, as its bones last held it.</summary>
internal sealed class PosedMesh
{
    private readonly Matrix4x4[] _pose = new Matrix4x4[SkinnedMeshRenderer.MaxBones];
    private readonly Matrix4x4[] _nextPose = new Matrix4x4[SkinnedMeshRenderer.MaxBones];
    private readonly Vector3[] _positions;
    private readonly TriangleTree _tree;

    public PosedMesh(Mesh mesh)
    {
        Mesh = mesh;
        _positions = new Vector3[mesh.Positions.Length];
        _tree = TriangleTree.Of(mesh).Over(_positions);
    }

    public Mesh Mesh { get; }
    public Bounds Bounds => _tree.Bounds;

    public float? Meet(Probe probe, out Vector2 uv) => _tree.Meet(probe, out uv);

    public void Follow(SkinnedMeshRenderer skin)
    {
        skin.GetPose(_nextPose);
        // Moving every vertex and refitting the tree is the costly part, so an unchanged pose ends
        // here and the earlier result stands.
        if (_nextPose.AsSpan().SequenceEqual(_pose))
            return;

        _nextPose.CopyTo(_pose, 0);
        for (var i = 0; i < _positions.Length; i++)
            _positions[i] = Skinned(Mesh.Positions[i], Mesh.Weights[i]);
        // The tree reads this same positions array, but its boxes go stale until they are
        // refitted.
        _tree.Refit();
    }

    private Vector3 Skinned(Vector3 rest, in BoneWeights weights) =>
        Vector3.Transform(rest, _pose[weights.Bone0]) * weights.Shares.X
        + Vector3.Transform(rest, _pose[weights.Bone1]) * weights.Shares.Y
        + Vector3.Transform(rest, _pose[weights.Bone2]) * weights.Shares.Z
        + Vector3.Transform(rest, _pose[weights.Bone3]) * weights.Shares.W;
}
