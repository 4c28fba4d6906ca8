namespace Hoofwick.Engine;

/// <summary>Draws a mesh at its object's place, once for each of its materials.</summary>
public class MeshRenderer(Mesh? mesh, params Material[] materials) : Renderer
{
    /// <summary>Null draws nothing, as while a mesh is still being made.</summary>
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>A simpler mesh with the same bones, for shadows and for when the object is small on screen.</summary>
    public Mesh? LightMesh { get; set; }

    /// <summary>Each is one pass over the whole mesh; a later pass wins where it is not discarded.</summary>
    public Material[] Materials { get; set; } = materials;

    /// <summary>The first pass.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>True for a shadow that is a fine detail, such as a mane's, which a renderer that saves effort leaves out.</summary>
    public bool ShadowIsDetail { get; set; }

    /// <summary>A box in the world that holds everything drawn.</summary>
    public virtual Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}
