using Hoofwick.Art.Goods;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Farming;

/// <summary>
/// The farm's two wheelbarrows: the one that carries the fertilizer and tips it onto a bed, and the one that stands in for a
/// shop and sells more. Both face +z with the wheel in front and the handles behind.
/// </summary>
public static class Wheelbarrows
{
    /// <summary>The name that the game knows the fertilizer's wheelbarrow by.</summary>
    public const string Fertilizer = "PFB_FertilizerWheelbarrow";

    /// <summary>The child that shows the fertilizer aboard, while there is some to show.</summary>
    public const string Load = nameof(Load);

    /// <summary>The child whose granules and dust play while the barrow pours; it sits at the tray's front lip.</summary>
    public const string Pour = "Fertilizer";

    public const float WheelRadius = 0.2f;

    /// <summary>How far in front of the barrow's middle its axle is.</summary>
    private const float Ahead = 0.62f;

    private const float TrayHeight = 0.34f;
    private const float LipHeight = 0.58f;

    private static readonly PerPalette<Model> Barrows = new(palette => new("Wheelbarrow", () => Barrow(palette)));
    private static readonly PerPalette<Model> Loads = new(palette => new("Fertilizer load", () => Heap()) { CastsShadows = false });
    private static readonly PerPalette<Model> Shops = new(palette => new("Shop wheelbarrow", () => Barrow(palette) + Stall(palette)));

    /// <summary>
    /// Where the fertilizer barrow's origin is from the middle of the place that it stands on: at its axle, so that a tilt
    /// about the origin tips the tray forward over the wheel as a barrow is emptied.
    /// </summary>
    public static Vector3 Axle { get; } = new(0, WheelRadius, Ahead);

    /// <summary>The turn that pours: handles raised and the tray tipped over the wheel.</summary>
    public static Quaternion Pouring { get; } = Quaternion.Euler(32, 0, 0);

    /// <summary>A dormant fertilizer barrow about its <see cref="Axle"/>, with its load and its pouring, which waits to be played.</summary>
    public static GameObject BuildFertilizer(ThemePalette palette) => new(
        Fertilizer,
        Barrows[palette].Build().At(-Axle),
        Loads[palette].Build().At(-Axle).Named(Load),
        FarmParticles.BuildFertilizing().At(new Vector3(0, LipHeight, 0.3f) - Axle).Turned(0, 100, 0));

    /// <summary>A dormant barrow with a striped awning and a coin, which stands on its place and opens the farm's shop.</summary>
    public static GameObject BuildShop(ThemePalette palette) => Shops[palette].Build();

    private static Shape Barrow(ThemePalette palette)
    {
        var dice = new Dice(14);
        var tray = Tray().Painted(point => palette.Barn.Shaded(0.95f + 0.08f * Noise.At(point * 6, 2))).Subdivided(0.2f);
        var rim = Shapes.Tube([.. TrayCorners(LipHeight), TrayCorners(LipHeight)[0]], 0.014f, 0.014f, 5).Painted(palette.Iron);
        var handles = Shapes.Tube(Curves.Through(3, new(-0.15f, WheelRadius, Ahead), new(-0.19f, TrayHeight - 0.03f, 0.15f),
                new(-0.24f, TrayHeight - 0.02f, -0.3f), new(-0.3f, 0.46f, -0.85f)), 0.024f, 0.02f, 6)
            .MirroredX().Painted(palette.Wood).Varied(dice);
        var grips = Shapes.Cylinder(0.03f, 0.16f, 8, 0.01f).Turned(0, 78, 0).At(-0.3f, 0.46f, -0.8f).MirroredX().Painted(palette.DarkWood);
        var legs = Shapes.Tube([new(-0.235f, TrayHeight - 0.02f, -0.26f), new(-0.25f, 0, -0.34f)], 0.016f, 0.016f, 5).MirroredX().Painted(palette.Iron)
            + Shapes.Box(0.07f, 0.025f, 0.1f, 0.008f).At(-0.25f, 0, -0.35f).MirroredX().Painted(palette.Iron);
        var braces = Shapes.Tube([new(-0.15f, WheelRadius + 0.02f, Ahead - 0.05f), new(-0.12f, TrayHeight + 0.02f, 0.28f)], 0.012f, 0.012f, 4)
            .MirroredX().Painted(palette.Iron);
        var wheel = Furnishings.Wheel(palette, WheelRadius).Scaled(1, 1, 0.7f).Turned(90).At(0, WheelRadius, Ahead)
            + Shapes.Rod(new(-0.18f, WheelRadius, Ahead), new(0.18f, WheelRadius, Ahead), 0.012f).Painted(palette.Iron);
        var heart = Shapes.Extrude(Outlines.Heart(0.1f), 0.012f, 0.004f).Turned(180, -42, 0).At(0, 0.47f, 0.235f).Painted(palette.Trim);
        return Shape.Join(tray, rim, handles, grips, legs, braces, wheel, heart).Grounded(0.12f, 0.3f);
    }

