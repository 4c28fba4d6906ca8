using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Goods;

/// <summary>
/// The look of one crop: its shape, which packets, baskets and fields place copies of, and the model made from it. A crop
/// lies or stands on the origin at its real size, whatever its recipe does.
/// </summary>
public sealed class Produce
{
    private readonly Lazy<Shape> _shape;
    private readonly Lazy<Model> _model;

    /// <param name="showing">The turn that shows it best in a picture: a long crop lies across it, a cane stands up.</param>
    public Produce(string name, Func<Shape> recipe, Material? finish = null, Quaternion? showing = null)
    {
        Name = name;
        Showing = showing ?? Quaternion.Identity;
        _shape = new(() => OnTheOrigin(recipe()));
        _model = new(() => new(name, () => _shape.Value, finish ?? Finishes.Glossy));
    }

    public string Name { get; }

    public Shape Shape => _shape.Value;

    public Model Model => _model.Value;

    public Quaternion Showing { get; }

    private static Shape OnTheOrigin(Shape shape)
    {
        var bounds = shape.Bounds;
        return shape.At(-bounds.Center.X, -bounds.Min.Y, -bounds.Center.Z);
    }
}
