using Hoofwick.Art.Sculpting;
using static Hoofwick.Art.Horses.HorseBone;

namespace Hoofwick.Art.Horses;

/// <summary>One body as a solid, and which bones move each place on it. Skin, hair and tack are all fitted to this.</summary>
internal sealed class HorseSculpt
{
    private readonly Sculpture _foreleg;
    private readonly Sculpture _hindLeg;

    public HorseSculpt(HorseSkeleton skeleton)
    {
        var trunk = new TrunkSculpt(skeleton);
        (Skeleton, Features) = (skeleton, new HeadSculpt(skeleton));
        (_foreleg, _hindLeg) = (trunk.Foreleg(), trunk.HindLeg());
        Torso = trunk.Trunk().Add(trunk.Neck());
        Head = Features.Head();
        Ear = Features.Ear();
        Earless = Torso.Add(_foreleg).Add(_hindLeg).Add(Head, 0.026f * Face.Scale);
        Solid = Earless.Add(Ear, 0.016f * Face.Scale);
        BindPoses = [.. Enum.GetValues<HorseBone>().Select(bone => Matrix4x4.CreateTranslation(-skeleton[bone]))];
    }

    public HorseSkeleton Skeleton { get; }
    public HorseProportions Build => Skeleton.Proportions;
    public HeadFrame Face => Skeleton.Face;
    public HeadSculpt Features { get; }

    /// <summary>Trunk and neck, without head or legs.</summary>
    public Sculpture Torso { get; }

    public Sculpture Head { get; }

    /// <summary>The right ear.</summary>
    public Form Ear { get; }

    public Sculpture Earless { get; }

    /// <summary>The whole horse, with eyes and mouth shut.</summary>
    public Sculpture Solid { get; }

    public Matrix4x4[] BindPoses { get; }

    /// <summary>The place on the back under the middle of a saddle.</summary>
    public Vector3 SeatOfSaddle => Torso.Exit(Build.Place(0, 1.3f, 0.1f), Vector3.Up);

    public static int OppositeBone(int bone) => (int)HorseSkeleton.Opposite((HorseBone)bone);

    /// <summary>From 0 on the neck and behind it to 1 on the head.</summary>
    public float HeadShare(Vector3 point)
    {
        var spot = Face.Locate(point);
        if (spot.Length() > 0.8f)
            return 0;

        var onPoll = Maths.SmoothStep(-0.1f, 0.02f, spot.Z + 0.9f * (spot.Y + 0.06f)) * Maths.SmoothStep(-0.24f, -0.14f, spot.Y);
        return MathF.Max(onPoll, Maths.SmoothStep(-0.06f, 0.045f, (Torso.Distance(point) - Head.Distance(point)) / Face.Scale));
    }

    /// <summary>From 0 at the root of the right ear, and away from it, to 1 on its shell.</summary>
    public float EarShare(Vector3 point) =>
        Maths.SmoothStep(0, 0.3f, Vector3.Dot(point - Skeleton[EarRight], Skeleton.EarAxis(EarRight)) / Features.EarLength)
        * Maths.SmoothStep(0.02f, 0.004f, Ear.Distance(point) / Face.Scale);

    /// <summary>The bones of the skin at a point of the right half.</summary>
    public BoneBlend BonesAt(Vector3 point)
    {
        var bones = SpineAt(point);
        var torso = Torso.Distance(point);
        var offMidline = Maths.SmoothStep(0, 0.12f * Build.Width, point.X);
        var (leg, top) = point.Z > 0 ? (_foreleg, ScapulaRight) : (_hindLeg, HipRight);
        var share = Maths.SmoothStep(-0.11f, 0.09f, (torso - leg.Distance(point)) / Build.Depth)
            * Maths.SmoothStep(Skeleton[top].Y + 0.2f * Build.Depth, Skeleton[top].Y - 0.2f * Build.Depth, point.Y)
            * float.Lerp(offMidline, 1, Maths.SmoothStep(0.08f, 0.2f, torso / Build.Depth));
        return share > 0 ? bones.Cover(LegAt(point, top), share) : bones;
    }

    /// <summary>The bones of back, neck and head at a point on either side, without those of the legs.</summary>
    public BoneBlend SpineAt(Vector3 point)
    {
        var bones = new BoneBlend((int)Chest);
        for (var bone = Back; bone <= Pelvis; bone++)
            bones.Cover((int)bone, Maths.SmoothStep(0.18f, -0.18f, (point.Z - Skeleton[bone].Z) / Build.Length));

        var fromRibs = (point - Skeleton[Ribs]) / new Vector3(1, Build.Depth, Build.Length);
        bones.Cover((int)Ribs, 0.6f * Maths.SmoothStep(0.42f, 0.1f, MathF.Abs(fromRibs.Z)) * Maths.SmoothStep(0.22f, 0, fromRibs.Y));
        if (point.Z < 0)
            return bones;

        var pastShoulders = Vector3.Dot(point - Skeleton[Neck1], new Vector3(0, 0.5f, 0.866f)) / Build.NeckLength;
        var neck = new BoneBlend((int)Neck1);
        for (var bone = Neck2; bone <= Neck4; bone++)
        {
            var past = Vector3.Dot(point - Skeleton[bone], (Skeleton[bone + 1] - Skeleton[bone - 1]).Normalized);
            neck.Cover((int)bone, Maths.SmoothStep(-0.17f, 0.19f, past / Build.NeckLength));
        }

        var head = HeadShare(point);
        return bones.Cover(neck, Maths.SmoothStep(-0.02f, 0.34f, pastShoulders))
            .Cover((int)HorseBone.Head, head)
            .Cover((int)Jaw, head * Features.JawShare(Face.Locate(point)));
    }

    private BoneBlend LegAt(Vector3 point, HorseBone top)
    {
        ReadOnlySpan<float> softness = top == ScapulaRight ? [0.14f, 0.12f, 0.04f, 0.03f, 0.02f] : [0.19f, 0.06f, 0.03f, 0.02f];
        var bones = new BoneBlend((int)top);
        for (var i = 0; i < softness.Length; i++)
        {
            var reach = softness[i] * (Build.Legs + Build.Bone) / 2;
            var (joint, fromJoint) = (top + i + 1, point - Skeleton[top + i + 1]);

            // The buttock hangs well below the stifle, and belongs to the thigh all the same.
            var slant = joint == StifleRight ? 0.4f : 0;
            bones.Cover((int)joint, Maths.SmoothStep(reach, -reach, fromJoint.Y - slant * fromJoint.Z));
        }

        return bones;
    }
}
