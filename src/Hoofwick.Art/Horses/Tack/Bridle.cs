/*
 * Lays straps and rings on a horse's head and joins them into one mesh. Make gives each strap as a
 * few spots on the standard head, OnHead carries them to this horse's skin, and the bench collects
 * the pieces until Finish mirrors them. The spots therefore stay on the side where X is 0 or more.
 * Make adds to a bench that it does not empty, so call it once per instance.
 */
using Hoofwick.Art.Sculpting;

namespace Hoofwick.Art.Horses;

/// <summary>A snaffle bridle without reins, with a ring for a rope under the chin. Its points are the standard head's.</summary>
internal sealed class Bridle(HorseSculpt sculpt)
{
    private const float Noseband = 0.385f;

    private readonly TackBench _bench = new(sculpt);

    /// <summary>Where a rope is clipped on.</summary>
    public static Vector3 RopeRing(HorseSculpt sculpt) => OnHead(sculpt, new(0, -0.3f, Noseband), 0.018f);

    public (Mesh Full, Mesh? Light) Make()
    {
        var bit = new Vector3(0.06f, -0.104f, HeadSculpt.MouthCorner - 0.004f);
        var temple = new Vector3(0.08f, -0.112f, 0.085f);
        // The cheek strap starts 0.022 behind the bit, about the bit ring's radius of 0.021, so it
        // meets the ring's rim instead of crossing its middle.
        AddStrap(TackPart.Main, 0.008f, 0.004f, bit with { Z = bit.Z - 0.022f }, new(0.07f, -0.116f, 0.33f),
            new(0.09f, -0.124f, 0.2f), temple, new(0.055f, -0.1f, 0.02f), new(0, -0.08f, -0.01f));
        // Both ends have X = 0, where the bench pins a strap to the midline, so the mirrored
        // halves close into a loop.
        AddStrap(TackPart.Main, 0.012f, 0.002f, new(0, 0, Noseband), new(0.05f, -0.04f, Noseband), new(0.06f, -0.1f, Noseband),
            new(0.045f, -0.16f, Noseband), new(0, -0.19f, Noseband));
        AddStrap(TackPart.Trim, 0.008f, 0.001f, temple, new(0.075f, -0.06f, 0.098f), new(0.045f, -0.015f, 0.1f), new(0, 0, 0.105f));
        AddStrap(TackPart.Main, 0.005f, 0.002f, temple, new(0.07f, -0.175f, 0.105f), new(0.04f, -0.23f, 0.14f),
            new(0, -0.24f, 0.16f));

        AddRing(bit, 0.021f, 0.0036f);
        AddRing(temple, 0.007f, 0.007f);
        AddRing(new(0.08f, -0.121f, 0.275f), 0.01f, 0.0026f);
        // Takes its centre from RopeRing, so that a rope clipped to that point meets the ring.
        _bench.AddRing(RopeRing(sculpt), Vector3.Right, 0.015f * sculpt.Face.Scale, 0.003f * sculpt.Face.Scale);
        return _bench.Finish("Bridle");
    }

    /// <summary>The point at a height above the skin, on the line from the middle of the head through a spot.</summary>
    private static Vector3 OnHead(HorseSculpt sculpt, Vector3 spot, float height)
    {
        // Z is held at 0.13 or more, so a spot further back, such as the temple at 0.085, is
        // reached by a line that leans backwards from inside the skull.
        var core = sculpt.Face.Place(0, -0.1f, MathF.Max(spot.Z, 0.13f));
        var skin = sculpt.Earless.Exit(core, sculpt.Face.Place(spot.X, spot.Y, spot.Z) - core);
        return skin + sculpt.Earless.Normal(skin, 0.01f) * (height * sculpt.Face.Scale);
    }

    /// <summary>
    /// Five steps per spot, each put on the skin anew, so the strap follows the head between its
    /// spots too.
    /// </summary>
    private void AddStrap(TackPart part, float halfWidth, float height, params Vector3[] spots) => _bench.AddStrap(
        part, 5 * spots.Length, along => OnHead(sculpt, Spline.At(spots, along), height),
        _ => halfWidth * sculpt.Face.Scale, 0.003f * sculpt.Face.Scale);

    private void AddRing(Vector3 spot, float radius, float thickness)
    {
        var center = OnHead(sculpt, spot, 0.007f);
        _bench.AddRing(center, sculpt.Earless.Normal(center, 0.02f), radius * sculpt.Face.Scale, thickness * sculpt.Face.Scale);
    }
}
