using Hoofwick.Art.Sculpting;

namespace Hoofwick.Art.Modelling;

/// <summary>A shape's recipe as one mesh, made when it is first needed. Keep it in a static, and the process shares it.</summary>
/// <param name="lightRecipe">A simpler shape for shadows and the distance.</param>
/// <param name="kept">
/// Keeps the meshes in the <see cref="MeshStore"/> under the model's name, which must then be unique among kept models: for a
/// model that takes a good part of a frame to make, so that later starts read it instead.
/// </param>
public sealed class Model(string name, Func<Shape> recipe, Material? finish = null, Func<Shape>? lightRecipe = null, bool kept = false)
{
    private readonly Lazy<(Mesh Full, Mesh? Light)>? _kept = kept
        ? new(() => MeshStore.Load($"Model.{name}") ?? KeptAs($"Model.{name}", (recipe().ToMesh(name), lightRecipe?.Invoke().ToMesh(name))))
        : null;

    private readonly Lazy<Mesh> _mesh = new(() => recipe().ToMesh(name));
    private readonly Lazy<Mesh?> _lightMesh = new(() => lightRecipe?.Invoke().ToMesh(name));

    public string Name => name;
    public Mesh Mesh => _kept?.Value.Full ?? _mesh.Value;
    public Mesh? LightMesh => _kept is { } kept ? kept.Value.Light : _lightMesh.Value;
    public Material Finish { get; } = finish ?? Finishes.Matte;
    public bool CastsShadows { get; init; } = true;

    /// <summary>A dormant object that shows the model.</summary>
    public GameObject Build() => new(name, new MeshRenderer(Mesh, Finish) { LightMesh = LightMesh, CastsShadows = CastsShadows });

    private static (Mesh Full, Mesh? Light) KeptAs(string key, (Mesh Full, Mesh? Light) made)
    {
        MeshStore.Keep(key, made);
        return made;
    }
}
