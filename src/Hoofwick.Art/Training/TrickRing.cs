using Hoofwick.Art.Care;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Training;

/// <summary>
/// The little show ring on the sand where a horse does its tricks: a low kerb of red and cream round a gold star, bunting on two
/// masts behind, a crate of carrots for the reward, and the twinkles that greet a trick. It stands on the origin, made for the
/// tallest horse, with its audience towards +z.
/// </summary>
public static class TrickRing
{
    public const float Radius = 2.3f;

    private const int KerbBlocks = 22;
    private const float KerbHeight = 0.16f;
    private const float KerbWidth = 0.15f;
    private const float MastHeight = 2.9f;

    private static readonly ThemePalette Colors = ThemePalette.Default;
    private static readonly Color Gold = Color.Hex(0xF5C542);
    private static readonly Color Carrot = Color.Hex(0xF08A24);
    private static readonly Color Tops = Color.Hex(0x5FA83C);

    /// <summary>The masts stand behind the horse, to either side of the view.</summary>
    private static readonly Vector3 Mast = new(1.75f, 0, -Radius * 0.85f);

    /// <summary>Outside the kerb, to the audience's right and a little towards it.</summary>
    private static readonly Vector3 TreatsPlace = new(-Radius - 0.45f, 0, 0.9f);

    private static readonly Model Ring = new("Trick ring", RingShape, kept: true);
    private static readonly Model Flags = new("Trick ring bunting", BuntingShape, Finishes.Swaying);
    private static readonly Model Treats = new("Carrot crate", CarrotCrate);

    /// <summary>Twinkles that burst round a horse of a share of the tallest horse's size, and drift up as they fade.</summary>
    public static ParticleStyle Sparkles(float size) => new()
    {
        Shape = EmitterShape.Box(new Vector3(1.6f, 1.4f, 1.8f) * size),
        Lifetime = (1, 1.6f),
        Speed = (0.05f, 0.25f),
        Size = (0.05f + 0.12f * size, 0.05f + 0.24f * size),
        Spin = (-140, 140),
        Gravity = -0.1f,
        Drag = 0.6f,
        SizeOverLife = new((0, 0), (0.2f, 1), (0.7f, 0.8f), (1, 0)),
        OpacityOverLife = null,
    };

    /// <summary>The ring with its bunting and its crate of carrots. Scale it with the horse.</summary>
    public static GameObject Build() =>
        new("Trick ring", Ring.Build(), Flags.Build(), Treats.Build().At(TreatsPlace).Turned(65));

    /// <summary>A system that is told when to burst.</summary>
    public static ParticleSystem BuildSparkles() =>
        new(Sparkles(1), WashingKit.Twinkle) { Loops = false, PlaysOnEnable = false, MaxParticles = 200 };

    private static Shape RingShape()
    {
        var arc = MathF.Tau * Radius / KerbBlocks;
        var block = Shapes.Box(arc * 0.94f, KerbHeight, KerbWidth, bevel: 0.035f).At(0, 0, Radius).Subdivided(0.1f);
        var kerb = Shape.Many(KerbBlocks, i => block.Painted(i % 2 == 0 ? Colors.Barn : Colors.Trim).Turned(360f * i / KerbBlocks));
        var studs = Shape.Many(KerbBlocks, i =>
            Shapes.Ball(0.022f, 1).Scaled(1, 0.6f, 1).At(0, KerbHeight, Radius).Turned(360f * (i + 0.5f) / KerbBlocks)).Painted(Gold);
        var star = Shapes.Extrude(Outlines.Star(0.95f, 0.42f), 0.012f, 0.004f).Turned(0, 90).At(0, 0.006f, 0).Painted(Gold)
            + Shapes.Extrude(Outlines.Star(0.7f, 0.31f), 0.012f, 0.004f).Turned(0, 90).At(0, 0.011f, 0).Painted(Colors.Trim);
        var dots = Shape.Many(KerbBlocks / 2, i =>
            Shapes.Cylinder(0.06f, 0.012f, 10, 0.004f).At(0, 0, Radius * 0.72f).Turned(720f * i / KerbBlocks)).Painted(Colors.Trim);
        var masts = (Shapes.Cone(0.055f, 0.04f, MastHeight, 8).Painted(Colors.Trim)
            + Shapes.Cylinder(0.12f, 0.05f, 10, 0.015f).Painted(Colors.DarkWood)
            + Shapes.Ball(0.1f, 1).At(0, MastHeight + 0.05f, 0).Painted(Gold)).At(Mast).MirroredX();
        return (kerb.Grounded(0.12f) + studs + star + dots + masts.Grounded(0.3f)).Occluded(0.3f, 0.3f);
    }

    private static Shape BuntingShape()
    {
        var hook = Mast with { Y = MastHeight - 0.15f };
        return Furnishings.Bunting(Colors, hook with { X = -hook.X }, hook, sag: 0.45f).DoubleSided();
    }

    private static Shape CarrotCrate()
    {
        var dice = new Dice(21);
        var carrot = Shapes.Cone(0.008f, 0.026f, 0.2f, 8).Painted(Carrot)
            + Shape.Many(3, leaf => Shapes.Cone(0.012f, 0.002f, 0.1f, 4).Turned(120f * leaf, 24).At(0, 0.2f, 0)).Painted(Tops);
        var heap = Shape.Many(11, i =>
        {
            var lying = Quaternion.Euler(dice.Range(80, 100), dice.Range(0, 360), 0);
            var place = new Vector3(dice.Range(-0.2f, 0.2f), 0.3f + 0.03f * (i % 3), dice.Range(-0.13f, 0.13f));
            return carrot.Varied(dice, 0.08f).Turned(lying).At(place);
        });
        return Shape.Join(Vessels.Crate(Colors), Shapes.Box(0.55f, 0.28f, 0.39f, 0).Painted(Carrot.Shaded(0.45f)), heap);
    }
}
