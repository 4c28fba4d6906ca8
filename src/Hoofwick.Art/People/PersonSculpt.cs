/*
 * Sculpts the clothed body in the skeleton's resting stance, and supplies the measurements and
 * colours that PersonKit builds on. Parts yields each shape with a function that gives the bone
 * weights at a point; ArmBones, LegBones and TrunkBones make those functions, and neighbouring
 * parts share them so that they move as one. Clothing here is mostly paint: TopAt, Sleeve and the
 * boot height choose a colour from where a point lies, not from separate geometry. Sizes are
 * standard metres times the skeleton's Scale, and heights passed to FrontAt are left unscaled. The
 * object holds no changing state, so its methods can be called in any order.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.Sculpting;
using static Hoofwick.Art.People.PersonBone;

namespace Hoofwick.Art.People;

/// <summary>
/// A person's body and clothes as rounded, painted parts on the bones: trunk, limbs, hands and shoes. The head is
/// <see cref="PersonHead"/>'s, and what is worn over the clothes or carried is <see cref="PersonKit"/>'s.
/// </summary>
internal sealed class PersonSculpt
{
    /// <summary>Limbs a little rounder than life, as in a picture book.</summary>
    public const float ArmFullness = 1.12f, LegFullness = 1.08f;

    private const int LimbSides = 10;
    private const int TrunkSides = 16;

    /// <summary>The standard heights of the trunk's ends and of the belt.</summary>
    private const float Crotch = 0.84f, Collar = 1.5f, Belt = 0.98f;

    /// <summary>The standard height of a stable jacket's hem, over the hips.</summary>
    public const float JacketHem = 0.84f;

    /// <summary>How long a knitted cuff is, in standard metres above the wrist.</summary>
    private const float CuffLength = 0.035f;

    private static readonly Color Sole = Color.Hex(0x4A3A30);

    public PersonSculpt(PersonSkeleton skeleton, PersonLook look) => (Skeleton, Look) = (skeleton, look);

    public PersonSkeleton Skeleton { get; }
    public PersonLook Look { get; }

    /// <summary>
    /// Shapes are made as the sequence is read, so reading it twice sculpts the body twice. The
    /// arm's function is made once per side and given to arm, shoulder and hand, so that they weigh
    /// points alike where they meet; the leg's parts do the same.
    /// </summary>
    public IEnumerable<SkinPart> Parts()
    {
        yield return new(Trunk(), TrunkBones);
        yield return SkinPart.Rigid(Pelvis(), Hips);
        yield return new(Neck(), SkinPart.Chain(Skeleton, Chest, (PersonBone.Neck, Skeleton[Head], 0.03f), (Head, Skeleton[Eyes], 0.03f)));
        foreach (var side in (int[])[1, -1])
        {
            var arm = ArmBones(side);
            yield return new(Arm(side), arm);
            yield return new(Shoulder(side), arm);
            yield return new(Hand(side), arm);
            var leg = LegBones(side);
            yield return new(Leg(side), leg);
            yield return new(Shoe(side), leg);
            if (Look.BootHeight > 0)
                yield return new(BootTop(side), leg);
        }

        // Coats, fleeces, dungarees and the stable jacket go without a belt; a waistcoat or an
        // apron leaves it on.
        if (Look.Over is not (Garment.LongCoat or Garment.WinterCoat or Garment.Fleece or Garment.Dungarees or Garment.StableJacket))
            yield return new(BeltRing(), TrunkBones);
    }

    /// <summary>The bones of a side: right for a positive side, left for a negative one.</summary>
    public static PersonBone Sided(PersonBone right, int side) => side > 0 ? right : PersonSkeleton.Opposite(right);

    /// <summary>
    /// Follows the arm from the chest outwards, each entry giving a bone, a point that it runs
    /// towards and the width of the blend. The hand has no joint beyond it, so a point straight
    /// below stands in for one.
    /// </summary>
    public Func<Vector3, BoneBlend> ArmBones(int side)
    {
        var (upper, fore, hand) = (Sided(UpperArmRight, side), Sided(ForearmRight, side), Sided(HandRight, side));
        return SkinPart.Chain(Skeleton, Chest,
            (upper, Skeleton[fore], 0.035f * Skeleton.Scale), (fore, Skeleton[hand], 0.03f * Skeleton.Scale),
            (hand, Skeleton[hand] + -Vector3.Up, 0.015f * Skeleton.Scale));
    }

    /// <summary>
    /// Built as for the arm, but starting from the hips, with wider blends at the thicker joints.
    /// </summary>
    public Func<Vector3, BoneBlend> LegBones(int side)
    {
        var (thigh, shin, foot) = (Sided(ThighRight, side), Sided(ShinRight, side), Sided(FootRight, side));
        return SkinPart.Chain(Skeleton, Hips,
            (thigh, Skeleton[shin], 0.05f * Skeleton.Scale), (shin, Skeleton[foot], 0.04f * Skeleton.Scale),
            (foot, Skeleton[foot] + -Vector3.Up, 0.02f * Skeleton.Scale));
    }

    /// <summary>The trunk's bones, and near each shoulder some of the arm's, so that a raised arm takes its shoulder along.</summary>
    public BoneBlend TrunkBones(Vector3 point)
    {
        var up = Vector3.Up;
        var blend = SkinPart.Chain(Skeleton, Hips,
            (Spine, Skeleton[Spine] + up, 0.07f * Skeleton.Scale), (PersonBone.Chest, Skeleton[PersonBone.Chest] + up, 0.08f * Skeleton.Scale),
            (PersonBone.Neck, Skeleton[PersonBone.Neck] + up, 0.03f * Skeleton.Scale))(point);
        // Picks the arm on the point's own side. A point exactly on the midline has sign 0, which
        // is sent to the right so that the choice is definite.
        var upper = Sided(UpperArmRight, MathF.Sign(point.X) is 0 ? 1 : MathF.Sign(point.X));
        var near = Vector3.Distance(point, Skeleton[upper]) / Skeleton.Scale;
        // The arm takes at most 0.55, so the trunk keeps its hold on the cloth. The share is full
        // within 0.05 of the shoulder joint and gone at 0.13, and fades out between heights 1.34
        // and 1.22. At a distance of 0.09 and a height of 1.34 it is half of 0.55, or 0.275.
        return blend.Cover((int)upper, 0.55f * Maths.SmoothStep(0.13f, 0.05f, near) * Maths.SmoothStep(1.22f, 1.34f, point.Y / Skeleton.Scale));
    }

    /// <summary>
    /// The clothes of the trunk at a point: the legwear from the belt down, and above it the top, or what is worn over it with
    /// the top showing at the opening.
    /// </summary>
    public Color TopAt(Vector3 point)
    {
        // The order of the tests matters: dungarees and the stable jacket reach below the belt, so
        // they must be asked before the legwear claims everything under 0.965.
        var (height, across) = (point.Y / Skeleton.Scale, MathF.Abs(point.X) / Skeleton.Scale);
        var front = point.Z > 0;
        // All of this lies below 1.3: a front panel 0.1 to each side, bands 0.036 wide centred
        // 0.075 out, and everything under the belt. In front the bands fall inside the panel, so
        // they show as straps on the back.
        if (Look.Over is Garment.Dungarees && height < 1.3f
            && (front && across < 0.1f || MathF.Abs(across - 0.075f) < 0.018f || height < Belt))
            return Look.OverColor;
        if (Look.Over is Garment.StableJacket && height > JacketHem)
            return Quilted(Look.OverColor, point);

        if (height < Belt - 0.015f)
            return Look.Legwear;
        if (Look.Over is Garment.LongCoat or Garment.WinterCoat or Garment.Waistcoat or Garment.Fleece)
        {
            // Half the width of the gap through which the top shows. A waistcoat's opens from
            // nothing at 1.05 to 0.075 at 1.42, and is 0.0375 at 1.235. For a fleece or winter
            // coat it is 0, which no distance is below, so they stay closed.
            var opening = Look.Over switch
            {
                Garment.Waistcoat => 0.075f * Maths.SmoothStep(1.05f, 1.42f, height),
                Garment.Fleece or Garment.WinterCoat => 0,
                _ => 0.06f * Maths.SmoothStep(1.22f, 1.45f, height),
            };
            return front && across < opening ? Woven(Look.Top, point) : Look.OverColor;
        }

        // What is left between 0.965 and 0.992 is a strip of brownish legwear behind the belt's
        // ring at 0.98.
        if (height < Belt + 0.012f)
            return Color.Lerp(Look.Legwear, Color.Hex(0x5A3E2B), 0.6f);
        return Woven(Look.Top, point);
    }

    /// <summary>A padded cloth stitched in diamonds, as a stable jacket is.</summary>
    public Color Quilted(Color cloth, Vector3 point)
    {
        const float Diamonds = 42;
        var (x, y) = (point.X / Skeleton.Scale, point.Y / Skeleton.Scale);
        var round = x + (point.Z > 0 ? 0 : 0.5f / Diamonds);
        // Seams lie where either sine crosses zero, along the two diagonals, which makes diamonds
        // about 7.5 cm across. The smaller value is the nearer seam; cloth is darkest there, at
        // 0.84, and back to full colour once that value reaches 0.35.
        var seams = MathF.Min(MathF.Abs(MathF.Sin((round + y) * Diamonds)), MathF.Abs(MathF.Sin((round - y) * Diamonds)));
        return cloth.Shaded(0.84f + 0.16f * Maths.SmoothStep(0.05f, 0.35f, seams));
    }

    /// <summary>How far in front of the trunk's axis its skin is at a standard height, on the midline.</summary>
    public float FrontAt(float height)
    {
        // Takes an unscaled height but returns a scaled distance. The depth curve is the one in
        // Trunk, so change both together, or things laid on the chest sink in or float. With Girth
        // and Shoulders at 1, height 1.17 gives t 0.5, a radius of about 0.152 and a depth of
        // about 0.66, hence about 0.091 times Scale.
        var t = Maths.InverseLerp(Crotch, Collar, height);
        var depth = float.Lerp(0.72f, 0.6f, Maths.SmoothStep(1.05f, 1.3f, height));
        return Skeleton.Scale * (TrunkRadius(t, Skeleton.Build) * depth - 0.01f);
    }

    /// <summary>A colour with the top's stripes or checks over it.</summary>
    public Color Woven(Color cloth, Vector3 point)
    {
        var (x, y) = (point.X / Skeleton.Scale, point.Y / Skeleton.Scale);
        // Stripes follow height alone and repeat about every 9 cm. Checks add two sets of lines at
        // 0.45 each, so crossings reach 0.9 of the trim; the upright set mixes in Z, so that it
        // carries on round the sides.
        return Look.Pattern switch
        {
            Weave.Stripes => Color.Lerp(cloth, Look.Trim, Maths.SmoothStep(0.25f, 0.45f, MathF.Sin(y * 70))),
            Weave.Checks => Color.Lerp(cloth, Look.Trim,
                0.45f * Maths.SmoothStep(0.3f, 0.5f, MathF.Sin(y * 50)) + 0.45f * Maths.SmoothStep(0.3f, 0.5f, MathF.Sin(x * 50 + point.Z * 25))),
            _ => cloth,
        };
    }

    private Shape Trunk()
    {
        var (scale, build) = (Skeleton.Scale, Skeleton.Build);
        var path = Curves.Trace(30, t => Skeleton.Place(0, float.Lerp(Crotch, Collar, t), -0.01f));
        var tube = Shapes.Tube(path, t => scale * TrunkRadius(t, build), TrunkSides);
        // The tube starts out round, and the warp flattens it from front to back, more so at the
        // chest than the hips.
        return tube.Warped(point =>
        {
            var height = point.Y / scale;
            var depth = float.Lerp(0.72f, 0.6f, Maths.SmoothStep(1.05f, 1.3f, height));
            // Adds fullness to the front only: strongest at height 1.29 and down to about 0.37 of
            // that 0.06 above or below. It is zero within 0.02 of the midline, which is why
            // FrontAt can leave it out.
            var front = point.Z > 0 ? build.Bust * 0.035f * scale * MathF.Exp(-MathF.Pow((height - 1.29f) / 0.06f, 2)) * Maths.SmoothStep(0.02f, 0.07f, MathF.Abs(point.X) / scale) : 0;
            return new Vector3(point.X, point.Y, point.Z * depth + front);
        }).Painted(TopAt);
    }

    /// <summary>Round at the seat, narrower at the waist, full at the chest and sloping to the neck.</summary>
    private static float TrunkRadius(float t, PersonBuild build)
    {
        (float At, float Radius)[] profile =
            [(0, 0.1f), (0.08f, 0.145f), (0.2f, 0.155f), (0.36f, 0.14f), (0.6f, 0.16f), (0.78f, 0.168f), (0.88f, 0.14f), (0.95f, 0.085f), (1, 0.055f)];
        // Finds the first key at or past t. At t = 0 that is the first key, which has none before
        // it, so the index is raised to 1. Keep t between 0 and 1, since past the last key the
        // search finds nothing.
        var i = Math.Clamp(Array.FindIndex(profile, key => key.At >= t), 1, profile.Length - 1);
        var (from, to) = (profile[i - 1], profile[i]);
        var radius = float.Lerp(from.Radius, to.Radius, Maths.SmoothStep(from.At, to.At, t));
        // The hips go by Girth and the chest by Shoulders, changing over between t 0.35 and 0.8,
        // which is from about 1.07 to 1.37 in height.
        return radius * float.Lerp(build.Girth, build.Shoulders, Maths.SmoothStep(0.35f, 0.8f, t));
    }

    private Shape Pelvis() =>
        Shapes.Ball(new Vector3(0.145f * Skeleton.Build.Girth, 0.1f, 0.1f * Skeleton.Build.Girth) * Skeleton.Scale, 3)
            .At(Skeleton.Place(0, 0.89f, -0.01f)).Painted(Look.Legwear);

    /// <summary>
    /// Starts inside the trunk, 0.1 below its top, and ends inside the head, so that neither end
    /// shows when the head turns.
    /// </summary>
    private Shape Neck() =>
        Shapes.Tube([Skeleton.Place(0, 1.4f, -0.012f), Skeleton.Place(0, 1.5f, -0.005f), Skeleton[Head] + new Vector3(0, 0.05f, 0.01f) * Skeleton.HeadScale],
            0.048f * Skeleton.Scale, 0.044f * Skeleton.Scale, 10).Painted(Look.Skin);

    private Shape Arm(int side)
    {
        var (shoulder, elbow, wrist) = (Skeleton[Sided(UpperArmRight, side)], Skeleton[Sided(ForearmRight, side)], Skeleton[Sided(HandRight, side)]);
        var path = Curves.Through(7, shoulder + new Vector3(-0.02f * side, 0.01f, 0) * Skeleton.Scale, elbow, wrist + -Vector3.Up * 0.01f);
        var thickness = ArmFullness * Skeleton.Build.Arms * Skeleton.Scale;
        var tube = Shapes.Tube(path, t => thickness * float.Lerp(float.Lerp(0.056f, 0.044f, Maths.SmoothStep(0, 0.5f, t)), 0.034f, Maths.SmoothStep(0.5f, 1, t)), LimbSides);
        // The height below which the arm is painted as skin, which works because the arm hangs
        // down at rest. Gloves or mittens set it below everything, so the sleeve runs to the end;
        // rolled sleeves come first and bare the forearm even then.
        var bare = Look.RolledSleeves ? elbow.Y + 0.03f * Skeleton.Scale
            : Look.Kit.HasFlag(Kit.Gloves) || Look.Kit.HasFlag(Kit.Mittens) ? float.MinValue : wrist.Y + 0.015f * Skeleton.Scale;
        // A band 0.035 long above the bare skin, for stable jackets. With covered hands the sum
        // stays at the lowest float, so no cuff is painted.
        var cuff = Look.Over is Garment.StableJacket ? bare + CuffLength * Skeleton.Scale : float.MinValue;
        return tube.Painted(point => point.Y < bare ? Look.Skin : point.Y < cuff ? Look.OverColor.Shaded(0.78f) : Sleeve(point));
    }

    /// <summary>Coats, fleeces and jackets have sleeves of their own.</summary>
    public Color Sleeve(Vector3 point) => Look.Over switch
    {
        Garment.LongCoat or Garment.WinterCoat or Garment.Fleece => Look.OverColor,
        Garment.StableJacket => Quilted(Look.OverColor, point),
        _ => Woven(Look.Top, point),
    };

    private Shape Shoulder(int side) =>
        Shapes.Ball(0.05f * Skeleton.Scale * Skeleton.Build.Arms, 2).At(Skeleton[Sided(UpperArmRight, side)] + new Vector3(-0.024f * side, -0.012f, 0) * Skeleton.Scale)
            .Painted(Sleeve);

    private Shape Hand(int side)
    {
        var wrist = Skeleton[Sided(HandRight, side)];
        var (scale, covered) = (Skeleton.Scale, Look.Kit.HasFlag(Kit.Mittens) || Look.Kit.HasFlag(Kit.Gloves));
        // Mittens win if gloves are set as well. Covered hands are also made larger, 1.28 against
        // 1.18, while palm and thumb keep their places against the wrist.
        var color = Look.Kit.HasFlag(Kit.Mittens) ? Look.Accent : Look.Kit.HasFlag(Kit.Gloves) ? Color.Hex(0x3B3B45) : Look.Skin;
        var size = (covered ? 1.28f : 1.18f) * scale;
        var palm = Shapes.Ball(new Vector3(0.021f, 0.047f, 0.037f) * size, 3).At(wrist + new Vector3(0.004f * side, -0.052f, 0.006f) * scale);
        var thumb = Shapes.Ball(new Vector3(0.011f, 0.024f, 0.012f) * size, 2).Turned(0, 0, -20 * side)
            .At(wrist + new Vector3(-0.008f * side, -0.04f, 0.036f) * scale);
        return (palm + thumb).Painted(color);
    }

    private Shape Leg(int side)
    {
        var (hip, knee, ankle) = (Skeleton[Sided(ThighRight, side)], Skeleton[Sided(ShinRight, side)], Skeleton[Sided(FootRight, side)]);
        var path = Curves.Through(8, hip + new Vector3(-0.01f * side, 0.04f, 0) * Skeleton.Scale, knee, ankle + Vector3.Up * 0.01f);
        var thickness = LegFullness * Skeleton.Build.Legs * Skeleton.Scale;
        // Tapers in two halves: from 0.082 at the hip to 0.056 midway, then to 0.042 at the ankle.
        // BootTop repeats the lower pair to fit round the shin.
        var tube = Shapes.Tube(path, t => thickness * float.Lerp(float.Lerp(0.082f, 0.056f, Maths.SmoothStep(0, 0.5f, t)), 0.042f, Maths.SmoothStep(0.5f, 1, t)), LimbSides);
        var boot = BootTopHeight(knee, ankle);
        return tube.Painted(point => point.Y < boot ? Color.Lerp(Look.Footwear, Color.White, 0.04f) : Look.Legwear);
    }

    /// <summary>The turned-over top of a boot, which hides where the legwear meets it.</summary>
    private Shape BootTop(int side)
    {
        // Measures from knee to ankle, 0 to 1, to find how thick the leg is at the boot's top,
        // then adds 0.004 so that the ring stands clear of it.
        var (knee, ankle) = (Skeleton[Sided(ShinRight, side)], Skeleton[Sided(FootRight, side)]);
        var top = BootTopHeight(knee, ankle);
        var along = Maths.InverseLerp(knee.Y, ankle.Y, top);
        var radius = LegFullness * Skeleton.Build.Legs * Skeleton.Scale * float.Lerp(0.056f, 0.042f, Maths.SmoothStep(0, 1, along)) + 0.004f * Skeleton.Scale;
        return Shapes.Ring(radius, 0.014f * Skeleton.Scale, 16, 5).At(Vector3.Lerp(knee, ankle, along) + new Vector3(0, 0, 0.002f))
            .Painted(Look.Footwear.Shaded(0.85f));
    }

    /// <summary>
    /// Runs from 0.05 above the ankle to 0.03 below the knee. At Scale 1, with the ankle at 0.08
    /// and the knee at 0.48, a BootHeight of 0.5 gives 0.29. Even at 0 the leg wears the footwear's
    /// colour up to the lower limit, though no ring is made.
    /// </summary>
    private float BootTopHeight(Vector3 knee, Vector3 ankle) =>
        float.Lerp(ankle.Y + 0.05f * Skeleton.Scale, knee.Y - 0.03f * Skeleton.Scale, Look.BootHeight);

    private Shape BeltRing()
    {
        var height = Belt * Skeleton.Scale;
        // FrontAt already includes Scale. Dividing by 0.66 here and multiplying by it in the path
        // gives an oval that meets the front of the waist.
        var (radius, depth) = (FrontAt(Belt) / 0.66f, 0.66f);
        // Stretching by 1.3 makes the strap taller than it is thick but also lifts the ring, as
        // scaling is about the origin; moving it down by 0.3 of its height puts it back at the
        // belt. The buckle is just a painted patch at the front.
        return Shapes.Tube(Curves.Trace(28, t => new Vector3(MathF.Sin(t * MathF.Tau + MathF.PI) * radius, height, MathF.Cos(t * MathF.Tau + MathF.PI) * radius * depth - 0.01f * Skeleton.Scale)),
                0.012f * Skeleton.Scale, 0.012f * Skeleton.Scale, 6, capped: false).Scaled(1, 1.3f, 1).At(0, -0.3f * height, 0)
            .Painted(point => MathF.Abs(point.X) < 0.022f * Skeleton.Scale && point.Z > 0 ? Color.Hex(0xD9B24A) : Color.Hex(0x5A3E2B));
    }

    private Shape Shoe(int side)
    {
        var ankle = Skeleton[Sided(FootRight, side)];
        var scale = Skeleton.Scale;
        // The height is set from the ground at Y = 0, not from the ankle. Pressing points below 0
        // up to it gives a flat sole, and that has to follow the move into place, because the test
        // is on the final height.
        var shoe = Shapes.Ball(new Vector3(0.048f, 0.05f, 0.112f) * scale, 3)
            .At(new Vector3(ankle.X, 0.042f * scale, ankle.Z + 0.045f * scale))
            .Warped(point => point with { Y = MathF.Max(point.Y, 0) });
        return shoe.Painted(point => point.Y < 0.012f * scale ? Sole : Look.Footwear);
    }
}
