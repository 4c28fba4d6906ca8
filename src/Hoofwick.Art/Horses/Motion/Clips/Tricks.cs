/*
 * Works out each trick from the time alone, as a few named strengths between 0 and 1 or -1 and 1
 * that are then shared by many parts of the pose. That sharing keeps body, neck and legs in step,
 * so a change to one strength moves them all. Supporting hooves are set before the weight goes
 * onto them and let go at about the time it comes off. The poses settle between 3.5 and 3.9
 * seconds, with only the pricked ears of PullLead left at 1.
 */
using static Hoofwick.Art.Horses.Timing;

namespace Hoofwick.Art.Horses;

/// <summary>The five tricks, each as the pose at some seconds into its clip.</summary>
internal static class Tricks
{
    // Rocks back, lays one foreleg out in front and sinks towards the other knee.
    public static HorsePose Bow(float t)
    {
        // The stance is complete at 0.15 seconds, before the sinking starts at 0.55, and lets go
        // only from 3.1, when the horse is almost up again. With a shorter stance the hooves would
        // slide under the lowered body.
        var (down, stance) = (Hold(t, 0.55f, 1.5f, 2.3f, 3.15f), Hold(t, 0, 0.15f, 3.1f, 3.25f));
        return new()
        {
            Front = -0.39f * down + Keys(t, (0, 0), (0.35f, 0.015f), (0.7f, 0), (1.4f, 0), (1.6f, -0.012f), (1.9f, 0)),
            Hind = -0.03f * down,
            Forward = -0.24f * Hold(t, 0.4f, 1.4f, 2.35f, 3.3f),
            Arch = -5 * down,
            NeckDown = Keys(t, (0, 0), (0.45f, -12), (1.65f, 30), (2.2f, 32), (2.95f, -14), (3.8f, 0)),
            NeckArch = 20 * Hold(t, 0.3f, 1.5f, 2.4f, 3.5f),
            HeadDown = Keys(t, (0.1f, 0), (0.6f, 4), (1.8f, -26), (2.3f, -26), (3.1f, 2), (3.8f, 0)),
            RightFore = new() { Ahead = 0.44f * stance },
            LeftFore = LegPose.Holding(Hold(t, 0.45f, 1, 2.65f, 3.2f), 20 + 10 * down, 98, 50 - 22 * down),
            LeftHind = new() { Ahead = -0.08f * stance },
            Lids = 0.7f * Hold(t, 1.3f, 1.6f, 2.1f, 2.4f),
            EarsPricked = Hold(t, 0, 0.3f, 3.3f, 3.8f),
            TailLift = 14 * down,
        };
    }

