/*
 * Turns a time in seconds into a new HorsePose for each response, with no state kept between
 * calls. LeanIntoStroke, LiftHoof, AwaitSaddle and AwaitLead ride on waves that come round every 4
 * seconds, and SideStep on one that comes round every second. ResentSaddle and Spook are single
 * events instead, whose shapes have died away by 1.8 and 2.4 seconds. Stumble is laid over
 * SideStep, so a change to the side step changes the stumble too.
 */
using static Hoofwick.Art.Horses.Timing;

namespace Hoofwick.Art.Horses;

/// <summary>How a horse answers being cared for and schooled, each as the pose at some seconds into its clip.</summary>
internal static class Handling
{
    /// <summary>
    /// The head trails the neck because its waves run 0.2 and 0.3 seconds late. The wave rates are
    /// multiples of 0.25 a second, so the pose at 4 seconds meets the one at 0. Chewing is a single
    /// Hold between 2 and 3.8 seconds and is 0 at both ends, which keeps that join smooth.
    /// </summary>
    public static HorsePose LeanIntoStroke(float t) => new()
    {
        Forward = 0.03f + 0.01f * Wave(t, 0.5f),
        NeckDown = 13 + 2.5f * Wave(t, 0.5f),
        NeckTurn = 5 * Wave(t, 0.25f),
        HeadDown = -13 - 4 * Wave(t - 0.2f, 0.5f),
        HeadTilt = 5 + 7 * Wave(t - 0.3f, 0.25f),
        Lids = 0.6f + 0.2f * Wave(t, 0.25f),
        EarsBack = 0.5f,
        EarsPricked = 0.3f,
        Chewing = 0.4f * Hold(t, 2, 2.4f, 3.3f, 3.8f),
        TailSwing = 9 * Wave(t, 0.5f),
    };

    /// <summary>
    /// The leg is held at full weight from the first moment, so the clip has no lifting or lowering
    /// of its own. The body shifts the opposite way to Count, which raises the right foreleg, and
    /// the negative turns bring the head round to the left, towards the raised leg.
    /// </summary>
    public static HorsePose LiftHoof(float t) => new()
    {
        Sideways = 0.035f + 0.005f * Wave(t, 0.25f),
        Forward = -0.025f,
        NeckDown = 10,
        NeckTurn = -20 + 4 * Wave(t, 0.25f),
        HeadDown = -5,
        HeadTurn = -8,
        EarsBack = 0.4f,
        LeftFore = LegPose.Holding(1, 24 + 1.5f * Wave(t, 0.5f), 108, 55),
    };

    /// <summary>
    /// Only the ears move: they go from 0.35 to 0.6 at 1 second and to 0.1 at 3 seconds.
    /// </summary>
    public static HorsePose AwaitSaddle(float t) => new()
    {
        AtEase = 0.45f,
        NeckDown = 5,
        NeckArch = 5,
        HeadDown = -5,
        EarsBack = 0.35f + 0.25f * Wave(t, 0.25f),
    };

    // Hollows its back, glares round at the saddle and lifts a hind leg in warning.
    public static HorsePose ResentSaddle(float t) => new()
    {
        Arch = -6 * Hold(t, 0, 0.2f, 0.7f, 1.4f),
        Bend = -9 * Hold(t, 0.1f, 0.5f, 0.9f, 1.6f),
        NeckDown = Keys(t, (0, 0), (0.2f, -13), (0.7f, 4), (1.2f, -3), (1.8f, 0)),
        NeckTurn = -46 * Hold(t, 0.1f, 0.5f, 0.85f, 1.5f),
        HeadTurn = -16 * Hold(t, 0, 0.35f, 0.8f, 1.3f),
        HeadDown = 12 * Shake(t, 0, 1.4f, 2.2f),
        HipDrop = -3 * Hold(t, 0.3f, 0.6f, 0.8f, 1.1f),
        LeftHind = LegPose.Holding(Keys(t, (0.35f, 0), (0.7f, 1), (0.8f, 0.9f), (0.98f, 0)), 8, 66, 62),
        EarsPinned = Hold(t, 0, 0.12f, 1.2f, 1.7f),
        TailSwing = 50 * Shake(t, 0.05f, 1.7f, 1.7f),
        TailLift = 22 * Hold(t, 0, 0.3f, 1, 1.6f),
    };

