using Hoofwick.Art.Farming;
using Hoofwick.Art.Interface;
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// The winter's yule goats: little goats of bound straw with red ribbons round their bodies, legs and horns, about 0.8 m to
/// the tips of the horns, standing on the origin and facing +z. Each has its own animator, which idles until
/// <see cref="Nod"/>, <see cref="Shake"/> or <see cref="Run"/>: a nod or a shake of the head returns to the idle, and a run is
/// the trot of a straw goat come to life, which goes on until the goat is put away. <see cref="BuildGathering"/> is where they
/// all gather at the end: a big goat with a wreath and fairy lights, with the five little ones round it.
/// </summary>
public static class YuleGoats
{
    public const string Idle = nameof(Idle);
    public const string Nod = nameof(Nod);
    public const string Shake = nameof(Shake);
    public const string Run = nameof(Run);

    /// <summary>The forward speed at which the trot's hooves neither slide nor skate.</summary>
    public const float TrotSpeed = 1.75f;

    /// <summary>How far from its middle the goat reaches, for whoever gives it room or a collider.</summary>
    public const float Reach = 0.4f;

    /// <summary>The height of the middle of its body, where a tap is best aimed.</summary>
    public const float BodyHeight = 0.38f;

    private const float BodyRadius = 0.12f;
    private const float BodyFront = 0.21f;
    private const float BodyBack = -0.25f;
    private const float LegLength = 0.31f;
    private const float LegTop = -0.07f;
    private const float LegRadius = 0.032f;
    private const float TrotSeconds = 0.34f;
    private const float TrotSwing = 30;
    private const float Fade = 0.25f;

    private static readonly Vector3 NeckBase = new(0, 0.05f, 0.18f);
    private static readonly Vector3 HeadOnNeck = new(0, 0.2f, 0.08f);
    private static readonly Vector3 TailRoot = new(0, 0.06f, -0.25f);
    private static readonly (string Name, Vector3 At)[] Hips =
    [
        ("FrontLeft", new(-0.065f, LegTop, 0.14f)), ("FrontRight", new(0.065f, LegTop, 0.14f)),
        ("HindLeft", new(-0.065f, LegTop, -0.17f)), ("HindRight", new(0.065f, LegTop, -0.17f)),
    ];

    private static readonly Tones Straw = new(0xC08E38, 0xF4D98A);
    private static readonly Color Ribbon = Color.Hex(0xCC2A3B);
    private static readonly Color RibbonShade = Color.Hex(0x9B1C2D);
    private static readonly Color Bead = Color.Hex(0x3A2418);
    private static readonly Color Brass = Color.Hex(0xE4B548);

    private static readonly Model BodyModel = new("Yule goat body", () => Body(0));
    private static readonly Model NeckModel = new("Yule goat neck", () => Neck(1));
    private static readonly Model HeadModel = new("Yule goat head", () => Head(2));
    private static readonly Model LegModel = new("Yule goat leg", () => Leg(3));
    private static readonly Model TailModel = new("Yule goat tail", () => Tail(4));
    private static readonly Model GatheringModel = new("Yule goats gathered", Gathering);

    private static readonly Pose Standing = new(0, 0, 0, 0, 0, 0, (0, 0), (0, 0), new(-25, 0, 0));

    private static readonly AnimatorController Controller = MakeController();

    /// <summary>What the counter shows beside the number of goats found.</summary>
    public static Sprite Picture { get; } =
        ModelPicture.Of(() => GoatShape(Standing with { HeadYaw = 14 }, 5), new() { Size = new(96), Bearing = 38, Elevation = 12 });

    /// <summary>Snow sparkles that twinkle round a goat as it waits, so that a sharp eye finds it; they show until stopped.</summary>
    public static ParticleStyle Sparkles { get; } = new()
    {
        Shape = EmitterShape.Box(new(0.7f, 0.5f, 0.8f)),
        Lifetime = (1.2f, 2),
        Speed = (0.02f, 0.08f),
        Size = (0.07f, 0.12f),
        Spin = (-90, 90),
        Colors = [Color.White, Color.Hex(0xFFF1C2), Color.Hex(0xDDEFFF)],
        Gravity = -0.04f,
        Sway = 0.08f,
        SizeOverLife = new((0, 0.1f), (0.35f, 1), (1, 0)),
        OpacityOverLife = null,
    };

