namespace Hoofwick.Art.Horses;

/// <summary>Bends one leg so that its hoof is where it should be, and never below the ground.</summary>
internal abstract class LegSolver(Posture posture, Leg leg, HorseBone top)
{
    /// <summary>No collarbone holds a horse's leg: its top may slide this far to keep a hoof planted.</summary>
    private const float Slack = 0.07f;

    private const float PasternShareOfCurl = 0.7f;

    /// <summary>The least height at which a held hoof is carried, on any body.</summary>
    private const float Clearance = 0.025f;

    private readonly HorseBone _carrier = HorseSkeleton.ParentOf(top)!.Value;
    private readonly Vector3 _toe = posture.Skeleton.Toe(leg.Hoof) - posture.Skeleton[leg.Hoof];
    private readonly Vector3 _sole = posture.Skeleton.Heel(leg.Hoof) - posture.Skeleton.Toe(leg.Hoof);
    private readonly Vector3 _pastern = posture.Skeleton.Offset(leg.Hoof);

    protected Posture Posture => posture;
    protected HorseBone Top => top;

    /// <summary>From the top of the leg to the fetlock, at rest.</summary>
    protected Vector3 Resting { get; } = posture.Skeleton[leg.Hoof - 1] - posture.Skeleton[top];

    public void Solve(HoofPlacement hoof, LegPose pose)
    {
        if (pose.Held > 0)
            hoof = ClearOfGround(hoof.Towards(HeldPlacement(pose), MathF.Min(pose.Held, 1)), hoof.Toe);

        var lowest = MathF.Min(0, MathF.Min(_sole.Pitched(hoof.Pitch).Y, -_toe.Pitched(hoof.Pitch).Y + _sole.Z / 2));
        var toe = hoof.Toe with { Y = MathF.Max(hoof.Toe.Y, -lowest) };
        var fetlock = toe - _toe.Pitched(hoof.Pitch) - _pastern.Pitched(hoof.Pastern);
        var target = posture.ToRest(_carrier, fetlock) - posture.Skeleton[top];

        // The leg bends in one plane, which swings sideways about its top.
        var drop = MathF.Sqrt(MathF.Max(target.X * target.X + target.Y * target.Y - Resting.X * Resting.X, 0));
        var splay = MathF.Atan2(target.X, -target.Y) - MathF.Atan2(Resting.X, drop);
        Bend(new(Resting.X, -drop, target.Z), hoof.Knee, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, splay));
        posture.Aim(leg.Hoof - 1, Sagittal.Pitch(hoof.Pastern));
        posture.Aim(leg.Hoof, Sagittal.Pitch(hoof.Pitch));
    }

    /// <summary>Turns the bones above the fetlock so that it comes to a point, measured from the top of the leg.</summary>
    protected abstract void Bend(Vector3 target, float knee, Quaternion splay);

    /// <summary>Where a held leg's fetlock is from its top, and the pitch of its cannon.</summary>
    protected abstract (Vector3 Fetlock, float Cannon) Hold(LegPose pose);

    protected void TurnTop(Quaternion splay, float pitch, Vector3 shortfall) =>
        posture.Turn(top, splay * Sagittal.Pitch(pitch), splay * Vector3.MoveTowards(default, shortfall, Slack * posture.Size));

    /// <summary>A hoof rises as soon as it is taken from its print, so that it is never dragged.</summary>
    private static HoofPlacement ClearOfGround(HoofPlacement hoof, Vector3 print)
    {
        var least = MathF.Min(print.Y + Vector2.Distance(hoof.Toe.XZ, print.XZ), Clearance);
        return hoof with { Toe = hoof.Toe with { Y = MathF.Max(hoof.Toe.Y, least) } };
    }

    private HoofPlacement HeldPlacement(LegPose pose)
    {
        var (fetlock, cannon) = Hold(pose);
        cannon += (posture.RotationOf(_carrier) * -Vector3.Up).Slant;
        var (pastern, pitch) = (cannon + pose.Curl * PasternShareOfCurl, cannon + pose.Curl);
        var toe = posture.Carry(_carrier, posture.Skeleton[top] + fetlock) + _pastern.Pitched(pastern) + _toe.Pitched(pitch);
        return new(toe, pitch, pastern, pose.Fold);
    }
}
