/*
 * Grows either a falling or an upright mane, then a forelock in both cases. Roots come from the
 * crest, a curve inside the neck that is pushed out to the skin. Falling locks and the forelock
 * are then laid step by step over the body, while bristles are short traced curves that stand on
 * the crest. Each lock carries a function that picks its bones, so that hair follows the neck and
 * longer locks can swing. The sequences are lazy and share one dice, so the order of enumeration
 * shapes the hair.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.Sculpting;
using static Hoofwick.Art.Horses.HorseBone;

namespace Hoofwick.Art.Horses;

/// <summary>The mane and the forelock, which are laid over the skin in layers.</summary>
internal sealed class ManeLocks(HorseSculpt sculpt, HairStyle style, Dice dice)
{
    private readonly HorseSkeleton _skeleton = sculpt.Skeleton;

    private HorseProportions Build => _skeleton.Proportions;

    /// <summary>A short, thick neck stretches its crest most when it is lowered, so it keeps a longer neck's bristles.</summary>
    private float BristleScale => MathF.Sqrt(MathF.Max(Build.NeckLength, 0.6f));

    public IEnumerable<HairLock> Grow() => (style.Upright ? UprightMane() : FallingMane()).Concat(Forelock());

    /// <summary>The top of the neck, from the withers (0) to between the ears (1).</summary>
    private Vector3 Crest(float along)
    {
        // These points lie inside the neck, so that a ray from any of them can leave through its
        // top.
        ReadOnlySpan<Vector3> inside =
        [
            Build.Place(0, 1.47f, 0.43f), _skeleton.AlongNeck(0.36f, 0.13f * Build.NeckThickness),
            _skeleton.AlongNeck(0.62f, 0.1f * Build.NeckThickness), _skeleton.AlongNeck(0.86f, 0.06f * Build.NeckThickness),
            sculpt.Face.Place(0, -0.055f, 0.045f),
        ];
        // The direction is square to the curve and in the horse's middle plane; for a heading
        // straight forwards it is straight up.
        return sculpt.Earless.Exit(Spline.At(inside, along), Vector3.Cross(Spline.Heading(inside, along), Vector3.Right));
    }

    /// <summary>Roots stand closer low on the crest, which stretches when the head goes down.</summary>
    private static float Crowded(float along) => along * (0.6f + 0.4f * along);

    /// <summary>
    /// A neck length of 0.81 gives 19 locks in the bottom layer and 22 in each other layer, per
    /// side. The bottom layer has no random shift, so it covers the skin evenly. Crowding moves a
    /// root at 0.5 down to 0.4.
    /// </summary>
    private IEnumerable<HairLock> FallingMane() =>
        from side in (int[])[1, -1]
        from layer in HairLock.Layers
        let count = (int)((layer == 0 ? 22 : 25) * MathF.Sqrt(Build.NeckLength))
        from i in Enumerable.Range(0, count)
        select ManeLock(side, layer, Crowded((i + 0.5f + dice.Spread(0.3f * layer)) / count) * 0.985f);

    private HairLock ManeLock(int side, float layer, float along)
    {
        var root = Crest(along);
        var forwards = (Crest(along + 0.03f) - Crest(along - 0.03f)).Normalized;
        var across = Vector3.Cross(Vector3.Right, forwards);
        // Dividing by the mane's length cancels it out later, so hair at the poll has a length set
        // by head size and fullness, however long the mane is.
        var atPoll = 0.19f * Build.HeadSize * style.Fullness / style.ManeLength;
        var outline = float.Lerp(0.4f, 1, Maths.SmoothStep(-0.05f, 0.35f, along))
            * float.Lerp(1, atPoll, Maths.SmoothStep(0.55f, 1, along));
        // This noise depends on place and side but not on layer, so neighbouring locks lengthen,
        // shorten and wave together as clumps, while the dice vary single locks.
        var clump = Noise.At(new Vector2(along * 11, side * 5));
        var length = style.ManeLength * outline * (side > 0 ? 1 : 0.9f) * float.Lerp(1, 0.9f, layer * layer)
            * (1 + style.Wildness * (0.22f * clump + dice.Spread(0.22f)) + dice.Spread(0.08f));
        var drift = 0.22f * Noise.At(new Vector2(along * 8, side * 3 + layer * 0.6f)) + dice.Spread(0.1f * layer);
        var fall = Vector3.Lerp(across, -Vector3.Up, 0.52f) + forwards * (drift + ClearOf(along));
        // The lift shrinks towards both ends of the mane, to 0.4 of its full value at the withers,
        // so the hair lies flatter there.
        var lift = (0.008f + 0.015f * layer) * style.Fullness
            * (0.4f + 0.6f * Maths.SmoothStep(0, 0.2f, MathF.Min(along, 1.06f - along)));

        // The two sides cross over the crest, so that no parting shows.
        var start = sculpt.Earless.Settle(root - Vector3.Right * (side * 0.014f), 0.8f * lift);
        // The lock sets out straight sideways and is turned towards its fall by the laying itself.
        var path = Lay(start, Vector3.Right * side, fall, length, lift, forwards, along * 7 + layer * 0.5f + clump);
        var halfWidth = float.Lerp(0.042f, 0.026f, layer) * dice.Range(0.85f, 1.15f);
        return new(path, halfWidth, SkinNormal, (point, share) => ManeBones(path, point, share, side))
        {
            Layer = layer,
            IsEssential = layer == HairLock.MiddleLayer,
            Tone = dice.Next(),
        };
    }

    /// <summary>
    /// How far a lock is combed forwards: away from the saddle at the withers, and back from the cheek at the poll.
    /// </summary>
    private float ClearOf(float along) =>
        0.005f * Build.NeckAngle * Maths.SmoothStep(0.5f, 0, along) - 0.3f * Maths.SmoothStep(0.75f, 1, along);

    private Vector3 SkinNormal(Vector3 point) => sculpt.Earless.Normal(point, 0.025f);

    /// <summary>Follows the skin from a root, turning towards the way of its fall and rising to a height above it.</summary>
    private Vector3[] Lay(Vector3 root, Vector3 heading, Vector3 fall, float length, float lift, Vector3 waveAxis, float wavePhase)
    {
        // One segment for each 0.04 of length, but at least 5 and at most 14: a length of 0.3
        // gives 7 segments and 8 points.
        var path = new Vector3[Math.Clamp((int)(length / 0.04f), 5, 14) + 1];
        var (step, point) = (length / (path.Length - 1), root);
        path[0] = root;
        for (var i = 1; i < path.Length; i++)
        {
            var next = point + heading * step;
            var height = lift * (1 + 0.25f * MathF.Sin(MathF.PI * i / path.Length));
            var settled = sculpt.Earless.Settle(next, height);
            // A point that is too close to the skin is lifted fully, so hair does not sink in. One
            // that is too high is drawn down by 85% in the first three steps, but by only 35%
            // later, which lets the ends hang freer.
            next = sculpt.Earless.Distance(next) < height ? settled : Vector3.Lerp(next, settled, i < 4 ? 0.85f : 0.35f);
            // The heading comes from the step really taken, after the skin has moved it, so this
            // must run before the point is replaced.
            heading = ((next - point).Normalized + fall.Normalized * 0.6f).Normalized;
            point = next;
            // The wave goes into the stored path only. Added to the walking point, it would pile
            // up and steer the steps that follow.
            path[i] = point + waveAxis * (style.Wave * Maths.InverseLerp(0, 0.14f, i * step) * MathF.Sin(i * step * 24 + wavePhase));
        }

        return path;
    }

    private BoneBlend ManeBones(Vector3[] path, Vector3 point, float share, int side)
    {
        // A lock goes with the part of the neck that it grows from more than with the part that it lies on.
        var fallen = Spline.At(path, share) - path[0];
        var anchor = point - fallen * 0.6f;
        var first = side > 0 ? ManeRight1 : ManeLeft1;
        var swing = new BoneBlend((int)first);
        var up = (_skeleton[Head] - _skeleton[Neck1]).Normalized;
        // The loop needs the four mane bones of a side to follow each other in the enum. Each
        // later bone takes over as the anchor rises along the neck.
        for (var bone = first + 1; bone <= first + 3; bone++)
            swing.Cover((int)bone, Maths.SmoothStep(-0.3f, 0.05f, Vector3.Dot(anchor - _skeleton[bone], up) / Build.NeckLength));

        // Hair moves with the neck alone within 0.04 of its root, and swings more until 0.36. The
        // second factor damps the swing near the base of the neck.
        var freedom = Maths.InverseLerp(0.04f, 0.36f, fallen.Length())
            * Maths.SmoothStep(0.05f, 0.36f, Vector3.Dot(anchor - _skeleton[Neck1], up) / Build.NeckLength);
        return sculpt.SpineAt(anchor).Cover(swing, freedom);
    }

    /// <summary>
    /// Five rows of equal count: a neck length of 0.81 gives a scale of 0.9 and 46 bristles a row.
    /// </summary>
    private IEnumerable<HairLock> UprightMane() =>
        from row in (float[])[0, -0.5f, 0.5f, -1, 1]
        let count = (int)(52 * BristleScale)
        from i in Enumerable.Range(0, count)
        select Bristle(row, Crowded((i + dice.Next() * style.Wildness) / count));

    /// <param name="row">From -1, the left edge of the mane, to 1, its right.</param>
    private HairLock Bristle(float row, float along)
    {
        var forwards = (Crest(along + 0.06f) - Crest(along - 0.06f)).Normalized;
        var (up, side) = (Vector3.Cross(forwards, Vector3.Right), row == 0 ? dice.Pick(-1, 1) : MathF.Sign(row));
        // The root is sunk 0.02 below the skin, and the length adds the same 0.02 back.
        var root = Crest(along) + Vector3.Right * (row * 0.027f * Build.NeckThickness) - up * 0.02f;
        // The profile starts at about 0.19 at the withers, peaks a little past the middle and ends
        // at about 0.6 between the ears.
        var outline = MathF.Pow(MathF.Sin(MathF.PI * float.Lerp(0.02f, 0.86f, along)), 0.6f);
        var length =
            0.02f + style.ManeLength * outline * (MathF.Abs(row) < 1 ? 1 : 0.74f) * (1 + dice.Spread(0.14f * style.Wildness));
        var lean = forwards * (dice.Range(-0.4f, 0.05f) * style.Wildness)
            + Vector3.Right * (dice.Spread(0.2f) * style.Wildness - row * 0.14f);
        var path = Curves.Trace(3, share => root + (up + lean * share) * (length * share));
        var (halfWidth, facing) = (0.021f * BristleScale, Vector3.Right * side + up * 0.1f);
        // Every point is moved back to the root before its bones are looked up, so a bristle turns
        // as one piece instead of bending along its length.
        return new(path, halfWidth, _ => facing, (point, share) => sculpt.SpineAt(point - Spline.At(path, share) + root))
        {
            // The light mesh keeps the middle and outer rows; the two between them are the shaded
            // filling.
            Layer = MathF.Abs(row) == 0.5f ? 0 : 1,
            IsEssential = MathF.Abs(row) != 0.5f,
            Tone = dice.Next(),
            Streak = MathF.Abs(row) < 1 ? 1 : 0,
            TipWidth = float.Lerp(1, 0.25f, style.Wildness),
            Fray = 0.007f + 0.022f * style.Wildness,
            Bias = up * 0.35f,
        };
    }

    private IEnumerable<HairLock> Forelock() =>
        from layer in HairLock.Layers
        from i in Enumerable.Range(0, 7)
        select ForelockLock(layer, (i - 3 + dice.Spread(0.4f)) / 3);

    private HairLock ForelockLock(float layer, float across)
    {
        var face = sculpt.Face;
        var root = sculpt.Earless.Settle(face.Place(across * 0.014f, -0.025f, 0.018f - 0.012f * layer));
        // Locks at the edge of the forelock are 30% shorter than those in the middle, before the
        // random part.
        var length = style.ForelockLength * face.Scale * (1 - 0.3f * across * across) * float.Lerp(1, 0.78f, layer)
            * dice.Range(0.82f, 1.08f);
        var heading = face.Direction(across * 0.24f * style.Fullness + 0.1f, 0, 1);
        var path =
            Lay(root, heading, heading, length, (0.005f + 0.011f * layer) * style.Fullness, Vector3.Right * 0.6f, layer + across);
        return new(path, 0.019f * face.Scale, SkinNormal, (_, share) => Swinging(share))
        {
            Layer = layer,
            IsEssential = layer == HairLock.MiddleLayer,
            Tone = dice.Next(),
            Streak = Maths.SmoothStep(0.3f, 0, MathF.Abs(across)) * 0.7f,
            Fray = 0.3f * length,
        };

        // The swing grows with the square of the share and with length: a lock of 0.2 gives 0.125
        // halfway and 0.5 at its tip.
        BoneBlend Swinging(float share) => new BoneBlend((int)Head).Cover((int)HorseBone.Forelock, share * share * length * 2.5f);
    }
}