    /// <summary>A goat of its own, idling.</summary>
    public static GameObject Build() => new GameObject(
        "Yule goat",
        new Animator(Controller),
        new GameObject(
            "Body",
            [
                BodyModel.Build(),
                .. Hips.Select(hip => new GameObject(hip.Name, LegModel.Build()).At(hip.At)),
                new GameObject("Tail", TailModel.Build()).At(TailRoot),
                new GameObject("Neck", NeckModel.Build(), new GameObject("Head", HeadModel.Build()).At(HeadOnNeck)).At(NeckBase),
            ]).At(0, BodyHeight, 0));

    /// <summary>The sparkles round a goat, about its middle.</summary>
    public static GameObject BuildSparkles() =>
        new GameObject("Sparkles", new ParticleSystem(Sparkles, FarmParticles.Twinkle) { Rate = 4 }).At(0, BodyHeight + 0.1f, 0.05f);

    /// <summary>The big goat with its wreath and lights and the five little ones round it, on the origin and facing +z.</summary>
    public static GameObject BuildGathering() => new GameObject("Yule goats gathered", GatheringModel.Build())
        .With(new GameObject("Sparkles", new ParticleSystem(Sparkles with { Shape = EmitterShape.Box(new(2.6f, 1.2f, 2)) },
            FarmParticles.Twinkle)
        { Rate = 9 }).At(0, 1, 0.2f));

    private static AnimatorController MakeController() => new AnimatorBuilder().Triggers(Nod, Shake, Run)
        .State(Idle, Moves(3, loops: true, Breathing))
        .State(Nod, Moves(1.4f, loops: false, Nodding))
        .State(Shake, Moves(1.3f, loops: false, Shaking))
        .State(Run, Moves(TrotSeconds, loops: true, Trotting))
        .From(Idle).To(Nod, Fade).When(Nod).From(Nod).To(Idle, Fade).AtEnd()
        .From(Idle).To(Shake, Fade).When(Shake).From(Shake).To(Idle, Fade).AtEnd()
        .FromAnyState().To(Run, Fade).When(Run)
        .Build();

    private static Pose Breathing(float t) => Standing with
    {
        Lift = 0.003f * MathF.Sin(t * MathF.Tau / 3),
        HeadYaw = 5 * MathF.Sin(t * MathF.Tau / 3),
        Tail = new(-25, 8 * MathF.Sin(t * MathF.Tau * 2 / 3), 0),
    };

    // Two dips of the head, the neck bowing a little with them.
    private static Pose Nodding(float t)
    {
        var bow = Maths.Bump(t, 0.05f, 1.35f);
        var dip = 0.5f - 0.5f * MathF.Cos(t * MathF.Tau / 0.65f);
        return Standing with { NeckPitch = 18 * bow, HeadPitch = 34 * bow * dip, Tail = new(-35, 0, 0) };
    }

    private static Pose Shaking(float t)
    {
        var shake = MathF.Sin(t * MathF.Tau * 2.4f) * Maths.Bump(t, 0, 1.2f);
        return Standing with
        {
            HeadYaw = 28 * shake,
            HeadRoll = -9 * shake,
            HeadPitch = -6 * Maths.Bump(t, 0, 1.2f),
            Tail = new(-30, 25 * MathF.Sin(t * MathF.Tau * 3.2f), 0),
        };
    }

    // A trot: diagonal pairs swing together, and the body sinks as far as the standing pair's slant lowers the hips, and
    // springs a little between the beats.
    private static Pose Trotting(float t)
    {
        var phase = t / TrotSeconds * MathF.Tau;
        var swing = TrotSwing * MathF.Sin(phase);
        var slant = LegLength * (1 - MathF.Cos(swing * MathF.PI / 180));
        return new(
            Lift: -slant + 0.02f * MathF.Abs(MathF.Cos(phase)),
            BodyPitch: 0,
            NeckPitch: -12,
            HeadPitch: 4 * MathF.Sin(phase * 2),
            HeadYaw: 0,
            HeadRoll: 0,
            Front: (swing, -swing),
            Hind: (-swing, swing),
            Tail: new(-55, 12 * MathF.Sin(phase), 0));
    }

