using System.Runtime.CompilerServices;
using Hoofwick.Art.Modelling;
using static Hoofwick.Art.World.StableLayout;

namespace Hoofwick.Art.World;

/// <summary>
/// The stable from inside in one theme's colours, as a dormant object to put at the origin. <see cref="StableLayout"/> is its map.
/// </summary>
public sealed class StableInterior
{
    /// <summary>How many stalls of each neighbouring section are built: all that can be seen from its nearest one.</summary>
    private const int NeighbourStalls = 3;

    private const float HalfLength = (SectionLength + HallWidth) / 2 + NeighbourStalls * StallLayout.Width;

    private static readonly int[] Sides = [-1, 1];
    private static readonly ConditionalWeakTable<ThemePalette, StableInterior> Themes = [];

    private readonly Lazy<IReadOnlyList<Model>>[] _stalls;
    private readonly Lazy<IReadOnlyList<Model>> _hall;
    private readonly Lazy<IReadOnlyList<Model>> _garden;
    private readonly Lazy<IReadOnlyList<Model>> _surroundings;

    private StableInterior(ThemePalette palette)
    {
        var shell = Solid("Stall", () => StallBay.Shell(palette));
        _stalls = [.. Enumerable.Range(0, StallCount).Select(number => Scenery.Of(() =>
        [
            shell, Leafy("Trimmings", () => StallBay.Trimmings(palette, number)),
            new("Things", () => StallBay.Things(palette, number), Finishes.Leafy),
        ]))];
        _hall = Scenery.Of(() =>
        [
            Solid("Hall", () => Hall.Shell(palette)), Leafy("Trimmings", () => Hall.Trimmings(palette)),
            new("Things", () => Hall.Things(palette), Finishes.Leafy),
            Leafy("Flowers", () => Outlook.Flowers(palette)),
        ]);
        _garden = Scenery.Of(() =>
            [Leafy("Meadow", () => Outlook.Meadow(palette)), Leafy("Orchard", () => Outlook.Orchard(palette))]);
        _surroundings = Scenery.Of(() =>
        [
            .. Sides.Select(side => Solid("End", () => Carcass.EndWall(palette).At(HalfLength, 0, 0).Scaled(side, 1, 1))),
            .. Sides.Select(side => Leafy("Downs", () => Outlook.Downs(palette).Scaled(1, 1, side))),
            Sunbeams.Model(() => Beams(palette)),
        ]);
    }

    /// <summary>The models of one section's stalls and hall, made now if they have not been, and where along x each stands.</summary>
    public IEnumerable<(Model Model, float X)> Rooms =>
        Parts().Where(part => part.Models != _garden).SelectMany(part => part.Models.Value.Select(model => (model, part.X)));

    /// <summary>The stable of a palette, whose meshes the process shares. Set its stable lighting when showing it.</summary>
    public static StableInterior Of(ThemePalette palette) => Themes.GetValue(palette, key => new(key));

    /// <summary>The section at the origin, as much of its neighbours as a camera can see, and the land outside.</summary>
    public GameObject Build() => new GameObject("Stable", new Scenery(_surroundings)).With(
        from section in Enumerable.Range(-1, 3)
        from part in Parts()
        let x = part.X + section * SectionLength
        where MathF.Abs(x) < HalfLength || part.Models == _garden
        select new GameObject(part.Name, new Scenery(part.Models)).At(Vector3.Right * x));

    private static Model Solid(string name, Func<Shape> recipe) => new(name, recipe) { CastsShadows = false };

    private static Model Leafy(string name, Func<Shape> recipe) => new(name, recipe, Finishes.Leafy) { CastsShadows = false };

    private static Shape Beams(ThemePalette palette) =>
        (StallBay.Beams(palette).Row(StallCount, Vector3.Right * StallLayout.Width) + Hall.Beams(palette).At(HallX, 0, 0))
        .Row(3, SectionStep).Where(centre => MathF.Abs(centre.X) < HalfLength);

    private IEnumerable<(string Name, float X, Lazy<IReadOnlyList<Model>> Models)> Parts() =>
    [
        .. Stalls.Select((stall, i) => ($"Stall {i}", stall.X, _stalls[i])),
        ("Hall", HallX, _hall), ("Garden", 0, _garden),
    ];
}
