/*
 * Models a small meadow in code, with balls, plants and furnishings that call on sheen, gloss,
 * several passes, blending, swaying and skinning. The Make methods shape the large parts and are
 * handed to static models, while Toy and Sunflower put together single objects. Build joins them
 * into a new tree of game objects, which the caller has to spawn or place in a scene of its own.
 * Plants are scattered by dice with fixed seeds, so that the pictures can be compared between
 * runs.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Tours;

/// <summary>A corner of a meadow with something in it for each thing that the renderer does.</summary>
internal static class PicnicCorner
{
    /// <summary>
    /// Static fields are initialised from top to bottom, and the Make methods read this one, so it
    /// stays above the models.
    /// </summary>
    private static readonly ThemePalette Palette = ThemePalette.Default;
    private static readonly Model Ground = new("Ground", MakeGround) { CastsShadows = false };
    private static readonly Model Grass = new("Grass", MakeGrass, Finishes.Swaying) { CastsShadows = false };
    private static readonly Model Trees = new("Trees", MakeTrees, Finishes.Swaying);
    private static readonly Model Props = new("Props", MakeProps);
    private static readonly Model Ball = new("Ball", () => Shapes.Ball(0.2f, detail: 6));

    /// <summary>
    /// Cuts the mesh into bands 1/9 high and discards the lower _Gap share of each. With the 0.55
    /// set in Build, 45% of a band is drawn and the pass beneath shows through the rest.
    /// </summary>
    private static readonly Shader Stripes = new("Stripes")
    {
        Surface = """
            uniform float _Gap;
            void surface(inout Surface s) { if (fract(vRest.y * 9.0) < _Gap) discard; }
            """,
    };

    public static GameObject Build() => new(
        "Picnic corner",
        Ground.Build(),
        Grass.Build(),
        Trees.Build(),
        Props.Build(),
        Toy(new Material { Color = Color.Hex(0xF4F0E8) }).At(-1.3f, 0.2f, -0.9f),
        Toy(new Material { Color = Color.Hex(0x9A4E26), Sheen = 1 }).At(-0.75f, 0.2f, -1.1f),
        Toy(new Material { Color = Palette.Fruit, Gloss = 0.8f }, new Material(Stripes).Set("_Gap", 0.55f))
            .At(-0.2f, 0.2f, -1.2f),
        Toy(new Material { Color = Palette.Water.Light.WithAlpha(0.45f), Gloss = 1, Blend = Blend.Alpha }).At(0.35f, 0.7f, -1.1f),
        Toy(new Material(Shader.Unlit) { Color = Color.Hex(0xFF9030, 0.6f), Blend = Blend.Additive }).At(1.9f, 1.1f, 0.2f),
        Sunflower().At(0.9f, 0, -0.6f));

    /// <summary>
    /// Every toy draws the same shared mesh, once for each material, in the order given.
    /// </summary>
    private static GameObject Toy(params Material[] passes) => new("Ball", new MeshRenderer(Ball.Mesh, passes));

    /// <summary>Modelled upright, and made to nod by its upper bone.</summary>
    private static GameObject Sunflower()
    {
        // Neck is the height of the upper bone. The bind pose and the neck object must both use
        // it, or the flower would be torn out of place.
        const float Height = 1.3f, Neck = 0.8f;
        // Cut into short lengths, so that there are vertices along the stalk where it has to bend.
        var stalk = Shapes.Rod(Vector3.Zero, Vector3.Up * Height, 0.015f).Subdivided(0.1f);
        var leaves = Foliage.Leaf(0.3f, 0.16f).At(0, 0.5f, 0).Around(3);
        var bloom = Foliage.Bloom(0.24f, Palette.Pollen, Palette.Bark, petalCount: 13).At(0, Height, 0);
        var rest = ((stalk + leaves).Painted(Palette.Leaves.Middle) + bloom).ToMesh();
        // The neck's share of a vertex grows smoothly with its height: none up to 0.4, one half at
        // 0.85 and all of it from 1.3, where the bloom sits.
        var mesh = new Mesh
        {
            Positions = rest.Positions,
            Normals = rest.Normals,
            Colors = rest.Colors,
            Indices = rest.Indices,
            Weights = [.. rest.Positions.Select(point => Maths.SmoothStep(0.4f, Height, point.Y)).Select(Between)],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -Neck, 0)],
        };

        // The position undoes the second bind pose, so without the turn the mesh would keep its
        // modelled shape.
        var neck = new GameObject("Neck").At(0, Neck, 0).Turned(yaw: 25, pitch: -55);
        var flower = new GameObject("Sunflower", neck);
        // The order of the bones must match the bind poses and the indices in Between: the flower
        // is 0, the neck 1.
        return flower.With(new SkinnedMeshRenderer(mesh, [flower.Transform, neck.Transform], new Material { TwoSided = true }));

        // The two shares add up to 1; a share of 0.25 leaves 0.75 with the flower's root. The last
        // two slots carry no weight.
        static BoneWeights Between(float share) => new(0, 1, 0, 0, new(1 - share, share, 0, 0));
    }

    private static Shape MakeGround() => Shapes
        .Sheet(60, 60, (u, v) =>
        {
            var place = new Vector2(u, v) * 2 - Vector2.One;
            // Cubing keeps the sign and crowds the grid towards the centre: from -1 to 1, a value
            // of 0.5 lands at 37.5 and 1 at 300. Detail is thus spent near the camera.
            place *= place * place * 300;
            // The ground stays at height 0 up to 45 from the centre and rises into hills beyond.
            // The furthest tree stands about 44.3 away, so anything placed further out would need
            // a height.
            return place.AtHeight(Maths.SmoothStep(45, 260, place.Length()) * (16 + 14 * Noise.At(place / 90)));
        })
        .Painted(point => Palette.Grass.At(0.5f + 0.3f * Noise.At(point.XZ / 9)));

    private static Shape MakeGrass()
    {
        // One set of dice serves the whole method, so adding or moving a draw changes what comes
        // after it.
        var dice = new Dice(1);
        var tuft = Foliage.Tuft(dice, 0.11f, Palette.Grass.Middle, Palette.Grass.Light, bladeWidth: 0.02f);
        var daisy = Foliage.Flower(dice, 0.15f, Foliage.Bloom(0.04f, Color.White, Palette.Pollen), Palette.Grass.Dark);
        return tuft.Scattered(Scatter.Over(new(-7, -4, 14, 10), 0.3f, dice), dice)
            + daisy.Scattered(Scatter.Over(new(-7, -4, 14, 10), 0.9f, dice), dice);
    }

    private static Shape MakeTrees()
    {
        var dice = new Dice(2);
        var clump = Foliage.Clump(dice, new(1.1f, 0.9f, 1.1f), Palette.Leaves.Dark, Palette.Leaves.Light, leaves: 90);
        // Four clumps stand round the trunk and a fifth closes the top.
        var crown = clump.At(0.8f, 2.6f, 0).Around(4) + clump.At(0, 3.4f, 0);
        var tree = Shapes.Cone(0.24f, 0.14f, 2.6f).Painted(Palette.Bark) + crown.Swaying(0.06f);
        Vector3[] places = [new(-5.5f, 0, 6), new(6, 0, 14), new(-3, 0, 25), new(15, 0, 30), new(-19, 0, 38), new(5, 0, 44)];
        return tree.Scattered(places, dice);
    }

    /// <summary>
    /// The lantern stands on the barrel, and the additive ball in Build glows 0.2 above the
    /// lantern's foot, so the three have to be moved together.
    /// </summary>
    private static Shape MakeProps() => Shape.Join(
        Fences.PostAndRail([.. Scatter.Along([new(-12, 0, 3), new(3.5f, 0, 3), new(5, 0, 26)], 2.2f)], Palette.Wood),
        Furnishings.Bench(Palette).Turned(170).At(-0.7f, 0, 0.6f),
        Vessels.Barrel(Palette).At(1.9f, 0, 0.2f),
        Furnishings.Lantern(Palette).At(1.9f, 0.9f, 0.2f),
        Hay.Bale(Palette).Turned(30).At(-2.4f, 0, 0.3f),
        Vessels.AppleCrate(Palette).Turned(-20).At(1.5f, 0, -0.9f));
}
