/*
 * Puts garden ornaments together out of simple solids, each by a recipe method of its own that
 * returns one painted shape. The recipe table fixes their order. From it comes a parallel array of
 * lazy models, and Build wraps the entry at an index in a game object, so that builds of the same
 * index share one set of models. Every recipe uses Egg, and the pastel colours below tie them
 * together. BuildSparkles stands apart: it makes a particle effect and touches no keepsake.
 */
using Hoofwick.Art.Farming;
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// The seven keepsakes that the egg hunt leaves in the paddock, one for each five eggs found, in the order in which they come.
/// Each stands on its origin, faces +z and is no higher than 2 m, so that it never meets the paddock's camera.
/// </summary>
public static class EggHuntRewards
{
    private static readonly ThemePalette Palette = ThemePalette.Default;

    private static readonly Color Rose = Color.Hex(0xF58FB4);
    private static readonly Color Sky = Color.Hex(0x8FD3F4);
    private static readonly Color Lemon = Color.Hex(0xFFE27A);
    private static readonly Color Lilac = Color.Hex(0xC9B4F4);
    private static readonly Color Mint = Color.Hex(0xA8E0A0);
    private static readonly Color Cream = Color.Hex(0xFFF4D6);

    /// <summary>
    /// The place in this list is the index that Build takes, so moving an entry changes which
    /// keepsake an index gives. It must stay above Models, whose initialiser reads it, because
    /// static fields are set in the order in which they are written.
    /// </summary>
    private static readonly IReadOnlyList<(string Name, Func<Shape> Recipe)> Recipes =
    [
        ("Egg planter", EggPlanter), ("Bunny topiary", BunnyTopiary), ("Egg tree", EggTree), ("Ribbon arch", RibbonArch),
        ("Nest bench", NestBench), ("Hen and chicks", HenAndChicks), ("Egg basket", EggBasket),
    ];

    /// <summary>
    /// One lazy entry for each recipe, in the same order. The array is static, so a second Build of
    /// an index reuses the models of the first.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<Model>>[] Models =
        [.. Recipes.Select(recipe => Scenery.Of(() => [new Model(recipe.Name, recipe.Recipe, Finishes.Leafy)]))];

    /// <summary>
    /// Each sparkle grows from a fifth of its size to the whole by 0.3 of its life and then shrinks
    /// to nothing, so it needs no fade to hide its end.
    /// </summary>
    private static readonly ParticleStyle Sparkles = new()
    {
        Shape = EmitterShape.Box(new(1.6f, 1.4f, 1.2f)),
        Lifetime = (0.9f, 1.5f),
        Speed = (0.1f, 0.4f),
        Size = (0.18f, 0.32f),
        Spin = (-120, 120),
        Gravity = -0.3f,
        Colors = [Color.White, Color.Hex(0xFFE27A), Color.Hex(0xFFC2D8)],
        SizeOverLife = new((0, 0.2f), (0.3f, 1), (1, 0)),
    };

    /// <summary>
    /// Build does not wrap its index as the egg builders do: it must lie from 0 to Count - 1, or
    /// the lookup throws.
    /// </summary>
    public static int Count => Recipes.Count;

    /// <summary>The keepsake of a place in the order, from 0, whose mesh is made when it is first shown.</summary>
    public static GameObject Build(int index) => new(Recipes[index].Name, new Scenery(Models[index]));

    /// <summary>A shower of sparkles over a keepsake as it appears, for about three seconds; it plays when switched on.</summary>
    public static GameObject BuildSparkles() => new GameObject(
            "Sparkles", new ParticleSystem(Sparkles, FarmParticles.Twinkle) { Burst = 40, Rate = 30, Duration = 3.5f, Loops = false })
        .At(0, 0.9f, 0);

