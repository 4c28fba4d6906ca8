using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// The stable's ginger cat, about 45 cm from nose to rump, standing on the origin and facing +z. Its animator starts sitting,
/// and plays one of its other ways of passing the time on a trigger of the same name: washing a paw, sleeping curled up or
/// walking on the spot, until <see cref="Sit"/>. A stretch, from whatever it is doing, ends in a <see cref="MewEvent"/> and
/// sits; washing and sleeping pass a <see cref="PurrEvent"/>.
/// </summary>
public static class Cat
{
    public const string Sit = nameof(Sit);
    public const string Wash = nameof(Wash);
    public const string Stretch = nameof(Stretch);
    public const string Sleep = nameof(Sleep);
    public const string Walk = nameof(Walk);
    public const string MewEvent = "Mew";
    public const string PurrEvent = "Purr";

    /// <summary>The ways that it may pass the time, besides sitting.</summary>
    public static IReadOnlyList<string> Pastimes { get; } = [Wash, Stretch, Sleep, Walk];

    private const float HipHeight = 0.2f;
    private const float LegLength = 0.18f;
    private const float ChestLength = 0.21f;
    private const float Fade = 0.45f;

    private static readonly Color Ginger = Color.Hex(0xE3934A);
    private static readonly Color Stripe = Color.Hex(0xB9652B);
    private static readonly Color Cream = Color.Hex(0xF6E2C4);
    private static readonly Color Pink = Color.Hex(0xE89A9A);
    private static readonly Color Iris = Color.Hex(0x8CC63F);
    private static readonly Color Pupil = Color.Hex(0x2A2018);

    private static readonly Model HaunchesModel = new("Cat haunches", Haunches);
    private static readonly Model ChestModel = new("Cat chest", Chest);
    private static readonly Model HeadModel = new("Cat head", Head);
    private static readonly Model EyesModel = new("Cat eyes", Eyes, Finishes.Glossy) { CastsShadows = false };
    private static readonly Model FrontLegModel = new("Cat foreleg", () => Leg(LegLength, 0.022f));
    private static readonly Model HindLegModel = new("Cat hind leg", () => Leg(LegLength + 0.01f, 0.026f));
    private static readonly Model TailModel = new("Cat tail", Tail);

    /// <summary>Sitting up, tail curled round the paws.</summary>
    private static readonly Pose Sitting = new(0.075f, -40, HeadPitch: -5, Front: (0, 0), Hind: (-75, -75), Tail: new(-22, 115, 0));

    private static readonly Pose Standing = new(HipHeight, 0, HeadPitch: -10, Front: (0, 0), Hind: (0, 0), Tail: new(45, 0, 0));

    private static readonly Pose Curled = new(0.07f, 0, HeadPitch: 22, Front: (-80, -80), Hind: (-82, -82), Tail: new(-20, 95, 0))
    {
        HeadYaw = 35,
        HeadRoll = 15,
        Eyes = 0.12f,
    };

    private static readonly AnimatorController Controller = MakeController();

    /// <summary>The furred parts, in the order of the joints that <see cref="Build"/> makes their bones.</summary>
    private static readonly Lazy<Mesh> Fur = new(() => RigidSkin.Join(
        "Cat",
        [HaunchesModel.Mesh, HindLegModel.Mesh, HindLegModel.Mesh, TailModel.Mesh, ChestModel.Mesh, FrontLegModel.Mesh,
            FrontLegModel.Mesh, HeadModel.Mesh]));

    /// <summary>A cat of its own, sitting. Its furred parts are the bones of one mesh and its glossy eyes another, so it is two draws.</summary>
    public static GameObject Build()
    {
        var (hindLeft, hindRight) = (Joint("HindLeft", new(-0.05f, -0.01f, 0)), Joint("HindRight", new(0.05f, -0.01f, 0)));
        var (frontLeft, frontRight) = (Joint("FrontLeft", new(-0.045f, -0.02f, ChestLength)), Joint("FrontRight", new(0.045f, -0.02f, ChestLength)));
        var tail = Joint("Tail", new(0, 0.03f, -0.06f));
        var head = Joint("Head", new(0, 0.07f, ChestLength + 0.04f)).With(new GameObject("Eyes", EyesModel.Build()));
        var chest = new GameObject("Chest", frontLeft, frontRight, head);
        var hips = Joint("Hips", new(0, HipHeight, -0.11f)).With(hindLeft, hindRight, tail, chest);
        Transform[] bones = [.. new[] { hips, hindLeft, hindRight, tail, chest, frontLeft, frontRight, head }.Select(joint => joint.Transform)];
        return new GameObject(
            "Cat", new Animator(Controller), hips, new GameObject("Fur", RigidSkin.Renderer(Fur.Value, bones, Finishes.Matte, castsShadows: true)));
    }