    private static Clip Moves(float seconds, bool loops, Func<float, Pose> pose) =>
        loops ? Clip.Loop(seconds, [.. Tracks(pose)]) : Clip.Once(seconds, [.. Tracks(pose)]);

    private static IEnumerable<Track> Tracks(Func<float, Pose> at)
    {
        yield return Channel.Position("Body").Follows(t => new Vector3(0, BodyHeight + at(t).Lift, 0));
        yield return Channel.Rotation("Body").Follows(t => new Vector3(at(t).BodyPitch, 0, 0));
        yield return Channel.Rotation("FrontLeft").Follows(t => new Vector3(at(t).Front.Left - at(t).BodyPitch, 0, 0));
        yield return Channel.Rotation("FrontRight").Follows(t => new Vector3(at(t).Front.Right - at(t).BodyPitch, 0, 0));
        yield return Channel.Rotation("HindLeft").Follows(t => new Vector3(at(t).Hind.Left - at(t).BodyPitch, 0, 0));
        yield return Channel.Rotation("HindRight").Follows(t => new Vector3(at(t).Hind.Right - at(t).BodyPitch, 0, 0));
        yield return Channel.Rotation("Neck").Follows(t => new Vector3(at(t).NeckPitch, 0, 0));
        yield return Channel.Rotation("Head").Follows(t => new Vector3(at(t).HeadPitch, at(t).HeadYaw, at(t).HeadRoll));
        yield return Channel.Rotation("Tail").Follows(t => at(t).Tail);
    }

