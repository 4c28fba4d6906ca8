/*
 * Builds a drinking tub whose water, pouring bucket, stream and splashes are driven by one
 * animator, and a separate full bucket. Build hangs the pool and the pouring parts on the wooden
 * tub, with pool, bucket and stream shrunk to almost nothing; the clips in Levels then address
 * them by name to size, move and tip them and to set the emission of drops. Meshes, placing and
 * clips share the same heights, which keeps water and wood in step.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Care;

/// <summary>A shallow tub that a horse drinks from, standing at -z, and the bucket that fills it.</summary>
public static class WaterTub
{
    private const float Floor = 0.19f;
    private const float Full = 0.305f;
    private const float Rim = 0.325f;
    private const float Radius = 0.27f;
    private const float BucketHeight = 0.3f;
    private const float BucketRadius = 0.155f;
    /// <summary>
    /// These five names are both what the children are called and what the clips address, so child
    /// and channel must use the same constant or the animation loses its target.
    /// </summary>
    private const string Level = nameof(Level);
    private const string Tipped = nameof(Tipped);
    private const string Stream = nameof(Stream);
    private const string Splashes = nameof(Splashes);
    private const string Sips = nameof(Sips);

    /// <summary>
    /// Pale rings run outwards at 7 / 70 = 0.1 units a second, bent by the inner sines. Only crests
    /// above 0.55 lighten the colour, by 0.45 at most. Height counts towards the distance too, so
    /// bands also run down the falling stream.
    /// </summary>
    private const string Ripples = """
        void surface(inout Surface s)
        {
            float away = length(vRest * vec3(1.0, 0.6, 1.0));
            float wave = sin(away * 70.0 - uTime * 7.0 + 1.3 * sin(vRest.x * 31.0 + uTime) + 1.3 * sin(vRest.z * 27.0));
            s.albedo = mix(s.albedo, vec3(0.8, 0.95, 1.0), 0.45 * smoothstep(0.55, 1.0, wave));
            s.emission += s.albedo * 0.3;
        }
        """;

    private static readonly ThemePalette Colors = ThemePalette.Default;
    private static readonly Color Blue = Color.Hex(0x45AEE6);
    private static readonly Vector3 Oval = new(1.3f, 1, 0.88f);
    private static readonly Vector3 Gone = new(0.001f);
    /// <summary>
    /// The pivot of the pouring. The pail hangs under Tipped, moved by -0.3 in y and 0.155 in z,
    /// which brings the -z edge of its rim onto this point, so it tips about its lip and the
    /// stream's start stays put.
    /// </summary>
    private static readonly Vector3 Lip = new(0, 0.7f, 0.3f);
    private static readonly Vector3 Landing = new(0, Floor, 0.1f);
    private static readonly Material Water = new(new Shader("Rippling") { Surface = Ripples }) { Gloss = 0.7f };

    private static readonly Model Woodwork = new("Water tub", Cooperage);
    private static readonly Model Pool = new(Level, () => Disc(Radius - 0.012f).Scaled(Oval), Water) { CastsShadows = false };
    private static readonly Model Jet = new(Stream, Pour, Water);
    private static readonly Model EmptyBucket = new("Pail", () => Pail(), Finishes.Glossy);
    private static readonly Model BucketWater = new("Water", () => Disc(BucketRadius - 0.012f), Water);

    private static readonly ParticleStyle Drops = new()
    {
        Shape = EmitterShape.Cone(42, 0.05f),
        Lifetime = (0.3f, 0.55f),
        Speed = (0.9f, 1.9f),
        Size = (0.02f, 0.045f),
        Colors = [Color.White, Color.Hex(0xBDE8FF), Color.Hex(0x7CCBF5)],
        Gravity = 7,
        OpacityOverLife = new((0.8f, 1), (1, 0)),
    };

    /// <summary>
    /// Filling takes 2 seconds: the bucket grows and tips, the stream is full by 0.35, and the
    /// water rises from 0.3 to 1.8. Draining takes 7: the power of 1.5 makes it start slowly, so at
    /// 2.9, half of 5.8, the level has dropped 0.354 of the way, to about 0.266. It ends 0.004
    /// above Floor, clear of the boards. Gone is read while this initialiser runs, so it must stay
    /// declared above.
    /// </summary>
    private static readonly AnimatorController Levels = new AnimatorBuilder()
        .Triggers("LevelRiseFull", "LevelLowerEat")
        .State("WtrLevelEmpty").To("WtrLevelRise").When("LevelRiseFull")
        .State("WtrLevelRise", Clip.Once(
            2,
            Channel.Position(Level).Keys((0.3f, Vector3.Up * Floor), (1.8f, Vector3.Up * Full)),
            Channel.Scale(Level).Keys((0.3f, Gone), (0.55f, new(0.93f)), (1.8f, Vector3.One)),
            Channel.Scale(Tipped).Keys((0, new(0.6f)), (0.15f, Vector3.One), (1.75f, Vector3.One), (2, Gone)),
            Channel.Rotation(Tipped).Keys((0, Vector3.Zero), (0.25f, new(-65, 0, 0)), (1.6f, new(-105, 0, 0)), (2, new(-30, 0, 0))),
            Channel.Scale(Stream).Keys(
                (0.15f, Gone), (0.35f, Vector3.One), (1.45f, Vector3.One), (1.7f, new(0.1f, 1, 1)), (1.72f, Gone)),
            Emission.Of(Splashes).Keys((0.3f, 0), (0.4f, 170), (1.5f, 170), (1.75f, 0))))
        .To("WtrLevelLower").When("LevelLowerEat")
        .State("WtrLevelLower", Clip.Once(
            7,
            Channel.Position(Level).Follows(t =>
                Vector3.Up * float.Lerp(Full, Floor + 0.004f, MathF.Pow(Maths.Clamp01(t / 5.8f), 1.5f))),
            Channel.Scale(Level).Keys((0, Vector3.One), (5.5f, new(0.93f)), (6.2f, new(0.45f))),
            Emission.Of(Sips).Keys((0, 14), (5.2f, 14), (5.6f, 0))))
        .Build();

    /// <summary>The tub, whose animator pours on "LevelRiseFull", drains on "LevelLowerEat" and rests in "WtrLevelEmpty".</summary>
    public static GameObject Build() => Woodwork.Build().With(
        new Animator(Levels),
        Pool.Build().At(0, Floor, 0).Scaled(Gone),
        new GameObject(Sips, new ParticleSystem(Drops with { Shape = EmitterShape.Cone(50, 0.09f), Speed = (0.7f, 1.2f) }))
            .At(0, Full, 0),
        new GameObject(
            "Pouring",
            new GameObject(Tipped, EmptyBucket.Build().At(0, -BucketHeight, BucketRadius)).At(Lip).Scaled(Gone),
            Jet.Build().At(Lip).Scaled(Gone),
            new GameObject(Splashes, new ParticleSystem(Drops)).At(Landing with { Y = Full - 0.04f })).Turned(20));

    /// <summary>A full bucket, centred on the origin and tipped a little towards -z to show its water.</summary>
    public static GameObject BuildBucket() => new GameObject(
        "Full bucket",
        EmptyBucket.Build().At(0, -0.19f, 0).With(BucketWater.Build().At(0, BucketHeight - 0.03f, 0))).Turned(0, -26);

    private static Shape Disc(float radius) => Shapes.Lathe(28, new(radius, 0), new(0, 0)).Painted(Blue);

    private static Shape Pour()
    {
        // Relative to the lip, where the jet is placed: (0, -0.51, -0.2). Height falls with the
        // square of t and z evenly, so half way across the water has dropped only a quarter,
        // 0.1275.
        var fall = Landing - Lip;
        return Shapes.Tube(Curves.Trace(12, t => new(0, fall.Y * t * t + 0.02f, fall.Z * t + 0.02f)), 0.034f, 0.022f, 10)
            .Scaled(1.5f, 1, 1).Painted(Color.Lerp(Blue, Color.White, 0.25f));
    }

    private static Shape Pail() => Shape.Join(
        Shapes.Lathe(28, new(0, 0), new(0.115f, 0), new(BucketRadius, BucketHeight)).Painted(Colors.Barn),
        Shapes.Lathe(28, new(BucketRadius - 0.005f, BucketHeight), new(0.11f, 0.01f), new(0, 0.01f)).Painted(Colors.Tin),
        Shapes.Lathe(28, new(0.131f, 0.11f), new(0.141f, 0.18f)).Painted(Colors.Trim),
        (Shapes.Ring(BucketRadius, 0.02f, 28, 6).At(0, BucketHeight, 0) + Shapes.Ring(0.116f, 0.016f, 28, 6)).Painted(Colors.Tin),
        (Shapes.Tube(Curves.Hanging(new(-0.162f, 0, 0), new(0.162f, 0, 0), -0.16f, 14), 0.006f, 0.006f).Painted(Colors.Iron)
            + Shapes.Rod(new(-0.045f, 0.157f, 0), new(0.045f, 0.157f, 0), 0.015f, 8).Painted(Colors.Wood))
            .Turned(0, 25).At(0, BucketHeight - 0.02f, 0));

    private static Shape Cooperage()
    {
        const int Staves = 22;
        const float Foot = 0.07f;
        var dice = new Dice(9);
        // Leans out from radius 0.24 at the foot to 0.27 at the rim. 22 staves of 0.078 make 1.716
        // against a rim 1.696 round, so they just overlap; fewer or narrower ones would leave
        // gaps.
        var stave = Shapes.Plank(new(0, Foot, Radius - 0.03f), new(0, Rim, Radius), 0.078f, 0.024f, Vector3.Forward);
        return Shape.Join(
            Shape.Many(Staves, i => stave.Painted(Colors.Wood).Varied(dice, 0.1f).Turned(i * 360f / Staves)),
            Shapes.Cylinder(Radius - 0.02f, 0.02f, Staves).At(0, Floor - 0.025f, 0).Painted(Colors.DarkWood),
            Hoop(0.11f, Radius - 0.009f) + Hoop(0.25f, Radius + 0.008f),
            Shapes.Box(0.07f, Foot + 0.01f, 0.44f).At(0.13f, 0, 0).MirroredX().Painted(Colors.DarkWood))
            .Scaled(Oval).Grounded(0.12f, 0.3f);

        // The radius grows with height to follow the leaning staves, then turns in by 0.014 to
        // close the top edge against the wood.
        static Shape Hoop(float height, float radius) =>
            Shapes.Lathe(28, new(radius, height), new(radius + 0.004f, height + 0.035f), new(radius - 0.01f, height + 0.035f))
                .Painted(Colors.Accent);
    }
}
