/*
 * Shapes both jumps with one set of curves over a single second. Jump scales them by height and
 * scope, then has Foreleg and HindLeg pose the legs, the right ones slightly behind the left.
 */
using static Hoofwick.Art.Horses.Timing;

namespace Hoofwick.Art.Horses;

/// <summary>
/// The two jumps, as the pose at some seconds into the one that each lasts. The game moves the horse only along the ground.
/// </summary>
internal static class Jumps
{
    /// <summary>
    /// The smaller scope flattens the movement as well: Rear peaks at 0.62 * 26, about 16, against
    /// 26 in High.
    /// </summary>
    public static HorsePose Low(float t) => Jump(t, height: 0.3f, scope: 0.62f);

    public static HorsePose High(float t) => Jump(t, height: 0.68f, scope: 1);

    // The forehand lifts, the quarters thrust, the back rounds over the pole, and the forelegs reach for the ground.
    private static HorsePose Jump(float t, float height, float scope)
    {
        const float TakeOff = 0.17f, Landing = 0.85f;
        // The share of the flight that is over, which Height turns into an arc: 0 at either end
        // and the full height halfway, at 0.51 seconds. Outside 0 to 1 the arc would turn
        // negative.
        var flight = Maths.InverseLerp(TakeOff, Landing, t);
        // Stays 1 until just after landing, then fades to 0 at 1 second and releases the legs.
        var leap = Maths.SmoothStep(1, 0.86f, t);
        return new()
        {
            Leap = leap,
            Height = height * 4 * flight * (1 - flight),
            Front = Keys(t, (0, -0.04f), (0.1f, -0.1f), (0.26f, -0.04f), (0.6f, 0), (0.8f, 0.1f * scope), (0.92f, -0.02f), (1, 0)),
            Hind = Keys(t, (0, -0.04f), (0.1f, -0.12f), (0.26f, -0.04f), (0.6f, 0), (0.8f, 0.2f * scope), (1, 0)),
            Rear = scope * Keys(t, (0, 0), (0.23f, 26), (0.5f, 2), (0.76f, -14), (1, 0)),
            Arch = scope * Keys(t, (0, 6), (0.1f, 16), (0.28f, -6), (0.52f, 10), (0.78f, -4), (0.94f, 10), (1, 0)),
            NeckDown = scope * Keys(t, (0, 6), (0.16f, 6), (0.48f, 36), (0.8f, 0), (0.95f, 6), (1, 0)),
            HeadDown = scope * Keys(t, (0, -6), (0.2f, -4), (0.5f, -32), (0.8f, -16), (1, 0)),
            LeftFore = Foreleg(t, scope, leap),
            RightFore = Foreleg(t - 0.035f, scope, leap),
            LeftHind = HindLeg(t, scope, leap),
            RightHind = HindLeg(t - 0.025f, scope, leap),
            EarsPricked = leap,
            TailLift = Keys(t, (0, 20), (0.4f, 30), (0.75f, 55), (1, 0)),
        };
    }

    /// <summary>
    /// The last swing and fold keys leave out scope, so both jumps come down on the same forelegs.
    /// </summary>
    private static LegPose Foreleg(float t, float scope, float held) => LegPose.Holding(
        held,
        swing: Keys(t, (0, 5), (0.24f, 16 + 64 * scope), (0.5f, 20 + 76 * scope), (0.7f, 58), (0.84f, 34), (1, -8)),
        fold: Keys(t, (0, 40), (0.22f, 70 + 62 * scope), (0.52f, 70 + 76 * scope), (0.76f, 6), (0.86f, 0)),
        curl: Keys(t, (0, 30), (0.25f, 55), (0.55f, 55), (0.8f, 8), (0.9f, 0)));

    /// <summary>
    /// The fold peaks at 0.56, when the forelegs are already opening, so the hind legs clear the
    /// pole later.
    /// </summary>
    private static LegPose HindLeg(float t, float scope, float held) => LegPose.Holding(
        held,
        swing: Keys(t, (0, 24), (0.08f, 6), (0.26f, -18 - 20 * scope), (0.45f, -32), (0.68f, -22), (0.86f, 4), (1, 22)),
        fold: Keys(t, (0, 14), (0.1f, 22), (0.26f, -18), (0.37f, 8), (0.56f, 40 + 40 * scope), (0.84f, 30 + 28 * scope), (1, 25)),
        curl: Keys(t, (0.12f, 10), (0.34f, 50), (0.75f, 60), (1, 30)));
}