    /// <summary>
    /// The whole goat as one shape, in a pose, for pictures and for the goats that stand still; one that does not bristle has
    /// fewer loose stalks, for where many stand together.
    /// </summary>
    private static Shape GoatShape(Pose pose, int seed, bool bristling = true)
    {
        var body = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pose.BodyPitch, 0, 0))
            * Matrix4x4.CreateTranslation(new Vector3(0, BodyHeight + pose.Lift, 0));
        var neck = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pose.NeckPitch, 0, 0)) * Matrix4x4.CreateTranslation(NeckBase) * body;
        var head = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pose.HeadPitch, pose.HeadYaw, pose.HeadRoll))
            * Matrix4x4.CreateTranslation(HeadOnNeck) * neck;
        float[] legs = [pose.Front.Left, pose.Front.Right, pose.Hind.Left, pose.Hind.Right];
        return Shape.Join(
        [
            Body(seed, bristling).Transformed(body),
            Neck(seed + 1).Transformed(neck),
            Head(seed + 2).Transformed(head),
            Tail(seed + 4).Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pose.Tail.X, pose.Tail.Y, pose.Tail.Z))
                * Matrix4x4.CreateTranslation(TailRoot) * body),
            .. Hips.Select((hip, i) => Leg(seed + 3).Transformed(
                Matrix4x4.CreateFromQuaternion(Quaternion.Euler(legs[i] - pose.BodyPitch, 0, 0)) * Matrix4x4.CreateTranslation(hip.At) * body)),
        ]);
    }

    // A bundle of straw from end to end, bound with two red ribbons, the front end rounded where the neck goes in.
    private static Shape Body(int seed, bool bristling = true)
    {
        var path = Curves.Trace(10, t => new(0, 0.012f * MathF.Sin(t * MathF.PI), float.Lerp(BodyBack, BodyFront, t)));
        var bundle = Shapes.Tube(path, t => BodyRadius * (0.86f + 0.14f * MathF.Sin(MathF.PI * (0.15f + 0.85f * t))), 12)
            .Painted(point => StrawAt(point, seed));
        var rump = Shapes.Ball(new Vector3(0.103f, 0.1f, 0.055f)).At(0, 0, BodyBack + 0.005f).Painted(point => StrawAt(point * 1.3f, seed));
        var chest = Shapes.Ball(new Vector3(0.112f, 0.112f, 0.075f)).At(0, 0.01f, BodyFront - 0.02f).Painted(point => StrawAt(point * 1.3f, seed));
        return Shape.Join(bundle, rump, chest, Band(BodyRadius * 0.99f, 0.11f), Band(BodyRadius * 0.98f, -0.12f),
                Stalks(new Dice(seed), bristling ? 30 : 8, along: Vector3.Forward, radius: BodyRadius, from: BodyBack, to: BodyFront),
                Streaks(new Dice(seed + 1), bristling ? 50 : 16, BodyRadius, BodyBack + 0.03f, BodyFront - 0.03f))
            .Occluded(0.12f, 0.35f);
    }

    // The neck rises from its base at the origin, with a ribbon, a bow before it and a little bell below.
    private static Shape Neck(int seed)
    {
        var path = Curves.Through(4, Vector3.Zero, new(0, 0.11f, 0.03f), HeadOnNeck);
        var bundle = Shapes.Tube(path, t => 0.066f - 0.016f * t, 10).Painted(point => StrawAt(point, seed));
        var collar = Band(0.062f, 0).Turned(0, -68, 0).At(0, 0.08f, 0.03f);
        var bow = Shape.Join(
            Shapes.Ball(new Vector3(0.038f, 0.022f, 0.012f), 1).Turned(0, 0, 24).At(0.032f, 0.09f, 0.095f),
            Shapes.Ball(new Vector3(0.038f, 0.022f, 0.012f), 1).Turned(0, 0, -24).At(-0.032f, 0.09f, 0.095f),
            Shapes.Ball(0.016f, 1).At(0, 0.085f, 0.097f),
            Shapes.Rod(new(0.004f, 0.08f, 0.095f), new(0.02f, 0.035f, 0.1f), 0.009f, 4),
            Shapes.Rod(new(-0.004f, 0.08f, 0.095f), new(-0.022f, 0.04f, 0.098f), 0.009f, 4)).Painted(point => point.X * point.Y > 0.0015f ? Ribbon : RibbonShade);
        var bell = Shapes.Lathe(8, new(0.001f, 0), new(0.024f, 0.002f), new(0.02f, 0.02f), new(0.012f, 0.032f), new(0.001f, 0.036f))
            .At(0, 0.03f, 0.1f).Painted(Brass).Glowing(0.15f);
        return Shape.Join(bundle, collar, bow, bell,
            Stalks(new Dice(seed), 10, along: Vector3.Up, radius: 0.058f, from: 0.02f, to: 0.16f));
    }

    // The head points forward from where the neck meets it: a tapering bundle to the muzzle, ears out to the sides, a beard,
    // two bead eyes and horns that curl back, wound with ribbon.
    private static Shape Head(int seed)
    {
        var path = Curves.Through(4, new(0, 0.015f, -0.035f), new(0, 0.005f, 0.06f), new(0, -0.04f, 0.15f));
        var bundle = Shapes.Tube(path, t => 0.058f - 0.026f * t, 10).Painted(point => StrawAt(point, seed));
        var muzzle = Shapes.Ball(new Vector3(0.034f, 0.03f, 0.03f), 1).At(0, -0.04f, 0.15f).Painted(Straw.At(0.35f));
        var nose = Band(0.031f, 0).Turned(0, 24, 0).At(0, -0.03f, 0.12f);
        var ear = Shapes.Cone(0.022f, 0.004f, 0.075f, 6).Scaled(1, 1, 0.45f).Turned(0, 0, -100).Painted(point => StrawAt(point, seed));
        var ears = ear.Turned(0, 0, -15).At(0.045f, 0.025f, -0.01f) + ear.Scaled(-1, 1, 1).Turned(0, 0, 15).At(-0.045f, 0.025f, -0.01f);
        var beard = Shapes.Tube([new(0, -0.045f, 0.11f), new(0, -0.09f, 0.1f), new(0, -0.125f, 0.08f)], 0.016f, 0.003f, 5)
            .Painted(Straw.At(0.8f));
        var eyes = Shapes.Ball(0.011f, 1).At(0.042f, 0.022f, 0.055f).MirroredX().Painted(Bead);
        var horn = Shapes.Tube(
                Curves.Through(6, new(0.022f, 0.04f, -0.005f), new(0.05f, 0.13f, -0.045f), new(0.085f, 0.17f, -0.12f),
                    new(0.11f, 0.15f, -0.19f)),
                t => 0.024f - 0.016f * t, 6)
            .Painted(point => MathF.Sin((point.Y - point.Z) * 90) > 0.35f ? Ribbon : Straw.At(0.55f + 0.3f * Noise.At(point * 60, seed)));
        return Shape.Join(bundle, muzzle, nose, ears, beard, eyes, horn.MirroredX(),
            Stalks(new Dice(seed), 8, along: Vector3.Forward, radius: 0.05f, from: -0.02f, to: 0.1f));
    }

    // Hangs straight down from its top to a hoof of tied-off straw on the ground.
    private static Shape Leg(int seed)
    {
        var bundle = Shapes.Tube([Vector3.Zero, new(0, -LegLength * 0.5f, 0.004f), new(0, -LegLength + 0.03f, 0)], LegRadius * 1.35f,
            LegRadius * 0.75f, 8).Painted(point => StrawAt(point, seed));
        var hoof = Shapes.Lathe(8, new(0.001f, 0), new(LegRadius * 1.05f, 0.004f), new(LegRadius * 0.8f, 0.035f), new(0.001f, 0.04f))
            .At(0, -LegLength, 0).Painted(Straw.At(0.3f));
        var ribbon = Band(LegRadius * 0.8f, 0).Turned(0, 90, 0).At(0, -LegLength + 0.06f, 0);
        return Shape.Join(bundle, hoof, ribbon, Band(LegRadius * 1.25f, 0).Turned(0, 90, 0).At(0, -0.06f, 0)).Grounded(0.08f, 0.3f);
    }

    // A tuft that springs from the rump, pointing back and, as the pose lifts it, up.
    private static Shape Tail(int seed) => Shape.Join(
        Shapes.Tube([Vector3.Zero, new(0, 0, -0.05f), new(0, 0.005f, -0.09f)], 0.02f, 0.034f, 6).Painted(point => StrawAt(point * 1.5f, seed)),
        Band(0.021f, 0).Turned(0, 90, 0).At(0, 0, -0.02f),
        Stalks(new Dice(seed), 6, along: Vector3.Forward, radius: 0.03f, from: -0.09f, to: -0.08f, outwards: -1));

    // The big goat stands with its wreath and its lights, and the five little ones gather round it in a crescent before it.
    private static Shape Gathering()
    {
        const float Big = 2.1f;
        var big = GoatShape(Standing with { NeckPitch = -6, HeadYaw = 12 }, 10).Scaled(Big);
        var neck = (NeckBase + new Vector3(0, BodyHeight, 0)) * Big;
        var wreath = Wreath(new Dice(11)).Scaled(1.45f).Turned(0, 52, 0).At(neck + new Vector3(0, 0.1f, 0.12f));
        var palette = ThemePalette.Winter;
        var (flank, belt) = ((BodyRadius + 0.012f) * Big, (BodyHeight + 0.045f) * Big);
        var lights = Shape.Join(
            ThemeProps.FairyLights(palette, new(flank, belt, BodyBack * Big * 0.85f), new(flank, belt, BodyFront * Big * 0.75f), 0.07f),
            ThemeProps.FairyLights(palette, new(-flank, belt, BodyBack * Big * 0.85f), new(-flank, belt, BodyFront * Big * 0.75f), 0.07f));
        (Vector3 At, float Yaw, Pose Pose)[] little =
        [
            (new(-1.55f, 0, 0.2f), 62, Standing with { HeadYaw = -20 }),
            (new(-0.8f, 0, 1.15f), 20, Standing with { HeadPitch = 14, HeadYaw = 10 }),
            (new(0.05f, 0, 1.5f), -4, Standing with { NeckPitch = -8, HeadYaw = -14 }),
            (new(0.85f, 0, 1.1f), -24, Standing with { HeadRoll = 10, HeadYaw = 18 }),
            (new(1.7f, 0, -0.45f), -80, Standing with { HeadPitch = 10, HeadYaw = 26 }),
        ];
        var goats = little.Select((goat, i) => GoatShape(goat.Pose, 20 + i, bristling: false).Turned(goat.Yaw).At(goat.At));
        return Shape.Join([big, wreath, lights, .. goats]).Grounded(0.2f, 0.3f);
    }

    /// <summary>A wreath of fir that hangs round the big goat's neck, with red berries and gold baubles.</summary>
    private static Shape Wreath(Dice dice)
    {
        const float Radius = 0.2f;
        var needles = new Tones(0x1E5A34, 0x4E9A56);
        var ring = Shapes.Ring(Radius, 0.075f, 20, 6).Painted(point => needles.At(0.3f + 0.4f * Noise.At(point * 30, 5)));
        var tufts = Shape.Many(36, i =>
        {
            var around = Outlines.Direction(i * 10 + dice.Spread(4)).AtHeight(0);
            return Shapes.Cone(0.026f, 0.002f, 0.07f, 4).Pointing((around + dice.OnSphere() * 0.6f).Normalized)
                .At(around * Radius + Vector3.Up * dice.Spread(0.02f)).Painted(needles.At(dice.Range(0.2f, 1)));
        });
        var berries = Shape.Many(14, i =>
        {
            var around = Outlines.Direction(i * 360f / 14 + dice.Spread(8)).AtHeight(0);
            return Shapes.Ball(i % 3 == 0 ? 0.026f : 0.017f, 1).At(around * Radius + Vector3.Up * 0.035f)
                .Painted(i % 3 == 0 ? Brass : Ribbon).Glowing(i % 3 == 0 ? 0.3f : 0.1f);
        });
        return Shape.Join(ring, tufts, berries);
    }

    /// <summary>A red ribbon round a bundle whose axis runs along z, at a point of that axis.</summary>
    private static Shape Band(float radius, float z) => Shapes.Ring(radius + 0.004f, 0.014f, 11, 3).Scaled(1, 2.2f, 1)
        .Painted(point => point.Y > 0 ? Ribbon : RibbonShade).Turned(0, 90, 0).At(0, 0, z);

    // Loose stalks that stick out of a bundle's surface here and there, so that it looks bound rather than moulded.
    private static Shape Stalks(Dice dice, int count, Vector3 along, float radius, float from, float to, float outwards = 1) =>
        Shape.Many(count, _ =>
        {
            var side = Vector3.Cross(along, Math.Abs(along.Y) > 0.5f ? Vector3.Forward : Vector3.Up).Normalized;
            var around = Quaternion.AngleAxis(dice.Angle(), along) * side;
            var root = along * dice.Range(from, to) + around * radius * 0.95f;
            var tip = root + (along * dice.Pick(-1f, 1f) * dice.Range(0.04f, 0.09f) + around * outwards * dice.Range(0.01f, 0.04f));
            return Shapes.Rod(root, tip, 0.0032f, 3).Painted(Straw.At(dice.Range(0.45f, 1)));
        });

    // Stalks that lie along a bundle's surface from end to end, lighter and darker than the bundle, as bound straw shows.
    private static Shape Streaks(Dice dice, int count, float radius, float from, float to) => Shape.Many(count, _ =>
    {
        var around = Quaternion.AngleAxis(dice.Angle(), Vector3.Forward) * Vector3.Up;
        var start = dice.Range(from, to - 0.12f);
        var end = MathF.Min(to, start + dice.Range(0.12f, 0.3f));
        var bulge = (float z) => radius * (0.88f + 0.13f * MathF.Sin(MathF.PI * (0.15f + 0.85f * (z - BodyBack) / (BodyFront - BodyBack)))) + 0.002f;
        return Shapes.Tube([around * bulge(start) + Vector3.Forward * start, around * bulge(end) + Vector3.Forward * end], 0.0045f, 0.003f, 3,
                capped: false)
            .Painted(Straw.At(dice.Odds(0.5f) ? dice.Range(0, 0.25f) : dice.Range(0.8f, 1)));
    });

    // Bound straw is streaked along its length: the colour changes quickly round a bundle and slowly along it.
    private static Color StrawAt(Vector3 point, int seed) =>
        Straw.At(0.25f + 0.5f * Noise.At(point * 70, seed) + 0.2f * Noise.At(point * 9, seed + 7));

    /// <summary>
    /// Where the goat's parts are: how far its body is lifted or lowered and its tilt, the bend of its neck, the turn of its
    /// head, the swing of its legs (left, right) and of its tail, in metres and degrees.
    /// </summary>
    private readonly record struct Pose(
        float Lift, float BodyPitch, float NeckPitch, float HeadPitch, float HeadYaw, float HeadRoll, (float Left, float Right) Front,
        (float Left, float Right) Hind, Vector3 Tail);
}
