/*
 * Models what is worn behind an ear or on the forelock, one recipe for each kind of piece, with
 * the three bows sharing one. The static properties pass these recipes to FineryPiece together
 * with a mount and, where the piece should shine, a glossy finish; the others come out matte. The
 * mount also picks the camera, as Top pieces are photographed from higher up. The recipes share
 * the colours below and FineryKit's parts, and those with random detail use a fixed seed, so a
 * piece looks the same at every build.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Horses;

/// <summary>What a horse can wear behind an ear or on its forelock.</summary>
public static class HeadFinery
{
    /// <summary>
    /// The shared colours stand above the pieces so that they are set before any recipe can run.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xF2C14E);
    private static readonly Color Green = Color.Hex(0x6FAE4A);
    private static readonly Color Cream = Color.Hex(0xFFF3DC);

    public static FineryPiece RedBow { get; } = new("Red bow", FineryMount.Side, () => Bow(Color.Hex(0xD8343F)), Finishes.Glossy);
    public static FineryPiece BlueBow { get; } = new("Blue bow", FineryMount.Side, () => Bow(Color.Hex(0x3B7DD8)), Finishes.Glossy);
    public static FineryPiece PinkBow { get; } = new("Pink bow", FineryMount.Side, () => Bow(Color.Hex(0xF07BAA)), Finishes.Glossy);
    public static FineryPiece StarClip { get; } = new("Star clip", FineryMount.Side, Stars, Finishes.Glossy);
    public static FineryPiece Pompom { get; } = new("Pompom", FineryMount.Side, Fluff);
    public static FineryPiece FlowerCrown { get; } = new("Flower crown", FineryMount.Top, Crown);
    public static FineryPiece FeatherPlume { get; } = new("Feather plume", FineryMount.Top, Plume);
    public static FineryPiece HeartCharm { get; } = new("Heart charm", FineryMount.Top, Charm, Finishes.Glossy);

    /// <summary>
    /// Comes after the pieces, as initialisers run in order and the list copies the references that
    /// it finds.
    /// </summary>
    public static IReadOnlyList<FineryPiece> All { get; } = [RedBow, BlueBow, PinkBow, StarClip, Pompom, FlowerCrown, FeatherPlume, HeartCharm];

    /// <summary>
    /// The knot's front is at 0.015 + 0.013 = 0.028, so a bead at 0.029 sits about half sunk in it.
    /// This holds for the default width only, since FineryKit.Bow scales its depth too.
    /// </summary>
    private static Shape Bow(Color ribbon) => FineryKit.Bow(ribbon) + FineryKit.Bead(0.006f, Cream).At(0, 0, 0.029f);

    /// <summary>
    /// The big star lies 0.004 further forward than the small ones, which keeps it in front where
    /// their tips come close.
    /// </summary>
    private static Shape Stars() => Shape.Join(
        FineryKit.Clip(0.07f, Gold.Shaded(0.8f)).At(0, 0, 0.004f),
        FineryKit.Star(0.042f, Gold).At(0, 0.006f, 0.014f).Glowing(0.08f),
        FineryKit.Star(0.018f, Color.Hex(0xF6A9C8)).Turned(0, 0, 12).At(0.045f, 0.03f, 0.01f),
        FineryKit.Star(0.014f, Color.Hex(0x9FD3F2)).Turned(0, 0, -10).At(-0.044f, -0.024f, 0.01f),
        FineryKit.Bead(0.005f, Cream).At(0.03f, -0.034f, 0.01f),
        FineryKit.Bead(0.004f, Cream).At(-0.036f, 0.032f, 0.01f));

    private static Shape Fluff()
    {
        var dice = new Dice(17);
        var (pink, lilac) = (Color.Hex(0xF59AC0), Color.Hex(0xC7A2EE));
        var tufts = Shape.Many(46, _ =>
        {
            // Tufts centred 0.034 out with radii up to 0.013 reach 0.047, and so poke out of the
            // core of about 0.037 and hide its surface. The order of the draws decides the look.
            var direction = dice.OnSphere();
            var color = Color.Lerp(pink, lilac, dice.Next() * 0.6f).Shaded(dice.Range(0.92f, 1.08f));
            return Shapes.Ball(dice.Range(0.009f, 0.013f), 1).At(direction * 0.034f).Painted(color);
        });
        var core = Shapes.Blob(new Vector3(0.037f), 5, 0.12f).Painted(pink.Shaded(0.85f), pink);
        // Moving the ball forward by 0.038, about its core's radius, brings its back to the mane
        // instead of its centre.
        return Shape.Join(
            (core + tufts).At(0, 0.004f, 0.038f),
            FineryKit.Bow(Color.Hex(0xFFFFFF).Shaded(0.97f), 0.06f, 0.035f).At(0, -0.03f, 0.012f));
    }

    private static Shape Crown()
    {
        var dice = new Dice(23);
        Color[] colors = [Color.Hex(0xF7F1FF), Color.Hex(0xF59AC0), Color.Hex(0xFFD35C), Color.Hex(0xB9A4F2), Color.Hex(0xF59AC0),
            Color.Hex(0xF7F1FF), Color.Hex(0xFFD35C)];
        var flowers = Shape.Many(colors.Length, i =>
        {
            // Runs from -1 to 1 across the crown. The first flower gets x -0.058, y 0.012 and z
            // -0.008, the middle one 0, 0.024 and 0.004, so the row arches up and its ends bend
            // back round the head. The count should stay odd, for a flower in the very middle, and
            // above one, as the divisor would be zero.
            var along = (i - (colors.Length - 1) / 2f) / ((colors.Length - 1) / 2f);
            var size = i == colors.Length / 2 ? 0.029f : dice.Range(0.019f, 0.023f);
            return FineryKit.Blossom(size, colors[i], Gold).Turned(0, -30, along * 14)
                .At(along * 0.058f, 0.012f + 0.012f * (1 - along * along), 0.004f - 0.012f * along * along);
        });
        var leaves = Shape.Many(8, i =>
        {
            // Eight leaves over a slightly wider span than the seven flowers fall roughly between
            // them, and their lower z keeps them behind.
            var along = (i - 3.5f) / 3.5f;
            return FineryKit.Leaf(0.026f, Green).Turned(0, -60, 90 + along * 70 + dice.Spread(15))
                .At(along * 0.066f, 0.006f, -0.006f - 0.01f * along * along);
        });
        // Here along runs from 0 to 1, so 2 * along - 1 turns it into the -1 to 1 of the flowers,
        // and the vine follows the same arch behind them.
        var vine = Shapes.Tube(Curves.Trace(10, along => new Vector3((along - 0.5f) * 0.14f, 0.006f + 0.01f * (1 - Sq(2 * along - 1)),
            -0.004f - 0.014f * Sq(2 * along - 1))), 0.004f, 0.004f, 5).Painted(Green.Shaded(0.75f));
        return Shape.Join(vine, leaves, flowers);
    }

    /// <summary>
    /// The feathers start 0.008 to 0.01 up, inside the golden cup that is 0.024 high, which hides
    /// their roots. The bead sits at the cup's widest ring.
    /// </summary>
    private static Shape Plume()
    {
        var (white, blush, gold) = (Color.Hex(0xFFFAF2), Color.Hex(0xF7B8D2), Gold);
        return Shape.Join(
            FineryKit.Feather(0.17f, blush, white).Turned(0, 0, 16).At(-0.008f, 0.008f, -0.004f),
            FineryKit.Feather(0.2f, white, Color.Hex(0xFFE6F0)).At(0, 0.01f, 0),
            FineryKit.Feather(0.16f, Color.Hex(0xC7A2EE), white).Turned(0, 0, -18).At(0.008f, 0.008f, -0.004f),
            Shapes.Lathe(12, new(0, 0), new(0.017f, 0), new(0.02f, 0.012f), new(0.012f, 0.022f), new(0, 0.024f))
                .Painted(gold.Shaded(0.8f), gold).Glowing(0.06f),
            FineryKit.Bead(0.008f, Color.Hex(0xE0486A)).At(0, 0.012f, 0.018f));
    }

    private static Shape Charm()
    {
        var (rose, silver) = (Color.Hex(0xE0486A), Color.Hex(0xDCE2EA));
        // Balls 0.022 long stand only 0.0125 apart, so they overlap, and the alternating tilt and
        // colour make them read as two plaited strands.
        var braid = Shape.Many(9, i =>
        {
            var along = (i - 4) / 4f;
            return Shapes.Ball(new Vector3(0.011f, 0.008f, 0.008f), 2).Turned(0, 0, i % 2 == 0 ? 30 : -30)
                .At(along * 0.05f, 0.004f + 0.006f * (1 - along * along), -0.004f)
                .Painted(i % 2 == 0 ? Cream : Color.Hex(0xF59AC0));
        });
        // The rod joins the braid to the heart, which would otherwise float above it. The heart's
        // front is at 0.01 + 0.02 / 2 = 0.02, so the small highlight at 0.021 has to move along if
        // the heart's depth changes.
        return Shape.Join(
            braid,
            Shapes.Rod(new(0, 0.006f, 0), new(0, 0.03f, 0.004f), 0.0035f, 6).Painted(silver),
            Shapes.Extrude(Outlines.Heart(0.07f, 20), 0.02f, 0.007f).At(0, 0.058f, 0.01f).Painted(rose.Shaded(0.85f), rose.Shaded(1.1f)),
            Shapes.Extrude(Outlines.Heart(0.028f, 14), 0.005f, 0.002f).At(0.008f, 0.068f, 0.021f).Painted(Color.Hex(0xFFC2D2)),
            FineryKit.Bead(0.005f, silver).At(-0.028f, 0.03f, 0.006f),
            FineryKit.Bead(0.005f, silver).At(0.028f, 0.03f, 0.006f));
    }

    private static float Sq(float value) => value * value;
}
