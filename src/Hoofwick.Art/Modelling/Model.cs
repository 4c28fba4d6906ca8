namespace Hoofwick.Art.Modelling;

/// <summary>A shape's recipe as one mesh, made when it is first needed. Keep it in a static, and the process shares it.</summary>
/// <param name="lightRecipe">A simpler shape for shadows and the distance.</param>
public sealed class Model(string name, Func<Shape> recipe, Material? finish = null, Func<Shape>? lightRecipe = null)
{
    private readonly Lazy<Mesh> _mesh = new(() => recipe().ToMesh(name));
    private readonly Lazy<Mesh?> _lightMesh = new(() => lightRecipe?.Invoke().ToMesh(name));

    public string Name => name;
    public Mesh Mesh => _mesh.Value;
    public Mesh? LightMesh => _lightMesh.Value;
    public Material Finish { get; } = finish ?? Finishes.Matte;
    public bool CastsShadows { get; init; } = true;

    /// <summary>A dormant object that shows the model.</summary>
    public GameObject Build() => new(name, new MeshRenderer(Mesh, Finish) { LightMesh = LightMesh, CastsShadows = CastsShadows });
}
