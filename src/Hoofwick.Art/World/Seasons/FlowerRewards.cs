using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// What picking flowers brings to the paddock: small gardens of a few things each, one for each flower. Each garden stands on
/// its origin facing +z, no higher than 2.3 m, and its things are its direct children, so that each can have its own sparkle.
/// </summary>
public static class FlowerRewards
{
    private static readonly ThemePalette Palette = ThemePalette.Default;

    private static readonly IReadOnlyList<Piece[]> Gardens =
    [
        [new("Tulip bed", () => FlowerBed(Palette.Flowers[2], Palette.Flowers[3], 1), new(-0.5f, 0, 0), 0.5f),
            new("Birdhouse", () => Outdoors.BirdHouse(Palette).Scaled(0.85f), new(0.9f, 0, -0.3f), 2)],
        [new("Bird bath", BirdBath, new(0, 0, 0), 0.85f),
            new("Pot of daisies", () => Shrubs.FlowerPot(Palette, Palette.Flowers[0], 21), new(-0.75f, 0, 0.25f), 0.65f),
            new("Pot of marigolds", () => Shrubs.FlowerPot(Palette, Palette.Flowers[1], 22), new(0.75f, 0, 0.2f), 0.65f)],
        [new("Garden bench", () => Furnishings.Bench(Palette) + Carvings.Cushion(0.4f, 0.1f, 0.3f, Palette.Flowers[2]).At(0.35f, 0.47f, 0.05f),
                new(0, 0, 0), 0.9f),
            new("Lantern post", LanternPost, new(1.05f, 0, -0.1f), 1.5f)],
        [new("Beehive", () => Outdoors.Beehive(Palette, Palette.Flowers[1]), new(-0.5f, 0, -0.1f), 1),
            new("Sunflowers", () => Shrubs.Sunflower(Palette, 23) + Shrubs.Sunflower(Palette, 24).At(0.3f, 0, -0.2f), new(0.55f, 0, -0.2f), 1.8f)],
        [new("Flower barrel", () => FlowerBarrel(Palette.Flowers[4]), new(-0.55f, 0, 0), 0.9f),
            new("Watering can", WateringCanOfFlowers, new(0.45f, 0, 0.25f), 0.5f),
            new("Lupins", () => Shrubs.Spires(Palette, Palette.Flowers[5], 25), new(0.2f, 0, -0.45f), 0.9f)],
        [new("Rose trellis", RoseTrellis, new(0, 0, -0.2f), 1.9f),
            new("Toadstools", () => Shape.Join(Outdoors.Toadstool(Palette).Scaled(1.4f), Outdoors.Toadstool(Palette).At(0.2f, 0, 0.1f),
                Outdoors.Rock(Palette, 0.16f, 26).At(-0.2f, 0, -0.05f)), new(0.8f, 0, 0.35f), 0.35f)],
        [new("Lavender bed", () => FlowerBed(Palette.Flowers[4], Palette.Flowers[5], 2), new(0, 0, 0), 0.5f),
            new("Lantern", () => Furnishings.Lantern(Palette).Scaled(1.2f), new(-0.9f, 0, 0.3f), 0.5f),
            new("Stone bunny", StoneBunny, new(0.9f, 0, 0.25f), 0.45f)],
        [new("Wheelbarrow of flowers", FlowerBarrow, new(0, 0, 0), 0.95f),
            new("Pot of roses", () => Shrubs.FlowerPot(Palette, Palette.Flowers[3], 27), new(-0.95f, 0, 0.1f), 0.65f)],
    ];

    private static readonly IReadOnlyList<Lazy<IReadOnlyList<Model>>[]> Models =
    [
        .. Gardens.Select(pieces => pieces
            .Select(piece => Scenery.Of(() => [new Model(piece.Name, () => piece.Recipe().Grounded(), Finishes.Leafy)]))
            .ToArray()),
    ];

    /// <summary>How many gardens there are, and so the most flowers that can be picked.</summary>
    public static int Count => Gardens.Count;

    /// <summary>The garden of a place in the order, from 0, whose things are its children and are made when first shown.</summary>
    public static GameObject Build(int index) => new(
        $"Flower garden {index + 1}",
        Gardens[index].Select((piece, i) => new GameObject(piece.Name, new Scenery(Models[index][i])).At(piece.Place)));

