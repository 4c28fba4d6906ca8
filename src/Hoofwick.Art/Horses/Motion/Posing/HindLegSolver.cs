/*
 * Reduces stifle and hock to a single fold angle. Bend searches for the fold that gives the wanted
 * length, then turns the hip until the folded leg points at the target; the knee angle it is
 * passed plays no part. Hold goes the other way, from a pose's fold and swing to a fetlock
 * position.
 */
namespace Hoofwick.Art.Horses;

/// <summary>A hind leg: tendons make stifle and hock fold together, so one angle sets its length and the hip aims it.</summary>
internal sealed class HindLegSolver(Posture posture, Leg leg) : LegSolver(posture, leg, leg.Hoof - 4)
{
    private const float StifleShareOfFold = 0.72f;
    private const float LeastFold = -24;
    private const float MostFold = 100;

    private readonly Bones _bones = new(
        posture.Skeleton.Offset(leg.Hoof - 3), posture.Skeleton.Offset(leg.Hoof - 2), posture.Skeleton.Offset(leg.Hoof - 1));

    protected override void Bend(Vector3 target, float knee, Quaternion splay)
    {
        // Up to its resting length the leg follows exactly; beyond that it only nears its length
        // at -24 degrees.
        var length = Sagittal.Eased(target.Span, Resting.Span, _bones.LengthAt(LeastFold));
        var fold = Sagittal.AngleFor(_bones, length, LeastFold, MostFold);
        var folded = _bones.Folded(fold);
        var hip = target.Slant - folded.Slant;
        TurnTop(splay, hip, target - folded.Pitched(hip));
        Posture.Turn(Top + 1, Sagittal.Pitch(fold * StifleShareOfFold));
        Posture.Turn(Top + 2, Sagittal.Pitch(-fold));
    }

    protected override (Vector3 Fetlock, float Cannon) Hold(LegPose pose)
    {
        var folded = _bones.Folded(pose.Fold);
        var hip = Resting.Slant - pose.Swing - folded.Slant;
        return (folded.Pitched(hip), hip + pose.Fold * (StifleShareOfFold - 1));
    }

    private readonly record struct Bones(Vector3 Thigh, Vector3 Gaskin, Vector3 Cannon) : Sagittal.IFolding
    {
        /// <summary>
        /// Pitches here are against the thigh: a fold of 50 turns the gaskin by 36 and the cannon
        /// by -14.
        /// </summary>
        public Vector3 Folded(float fold) =>
            Thigh + Gaskin.Pitched(fold * StifleShareOfFold) + Cannon.Pitched(fold * (StifleShareOfFold - 1));

        public float LengthAt(float angle) => Folded(angle).Span;
    }
}
