/*
 * Models a slatted crate and two loads of apples from a palette's colours. Of gives the box for a
 * palette, and Build adds to its crate a child that switches between nothing, a single layer and a
 * heap. Crate and Layer scatter their pieces with fixed seeds, so a box comes out the same each
 * time it is modelled, and both use the shared measures to keep the load within the slats.
 */
using Hoofwick.Art.Goods;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Farming;

/// <summary>
/// A slatted apple crate with an apple painted on its front, which stands by the orchard's first tree and fills with apples by
/// itself. It stands on the origin facing +z; its child <see cref="Apples"/> shows one <see cref="AppleBoxLook"/> at a time.
/// </summary>
public sealed class AppleBox
{
    public const string Apples = nameof(Apples);

    private const float Width = 0.9f;
    private const float Depth = 0.56f;
    private const float Height = 0.46f;
    /// <summary>
    /// Height of the top of the floor boards, which lie 0.03 up and are 0.03 thick. Crate sets the
    /// floor with numbers of its own, so change both together.
    /// </summary>
    private const float Inside = 0.06f;

    private static readonly PerPalette<AppleBox> Boxes = new(palette => new(palette));

    private readonly Model _crate;
    private readonly Model _filling;
    private readonly Model _full;

    private AppleBox(ThemePalette palette)
    {
        _crate = new("Apple box", () => Crate(palette));
        _filling = new("Apples filling the box", () => Layer(new(3), 11, heap: 0)) { CastsShadows = false };
        _full = new("A box full of apples", () => Layer(new(4), 16, heap: 0) + Layer(new(5), 12, heap: 0.1f) + Crowning()) { CastsShadows = false };
    }

    public static AppleBox Of(ThemePalette palette) => Boxes[palette];

    /// <summary>A dormant box, empty until its apples are shown.</summary>
    public GameObject Build() => _crate.Build().With(Looks<AppleBoxLook>.Of(Apples, look => look switch
    {
        AppleBoxLook.Filling => _filling.Build(),
        AppleBoxLook.Full => _full.Build(),
        _ => new GameObject("No apples"),
    }));

    private Shape Crate(ThemePalette palette)
    {
        var dice = new Dice(21);
        var slat = (float length) => Shapes.Box(length, 0.1f, 0.022f, 0.006f);
        var sides = Shape.Many(3, row =>
        {
            // Rows start at 0.03, 0.175 and 0.32, and a slat is 0.1 high, which leaves gaps of
            // 0.045.
            var y = 0.03f + row * 0.145f;
            return (slat(Width).At(0, y, Depth / 2).Painted(palette.Wood).Varied(dice, 0.1f)
                + slat(Width).At(0, y, -Depth / 2).Painted(palette.Wood).Varied(dice, 0.1f)
                + slat(Depth).Turned(90).At(Width / 2, y, 0).Painted(palette.Wood).Varied(dice, 0.1f)
                + slat(Depth).Turned(90).At(-Width / 2, y, 0).Painted(palette.Wood).Varied(dice, 0.1f)).Mottled(0.06f, 0.1f, row);
        });
        var posts = Shapes.Box(0.06f, Height, 0.06f, 0.012f).At(Width / 2 - 0.02f, 0, Depth / 2 - 0.02f).MirroredX().MirroredZ()
            .Painted(palette.DarkWood);
        var floor = Shapes.Box(Width - 0.04f, 0.03f, Depth - 0.04f, 0.005f).At(0, 0.03f, 0).Painted(palette.DarkWood);
        var straw = World.Hay.Bedding(palette, new(-Width / 2 + 0.04f, -Depth / 2 + 0.04f, Width - 0.08f, Depth - 0.08f), seed: 6).At(0, Inside - 0.005f, 0);
        var emblem = Shapes.Extrude(Outlines.Circle(0.075f, 14), 0.012f, 0.004f).Scaled(1, 0.92f, 1).At(0, 0.25f, Depth / 2 + 0.016f)
            .Painted(palette.Fruit)
            + Foliage.Leaf(0.06f, 0.035f).Turned(0, -90).Turned(0, 0, -30).At(0.01f, 0.32f, Depth / 2 + 0.024f).Painted(palette.Leaves.Middle)
            + Shapes.Box(0.01f, 0.035f, 0.01f, 0).At(0, 0.315f, Depth / 2 + 0.02f).Painted(palette.DarkWood);
        // Part of the crate's mesh, so these apples and tufts on the ground show in every look,
        // even when the box is empty.
        var windfall = Crops.AppleFruit(10).Scaled(Planting.Larger).Turned(40, 0, 70).Standing().At(0.62f, -0.005f, 0.3f)
            + Crops.AppleFruit(10).Scaled(Planting.Larger).Turned(-20, 0, 95).Standing().At(-0.65f, -0.005f, 0.12f)
            + Foliage.Tuft(dice, 0.18f, palette.Grass.Dark, palette.Grass.Light, blades: 8, bladeWidth: 0.04f).At(-0.5f, 0, 0.36f)
            + Foliage.Tuft(dice, 0.15f, palette.Grass.Dark, palette.Grass.Light, blades: 7, bladeWidth: 0.04f).At(0.46f, 0, -0.33f);
        return Shape.Join(sides, posts, floor, straw, emblem, windfall).Grounded(0.14f, 0.35f);
    }

    /// <summary>A layer of apples over the floor of the box, rising by a heap in the middle.</summary>
    private static Shape Layer(Dice dice, int count, float heap)
    {
        var apple = Crops.AppleFruit(9).Scaled(Planting.Larger);
        var radius = apple.Bounds.Size.X / 2;
        // The slats' margin of 0.04 and the apple's own radius are taken off, so the grid below
        // places centres, not edges.
        var (halfWidth, halfDepth) = (Width / 2 - 0.04f - radius, Depth / 2 - 0.04f - radius);
        var lowest = Inside + (heap > 0 ? 0.14f : 0);
        return Shape.Many(count, i =>
        {
            // Four columns by three rows, as cell centres between -1 and 1: i = 5 gives x -0.25
            // and z 0. The cells repeat after 12, so with 16 apples the last four share the first
            // row's cells, at other offsets.
            var (x, z) = ((i % 4 + 0.5f) / 4 * 2 - 1, (i / 4 % 3 + 0.5f) / 3 * 2 - 1);
            var place = new Vector3(x * halfWidth + dice.Spread(0.03f), 0, z * halfDepth + dice.Spread(0.03f));
            // Highest in the middle and falling evenly to nothing at halfWidth: a heap of 0.1
            // gives 0.05 half way out, plus up to 0.03 by chance. Further out than halfWidth the
            // slope turns negative, and the Max below keeps such an apple from sinking under its
            // layer.
            var rise = heap * (1 - place.XZ.Length() / halfWidth) + dice.Range(0, 0.03f);
            return apple.Turned(dice.Angle(), dice.Spread(40), dice.Spread(40)).At(place + Vector3.Up * (lowest + MathF.Max(rise, 0)));
        });
    }

    /// <summary>The best apple, as the shop sells it, on the top of the heap.</summary>
    private static Shape Crowning() => Crops.Apple.Shape.Scaled(Planting.Larger).Turned(30).At(0.05f, Height - 0.02f, 0.02f);
}