    private static GameObject Joint(string name, Vector3 at) => new GameObject(name).At(at);

    private static AnimatorController MakeController()
    {
        var sit = Still(Sitting);
        var wash = Moves(4.8f, loops: true, Washing).WithEvent(0.4f, PurrEvent);
        var stretch = Moves(3.2f, loops: false, Stretching).WithEvent(2.6f, MewEvent);
        var sleep = Moves(6, loops: true, Sleeping).WithEvent(1, PurrEvent);
        var walk = Moves(1, loops: true, Walking);
        var builder = new AnimatorBuilder().Triggers([.. Pastimes, Sit])
            .State(Sit, sit)
            .State(Wash, wash).State(Stretch, stretch).State(Sleep, sleep).State(Walk, walk);
        foreach (var pastime in Pastimes.Except([Stretch]))
            builder.From(Sit).To(pastime, Fade).When(pastime).From(pastime).To(Sit, Fade).When(Sit);
        return builder.FromAnyState().To(Stretch, Fade).When(Stretch).From(Stretch).To(Sit, Fade).AtEnd().Build();
    }

    private static Pose Washing(float t)
    {
        var lick = MathF.Sin(t * MathF.Tau * 2.5f);
        return Sitting with
        {
            HeadPitch = 28 + 6 * lick,
            HeadYaw = 18,
            HeadRoll = 12,
            Front = (0, -136 + 6 * lick),
            Eyes = 0.45f,
        };
    }

    // Front low and paws far ahead, rump up, then a yawn to the sky and back down.
    private static Pose Stretching(float t)
    {
        var reach = Maths.Bump(t, 0.5f, 2.3f);
        var yawn = Maths.Bump(t, 2.2f, 3);
        var low = Sitting with { HipHeight = HipHeight, ChestPitch = 22, Hind = (0, 0), Front = (-56, -56), HeadPitch = -20, Eyes = 0.3f };
        return Pose.Lerp(Pose.Lerp(Sitting, low, reach), Sitting with { HeadPitch = -35, Eyes = 0.2f }, yawn);
    }

    private static Pose Sleeping(float t) => Curled with { ChestPitch = 1.5f * MathF.Sin(t * MathF.Tau / 3) };

    private static Pose Walking(float t)
    {
        var swing = 25 * MathF.Sin(t * MathF.Tau);
        return Standing with
        {
            HipHeight = HipHeight - 0.006f * MathF.Abs(MathF.Cos(t * MathF.Tau)),
            Front = (swing, -swing),
            Hind = (-swing, swing),
            HeadYaw = 6 * MathF.Sin(t * MathF.Tau / 2),
            Tail = new(50, 15 * MathF.Sin(t * MathF.Tau / 2), 0),
        };
    }

    private static Clip Still(Pose pose) => Clip.Still([.. Tracks(_ => pose)]);

    private static Clip Moves(float seconds, bool loops, Func<float, Pose> pose) =>
        loops ? Clip.Loop(seconds, [.. Tracks(pose)]) : Clip.Once(seconds, [.. Tracks(pose)]);

    // Legs and head are given as they should look in the world, and turned back here against the chest that carries them.
    private static IEnumerable<Track> Tracks(Func<float, Pose> at)
    {
        yield return Channel.Position("Hips").Follows(t => new Vector3(0, at(t).HipHeight, -0.11f));
        yield return Channel.Rotation("Chest").Follows(t => new Vector3(at(t).ChestPitch, 0, 0));
        yield return Channel.Rotation("FrontLeft").Follows(t => new Vector3(at(t).Front.Left - at(t).ChestPitch, 0, 0));
        yield return Channel.Rotation("FrontRight").Follows(t => new Vector3(at(t).Front.Right - at(t).ChestPitch, 0, 0));
        yield return Channel.Rotation("HindLeft").Follows(t => new Vector3(at(t).Hind.Left, 0, 0));
        yield return Channel.Rotation("HindRight").Follows(t => new Vector3(at(t).Hind.Right, 0, 0));
        yield return Channel.Rotation("Head").Follows(t => new Vector3(at(t).HeadPitch - at(t).ChestPitch, at(t).HeadYaw, at(t).HeadRoll));
        yield return Channel.Rotation("Tail").Follows(t => at(t).Tail);
        yield return Channel.Scale("Eyes").Follows(t => new Vector3(1, at(t).Eyes, 1));
    }

    private static Shape Haunches() => Shape.Join(
        Shapes.Ball(new Vector3(0.085f, 0.085f, 0.1f)).At(0, 0.01f, 0).Painted(Tabby),
        Shapes.Ball(new Vector3(0.045f, 0.075f, 0.085f)).At(0.05f, -0.005f, 0.01f).MirroredX().Painted(Tabby));

