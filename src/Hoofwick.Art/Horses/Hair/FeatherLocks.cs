/*
 * Grows two rings of 13 locks round each of the four fetlocks, or nothing when the style has no
 * feathers. Each lock is traced from a height above the fetlock down to near the ground, held off
 * the skin by a growing flare, and bound to the bones round that joint. The locks are made as they
 * are enumerated and draw from the shared dice, so a second pass would give different hair.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.Sculpting;
using static Hoofwick.Art.Horses.HorseBone;

namespace Hoofwick.Art.Horses;

/// <summary>The long hair that falls from the fetlocks over the hooves.</summary>
internal sealed class FeatherLocks(HorseSculpt sculpt, HairStyle style, Dice dice)
{
    private readonly HorseSkeleton _skeleton = sculpt.Skeleton;

    private HorseProportions Build => _skeleton.Proportions;

    public IEnumerable<HairLock> Grow() =>
        from fetlock in (HorseBone[])[ForeFetlockLeft, ForeFetlockRight, HindFetlockLeft, HindFetlockRight]
        where style.Feathers > 0
        from layer in (float[])[0, 1]
        from i in Enumerable.Range(0, 13)
        select Feather(fetlock, layer, (i + layer / 2 + dice.Spread(0.2f)) / 13 * MathF.Tau);

    private HairLock Feather(HorseBone fetlock, float layer, float around)
    {
        var (joint, bone) = (_skeleton[fetlock], Build.Bone);
        var outwards = new Vector3(MathF.Sin(around), 0, MathF.Cos(around));
        var behind = (1 - outwards.Z) / 2;
        // With feathers of 0.29, a top lock starts at 0.31 behind the leg but at 0.21 in front.
        var top = style.Feathers * float.Lerp(0.62f, 0.85f, layer) * (0.85f + 0.4f * behind);
        var bottom = (float.Lerp(0.04f, 0.012f, behind) + 0.035f * layer + dice.Spread(0.01f)) * bone;
        var flare = dice.Range(0.9f, 1.25f);
        var path = Curves.Trace(5, share =>
        {
            var height = float.Lerp(top, bottom, share);
            var axis = joint with { Y = height }
                + Vector3.Forward * (0.035f * bone * (1 - behind) * Maths.InverseLerp(joint.Y, 0.04f, height));
            // Below the joint the skin is still measured at the joint's height, so the hair hangs
            // from that girth instead of following the leg inwards.
            var skin = sculpt.Earless.Exit(joint with { Y = MathF.Max(height, joint.Y) }, outwards);
            // At the root the flare is 0, which leaves the lock 0.003 inside the skin and hides
            // its start.
            return axis + outwards
                * ((skin - joint).XZ.Length() - 0.003f + (0.028f + 0.004f * layer) * bone * flare * MathF.Pow(share, 0.8f));
        });
        return new(path, 0.024f * bone, _ => outwards, (point, _) => FeatherBones(fetlock, point))
        {
            Layer = layer,
            IsEssential = layer == 0,
            Tone = dice.Next(),
            IsFeather = true,
            Fray = 0.035f,
            TapersFrom = 0.5f,
        };
    }

    /// <summary>
    /// The casts rely on the order of the bones: the one before the fetlock holds the roots, and
    /// the one after it takes the ends.
    /// </summary>
    private BoneBlend FeatherBones(HorseBone fetlock, Vector3 point) => new BoneBlend((int)fetlock - 1)
        .Cover((int)fetlock, Maths.SmoothStep(0.035f, -0.035f, point.Y - _skeleton[fetlock].Y))
        .Cover((int)fetlock + 1, Maths.SmoothStep(0.05f, -0.02f, point.Y - _skeleton[fetlock + 1].Y));
}
