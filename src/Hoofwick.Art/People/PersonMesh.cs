/*
 * Joins the parts into one shape, shades the creases across them all, and pairs each vertex with
 * bone weights taken from its own part.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.People;

/// <summary>Joins a person's parts into one skinned mesh, with the creases between them shaded.</summary>
internal static class PersonMesh
{
    private const float CreaseReach = 0.07f;
    private const float CreaseStrength = 0.5f;

    public static Mesh Make(string name, PersonSkeleton skeleton, IReadOnlyList<SkinPart> parts)
    {
        var shape = Shape.Join(parts.Select(part => part.Shape)).Occluded(CreaseReach, CreaseStrength);
        // Weights are matched to vertices by position in the list, so this loop must visit parts
        // and vertices in the order in which Join laid them down.
        List<BoneWeights> weights = new(shape.Vertices.Length);
        foreach (var part in parts)
            foreach (var vertex in part.Shape.Vertices)
                weights.Add(part.Bones(vertex.Position).ToWeights());

        var mesh = shape.ToMesh(name);
        return new Mesh
        {
            Name = name,
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Indices = mesh.Indices,
            Colors = mesh.Colors,
            Weights = [.. weights],
            BindPoses = skeleton.BindPoses,
        };
    }
}
