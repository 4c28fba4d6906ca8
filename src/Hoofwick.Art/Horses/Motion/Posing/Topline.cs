using static Hoofwick.Art.Horses.HorseBone;

namespace Hoofwick.Art.Horses;

/// <summary>Poses the back, the neck and the head.</summary>
internal sealed class Topline(Posture posture)
{
    private const int NeckJoints = 4;

    /// <summary>A horse keeps its eyes level: the shares of the trunk's pitch that its neck and head undo.</summary>
    private const float NeckSteadiness = 0.35f, HeadSteadiness = 0.1f;

    /// <summary>A lowered neck sinks between the shoulders: this far, for each degree, on the standard horse.</summary>
    private static readonly Vector3 NeckSink = new(0, -0.0005f, 0.0002f);

    private readonly HorseSkeleton _skeleton = posture.Skeleton;
    private readonly Vector3 _hips = posture.Skeleton[HipLeft] with { X = 0 };
    private readonly Vector3 _shoulders = posture.Skeleton[ElbowLeft] with { X = 0, Y = posture.Skeleton[HipLeft].Y };
    private readonly float[] _shareOfLowering = SharesOfLowering(posture.Skeleton);

    private static ReadOnlySpan<float> ShareOfTurn => [0.2f, 0.3f, 0.28f, 0.22f];
    private static ReadOnlySpan<float> ShareOfArch => [-0.5f, 0.1f, 0.6f, 0.8f];

    public void Solve(in HorsePose pose)
    {
        var steadying = -PoseBack(pose) * (1 - pose.Reach);
        var (neck, head) = (pose.NeckDown + steadying * NeckSteadiness, pose.HeadDown + steadying * HeadSteadiness);
        if (pose.Reach > 1e-3f)
        {
            var reaching = Reaching(pose.ReachPoint / pose.Reach);
            (neck, head) = (neck + reaching.Neck * pose.Reach, head + reaching.Head * pose.Reach);
        }

        for (var i = 0; i < NeckJoints; i++)
        {
            var pitch = Sagittal.Pitch(neck * _shareOfLowering[i] + pose.NeckArch * ShareOfArch[i]);
            var twist = Quaternion.AngleAxis(-pose.NeckTwist / NeckJoints, _skeleton.Offset(Neck2 + i));
            var turn = Across(Neck2 + i, pose.NeckTurn * ShareOfTurn[i]);
            posture.Turn(Neck1 + i, pitch * turn * twist, i == 0 ? Sink(_skeleton, neck) : default);
        }

        posture.Turn(Head, Quaternion.Euler(head, pose.HeadTurn, -pose.HeadTilt));
    }

    /// <summary>The neck bends mostly at its base, and loses its arch on the way down.</summary>
    private static float[] SharesOfLowering(HorseSkeleton skeleton)
    {
        const float DegreesToStraighten = 110;
        float[] shares = [0.5f, 0.37f, 0.14f, 0.04f];
        var before = skeleton[Head] - skeleton[Neck1];
        for (var i = 0; i < NeckJoints; i++)
        {
            var link = skeleton.Offset(Neck2 + i);
            shares[i] += (before.Slant - link.Slant) / DegreesToStraighten;
            before = link;
        }

        return shares;
    }

    private static Vector3 Sink(HorseSkeleton skeleton, float neckDown) =>
        NeckSink * (MathF.Max(neckDown, 0) * skeleton.Proportions.Depth);

    /// <summary>Bends the neck sideways before a joint, about an axis halfway between upright and square to the neck.</summary>
    private Quaternion Across(HorseBone joint, float degrees) =>
        Quaternion.AngleAxis(degrees, Vector3.Up + _skeleton.Offset(joint).Normalized.Pitched(-90));

    /// <summary>Returns the pitch of the trunk.</summary>
    private float PoseBack(in HorsePose pose)
    {
        var slope = (pose.Hind - pose.Front) * posture.Size / (_shoulders.Z - _hips.Z);
        var pitch = MathF.Asin(Math.Clamp(slope, -0.7f, 0.7f)) * Maths.RadiansToDegrees - pose.Rear;
        var chest = Quaternion.Euler(0, 0, -pose.Lean) * Quaternion.Euler(pitch + pose.Arch * 0.35f, pose.Bend * 0.5f, 0);

        // The chest is the root, but it is the hips that a pose places: bend the back once to see where they end up.
        TurnBack(pose, chest, default);
        var (hips, shoulders) = (posture.Carry(Pelvis, _hips), posture.Carry(Chest, _shoulders));
        var wanted = _hips + new Vector3(pose.Sideways, pose.Hind, pose.Forward) * posture.Size + Vector3.Up * pose.Height;
        wanted.X += _hips.Y * MathF.Sin(pose.Lean * Maths.DegreesToRadians) + (hips.X - shoulders.X) / 2;
        TurnBack(pose, chest, wanted - hips);
        return pitch;
    }

    private void TurnBack(in HorsePose pose, Quaternion chest, Vector3 shift)
    {
        posture.Turn(Chest, chest, shift);
        posture.Turn(Back, Quaternion.Euler(pose.Arch * -0.25f, pose.Bend * -0.3f, pose.HipDrop * -0.2f));
        posture.Turn(Loin, Quaternion.Euler(pose.Arch * -0.3f, pose.Bend * -0.35f, pose.HipDrop * -0.4f));
        posture.Turn(Pelvis, Quaternion.Euler(pose.Arch * -0.45f, pose.Bend * -0.35f, pose.HipDrop * -0.4f));
    }

    /// <summary>Lowers the neck until the point is a head's length from the poll, and points the muzzle at it.</summary>
    private (float Neck, float Head) Reaching(Vector3 point)
    {
        const float MostLowering = 130;
        var neck = new ReachingNeck(_skeleton, _shareOfLowering, posture.ToRest(Chest, point));
        var face = _skeleton.Muzzle - _skeleton[Head];
        var lowering = Sagittal.AngleFor(neck, face.Span, 0, MostLowering);
        return (lowering, neck.FromPoll(lowering).Slant - face.Slant - lowering * _shareOfLowering.Sum());
    }

    private readonly record struct ReachingNeck(HorseSkeleton Skeleton, float[] Shares, Vector3 Target) : Sagittal.IFolding
    {
        public Vector3 FromPoll(float lowering)
        {
            var (poll, pitch) = (Skeleton[Neck1] + Sink(Skeleton, lowering), 0f);
            for (var i = 0; i < NeckJoints; i++)
                poll += Skeleton.Offset(Neck2 + i).Pitched(pitch += lowering * Shares[i]);
            return Target - poll;
        }

        // For a point out of reach, the neck stops just short of pointing at it, where going on would gain next to nothing.
        public float LengthAt(float angle)
        {
            const float LeastBend = 7;
            var (fromPoll, fromBase) = (FromPoll(angle), Target - Skeleton[Neck1] - Sink(Skeleton, angle));
            return (fromBase - fromPoll).Slant > fromBase.Slant - LeastBend ? 0 : fromPoll.Span;
        }
    }
}
