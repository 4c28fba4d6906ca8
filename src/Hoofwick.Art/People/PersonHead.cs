using Hoofwick.Art.Modelling;
using static Hoofwick.Art.People.PersonBone;

namespace Hoofwick.Art.People;

/// <summary>
/// A person's head: a round face with dark shining eyes, brows, a button nose, rosy cheeks and a smile, the ears, the hair and
/// whatever is worn on it. Places are given on the standard head, about its middle, and scaled to this one.
/// </summary>
internal sealed class PersonHead(PersonSkeleton skeleton, PersonLook look)
{
    private const int Detail = 6;

    /// <summary>For hair and hats, whose edges are hidden or sunk.</summary>
    private const int CoverDetail = 5;

    private static readonly Color Iris = Color.Hex(0x3A2A20);
    private static readonly Color Lips = Color.Hex(0xB0524E);
    private static readonly Color Cheek = Color.Hex(0xF08C84);
    private static readonly Color Sparkle = Color.Hex(0xFFFFFF);

    /// <summary>The standard head's radii.</summary>
    private static readonly Vector3 Radii = new(0.112f, 0.125f, 0.117f);

    public IEnumerable<SkinPart> Parts()
    {
        yield return SkinPart.Rigid(Skull(), Head);
        yield return SkinPart.Rigid(Features(), Head);
        yield return SkinPart.Rigid(Eyeballs(), Eyes);
        yield return new(Hair(), HairBones);
        if (look.Cut is HairCut.Plaits)
            yield return new(Bows(), HairBones);
        if (look.Cut is HairCut.SideBraid)
            yield return new(BraidTie(), HairBones);
        yield return SkinPart.Rigid(OpenMouth(), PersonBone.Mouth);
        if (Hat() is { } hat)
            yield return SkinPart.Rigid(hat, Head);
    }

    /// <summary>A point of the standard head, about its middle, where this one is.</summary>
    public Vector3 At(float x, float y, float z) => skeleton.HeadCenter + new Vector3(x, y, z) * skeleton.HeadScale;

    /// <summary>The point of the face in front of a place across and up it, lifted off the skin.</summary>
    public Vector3 OnFace(float x, float y, float lift = 0)
    {
        var inside = 1 - x * x / (Radii.X * Radii.X) - y * y / (Radii.Y * Radii.Y);
        return At(x, y, Radii.Z * MathF.Sqrt(MathF.Max(inside, 0)) + lift);
    }

    private Shape Skull()
    {
        var head = Shapes.Ball(Radii, Detail).Warped(point =>
        {
            // A softer chin and fuller cheeks make a friendlier face than a plain ball.
            var chin = Maths.SmoothStep(0, -0.12f, point.Y);
            return new(point.X * (1 - 0.18f * chin), point.Y, point.Z * (1 - 0.08f * chin) + 0.01f * chin);
        });
        var ears = Shapes.Ball(new Vector3(0.016f, 0.029f, 0.02f), 2).At(0.107f, -0.012f, -0.006f).MirroredX();
        return (head + ears).Scaled(skeleton.HeadScale).At(skeleton.HeadCenter).Painted(point =>
        {
            var local = (point - skeleton.HeadCenter) / skeleton.HeadScale;
            var cheek = MathF.Exp(-(MathF.Pow(MathF.Abs(local.X) - 0.066f, 2) + MathF.Pow(local.Y + 0.036f, 2)) / 0.0007f);
            return Color.Lerp(look.Skin, Cheek, look.Blush * cheek * Maths.SmoothStep(0.02f, 0.07f, local.Z));
        });
    }