    // Gathers itself over its hocks, rises, paws the air and lands one hoof after the other.
    public static HorsePose Rear(float t)
    {
        // The forelegs take paw with opposite signs, so one strikes out while the other draws
        // back. The stance of the hind legs outlasts the landing of both forelegs, at 2.66 and
        // 2.74 seconds.
        var (paw, stance) = (Wave(t - 0.9f, 1.4f) * Hold(t, 0.8f, 1.2f, 1.9f, 2.3f), Hold(t, 0, 0.1f, 2.8f, 3));
        // The reach lags the paw by 0.12 seconds, so the fold follows the swing. It has no Hold of
        // its own, because the weights of the two legs already fade it.
        var (reach, descent) = (26 * Wave(t - 1.02f, 1.4f), Maths.SmoothStep(2.1f, 2.6f, t));
        // On the way down swing goes from 42 to 25 and fold from 88 to 26, which opens the legs
        // for the ground. A fold of 26 still leaves room for the reach of 26, so neither leg folds
        // below 0.
        var (swing, fold) = (42 - 17 * descent, 88 - 62 * descent);
        return new()
        {
            Rear = Keys(t, (0.5f, 0), (0.85f, 25), (1.3f, 43), (1.9f, 45), (2.3f, 30), (2.68f, 0)),
            Front = Keys(t, (0, 0), (0.42f, -0.08f), (0.65f, -0.04f), (2.55f, -0.03f), (2.8f, -0.085f), (3.25f, 0)),
            Hind = Keys(t, (0.1f, 0), (0.7f, -0.14f), (1.4f, -0.11f), (2, -0.11f), (2.45f, -0.13f), (3.1f, 0)),
            Forward = Keys(t, (0, 0), (0.55f, -0.06f), (1.3f, 0.08f), (2, 0.08f), (2.85f, 0.03f), (3.4f, 0)),
            Arch = Keys(t, (0.1f, 0), (0.6f, 12), (1.3f, 1), (2, 1), (2.45f, 8), (2.9f, 0)),
            NeckDown = Keys(t, (0, 0), (0.35f, 12), (0.75f, -2), (1.4f, 12), (2, 14), (2.55f, -8), (2.95f, 10), (3.6f, 0)),
            NeckArch = 14 * Hold(t, 0.6f, 1.3f, 2.1f, 2.8f),
            HeadDown = Keys(t, (0.4f, 0), (0.9f, -8), (1.5f, -4), (2.1f, 4), (2.7f, 0), (3.05f, -7), (3.6f, 0)),
            NeckTurn = 9 * Shake(t, 1, 2.4f, 0.8f),
            LeftFore = LegPose.Holding(Hold(t, 0.5f, 0.85f, 2.3f, 2.66f), swing + 17 * paw, fold - reach, 45),
            RightFore = LegPose.Holding(Hold(t, 0.56f, 0.92f, 2.36f, 2.74f), swing - 17 * paw, fold + reach, 45),
            LeftHind = new() { Ahead = 0.3f * stance, Outward = 0.04f * stance },
            RightHind = new() { Ahead = 0.22f * stance, Outward = 0.04f * stance },
            Jaw = 0.65f * Hold(t, 1, 1.25f, 1.8f, 2.1f),
            EarsPricked = Hold(t, 0, 0.3f, 3, 3.6f),
            TailLift = 42 * Hold(t, 0.4f, 1.1f, 2.2f, 3.1f),
        };
    }

    // Strikes the ground three times, watching its hoof, then looks up for praise.
    public static HorsePose Count(float t)
    {
        // End comes to 2.65 seconds. The watching and the look up move with it, but EarsPricked
        // has fixed times and must be changed by hand if the number or length of the beats
        // changes.
        const float Start = 0.4f, Beat = 0.75f, End = Start + 3 * Beat;
        // The place within the current strike, from 0 to 1: at 1.3 seconds, 0.9 / 0.75 is 1.2, so
        // the second strike is 0.2 through. Outside the strikes it is 0, which keeps the hoof
        // down.
        var beat = t is > Start and < End ? (t - Start) / Beat % 1 : 0;
        // Back at 0 by 0.86 of the beat, so the hoof rests for about 0.1 seconds. This also hides
        // the jump in the leg's fold and curl when the beat starts again, since their weight is
        // then 0.
        var raised = Keys(beat, (0, 0), (0.42f, 1), (0.6f, 0.95f), (0.86f, 0));
        var watching = Hold(t, 0, 0.5f, End - 0.1f, End + 0.4f);
        return new()
        {
            Sideways = -0.035f * watching,
            Forward = -0.03f * watching,
            Front = 0.012f * raised - 0.008f * watching,
            NeckDown = 18 * watching - 7 * raised - 8 * Hold(t, End, End + 0.4f, End + 0.5f, End + 0.95f),
            NeckArch = 14 * watching,
            NeckTurn = 8 * watching,
            HeadDown = -12 * watching - 4 * raised,
            HeadTilt = 9 * Hold(t, End, End + 0.4f, End + 0.6f, End + 0.95f),
            RightFore = LegPose.Holding(raised, 62, Keys(beat, (0.3f, 98), (0.72f, 36)), Keys(beat, (0.3f, 50), (0.7f, 20))),
            EarsPricked = Hold(t, 0, 0.3f, 3.2f, 3.6f),
        };
    }

