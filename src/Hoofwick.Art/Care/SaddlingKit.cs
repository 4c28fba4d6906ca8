using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using SkiaSharp;

namespace Hoofwick.Art.Care;

/// <summary>
/// Where the tack waits to be put on, a wooden saddle rack, and what shows how the horse takes it: the breath of a snort, the
/// dust of a shy and the twinkle of tack that is on.
/// </summary>
public static class SaddlingKit
{
    /// <summary>How high the ridge of the rack is, where the spine of a saddle or a blanket rests.</summary>
    public const float RackHeight = 0.84f;

    private const float BeamLength = 0.64f;
    private const float BeamHeight = 0.085f;
    private const float PostSpacing = 0.46f;
    private const float FootSpan = 0.5f;

    private static readonly ThemePalette Colors = ThemePalette.Default;
    private static readonly Color Felt = Color.Hex(0x2F6B58);
    private static readonly Model Rack = new("Saddle rack", SaddleRack, kept: true);

    private static readonly Material Puff = new()
    {
        MainTexture = SoftDisc.Painted(
            new(32, 32),
            31,
            [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(40), SKColors.Transparent],
            [0, 0.35f, 0.7f, 1]),
    };

    /// <summary>A short breath blown out along the emitter's up axis, which swells and thins as it drifts.</summary>
    public static ParticleStyle Snort { get; } = new()
    {
        Shape = EmitterShape.Cone(22, 0.012f),
        Lifetime = (0.9f, 1.4f),
        Speed = (0.6f, 1.2f),
        Size = (0.06f, 0.1f),
        SizeOverLife = new((0, 0.6f), (1, 3.2f)),
        Colors = [Color.White, Color.Hex(0xE9EEF2), Color.Hex(0xDCE3EA)],
        Drag = 3.5f,
        Gravity = -0.15f,
        OpacityOverLife = new((0, 0), (0.08f, 0.9f), (0.5f, 0.6f), (1, 0)),
    };

    /// <summary>Dust kicked up round a hoof that stamps, rising from where the emitter stands.</summary>
    public static ParticleStyle Dust { get; } = new()
    {
        Shape = EmitterShape.Cone(60, 0.08f),
        Lifetime = (1.1f, 1.7f),
        Speed = (0.6f, 1.2f),
        Size = (0.1f, 0.18f),
        SizeOverLife = new((0, 0.7f), (1, 2.6f)),
        Rotation = (0, 360),
        Colors = [Color.Hex(0xF3E7CC), Color.Hex(0xE8D6B0), Colors.Earth.Light],
        Drag = 2.2f,
        Gravity = -0.05f,
        OpacityOverLife = new((0, 0.4f), (0.1f, 0.95f), (0.5f, 0.7f), (1, 0)),
    };

    /// <summary>Golden twinkles about tack that has just been put on.</summary>
    public static ParticleStyle Twinkles { get; } = new()
    {
        Shape = EmitterShape.Box(new(0.45f, 0.12f, 0.5f)),
        Lifetime = (0.9f, 1.4f),
        Speed = (0.05f, 0.2f),
        Size = (0.07f, 0.13f),
        Spin = (-150, 150),
        Colors = [Color.White],
        Gravity = -0.1f,
        SizeOverLife = new((0, 0), (0.25f, 1), (0.7f, 0.8f), (1, 0)),
        OpacityOverLife = null,
    };

    /// <summary>A saddle rack that stands on the origin with its ridge along z, <see cref="RackHeight"/> high.</summary>
    public static GameObject BuildRack() => Rack.Build();

    /// <summary>A system that puffs a few breaths when it is told to.</summary>
    public static ParticleSystem BuildSnort() => new(Snort, Puff) { Loops = false, PlaysOnEnable = false, MaxParticles = 60 };

    /// <summary>A system that raises a little dust when it is told to.</summary>
    public static ParticleSystem BuildDust() => new(Dust, Puff) { Loops = false, PlaysOnEnable = false, MaxParticles = 80 };

    /// <summary>A system that scatters a handful of twinkles when it is told to.</summary>
    public static ParticleSystem BuildTwinkles() =>
        new(Twinkles, WashingKit.Twinkle) { Loops = false, PlaysOnEnable = false, MaxParticles = 40 };

