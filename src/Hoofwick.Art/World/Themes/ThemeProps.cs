/*
 * Builds small seasonal props in code, joining simple solids into one Shape and painting them
 * mostly from the palette passed in. Methods that take a seed make their own Dice from it and keep
 * no state between calls, so the order in which a method draws from its dice is part of its
 * result: an added or moved draw changes everything drawn after it. Most methods stand alone, but
 * TulipBed plants Tulip and LeafHeap surrounds itself with FallenLeaves. Props whose summary names
 * a finish depend on the caller to apply it.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The things that only some themes have: flowers of a season, snow, harvest and twilight lights.</summary>
public static class ThemeProps
{
    /// <summary>
    /// These five colours are the same in every theme. Only Glowworm is blended with a palette
    /// colour, in Fireflies.
    /// </summary>
    private static readonly Color Carrot = Color.Hex(0xF07A22);
    private static readonly Color Coal = Color.Hex(0x2E2A30);
    private static readonly Color Candle = Color.Hex(0xFBF1DC);
    private static readonly Color Flame = Color.Hex(0xFFC45A);
    private static readonly Color Glowworm = Color.Hex(0xA6F25A);

    /// <summary>A tulip, 0.4 m high, with its two leaves, for <see cref="Finishes.Leafy"/>.</summary>
    public static Shape Tulip(ThemePalette palette, Color petals, int seed)
    {
        var dice = new Dice(seed);
        var height = dice.Range(0.34f, 0.46f);
        // The small sideways offset makes the stem lean. Stem and cup both use this point, so they
        // stay joined whatever the dice give.
        var head = Vector3.Up * height + dice.InDisc(0.03f);
        var cup = Shapes.Lathe(5, new(0.016f, -0.015f), new(0.075f, 0.07f), new(0.05f, 0.14f))
            .Painted(petals.Shaded(0.85f), petals).Glowing(0.3f);
        var leaf = Foliage.Leaf(0.22f, 0.07f, 0.15f, 2).Turned(0, -62).Painted(palette.Leaves.At(0.45f));
        // Swaying is applied to the joined flower and grows with height, from 0 at the root to
        // 0.04 at 0.4 m, so the foot stays planted while cup and stem move together.
        return (Shapes.Rod(Vector3.Zero, head, 0.006f, 3).Painted(palette.Leaves.At(0.3f)) + cup.At(head)
                + leaf.Turned(dice.Angle()) + leaf.Turned(dice.Angle()).Scaled(0.8f))
            .Swaying(point => point.Y * 0.1f);
    }

    /// <summary>A bed of tulips, <paramref name="length"/> long along x and 0.5 m deep, edged in low stones.</summary>
    public static Shape TulipBed(ThemePalette palette, float length, int seed)
    {
        var dice = new Dice(seed);
        // ToList settles the places before the edging draws its stone sizes from the same dice.
        var places = Scatter.Over(new(-length / 2, -0.2f, length, 0.4f), 0.17f, dice).ToList();
        var bed = Shapes.Blob(new(length / 2 + 0.1f, 0.04f, 0.32f), seed, 0.1f).Painted(palette.Soil.Light).Mottled(0.1f, 0.2f);
        // Stones are laid only along the -z side, at z = -0.34, just outside the bed's half depth
        // of 0.32.
        var edging = Shape.Join(Scatter.Along([new(-length / 2 - 0.15f, 0, -0.34f), new(length / 2 + 0.15f, 0, -0.34f)], 0.22f)
            .Select((place, i) => Outdoors.Rock(palette, dice.Range(0.06f, 0.09f), seed + i).At(place)));
        // Dividing by 3 gives runs of three neighbours one colour. With seed 4 and six flowers,
        // tulips 0 to 2 take colour 4, 3 to 5 take colour 5 and 6 to 8 start again at 0. The seed
        // should not be negative, since % keeps the sign and the index could fall below zero. Each
        // tulip has its own seed, so they differ in height and lean.
        var tulips = places.Select((place, i) =>
            Tulip(palette, palette.Flowers[(i / 3 + seed) % palette.Flowers.Count], seed * 31 + i).At(place));
        return Shape.Join([bed.Grounded(0.05f, 0.3f), edging, .. tulips]);
    }

    /// <summary>A snowman, 1.35 m high, in a scarf and hat, looking along z.</summary>
    public static Shape Snowman(ThemePalette palette, Color scarf)
    {
        var snow = palette.Snow ?? palette.Trim;
        // The balls overlap so that no gap shows: with centres at 0.34, 0.84 and 1.18 they span
        // about -0.04 to 0.72, 0.56 to 1.12 and 0.98 to 1.38. The lowest dips slightly into the
        // ground.
        var body = Shape.Join(
                Shapes.Blob(new(0.42f, 0.38f, 0.42f), 1, 0.06f).At(0, 0.34f, 0),
                Shapes.Blob(new(0.3f, 0.28f, 0.3f), 2, 0.06f).At(0, 0.84f, 0),
                Shapes.Blob(new(0.2f, 0.2f, 0.2f), 3, 0.04f).At(0, 1.18f, 0))
            .Painted(snow.Shaded(0.88f), snow).Glowing(0.08f);
        var face = Shape.Join(
            Shapes.Ball(0.022f, 1).At(0.07f, 1.24f, 0.17f).MirroredX().Painted(Coal),
            Shapes.Ball(0.025f, 1).At(0, 0.9f, 0.29f).Row(3, Vector3.Up * -0.12f).Painted(Coal),
            Shapes.Cone(0.035f, 0.004f, 0.17f, 6).Turned(0, 90).At(0, 1.18f, 0.18f).Painted(Carrot));
        var wrap = Shapes.Ring(0.2f, 0.05f, 12, 5).At(0, 1.02f, 0)
            + Shapes.Tube([new(0.1f, 1.0f, 0.16f), new(0.16f, 0.86f, 0.22f), new(0.18f, 0.72f, 0.22f)], 0.045f, 0.035f, 4);
        var hat = Shapes.Cylinder(0.2f, 0.03f, 12, 0.01f).At(0, 1.33f, 0)
            + Shapes.Cylinder(0.13f, 0.2f, 12, 0.02f).At(0, 1.35f, 0)
            + Shapes.Cylinder(0.135f, 0.04f, 12).At(0, 1.37f, 0).Painted(scarf);
        // The arm starts at x = 0.26, inside the middle ball's radius of 0.3, so its end is
        // hidden. The twig begins at the tube's middle point and has to move with it.
        var arm = Shapes.Tube([new(0.26f, 0.86f, 0), new(0.5f, 1.02f, 0.02f), new(0.6f, 1.14f, 0)], 0.018f, 0.01f, 3)
            + Shapes.Rod(new(0.5f, 1.02f, 0.02f), new(0.58f, 1.0f, 0.06f), 0.008f, 3);
        return Shape.Join(body, face, wrap.Painted(scarf).Mottled(0.1f, 0.1f), hat.Painted(Coal),
                arm.Painted(palette.Bark).MirroredX())
            .Turned(0, 0, 2).Grounded(0.3f, 0.3f);
    }

    /// <summary>A soft drift of snow, <paramref name="length"/> along x.</summary>
    public static Shape Drift(ThemePalette palette, float length, int seed)
    {
        var snow = palette.Snow ?? palette.Trim;
        // The centre lies 0.08 below the ground, so only about 0.12 of the 0.2 half height shows.
        // The first colour is the grass's light tone, to blend the drift into the meadow; in
        // Winter it equals the snow, 0xF4F8FC.
        return Shapes.Blob(new(length / 2, 0.2f, length / 4), seed, 0.25f).At(0, -0.08f, 0)
            .Painted(palette.Grass.Light, snow).Grounded(0.1f, 0.15f);
    }

    /// <summary>A wooden sledge with curled runners, 1.1 m long along z.</summary>
    public static Shape Sledge(ThemePalette palette)
    {
        var runner = Shapes.Tube(Curves.Through(10, new(0, 0.03f, -0.5f), new(0, 0.03f, 0.38f), new(0, 0.1f, 0.56f),
            new(0, 0.26f, 0.5f), new(0, 0.3f, 0.4f)), 0.018f, 0.016f, 4);
        var strut = Shapes.Box(0.035f, 0.2f, 0.04f, 0.01f);
        // Slats 0.12 deep at steps of 0.17 leave gaps of 0.05, with centres from z = -0.42 to
        // 0.26. The dice have a fixed seed, so every sledge gets the same variation.
        var slats = Shape.Many(5, i => Shapes.Box(0.5f, 0.025f, 0.12f, 0.01f).At(0, 0.2f, -0.42f + i * 0.17f))
            .Painted(palette.Barn).Varied(new Dice(3), 0.05f);
        // The rope's ends, at x = ±0.2, y = 0.3 and z = 0.42, meet the curled tips of the runners,
        // so a change to the runner's last point has to be made here too.
        return Shape.Join(runner.At(0.2f, 0, 0).MirroredX().Painted(palette.Iron),
                strut.At(0.2f, 0.02f, -0.3f).Row(3, Vector3.Forward * 0.3f).MirroredX().Painted(palette.DarkWood), slats,
                Shapes.Tube(Curves.Hanging(new(-0.2f, 0.3f, 0.42f), new(0.2f, 0.3f, 0.42f), 0.05f, 4), 0.01f, 0.01f, 3)
                    .Painted(palette.Canvas))
            .Grounded(0.1f, 0.3f);
    }

    /// <summary>A heap of fallen leaves, about <paramref name="radius"/> across, for <see cref="Finishes.Leafy"/>.</summary>
    public static Shape LeafHeap(ThemePalette palette, float radius, int seed)
    {
        var dice = new Dice(seed);
        var mound = Shapes.Blob(new(radius, radius * 0.45f, radius * 0.85f), seed, 0.3f).At(0, -radius * 0.08f, 0)
            .Painted(palette.Leaves.Dark, palette.PaleLeaves.Middle).Mottled(0.2f, 0.15f, seed);
        // The number of sprays grows with the area, and the 8 keeps a tiny heap from looking bare:
        // radius 0.5 gives 15 + 8 = 23 directions, of which only those pointing upwards are kept.
        // The sprays sit at 0.4 of the radius, just above the mound's top at 0.45 - 0.08 = 0.37.
        // The query is lazy and draws from the dice as Join runs through it.
        var sprays = Scatter.OnSphere((int)(60 * radius * radius) + 8, dice)
            .Where(outwards => outwards.Y > 0.05f)
            .Select(outwards => Sprays.Single(outwards * new Vector3(radius, radius * 0.4f, radius * 0.82f), outwards,
                0.07f, dice.Pick(palette.Leaves.Light, palette.Leaves.Dark, palette.PaleLeaves.Light, palette.Fruit)));
        return (mound + Shape.Join(sprays) + FallenLeaves(palette, radius * 1.8f, (int)(18 * radius) + 4, seed)).Grounded(0.2f);
    }

    /// <summary>Leaves lying flat on the ground, scattered over a disc, for <see cref="Finishes.Leafy"/>.</summary>
    public static Shape FallenLeaves(ThemePalette palette, float radius, int count, int seed)
    {
        // LeafHeap passes on its own seed, so the offset keeps these leaves from repeating the
        // heap's sequence of draws.
        var dice = new Dice(seed + 100);
        // Moving the leaf back by half its length of 0.09 makes it turn about its middle. The lift
        // of 0.012 keeps it off the ground even when tilted, as 8 degrees lowers an end by only
        // about 0.006.
        var leaf = Foliage.Leaf(0.09f, 0.06f, 0, 2).At(0, 0.012f, -0.045f);
        return Shape.Join(Scatter.InDisc(radius, count, dice).Select(place =>
            leaf.Painted(dice.Pick(palette.Leaves.Light, palette.PaleLeaves.Light, palette.Fruit, palette.Leaves.Middle))
                .Turned(dice.Angle(), dice.Spread(8)).At(place)));
    }

    /// <summary>A pumpkin patch: a few pumpkins of different sizes among their leaves.</summary>
    public static Shape Pumpkins(ThemePalette palette, int seed)
    {
        var dice = new Dice(seed);
        var leaf = Foliage.Leaf(0.3f, 0.26f, 0.3f).Painted(palette.Needles.Light);
        // The pumpkins' sizes and places are fixed; the seed changes only the leaves.
        return Shape.Join(
            Outdoors.Pumpkin(palette, 0.3f),
            Outdoors.Pumpkin(palette with { Fruit = palette.Pollen }, 0.2f).Turned(40).At(0.48f, 0, 0.22f),
            Outdoors.Pumpkin(palette, 0.16f).Turned(90).At(-0.42f, 0, 0.3f),
            Shape.Many(5, i => leaf.Turned(dice.Angle(), -10).At(dice.InDisc(0.6f))));
    }

    /// <summary>A lantern hung from a crook on a garden post, 1.15 m high, its light on the +z side.</summary>
    public static Shape LanternPost(ThemePalette palette)
    {
        var crook = Shapes.Tube(Curves.Through(8, new(0, 0.9f, 0), new(0, 1.1f, 0.05f), new(0, 1.14f, 0.24f),
            new(0, 1.07f, 0.34f)), 0.025f, 0.018f, 5);
        // The lantern is scaled before it is moved, so the 0.8 doesn't shift it. Its z of 0.34
        // matches the end of the crook, and the two have to change together.
        return Shape.Join(
            Shapes.Cylinder(0.05f, 0.95f, 6, 0.015f).Painted(palette.DarkWood).Mottled(0.1f, 0.2f),
            Shapes.Cylinder(0.12f, 0.08f, 6, 0.025f).Painted(palette.Stone.Middle),
            crook.Painted(palette.Iron),
            Furnishings.Lantern(palette).Scaled(0.8f).At(0, 0.73f, 0.34f).Glowing(0.6f)).Grounded(0.2f);
    }

    /// <summary>Toadstools that shine in the dusk, in a ring <paramref name="radius"/> across.</summary>
    public static Shape GlowingToadstools(ThemePalette palette, float radius, int count, int seed)
    {
        var dice = new Dice(seed);
        var cap = Shapes.Lathe(8, new(0.14f, 0.13f), new(0.1f, 0.2f), new(0, 0.24f));
        Color[] glows = [palette.Flowers[3], palette.Flowers[5], palette.Flowers[4]];
        return Shape.Join(Enumerable.Range(0, count).Select(i =>
        {
            var glow = glows[i % glows.Length];
            var toadstool = Shapes.Lathe(5, new(0.045f, 0), new(0.03f, 0.15f)).Painted(palette.Trim).Glowing(0.3f)
                + cap.Painted(glow.Shaded(0.7f), glow).Glowing(1.1f)
                + Shapes.Flat(Outlines.Circle(0.02f, 5)).Turned(0, 127).At(0, 0.19f, 0.1f).Around(5).Painted(palette.Trim)
                    .Glowing(1.4f);
            // Toadstools are spaced evenly by angle, then nudged and set at 0.8 to 1.1 of the
            // radius from the middle. A count of zero gives an empty range, so the division is
            // never reached.
            var place = Outlines.Direction(360f * i / count + dice.Spread(12)).AtHeight(0) * radius * dice.Range(0.8f, 1.1f);
            return toadstool.Scaled(dice.Range(1.1f, 2)).Turned(dice.Angle()).At(place);
        }));
    }

    /// <summary>
    /// Fireflies hovering over a disc between knee and head height, which drift under <see cref="Finishes.Swaying"/>.
    /// </summary>
    public static Shape Fireflies(ThemePalette palette, float radius, int count, int seed)
    {
        var dice = new Dice(seed);
        var light = Color.Lerp(palette.Pollen, Glowworm, 0.6f);
        // The constant 0.25 lets the whole firefly drift, where a tulip's sway starts from zero at
        // the root. It comes to 0.28 at a height of 0.3 and 0.39 at 1.4.
        return Shape.Join(Enumerable.Range(0, count).Select(_ =>
            Shapes.Ball(dice.Range(0.035f, 0.055f), 1).Painted(light).Glowing(2)
                .At(dice.InDisc(radius) + Vector3.Up * dice.Range(0.3f, 1.4f))))
            .Swaying(point => 0.25f + point.Y * 0.1f);
    }

    /// <summary>A cluster of three candles on a saucer, 0.3 m high.</summary>
    public static Shape Candles(ThemePalette palette)
    {
        // The flame is placed at the candle's own height, so it sits on the wick end of any
        // length. The tallest comes to 0.02 of saucer + 0.22 + 0.06 of flame = 0.3.
        var candle = (float height) =>
            Shapes.Cylinder(0.03f, height, 8, 0.008f).Painted(Candle).Glowing(0.15f)
            + Shapes.Lathe(5, new(0, 0), new(0.012f, 0.02f), new(0, 0.06f)).At(0, height, 0).Painted(Flame).Glowing(2.5f);
        return Shape.Join(
            Shapes.Cylinder(0.13f, 0.02f, 12, 0.006f).Painted(palette.Brass).Glowing(0.1f),
            candle(0.22f).At(0, 0.02f, 0), candle(0.15f).At(0.07f, 0.02f, 0.04f), candle(0.11f).At(-0.06f, 0.02f, 0.05f));
    }

    /// <summary>A swag of pine with red berries and gold baubles, hung between two points, for <see cref="Finishes.Leafy"/>.</summary>
    public static Shape PineBough(ThemePalette palette, Vector3 from, Vector3 to, int seed)
    {
        var dice = new Dice(seed);
        // One spray for about every 0.05 of distance, so the two points need to be at least that
        // far apart to give a step at all.
        var path = Curves.Hanging(from, to, 0.18f, (int)(Vector3.Distance(from, to) / 0.05f));
        // Every fifth point from the third carries a ball, brass and fruit in turn: points 2 and
        // 12 are brass, 7 and 17 fruit. Sprays and balls are pushed against Vector3.Forward, so
        // the swag has a front and a back.
        return Shape.Join(path.Select((point, i) =>
            Sprays.Single(point + dice.OnSphere() * 0.03f - Vector3.Forward * 0.03f, (Vector3.Up * 0.4f - Vector3.Forward).Normalized,
                0.09f, palette.Needles.At(dice.Range(0.1f, 0.9f)))
            + (i % 5 == 2
                ? Shapes.Ball(0.03f, 1).At(point - Vector3.Forward * 0.08f + -Vector3.Up * 0.04f)
                    .Painted(i % 10 == 2 ? palette.Brass : palette.Fruit).Glowing(0.25f)
                : Shape.Empty)));
    }

    /// <summary>A string of little coloured lights that sags between two points.</summary>
    public static Shape FairyLights(ThemePalette palette, Vector3 from, Vector3 to, float sag = 0.2f)
    {
        // Lights hang about 0.18 apart, so 1 m gives 5 steps; the minimum of 2 keeps a sag in a
        // very short string.
        var line = Curves.Hanging(from, to, sag, Math.Max(2, (int)(Vector3.Distance(from, to) / 0.18f)));
        Color[] bulbs = [palette.Lamplight, palette.Flowers[2], palette.Flowers[5], palette.Flowers[1], palette.Flowers[3]];
        return Shapes.Tube(line, 0.006f, 0.006f, 3, capped: false).Painted(palette.Iron)
            + Shape.Many(line.Length, i => Shapes.Ball(0.022f, 1).At(line[i] + -Vector3.Up * 0.025f)
                .Painted(bulbs[i % bulbs.Length]).Glowing(2.2f));
    }
}