    private static Shape Chest() => Shape.Join(
        Shapes.Tube(Curves.Trace(6, t => new(0, 0.01f * MathF.Sin(t * MathF.PI), t * ChestLength)), t => 0.08f - 0.012f * t, 10)
            .Scaled(0.95f, 1, 1).Painted(Tabby),
        Shapes.Ball(new Vector3(0.06f, 0.075f, 0.06f)).At(0, 0.005f, ChestLength - 0.005f).Painted(point => point.Z > ChestLength + 0.01f || point.Y < -0.02f ? Cream : Tabby(point)),
        Shapes.Tube([new(0, 0.05f, ChestLength - 0.02f), new(0, 0.07f, ChestLength + 0.04f)], 0.05f, 0.045f, 8).Painted(Tabby));

    private static Shape Head() => Shape.Join(
        Shapes.Ball(new Vector3(0.062f, 0.054f, 0.056f)).Painted(point => point.Y < -0.012f && point.Z > 0.02f ? Cream : Tabby(point * 2)),
        Shapes.Ball(new Vector3(0.03f, 0.022f, 0.024f)).At(0.016f, -0.018f, 0.045f).MirroredX().Painted(Cream),
        Shapes.Ball(new Vector3(0.009f, 0.006f, 0.006f)).At(0, -0.006f, 0.066f).Painted(Pink),
        Ear().At(0.033f, 0.04f, -0.002f) + Ear().Scaled(-1, 1, 1).At(-0.033f, 0.04f, -0.002f));

    private static Shape Ear() => Shape.Join(
        Shapes.Cone(0.022f, 0.002f, 0.048f, 6).Scaled(1, 1, 0.55f).Painted(Ginger),
        Shapes.Cone(0.015f, 0.001f, 0.036f, 6).Scaled(1, 1, 0.3f).At(0, 0.003f, 0.008f).Painted(Pink)).Turned(0, 12, -18);

    private static Shape Eyes() => Shape.Join(
        Shapes.Ball(new Vector3(0.013f, 0.014f, 0.008f), 1).At(0.026f, 0.008f, 0.047f).MirroredX().Painted(Iris),
        Shapes.Ball(new Vector3(0.004f, 0.011f, 0.004f), 1).At(0.027f, 0.008f, 0.054f).MirroredX().Painted(Pupil));

    // Hangs straight down from its top, ending in a round paw that rests on the ground.
    private static Shape Leg(float length, float radius) => Shape.Join(
        Shapes.Tube([Vector3.Zero, new(0, -length * 0.55f, 0.004f), new(0, -length + radius, 0)], radius * 1.3f, radius, 8).Painted(Tabby),
        Shapes.Ball(new Vector3(radius * 1.15f, radius * 0.85f, radius * 1.5f), 1).At(0, -length + radius * 0.85f, radius * 0.4f).Painted(Cream));

    private static Shape Tail() => Shapes.Tube(
            Curves.Trace(10, t => new(0, 0.03f * MathF.Sin(t * MathF.PI * 0.8f), -t * 0.26f)), t => 0.022f - 0.008f * t, 8)
        .Painted(point => point.Z < -0.22f ? Stripe : Tabby(point * 1.4f));

    private static Color Tabby(Vector3 point) =>
        Color.Lerp(Ginger, Stripe, MathF.Max(0, MathF.Sin(point.Z * 90 + MathF.Sin(point.X * 40) * 1.5f) * 0.9f - 0.1f));

    /// <summary>
    /// Where the cat's parts are: the hips' height, the chest's tilt, and the head, legs (left, right) and tail, in degrees.
    /// </summary>
    private readonly record struct Pose(
        float HipHeight, float ChestPitch, float HeadPitch, (float Left, float Right) Front, (float Left, float Right) Hind,
        Vector3 Tail)
    {
        public float HeadYaw { get; init; }
        public float HeadRoll { get; init; }

        /// <summary>How open the eyes are, from 0 shut to 1 wide.</summary>
        public float Eyes { get; init; } = 1;

        public static Pose Lerp(Pose from, Pose to, float t) => new(
            float.Lerp(from.HipHeight, to.HipHeight, t), float.Lerp(from.ChestPitch, to.ChestPitch, t),
            float.Lerp(from.HeadPitch, to.HeadPitch, t),
            (float.Lerp(from.Front.Left, to.Front.Left, t), float.Lerp(from.Front.Right, to.Front.Right, t)),
            (float.Lerp(from.Hind.Left, to.Hind.Left, t), float.Lerp(from.Hind.Right, to.Hind.Right, t)),
            Vector3.Lerp(from.Tail, to.Tail, t))
        {
            HeadYaw = float.Lerp(from.HeadYaw, to.HeadYaw, t),
            HeadRoll = float.Lerp(from.HeadRoll, to.HeadRoll, t),
            Eyes = float.Lerp(from.Eyes, to.Eyes, t),
        };
    }
}