    private Shape Features()
    {
        var nose = Shapes.Ball(new Vector3(0.017f, 0.015f, 0.015f) * skeleton.HeadScale, 3).At(OnFace(0, -0.028f, -0.004f))
            .Painted(look.Skin.Shaded(0.97f));
        var mouth = Shapes.Tube(Curves.Trace(8, t =>
        {
            var x = float.Lerp(-0.031f, 0.031f, t);
            return OnFace(x, -0.066f + 0.015f * MathF.Pow(x / 0.031f, 2), 0.001f);
        }), t => skeleton.HeadScale * 0.0048f * (0.6f + 0.4f * MathF.Sin(MathF.PI * t)), 6).Painted(Lips);
        var brows = Shape.Join(((int[])[1, -1]).Select(side => Shapes.Tube(Curves.Trace(5, t =>
            {
                var x = side * float.Lerp(0.024f, 0.06f, t);
                return OnFace(x, 0.04f + 0.008f * MathF.Sin(MathF.PI * (0.3f + 0.7f * t)), 0.002f);
            }), 0.004f * skeleton.HeadScale, 0.0028f * skeleton.HeadScale, 5)))
            .Painted(Color.Lerp(look.Hair, Iris, 0.3f));
        return nose + mouth + brows + Beard();
    }

    private Shape Eyeballs()
    {
        var size = skeleton.HeadScale;
        return Shape.Join(((int[])[1, -1]).Select(side =>
        {
            var center = OnFace(0.043f * side, -0.004f, -0.004f);
            var eye = Shapes.Ball(new Vector3(0.0145f, 0.019f, 0.01f) * size, 3).At(center).Painted(Iris);
            var glint = Shapes.Ball(0.0045f * size, 1).At(center + new Vector3(0.004f, 0.007f, 0.0085f) * size).Painted(Sparkle).Glowing(0.6f);
            return eye + glint;
        }));
    }

    private Shape Beard()
    {
        if (!look.Beard)
            return Shape.Empty;

        var color = look.Hair;
        var beard = Shapes.Blob(new Vector3(0.09f, 0.07f, 0.07f), seed: 3, lumpiness: 0.12f, detail: 4).At(0, -0.112f, 0.04f)
            .Where(point => point.Z > -0.02f);
        var moustache = Shape.Join(((int[])[1, -1]).Select(side =>
            Shapes.Ball(new Vector3(0.026f, 0.01f, 0.012f) * skeleton.HeadScale, 2).Turned(0, 0, -14 * side)
                .At(OnFace(0.022f * side, -0.046f, 0.002f))));
        return beard.Scaled(skeleton.HeadScale).At(skeleton.HeadCenter).Painted(color) + moustache.Painted(color);
    }

    /// <summary>Hair that reaches the shoulders follows the chest as the head turns.</summary>
    private Sculpting.BoneBlend HairBones(Vector3 point)
    {
        var blend = new Sculpting.BoneBlend((int)Head);
        var below = (skeleton.HeadCenter.Y - 0.13f * skeleton.HeadScale - point.Y) / (0.2f * skeleton.HeadScale);
        return blend.Cover((int)PersonBone.Chest, 0.7f * Maths.SmoothStep(0, 1, below));
    }

    private Shape Hair()
    {
        var cut = look.Cut;
        var shell = Shapes.Ball(Radii, CoverDetail).Scaled(cut is HairCut.Curls ? 1.1f : 1.065f).At(0, 0.008f, -0.006f);
        if (cut is HairCut.Curls)
            shell = shell.Warped(point => point * (1 + 0.1f * MathF.Max(0, Noise.At(point * 45, 5))));

        // What is not hair sinks into the skull rather than being cut away, so that the hairline runs smoothly.
        var hair = shell.Edited((ref vertex) =>
        {
            if (!Keeps(vertex.Position, cut))
                vertex.Position *= 0.82f;
            else if (cut is HairCut.Long && vertex.Position.Y < -0.03f && vertex.Position.Z < 0.02f)
                vertex.Position = Fall(vertex.Position);
        }).Where(Shows);
        hair += cut switch
        {
            HairCut.Ponytail => Ponytail(),
            HairCut.Plaits => Plaits(),
            HairCut.Bun => Shapes.Blob(new Vector3(0.05f, 0.045f, 0.045f), seed: 1, lumpiness: 0.1f, detail: 3).At(0, 0.06f, -0.115f),
            HairCut.SideBraid => SideBraid(),
            _ => Shape.Empty,
        };
        return hair.Scaled(skeleton.HeadScale).At(skeleton.HeadCenter).Painted(Strands);
    }

