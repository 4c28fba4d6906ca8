/*
 * Makes the festival twice over: as meshes for the world and as a flat picture. Pavilion wraps the
 * shared Models, whose three entries join the solid parts, the swaying flags and the leafy
 * flowers, each scaled alike so that they still fit together. Those parts are placed from the same
 * constants and from PostFoot and Rim, which both measure angles from +z towards +x. Picture is
 * drawn by PaintPicture, which calls the other Paint methods from back to front and has its own
 * measures in picture units. Only the colours are common to both, so a change to the pavilion's
 * shape doesn't reach the picture.
 */
using Hoofwick.Art.Interface;
using Hoofwick.Art.Modelling;
using SkiaSharp;

namespace Hoofwick.Art.World;

/// <summary>
/// The summer riding festival: a round pavilion with a striped roof, bunting between its posts and a pennant on top, which
/// stands in the yard between the meadow and the farm, and the picture that announces the festival.
/// </summary>
public static class SummerFestival
{
    /// <summary>
    /// These measures are taken before Scale is applied: the peak at 3.05 ends up at about 3.97.
    /// New parts should be built in the same small measures and scaled in Models.
    /// </summary>
    private const float PostRadius = 1.15f;
    private const float EavesHeight = 2.05f;
    private const float RoofRadius = 1.5f;
    private const float PeakHeight = 3.05f;
    private const int Posts = 6;
    /// <summary>
    /// Keep this even. Colours go by i % 2, so with an odd count the last stripe would match the
    /// first, which lies next to it.
    /// </summary>
    private const int RoofStripes = 16;

    /// <summary>Drawn at a person's size, and shown larger, so that it reads as a festival's from across the meadow.</summary>
    private const float Scale = 1.3f;

    /// <summary>
    /// Must stay above Picture, since static initialisers run in the order they are written and
    /// Picture reads this size in its own.
    /// </summary>
    private static readonly Vector2 PictureSize = new(560, 280);

    /// <summary>
    /// Flowers picks from this list by index, up to 4, and PaintBunting skips the first colour, so
    /// a shorter list would throw and a new order would recolour both.
    /// </summary>
    private static readonly ThemePalette Palette = ThemePalette.Default with
    {
        Flowers = [.. new[] { 0xFFFFFF, 0xFFD93B, 0xF58FB4, 0xEE5140, 0x78AEF5, 0x8ED16A }.Select(hex => Color.Hex(hex))],
    };

    private static readonly Color RoofRed = Color.Hex(0xD8473C);
    private static readonly Color RoofCream = Color.Hex(0xFFF4DE);

    /// <summary>In the yard, north of the barn, with its open side turned to the meadow.</summary>
    public static Spot Place { get; } = new(-2.9f, 3.4f, 250);

    /// <summary>The pavilion's models, made side by side when it is first shown.</summary>
    public static Lazy<IReadOnlyList<Model>> Models { get; } = Scenery.Of(() =>
    [
        new("Festival pavilion", () => Shape.Join(Frame(), Roof(), Furniture()).Scaled(Scale).Grounded()),
        new("Festival flags", () => Flags().Scaled(Scale), Finishes.Swaying) { CastsShadows = false },
        new("Festival flowers", () => Flowers().Scaled(Scale), Finishes.Leafy) { CastsShadows = false },
    ]);

    /// <summary>The pavilion, standing on the origin and open towards +z, whose meshes are made when it is first shown.</summary>
    public static GameObject Pavilion() => new("Festival pavilion", new Scenery(Models));

    /// <summary>The festival's picture: the pavilion in the meadow under bunting, with a horse and a winner's rosette.</summary>
    public static Sprite Picture { get; } = new(PictureSize.X, PictureSize.Y, PaintPicture);

