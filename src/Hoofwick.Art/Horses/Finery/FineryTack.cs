using Hoofwick.Art.Interface;

namespace Hoofwick.Art.Horses;

/// <summary>
/// A saddle or a blanket for the salon: the colours that one of every horse's own <see cref="SaddleStyle"/>s or
/// <see cref="BlanketStyle"/>s is shown in, with the picture of its shop card.
/// </summary>
public sealed class FineryTack
{
    /// <summary>The body whose tack is photographed: one of middle size.</summary>
    private const Breed Sitter = Breed.Haflinger;

    private static readonly Framing Framing = new() { Size = new(180), Bearing = -58, Elevation = 24, Margin = 0.06f };

    private readonly Lazy<Sprite> _picture;

    private FineryTack(string name, Material material, Func<HorseMeshes, Sculpting.SlowMesh> mesh)
    {
        (Name, Material) = (name, material);
        _picture = new(() => ModelPicture.Of(() => new GameObject(name,
            new MeshRenderer(null, material), new Sculpting.SlowMeshLoader(mesh(HorseMeshes.Of(Sitter, HorseAge.Adult)))), Framing));
    }

    public string Name { get; }

    public Material Material { get; }

    /// <summary>Rendered from the tack of a grown horse, a moment after it is first shown.</summary>
    public Sprite Picture => _picture.Value;

    public static FineryTack Saddle(string name, SaddleStyle style, Material leather) =>
        new(name, leather, meshes => meshes.Saddles[style]) { SaddleStyle = style };

    public static FineryTack Blanket(string name, BlanketStyle style, Material cloth) =>
        new(name, cloth, meshes => meshes.Blankets[style]) { BlanketStyle = style };

    /// <summary>Set for a saddle.</summary>
    public SaddleStyle? SaddleStyle { get; private init; }

    /// <summary>Set for a blanket.</summary>
    public BlanketStyle? BlanketStyle { get; private init; }
}