    // Takes the rope in its teeth, sits back against it and tugs, then lets go with a toss.
    public static HorsePose PullLead(float t)
    {
        // The forelegs are planted by 0.4 and 0.7 seconds, before the bracing starts at 0.8. The
        // tugs are strongest from 1.47 to 1.95 seconds and end at 2.75, while the horse is easing
        // off.
        var (braced, tug) = (Hold(t, 0.8f, 1.3f, 2.5f, 3.1f), Shake(t, 1.15f, 2.75f, 2));
        return new()
        {
            Forward = 0.06f * Hold(t, 0, 0.55f, 0.7f, 1.1f) - 0.17f * braced - 0.035f * tug,
            Hind = -0.1f * braced - 0.012f * tug,
            Front = -0.03f * braced,
            Arch = 10 * braced,
            NeckDown = Keys(t, (0, 0), (0.6f, 36), (0.8f, 38), (1.3f, 20), (2.4f, 18), (2.8f, -14), (3.5f, 0)) - 7 * tug,
            HeadDown = Keys(t, (0, 0), (0.55f, -46), (0.85f, -38), (1.3f, -40), (2.45f, -38), (2.85f, -14), (3.5f, 0)) + 9 * tug,
            NeckTurn = 15 * Shake(t, 1.15f, 2.75f, 1),
            HeadTilt = 13 * Shake(t, 1.2f, 2.8f, 1),
            Jaw = Hold(t, 0.25f, 0.5f, 0.62f, 0.78f) + 0.15f * braced + 0.6f * Hold(t, 2.55f, 2.7f, 2.85f, 3.1f),
            LeftFore = new() { Ahead = 0.14f * Hold(t, 0.3f, 0.4f, 2.9f, 3), Outward = 0.04f * braced },
            RightFore = new() { Ahead = 0.1f * Hold(t, 0.6f, 0.7f, 2.9f, 3), Outward = 0.04f * braced },
            EarsPricked = 1 - braced,
            EarsBack = braced,
            TailSwing = 32 * Shake(t, 1.1f, 3.1f, 1.3f),
            TailLift = 16 * braced,
        };
    }

    // Trots proudly on the spot, swaying to the beat, and ends with a foreleg flung out in salute.
    public static HorsePose Dance(float t)
    {
        // The 2.4 seconds between Start and End hold exactly 3 strides, so the wave is at 0 where
        // the trot is cut in and out. Other values need whole strides too, or the legs would jump.
        const float Start = 0.3f, End = 2.7f, StridesPerSecond = 1.25f;
        var beat = t is > Start and < End ? Wave(t - Start, StridesPerSecond) : 0;
        // The two halves of the wave lift the diagonal pairs in turn: at 0.5 seconds left is 1 and
        // right is 0, and at 0.9 seconds it is the other way round. Their sum therefore lifts the
        // body twice in each stride.
        var (left, right) = (Maths.SmoothStep(0, 1, beat), Maths.SmoothStep(0, 1, -beat));
        // The salute begins as the last right step fades, so the sum that weights the right
        // foreleg stays within 1.
        var (proud, salute) = (Hold(t, 0, 0.45f, 3.3f, 3.9f), Hold(t, End - 0.05f, 3.05f, 3.3f, 3.75f));
        // Starts from the fold of 100 that the left foreleg has in the trot, then straightens the
        // leg for the salute.
        var fling = Keys(t, (2.9f, 100), (3.15f, 12), (3.4f, 16), (3.7f, 45));
        // Runs 0.08 seconds behind the legs, so it is not at 0 when the trot starts or stops, and
        // the Hold has to fade it in and out.
        var sway = Wave(t - Start - 0.08f, StridesPerSecond) * Hold(t, Start, 0.6f, 2.4f, End + 0.1f);
        return new()
        {
            Front = -0.025f * proud + 0.04f * (left + right + salute),
            Hind = -0.06f * proud + 0.035f * (left + right),
            Forward = -0.05f * proud,
            Sideways = 0.025f * sway,
            Arch = 9 * proud,
            Bend = -7 * sway,
            HipDrop = 3 * sway,
            NeckDown = -6 * proud - 3 * (left + right) - 6 * salute,
            NeckArch = 22 * proud,
            NeckTurn = -13 * sway,
            HeadDown = -6 * proud - 10 * salute,
            HeadTilt = 7 * sway,
            LeftFore = LegPose.Holding(left, 66, 100, 45),
            RightHind = LegPose.Holding(left, 9, 46, 50),
            RightFore = LegPose.Holding(right + salute, 66 + 14 * salute, fling, 45 - 25 * salute),
            LeftHind = LegPose.Holding(right, 9, 46, 50),
            EarsPricked = proud,
            TailLift = 32 * proud,
            TailSwing = 22 * sway,
        };
    }
}
