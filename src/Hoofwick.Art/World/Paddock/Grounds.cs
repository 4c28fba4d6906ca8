using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>Gathers the paddock's scenery, and merges it into chunks that a camera sees few of at a time.</summary>
internal static class Grounds
{
    private const int NearSectors = 24;
    private const int FarSectors = 18;

    private static readonly Func<ThemePalette, IEnumerable<Shape>>[] Areas =
        [
            Yard.Things, FarmGarden.Things, TrainingGround.Things, Pond.Things, Homestead.Things, Woods.Things,
            ThemeDressing.Paddock,
        ];

    /// <summary>What stands on the valley floor in a look, and the map of the floor that it makes.</summary>
    public static (IReadOnlyList<Shape> Things, GroundMap Map) Lie(ThemePalette palette)
    {
        List<Shape> things = [.. Areas.AsParallel().AsOrdered().SelectMany(area => area(palette)).Select(thing => thing.Snowed(palette))];
        return (things, new GroundMap(things, palette.Lighting.ToSun));
    }

    /// <summary>The look's scenery; the floor and its grass are the <see cref="PaddockGround"/>'s, which every look shares.</summary>
    public static IEnumerable<Model> Models(ThemePalette palette, Lazy<(IReadOnlyList<Shape> Things, GroundMap Map)> lie)
    {
        var country = Task.Run(() => Country(palette));
        var (things, map) = lie.Value;
        return
        [
            Pond.Water(palette), Butterflies.Model(palette),
            .. Sectors("Near", things, NearSectors), .. country.Result,
            .. new WildFlowers(palette, map).Models,
        ];
    }

    /// <summary>Stands a shape on a spot of the land, facing its way.</summary>
    public static Shape On(this Shape shape, Spot spot) =>
        shape.Transformed(spot.ToWorld * Matrix4x4.CreateTranslation(0, Land.HeightAt(spot.Position.XZ), 0));

    public static Shape On(this Shape shape, float x, float z, float yaw = 0) => shape.On(new Spot(x, z, yaw));

    private static Model[] Country(ThemePalette palette)
    {
        Shape[] things = [.. Countryside.Things(palette).Select(thing => thing.Snowed(palette))];
        return [.. Hills.Models(palette, things), .. Sectors("Far", things, FarSectors)];
    }

    // The camera is nearly always in the meadow, so slices of a cake round it are culled best.
    private static IEnumerable<Model> Sectors(string name, IEnumerable<Shape> things, int count) => things
        .GroupBy(thing =>
        {
            var offset = thing.Vertices[0].Position.XZ - PaddockLayout.Meadow.Center;
            return (int)Maths.Repeat(MathF.Atan2(offset.Y, offset.X) / MathF.Tau * count, count);
        })
        .Select(sector => new Model($"{name} {sector.Key}", () => Shape.Join(sector), Finishes.Leafy) { CastsShadows = false });
}
