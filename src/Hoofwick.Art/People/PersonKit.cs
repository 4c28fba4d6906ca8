/*
 * Builds the clothing layers, worn items and held things that go on top of a sculpted person.
 * Parts reads the look's Over and Kit and yields a shape for each match, tied rigidly to one bone
 * or blended over several by a function from PersonSculpt. The shapes are written in standard
 * metres, multiplied by Scale (HeadScale for the glasses) and placed in the skeleton's own space,
 * with +Z in front and +X on the person's right. Things lying on the chest get their depth from
 * OnChest, which asks PersonSculpt how far forward the trunk comes, so they follow the build.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.Sculpting;
using static Hoofwick.Art.People.PersonBone;

namespace Hoofwick.Art.People;

/// <summary>
/// What a person wears over their clothes or round their neck, and what they carry: coat tails, an apron, a scarf, a
/// stethoscope, a measuring tape, a whistle, glasses, a bag and a clipboard.
/// </summary>
internal sealed class PersonKit(PersonSculpt body, PersonHead head)
{
    private static readonly Color Steel = Color.Hex(0xC3C9D1);
    private static readonly Color Tubing = Color.Hex(0x3A3F47);
    private static readonly Color Leather = Color.Hex(0x6E3F24);
    private static readonly Color Board = Color.Hex(0xB98A55);
    private static readonly Color Paper = Color.Hex(0xFBF8EE);
    private static readonly Color Fur = Color.Hex(0xF4EFE6);
    private static readonly Color Frames = Color.Hex(0x5A3A2A);
    private static readonly Color Corduroy = Color.Hex(0x7A4B2C);
    private static readonly Color CarrotOrange = Color.Hex(0xF08A24);
    private static readonly Color CarrotLeaves = Color.Hex(0x5FA83A);

    private PersonSkeleton Skeleton => body.Skeleton;
    private PersonLook Look => body.Look;
    private float Scale => Skeleton.Scale;

    /// <summary>
    /// An iterator, so each enumeration builds the shapes afresh; keep the results in a list if
    /// they are needed more than once. Garment tests choose one value of Over, while Kit is a set
    /// of flags that can add several things to the same person.
    /// </summary>
    public IEnumerable<SkinPart> Parts()
    {
        // The skirts hang stiffly from the hips, while what lies on the chest takes TrunkBones and
        // bends with the cloth beneath it.
        if (Look.Over is Garment.LongCoat or Garment.WinterCoat)
            yield return SkinPart.Rigid(CoatTails(), Hips);
        if (Look.Over is Garment.WinterCoat)
        {
            // Side 1 is the right and -1 the left, as in PersonSculpt.Sided; ArmBones gives the
            // cuff the same weights as the sleeve, so the two move together.
            foreach (var side in (int[])[1, -1])
                yield return new(Cuff(side), body.ArmBones(side));
        }

        if (Look.Over is Garment.StableJacket)
            yield return SkinPart.Rigid(JacketSkirt(), Hips);
        if (Look.Over is Garment.Apron)
            yield return new(Apron(), ApronBones);
        if (Look.Over is Garment.Waistcoat or Garment.WinterCoat or Garment.Dungarees)
            yield return new(Buttons(), body.TrunkBones);
        // Collar and scarf ring circle the neck at nearly the same height and radius, so a person
        // gets one or the other.
        if (!Look.Kit.HasFlag(Kit.Scarf))
            yield return new(Collar(), body.TrunkBones);
        if (Look.Over is Garment.Fleece or Garment.StableJacket)
            yield return new(Zip(), body.TrunkBones);
        if (Look.Kit.HasFlag(Kit.Scarf))
            yield return new(Scarf(), body.TrunkBones);
        if (Look.Kit.HasFlag(Kit.Stethoscope))
            yield return new(Stethoscope(), body.TrunkBones);
        if (Look.Kit.HasFlag(Kit.MeasuringTape))
            yield return new(Tape(), body.TrunkBones);
        if (Look.Kit.HasFlag(Kit.Whistle))
            yield return new(Whistle(), body.TrunkBones);
        if (Look.Kit.HasFlag(Kit.Glasses))
            yield return SkinPart.Rigid(Glasses(), Head);
        if (Look.Kit.HasFlag(Kit.Bag))
            yield return SkinPart.Rigid(Bag(), HandLeft);
        if (Look.Kit.HasFlag(Kit.Clipboard))
            yield return SkinPart.Rigid(Clipboard(), HandLeft);
        if (Look.Kit.HasFlag(Kit.HoofBadge))
            yield return new(HoofBadge(), body.TrunkBones);
    }

    /// <summary>A point on the front of the trunk, at a standard place across and up it, lifted off the cloth.</summary>
    private Vector3 OnChest(float x, float y, float lift) => new(x * Scale, y * Scale, body.FrontAt(y) * Curve(x) + lift * Scale);

    /// <summary>How much of the trunk's depth is left a distance off the midline, for things laid round its front.</summary>
    private static float Curve(float x) => MathF.Sqrt(MathF.Max(0.05f, 1 - x * x / 0.03f));

    /// <summary>The coat's skirt, flaring a little from the waist to the knees, or to mid-thigh for a winter coat with fur.</summary>
    private Shape CoatTails()
    {
        var winter = Look.Over is Garment.WinterCoat;
        var hem = winter ? 0.66f : 0.52f;
        var girth = Skeleton.Build.Girth;
        // The profile runs down the outside to the hem, then back up inside to 0.95, which gives
        // the cloth an inner face when seen from below. Scaling Z by 0.86 makes the round lathe
        // oval like a body.
        var skirt = Shapes.Lathe(24, new Vector2(0.152f * girth, 1.02f), new(0.172f * girth, 0.9f), new(0.21f * girth, hem + 0.04f),
            new(0.215f * girth, hem), new(0.2f * girth, hem + 0.01f), new(0.16f * girth, 0.95f))
            .Scaled(Scale, Scale, Scale * 0.86f).At(0, 0, -0.008f * Scale);
        var painted = skirt.Painted(point =>
        {
            // The slit is painted, not cut: a darker strip 0.024 wide, on the front and below
            // 0.75. The test uses finished coordinates, so the painting has to come after the
            // scaling and moving.
            var slit = !winter && point.Z > 0 && MathF.Abs(point.X) < 0.012f * Scale && point.Y < 0.75f * Scale;
            return slit ? Look.OverColor.Shaded(0.8f) : Look.OverColor;
        });
        if (!winter)
            return painted + Pockets();

        // The fur follows the skirt's oval: 0.182 in depth is 0.212 times the skirt's 0.86, with
        // the same 0.008 shift back. Change the two together, or the trim leaves the hem. Adding
        // pi to the angle starts and ends the loop at the back, where its join is least seen; the
        // collar, scarf and belt do likewise.
        var trim = Shapes.Tube(Curves.Trace(22, t => new Vector3(MathF.Sin(t * MathF.Tau + MathF.PI) * 0.212f * girth, hem + 0.005f,
                MathF.Cos(t * MathF.Tau + MathF.PI) * 0.182f * girth - 0.008f) * Scale), 0.026f * Scale, 0.026f * Scale, 6, capped: false)
            .Painted(Fur).Mottled(0.08f, 0.02f);
        return painted + trim;
    }

    /// <summary>
    /// The turn and the sideways offset both take the sign of side, so one formula makes a mirrored
    /// pair angled round the hips.
    /// </summary>
    private Shape Pockets() => Shape.Join(((int[])[1, -1]).Select(side =>
        Shapes.Box(0.09f, 0.07f, 0.02f, 0.008f).Scaled(Scale).Turned(22 * side).At(new Vector3(0.13f * side, 0.74f, 0.115f) * Scale)
            .Painted(Look.OverColor.Shaded(0.88f))));

    /// <summary>The quilted jacket below the waist, flaring a little over the hips, with a flapped pocket on each side.</summary>
    private Shape JacketSkirt()
    {
        var (girth, hem) = (Skeleton.Build.Girth, PersonSculpt.JacketHem);
        // Its top at 1.04 overlaps the trunk, which TopAt quilts down to the same JacketHem. Both
        // call body.Quilted with finished positions, so the stitching runs on from one to the
        // other.
        var skirt = Shapes.Lathe(24, new Vector2(0.15f * girth, 1.04f), new(0.162f * girth, 0.95f), new(0.176f * girth, hem + 0.03f),
                new(0.18f * girth, hem), new(0.166f * girth, hem + 0.012f), new(0.148f * girth, 0.98f))
            .Scaled(Scale, Scale, Scale * 0.78f).At(0, 0, -0.008f * Scale)
            .Painted(point => body.Quilted(Look.OverColor, point));
        var flaps = Shape.Join(((int[])[1, -1]).Select(side =>
            Shapes.Box(0.085f, 0.032f, 0.016f, 0.007f).Scaled(Scale).Turned(24 * side).At(new Vector3(0.112f * side, 0.905f, 0.118f * girth) * Scale)
                .Painted(Look.OverColor.Shaded(0.8f))));
        var studs = Shape.Join(((int[])[1, -1]).Select(side =>
            Shapes.Ball(0.007f * Scale, 1).At(new Vector3(0.112f * side, 0.9f, 0.128f * girth) * Scale).Painted(Steel)));
        // The carrot needs this pocket, so Kit.Carrot shows nothing without a stable jacket.
        return skirt + flaps + studs + (Look.Kit.HasFlag(Kit.Carrot) ? Carrot() : Shape.Empty);
    }

    /// <summary>A carrot stuck top first into the right pocket, its leaves spilling over the flap.</summary>
    private Shape Carrot()
    {
        var girth = Skeleton.Build.Girth;
        var root = new Vector3(0.1f, 0.86f, 0.118f * girth) * Scale;
        var top = new Vector3(0.135f, 0.955f, 0.128f * girth) * Scale;
        // The square root makes the root fatten quickly from its tip: a quarter of the way up it
        // is already halfway from 0.006 to 0.019. The sine of the height shades rings about 15 mm
        // apart.
        var carrot = Shapes.Tube(Curves.Through(5, root, Vector3.Lerp(root, top, 0.5f) + new Vector3(0, 0, 0.006f) * Scale, top),
                t => Scale * float.Lerp(0.006f, 0.019f, MathF.Sqrt(t)), 8)
            .Painted(point => CarrotOrange.Shaded(1 - 0.12f * Maths.SmoothStep(0.6f, 0.9f, MathF.Sin(point.Y / Scale * 420))));
        var leaves = Shape.Join(Enumerable.Range(0, 4).Select(i =>
        {
            // Fans the four leaves evenly about the middle: -0.6, -0.2, 0.2 and 0.6. The outer
            // ones end a little lower, through the absolute value in the tip's height.
            var spread = (i - 1.5f) * 0.4f;
            var tip = top + new Vector3(0.025f * MathF.Sin(spread) + 0.01f, 0.055f - 0.01f * MathF.Abs(spread), 0.01f) * Scale;
            return Shapes.Tube(Curves.Through(4, top, Vector3.Lerp(top, tip, 0.5f) + new Vector3(0.004f, 0.008f, 0) * Scale, tip),
                t => Scale * 0.0055f * (1 - 0.7f * t), 5);
        })).Painted(CarrotLeaves);
        return carrot + leaves;
    }

    /// <summary>A brass badge on the left of the chest, with a dark hoof print on it: the stable's own sign.</summary>
    private Shape HoofBadge()
    {
        // Negative x is the person's left. The rim and the print are both measured from this
        // point, so moving the badge means changing this line alone.
        var middle = OnChest(-0.08f, 1.395f, 0.006f);
        var disc = Shapes.Cylinder(0.029f * Scale, 0.008f * Scale, 18, 0.003f * Scale).Turned(0, 90, 0).At(middle)
            .Painted(point => Vector3.Distance(point, middle) > 0.024f * Scale ? Look.Accent.Shaded(0.8f) : Look.Accent);
        var print = Shapes.Tube(Curves.Trace(10, t =>
        {
            // Sweeps 0.78 of a half turn each way from straight up, which leaves the print open at
            // the bottom, as a hoof's is.
            var angle = float.Lerp(-0.78f, 0.78f, t) * MathF.PI;
            return middle + new Vector3(0.012f * MathF.Sin(angle), 0.001f + 0.013f * MathF.Cos(angle), 0.0055f) * Scale;
        }), 0.0036f * Scale, 0.0036f * Scale, 4).Painted(Color.Hex(0x5A3418));
        return disc + print;
    }

    /// <summary>
    /// The radius carries the same ArmFullness and Build.Arms as the sleeve, whose end is 0.034
    /// before those factors against 0.037 here, so the fur stays outside the cloth on thin and
    /// stout arms alike.
    /// </summary>
    private Shape Cuff(int side)
    {
        var wrist = Skeleton[PersonSculpt.Sided(HandRight, side)];
        return Shapes.Ring(0.037f * Scale * PersonSculpt.ArmFullness * Skeleton.Build.Arms, 0.022f * Scale, 14, 6).At(wrist + Vector3.Up * 0.02f * Scale)
            .Painted(Fur).Mottled(0.08f, 0.02f);
    }

    /// <summary>Hangs from the neck over the chest, ties at the waist, and falls in front of the thighs to the knees.</summary>
    private Shape Apron()
    {
        var bib = Shapes.Sheet(8, 18, (u, v) =>
        {
            var height = float.Lerp(1.38f, 0.5f, v);
            // The bib is 0.13 to each side down to 1.02, then widens to 0.19 by 0.85. The edges of
            // the smooth step are given high to low, so it grows as the height falls.
            var width = height > 1.02f ? 0.13f : float.Lerp(0.13f, 0.19f, Maths.SmoothStep(1.02f, 0.85f, height));
            var x = (u * 2 - 1) * width;
            // Above 0.9 the leather follows the chest; below, it hangs free of the body in a
            // shallow bow. The bracket comes to 4u(1 - u), so z is 0.125 at the edges and 0.137 in
            // the middle. FrontAt is divided by Scale because the whole vector is multiplied by it
            // on return.
            var z = height > 0.9f ? body.FrontAt(height) * Curve(x * 0.8f) / Scale + 0.012f : 0.125f + 0.012f * (1 - u * u * 4 + u * 4 - 1);
            return new Vector3(x, height, z) * Scale;
        }).DoubleSided();
        var leather = bib.Painted(point => Look.OverColor.Shaded(1 + 0.06f * Noise.At(point * 30, 2)));
        var pocket = Shapes.Box(0.16f, 0.09f, 0.016f, 0.006f).Scaled(Scale).At(new Vector3(0, 0.83f, 0.135f) * Scale).Painted(Look.OverColor.Shaded(0.85f));
        // Each strap climbs from a top corner of the bib over the side of the neck, and both end
        // at the same point on the nape, so they read as one loop.
        var straps = Shape.Join(((int[])[1, -1]).Select(side => Shapes.Tube(Curves.Through(4,
            new Vector3(0.12f * side, 1.37f, body.FrontAt(1.37f) / Scale + 0.01f) * Scale, new Vector3(0.07f * side, 1.5f, 0.02f) * Scale,
            new Vector3(0.04f * side, 1.52f, -0.06f) * Scale, new Vector3(0, 1.5f, -0.075f) * Scale), 0.009f * Scale, 0.009f * Scale, 5)))
            .Painted(Look.OverColor.Shaded(0.75f));
        var shoe = Look.Kit.HasFlag(Kit.Horseshoe) ? Horseshoe() : Shape.Empty;
        return leather + pocket + straps + shoe;
    }

    /// <summary>A horseshoe peeping out of the apron's pocket.</summary>
    private Shape Horseshoe() => Shapes.Tube(Curves.Trace(10, t =>
    {
        // Like the badge's print, the arc is open at the bottom, so the closed toe is what shows
        // above the pocket.
        var angle = float.Lerp(-0.8f, 0.8f, t) * MathF.PI;
        return new Vector3(0.035f + 0.03f * MathF.Sin(angle), 0.872f + 0.034f * MathF.Cos(angle), 0.14f) * Scale;
    }), 0.008f * Scale, 0.008f * Scale, 5).Painted(Look.Accent);

    /// <summary>
    /// Below 0.8 the cloth belongs to the hips alone, and the spine's share grows to full at 0.95,
    /// where TrunkBones takes over; at 0.875 it is half. No thigh has a share, so the hanging part
    /// does not split when one leg moves.
    /// </summary>
    private BoneBlend ApronBones(Vector3 point) =>
        point.Y < 0.95f * Scale ? new BoneBlend((int)Hips).Cover((int)Spine, Maths.SmoothStep(0.8f, 0.95f, point.Y / Scale)) : body.TrunkBones(point);

    private Shape Buttons()
    {
        // Lowest and highest button and distance from the midline. The dungarees' 0.075 is the
        // centre of the straps that TopAt paints.
        var (from, to, x) = Look.Over switch
        {
            Garment.Waistcoat => (1.04f, 1.3f, 0.06f),
            Garment.Dungarees => (1.27f, 1.27f, 0.075f),
            _ => (1.04f, 1.38f, 0.0f),
        };
        var color = Look.Over is Garment.WinterCoat ? Fur : Look.Accent;
        var count = Look.Over is Garment.Dungarees ? 1 : 4;
        return Shape.Join(Enumerable.Range(0, count).SelectMany(i =>
        {
            // A single button has to skip the division, since count - 1 would be zero. Four on a
            // waistcoat land at 1.04, about 1.127, about 1.213 and 1.3.
            var height = count == 1 ? from : float.Lerp(from, to, i / (count - 1f));
            // Uses the same smooth step as the waistcoat's opening in TopAt, so the row bends with
            // that edge: at 1.3 the button is about 0.045 out and the edge about 0.056.
            var across = Look.Over is Garment.Waistcoat ? x * Maths.SmoothStep(1.05f, 1.42f, height) : x;
            var button = Shapes.Ball(new Vector3(0.012f, 0.012f, 0.006f) * Scale, 1).Painted(color);
            return Look.Over is Garment.Dungarees
                ? (IEnumerable<Shape>)[button.At(OnChest(across, height, 0.004f)), button.At(OnChest(-across, height, 0.004f))]
                : [button.At(OnChest(across, height, 0.004f))];
        }));
    }

    /// <summary>
    /// Takes the colour of whichever layer shows at the neck: the fleece itself, corduroy on a
    /// stable jacket, and the top under a long coat. For the rest, a plain top gets the trim colour
    /// and a patterned one a slightly darker shade of its own.
    /// </summary>
    private Shape Collar()
    {
        var color = Look.Over switch
        {
            Garment.Fleece => Look.OverColor,
            Garment.StableJacket => Corduroy,
            Garment.LongCoat => Look.Top,
            _ => Look.Pattern is Weave.Plain ? Look.Trim : Look.Top.Shaded(0.92f),
        };
        var high = Look.Over is Garment.Fleece;
        var thickness = (high ? 0.022f : Look.Over is Garment.StableJacket ? 0.019f : 0.013f) * Scale;
        // The fleece's ring is stretched upwards by 1.4 to stand tall. Scaling is about the
        // origin, so it also lifts the ring from 1.47 to 2.058, and the shift of -0.58 brings it
        // back to 1.478. Changing either number means working out the other again.
        return Shapes.Tube(Curves.Trace(24, t => new Vector3(MathF.Sin(t * MathF.Tau + MathF.PI) * 0.068f, high ? 1.47f : 1.455f,
                MathF.Cos(t * MathF.Tau + MathF.PI) * 0.064f - 0.006f) * Scale), thickness, thickness, 8,
            capped: false).Scaled(1, high ? 1.4f : 1, 1).At(0, high ? -0.58f * Scale : 0, 0).Painted(color);
    }

    /// <summary>A fleece's zip, with the maker's round sign beside it; a jacket's is zipped from the hem, with its pull at the top.</summary>
    private Shape Zip()
    {
        var jacket = Look.Over is Garment.StableJacket;
        var from = jacket ? PersonSculpt.JacketHem + 0.01f : 1.02f;
        // The jacket's zip stands further off the chest than the fleece's, and its pull further
        // still at 0.011, so that it shows in front of the teeth.
        var lift = jacket ? 0.008f : 0.003f;
        var zip = Shapes.Tube(Curves.Trace(10, t => OnChest(0, float.Lerp(from, 1.44f, t), lift)), 0.004f * Scale, 0.004f * Scale, 4).Painted(Steel);
        return jacket
            ? zip + Shapes.Box(0.012f, 0.026f, 0.005f, 0.002f).Scaled(Scale).At(OnChest(0, 1.41f, 0.011f)).Painted(Steel)
            : zip + Shapes.Ball(new Vector3(0.04f, 0.04f, 0.008f) * Scale, 2).At(OnChest(0.075f, 1.3f, 0.004f)).Painted(Look.Accent);
    }

    private Shape Scarf()
    {
        var ring = Shapes.Tube(Curves.Trace(18, t => new Vector3(MathF.Sin(t * MathF.Tau + MathF.PI) * 0.07f, 1.46f, MathF.Cos(t * MathF.Tau + MathF.PI) * 0.064f - 0.006f) * Scale),
            0.032f * Scale, 0.032f * Scale, 8, capped: false);
        var end = Shapes.Tube(Curves.Through(4, OnChest(0.05f, 1.45f, 0.02f), OnChest(0.07f, 1.3f, 0.018f), OnChest(0.08f, 1.12f, 0.016f)),
            t => (0.03f - 0.004f * t) * Scale, 8);
        // The stripes come from height, about 7 cm apart, with a little of X added so that they
        // slant; ring and end are painted together and so share one pattern.
        return (ring + end).Painted(point => Color.Lerp(Look.Trim, Look.Accent, Maths.SmoothStep(0.3f, 0.5f, MathF.Sin(point.Y / Scale * 90 + point.X * 30))));
    }

    private Shape Stethoscope()
    {
        // OnChest only knows the front of the body, so the points round the neck are plain
        // positions: up one side, behind the nape at negative Z, and down the other. The tape is
        // laid the same way.
        var tube = Shapes.Tube(Curves.Through(5, OnChest(-0.05f, 1.2f, 0.012f), OnChest(-0.07f, 1.38f, 0.02f), new Vector3(-0.06f, 1.47f, -0.02f) * Scale,
            new Vector3(0, 1.48f, -0.07f) * Scale, new Vector3(0.06f, 1.47f, -0.02f) * Scale, OnChest(0.07f, 1.38f, 0.02f), OnChest(0.055f, 1.24f, 0.012f)),
            0.0065f * Scale, 0.0065f * Scale, 6).Painted(Tubing);
        var chestPiece = Shapes.Cylinder(0.022f * Scale, 0.01f * Scale, 14, 0.003f * Scale).Turned(0, 90, 0).At(OnChest(-0.05f, 1.18f, 0.014f)).Painted(Steel);
        var ears = Shapes.Ball(0.01f * Scale, 2).At(OnChest(0.055f, 1.235f, 0.014f)).Painted(Steel);
        return tube + chestPiece + ears;
    }

    private Shape Tape()
    {
        var path = Curves.Through(5, OnChest(-0.06f, 1.06f, 0.01f), OnChest(-0.065f, 1.38f, 0.02f), new Vector3(-0.065f, 1.47f, -0.02f) * Scale,
            new Vector3(0, 1.49f, -0.07f) * Scale, new Vector3(0.065f, 1.47f, -0.02f) * Scale, OnChest(0.065f, 1.38f, 0.02f), OnChest(0.07f, 1.12f, 0.01f));
        // The high threshold on the sine keeps the marks narrow: they repeat about every 24 mm of
        // height, and each is dark for roughly a seventh of that.
        return Shapes.Tube(path, 0.006f * Scale, 0.006f * Scale, 4)
            .Painted(point => Color.Lerp(Look.Accent, Tubing, Maths.SmoothStep(0.85f, 0.95f, MathF.Sin(point.Y / Scale * 260))));
    }

    private Shape Whistle()
    {
        // Symmetrical about the midline, with its lowest point at 1.24, just above the whistle's
        // middle at 1.215; move the two together.
        var cord = Shapes.Tube(Curves.Through(4, new Vector3(-0.06f, 1.47f, -0.01f) * Scale, OnChest(-0.04f, 1.33f, 0.012f), OnChest(0, 1.24f, 0.014f),
            OnChest(0.04f, 1.33f, 0.012f), new Vector3(0.06f, 1.47f, -0.01f) * Scale), 0.004f * Scale, 0.004f * Scale, 4).Painted(Look.Accent);
        var whistle = Shapes.Ball(new Vector3(0.018f, 0.016f, 0.014f) * Scale, 2).At(OnChest(0, 1.215f, 0.02f))
            + Shapes.Tube([OnChest(0, 1.215f, 0.02f), OnChest(0.03f, 1.19f, 0.022f)], 0.008f * Scale, 0.007f * Scale, 6);
        return cord + whistle.Painted(Steel);
    }

    private Shape Glasses()
    {
        var size = Skeleton.HeadScale;
        // The numbers fit each other: lenses of radius 0.021 centred 0.043 out have their inner
        // edges at 0.022, where the bridge starts, and their outer edges at 0.064, where the arms
        // do. Sizes use HeadScale because the head grows apart from the body.
        var lenses = Shape.Join(((int[])[1, -1]).Select(side =>
            Shapes.Ring(0.021f * size, 0.0045f * size, 16, 4).Turned(0, 90, 0).At(head.OnFace(0.043f * side, -0.004f, 0.014f))));
        var bridge = Shapes.Tube(Curves.Trace(4, t => head.OnFace(float.Lerp(-0.022f, 0.022f, t), 0.004f + 0.004f * MathF.Sin(MathF.PI * t), 0.014f)),
            0.0025f * size, 0.0025f * size, 4);
        var arms = Shape.Join(((int[])[1, -1]).Select(side =>
            Shapes.Tube([head.OnFace(0.064f * side, 0, 0.01f), head.At(0.108f * side, 0.004f, -0.01f)], 0.0025f * size, 0.0025f * size, 4)));
        return (lenses + bridge + arms).Painted(Frames);
    }

    /// <summary>The vet's bag, hanging from the left hand by its handle.</summary>
    private Shape Bag()
    {
        var grip = Skeleton[HandLeft] + new Vector3(-0.012f, -0.07f, 0.005f) * Scale;
        // The warp narrows the bag towards its top: 0.085 above its middle it is 0.875 as wide,
        // and 0.085 below 1.125. It must come before the move to the hand, as it takes Y from the
        // box's own middle.
        var bag = Shapes.Box(0.1f, 0.17f, 0.28f, 0.035f).Scaled(Scale).Warped(point => point with { X = point.X * (1 - 0.25f * point.Y / (0.17f * Scale)) })
            .At(grip + new Vector3(-0.04f, -0.22f, 0) * Scale).Painted(Leather).Mottled(0.06f, 0.04f);
        var clasp = Shapes.Box(0.05f, 0.012f, 0.03f, 0.004f).Scaled(Scale).At(grip + new Vector3(-0.04f, -0.055f, 0) * Scale).Painted(Steel);
        var handle = Shapes.Tube(Curves.Through(4, grip + new Vector3(-0.03f, -0.05f, -0.06f) * Scale, grip + new Vector3(-0.005f, 0.005f, 0) * Scale,
            grip + new Vector3(-0.03f, -0.05f, 0.06f) * Scale), 0.008f * Scale, 0.008f * Scale, 6).Painted(Leather.Shaded(0.8f));
        return bag + clasp + handle;
    }

    /// <summary>Held in the left hand, its foot pointing forwards, as it is carried along a line of ponies.</summary>
    private Shape Clipboard()
    {
        // Everything is placed from this point just below the left wrist, so the whole board
        // shifts with it and turns with the hand bone.
        var grip = Skeleton[HandLeft] + new Vector3(-0.012f, -0.06f, 0.02f) * Scale;
        var board = Shapes.Box(0.012f, 0.3f, 0.22f, 0.004f).Scaled(Scale).At(grip + new Vector3(-0.02f, -0.15f, 0.06f) * Scale).Painted(Board);
        // Set further out from the body than the board, so the sheet lies on its outer face. Its
        // ruled lines are about 21 mm apart, painted from the sine of the height.
        var paper = Shapes.Box(0.004f, 0.25f, 0.19f, 0.001f).Scaled(Scale).At(grip + new Vector3(-0.029f, -0.17f, 0.06f) * Scale)
            .Painted(point => Color.Lerp(Paper, Color.Hex(0x9DB7D8), Maths.SmoothStep(0.7f, 0.9f, MathF.Sin(point.Y / Scale * 300))));
        var clip = Shapes.Box(0.018f, 0.03f, 0.08f, 0.005f).Scaled(Scale).At(grip + new Vector3(-0.025f, -0.03f, 0.06f) * Scale).Painted(Steel);
        return board + paper + clip;
    }
}
