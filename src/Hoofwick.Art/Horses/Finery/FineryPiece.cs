using Hoofwick.Art.Interface;
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Horses;

/// <summary>
/// Something that a horse wears on its head or its tail: a model that lies on its point's origin, faces its +z and is sized for a
/// grown horse of middle size, since the points scale with the horse; with the picture of its shop card.
/// </summary>
public sealed class FineryPiece
{
    private static readonly Framing Facing = new() { Size = new(180), Bearing = -22, Elevation = 14, Margin = 0.08f };

    /// <summary>What sits on the forelock is seen from above as well, so that a low, wide piece fills its card.</summary>
    private static readonly Framing Above = Facing with { Elevation = 34 };

    private readonly Lazy<Sprite> _picture;

    public FineryPiece(string name, FineryMount mount, Func<Shape> recipe, Material? finish = null)
    {
        (Name, Mount) = (name, mount);
        Model = new(name, recipe, finish ?? Finishes.Matte) { CastsShadows = true };
        Template = new(Model.Build);
        _picture = new(() => ModelPicture.Of(Model.Build, mount == FineryMount.Top ? Above : Facing));
    }

    public string Name { get; }

    public FineryMount Mount { get; }

    public Model Model { get; }

    public Template Template { get; }

    /// <summary>Rendered from the model, a moment after it is first shown.</summary>
    public Sprite Picture => _picture.Value;
}