    /// <summary>
    /// The half step puts the middle of a gap, not a post, at +z. Post 0 stands at 30° and post 5
    /// at 330°, about (±0.58, 0, 1), and the way in lies between them. PostFoot(Posts) comes round
    /// to post 0 again.
    /// </summary>
    private static Vector3 PostFoot(int i)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / Posts);
        return new(PostRadius * sin, 0, PostRadius * cos);
    }

    private static Shape Frame()
    {
        var dice = new Dice(31);
        var posts = Shape.Many(Posts, i => Shapes.Cylinder(0.05f, EavesHeight + 0.05f, 8, bevel: 0.01f).At(PostFoot(i))
            .Painted(Palette.Trim).Varied(dice, 0.04f));
        // The balls' centres are 0.03 above the post tops, less than their radius of 0.07, so they
        // sit into the posts without a gap.
        var finials = Shape.Many(Posts, i => Shapes.Ball(0.07f).At(PostFoot(i) + Vector3.Up * (EavesHeight + 0.08f)).Painted(Palette.Brass));
        var floor = Shapes.Cylinder(PostRadius + 0.25f, 0.06f, 20, bevel: 0.02f).Painted(Palette.Wood).Mottled(0.06f, 0.3f, 3);
        return posts + finials + floor;
    }

    // Red and cream gores from the eaves to the peak, with a scalloped valance that hangs all round.
    private static Shape Roof()
    {
        var gores = Shape.Many(RoofStripes, i =>
        {
            // The last gore's far edge is Rim(16), a full turn and so back at Rim(0), which closes
            // the cone.
            var (a, b) = (Rim(i, RoofRadius, EavesHeight), Rim(i + 1, RoofRadius, EavesHeight));
            var peak = Vector3.Up * PeakHeight;
            var builder = new ShapeBuilder();
            // The cross product points up and outwards because b lies further round from +z
            // towards +x than a does. Swapping a and b in it would turn the normal into the roof.
            builder.Face(Vector3.Cross(b - a, peak - a).Normalized, a, peak, b);
            return builder.ToShape().Painted(i % 2 == 0 ? RoofRed : RoofCream).Mottled(0.03f, 0.5f, i);
        });
        // Half a circle as wide as one stripe's share of the rim: 2π × 1.5 / 16 ≈ 0.589, so a
        // radius of 0.295. A gore's straight edge is slightly shorter, 0.585, so neighbouring
        // flaps overlap a little.
        var scallop = Shapes.Extrude(Outlines.Arc(MathF.Tau * RoofRadius / RoofStripes / 2, 180, 360, 8), 0.015f, 0.004f);
        var valance = Shape.Many(RoofStripes, i =>
        {
            var yaw = 360f * (i + 0.5f) / RoofStripes;
            // The flap is moved out first and turned after, which swings it round the axis to the
            // middle of its gore. A gore's edge is flat and lies only 1.5 × cos 11.25° ≈ 1.471 out
            // there, so 0.985 of the radius, 1.478, sets the flap just in front of it. The colours
            // are swapped to contrast with the gore above.
            return scallop.At(0, 0, RoofRadius * 0.985f).Turned(yaw).At(0, EavesHeight + 0.005f, 0)
                .Painted(i % 2 == 0 ? RoofCream : RoofRed);
        });
        var rim = Shapes.Ring(RoofRadius, 0.03f, 32, 5).At(0, EavesHeight, 0).Painted(Palette.Brass);
        var finial = Shapes.Ball(0.09f).At(0, PeakHeight + 0.02f, 0).Painted(Palette.Brass);
        return gores.DoubleSided() + valance.DoubleSided() + rim + finial + Rosettes();
    }

    /// <summary>
    /// A stripe's left edge is the stripe before's right edge, so neighbouring gores get the same
    /// corner and no crack opens.
    /// </summary>
    private static Vector3 Rim(int stripe, float radius, float height)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * stripe / RoofStripes);
        return new(radius * sin, height, radius * cos);
    }

    // Three prize rosettes on the front of the valance, blue for the winner in the middle.
    private static Shape Rosettes()
    {
        Color[] ribbons = [Color.Hex(0xD8443E), Color.Hex(0x3E6FD8), Color.Hex(0xF2C232)];
        return Shape.Many(ribbons.Length, i =>
        {
            // Gives -24°, 0° and 24°. As the turn comes after the move, each rosette goes round
            // the valance and faces outwards from it.
            var yaw = (i - 1) * 24f;
            return Keepsakes.Rosette(Palette, ribbons[i]).Scaled(i == 1 ? 1.6f : 1.25f)
                .At(0, EavesHeight - 0.1f, RoofRadius + 0.03f).Turned(yaw);
        });
    }

    // A table of prizes inside, hay to sit on beside it, and a bucket of carrots for the horses.
    private static Shape Furniture()
    {
        // The top starts at 0.72, where the legs end, and is 0.05 thick, so prizes stand from
        // 0.77. The cloth hangs against the front edge only, on the open side.
        var table = Shapes.Box(0.9f, 0.05f, 0.5f, 0.015f).At(0, 0.72f, -0.35f).Painted(Palette.Wood)
            + Shapes.Box(0.06f, 0.72f, 0.06f).At(0.38f, 0, -0.15f).MirroredX().Painted(Palette.DarkWood)
            + Shapes.Box(0.06f, 0.72f, 0.06f).At(0.38f, 0, -0.55f).MirroredX().Painted(Palette.DarkWood)
            + Shapes.Box(0.96f, 0.36f, 0.02f, 0.005f).At(0, 0.4f, -0.09f).Painted(RoofCream);
        var cup = Shapes.Lathe(12, new(0, 0), new(0.07f, 0), new(0.03f, 0.04f), new(0.025f, 0.12f), new(0.11f, 0.2f), new(0.11f, 0.3f),
                new(0, 0.3f))
            .Painted(Palette.Brass).Glowing(0.25f);
        // The pitch of -80 lays the table's rosettes on their backs, faces nearly up. The bucket
        // is about 1.66 from the axis, beyond the floor's 1.4, so it stands on the ground at 0 and
        // not on the boards at 0.06.
        return Shape.Join(
            table,
            cup.At(0, 0.77f, -0.38f),
            Keepsakes.Rosette(Palette, Color.Hex(0x3E6FD8)).Turned(0, -80).At(-0.28f, 0.79f, -0.3f),
            Keepsakes.Rosette(Palette, Color.Hex(0xD8443E)).Turned(40, -80).At(0.3f, 0.79f, -0.32f),
            Hay.Bale(Palette, 7).Scaled(0.8f).Turned(90).At(1.55f, 0, 0.55f),
            Hay.Bale(Palette, 8).Scaled(0.8f).Turned(80).At(1.6f, 0, -0.45f),
            Vessels.Bucket(Palette, Palette.Accent).At(-1.5f, 0, 0.7f));
    }

    // Bunting between the posts on the open side, and a pennant over the peak.
    private static Shape Flags()
    {
        // Five strings for six posts: they join 0 to 1 up to 4 to 5 and leave out the gap from 5
        // to 0, so nothing hangs across the way in at +z.
        var strings = Shape.Many(Posts - 1, i =>
        {
            var (from, to) = (PostFoot(i) + Vector3.Up * (EavesHeight - 0.08f), PostFoot(i + 1) + Vector3.Up * (EavesHeight - 0.08f));
            return Furnishings.Bunting(Palette, from, to, sag: 0.22f);
        });
        var pole = Shapes.Rod(Vector3.Up * PeakHeight, Vector3.Up * (PeakHeight + 0.6f), 0.018f).Painted(Palette.DarkWood);
        var builder = new ShapeBuilder();
        var (top, bottom) = (Vector3.Up * (PeakHeight + 0.58f), Vector3.Up * (PeakHeight + 0.3f));
        builder.Face(Vector3.Forward, top, top + new Vector3(0.55f, -0.14f, 0), bottom);
        // The sway grows with the distance from the pole: 0 at x = 0, so the pennant stays
        // fastened there, and about 0.1 at its tip, 0.55 out.
        var pennant = builder.ToShape().Painted(RoofRed).Glowing(0.15f).Swaying(point => point.X * 0.18f);
        return strings.DoubleSided() + pole + pennant.DoubleSided();
    }

    /// <summary>
    /// The pots go beside posts 0 and 5, on either side of the way in, moved out far enough to
    /// clear the floor's edge.
    /// </summary>
    private static Shape Flowers() => Shape.Join(
        Shrubs.FlowerPot(Palette, Palette.Flowers[2], 11).At(PostFoot(0) + new Vector3(0.25f, 0, 0.25f)),
        Shrubs.FlowerPot(Palette, Palette.Flowers[1], 12).At(PostFoot(Posts - 1) + new Vector3(-0.25f, 0, 0.25f)),
        Shrubs.FloweringBush(Palette, Palette.Flowers[4], 0.7f, 13).At(-1.7f, 0, -0.6f));

    private static void PaintPicture(SKCanvas canvas)
    {
        // The outline repeats PictureSize's 560 by 280 in figures, with corners of 20, so both
        // must change together.
        using var card = SKPath.ParseSvgPathData("M20 0H540Q560 0 560 20V260Q560 280 540 280H20Q0 280 0 260V20Q0 0 20 0Z");
        canvas.Within(card, () =>
        {
            // The rectangle is given by its edges, not its size: it runs from about -45 to 290 and
            // so overhangs the card above and below.
            Backdrops.Meadow.Draw(canvas, new(0, PictureSize.Y - PictureSize.X * 750 / 1334f - 10, PictureSize.X, PictureSize.Y + 10));
            PaintSun(canvas);
            PaintPavilion(canvas, 300, 232);
            PaintBunting(canvas);
            Icons.Horse.Draw(canvas, SKRect.Create(40, 96, 170, 170));
            Icons.Rosette.Draw(canvas, SKRect.Create(440, 120, 104, 104));
            // Drawn last, to cover the edges of everything before it. The line is centred on the
            // card's edge, so half its width falls inside. The longer name is needed because plain
            // Palette means this class's own theme.
            canvas.Line(card, Interface.Palette.Honey, 7);
        });
    }

    private static void PaintSun(SKCanvas canvas)
    {
        // The wide glow comes first and the disc on top of it. The glow's last colour is the one
        // before it at no alpha, so it fades out without a visible rim.
        canvas.Radiate(Contours.Circle(486, 44, 64), Color.Hex(0xFFF6C8), Color.Hex(0xFFE48A).WithAlpha(0.55f), Color.Hex(0xFFE48A).WithAlpha(0));
        canvas.Radiate(Contours.Circle(486, 44, 24), Color.Hex(0xFFFBE6), Color.Hex(0xFFD65A));
    }

    // The pavilion seen from the front: a striped cone over a scalloped valance and slim white posts.
    private static void PaintPavilion(SKCanvas canvas, float x, float ground)
    {
        // Heights above the ground; y grows downwards on the canvas, so they are subtracted from
        // it. The painting order matters: the table covers the posts, and the roof covers the
        // posts' tops.
        const float Width = 190;
        const float Eaves = 112;
        const float Peak = 182;
        canvas.DropShadow(Contours.Oval(x, ground, Width * 0.55f, 12), 0, 6, 0.25f);
        foreach (var offset in new[] { -0.42f, -0.14f, 0.14f, 0.42f })
            canvas.Wash(Contours.Box(x + offset * Width - 4, ground - Eaves, 8, Eaves, 3), Color.Hex(0xFFFFFF), Color.Hex(0xE8DCC4));
        PaintPrizeTable(canvas, x, ground, Width * 0.8f, Eaves * 0.45f);
        for (var stripe = 0; stripe < 8; stripe++)
        {
            var (left, right) = (x - Width / 2 + stripe * Width / 8, x - Width / 2 + (stripe + 1) * Width / 8);
            // All eight gores meet in one point at the peak and share the eaves evenly, 23.75
            // each.
            using var gore = Path($"M{x} {ground - Peak}L{right} {ground - Eaves}L{left} {ground - Eaves}Z");
            var color = stripe % 2 == 0 ? RoofRed : RoofCream;
            canvas.Wash(gore, color.Shaded(1.08f), color.Shaded(0.92f));
        }

        for (var scallop = 0; scallop < 8; scallop++)
        {
            var left = x - Width / 2 + scallop * Width / 8;
            // The radius is half a flap's width, which makes a half circle, and the sweep flag of
            // 0 takes the arc below the eaves. With 1 it would bulge up over the roof.
            using var flap = Path($"M{left} {ground - Eaves}A{Width / 16} {Width / 16} 0 0 0 {left + Width / 8} {ground - Eaves}Z");
            canvas.Wash(flap, scallop % 2 == 0 ? RoofCream : RoofRed, (scallop % 2 == 0 ? RoofCream : RoofRed).Shaded(0.85f));
        }

        using var pole = Path($"M{x} {ground - Peak}V{ground - Peak - 34}");
        using var pennant = Path($"M{x} {ground - Peak - 34}L{x + 34} {ground - Peak - 27}L{x} {ground - Peak - 19}Z");
        canvas.Line(pole, Color.Hex(0x7A4A22), 3);
        canvas.Wash(pennant, RoofRed, RoofRed.Shaded(0.85f));
    }

    // A table under a cream cloth with a scalloped hem, and a golden cup on it.
    private static void PaintPrizeTable(SKCanvas canvas, float x, float ground, float width, float height)
    {
        var top = ground - height;
        canvas.Wash(Contours.Box(x - width / 2, top, width, height, 4), RoofCream, RoofCream.Shaded(0.88f));
        for (var scallop = 0; scallop < 6; scallop++)
        {
            var left = x - width / 2 + scallop * width / 6;
            using var hem = Path($"M{left} {top + 14}A{width / 12} {width / 12} 0 0 0 {left + width / 6} {top + 14}Z");
            canvas.Wash(hem, RoofRed, RoofRed.Shaded(0.85f));
        }

        // The band ends at top + 14, exactly where the hem's flaps begin, and is painted after
        // them to cover the seam. Its upper edge at top - 4 is where the cup's foot stands.
        canvas.Wash(Contours.Box(x - width / 2 - 3, top - 4, width + 6, 18, 5), RoofRed.Shaded(1.05f), RoofRed.Shaded(0.9f));
        using var cup = Path($"M{x - 18} {top - 44}H{x + 18}Q{x + 16} {top - 20} {x + 4} {top - 16}V{top - 10}H{x + 12}V{top - 4}H{x - 12}V{top - 10}H{x - 4}V{top - 16}Q{x - 16} {top - 20} {x - 18} {top - 44}Z");
        canvas.DropShadow(cup, 2, 3, 0.25f);
        canvas.Wash(cup, Color.Hex(0xFFE48A), Color.Hex(0xE2A23C));
        canvas.Line(cup, Color.Hex(0xB07420), 2);
    }

    /// <summary>
    /// Taking a FormattableString lets the numbers be written with a point whatever the user's
    /// culture. As a plain string, 228.75 could come out as 228,75, which a path reads as two
    /// numbers. The caller disposes the path.
    /// </summary>
    private static SKPath Path(FormattableString outline) => Contours.Svg(FormattableString.Invariant(outline));

    private static void PaintBunting(SKCanvas canvas)
    {
        const int Flags = 11;
        Color[] colors = [.. Palette.Flowers.Skip(1)];
        using var line = Contours.Svg("M-10 18Q280 92 570 18");
        canvas.Line(line, Color.Hex(0xFFF8EE), 3);
        for (var i = 0; i < Flags; i++)
        {
            var t = (i + 0.5f) / Flags;
            // The same curve as the line above, worked out for t. Its control point is midway in
            // x, so x is linear, and y is 18 + 2t(1 - t) × (92 - 18). The middle flag, at t = 0.5,
            // hangs at (280, 55). Change the path and these figures together, or the flags will
            // leave the string.
            var (x, y) = (-10 + 580 * t, 18 + 148 * t * (1 - t));
            using var flag = Path($"M{x - 18} {y - 2}L{x + 18} {y - 2}L{x} {y + 34}Z");
            canvas.Wash(flag, colors[i % colors.Length], colors[i % colors.Length].Shaded(0.86f));
        }
    }
}