    /// <summary>An egg along y of a height, its broad end down, in two colours.</summary>
    public static Shape Egg(float height, Color ground, Color band)
    {
        // Eleven points of the outline, from the bottom at 0 to the top at 1, which the lathe
        // spins about y. The factor 1 - 0.16 * i / 10 narrows the top: halfway up, at i = 5, the
        // radius is 0.37 * 0.92 = 0.34.
        var profile = Enumerable.Range(0, 11).Select(i =>
        {
            var angle = i / 10f * MathF.PI;
            // The sine of MathF.PI comes out a hair below zero, so without the Max the last point
            // would cross the axis.
            return new Vector2(MathF.Max(0.37f * MathF.Sin(angle) * (1 - 0.16f * i / 10f), 0), 0.5f - 0.5f * MathF.Cos(angle));
        }).ToList();
        // The subdivision step grows with the height, so small and large eggs are cut equally
        // fine, and it comes before the paint so that the bands have points to fall on. Dividing
        // by the height puts the bands at 0.38 to 0.52 and 0.59 to 0.65 of any egg.
        return Shapes.Lathe(14, profile).Scaled(height).Subdivided(height * 0.08f)
            .Painted(point => MathF.Abs(point.Y / height - 0.45f) < 0.07f || MathF.Abs(point.Y / height - 0.62f) < 0.03f ? band : ground);
    }

    /// <summary>A great egg of glazed clay with its top broken away, brimming with spring flowers.</summary>
    private static Shape EggPlanter()
    {
        var dice = new Dice(71);
        // The sine makes seven teeth round the break, between 0.68 and 0.80 m up. The factor must
        // be a whole number, or the edge would jump where the angle passes from pi to -pi.
        var shell = Egg(1.1f, Sky, Cream).Where(centre => centre.Y < 0.74f + 0.06f * MathF.Sin(MathF.Atan2(centre.Z, centre.X) * 7));
        // A disc of soil that closes the hollow shell. At 0.72 m the shell's radius is about 0.35,
        // so 0.34 just fits inside; another egg height or soil level needs another radius.
        var inside = Shapes.Lathe(14, new(0.34f, 0.72f), new(0, 0.72f)).Painted(Palette.Soil.Dark);
        // The plants are rooted at 0.62 to 0.70 m, below the soil at 0.72, which hides their feet.
        var blooms = Shape.Join(
            Shrubs.FloweringBush(Palette, Rose, 0.5f, 3).At(0, 0.62f, 0),
            Shrubs.FloweringBush(Palette, Lemon, 0.35f, 4).At(0.14f, 0.7f, 0.12f),
            Shrubs.Spires(Palette, Lilac, 5).Scaled(0.7f).At(-0.12f, 0.66f, -0.08f));
        return Shape.Join(
            shell, inside, blooms,
            Shapes.Lathe(12, new(0.42f, 0), new(0.4f, 0.08f), new(0, 0.09f)).Painted(Palette.Stone.Light),
            Shrubs.FloweringBush(Palette, Palette.Flowers[0], 0.25f, 6).At(0.55f, 0, 0.2f),
            Shrubs.FloweringBush(Palette, Rose, 0.22f, 7).At(-0.5f, 0, 0.3f),
            Egg(0.22f, Lemon, Rose).Turned(20, 0, 70).At(0.4f, 0.08f, 0.45f),
            Outdoors.Flagstone(Palette, 0.2f, dice).At(-0.2f, 0, 0.65f)).Grounded();
    }

