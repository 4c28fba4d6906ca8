using Hoofwick.Art.Interface;
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// Something that the player can put on one of the decoration spots: a model that stands on the origin, faces +z and fits its
/// spot's room, with the picture of its shop card. What flutters is a second model, under <see cref="Finishes.Swaying"/>.
/// </summary>
public sealed class DecorationPiece
{
    private static readonly Framing Standing = new() { Size = new(180), Bearing = -28, Elevation = 18, Margin = 0.06f };
    private static readonly Framing Hanging = Standing with { Bearing = -12, Elevation = 6 };

    private readonly Lazy<Sprite> _picture;

    public DecorationPiece(string name, DecorationSpot spot, Func<Shape> recipe, Material? finish = null, Func<Shape>? fluttering = null)
    {
        (Name, Spot) = (name, spot);
        var flat = spot == DecorationSpot.Picture;
        Parts =
        [
            new(name, recipe, finish) { CastsShadows = !flat },
            .. fluttering is null ? [] : (Model[])[new(name + " streamers", fluttering, Finishes.Swaying) { CastsShadows = false }],
        ];
        Template = new(Build);
        _picture = new(() => ModelPicture.Of(Build, flat ? Hanging : Standing));
    }

    public string Name { get; }

    public DecorationSpot Spot { get; }

    /// <summary>Its meshes, one draw each.</summary>
    public IReadOnlyList<Model> Parts { get; }

    public Template Template { get; }

    /// <summary>Rendered from the model, a moment after it is first shown.</summary>
    public Sprite Picture => _picture.Value;

    /// <summary>The box, in its own space, that everything made for a spot keeps within.</summary>
    public static Bounds RoomOf(DecorationSpot spot) => spot switch
    {
        DecorationSpot.FirstPaddock or DecorationSpot.SecondPaddock => Room(PaddockLayout.DecorationSize, 3.2f, PaddockLayout.DecorationSize),
        DecorationSpot.Fence => Room(PaddockLayout.GateWidth + 1.6f, 3.3f, 1.4f),
        DecorationSpot.Hall => Room(StableLayout.DecorationSize, 2.3f, StableLayout.DecorationSize),
        DecorationSpot.BigFeeder => Room(1.1f, 1.1f, 0.7f),
        DecorationSpot.SmallFeeder => Room(0.6f, 0.8f, 0.6f),
        DecorationSpot.Extra => Room(0.9f, 1.4f, 0.9f),
        DecorationSpot.Picture => new(new(-0.35f, -0.35f, 0), new(0.35f, 0.35f, 0.25f)),
        _ => throw new ArgumentOutOfRangeException(nameof(spot), spot, null),
    };

    public GameObject Build() => Parts is [var only]
        ? only.Build()
        : new GameObject(Name, [.. Parts.Select(part => part.Build())]);

    private static Bounds Room(float alongX, float height, float alongZ) =>
        new(new(-alongX / 2, 0, -alongZ / 2), new(alongX / 2, height, alongZ / 2));
}
