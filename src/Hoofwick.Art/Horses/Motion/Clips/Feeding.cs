using static Hoofwick.Art.Horses.Timing;

namespace Hoofwick.Art.Horses;

/// <summary>Grazing, eating and drinking, each as the pose at some seconds into its clip.</summary>
internal static class Feeding
{
    private const float GrassHeight = 0.05f;

    // Tears off a few mouthfuls along an arc, then lifts its nose a little to chew.
    public static HorsePose Graze(HorseSkeleton skeleton, float t)
    {
        var pause = Hold(t, 5.4f, 6.2f, 7.2f, 8);
        var tug = MathF.Pow(MathF.Max(Wave(t, 0.75f), 0), 4) * (1 - pause);
        var grass = skeleton.EatingPoint with { Y = GrassHeight + (0.02f * tug + 0.13f * pause) * skeleton.Proportions.Legs };
        return Stoop(skeleton, grass + Vector3.Forward * (0.025f * Wave(t, 0.25f) - 0.015f * tug), 1) with
        {
            NeckTurn = 9 * Wave(t, 0.125f),
            HeadTilt = 5 * tug,
            Chewing = 1,
            Lids = 0.2f,
        };
    }

    public static HorsePose Eat(HorseSkeleton skeleton, float t)
    {
        var nudge = new Vector3(0, 0.012f * (1 + Wave(t, 1)), 0.012f * Wave(t, 0.5f));
        return Stoop(skeleton, skeleton.EatingPoint + nudge, 1) with
        {
            HeadTilt = 4 * Wave(t, 0.5f),
            Chewing = 1,
            Lids = 0.25f,
            EarsPricked = 0.4f,
        };
    }

    // The ears flick back with every swallow, and the last mouthful is chewed with the head up.
    public static HorsePose Drink(HorseSkeleton skeleton, float t)
    {
        var gulp = MathF.Max(Wave(t, 1.1f), 0) * Hold(t, 1, 1.3f, 6.2f, 6.6f);
        return Stoop(skeleton, skeleton.DrinkingPoint + Vector3.Up * (0.006f * gulp), Hold(t, 0, 1, 6.5f, 7.6f)) with
        {
            Jaw = 0.12f * gulp,
            EarsBack = 0.45f * gulp,
            EarsPricked = 0.55f,
            Lids = 0.4f * Hold(t, 1, 2, 6, 6.6f),
            Chewing = Hold(t, 6.6f, 6.9f, 7.6f, 8),
        };
    }

    /// <summary>
    /// Takes the muzzle to a point. The shorter the neck, the lower the shoulders must go: a foal straddles its forelegs.
    /// </summary>
    private static HorsePose Stoop(HorseSkeleton skeleton, Vector3 point, float amount)
    {
        const float ComfortableStretch = 0.955f;
        var (neck, poll) = (skeleton[HorseBone.Neck1], skeleton[HorseBone.Head]);
        var stretch = (Vector3.Distance(neck, poll) + Vector3.Distance(poll, skeleton.Muzzle)) * ComfortableStretch;
        var low = skeleton.EatingPoint with { Y = GrassHeight };
        var lack = MathF.Max(Vector3.Distance(neck, low) - stretch, 0) / Posture.SizeOf(skeleton);
        var straddle = Maths.InverseLerp(0, 0.12f, lack);
        return new()
        {
            Reach = amount,
            ReachPoint = point * amount,
            Front = -(0.045f + lack * 0.9f) * amount,
            LeftFore = new() { Ahead = (0.16f + 0.12f * straddle) * amount, Outward = 0.2f * straddle * amount },
            RightFore = new() { Ahead = -(0.12f + 0.1f * straddle) * amount, Outward = 0.2f * straddle * amount },
        };
    }
}
