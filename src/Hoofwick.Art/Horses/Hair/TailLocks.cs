/*
 * Surrounds the curve through the tail bones with three rings of locks, 12 in the inner one and 24
 * in each of the others. Every lock follows that curve at its own angle and distance, is kept
 * clear of the body, and stops at its own share of the tail. That share also decides which bones
 * move it, so shape and skinning must use the same end.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.Sculpting;
using static Hoofwick.Art.Horses.HorseBone;

namespace Hoofwick.Art.Horses;

/// <summary>The tail: rings of locks round the line of its bones.</summary>
internal sealed class TailLocks(HorseSculpt sculpt, HairStyle style, Dice dice)
{
    private readonly HorseSkeleton _skeleton = sculpt.Skeleton;

    private HorseProportions Build => _skeleton.Proportions;

    public IEnumerable<HairLock> Grow() =>
        from layer in HairLock.Layers
        let count = layer == 0 ? 12 : 24
        from i in Enumerable.Range(0, count)
        select TailLock(layer, (i + dice.Spread(0.4f * layer)) / count * MathF.Tau);

    private HairLock TailLock(float layer, float around)
    {
        // The curve begins 0.04 in front of the first tail bone, so that the roots start further
        // into the body.
        Vector3[] spine = [_skeleton[Tail1] + Vector3.Forward * 0.04f,
            .. Enumerable.Range(1, 4).Select(i => _skeleton[Tail1 + i]), _skeleton.TailTip];
        var size = MathF.Sqrt(Build.Width * Build.Depth);
        // Inner locks reach about the full length, and outer ones may stop halfway, which layers
        // the ends.
        var end = layer == 0 ? dice.Range(0.9f, 1.04f) : layer < 1 ? dice.Range(0.72f, 1) : dice.Range(0.5f, 0.9f);
        var (twist, phase, flare) =
            (dice.Spread(0.7f * layer), dice.Spread(0.9f), dice.Range(0.85f, 1.15f + 0.2f * style.Wildness * layer));
        var path = Curves.Trace(_skeleton.Age == HorseAge.Foal ? 9 : 15, share =>
        {
            var along = share * end;
            // The tail is fullest at 0.62 of its length and narrows to about 0.45 of that fullness
            // at the tip.
            var outline = Maths.SmoothStep(0, 0.62f, along) * (1 - 0.62f * Maths.SmoothStep(0.62f, 1.1f, along));
            var girth = 0.048f + 0.08f * style.Fullness * flare * outline;
            var (sin, cos) = MathF.SinCos(around + twist * along);
            var top = Vector3.Cross(Vector3.Right, Spline.Heading(spine, along));
            var wave = new Vector3(0.7f, 0, 1) * (1.7f * style.Wave * along * MathF.Sin(along * along * 15 + phase));

            // Hair falls from the underside of a lifted dock like a curtain.
            var drape = Build.TailCarriage * 0.07f * size * MathF.Max(0, -cos) * Maths.SmoothStep(0.05f, 0.5f, along);
            var offset = (top * cos + Vector3.Right * (sin * 0.85f)) * (girth * size * float.Lerp(0.74f, 1, layer));
            // The first 12% may lie below the skin, where the roots belong; the rest keeps 0.015
            // above it.
            return sculpt.Earless.Above(Spline.At(spine, along) + offset - top * drape + wave, along > 0.12f ? 0.015f : -1);
        });
        var halfWidth = float.Lerp(0.054f, 0.033f, layer) * size * MathF.Sqrt(style.Fullness);
        var axis = Curves.Trace(40, along => Spline.At(spine, along));
        return new(path, halfWidth, Outwards, (_, share) => TailBones(share * end))
        {
            Layer = layer,
            IsEssential = layer == HairLock.MiddleLayer,
            Tone = dice.Next(),
            Streak = Maths.SmoothStep(0.8f, 0.95f, MathF.Cos(around)),
            TapersFrom = 0.5f,
            Fray = 0.13f * size,
        };

        Vector3 Outwards(Vector3 point) => point - axis.MinBy(on => Vector3.DistanceSquared(on, point));
    }

    /// <summary>
    /// At 0.4 of the tail, the second bone has fully covered the first, the third is half in and
    /// the fourth has no part yet.
    /// </summary>
    private static BoneBlend TailBones(float along)
    {
        var bones = new BoneBlend((int)Pelvis);
        for (var i = 0; i < 5; i++)
            bones.Cover((int)Tail1 + i, Maths.SmoothStep(i == 0 ? 0 : -0.8f, 0.8f, along * 5 - i));
        return bones;
    }
}