    // A trestle of honey wood: a rounded ridge on two posts, each on a splayed foot, with a felt runner where the tack lies.
    private static Shape SaddleRack()
    {
        var (dice, wood) = (new Dice(5), Colors.Wood);
        var ridgeBottom = RackHeight - BeamHeight;
        var ridge = Shapes.Extrude(Arch(0.105f, BeamHeight, 0.03f), BeamLength, 0.012f).At(0, ridgeBottom, 0)
            .Painted(wood).Varied(dice);
        var runner = Shapes.Extrude(Crescent(0.108f, BeamHeight + 0.006f, 0.012f), BeamLength * 0.78f).At(0, ridgeBottom, 0)
            .Painted(Felt).Mottled(0.06f, 0.05f);
        var ends = Shapes.Box(0.2f, 0.02f, 0.02f, 0.006f).At(0, ridgeBottom - 0.02f, BeamLength / 2 - 0.01f).MirroredZ()
            .Painted(Colors.DarkWood);
        var frame = Shape.Join(
            Shapes.Box(0.07f, ridgeBottom - 0.04f, 0.07f, 0.012f).At(0, 0.04f, PostSpacing / 2),
            Shapes.Plank(new(-FootSpan / 2, 0.028f, PostSpacing / 2), new(FootSpan / 2, 0.028f, PostSpacing / 2), 0.085f, 0.055f,
                bevel: 0.016f),
            Shapes.Plank(new(0.2f, 0.05f, PostSpacing / 2), new(0.03f, 0.3f, PostSpacing / 2), 0.045f, 0.03f, Vector3.Forward)
                .MirroredX(),
            Shapes.Plank(new(0, ridgeBottom - 0.2f, PostSpacing / 2 - 0.03f),
                new(0, ridgeBottom - 0.005f, PostSpacing / 2 - 0.16f), 0.045f, 0.035f, Vector3.Right)).MirroredZ().Painted(wood)
            .Varied(dice);
        var stretcher = Shapes.Plank(new(0, 0.26f, -PostSpacing / 2), new(0, 0.26f, PostSpacing / 2), 0.07f, 0.04f, Vector3.Right)
            .Painted(Colors.Timber.Dark);
        var pads = Shapes.Box(0.07f, 0.016f, 0.1f, 0.005f).At(FootSpan / 2 - 0.05f, 0, PostSpacing / 2).MirroredX().MirroredZ()
            .Painted(Colors.DarkWood);
        float[] boltHeights = [0.3f, 0.26f, ridgeBottom - 0.18f];
        var bolts = Shape.Many(boltHeights.Length, i => Shapes.Ball(0.009f, 1).Scaled(0.5f, 1, 1)
                .At(-0.036f, boltHeights[i], PostSpacing / 2))
            .MirroredX().MirroredZ().Painted(Colors.Iron);
        var heart = Shapes.Extrude(Outlines.Heart(0.07f), 0.008f, 0.002f).Turned(-90).At(-0.036f, 0.5f, PostSpacing / 2)
            .MirroredZ().Painted(Colors.Barn);
        var hook = Shapes.Tube(Curves.Through(8, new(-0.035f, 0.66f, -PostSpacing / 2), new(-0.08f, 0.65f, -PostSpacing / 2),
            new(-0.095f, 0.69f, -PostSpacing / 2)), 0.007f, 0.006f).Painted(Colors.Brass);
        var rope = Saddlery.Rope(Colors).Turned(-90).At(-0.085f, 0.69f, -PostSpacing / 2);
        return (Shape.Join(ridge, ends, frame, stretcher, pads, heart).Subdivided(0.12f).Mottled(0.05f, 0.1f)
                + runner + bolts + hook + rope)
            .Grounded(0.1f, 0.3f);
    }

    /// <summary>A flat-bottomed outline, upright at the sides and rounded over the top.</summary>
    private static Vector2[] Arch(float halfWidth, float height, float shoulder) =>
    [
        new(-halfWidth, 0), new(halfWidth, 0),
        .. Enumerable.Range(0, 11).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / 10);
            return new Vector2(halfWidth * cos, shoulder + (height - shoulder) * sin);
        }),
    ];

    /// <summary>A thin band over the top of an <see cref="Arch"/>, from one shoulder to the other.</summary>
    private static Vector2[] Crescent(float halfWidth, float height, float thickness)
    {
        var outer = Enumerable.Range(0, 11).Select(i => Around(i, 0));
        var inner = Enumerable.Range(0, 11).Reverse().Select(i => Around(i, thickness));
        return [.. outer, .. inner];

        Vector2 Around(int step, float inset)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * (0.08f + 0.84f * step / 10));
            return new((halfWidth - inset) * cos, BeamHeight * 0.35f + (height - BeamHeight * 0.35f - inset) * sin);
        }
    }
}