    /// <summary>
    /// Whether the middle of a triangle of hair can be seen: not sunk wholly into the skull, nor hidden under a hat that fits
    /// closely.
    /// </summary>
    private bool Shows(Vector3 middle)
    {
        var inside = (middle / Radii).Length() < 0.9f;
        var underHat = look.Hat is Headwear.RidingHelmet or Headwear.WoollyHat && middle.Y > 0.06f
            || look.Hat is Headwear.SunHat && middle.Y > 0.07f + 0.25f * middle.Z;
        return !inside && !underHat;
    }

    /// <summary>Whether a point of the shell round the head is hair: not over the face, and down to the cut's length.</summary>
    private static bool Keeps(Vector3 point, HairCut cut)
    {
        var across = MathF.Abs(point.X) / 0.12f;
        var hairline = 0.062f - 0.05f * across * across;
        if (point.Z > 0.0f && point.Y < hairline + (cut is HairCut.Bob ? -0.006f : 0))
            return false;

        var back = Maths.SmoothStep(0.02f, -0.1f, point.Z);
        var bottom = cut switch
        {
            HairCut.Bob => float.Lerp(-0.055f, -0.1f, back),
            HairCut.Long => float.Lerp(-0.03f, -0.1f, back),
            HairCut.Curls => float.Lerp(-0.03f, -0.09f, back),
            _ => float.Lerp(-0.01f, -0.07f, back),
        };
        return point.Y > bottom;
    }

    private static Shape Ponytail()
    {
        var tail = Shapes.Tube(Curves.Through(4, new(0, 0.04f, -0.11f), new(0, 0.0f, -0.16f), new(0, -0.12f, -0.17f), new(0, -0.24f, -0.14f)),
            t => 0.028f * (1 - 0.75f * t * t) + 0.012f * MathF.Sin(MathF.PI * t), 8);
        var band = Shapes.Ring(0.03f, 0.014f, 12, 5).Turned(0, 70, 0).At(0, 0.03f, -0.125f);
        return tail + band;
    }

    /// <summary>A bow tied round the end of each plait.</summary>
    private Shape Bows() => Shape.Join(((int[])[1, -1]).Select(side =>
    {
        var knot = new Vector3(0.102f * side, -0.255f, 0.082f);
        var loops = Shapes.Ball(new Vector3(0.012f, 0.022f, 0.03f), 2).Turned(0, 0, 50).At(0, 0, 0.024f)
            + Shapes.Ball(new Vector3(0.012f, 0.022f, 0.03f), 2).Turned(0, 0, -50).At(0, 0, -0.024f);
        var bow = loops.Turned(0, 90, 0) + Shapes.Ball(0.013f, 2);
        return bow.Turned(0, 0, 8 * side).At(knot);
    })).Scaled(skeleton.HeadScale).At(skeleton.HeadCenter).Painted(look.Accent);

    /// <summary>
    /// The inside of the mouth, just under the skin behind the smile. Its bone is scaled up in y to open it in speech.
    /// </summary>
    private Shape OpenMouth() =>
        Shapes.Ball(new Vector3(0.021f, 0.016f, 0.009f) * skeleton.HeadScale, 2).At(skeleton[PersonBone.Mouth]).Painted(Color.Hex(0x7A2E34));

    private static Shape Plaits() => Shape.Join(((int[])[1, -1]).Select(side =>
    {
        var path = Curves.Through(4, new(0.098f * side, -0.01f, -0.035f), new(0.118f * side, -0.1f, -0.005f), new(0.112f * side, -0.18f, 0.05f), new(0.1f * side, -0.27f, 0.085f));
        var plait = Shapes.Tube(path, t => 0.021f * (1 - 0.35f * t) * (0.82f + 0.18f * MathF.Abs(MathF.Sin(t * 22))), 8);
        return plait;
    }));

    /// <summary>The hair gathered behind the right ear and plaited, falling over the shoulder onto the chest.</summary>
    private static Shape SideBraid()
    {
        var path = Curves.Through(5, BraidPath);
        var braid = Shapes.Tube(path, t => 0.027f * (1 - 0.3f * t) * (0.8f + 0.2f * MathF.Abs(MathF.Sin(t * 26))), 8);
        var tuft = Shapes.Blob(new Vector3(0.022f, 0.036f, 0.018f), seed: 4, lumpiness: 0.15f, detail: 1).Turned(0, 10, -12).At(BraidPath[^1] + new Vector3(-0.004f, -0.04f, 0.006f));
        return braid + tuft;
    }