    /// <summary>A box hedge clipped into a sitting rabbit with tall ears and a white tail, in a round planter.</summary>
    private static Shape BunnyTopiary()
    {
        var dice = new Dice(72);
        // Only what is to be leaves goes in here, since the whole of it is clipped as hedge below.
        // The ears are written out one by one because they lean differently, while the paws are a
        // mirrored pair.
        var hedge = Shape.Join(
            Shapes.Ball(new Vector3(0.36f, 0.38f, 0.42f), 3).At(0, 0.62f, -0.05f),
            Shapes.Ball(new Vector3(0.25f, 0.24f, 0.24f), 3).At(0, 1.1f, 0.2f),
            Shapes.Ball(new Vector3(0.09f, 0.3f, 0.06f), 2).Turned(0, -10, 14).At(0.12f, 1.5f, 0.16f),
            Shapes.Ball(new Vector3(0.09f, 0.3f, 0.06f), 2).Turned(0, -5, -22).At(-0.13f, 1.49f, 0.14f),
            Shapes.Ball(new Vector3(0.1f, 0.1f, 0.16f), 2).At(0.16f, 0.3f, 0.3f).MirroredX());
        // Tail and nose are centred on the hedge's surface: the body ends at z = -0.05 - 0.42 =
        // -0.47 and the head at 0.2 + 0.24 = 0.44. Move them along with those balls. Only the
        // hedge sways, so a stronger sway would part it from them.
        return Shape.Join(
            Shrubs.Clipped(hedge, Palette.Leaves, dice).Swaying(0.004f),
            Shapes.Ball(0.11f, 2).At(0, 0.55f, -0.46f).Painted(Palette.Trim),
            Shapes.Ball(0.035f, 1).At(0, 1.1f, 0.44f).Painted(Rose),
            Shapes.Lathe(16, new(0.42f, 0), new(0.5f, 0.24f), new(0.54f, 0.24f), new(0.54f, 0.3f), new(0.46f, 0.3f), new(0.46f, 0.26f))
                .Painted(Palette.Stone.Light),
            Shapes.Lathe(16, new(0.46f, 0.26f), new(0, 0.26f)).Painted(Palette.Soil.Dark),
            Ribbon(Rose).At(0, 0.9f, 0.27f),
            Egg(0.2f, Lilac, Lemon).Turned(0, 0, 75).At(0.45f, 0.07f, 0.55f),
            Egg(0.18f, Mint, Cream).Turned(40, 0, 80).At(-0.55f, 0.07f, 0.4f)).Grounded();
    }

    /// <summary>A bow with two tails, tied across x at the origin.</summary>
    private static Shape Ribbon(Color color) => Shape.Join(
        Shapes.Ball(new Vector3(0.1f, 0.06f, 0.03f), 1).At(0.08f, 0, 0).MirroredX(),
        Shapes.Ball(0.03f, 1),
        Shapes.Box(0.035f, 0.16f, 0.01f).Turned(0, 0, 18).At(0.035f, -0.1f, 0).MirroredX()).Painted(color);

    /// <summary>A garden bench, and beside it a great nest of straw that holds three painted eggs.</summary>
    private static Shape NestBench()
    {
        // The straws draw from these dice in turn, so an added or reordered draw changes every
        // straw after it.
        var dice = new Dice(73);
        var nest = Shape.Many(90, i =>
        {
            var angle = dice.Angle();
            var place = Outlines.Direction(angle).AtHeight(0) * dice.Range(0.3f, 0.42f) + Vector3.Up * dice.Range(0.05f, 0.3f);
            // Each straw lies at a right angle to its direction from the middle, which leaves a
            // hollow for the eggs. One that starts 0.42 out ends about 0.52 out, and that is the
            // nest's reach.
            return Shapes.Rod(Vector3.Zero, Outlines.Direction(angle + 90).AtHeight(0) * 0.3f + Vector3.Up * dice.Spread(0.05f), 0.012f, 3)
                .At(place).Painted(Palette.Straw.At(dice.Next()));
        }) + Shapes.Lathe(10, new(0.4f, 0.02f), new(0.38f, 0.18f), new(0, 0.2f)).Painted(Palette.Straw.Dark);
        // The three eggs are placed from the bench's origin, not the nest's, so they must be moved
        // by hand when the nest is. Their feet, at 0.19 to 0.2 m, rest on the nest's solid core.
        return Shape.Join(
            Furnishings.Bench(Palette),
            nest.At(1.25f, 0, 0.1f),
            Egg(0.32f, Rose, Cream).Turned(0, 0, 12).At(1.15f, 0.2f, 0.04f),
            Egg(0.3f, Sky, Lemon).Turned(0, 0, -14).At(1.36f, 0.19f, 0.14f),
            Egg(0.28f, Lemon, Lilac).Turned(90, 0, 18).At(1.22f, 0.2f, 0.27f),
            Carvings.Cushion(0.42f, 0.1f, 0.3f, Lilac).Turned(8).At(-0.35f, 0.47f, 0.05f),
            Shrubs.FlowerPot(Palette, Rose, 8).At(-1.05f, 0, 0.15f),
            Hay.Litter(Palette, 0.6f)).Grounded();
    }

