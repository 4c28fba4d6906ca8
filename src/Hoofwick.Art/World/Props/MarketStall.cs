using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// The little shop before the barn's doors: a counter of boards under a striped awning, with a sign, bunting and goods on
/// show. It stands only while the shop is open, so it may stand where the care games do.
/// </summary>
public static class MarketStall
{
    private const float Width = 2.6f;
    private const float CounterHeight = 0.92f;
    private const float CounterDepth = 0.72f;
    private const float FrontPost = 2.2f;
    private const float BackPost = 2.5f;
    private const int Stripes = 9;
    private const float SignMiddle = BackPost + 0.3f;

    private static readonly ThemePalette Palette = ThemePalette.Default;

    /// <summary>The stall faces the meadow, and the view is that of a visitor who has stepped up to its counter.</summary>
    public static Stage Stage { get; } =
        new(new(-1.6f, -5.6f, 270), Eye: new(-5.7f, 1.5f, -5.15f), LookAt: new(-1.6f, 1.42f, -5.6f));

    /// <summary>The middle of the sign's face, which looks the way that the stall does, for a picture to hang on.</summary>
    public static Mount Sign { get; } = new(
        Vector3.Transform(new Vector3(0, SignMiddle, -CounterDepth / 2 + 0.05f), Stage.Spot.ToWorld), Stage.Spot.Yaw);

    /// <summary>The stall, its goods and its flowers, made when the shop is first opened.</summary>
    public static Lazy<IReadOnlyList<Model>> Scenery { get; } = Modelling.Scenery.Of(() =>
    [
        new("Market stall", () => Stall().On(Stage.Spot)),
        new("Stall flowers", () => Flowers().On(Stage.Spot), Finishes.Leafy) { CastsShadows = false },
    ]);

    private static Shape Stall() => Shape.Join(Counter(), Posts(), Awning(), Signboard(), Goods(), Beside()).Grounded();

    private static Shape Counter()
    {
        var dice = new Dice(21);
        const int Boards = 10;
        var boardWidth = Width / Boards;
        var front = Shape.Many(Boards, i => Shapes.Box(boardWidth - 0.012f, CounterHeight - 0.1f, 0.04f)
            .At(-Width / 2 + boardWidth * (i + 0.5f), 0.04f, CounterDepth / 2)
            .Painted(Palette.Wood).Varied(dice, 0.09f));
        var rails = Shapes.Box(Width + 0.04f, 0.07f, 0.05f).At(0, 0.16f, CounterDepth / 2 + 0.02f)
            + Shapes.Box(Width + 0.04f, 0.07f, 0.05f).At(0, CounterHeight - 0.2f, CounterDepth / 2 + 0.02f);
        var top = Shapes.Box(Width + 0.16f, 0.06f, CounterDepth + 0.16f, 0.02f).At(0, CounterHeight - 0.06f, 0.02f);
        return Shape.Join(
            front,
            rails.Painted(Palette.Barn),
            top.Painted(Palette.DarkWood).Mottled(0.06f, 0.3f, 4),
            Shapes.Box(Width, CounterHeight - 0.1f, CounterDepth - 0.05f, 0).At(0, 0.04f, -0.02f).Painted(Palette.DarkWood),
            Furnishings.Horseshoe(Palette.Brass).At(0, 0.5f, CounterDepth / 2 + 0.05f));
    }

    private static Shape Posts()
    {
        var post = (float height) => Shapes.Box(0.1f, height, 0.1f);
        return Shape.Join(
                post(FrontPost).At(Width / 2 - 0.06f, 0, CounterDepth / 2 + 0.06f).MirroredX(),
                post(BackPost).At(Width / 2 - 0.06f, 0, -CounterDepth / 2).MirroredX())
            .Painted(Palette.Trim);
    }

