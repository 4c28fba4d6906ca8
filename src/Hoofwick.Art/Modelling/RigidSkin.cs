namespace Hoofwick.Art.Modelling;

/// <summary>
/// Parts that move apart, each with an object of its own, drawn at once: their meshes are joined into one skinned mesh in which
/// part i keeps its own space and follows bone i alone, so that each is placed exactly as a renderer of its own would place it.
/// </summary>
public static class RigidSkin
{
    private static readonly Color32 White = new(255, 255, 255, 255);

    /// <summary>Joins meshes that have no bones of their own.</summary>
    public static Mesh Join(string name, IReadOnlyList<Mesh> parts)
    {
        if (parts.Any(part => part.Weights.Length > 0))
            throw new ArgumentException("A part of a rigid skin may not have bones of its own.", nameof(parts));

        var starts = parts.Select(part => part.Positions.Length).Prepend(0).ToList();
        for (var i = 1; i < starts.Count; i++)
            starts[i] += starts[i - 1];
        return new()
        {
            Name = name,
            Positions = [.. parts.SelectMany(part => part.Positions)],
            Normals = [.. parts.SelectMany(part => part.Normals)],
            Uvs = Joined(parts, part => part.Uvs, Vector2.Zero),
            Colors = Joined(parts, part => part.Colors, White),
            Data = Joined(parts, part => part.Data, Vector4.Zero),
            Indices = [.. parts.SelectMany((part, i) => part.Indices.Select(index => index + starts[i]))],
            Weights = [.. parts.SelectMany((part, i) => Enumerable.Repeat(BoneWeights.Rigid(i), part.Positions.Length))],
            BindPoses = [.. Enumerable.Repeat(Matrix4x4.Identity, parts.Count)],
            Margin = parts.Max(part => part.Margin),
        };
    }

    /// <summary>A renderer of a joined mesh whose bones are the parts' objects, in the order of the parts.</summary>
    public static SkinnedMeshRenderer Renderer(Mesh skin, IReadOnlyList<Transform> bones, Material finish, bool castsShadows) =>
        new(skin, bones, finish) { BoxesEachBone = true, CastsShadows = castsShadows };

    // A part without the optional values has what a mesh without them shows.
    private static T[] Joined<T>(IReadOnlyList<Mesh> parts, Func<Mesh, T[]> values, T absent) =>
        parts.All(part => values(part).Length == 0)
            ? []
            : [.. parts.SelectMany(part => values(part) is { Length: > 0 } own ? own : Enumerable.Repeat(absent, part.Positions.Length))];
}