    /// <summary>An arch wound with pastel ribbons, from which painted eggs hang, between two tubs of flowers.</summary>
    private static Shape RibbonArch()
    {
        // The arch tops out at Posts + Rise = 1.85 m and the bow on it reaches about 1.95, so
        // there is little room left under the 2 m limit.
        const float HalfSpan = 0.85f;
        const float Posts = 1.3f;
        const float Rise = 0.55f;
        // Share 0 is the left foot of the curve at (-0.85, 1.3), 0.5 its top at (0, 1.85) and 1
        // its right foot. Rings and eggs are placed by it too, so they follow any change of the
        // spans.
        Vector3 OnArch(float share) => new(-HalfSpan * MathF.Cos(share * MathF.PI), Posts + Rise * MathF.Sin(share * MathF.PI), 0);
        var hoop = Shapes.Tube(Curves.Trace(20, OnArch), 0.04f, 0.04f)
            + Shapes.Box(0.08f, Posts, 0.08f).At(HalfSpan, 0, 0).MirroredX();
        // The hanging eggs take colors[i] without a remainder, so there must be at least as many
        // colours as the five eggs.
        Color[] colors = [Rose, Sky, Lemon, Lilac, Mint];
        var wound = Shape.Many(28, i =>
        {
            var share = i / 27f;
            // The first quarter of the rings climbs the left post, the middle half follows the
            // curve and the last quarter comes down the right post. Ring 3 has share 0.11 and sits
            // 0.11 * 4 * 1.3 = 0.58 m up the left one.
            var place = share < 0.25f ? new Vector3(-HalfSpan, share * 4 * Posts, 0) : share > 0.75f
                ? new Vector3(HalfSpan, (1 - share) * 4 * Posts, 0)
                : OnArch((share - 0.25f) * 2);
            return Shapes.Ring(0.05f, 0.014f, 8, 3).Turned(0, 90, 25).At(place).Painted(colors[i % colors.Length]);
        });
        var eggs = Shape.Many(5, i =>
        {
            var top = OnArch(0.2f + i * 0.15f);
            // Even eggs hang on 0.22 m of thread and odd ones on 0.32, so that neighbours are not
            // level.
            var drop = 0.22f + 0.1f * (i % 2);
            // An egg's origin is its bottom. Hung 0.13 below the thread's end and 0.14 tall, it
            // overlaps the thread by 0.01, so no gap shows.
            return Shapes.Rod(top, top - Vector3.Up * drop, 0.005f, 3).Painted(Palette.Trim)
                + Egg(0.14f, colors[i], colors[(i + 2) % colors.Length]).At(top - Vector3.Up * (drop + 0.13f));
        });
        var tub = Shapes.Lathe(10, new(0.2f, 0), new(0.25f, 0.3f), new(0, 0.3f)).Painted(Palette.Wood).Mottled();
        // The sway grows downwards from nothing at 1.9 m, just over the arch, so the threads stay
        // all but still where they are tied while the lowest egg, at about 1.27, moves by 0.03.
        return Shape.Join(
            hoop.Painted(Palette.Trim), wound, eggs.Swaying(point => 0.05f * MathF.Max(0, 1.9f - point.Y)),
            Ribbon(Rose).Scaled(1.4f).At(0, Posts + Rise + 0.02f, 0.05f),
            (tub + Shrubs.FloweringBush(Palette, Lemon, 0.35f, 9).At(0, 0.28f, 0)).At(HalfSpan + 0.3f, 0, 0.2f),
            (tub + Shrubs.FloweringBush(Palette, Rose, 0.35f, 10).At(0, 0.28f, 0)).At(-HalfSpan - 0.3f, 0, 0.2f),
            Outdoors.Flagstone(Palette, 0.22f, new Dice(74)).At(0, 0, 0.1f)).Grounded();
    }

