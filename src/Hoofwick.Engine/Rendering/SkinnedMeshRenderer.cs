namespace Hoofwick.Engine;

/// <summary>Draws a mesh that follows bones, which are ordinary transforms.</summary>
public sealed class SkinnedMeshRenderer(Mesh? mesh, IReadOnlyList<Transform> bones, params Material[] materials)
    : MeshRenderer(mesh, materials)
{
    public const int MaxBones = 64;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public IReadOnlyList<Transform> Bones => bones;

    /// <summary>How far any pose may reach beyond the resting mesh.</summary>
    public float Reach { get; init; } = 1;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Expanded(Reach).Transformed(Transform.LocalToWorld);

    /// <summary>Writes, for each bone, the matrix that takes the resting mesh to its pose in the world.</summary>
    public void GetPose(Span<Matrix4x4> skinning)
    {
        var bindPoses = Mesh?.BindPoses ?? [];
        for (var i = 0; i < bindPoses.Length; i++)
            skinning[i] = bindPoses[i] * bones[i].LocalToWorld;
    }
}
