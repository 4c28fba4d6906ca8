/*
 * Models three matching sets out of FineryKit's parts and a few shapes of its own. Each piece
 * hands its recipe method to FineryPiece, which wraps it in a model, a template and a picture.
 * Since one model serves both the ear and the tail, a recipe has to look right at either point,
 * with its back near z = 0 and its front towards +z.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Horses;

/// <summary>Pieces that are sold as a pair for the head and the tail, and so look right behind an ear and on the tail alike.</summary>
public static class FinerySets
{
    private static readonly Color Green = Color.Hex(0x6FAE4A);

    public static FineryPiece Sunflower { get; } = new("Sunflower set", FineryMount.SideAndTail, Sunflowers);
    public static FineryPiece Starlight { get; } = new("Starlight set", FineryMount.SideAndTail, Starlit, Finishes.Glossy);
    public static FineryPiece Rosebud { get; } = new("Rosebud set", FineryMount.SideAndTail, Rosebuds);

    /// <summary>
    /// Has to stay below the three pieces: static initialisers run from top to bottom, and a list
    /// made earlier would hold nulls.
    /// </summary>
    public static IReadOnlyList<FineryPiece> All { get; } = [Sunflower, Starlight, Rosebud];

    private static Shape Sunflowers()
    {
        // The fixed seed gives the same flower at every build. Petals and seeds draw from it in
        // turn, so an added draw changes what comes after it.
        var dice = new Dice(31);
        var (petal, heart) = (Color.Hex(0xFFC93C), Color.Hex(0x6E4322));
        var petals = Shape.Many(13, i => Shapes.Ball(new Vector3(0.009f, 0.02f, 0.005f)).At(0, 0.03f, 0).Turned(0, -12)
            .Turned(0, 0, 360f * i / 13 + dice.Spread(5)));
        var seeds = Shape.Many(16, _ =>
        {
            // The disc lies in x and z, so its Z becomes the flower's y. A depth of 0.0075 puts
            // the seeds just before the heart's front at 0.007.
            var at = dice.InDisc(0.015f);
            return Shapes.Ball(0.003f, 1).At(at.X, at.Z, 0.0075f).Painted(heart.Shaded(dice.Range(0.75f, 1.3f)));
        });
        return Shape.Join(
            FineryKit.Bow(Green.Shaded(1.1f), 0.1f, 0.06f).At(0, -0.018f, 0),
            FineryKit.Leaf(0.04f, Green).Turned(0, 0, 125).At(-0.012f, -0.012f, 0.01f),
            FineryKit.Leaf(0.04f, Green).Turned(0, 0, -125).At(0.012f, -0.012f, 0.01f),
            petals.Painted(point => Color.Lerp(petal.Shaded(0.8f), petal, Math.Clamp(point.XY.Length() / 0.05f, 0, 1))).At(0, 0, 0.026f),
            petals.Turned(0, 0, 14).Scaled(0.85f).Painted(petal.Shaded(0.9f)).At(0, 0, 0.022f),
            (Shapes.Ball(new Vector3(0.019f, 0.019f, 0.007f)).Painted(heart.Shaded(0.8f), heart) + seeds).At(0, 0, 0.03f));
    }

    /// <summary>
    /// Each star hangs where its wavy ribbon ends: at v = 1 the wave has shifted x by 0.006 *
    /// sin(4), about -0.0045. Its centre lies 0.7 of its size lower, so the upper tip overlaps the
    /// ribbon.
    /// </summary>
    private static Shape Starlit()
    {
        var (silver, sky) = (Color.Hex(0xE4EBF5), Color.Hex(0x7FB6F0));
        Shape Dangle(float x, float length, float size, Color color) => Shape.Join(
            Shapes.Sheet(1, 8, (u, v) => new(x + (u - 0.5f) * 0.01f + 0.006f * MathF.Sin(v * 4), -v * length, 0.008f))
                .DoubleSided().Painted(sky.Shaded(0.85f), sky),
            FineryKit.Star(size, color).At(x + 0.006f * MathF.Sin(4), -length - size * 0.7f, 0.01f).Glowing(0.1f));
        return Shape.Join(
            FineryKit.Bow(sky, 0.1f, 0.03f).At(0, 0.012f, 0),
            Dangle(-0.02f, 0.05f, 0.016f, silver),
            Dangle(0.022f, 0.065f, 0.014f, Color.Hex(0xFFE07A)),
            FineryKit.Star(0.036f, silver).At(0, 0.012f, 0.02f).Glowing(0.12f));
    }

    /// <summary>
    /// The side roses overlap the middle one, their centres about 0.035 apart against radii of
    /// 0.026 and 0.02, which closes the bunch.
    /// </summary>
    private static Shape Rosebuds()
    {
        var rose = Color.Hex(0xE25578);
        return Shape.Join(
            FineryKit.Leaf(0.036f, Green).Turned(0, 0, 100).At(-0.02f, 0, 0.004f),
            FineryKit.Leaf(0.036f, Green).Turned(0, 0, -100).At(0.02f, 0, 0.004f),
            FineryKit.Leaf(0.03f, Green.Shaded(1.1f)).Turned(0, 0, 180).At(0, -0.02f, 0.004f),
            FineryKit.Rose(0.026f, rose).At(0, 0.006f, 0.012f),
            FineryKit.Rose(0.02f, Color.Hex(0xF59AC0)).At(-0.03f, -0.012f, 0.01f),
            FineryKit.Rose(0.02f, Color.Hex(0xFFF0F4)).At(0.03f, -0.012f, 0.01f),
            FineryKit.Bead(0.005f, Color.Hex(0xFFF3DC)).At(-0.012f, 0.03f, 0.012f),
            FineryKit.Bead(0.004f, Color.Hex(0xFFF3DC)).At(0.016f, 0.028f, 0.012f));
    }
}