    /// <summary>Where the side braid runs on the standard head: from behind the ear, over the shoulder, down the front.</summary>
    private static readonly Vector3[] BraidPath =
    [
        new(0.07f, -0.03f, -0.085f), new(0.105f, -0.1f, -0.055f), new(0.128f, -0.17f, 0.0f), new(0.13f, -0.24f, 0.07f),
        new(0.118f, -0.32f, 0.105f), new(0.108f, -0.4f, 0.113f),
    ];

    /// <summary>A ribbon tied round the end of the side braid.</summary>
    private Shape BraidTie() => Shapes.Ring(0.021f, 0.009f, 12, 5).At(BraidPath[^1] + new Vector3(0, -0.006f, 0))
        .Scaled(skeleton.HeadScale).At(skeleton.HeadCenter).Painted(look.HatBand);

    /// <summary>Long hair falls from the back of the head to the shoulders, and spreads a little as it goes.</summary>
    private static Vector3 Fall(Vector3 point)
    {
        var below = -0.03f - point.Y;
        return new(point.X * (1 + 1.2f * below), -0.03f - below * 2.6f, point.Z - 0.25f * below);
    }

    private Color Strands(Vector3 point)
    {
        var local = (point - skeleton.HeadCenter) / skeleton.HeadScale;
        var strand = MathF.Sin(MathF.Atan2(local.X, local.Z) * 34 + local.Y * 12);
        return look.Hair.Shaded(1 + 0.06f * strand + 0.12f * Maths.SmoothStep(0.05f, 0.14f, local.Y));
    }

    private Shape? Hat() => look.Hat switch
    {
        Headwear.RidingHelmet => Helmet(),
        Headwear.FlatCap => FlatCap(),
        Headwear.StrawHat => StrawHat(),
        Headwear.WoollyHat => WoollyHat(),
        Headwear.SunHat => SunHat(),
        _ => null,
    };

    /// <summary>The upper half of a ball with these radii, whose edge is turned in a little so that it has a lip.</summary>
    private static Shape Dome(Vector3 radii)
    {
        const int Rows = 9;
        List<Vector2> profile = [new(0.9f, 0.01f), new(0.96f, -0.02f)];
        for (var row = 0; row <= Rows; row++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * row / Rows);
            profile.Add(new(cos, sin));
        }