    /// <summary>A little blossom tree hung with painted eggs, over a ring of flowers.</summary>
    private static Shape EggTree()
    {
        var dice = new Dice(75);
        var trunk = Shapes.Tube(Curves.Through(8, Vector3.Zero, new(0.04f, 0.6f, 0), new(-0.02f, 1.15f, 0.02f)), 0.08f, 0.05f, 7)
            .Painted(Palette.Bark).Mottled();
        var crown = Shape.Join(
            Sprays.Mass(dice, new(0.55f, 0.38f, 0.5f), Palette.Blossom.Dark, Palette.Blossom.Light, 0.12f).At(0, 1.45f, 0),
            Sprays.Mass(dice, new(0.3f, 0.25f, 0.3f), Palette.Blossom.Middle, Color.White, 0.1f).At(0.3f, 1.66f, 0.1f));
        Color[] colors = [Rose, Sky, Lemon, Lilac, Mint, Cream];
        var eggs = Shape.Many(7, i =>
        {
            // Steps of 0.9 radians bring the seventh egg to 5.4, which leaves 0.88 back to the
            // first, so seven go almost evenly round. Another count needs another step.
            var top = new Vector3(0.42f * MathF.Cos(i * 0.9f), 1.2f, 0.38f * MathF.Sin(i * 0.9f));
            return Shapes.Rod(top, top - Vector3.Up * 0.12f, 0.004f, 3).Painted(Palette.Trim)
                + Egg(0.12f, colors[i % colors.Length], colors[(i + 3) % colors.Length]).At(top - Vector3.Up * 0.23f);
        });
        return Shape.Join(
            trunk, crown.Swaying(0.02f), eggs.Swaying(point => 0.04f * MathF.Max(0, 1.3f - point.Y)),
            Carvings.FlowerRing(Palette, 0.2f, 0.6f, 76)).Grounded();
    }

    /// <summary>A hen on a straw nest, with her chicks about her and a little sign of eggs.</summary>
    private static Shape HenAndChicks()
    {
        var dice = new Dice(77);
        // One chick about its own origin, copied four times below. The beak joins after the body
        // is painted and so keeps its own colour.
        var chick = (Shapes.Ball(0.06f, 1).At(0, 0.06f, 0) + Shapes.Ball(0.04f, 1).At(0, 0.12f, 0.03f)).Painted(Color.Hex(0xFFE066))
            + Shapes.Cone(0.012f, 0, 0.025f, 4).Turned(0, 90).At(0, 0.12f, 0.07f).Painted(Color.Hex(0xF29A3A));
        var straw = Shape.Many(60, _ => Shapes.Rod(Vector3.Zero, new(0.25f, dice.Spread(0.04f), 0), 0.01f, 3).Turned(dice.Angle())
            .At(dice.InDisc(0.3f) + Vector3.Up * dice.Range(0.02f, 0.12f)).Painted(Palette.Straw.At(dice.Next())));
        // Each chick is turned and scaled before At, since both work about the origin and would
        // otherwise shift its place as well.
        return Shape.Join(
            straw, Shapes.Lathe(10, new(0.42f, 0), new(0.36f, 0.12f), new(0, 0.14f)).Painted(Palette.Straw.Dark),
            Animals.Hen(Palette, Palette.Trim).Scaled(1.6f).At(0, 0.08f, 0),
            chick.Turned(30).At(0.5f, 0, 0.35f), chick.Turned(-20).At(0.62f, 0, 0.05f),
            chick.Turned(160).At(-0.48f, 0, 0.3f), chick.Turned(200).Scaled(0.9f).At(-0.3f, 0, 0.55f),
            Egg(0.16f, Cream, Sky).Turned(0, 0, 80).At(0.2f, 0.1f, 0.32f),
            Shapes.Box(0.05f, 0.7f, 0.05f).At(-0.6f, 0, -0.35f).Painted(Palette.DarkWood),
            Shapes.Box(0.36f, 0.22f, 0.04f, 0.02f).At(-0.6f, 0.62f, -0.32f).Painted(Palette.Wood),
            Egg(0.12f, Rose, Cream).Turned(0, 90).At(-0.6f, 0.73f, -0.28f),
            Shrubs.FloweringBush(Palette, Palette.Flowers[0], 0.3f, 12).At(-0.2f, 0, -0.5f)).Grounded();
    }

