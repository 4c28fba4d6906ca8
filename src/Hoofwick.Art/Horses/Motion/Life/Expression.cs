/*
 * Layers small signs of life over the blended pose once HorseRig has solved the topline and legs.
 * Each advance mixes the pose with the horse's habits and sets the ear, lid and jaw bones through
 * the posture. Breathing alone carries state between calls, as it quickens and calms gradually
 * with speed.
 */
using static Hoofwick.Art.Horses.HorseBone;

namespace Hoofwick.Art.Horses;

/// <summary>Moves the ears, lids, jaw and ribs.</summary>
internal sealed class Expression(Posture posture, Habits habits)
{
    private const float ChewsPerSecond = 1.7f;
    private const float RestingBreathsPerSecond = 0.24f;
    private const float SecondsToRecover = 8;

    private float _breath;
    private float _exertion;

    public void Advance(in HorsePose pose, float mouth, float speed, float clock, float seconds)
    {
        TurnEar(EarLeft, pose, clock);
        TurnEar(EarRight, pose, clock);

        // A blink closes what is still open: lids at 0.4 with a blink of 0.5 come to 0.7.
        var closed = float.Lerp(pose.Lids, 1, habits.Blink(clock));
        posture.Turn(LidLeft, posture.Skeleton.CloseLid(LidLeft, closed));
        posture.Turn(LidRight, posture.Skeleton.CloseLid(LidRight, closed));

        // A horse chews in circles: the jaw drops, swings aside and grinds back.
        var (aside, drop) = MathF.SinCos(clock * ChewsPerSecond * MathF.Tau);
        // The wider of pose and mouth layer counts, not their sum. Full chewing adds between 0 and
        // 0.3.
        var open = Maths.Clamp01(MathF.Max(pose.Jaw, mouth) + pose.Chewing * 0.15f * (1 + drop));
        posture.Turn(Jaw, Quaternion.Euler(0, 1.8f * aside * pose.Chewing, 0) * HorseSkeleton.OpenJaw(open));
        Breathe(speed, seconds);
    }

    private void TurnEar(HorseBone ear, in HorsePose pose, float clock)
    {
        // Any deliberate ear pose fades out the idle flicking.
        var attention = Maths.Clamp01(pose.EarsPricked + pose.EarsBack + pose.EarsPinned);
        // Only the ear on the side the neck turns to gets a positive value; a turn of 45 gives
        // 0.5, and so 0.25 of back below.
        var towardsTurn = Maths.Clamp01(pose.NeckTurn * MathF.Sign(posture.Skeleton[ear].X) / 90);
        var back = Maths.Clamp01(habits.Ear(ear, clock) * (1 - attention) + pose.EarsBack + pose.EarsPinned + towardsTurn * 0.5f);
        posture.Turn(ear, posture.Skeleton.TurnEar(ear, 110 * back, 16 * back + 42 * pose.EarsPinned - 6 * pose.EarsPricked));
    }

    private void Breathe(float speed, float seconds)
    {
        // Closes about an eighth of the gap each second, both when tiring and when recovering.
        _exertion = Maths.Lerp(_exertion, Maths.Clamp01(speed / GaitSpeeds.Canter), seconds / SecondsToRecover);
        // Summing the phase lets the rate change, from 0.24 to 1.2 breaths a second, without a
        // jump in the ribs.
        _breath = (_breath + seconds * RestingBreathsPerSecond * (1 + 4 * _exertion)) % 1;
        var swell = (0.016f + 0.014f * _exertion) * Curve.Through(_breath, (0, -1), (0.4f, 1), (0.9f, -1));
        posture.Scale(Ribs, new(1 + swell, 1 + swell * 0.6f, 1));
    }
}