    // Flinches, shies up off its forelegs and comes down snorting.
    public static HorsePose Spook(float t) => new()
    {
        Front = Keys(t, (0, 0), (0.14f, -0.06f), (0.3f, 0), (0.95f, 0), (1.12f, -0.07f), (1.5f, 0)),
        Hind = Keys(t, (0, 0), (0.2f, -0.08f), (0.6f, -0.1f), (1.1f, -0.02f), (1.6f, 0)),
        Rear = Keys(t, (0.16f, 0), (0.55f, 19), (0.72f, 17), (1.02f, 0)),
        Forward = -0.09f * Hold(t, 0, 0.3f, 0.8f, 1.6f),
        Arch = 9 * Hold(t, 0, 0.3f, 0.7f, 1.2f),
        NeckDown = Keys(t, (0, 0), (0.2f, -17), (0.6f, -6), (1, -12), (1.25f, 6), (1.7f, -7), (2.4f, 0)),
        HeadDown = Keys(t, (0, 0), (0.28f, -18), (0.7f, 2), (1.3f, 8), (2.2f, 0)),
        NeckTurn = 20 * Hold(t, 0, 0.35f, 0.7f, 1.2f) + 10 * Shake(t, 1.2f, 2.2f, 2.6f),
        HeadTilt = 12 * Shake(t, 1.2f, 2.2f, 2.6f),
        LeftFore = LegPose.Holding(Hold(t, 0.16f, 0.4f, 0.7f, 1), 48, Keys(t, (0.55f, 92), (0.95f, 30)), 40),
        RightFore = LegPose.Holding(Hold(t, 0.2f, 0.46f, 0.76f, 1.08f), 30, Keys(t, (0.6f, 78), (1, 30)), 45),
        Jaw = 0.7f * Hold(t, 0.15f, 0.3f, 0.8f, 1.1f),
        Lids = -0.2f * Hold(t, 0, 0.1f, 1.6f, 2.2f),
        EarsPinned = Hold(t, 0, 0.1f, 1.2f, 2),
        TailLift = 38 * Hold(t, 0, 0.25f, 1.2f, 2.2f),
        TailSwing = 34 * Shake(t, 0.6f, 2.3f, 1.6f),
    };

    /// <summary>
    /// The neck drifts between -4 and -2 over 4 seconds, and the rest is still.
    /// </summary>
    public static HorsePose AwaitLead(float t) =>
        new() { AtEase = 0.35f, NeckDown = -3 + Wave(t, 0.25f), NeckArch = 6, EarsPricked = 0.8f };

    /// <summary>
    /// To the right. The far legs cross in front, and the horse looks away from where it is going, as in a leg-yield.
    /// </summary>
    public static HorsePose SideStep(float t) => new()
    {
        Bend = -8,
        Lean = 1,
        NeckDown = -6,
        NeckArch = 12,
        NeckTurn = -14 + 2 * Wave(t, 1),
        EarsBack = 0.3f,
        TailLift = 10,
        LeftFore = new() { Ahead = 0.13f },
        RightFore = new() { Ahead = -0.08f },
        LeftHind = new() { Ahead = 0.13f },
        RightHind = new() { Ahead = -0.08f },
    };

    // Catches a toe on the way to the right, pitches forwards, and throws its head up to save itself.
    public static HorsePose Stumble(float t)
    {
        // SideStep builds a new pose on each call, so the additions below cannot pile up from one
        // moment to the next.
        var pose = SideStep(t);
        // Each addition is back at 0 by 1.6 seconds, which leaves the plain side step. Lean,
        // NeckDown, TailLift and RightFore are set in both poses, so their final values depend on
        // the side step as well.
        pose.Add(new()
        {
            Front = Keys(t, (0.1f, 0), (0.42f, -0.15f), (0.58f, -0.13f), (0.9f, 0.01f), (1.2f, 0)),
            Forward = 0.07f * Hold(t, 0.1f, 0.45f, 0.6f, 1.1f),
            Lean = 3.5f * Hold(t, 0.1f, 0.4f, 0.6f, 1.1f),
            NeckDown = Keys(t, (0.1f, 0), (0.5f, 30), (0.9f, -16), (1.5f, 0)),
            HeadDown = Keys(t, (0.15f, 0), (0.5f, -30), (0.95f, -8), (1.5f, 0)),
            HeadTilt = 12 * Shake(t, 0.9f, 1.6f, 3),
            RightFore = LegPose.Holding(Hold(t, 0.05f, 0.3f, 0.5f, 0.85f), 22, 62, 55),
            EarsPinned = 0.7f * Hold(t, 0.1f, 0.3f, 1, 1.5f),
            Lids = -0.2f * Hold(t, 0.1f, 0.2f, 0.9f, 1.3f),
            TailLift = 32 * Hold(t, 0.1f, 0.4f, 0.7f, 1.3f),
        });
        // Add has changed the pose in place, so the same variable is returned.
        return pose;
    }
}