    // Stripes of red and cream that run down from the back to a scalloped edge over the counter's front.
    private static Shape Awning()
    {
        var (back, front) = (new Vector3(0, BackPost + 0.05f, -CounterDepth / 2 - 0.1f), new Vector3(0, FrontPost, CounterDepth / 2 + 0.5f));
        var stripeWidth = (Width + 0.5f) / Stripes;
        var scallop = Shapes.Extrude(Outlines.Arc(stripeWidth / 2, 180, 360, 8), 0.02f, 0.005f);
        return Shape.Many(Stripes, i =>
        {
            var x = -(Width + 0.5f) / 2 + stripeWidth * (i + 0.5f);
            var color = i % 2 == 0 ? Palette.Barn : Palette.Trim;
            var along = new Vector3(x, 0, 0);
            return (Shapes.Plank(back + along, front + along, stripeWidth + 0.004f, 0.025f, bevel: 0.004f)
                    + scallop.At(x, front.Y + 0.01f, front.Z))
                .Painted(color).Mottled(0.04f, 0.5f, i);
        }) + Shapes.Rod(front + new Vector3(-(Width + 0.5f) / 2, 0.02f, 0), front + new Vector3((Width + 0.5f) / 2, 0.02f, 0), 0.025f)
            .Painted(Palette.DarkWood);
    }

    // A board above the awning with a brass horseshoe, and a string of flags between the front posts.
    private static Shape Signboard()
    {
        var board = Shapes.Box(1.2f, 0.36f, 0.05f, 0.02f).At(0, BackPost + 0.12f, -CounterDepth / 2 + 0.02f);
        var frame = Shapes.Box(1.28f, 0.44f, 0.04f, 0.02f).At(0, BackPost + 0.08f, -CounterDepth / 2 - 0.01f);
        return Shape.Join(
            frame.Painted(Palette.Barn),
            board.Painted(Palette.Trim),
            Furnishings.Horseshoe(Palette.Brass).At(-0.48f, SignMiddle, -CounterDepth / 2 + 0.06f),
            Furnishings.Horseshoe(Palette.Brass).At(0.48f, SignMiddle, -CounterDepth / 2 + 0.06f),
            Furnishings.Bunting(Palette, new(-Width / 2, FrontPost - 0.08f, CounterDepth / 2 + 0.12f),
                new(Width / 2, FrontPost - 0.08f, CounterDepth / 2 + 0.12f), sag: 0.28f),
            Furnishings.Lantern(Palette).At(-Width / 2 + 0.06f, FrontPost - 0.62f, CounterDepth / 2 + 0.2f));
    }

    private static Shape Goods()
    {
        var onTop = CounterHeight;
        return Shape.Join(
            Vessels.AppleCrate(Palette).Scaled(0.85f).Turned(8).At(-0.72f, onTop, 0.02f),
            Vessels.Sack(Palette, 2).Scaled(0.62f).Turned(-20).At(0.82f, onTop, -0.05f),
            Vessels.Bucket(Palette, Palette.Accent).Turned(30).At(0.22f, onTop, 0.12f),
            Hay.Bale(Palette, 3).Scaled(0.45f).At(1.12f, onTop, 0.16f),
            Vessels.Crate(Palette).Scaled(0.7f).Turned(-6).At(-0.1f, onTop, -0.18f));
    }

    private static Shape Beside() => Shape.Join(
        Hay.Bale(Palette, 5).Turned(84).At(Width / 2 + 0.55f, 0, 0.1f),
        Vessels.Sack(Palette, 1).Turned(200).At(Width / 2 + 0.5f, 0.44f, 0.05f),
        Vessels.Barrel(Palette).At(-Width / 2 - 0.45f, 0, -0.05f),
        Vessels.AppleCrate(Palette).Turned(15).At(-Width / 2 - 0.5f, 0, 0.6f));

    private static Shape Flowers() => Shape.Join(
        Shrubs.FlowerPot(Palette, Palette.Flowers[2], 4).At(Width / 2 + 0.35f, 0, CounterDepth / 2 + 0.55f),
        Shrubs.FlowerPot(Palette, Palette.Flowers[1], 5).At(-Width / 2 - 0.1f, 0, CounterDepth / 2 + 0.75f),
        Shrubs.FlowerPot(Palette, Palette.Flowers[4], 6).Scaled(0.7f).At(0.5f, CounterHeight, 0.2f));
}
