/*
 * Builds hay and sugar cane at three stages of growth, joining blades, tubes and small props into
 * one shape for a whole bed. Each crop holds a delegate for each stage, so the geometry is made
 * when a stage is run, not when the property is set. Hay scatters its tufts over the bed, while
 * cane stands in rows on the inner ridges. One dice passes from plant to plant within a stage, so
 * adding or reordering a draw changes what comes after it.
 */
using Hoofwick.Art.Goods;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using static Hoofwick.Art.Farming.Planting;

namespace Hoofwick.Art.Farming;

// Grass for hay, which turns gold, and sugar cane, which grows taller than a child.
public static partial class FieldCrops
{
    private const float CaneHeight = 1.15f;

    private static readonly Tones SproutingGrass = new(0x5C9A3A, 0xA6D65E);
    private static readonly Tones GreenGrass = new(0x4E8E34, 0xB6D864);
    private static readonly Tones RipeGrass = new(0x8C9436, 0xF0D77C);
    private static readonly Tones CaneLeaves = new(0x3F7E36, 0x9CCB56);
    private static readonly Tones Canes = new(0x8FA844, 0xD8D070);
    /// <summary>
    /// The stage delegates take no palette, so the rake, the hay heap, the tie and the sugar board
    /// keep the default colours whatever the theme.
    /// </summary>
    private static readonly ThemePalette Paddock = ThemePalette.Default;

    public static FieldCrop Hay { get; } = new("Hay", Soft,
        () => Meadow(new(31), 0.12f, SproutingGrass, blades: 7),
        () => Meadow(new(32), 0.3f, GreenGrass, blades: 8),
        () => Meadow(new(33), 0.46f, RipeGrass, blades: 9, seedHeads: true) + Cut());

    /// <summary>
    /// Rows and Each have separate dice, so a plant that draws more numbers does not shift the
    /// places of the rows. Harvested is added outside Each and so lies once in the bed, not once
    /// for each clump.
    /// </summary>
    public static FieldCrop Sugar { get; } = new("Sugar", Soft,
        () => Each(Rows(InnerRidges, 3, new(34)), new(35), dice => Rosette(dice, 7, 0.22f, 0.045f, CaneLeaves, 0.8f)
            + Rosette(dice, 4, 0.16f, 0.04f, CaneLeaves, 0.7f).At(0.12f, 0, 0.05f) + Mound(0.06f)),
        () => Each(Rows(InnerRidges, 3, new(36)), new(37), dice => CaneClump(dice, 0.4f) + Mound(0.07f)),
        () => Each(Rows(InnerRidges, 3, new(38)), new(39), dice => CaneClump(dice, CaneHeight) + Mound(0.08f)) + Harvested(),
        growingShadow: () => CaneShadows(0.4f),
        ripeShadow: () => CaneShadows(CaneHeight));

    /// <summary>Tufts of grass all over the bed, each of a few blades that are lit like the ground.</summary>
    private static Shape Meadow(Dice dice, float height, Tones tones, int blades, bool seedHeads = false)
    {
        var area = new Rect(-FieldBed.Size / 2 + 0.1f, -FieldBed.Size / 2 + 0.1f, FieldBed.Size - 0.2f, FieldBed.Size - 0.2f);
        var head = Shapes.Lathe(4, new(0.008f, 0), new(0.014f, 0.03f), new(0, 0.08f)).Painted(tones.Light.Shaded(0.92f));
        // The sway is divided by the height, so the tips move by about 0.04 at every stage,
        // however short the grass.
        return Shape.Join(Scatter.Over(area, 0.27f, dice).Select(place =>
        {
            var foot = OnSoil(place.X, place.Z);
            var tuft = Foliage.Tuft(dice, height * dice.Range(0.85f, 1.1f), tones.Dark, tones.Light, blades, bladeWidth: 0.04f);
            // The head sits at 0.9 of the stage's height, not of this tuft's own: in ripe hay that
            // is 0.414, while the tufts vary from 0.391 to 0.506.
            if (seedHeads)
                tuft += head.Turned(dice.Angle(), dice.Spread(20), dice.Spread(20)).At(dice.InDisc(0.05f) + Vector3.Up * height * 0.9f);
            return tuft.At(foot);
        })).Swaying(point => 0.04f * point.Y / height);
    }

