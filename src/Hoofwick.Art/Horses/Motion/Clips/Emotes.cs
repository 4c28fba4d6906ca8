using static Hoofwick.Art.Horses.Timing;

namespace Hoofwick.Art.Horses;

/// <summary>What a horse does to pass the time or speak its mind, each as the pose at some seconds into its clip.</summary>
internal static class Emotes
{
    // The shake starts at the poll and runs down the neck into the body.
    public static HorsePose HeadShake(float t) => new()
    {
        NeckDown = Keys(t, (0, 0), (0.2f, -5), (0.55f, 20), (1.3f, 16), (1.75f, -4), (2.2f, 0)),
        HeadDown = Keys(t, (0.1f, 0), (0.55f, -24), (1.35f, -20), (1.85f, 4), (2.2f, 0)),
        HeadTilt = 22 * Shake(t, 0.35f, 1.6f, 3.6f),
        NeckTwist = 26 * Shake(t, 0.39f, 1.64f, 3.6f),
        NeckTurn = 12 * Shake(t, 0.43f, 1.68f, 3.6f),
        Lean = 0.7f * Shake(t, 0.5f, 1.75f, 3.6f),
        Lids = 0.8f * Hold(t, 0.3f, 0.45f, 1.3f, 1.6f),
        EarsBack = 0.55f * Hold(t, 0.2f, 0.45f, 1.4f, 1.7f),
        TailSwing = 22 * Shake(t, 0.8f, 2.1f, 1.5f),
    };

    public static HorsePose LookDown(float t) => new()
    {
        NeckDown = Keys(t, (0, 0), (0.25f, -3), (1.1f, 58), (2, 62), (2.85f, -3), (3.2f, 0)),
        HeadDown = Keys(t, (0.1f, 0), (0.5f, 5), (1.25f, -42), (2.1f, -46), (2.7f, -2), (3.2f, 0)) + 2.5f * Shake(t, 1.2f, 2.1f, 3),
        NeckTurn = Keys(t, (0.7f, 0), (1.3f, -9), (2, 8), (2.8f, 0)),
        Front = -0.025f * Hold(t, 0.3f, 1.1f, 2, 2.8f),
        Forward = 0.03f * Hold(t, 0.3f, 1.2f, 2, 2.9f),
        EarsPricked = Hold(t, 0, 0.3f, 2.2f, 2.8f),
    };

    public static HorsePose LookRightDip(float t) => Look(t, 0.8f) with
    {
        NeckDown = Keys(t, (0, 0), (0.6f, -4), (1.3f, 30), (1.75f, 26), (2.4f, -3), (3, 0)),
        HeadDown = Keys(t, (0.7f, 0), (1.1f, 6), (1.5f, -16), (2, -8), (2.6f, 0)),
    };

    public static HorsePose LookLeft(float t) => Look(t, 1).Mirrored;

    /// <summary>Looks round to the right and back in three seconds. The head leads and the body follows.</summary>
    public static HorsePose Look(float t, float far) => new()
    {
        HeadTurn = far * Keys(t, (0, 0), (0.45f, 22), (1.9f, 18), (2.45f, -4), (2.9f, 0)),
        NeckTurn = far * Keys(t, (0.1f, 0), (0.8f, 62), (1.1f, 58), (1.95f, 60), (2.8f, 0)),
        Bend = far * 9 * Hold(t, 0.2f, 1, 2, 2.9f),
        Sideways = -0.02f * Hold(t, 0.2f, 1, 2, 2.9f),
        NeckDown = -5 * Hold(t, 0, 0.6f, 1.9f, 2.7f),
        HeadTilt = -7 * Hold(t, 0.9f, 1.3f, 1.8f, 2.3f),
        EarsPricked = Hold(t, 0, 0.2f, 2.2f, 2.8f),
    };

    // Snatches its head away with pinned ears, shakes it, stamps and lashes its tail.
    public static HorsePose Irritated(float t) => new()
    {
        NeckDown = Keys(t, (0, 0), (0.22f, -17), (0.6f, -8), (0.95f, 8), (1.3f, -3), (1.8f, 0)),
        HeadDown = Keys(t, (0, 0), (0.28f, -22), (0.65f, 2), (1, 8), (1.7f, 0)),
        NeckTurn = 20 * Shake(t, 0.15f, 1.5f, 2.2f),
        HeadTurn = 14 * Shake(t, 0.1f, 1.45f, 2.2f),
        HeadTilt = 12 * Shake(t, 0.2f, 1.5f, 2.2f),
        Forward = -0.05f * Hold(t, 0, 0.3f, 0.8f, 1.6f),
        Sideways = -0.025f * Hold(t, 0.2f, 0.5f, 0.9f, 1.4f),
        RightFore = LegPose.Holding(Keys(t, (0.35f, 0), (0.68f, 1), (0.76f, 0.9f), (0.9f, 0)), 54, 88, 35),
        EarsPinned = Hold(t, 0, 0.12f, 1.2f, 1.7f),
        Lids = 0.55f * Hold(t, 0, 0.1f, 0.6f, 1),
        TailSwing = 48 * Shake(t, 0.1f, 1.7f, 1.7f),
        TailLift = 22 * Hold(t, 0, 0.3f, 1, 1.6f),
    };

    /// <summary>How far the mouth is open: a soft nicker.</summary>
    public static float Mouthing(float t) => 0.42f + 0.2f * Wave(t, 3);
}
