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

    /// <summary>
    /// True to box the vertices of each bone where it holds them, rather than the resting mesh with <see cref="Reach"/> to spare:
    /// right for parts that each follow one bone alone and move apart, such as a trail of prints or the limbs of a figure, which
    /// are then drawn only while one of them is in sight. A part whose bone is shrunk to nothing shows nothing, so it is left out.
    /// </summary>
    public bool BoxesEachBone { get; init; }

    public override Bounds Bounds => BoxesEachBone && Mesh is { } mesh
        ? BoxOfBones(mesh)
        : (Mesh?.Bounds ?? default).Expanded(Reach).Transformed(Transform.LocalToWorld);

    // A posed vertex is a blend of where each of its bones would put it, so it lies within the box round their boxes.
    private Bounds BoxOfBones(Mesh mesh)
    {
        Bounds? whole = null;
        for (var i = 0; i < mesh.BindPoses.Length; i++)
        {
            var placement = mesh.BindPoses[i] * bones[i].LocalToWorld;
            if (mesh.BoneBounds[i] is not { } held || placement.GetDeterminant() == 0)
                continue;

            var placed = held.Transformed(placement);
            whole = whole?.Union(placed) ?? placed;
        }

        return whole ?? new(Transform.Position, Transform.Position);
    }

    /// <summary>Writes, for each bone, the matrix that takes the resting mesh to its pose in the world.</summary>
    public void GetPose(Span<Matrix4x4> skinning)
    {
        var bindPoses = Mesh?.BindPoses ?? [];
        for (var i = 0; i < bindPoses.Length; i++)
            skinning[i] = bindPoses[i] * bones[i].LocalToWorld;
    }
}