        return Shapes.Lathe(22, profile).Scaled(radii);
    }

    private Shape Placed(Shape hat) => hat.Scaled(skeleton.HeadScale).At(skeleton.HeadCenter);

    private Shape Helmet()
    {
        var dome = Dome(new Vector3(0.126f, 0.14f, 0.132f)).At(0, 0.05f, -0.008f);
        var peak = Shapes.Ball(new Vector3(0.08f, 0.011f, 0.05f), 3).Turned(0, -8, 0).At(0, 0.058f, 0.116f);
        var button = Shapes.Ball(new Vector3(0.018f, 0.01f, 0.018f), 2).At(0, 0.19f, -0.008f);
        var rim = Shapes.Ring(1, 0.016f, 24, 5).Scaled(0.126f, 1, 0.132f).At(0, 0.051f, -0.008f);
        return Placed(dome.Painted(look.HatColor).Mottled(0.05f, 0.05f) + peak.Painted(look.HatColor.Shaded(0.85f))
            + button.Painted(look.HatBand) + rim.Painted(look.HatColor.Shaded(0.8f)));
    }

    private Shape FlatCap()
    {
        var crown = Dome(new Vector3(0.13f, 0.075f, 0.14f)).Turned(0, -6, 0).At(0, 0.055f, 0);
        var brim = Shapes.Ball(new Vector3(0.085f, 0.01f, 0.055f), 3).Turned(0, -10, 0).At(0, 0.06f, 0.125f);
        return Placed((crown + brim).Painted(look.HatColor).Mottled(0.1f, 0.03f));
    }

    private Shape StrawHat()
    {
        var straw = Shapes.Lathe(22, new(0.1f, 0.04f), new(0.12f, 0.04f), new(0.245f, 0.018f), new(0.262f, 0.022f), new(0.25f, 0.035f),
            new(0.122f, 0.06f), new(0.115f, 0.15f), new(0.09f, 0.168f), new(0, 0.17f));
        var band = Shapes.Lathe(22, new(0.124f, 0.062f), new(0.12f, 0.1f), new(0.116f, 0.1f)).Painted(look.HatBand);
        var woven = straw.Painted(point => look.HatColor.Shaded(1 + 0.08f * MathF.Sin(point.Y * 400 + MathF.Sin(point.X * 90) * 2)));
        return Placed((woven + band).At(0, 0.012f, -0.012f).Turned(0, -6, 0));
    }

    /// <summary>
    /// A soft straw hat whose wide brim dips and rises gently round the head, tipped back off the face, with a ribbon and a
    /// daisy on it.
    /// </summary>
    private Shape SunHat()
    {
        var straw = Shapes.Lathe(28, new(0.1f, 0.036f), new(0.124f, 0.038f), new(0.22f, 0.024f), new(0.292f, 0.004f), new(0.304f, 0.01f),
                new(0.294f, 0.02f), new(0.22f, 0.04f), new(0.127f, 0.058f), new(0.125f, 0.11f), new(0.108f, 0.148f), new(0.062f, 0.164f),
                new(0, 0.167f))
            .Warped(point =>
            {
                var reach = MathF.Sqrt(point.X * point.X + point.Z * point.Z);
                var dip = 0.014f * Maths.SmoothStep(0.14f, 0.3f, reach) * MathF.Sin(5 * MathF.Atan2(point.X, point.Z) + 0.6f);
                return point with { Y = point.Y + dip };
            });
        var woven = straw.Painted(point => look.HatColor.Shaded(1 + 0.07f * MathF.Sin(point.Y * 380 + MathF.Sin(point.X * 80) * 2)
            + 0.05f * MathF.Sin(MathF.Atan2(point.X, point.Z) * 60)));
        var band = Shapes.Lathe(28, new(0.129f, 0.058f), new(0.128f, 0.092f), new(0.124f, 0.094f)).Painted(look.HatBand);
        return Placed((woven + band + Daisy().At(-0.068f, 0.077f, 0.116f)).At(0, 0.014f, -0.018f).Turned(0, -13, 0));
    }

    /// <summary>White petals round a golden middle, facing out of the hat's band.</summary>
    private static Shape Daisy()
    {
        var petals = Shapes.Ball(new Vector3(0.011f, 0.005f, 0.026f), 1).At(0, 0, 0.025f).Around(9).Turned(0, -90, 0);
        var heart = Shapes.Ball(new Vector3(0.016f, 0.016f, 0.009f), 2).At(0, 0, 0.004f).Painted(Color.Hex(0xF5B425));
        return (petals.Painted(Color.White) + heart).Turned(-30, 0, 0);
    }

    private Shape WoollyHat()
    {
        var cap = Dome(new Vector3(0.127f, 0.15f, 0.133f)).At(0, 0.022f, -0.006f)
            .Painted(point => Color.Lerp(look.HatColor, look.HatBand, Maths.SmoothStep(0.3f, 0.5f, MathF.Sin(point.Y * 110))));
        var turnUp = Shapes.Tube(Curves.Trace(20, t => new Vector3(MathF.Sin(t * MathF.Tau + MathF.PI) * 0.128f, 0.03f, MathF.Cos(t * MathF.Tau + MathF.PI) * 0.134f - 0.006f)),
            0.02f, 0.02f, 7, capped: false).Painted(point => look.HatColor.Shaded(1 + 0.08f * MathF.Sin(MathF.Atan2(point.X, point.Z) * 40)));
        var bobble = Shapes.Blob(new Vector3(0.045f), seed: 7, lumpiness: 0.18f, detail: 3).At(0, 0.18f, -0.01f).Painted(look.HatBand);
        return Placed(cap + turnUp + bobble);
    }
}