    /// <summary>Where the middle of a garden's things is, from its origin, at half the height of its tallest.</summary>
    public static Vector3 Middle(int index) =>
        Gardens[index].Aggregate(Vector3.Zero, (sum, piece) => sum + piece.Place) / Gardens[index].Length + Vector3.Up * Tallest(index) / 2;

    /// <summary>How far a garden's things reach to either side of their middle, and how tall the tallest stands.</summary>
    public static Vector2 Extent(int index)
    {
        var middle = Middle(index);
        return new(Gardens[index].Max(piece => MathF.Abs(piece.Place.X - middle.X)) + 0.5f, Tallest(index));
    }

    private static float Tallest(int index) => Gardens[index].Max(piece => piece.Height);

    /// <summary>A low edged bed, 1.3 m long, thick with flowers of two colours.</summary>
    private static Shape FlowerBed(Color first, Color second, int seed)
    {
        var dice = new Dice(seed);
        var edge = Shape.Many(11, i => Shapes.Box(0.22f, 0.14f, 0.1f, 0.02f).Turned(i * 360f / 11 + 90)
            .At(Outlines.Direction(i * 360f / 11).AtHeight(0) * new Vector3(0.68f, 0, 0.4f)).Painted(Palette.Stone.At(dice.Next())));
        var soil = Shapes.Lathe(12, new(1, 0.1f), new(0, 0.12f)).Scaled(0.64f, 1, 0.36f).Painted(Palette.Soil.Middle);
        var flowers = Shape.Many(6, i => Shrubs.FloweringBush(Palette, i % 2 == 0 ? first : second, 0.32f, seed * 10 + i)
            .At((i % 3 - 1) * 0.38f, 0.08f, (i / 3 - 0.5f) * 0.3f));
        return edge + soil + flowers;
    }

    /// <summary>A stone bowl of water on a fluted stand, with a bird on its rim.</summary>
    private static Shape BirdBath() => Shape.Join(
        Shapes.Lathe(10, new(0.26f, 0), new(0.2f, 0.08f), new(0.09f, 0.14f), new(0.08f, 0.6f), new(0.14f, 0.68f), new(0.38f, 0.76f),
            new(0.4f, 0.82f), new(0.34f, 0.82f), new(0.3f, 0.78f)).Painted(Palette.Stone.Light).Mottled(),
        Shapes.Lathe(12, new(0.32f, 0.79f), new(0, 0.79f)).Painted(Palette.Water.Light).Glowing(0.15f),
        Animals.Duck(Palette, Palette.Flowers[5]).Scaled(0.45f).At(0.33f, 0.8f, 0),
        Carvings.FlowerRing(Palette, 0.25f, 0.5f, 28));

    /// <summary>A wooden post, 1.5 m high, with a lit lantern hanging from its arm.</summary>
    private static Shape LanternPost() => Shape.Join(
        Shapes.Box(0.08f, 1.5f, 0.08f).Painted(Palette.DarkWood),
        Shapes.Box(0.35f, 0.05f, 0.05f).At(0.15f, 1.45f, 0).Painted(Palette.DarkWood),
        Shapes.Rod(new(0.28f, 1.45f, 0), new(0.28f, 1.33f, 0), 0.006f, 3).Painted(Palette.Iron),
        Furnishings.Lantern(Palette).At(0.28f, 0.95f, 0),
        Shrubs.FloweringBush(Palette, Palette.Flowers[1], 0.28f, 29).At(-0.1f, 0, 0.1f));

    /// <summary>A half barrel, planted up and spilling over.</summary>
    private static Shape FlowerBarrel(Color flowers) =>
        Vessels.Barrel(Palette).Where(centre => centre.Y < 0.5f).Scaled(1.2f, 1, 1.2f)
        + Shapes.Lathe(10, new(0.3f, 0.46f), new(0, 0.46f)).Painted(Palette.Soil.Dark)
        + Shrubs.FloweringBush(Palette, flowers, 0.45f, 30).At(0, 0.4f, 0)
        + Shrubs.FloweringBush(Palette, Palette.Flowers[0], 0.25f, 31).At(0.2f, 0.42f, 0.15f);

