/*
 * Supplies the models, materials and particle styles for washing a horse. Each Build method asks a
 * static Model for its object, and that Model holds one of the private shape methods, which joins
 * the mesh from tubes, boxes, balls and lathed profiles. The styles and materials are only
 * descriptions, for callers to join into particle systems. Static members are initialised from top
 * to bottom, so their order counts: colours stand above what reads them, and Foam above Bubbles,
 * which copies it.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using SkiaSharp;

namespace Hoofwick.Art.Care;

/// <summary>What a horse is washed with: the hose and its water, the sponge and its foam, the suds and the sparkles.</summary>
public static class WashingKit
{
    private const float PailHeight = 0.3f;
    private const float PailRadius = 0.17f;

    private static readonly ThemePalette Colors = ThemePalette.Default;
    private static readonly Color HoseGreen = Color.Hex(0x4FB548);
    private static readonly Color Sunny = Color.Hex(0xFFC93C);
    private static readonly Color Brass = Color.Hex(0xE2B64C);
    private static readonly Color Blue = Color.Hex(0x45AEE6);
    private static readonly Color Suds = Color.Hex(0xF4FAFF);

    private static readonly Model Nozzle = new("Spray nozzle", SprayNozzle, Finishes.Glossy);
    /// <summary>
    /// Has to be declared above Jet, which takes its value during static initialisation and would
    /// otherwise be handed null.
    /// </summary>
    private static readonly Material Glassy = new() { Color = Color.White.WithAlpha(0.55f), Gloss = 0.9f, Blend = Blend.Alpha };
    private static readonly Model Jet = new("Jet", WaterJet, Glassy) { CastsShadows = false };

    private static readonly Model SpongeBlock = new("Sponge", SpongeShape);
    private static readonly Model SudsBucket = new("Suds bucket", SudsPail, Finishes.Glossy, kept: true);
    private static readonly Model Reel = new("Hose reel", HoseReel);

    /// <summary>A soft white dab of lather, a little bluish at its rim.</summary>
    public static Material Lather { get; } = new()
    {
        MainTexture = SoftDisc.Painted(
            new(27, 26),
            34,
            [SKColors.White, new SKColor(0xF0, 0xF6, 0xFF), new SKColor(0xC9, 0xDD, 0xF2, 0xC0), SKColors.Transparent],
            [0, 0.55f, 0.82f, 1]),
    };

    /// <summary>A clear bubble with a rainbow rim and a highlight.</summary>
    public static Material Bubble { get; } = new()
    {
        MainTexture = Texture.Painted(64, 64, canvas =>
        {
            // The stroke is 4 wide about a radius of 27, so it covers 25 to 29 and leaves 3 pixels
            // clear before the edge of the texture, 32 from its centre.
            using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
            // The first and last colours are the same, so the sweep closes on itself without a
            // seam where the angle wraps round.
            SKColor[] rainbow = [new(0xA8, 0xE6, 0xFF), new(0xF5, 0xB8, 0xF0), new(0xFF, 0xF3, 0xB0), new(0xA8, 0xE6, 0xFF)];
            using (rim.Shader = SKShader.CreateSweepGradient(new(32, 32), rainbow))
                canvas.DrawCircle(32, 32, 27, rim);
            using var glint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawOval(22, 20, 7, 4, glint);
            using var film = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(40) };
            canvas.DrawCircle(32, 32, 26, film);
        }),
    };

    /// <summary>A golden four-pointed twinkle with a white heart, which shows on a white coat as on a black one.</summary>
    public static Material Twinkle { get; } = new()
    {
        MainTexture = Texture.Painted(128, 128, canvas =>
        {
            // The gradient's radius equals that of the circle drawn with it, so the glow has faded
            // to nothing where the circle ends and no edge shows.
            using var glow = SKShader.CreateRadialGradient(
                new(64, 64), 34, [new SKColor(0xFF, 0xE0, 0x6A, 0x90), SKColors.Transparent], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = glow, IsAntialias = true };
            canvas.DrawCircle(64, 64, 34, paint);
            using var rays = SKPath.ParseSvgPathData("M64 2Q67 61 126 64Q67 67 64 126Q61 67 2 64Q61 61 64 2Z");
            using var gold = new SKPaint { Color = new SKColor(0xF5, 0xB8, 0x1E), IsAntialias = true };
            canvas.DrawPath(rays, gold);
            using var heart = SKPath.ParseSvgPathData("M64 22Q66 62 106 64Q66 66 64 106Q62 66 22 64Q62 62 64 22Z");
            using var white = new SKPaint { Color = new SKColor(0xFF, 0xFB, 0xE8), IsAntialias = true };
            canvas.DrawPath(heart, white);
            // Turns only what is drawn after it, about the texture's centre, so the third star
            // points along the diagonals. Moved further up, it would tilt the two larger stars as
            // well.
            canvas.RotateDegrees(45, 64, 64);
            using var small = SKPath.ParseSvgPathData("M64 34Q65 63 94 64Q65 65 64 94Q63 65 34 64Q63 63 64 34Z");
            canvas.DrawPath(small, gold);
        }),
    };

    /// <summary>Foam that stays where it was put for longer than any wash takes.</summary>
    public static ParticleStyle Foam { get; } = new()
    {
        Shape = EmitterShape.Sphere(0.06f),
        Lifetime = 600,
        Speed = (0, 0.02f),
        Size = (0.07f, 0.15f),
        Rotation = (0, 360),
        Colors = [Color.White, Suds, Color.Hex(0xE8F3FF)],
        OpacityOverLife = new((0, 0), (0.0005f, 1), (1, 1)),
        Drag = 8,
    };

    /// <summary>Bubbles among the foam, drawn at the very places of its dabs.</summary>
    public static ParticleStyle Bubbles { get; } = Foam with { Size = (0.03f, 0.06f), Colors = [Color.White] };

    /// <summary>Drops that burst from where the stream lands.</summary>
    public static ParticleStyle Splash { get; } = new()
    {
        Shape = EmitterShape.Cone(70, 0.04f),
        Lifetime = (0.25f, 0.5f),
        Speed = (0.8f, 1.8f),
        Size = (0.015f, 0.04f),
        Colors = [Color.White, Color.Hex(0xBDE8FF), Color.Hex(0x7CCBF5)],
        Gravity = 6,
        OpacityOverLife = new((0.7f, 1), (1, 0)),
    };

    /// <summary>Spray that rides along the stream.</summary>
    public static ParticleStyle Spray { get; } = new()
    {
        Shape = EmitterShape.Cone(4, 0.005f),
        Lifetime = (0.3f, 0.55f),
        Speed = (5, 7),
        Size = (0.006f, 0.014f),
        Colors = [Color.White, Color.Hex(0xCFEFFF)],
        Stretch = 0.03f,
        Gravity = 1.2f,
        OpacityOverLife = new((0, 0.9f), (1, 0.3f)),
    };

    /// <summary>Big twinkles on a clean coat, which swell and fade as they turn.</summary>
    public static ParticleStyle Sparkles { get; } = new()
    {
        Shape = EmitterShape.Box(new(0.7f, 0.35f, 0.1f)),
        Lifetime = (1.4f, 1.9f),
        Speed = 0,
        Size = (0.2f, 0.3f),
        Spin = (-120, 120),
        Colors = [Color.White],
        SizeOverLife = new((0, 0), (0.25f, 1), (0.6f, 0.8f), (1, 0)),
        OpacityOverLife = null,
    };

    /// <summary>A yellow spray gun with its brass nozzle at the origin, pointing along +z, and its hose trailing back.</summary>
    public static GameObject BuildNozzle() => Nozzle.Build();

    /// <summary>A glassy jet of water one metre long along +z, to be stretched to where it lands.</summary>
    public static GameObject BuildJet() => Jet.Build();

    /// <summary>A plump sponge about 0.25 m long, centred on the origin.</summary>
    public static GameObject BuildSponge() => SpongeBlock.Build();

    /// <summary>A bucket of suds that stands on the origin; the top of its suds is <see cref="SudsTop"/> high.</summary>
    public static GameObject BuildSudsBucket() => SudsBucket.Build();

    /// <summary>
    /// A fixed allowance, 0.3 + 0.05 = 0.35, not measured from the mesh. The dabs in SudsPail are
    /// scattered by dice, so if their size or lift changes, this has to be changed by hand.
    /// </summary>
    public static float SudsTop => PailHeight + 0.05f;

    /// <summary>A hose wound on a little wooden reel, which stands on the origin.</summary>
    public static GameObject BuildReel() => Reel.Build();

    /// <summary>
    /// The parts follow z backwards from the origin: tip, body with its rings, then grip and hose.
    /// The mouth of the tip has to stay at the origin, since the jet also starts at its own origin
    /// and runs along +z, so the two meet when given the same place.
    /// </summary>
    private static Shape SprayNozzle()
    {
        var body = Shapes.Tube(Curves.Through(8, new(0, 0, -0.3f), new(0, 0.01f, -0.16f), new(0, 0, -0.05f)),
            along => float.Lerp(0.05f, 0.038f, along), 12).Painted(Sunny);
        // Starts at z -0.06, a centimetre inside the body, which ends at -0.05, and is a little
        // thinner there, 0.036 against 0.038, so the joint is covered.
        var tip = Shapes.Tube([new(0, 0, -0.06f), new(0, 0, -0.015f), Vector3.Zero], along => float.Lerp(0.036f, 0.024f, along),
            12).Painted(Brass);
        var rings = Shape.Many(3, i => Shapes.Ring(0.05f, 0.012f, 16, 5).Turned(0, 90, 0).At(0, 0, -0.1f - i * 0.04f))
            .Painted(HoseGreen);
        var grip = Shapes.Tube(
            Curves.Through(8, new(0, -0.01f, -0.26f), new(0, -0.12f, -0.3f), new(0, -0.2f, -0.27f)), 0.034f, 0.03f, 10)
            .Painted(Sunny.Shaded(0.92f));
        var trigger = Shapes.Tube(
            Curves.Through(6, new(0, -0.04f, -0.17f), new(0, -0.1f, -0.2f), new(0, -0.12f, -0.24f)), 0.012f, 0.01f)
            .Painted(Colors.Trim);
        var hose = Shapes.Tube(Curves.Through(14, new(0, -0.2f, -0.27f), new(0.05f, -0.34f, -0.24f), new(0.2f, -0.44f, -0.3f),
            new(0.36f, -0.5f, -0.42f)), 0.026f, 0.03f, 10).Painted(HoseGreen);
        var heart = Shapes.Extrude(Outlines.Heart(0.045f), 0.008f, 0.002f).Turned(90).At(-0.046f, 0.005f, -0.2f)
            .Painted(Colors.Trim);
        return Shape.Join(body, tip, rings, grip, trigger, hose, heart.MirroredX());
    }

    /// <summary>
    /// Exactly one metre long, so a scale along z is the distance in metres: 2.5 makes it reach 2.5
    /// m. That leaves the width alone, which grows from a radius of 0.007 at the nozzle to 0.03 at
    /// the far end.
    /// </summary>
    private static Shape WaterJet() =>
        Shapes.Tube([Vector3.Zero, new(0, 0, 0.5f), new(0, 0, 1)], along => float.Lerp(0.007f, 0.03f, along), 8)
            .Painted(Color.Lerp(Blue, Color.White, 0.5f)).Glowing(0.5f);

    private static Shape SpongeShape()
    {
        // The fixed seed gives the same sponge each time. Pores and suds share this one sequence,
        // so an extra draw for the pores changes the suds too.
        var dice = new Dice(8);
        // Boxes stand on y 0, so half the height is taken off to centre the block, which puts its
        // top at 0.055. It is subdivided before it is warped because the noise can only move
        // points that exist; otherwise the broad faces would stay flat.
        var block = Shapes.Box(0.26f, 0.11f, 0.17f, 0.04f).At(0, -0.055f, 0).Subdivided(0.03f)
            .Warped(point => point * (1 + 0.04f * Noise.At(point * 18))).Painted(Sunny).Mottled(0.05f, 0.03f);
        var pores = Shape.Many(26, _ =>
        {
            var (x, z) = (dice.Range(-0.11f, 0.11f), dice.Range(-0.07f, 0.07f));
            return Shapes.Ball(dice.Range(0.006f, 0.012f), 1).Scaled(1, 0.4f, 1).At(x, 0.056f, z).Painted(Color.Hex(0xE0A21E));
        });
        var suds = Shape.Many(7, i => Shapes.Ball(dice.Range(0.02f, 0.035f), 1)
            .At(dice.Range(-0.1f, 0.1f), 0.06f, dice.Range(-0.06f, 0.06f)).Painted(Suds));
        return block + pores + suds;
    }

    private static Shape SudsPail()
    {
        const float Ears = PailHeight - 0.02f;
        var dice = new Dice(12);
        // The outer wall's profile runs from the centre out and up, the tin lining's from the rim
        // down and in. The opposite order turns the lining's faces inwards, so the open pail shows
        // a surface on both sides.
        var pail = Shape.Join(
            Shapes.Lathe(28, new(0, 0), new(0.125f, 0), new(PailRadius, PailHeight)).Painted(Blue),
            Shapes.Lathe(28, new(PailRadius - 0.005f, PailHeight), new(0.12f, 0.01f), new(0, 0.01f)).Painted(Colors.Tin),
            Shapes.Lathe(28, new(0.141f, 0.11f), new(0.152f, 0.18f)).Painted(Colors.Trim),
            Shapes.Ring(PailRadius, 0.022f, 28, 6).At(0, PailHeight, 0).Painted(Colors.Tin),
            Shapes.Tube(Curves.Hanging(new(-0.176f, Ears, 0), new(0.176f, Ears, 0), -0.17f, 14), 0.006f, 0.006f)
                .Turned(0, -90, 0).At(0, 2 * Ears, 0).Painted(Colors.Iron));
        var suds = Shape.Many(16, i =>
        {
            var place = dice.InDisc(PailRadius - 0.04f);
            return Shapes.Ball(dice.Range(0.035f, 0.06f), 2).Scaled(1, 0.75f, 1)
                .At(place.X, PailHeight + dice.Range(0, 0.03f), place.Z);
        }).Painted(Suds);
        var heart = Shapes.Extrude(Outlines.Heart(0.08f), 0.01f, 0.003f).At(0, 0.16f, -0.15f).Turned(0, -8, 0)
            .Painted(Colors.Trim);
        // The foam is added last, so Subdivided and Grounded act on the pail and its heart alone.
        return (pail + heart).Subdivided(0.08f).Grounded(0.1f, 0.3f) + suds;
    }

    private static Shape HoseReel()
    {
        var wood = Colors.Wood;
        // Two legs lean together from z -0.1 and 0.1 to one point, and MirroredX repeats them at
        // the other end. Drum, coils and crank are all placed by the axle's height of 0.4, so they
        // must move with it.
        var stand = Shape.Join(
            Shapes.Plank(new(-0.22f, 0, -0.1f), new(-0.22f, 0.42f, 0), 0.06f, 0.03f, Vector3.Right).MirroredX(),
            Shapes.Plank(new(-0.22f, 0, 0.1f), new(-0.22f, 0.42f, 0), 0.06f, 0.03f, Vector3.Right).MirroredX(),
            Shapes.Rod(new(-0.25f, 0.4f, 0), new(0.25f, 0.4f, 0), 0.02f, 8)).Painted(wood).Mottled(0.05f, 0.1f);
        // The x values differ because a cylinder grows from its base: laid on its side it reaches
        // 0.025 towards -x. The discs thus fill 0.165 to 0.19 and -0.19 to -0.165, even about the
        // middle.
        var drum = (Shapes.Cylinder(0.2f, 0.025f, 20, 0.006f).Turned(0, 0, 90).At(0.19f, 0.4f, 0)
            + Shapes.Cylinder(0.2f, 0.025f, 20, 0.006f).Turned(0, 0, 90).At(-0.165f, 0.4f, 0)).Painted(Colors.Accent);
        var coils = Shape.Many(6, i =>
            Shapes.Ring(0.13f + 0.012f * (i % 2), 0.04f, 18, 6).Turned(0, 0, 90).At(-0.13f + i * 0.055f, 0.4f, 0))
            .Painted(HoseGreen);
        var crank = Shapes.Rod(new(0.25f, 0.4f, 0), new(0.29f, 0.4f, 0.08f), 0.012f).Painted(Colors.Iron)
            + Shapes.Rod(new(0.29f, 0.4f, 0.08f), new(0.34f, 0.4f, 0.08f), 0.02f, 8).Painted(Colors.Trim);
        // Leaves the coils about 0.17 from the axle and comes down to y 0.025, which is the hose's
        // own radius, so it lies on the ground instead of sinking in.
        var loose = Shapes.Tube(Curves.Through(12, new(0.05f, 0.28f, -0.12f), new(0.1f, 0.03f, -0.3f), new(0.4f, 0.025f, -0.35f),
            new(0.6f, 0.025f, -0.2f)), 0.025f, 0.025f, 8).Painted(HoseGreen);
        return Shape.Join(stand, drum, coils, crank, loose).Grounded(0.1f, 0.3f);
    }
}
