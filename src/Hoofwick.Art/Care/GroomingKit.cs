/*
 * Makes the brush, the tote and the particles that go with brushing. BuildBrush and BuildTote
 * build from two static models, whose shapes come from DandyBrush and GroomingTote with fixed
 * seeds. Dust and Hairs set how particles look and move, and Puff joins a style to the shared Mote
 * picture. Its system neither loops nor starts when enabled, so the caller has to play it for each
 * puff.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using SkiaSharp;

namespace Hoofwick.Art.Care;

/// <summary>The dandy brush, the dust that it raises from a coat, and the tote of grooming things by the horse.</summary>
public static class GroomingKit
{
    private const float Length = 0.38f;
    private const float Width = 0.13f;
    private const float BlockHeight = 0.075f;
    private const float BristleLength = 0.07f;

    /// <summary>
    /// The colours are set before the models below, so the shape methods find them ready whenever a
    /// model calls them.
    /// </summary>
    private static readonly ThemePalette Colors = ThemePalette.Default;
    private static readonly Color Bristle = Color.Hex(0xE8C67E);
    private static readonly Color DarkBristle = Color.Hex(0x8C5A34);
    private static readonly Color Strap = Color.Hex(0xC8463D);
    private static readonly Color Brass = Color.Hex(0xE2B64C);

    private static readonly Model Brush = new("Dandy brush", DandyBrush, Finishes.Glossy, kept: true);
    private static readonly Model Tote = new("Grooming tote", GroomingTote, kept: true);

    /// <summary>
    /// One soft white dot serves any style given to Puff; being white, it leaves the colour to the
    /// style.
    /// </summary>
    private static readonly Material Mote = new()
    {
        MainTexture = Texture.Painted(32, 32, canvas =>
        {
            // Full white in the middle falls to an alpha of 140, about 55 %, at 0.45 * 16 = 7.2
            // pixels, and to nothing at 16, the edge of the picture. So the square outline of a
            // particle does not show.
            using var shader = SKShader.CreateRadialGradient(
                new(16, 16), 16, [SKColors.White, SKColors.White.WithAlpha(140), SKColors.Transparent], [0, 0.45f, 1],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawCircle(16, 16, 16, paint);
        }),
    };

    /// <summary>A puff of dust, which the brush knocks out of a coat at each step of the work.</summary>
    public static ParticleStyle Dust { get; } = new()
    {
        Shape = EmitterShape.Sphere(0.035f),
        Lifetime = (0.55f, 1.1f),
        Speed = (0.04f, 0.16f),
        Size = (0.014f, 0.034f),
        SizeOverLife = new((0, 0.6f), (1, 1.8f)),
        Colors = [Color.Hex(0xD9C6A5), Color.Hex(0xEADFC8), Color.Hex(0xB9A37F)],
        Gravity = -0.03f,
        Drag = 1.2f,
        Sway = 0.02f,
        OpacityOverLife = new((0, 0), (0.1f, 0.75f), (1, 0)),
    };

    /// <summary>Loose hairs that fall from the bristles.</summary>
    public static ParticleStyle Hairs { get; } = new()
    {
        Shape = EmitterShape.Sphere(0.03f),
        Lifetime = (0.4f, 0.7f),
        Speed = (0.05f, 0.2f),
        Size = (0.0025f, 0.004f),
        Colors = [Color.Hex(0x9C6B42), Color.Hex(0xE6D2A8), Color.Hex(0x5A3C2A)],
        Gravity = 0.9f,
        Stretch = 0.06f,
        OpacityOverLife = new((0.7f, 1), (1, 0)),
    };

    /// <summary>One puff of a <see cref="ParticleStyle"/>, which plays again each time it is told to.</summary>
    public static ParticleSystem Puff(ParticleStyle style, int burst) =>
        new(style, Mote) { Burst = burst, Duration = 0.05f, Loops = false, PlaysOnEnable = false };

    /// <summary>A brush with its bristles down, about 0.4 m long and centred on the origin, turned to show its depth.</summary>
    public static GameObject BuildBrush() =>
        new GameObject("Brush", Brush.Build().At(0, BristleLength * 0.5f, 0)).Turned(0, -22, -8);

    /// <summary>A low wooden box with brushes, a curry comb and a cloth in it, which stands on the origin.</summary>
    public static GameObject BuildTote() => Tote.Build();

    private static Shape DandyBrush()
    {
        var dice = new Dice(11);
        // The ball takes half sizes, and lifting it by half its height puts the underside of the
        // block at y = 0, from which the other parts are measured.
        var block = Shapes.Ball(new Vector3(Length / 2, BlockHeight / 2, Width / 2), 3)
            .At(0, BlockHeight / 2, 0).Painted(Colors.Wood).Mottled(0.06f, 0.08f);
        // A grid of 11 by 4 tufts is trimmed to the oval of the block. In the outer rows across is
        // 0.68, so the end columns give 0.80 + 0.46 = 1.26 and drop out, while the next ones give
        // 0.97 and stay: 40 of 44 remain. The test comes before the dice, so changing it shifts
        // the lengths and shades of later tufts.
        var tufts = Shape.Join(
            from column in Enumerable.Range(0, 11)
            from row in Enumerable.Range(0, 4)
            let along = (column - 5) / 5.6f
            let across = (row - 1.5f) / 2.2f
            where along * along + across * across < 1.05f
            select Shapes.Cone(0.009f, 0.006f, BristleLength + dice.Range(-0.008f, 0.006f), 5).Turned(0, 0, 180)
                .At(along * Length * 0.44f, 0.004f, across * Width * 0.42f)
                .Painted(Color.Lerp(Bristle, DarkBristle, dice.Range(0, 0.35f))));
        // The strap arches 0.06 above the block. It runs along z = 0, so stretching z by 2.4
        // flattens the round tube into a band without moving it.
        var strap = Shapes.Tube(Curves.Through(10, new(-0.13f, BlockHeight - 0.01f, 0), new(0, BlockHeight + 0.06f, 0),
            new(0.13f, BlockHeight - 0.01f, 0)), 0.012f, 0.012f, 6).Scaled(1, 1, 2.4f).Painted(Strap);
        var rivets = Shapes.Ball(0.011f, 1).At(0.125f, BlockHeight - 0.004f, 0).MirroredX().Painted(Brass);
        // Set at about half the block's height, where the rounded side reaches furthest out, and 2
        // mm beyond it; higher or lower the side curves away behind the heart.
        var heart = Shapes.Extrude(Outlines.Heart(0.05f), 0.008f, 0.002f).At(0, BlockHeight * 0.52f, -Width / 2 - 0.002f)
            .Painted(Colors.Trim);
        // This centres the block alone. BuildBrush then lifts the model by half the bristle
        // length, so block and bristles together reach from about -0.0725 to 0.0725. A change to
        // either height has to keep the two shifts in step.
        return (block + tufts + strap + rivets + heart).At(0, -BlockHeight / 2, 0);
    }

    private static Shape GroomingTote()
    {
        var (dice, wood) = (new Dice(3), Colors.Accent);
        // The boards stop at x = 0.26, the inner faces of the ends, which are 0.02 thick around
        // 0.27. Their outer faces at z = 0.17 are flush with the ends, 0.34 deep.
        var sides = Shapes.Plank(new(-0.26f, 0.09f, 0.16f), new(0.26f, 0.09f, 0.16f), 0.15f, 0.02f, Vector3.Forward)
            .MirroredZ().Painted(wood).Varied(dice);
        var ends = Shapes.Box(0.02f, 0.2f, 0.34f).At(0.27f, 0, 0).MirroredX().Painted(wood.Shaded(0.92f));
        var floor = Shapes.Box(0.54f, 0.02f, 0.32f).Painted(Colors.DarkWood);
        // The posts start at 0.18, below the 0.2 top of the ends, so that they overlap, and rise
        // past the rod at 0.3.
        var handle = Shapes.Rod(new(-0.26f, 0.3f, 0), new(0.26f, 0.3f, 0), 0.016f, 8).Painted(Colors.Wood)
            + Shapes.Box(0.02f, 0.13f, 0.05f).At(0.26f, 0.18f, 0).MirroredX().Painted(wood);
        // A simpler brush than DandyBrush, as little of it shows. Wood and bristles are joined
        // before the turn, so they tilt as one piece.
        var brush = (Shapes.Box(0.16f, 0.035f, 0.055f, 0.012f).Painted(Colors.Wood)
            + Shapes.Box(0.15f, 0.03f, 0.05f, 0.004f).At(0, -0.03f, 0).Painted(Bristle)).Turned(20, -55).At(-0.1f, 0.17f, 0.03f);
        var comb = (Shapes.Cylinder(0.055f, 0.02f, 14, 0.006f).Painted(Strap)
            + Shapes.Ring(0.045f, 0.012f, 14, 4).At(0, 0.022f, 0).Painted(Colors.Tin)).Turned(0, 70).At(0.1f, 0.2f, -0.02f);
        var cloth = Shapes.Blob(new(0.11f, 0.04f, 0.09f), 4, 0.3f).At(0.13f, 0.13f, 0.05f).Painted(Color.Hex(0x6FB7E8));
        var heart = Shapes.Extrude(Outlines.Heart(0.07f), 0.008f, 0.002f).At(0, 0.09f, -0.175f).Painted(Colors.Trim);
        // The finishing steps come after the join, so the mottling and the shading near the ground
        // run over the box and its contents alike.
        return Shape.Join(sides, ends, floor, handle, brush, comb, cloth, heart)
            .Subdivided(0.1f).Mottled(0.04f, 0.1f).Grounded(0.1f, 0.3f);
    }
}
