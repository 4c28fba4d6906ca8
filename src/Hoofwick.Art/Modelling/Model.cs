namespace Hoofwick.Art.Modelling;

/// <summary>A shape's recipe as one mesh, made when it is first needed. Keep it in a static, and the process shares it.</summary>
public sealed class Model(string name, Func<Shape> recipe, Material? finish = null)
{
    private readonly Lazy<Mesh> _mesh = new(() => recipe().ToMesh(name));

    public string Name => name;
    public Mesh Mesh => _mesh.Value;
    public Material Finish { get; } = finish ?? Finishes.Matte;
    public bool CastsShadows { get; init; } = true;

    /// <summary>A dormant object that shows the model.</summary>
    public GameObject Build() => new(name, new MeshRenderer(Mesh, Finish) { CastsShadows = CastsShadows });
}