    /// <summary>An old tin watering can that has been planted with marigolds.</summary>
    private static Shape WateringCanOfFlowers() => Shape.Join(
        Shapes.Lathe(10, new(0.15f, 0), new(0.15f, 0.28f), new(0.13f, 0.3f), new(0, 0.3f)).Painted(Palette.Tin),
        Shapes.Tube([new(0.12f, 0.08f, 0), new(0.3f, 0.28f, 0), new(0.34f, 0.34f, 0)], 0.03f, 0.02f, 5).Painted(Palette.Tin),
        Shapes.Tube(Curves.Trace(10, share => new(-0.13f * MathF.Cos(share * MathF.PI), 0.3f + 0.14f * MathF.Sin(share * MathF.PI), 0)), 0.015f,
            0.015f, 4).Painted(Palette.Tin),
        Shrubs.FloweringBush(Palette, Palette.Flowers[1], 0.25f, 32).At(0, 0.26f, 0));

    /// <summary>A trellis panel of white laths, 1.9 m high, grown over with roses.</summary>
    private static Shape RoseTrellis()
    {
        var dice = new Dice(33);
        var laths = Shape.Join(
            Shapes.Box(0.07f, 1.9f, 0.07f).At(0.55f, 0, 0).MirroredX(),
            Shapes.Box(0.03f, 1.7f, 0.02f).At(-0.28f, 0.1f, 0).Row(4, new(0.187f, 0, 0)),
            Shapes.Box(1.1f, 0.03f, 0.02f).At(0, 0.35f, 0).Row(5, new(0, 0.33f, 0)));
        var roses = Shape.Many(14, i =>
        {
            var place = new Vector3(dice.Spread(0.5f), 0.2f + i * 0.12f, 0.06f);
            return Sprays.Mass(dice, new(0.14f), Palette.Leaves.Dark, Palette.Leaves.Light, 0.1f).At(place)
                + Sprays.Bloom(place + new Vector3(0, 0.05f, 0.12f), Vector3.Forward, 0.08f, dice.Pick(Palette.Flowers[2], Palette.Flowers[3], Palette.Blossom.Light));
        });
        return laths.Painted(Palette.Trim) + roses + Shrubs.Bush(Palette.Leaves, 0.4f, 34).At(0, 0, 0.1f);
    }

    /// <summary>A small rabbit of weathered stone among clover.</summary>
    private static Shape StoneBunny() => Shape.Join(
        Shapes.Ball(new Vector3(0.14f, 0.13f, 0.17f), 2).At(0, 0.13f, 0),
        Shapes.Ball(0.09f, 2).At(0, 0.27f, 0.1f),
        Shapes.Ball(new Vector3(0.025f, 0.1f, 0.015f), 1).Turned(0, -10, 10).At(0.035f, 0.39f, 0.08f).MirroredX(),
        Shapes.Ball(0.04f, 1).At(0, 0.14f, -0.17f)).Painted(Palette.Stone.Light).Mottled(0.12f)
        + Shapes.Lathe(8, new(0.25f, 0), new(0.22f, 0.03f), new(0, 0.035f)).Painted(Palette.Leaves.At(0.6f));

    /// <summary>A wooden wheelbarrow heaped with pots of flowers.</summary>
    private static Shape FlowerBarrow()
    {
        var tray = Shapes.Lathe(4, new(0.42f, 0), new(0.55f, 0.28f), new(0.5f, 0.28f), new(0.38f, 0.04f), new(0, 0.04f)).Turned(45)
            .Scaled(1, 1, 0.7f).Painted(Palette.Barn).Faceted();
        return Shape.Join(
            tray.At(0, 0.3f, 0),
            Furnishings.Wheel(Palette, 0.22f).Turned(90).At(0, 0.22f, 0.6f),
            Shapes.Rod(new(0.22f, 0.32f, 0.45f), new(0.28f, 0.55f, -0.85f), 0.025f).MirroredX().Painted(Palette.Wood),
            Shapes.Box(0.04f, 0.3f, 0.04f).At(0.22f, 0, -0.3f).MirroredX().Painted(Palette.DarkWood),
            Shrubs.FloweringBush(Palette, Palette.Flowers[2], 0.35f, 35).At(-0.1f, 0.45f, 0.05f),
            Shrubs.FloweringBush(Palette, Palette.Flowers[4], 0.3f, 36).At(0.15f, 0.45f, -0.1f),
            Shrubs.FloweringBush(Palette, Palette.Flowers[0], 0.28f, 37).At(0.05f, 0.48f, 0.2f));
    }

    /// <param name="Height">How tall the thing stands, for framing.</param>
    private sealed record Piece(string Name, Func<Shape> Recipe, Vector3 Place, float Height);
}
