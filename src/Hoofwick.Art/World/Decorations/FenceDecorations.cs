/*
 * Builds the shapes that can dress the gate and lists them in All. Each piece pairs a name and a
 * spot with a method that joins its shape from primitives, and the bunting poles name a second
 * method for the cloth that sways. The methods place a part at +PostX and then mirror it, or turn
 * it half round, for the other post. Heights are written out where they are used, so parts that
 * touch, such as a pole and its flags, have to be moved together.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// What can dress the paddock's gate. The gate's leaf runs along x through the origin between posts 3 m apart; everything
/// stands round it and over it, and is seen from both sides.
/// </summary>
public static class FenceDecorations
{
    /// <summary>
    /// Half the gate's width plus 0.36 m, which keeps the dressings clear of the leaf: a gate 3 m
    /// wide gives 1.86.
    /// </summary>
    private const float PostX = PaddockLayout.GateWidth / 2 + 0.36f;

    private static readonly ThemePalette Palette = ThemePalette.Default;

    public static DecorationPiece RoseArch { get; } = new("Rose arch", DecorationSpot.Fence, Arch, Finishes.Leafy);
    /// <summary>
    /// Flags hangs from what Poles builds, round the same origin, so a change to the height of the
    /// poles needs the same change in Flags.
    /// </summary>
    public static DecorationPiece BuntingPoles { get; } = new("Bunting poles", DecorationSpot.Fence, Poles, Finishes.Leafy, Flags);
    public static DecorationPiece HorseshoeGarland { get; } = new("Horseshoe garland", DecorationSpot.Fence, Garland, Finishes.Leafy);
    public static DecorationPiece LanternPosts { get; } = new("Lantern posts", DecorationSpot.Fence, Lanterns, Finishes.Leafy);
    public static DecorationPiece HeartSign { get; } = new("Heart sign", DecorationSpot.Fence, Sign, Finishes.Leafy);

    /// <summary>
    /// Has to stay below the pieces: static initialisers run from top to bottom, and a list made
    /// above them would hold nulls.
    /// </summary>
    public static IReadOnlyList<DecorationPiece> All { get; } = [RoseArch, BuntingPoles, HorseshoeGarland, LanternPosts, HeartSign];

    /// <summary>
    /// Follows half an ellipse from post to post: share 0 gives (-PostX, 2.3), 0.5 gives (0, 2.9)
    /// and 1 gives (PostX, 2.3). The shoulder equals the height of the arch's uprights, so the
    /// curve starts on their tops.
    /// </summary>
    private static Vector3 OnArch(float share, float rise = 0.6f, float shoulder = 2.3f) =>
        new(-PostX * MathF.Cos(share * MathF.PI), shoulder + rise * MathF.Sin(share * MathF.PI), 0);

    private static Shape Arch()
    {
        var dice = new Dice(71);
        // One upright mirrored in z and x makes four, and the curve is doubled in z to match. In
        // the rungs' height 0.84 is half the row's length of 4 × 0.42, added to 0.45 for the
        // lowest rung.
        var frame = Shape.Join(
            Shapes.Box(0.1f, 2.3f, 0.1f).At(PostX, 0, 0.22f).MirroredZ().MirroredX(),
            Shapes.Tube(Curves.Trace(20, share => OnArch(share)), 0.05f, 0.05f, 5).At(0, 0, 0.22f).MirroredZ(),
            Shapes.Box(0.05f, 0.05f, 0.5f).Row(5, Vector3.Up * 0.42f).At(PostX, 0.45f + 0.84f, 0).MirroredX()).Painted(Palette.Trim);
        // Clumps follow the arch, then climb the posts: i % 2 picks the side and i / 2, a whole
        // number, the height, so i = 5 lands at +PostX and 0.35 + 2 × 0.48 = 1.31. The clumps
        // share one dice, so an extra clump changes the look of those after it.
        var roses = Shape.Join(Curves.Trace(18, share => OnArch(share)).Concat(Enumerable.Range(0, 8)
                .Select(i => new Vector3((i % 2 * 2 - 1) * PostX, 0.35f + i / 2 * 0.48f, 0)))
            .Select(place => Clump(dice).At(place + new Vector3(dice.Spread(0.05f), 0, dice.Spread(0.1f)))));
        return Shape.Join(frame, roses,
            Shrubs.FlowerPot(Palette, Palette.Blossom.Dark, 2).At(PostX + 0.05f, 0, 0.4f).MirroredX()).Grounded();
    }

    private static Shape Clump(Dice dice)
    {
        var radius = dice.Range(0.16f, 0.22f);
        return Sprays.Mass(dice, new(radius), Palette.Leaves.Dark, Palette.Leaves.Light, sprayRadius: 0.12f) + Shape.Many(5, _ =>
        {
            // The same direction serves as the bloom's place and its facing; 0.08 beyond the
            // radius lifts it out of the leaves.
            var outwards = dice.OnSphere();
            var petals = dice.Pick(Palette.Blossom.Dark, Palette.Blossom.Middle, Palette.Flowers[3], Color.White);
            return Sprays.Bloom(outwards * (radius + 0.08f), outwards, dice.Range(0.07f, 0.1f), petals);
        });
    }

    private static Shape Poles()
    {
        // Eight lengths of 0.36 m stack to 2.88 m, and even ones take the barn colour. The ball at
        // 2.95 with its radius of 0.09 reaches down to 2.86, so no gap shows.
        var pole = Shape.Many(8, i => Shapes.Cylinder(0.05f, 0.36f, 8).At(0, i * 0.36f, 0)
            .Painted(i % 2 == 0 ? Palette.Barn : Palette.Trim));
        return Shape.Join(
            pole.At(PostX, 0, 0).MirroredX(),
            Shapes.Ball(0.09f).At(PostX, 2.95f, 0).MirroredX().Painted(Palette.Pollen).Glowing(0.2f),
            Shapes.Lathe(8, new(0.22f, 0), new(0.16f, 0.12f), new(0, 0.14f)).At(PostX, 0, 0).MirroredX().Painted(Palette.Stone.Middle),
            Shrubs.FloweringBush(Palette, Palette.Flowers[1], 0.42f, 5).At(PostX, 0, 0.35f).MirroredX()).Grounded();
    }

    private static Shape Flags()
    {
        // The straight edge lies at x = 0, where the pennant meets its pole, and the tip at 0.38.
        var pennant = Shapes.Flat([new(0, 0), new(0.38f, -0.1f), new(0, -0.24f)]).DoubleSided();
        // The left pennant is flipped in x so that both fly away from the gate. Sway is set after
        // placing, as its tests use the gate's own x: the edge at PostX + 0.05 stays still and the
        // tip at PostX + 0.43 moves by 0.08.
        return Shape.Join(
            Furnishings.Bunting(Palette, new(-PostX, 2.75f, 0), new(PostX, 2.75f, 0), 0.45f).DoubleSided(),
            Furnishings.Bunting(Palette, new(-PostX, 2.25f, 0.02f), new(PostX, 2.25f, 0.02f), 0.3f).DoubleSided(),
            pennant.Painted(Palette.Accent).At(PostX + 0.05f, 2.95f, 0).Swaying(point => point.X > PostX + 0.08f ? 0.08f : 0),
            pennant.Scaled(-1, 1, 1).Painted(Palette.Flowers[4]).At(-PostX - 0.05f, 2.95f, 0)
                .Swaying(point => point.X < -PostX - 0.08f ? 0.08f : 0));
    }

    private static Shape Garland()
    {
        var shoe = Furnishings.Horseshoe(Palette.Brass).Glowing(0.2f);
        // Shares its end points with the garlands below, so that the shoes hang along them.
        var swag = Curves.Hanging(new(-PostX + 0.15f, 1.5f, 0.17f), new(PostX - 0.15f, 1.5f, 0.17f), 0.16f, 6);
        // The first and last points of the swag are dropped, as shoes there would hang against the
        // posts. The shoes tilt by -5 and 5 degrees in turn, upside down from the 180, and are
        // mirrored to the back; the garlands and rosettes are placed for each side by itself, so
        // their colours can differ.
        return Shape.Join(
            Keepsakes.Garland(Palette, new(-PostX + 0.15f, 1.5f, 0.17f), new(PostX - 0.15f, 1.5f, 0.17f), Palette.Flowers[2], 3),
            Keepsakes.Garland(Palette, new(-PostX + 0.15f, 1.5f, -0.17f), new(PostX - 0.15f, 1.5f, -0.17f), Palette.Flowers[1], 4),
            Shape.Join(swag.Skip(1).SkipLast(1).Select((point, i) =>
                Shapes.Rod(point, point - Vector3.Up * 0.18f, 0.006f, 3).Painted(Palette.Barn)
                + shoe.Turned(i % 2 * 10 - 5, 0, 180).At(point - Vector3.Up * 0.22f))).MirroredZ(),
            Shapes.Box(0.34f, 0.12f, 0.34f).At(PostX - 0.15f, 1.38f, 0).MirroredX().Painted(Palette.DarkWood),
            Keepsakes.Rosette(Palette, Palette.Accent).Turned(0).At(PostX - 0.15f, 1.45f, 0.2f).MirroredX(),
            Keepsakes.Rosette(Palette, Palette.Barn).Turned(180).At(PostX - 0.15f, 1.45f, -0.2f).MirroredX(),
            Shapes.Box(0.08f, 1.4f, 0.08f).At(PostX - 0.15f, 0, 0.21f).MirroredX().MirroredZ().Painted(Palette.Trim)).Grounded();
    }

    private static Shape Lanterns()
    {
        const float Top = 2.2f;
        // Reaches towards -x, which is inwards for the post at +PostX; its end at -0.42 is where
        // the lantern hangs.
        var bracket = Shapes.Tube([new(0, Top - 0.1f, 0), new(-0.25f, Top, 0), new(-0.42f, Top - 0.05f, 0)], 0.018f, 0.014f, 4);
        var post = Shape.Join(
            Shapes.Lathe(8, new(0.08f, 0), new(0.06f, 0.3f), new(0.05f, Top), new(0.07f, Top + 0.02f), new(0, Top + 0.12f))
                .Painted(Palette.Iron),
            bracket.Painted(Palette.Iron),
            Furnishings.Lantern(Palette).At(-0.42f, Top - 0.5f, 0).Glowing(0.3f),
            Shapes.Lathe(8, new(0.2f, 1.05f), new(0.27f, 1.25f), new(0, 1.2f)).Painted(Palette.Straw.Dark),
            Shrubs.FloweringBush(Palette, Palette.Flowers[5], 0.28f, 8).At(0, 1.2f, 0),
            Shrubs.FlowerPot(Palette, Palette.Flowers[3], 9).At(0, 0, 0.32f));
        // Flipping both x and z is a half turn, not a mirror image: the left bracket also points
        // inwards, while its flower pot goes to the other side of the gate.
        return post.At(PostX, 0, 0) + post.Scaled(-1, 1, -1).At(-PostX, 0, 0);
    }

    private static Shape Sign()
    {
        var board = Shapes.Extrude(Outlines.RoundedRectangle(1.4f, 0.55f, 0.2f), 0.06f, 0.015f).Painted(Palette.Wood);
        var face = Shape.Join(
            Carvings.Horse(0.4f, 0.02f, Palette.DarkWood).At(-0.3f, 0, 0.035f),
            Carvings.Heart(0.26f, 0.03f, Palette.Barn).At(0.3f, 0, 0.035f),
            Shapes.Ball(0.03f, 1).At(-0.62f, 0.2f, 0.04f).Row(2, Vector3.Right * 1.24f).Painted(Palette.Brass));
        // The half turn gives the back its own face, with the horse on the reader's left there
        // too; a plain flip in z would put it on the right.
        var sign = board + face + face.Scaled(-1, 1, -1);
        // The beam is 0.4 m longer than the distance between the posts, so it stands out 0.2 m at
        // each end, where the balls sit. The board is lowered by 0.27, about half its height of
        // 0.55, to bring its top edge to the foot of the rods at 2.3.
        return Shape.Join(
            Shapes.Box(0.12f, 2.85f, 0.12f).At(PostX, 0, 0).MirroredX().Painted(Palette.DarkWood),
            Shapes.Box(2 * PostX + 0.4f, 0.12f, 0.14f).At(0, 2.85f, 0).Painted(Palette.DarkWood),
            Shapes.Ball(0.09f).At(PostX + 0.2f, 2.91f, 0).MirroredX().Painted(Palette.Barn),
            Shapes.Rod(new(-0.5f, 2.3f, 0), new(-0.5f, 2.85f, 0), 0.008f, 3).MirroredX().Painted(Palette.Iron),
            sign.At(0, 2.3f - 0.27f, 0),
            Keepsakes.Garland(Palette, new(-PostX, 2.8f, 0.09f), new(PostX, 2.8f, 0.09f), Palette.Flowers[1], 6),
            Shrubs.FloweringBush(Palette, Palette.Flowers[2], 0.4f, 11).At(PostX - 0.1f, 0, -0.35f),
            Shrubs.FloweringBush(Palette, Palette.Flowers[4], 0.4f, 12).At(0.1f - PostX, 0, 0.35f)).Grounded();
    }
}
