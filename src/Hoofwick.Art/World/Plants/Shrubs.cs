/*
 * Grows bushes, potted flowers and tall garden plants as coloured shapes, joining sprays of leaves
 * and blooms to simple stems. FloweringBush lays blooms over Bush, and FlowerPot sets a small
 * FloweringBush in a clay pot. The random placing comes from a Dice, made from a seed or, in
 * Clipped, handed in by the caller, so the order of rolls is part of a plant's look.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>Bushes and garden plants for <see cref="Finishes.Leafy"/>.</summary>
public static class Shrubs
{
    /// <summary>A round bush of about a height.</summary>
    public static Shape Bush(Tones leaves, float height, int seed)
    {
        var dice = new Dice(seed);
        // The mass reaches 0.62 of the height downwards but is raised by only 0.32, so its lowest
        // part lies underground. Where must follow At, because it judges the centres after they
        // are raised.
        return Sprays.Mass(dice, new Vector3(0.75f, 0.62f, 0.75f) * height, leaves.Dark, leaves.Light, 0.1f + height * 0.2f)
            .At(0, height * 0.32f, 0).Where(centre => centre.Y > 0).Swaying(0.03f);
    }

    public static Shape FloweringBush(ThemePalette palette, Color flowers, float height, int seed)
    {
        var dice = new Dice(seed);
        // The blooms' ellipsoid is slightly wider than the bush's, 0.76 against 0.75, which keeps
        // flowers on the leaves' surface. A height of 0.32 asks for 16 + 13 = 29 places, less
        // those that face well downwards.
        var blooms = Scatter.OnSphere(16 + (int)(height * 42), dice).Where(outwards => outwards.Y > -0.15f).Select(outwards =>
            Sprays.Bloom((outwards * new Vector3(0.76f, 0.64f, 0.76f) + Vector3.Up * 0.32f) * height, outwards + Vector3.Up * 0.5f,
                (0.055f + height * 0.045f) * dice.Range(0.8f, 1.1f), flowers));
        return Bush(palette.Leaves, height, seed) + Shape.Join(blooms).Swaying(0.03f);
    }

    /// <summary>A box hedge in a shape: its surface lumpy and mottled, with single leaves standing off it.</summary>
    public static Shape Clipped(Shape hedge, Tones leaves, Dice dice)
    {
        // Subdividing comes first, since the noise can only move vertices that exist and a plain
        // box has few.
        var clipped = hedge.Subdivided(0.12f)
            .Edited((ref vertex) => vertex.Position += vertex.Normal * 0.025f * Noise.At(vertex.Position * 9, 6))
            .Painted(point => leaves.At(0.2f + 0.5f * Noise.At(point * 7, 3)));
        // One triangle in three bears a leaf, lifted 0.02 off its face. Each leaf rolls the
        // caller's dice once, so the hedge's triangle count affects whatever is rolled afterwards.
        return clipped + Shape.Join(Enumerable.Range(0, clipped.TriangleCount).Where(i => i % 3 == 0).Select(i =>
        {
            var (a, b, c) = clipped.Triangle(i);
            var outwards = Vector3.Cross(b - a, c - a).Normalized;
            return Sprays.Single((a + b + c) / 3 + outwards * 0.02f, outwards, 0.06f, leaves.At(dice.Range(0.3f, 0.9f)));
        }));
    }

    /// <summary>A clay pot that brims with flowers, 0.65 m high.</summary>
    public static Shape FlowerPot(ThemePalette palette, Color flowers, int seed) =>
        Vessels.Pot(palette) + FloweringBush(palette, flowers, 0.32f, seed).At(0, 0.34f, 0);

    /// <summary>A sunflower, 1.7 m high, that looks towards +z.</summary>
    public static Shape Sunflower(ThemePalette palette, int seed)
    {
        var dice = new Dice(seed);
        var head = new Vector3(dice.Spread(0.1f), dice.Range(1.35f, 1.8f), 0.12f);
        var leaf = Foliage.Leaf(0.42f, 0.3f, 0.5f, 2).DoubleSided().Turned(0, -25).Painted(palette.Leaves.At(0.3f));
        var face = Foliage.Bloom(0.26f, palette.Pollen, palette.Soil.Dark, 11).DoubleSided().Glowing(0.15f)
            + Shapes.Lathe(8, new(0.12f, 0.04f), new(0, 0.075f)).Painted(palette.Soil.Middle);
        // The stem leans to the head's x, then bends forward over its last 0.2 m to meet the face.
        // Leaves stand at 0.55, 0.81 and 1.07, below the lowest possible bend at 1.15.
        return Shape.Join(
            Shapes.Tube([Vector3.Zero, head with { Y = head.Y - 0.2f, Z = 0 }, head], 0.028f, 0.02f, 3, capped: false)
                .Painted(palette.Leaves.At(0.7f)),
            Shape.Many(3, i => leaf.Turned(i * 150).At(head.X * 0.5f, 0.55f + i * 0.26f, 0)),
            face.Turned(dice.Spread(25), 72).At(head)).Swaying(0.06f);
    }

    /// <summary>Tall spikes of flowers, like lupins, 0.9 m high.</summary>
    public static Shape Spires(ThemePalette palette, Color flowers, int seed)
    {
        var dice = new Dice(seed);
        var spire = Shape.Many(5, i => Sprays.Single(
            Vector3.Up * (0.42f + i * 0.095f), Vector3.Up, 0.105f - i * 0.014f, Color.Lerp(flowers, Color.White, i * 0.09f)));
        // Swaying binds to the scattered spires alone; the bush keeps its own gentler 0.03.
        return Bush(palette.Leaves, 0.45f, seed) + spire.Scattered(Scatter.InDisc(0.32f, 6, dice), dice, 0.2f).Swaying(0.06f);
    }

    /// <summary>Bulrushes, 1.2 m high.</summary>
    public static Shape Reeds(ThemePalette palette, int seed)
    {
        var dice = new Dice(seed);
        var blades = Foliage.Tuft(dice, 1.1f, palette.Leaves.At(0.3f), palette.PaleLeaves.Light, blades: 11, bladeWidth: 0.09f);
        var rush = Shapes.Lathe(3, new(0.012f, 0), new(0.008f, 1.25f)).Painted(palette.PaleLeaves.Middle)
            + Shapes.Lathe(4, new(0.034f, 0.92f), new(0.034f, 1.14f)).Painted(palette.DarkWood);
        return (blades + blades.Rewound() + rush.Turned(0, 9).Scattered(Scatter.InDisc(0.2f, 3, dice), dice, 0.15f)).Swaying(0.08f);
    }
}