    /// <summary>A tall wicker basket with a handle, spilling eggs and daisies on the grass.</summary>
    private static Shape EggBasket()
    {
        // The outline climbs the outside, crosses the rim at 0.46 m and comes down inside to a
        // floor at 0.1, which gives the wall its thickness. Paint makes a weave of checks 0.06 m
        // high and 0.3 radians wide, light where row plus column is even. Adding pi keeps the
        // angle from going negative, as the cast rounds towards zero and would make the checks on
        // either side of zero one wide one.
        var wicker = Shapes.Lathe(16, new(0.3f, 0), new(0.42f, 0.42f), new(0.46f, 0.46f), new(0.4f, 0.46f), new(0.36f, 0.1f),
                new(0, 0.1f))
            .Subdivided(0.05f)
            .Painted(point => ((int)(point.Y / 0.06f) + (int)((MathF.Atan2(point.Z, point.X) + MathF.PI) / 0.3f)) % 2 == 0
                ? Palette.Straw.Middle
                : Palette.Straw.Dark);
        // The handle's feet, 0.42 out and 0.45 m up, end within the rim, which spans 0.40 to 0.46.
        var handle = Shapes.Tube(Curves.Trace(14, share => new(-0.42f * MathF.Cos(share * MathF.PI), 0.45f + 0.5f * MathF.Sin(share * MathF.PI), 0)),
            0.03f, 0.03f, 5).Painted(Palette.Straw.Dark);
        Color[] colors = [Rose, Sky, Lemon, Lilac, Mint];
        // The remainder i % 3 sets both the distance from the middle, 0, 0.12 or 0.24, and the
        // height, 0.36, 0.40 or 0.44. Egg 5, with remainder 2, lies 0.24 out and 0.44 up.
        var heap = Shape.Many(9, i => Egg(0.2f, colors[i % colors.Length], colors[(i + 2) % colors.Length])
            .Turned(i * 40, 20 + i * 7, 30).At(0.24f * MathF.Cos(i * 2.4f) * (i % 3) / 2, 0.36f + 0.04f * (i % 3), 0.24f * MathF.Sin(i * 2.4f) * (i % 3) / 2));
        // The bow is turned after At, unlike the eggs, so its place swings a quarter round the
        // basket with it, from the x axis to the z axis and away from the handle's foot.
        return Shape.Join(
            wicker, handle, heap, Ribbon(Sky).Scaled(1.3f).At(0.42f, 0.55f, 0).Turned(90),
            Egg(0.2f, Lemon, Sky).Turned(30, 0, 78).At(0.55f, 0.08f, 0.35f),
            Egg(0.18f, Rose, Lilac).Turned(-40, 0, 84).At(0.35f, 0.08f, 0.6f),
            Shrubs.FloweringBush(Palette, Palette.Flowers[0], 0.22f, 13).At(-0.55f, 0, 0.3f),
            Shrubs.FloweringBush(Palette, Lemon, 0.2f, 14).At(0.65f, 0, -0.2f)).Grounded();
    }
}