    /// <summary>A heap of what has been cut already, and the rake that gathered it.</summary>
    private static Shape Cut()
    {
        var (heap, rake) = (OnSoil(0.7f, -0.72f), OnSoil(0.15f, -0.95f));
        var tines = Shape.Many(7, i => Shapes.Rod(new(-0.15f + i * 0.05f, 0, 0), new(-0.15f + i * 0.05f, -0.01f, 0.07f), 0.006f, 3));
        var head = Shapes.Box(0.36f, 0.03f, 0.03f, 0.008f) + tines;
        var tool = (Shapes.Rod(new(0, 0.015f, 0.02f), new(0, 0.12f, 0.85f), 0.014f, 5).Painted(Paddock.Wood) + head.Painted(Paddock.DarkWood))
            .Turned(35).At(rake);
        // The name needs its World prefix, since plain Hay means the crop above. Faces centred at
        // or below 0.01 are dropped first, then any points still under zero are raised to it,
        // which gives the heap a flat foot.
        return World.Hay.Heap(Paddock, new(0.3f, 0.2f, 0.24f), seed: 4).Where(centre => centre.Y > 0.01f)
            .Warped(point => point with { Y = MathF.Max(point.Y, 0) }).At(heap) + tool;
    }

    // Three or four canes from one foot, banded at their joints, with long leaves that arch from the top and dry ones below.
    private static Shape CaneClump(Dice dice, float height) => Shape.Many(3, i =>
    {
        // The lean is level, and the foot takes 0.3 of it but the top all. At a height of 1.15 a
        // cane starts about 0.028 from the middle and ends 0.092 from it, so the clump opens
        // upwards.
        var lean = Outlines.Direction(i * 120 + dice.Spread(25)).AtHeight(0) * 0.08f * height;
        var cane = height * dice.Range(0.85f, 1.05f);
        var (foot, top) = (lean * 0.3f, lean + Vector3.Up * cane);
        // A dark joint 0.02 tall is centred on each multiple of 0.12. At 0.235 the remainder is
        // 0.115, which is 0.055 from the middle of its span and so dark; at 0.18 it is 0.06, and
        // the cane keeps its plain tone.
        var stalk = Shapes.Tube(Curves.Through(5, foot, Vector3.Lerp(foot, top, 0.5f) + lean * 0.1f, top), 0.03f, 0.022f, 5)
            .Painted(point => MathF.Abs(point.Y % 0.12f - 0.06f) > 0.05f ? Canes.Dark.Shaded(0.72f) : Canes.At(point.Y / height));
        var leaves = Shape.Many(5, j =>
        {
            var outwards = Outlines.Direction(j * 72 + dice.Spread(25)).AtHeight(0);
            return Blade(height * 0.45f, 0.055f, CaneLeaves, droop: 0.5f, rows: 4).Aimed(outwards + Vector3.Up * 1.3f, dice.Spread(30))
                .At(top - Vector3.Up * j * 0.03f);
        });
        var dry = Blade(height * 0.25f, 0.05f, new(0xA88A4A, 0xD8BC78), droop: 1.2f, rows: 3)
            .Aimed(Outlines.Direction(dice.Angle()).AtHeight(1.4f), 0).At(Vector3.Lerp(foot, top, 0.35f));
        // This sway is not divided by the height, so the top of a ripe cane moves by nearly 0.06
        // and that of a growing one by 0.02.
        return stalk + leaves + dry;
    }).Swaying(point => 0.05f * point.Y);

    private static Shape CaneShadows(float height) => Shape.Join(Rows(InnerRidges, 3, new(36)).Select(place =>
        Shapes.Cone(0.07f, 0.05f, height, 5).At(place) + Shapes.Ball(new Vector3(0.3f, 0.15f, 0.3f) * height, 1).At(place + Vector3.Up * height)));

    /// <summary>Canes cut and tied at the front, and a little heap of the sugar that they make.</summary>
    private static Shape Harvested()
    {
        var cane = Shapes.Tube([new(-0.3f, 0, 0), new(0.3f, 0, 0)], 0.022f, 0.02f, 5).Painted(point => Canes.At(0.5f + point.X));
        // The division i / 2 is of whole numbers, giving 0, 0 and 1: two canes lie side by side at
        // 0.022 and the third rests above the first at 0.058.
        var bundle = Shape.Many(3, i => cane.Turned(i * 7 - 7).At(0, 0.022f + i / 2 * 0.036f, i % 2 * 0.04f - 0.02f))
            + Shapes.Ring(0.045f, 0.016f, 10, 4).Scaled(1, 1.15f, 1).Turned(0, 0, 90).At(0.1f, 0.045f, 0).Painted(Paddock.Barn);
        var board = Shapes.Box(0.3f, 0.025f, 0.22f, 0.008f).Painted(Paddock.Wood).Mottled(0.08f, 0.1f);
        var sugar = board + Crops.Sugar.Shape.Scaled(2.6f).At(0, 0.025f, 0);
        return bundle.Turned(12).At(OnSoil(0.35f, -0.98f)) + sugar.Turned(-10).At(OnSoil(-0.75f, -0.96f));
    }
}
