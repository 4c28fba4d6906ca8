/*
 * Fits the bones from shoulder blade to cannon between the trunk and a fetlock position. The
 * inherited Solve calls Hold first, if the leg is held at all, to learn where its angles put the
 * fetlock, and then Bend for the final target. Both take the blade's pitch from BladeFor.
 */
namespace Hoofwick.Art.Horses;

/// <summary>
/// A foreleg: the shoulder blade swings with it, the knee folds as it is told, and shoulder and elbow take up the rest.
/// </summary>
internal sealed class ForelegSolver(Posture posture, Leg leg) : LegSolver(posture, leg, leg.Hoof - 5)
{
    private const float BladeShareOfSwing = 0.5f;
    private const float BladeTravel = 17;
    private const float ArmShareOfSwing = 0.42f;
    private const float MostFold = 150;

    /// <summary>From shoulder to fetlock is the lower leg's length plus a share of the arm's, which lies within these.</summary>
    private const float MostClosed = -0.4f, Open = 0.7f, MostOpen = 0.96f;

    private readonly Vector3 _blade = posture.Skeleton.Offset(leg.Hoof - 4);
    private readonly Vector3 _arm = posture.Skeleton.Offset(leg.Hoof - 3);
    private readonly Vector3 _forearm = posture.Skeleton.Offset(leg.Hoof - 2);
    private readonly Vector3 _cannon = posture.Skeleton.Offset(leg.Hoof - 1);

    protected override void Bend(Vector3 target, float knee, Quaternion splay)
    {
        var blade = BladeFor(target.Slant - Resting.Slant - knee * 0.2f);
        var reach = target - _blade.Pitched(blade);
        // The knee folds more than asked where the lower leg would otherwise be over 0.4 arm
        // lengths longer than the reach, which the elbow could not take up.
        knee = MathF.Max(knee, KneeFor(reach.Span - _arm.Span * MostClosed));

        var lower = _forearm + _cannon.Pitched(knee);
        var distance = lower.Span + _arm.Span * Sagittal.Eased((reach.Span - lower.Span) / _arm.Span, Open, MostOpen);
        var arm = reach.Slant + Sagittal.Corner(_arm.Span, distance, lower.Span) - _arm.Slant;
        var forearm = reach.Slant - Sagittal.Corner(lower.Span, distance, _arm.Span) - lower.Slant;

        // Easing can leave the chain short of the target, so the top slides by what is missing,
        // within its slack.
        TurnTop(splay, blade, reach - _arm.Pitched(arm) - lower.Pitched(forearm));
        // The angles so far are pitches against the trunk, while Turn wants them against the
        // parent bone, hence the differences.
        Posture.Turn(Top + 1, Sagittal.Pitch(arm - blade));
        Posture.Turn(Top + 2, Sagittal.Pitch(forearm - arm));
        Posture.Turn(Top + 3, Sagittal.Pitch(knee));
    }

    protected override (Vector3 Fetlock, float Cannon) Hold(LegPose pose)
    {
        // Swing counts forwards but pitch backwards: swing 30 with fold 70 pitches the forearm -30
        // and the cannon 40.
        var (arm, cannon) = (-pose.Swing * ArmShareOfSwing, pose.Fold - pose.Swing);
        return (_blade.Pitched(BladeFor(arm)) + _arm.Pitched(arm) + _forearm.Pitched(-pose.Swing) + _cannon.Pitched(cannon), cannon);
    }

    private static float BladeFor(float swing) => BladeTravel * MathF.Tanh(swing * BladeShareOfSwing / BladeTravel);

    /// <summary>
    /// A length of zero or less gives the full 150, and one beyond both bones gives 0.
    /// </summary>
    private float KneeFor(float lowerLength) =>
        MathF.Min(180 - Sagittal.Corner(_forearm.Span, _cannon.Span, MathF.Max(lowerLength, 0)), MostFold);
}