    // A tray whose sides lean out, deeper at the front where it tips.
    private static Shape Tray()
    {
        var (floor, lip) = (TrayCorners(TrayHeight), TrayCorners(LipHeight));
        var builder = new ShapeBuilder();
        builder.Face(Vector3.Up, floor[0], floor[1], floor[2], floor[3]);
        builder.Face(-Vector3.Up, floor[0], floor[3], floor[2], floor[1]);
        for (var i = 0; i < 4; i++)
        {
            var j = (i + 1) % 4;
            var inwards = Vector3.Cross(lip[j] - floor[i], floor[j] - floor[i]).Normalized;
            builder.Face(inwards, floor[i], floor[j], lip[j], lip[i]);
            builder.Face(-inwards, floor[i], lip[i], lip[j], floor[j]);
        }

        return builder.ToShape();
    }

    /// <summary>The corners of the tray at the height of its floor or of its lip, which is wider and reaches further forward.</summary>
    private static Vector3[] TrayCorners(float height)
    {
        var share = Maths.InverseLerp(TrayHeight, LipHeight, height);
        var (halfWidth, front, back) = (float.Lerp(0.19f, 0.37f, share), float.Lerp(0.12f, 0.3f, share), float.Lerp(-0.3f, -0.42f, share));
        return [new(-halfWidth * 0.85f, height, back), new(-halfWidth, height, front), new(halfWidth, height, front), new(halfWidth * 0.85f, height, back)];
    }

    /// <summary>A heap of fertilizer in the tray, with two sacks of it on top.</summary>
    private static Shape Heap()
    {
        var dice = new Dice(15);
        var heap = Shapes.Blob(new Vector3(0.3f, 0.14f, 0.33f), seed: 3, lumpiness: 0.15f, detail: 3).Where(centre => centre.Y > -0.05f)
            .Painted(point => Color.Lerp(Color.Hex(0x5E4029), Color.Hex(0x8A6440), 0.5f + 0.5f * Noise.At(point * 14, 4)))
            .At(0, LipHeight - 0.06f, -0.04f);
        var specks = Shape.Many(30, _ =>
        {
            var place = dice.OnSphere() with { Y = 0 } * 0.25f + new Vector3(0, LipHeight + 0.04f, -0.04f);
            return Shapes.Ball(0.014f, 1).At(place).Painted(dice.Pick(Color.Hex(0xF3E9CC), Color.Hex(0xF5C65A)));
        });
        var sacks = Supplies.FertilizerSack(4).Scaled(1.7f).Turned(20, 0, -20).At(-0.08f, LipHeight - 0.03f, -0.2f)
            + Supplies.FertilizerSack(5).Scaled(1.5f).Turned(-30, 10, 25).At(0.14f, LipHeight - 0.03f, 0.08f);
        return heap + specks + sacks;
    }

    /// <summary>A striped awning on two poles over the tray, a coin on a sign, and sacks to sell.</summary>
    private static Shape Stall(ThemePalette palette)
    {
        const int Stripes = 6;
        const float Top = 1.25f;
        var poles = Shapes.Rod(new(-0.33f, LipHeight - 0.04f, -0.38f), new(-0.33f, Top, -0.38f), 0.015f).MirroredX().Painted(palette.Trim)
            + Shapes.Rod(new(-0.33f, LipHeight - 0.04f, 0.26f), new(-0.33f, Top - 0.1f, 0.26f), 0.015f).MirroredX().Painted(palette.Trim);
        var awning = Shape.Many(Stripes, i =>
        {
            var x = -0.4f + 0.8f * (i + 0.5f) / Stripes;
            return Shapes.Plank(new(x, Top + 0.02f, -0.44f), new(x, Top - 0.09f, 0.36f), 0.8f / Stripes + 0.003f, 0.015f, bevel: 0.004f)
                .Painted(i % 2 == 0 ? palette.Barn : palette.Trim);
        });
        var scallops = Shape.Many(Stripes, i => Shapes.Extrude(Outlines.Arc(0.4f / Stripes, 180, 360, 6), 0.015f)
            .At(-0.4f + 0.8f * (i + 0.5f) / Stripes, Top - 0.09f, 0.37f).Painted(i % 2 == 0 ? palette.Barn : palette.Trim));
        var coin = Shapes.Cylinder(0.09f, 0.02f, 20, 0.006f).Turned(0, 90, 0).At(0, 0.85f, 0.4f).Painted(Color.Hex(0xF5C43C)).Glowing(0.15f)
            + Shapes.Extrude(Outlines.Star(0.05f, 0.022f), 0.008f).At(0, 0.85f, 0.418f).Painted(Color.Hex(0xFFF1B8)).Glowing(0.2f);
        var post = Shapes.Rod(new(0, 0.5f, 0.36f), new(0, 0.76f, 0.38f), 0.012f).Painted(palette.DarkWood);
        var sacks = Supplies.FertilizerSack(6).Scaled(1.6f).Turned(-15).At(-0.12f, TrayHeight, -0.12f)
            + Supplies.FertilizerSack(7).Scaled(1.4f).Turned(25).At(0.12f, TrayHeight, -0.02f);
        return Shape.Join(poles, awning, scallops, coin, post, sacks);
    }
}
