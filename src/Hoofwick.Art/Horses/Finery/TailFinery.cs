/*
 * Describes five tail ornaments as pieces for the tail mount. Each piece is handed a function that
 * models its shape rather than a finished shape, and the two bows share one function that differs
 * only in its ribbon colour. The longer builders place copies by index, so their spacing, lengths
 * and colours all follow from small formulas. The list of all pieces must stay below them, because
 * static initialisers run in the order of the text.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Horses;

/// <summary>What a horse can wear on its tail. Below a piece's point, -y runs down the tail.</summary>
public static class TailFinery
{
    private static readonly Color Cream = Color.Hex(0xFFF3DC);
    private static readonly Color Green = Color.Hex(0x6FAE4A);

    public static FineryPiece YellowTailBow { get; } =
        new("Yellow tail bow", FineryMount.Tail, () => Bow(Color.Hex(0xF6C638)), Finishes.Glossy);

    public static FineryPiece LilacTailBow { get; } =
        new("Lilac tail bow", FineryMount.Tail, () => Bow(Color.Hex(0xAE8BE6)), Finishes.Glossy);

    public static FineryPiece Streamer { get; } = new("Rainbow streamer", FineryMount.Tail, Streamers, Finishes.Glossy);
    public static FineryPiece Beads { get; } = new("Tail beads", FineryMount.Tail, Strands, Finishes.Glossy);
    public static FineryPiece FlowerClip { get; } = new("Flower tail clip", FineryMount.Tail, Flowers);

    public static IReadOnlyList<FineryPiece> All { get; } = [YellowTailBow, LilacTailBow, Streamer, Beads, FlowerClip];

    private static Shape Bow(Color ribbon) =>
        FineryKit.Bow(ribbon, 0.13f, 0.12f) + FineryKit.Bead(0.007f, Cream).At(0, 0, 0.028f);

    private static Shape Streamers()
    {
        Color[] colors = [Color.Hex(0xE8505B), Color.Hex(0xF6C638), Color.Hex(0x5CBF6B), Color.Hex(0x4E95E0), Color.Hex(0xB07FE0)];
        var strips = Shape.Many(colors.Length, i =>
        {
            // Strips 0 to 4 land at -0.032 to 0.032, 0.016 apart and 0.014 wide. The 2 is the
            // middle index of five colours, so another number of colours needs another middle.
            var offset = (i - 2) * 0.016f;
            // The middle strip is 0.2 long, its neighbours 0.18 and the outer two 0.16.
            var length = 0.2f - MathF.Abs(i - 2) * 0.02f;
            // Adding the index to the phase of both waves keeps neighbouring strips from swaying
            // in step.
            return Shapes.Sheet(2, 16, (u, v) => new((u - 0.5f) * 0.014f + offset + 0.012f * MathF.Sin(v * 5 + i),
                    -v * length, 0.014f + 0.003f * MathF.Sin(v * 9 + i * 1.3f)))
                .DoubleSided().Painted(colors[i].Shaded(0.85f), colors[i]);
        });
        return Shape.Join(
            strips,
            Shapes.Ring(0.024f, 0.012f, 14, 6).Turned(0, 90).Scaled(1.2f, 1, 0.6f).At(0, 0.004f, 0.008f).Painted(Color.Hex(0xF59AC0)),
            FineryKit.Bead(0.013f, Color.Hex(0xFFD35C)).At(0, 0, 0.014f).Glowing(0.06f));
    }

    private static Shape Strands()
    {
        Color[] colors = [Color.Hex(0x4E95E0), Cream, Color.Hex(0xF59AC0), Cream, Color.Hex(0xFFD35C)];
        // The profile begins and ends at radius 0, which closes the clasp at both ends.
        var clasp = Shapes.Lathe(12, new(0, 0), new(0.02f, 0), new(0.022f, 0.01f), new(0.016f, 0.018f), new(0, 0.02f))
            .Turned(0, -90).Painted(Color.Hex(0xC98A4B).Shaded(0.8f), Color.Hex(0xE0A868));
        var strands = Shape.Many(3, strand =>
        {
            var sideways = (strand - 1) * 0.022f;
            // The middle strand gets 9 beads and the outer two get 7 each.
            var count = 9 - Math.Abs(strand - 1) * 2;
            return Shape.Many(count, bead =>
            {
                var along = (bead + 1) * 0.021f;
                // The strands spread as they fall: the right one goes from 0.024 sideways at its
                // first bead to 0.035 at its last. The thread below ends at 0.033 and at the last
                // bead's depth, so it stays close to the beads.
                var place = new Vector3(sideways * (1 + along * 4), -along, 0.012f + 0.004f * MathF.Sin(bead + strand));
                var size = bead == count - 1 ? 0.011f : 0.008f;
                // The strand shifts the colours, so that beads side by side differ in their place
                // in the cycle; the remainder wraps it, as in (8 + 1) % 5 = 4.
                return FineryKit.Bead(size, colors[(bead + strand) % colors.Length]).At(place);
            }) + Shapes.Tube([new(0, 0, 0.012f), new(sideways * 1.5f, -count * 0.021f, 0.012f)], 0.0015f, 0.0015f, 4)
                .Painted(Cream.Shaded(0.8f));
        });
        return clasp.At(0, 0, 0.02f) + strands;
    }

    /// <summary>
    /// The closing scale enlarges the whole clip, positions included, so the longer ribbon, which
    /// ends at -0.12 here, reaches -0.156 in the finished piece.
    /// </summary>
    private static Shape Flowers() => Shape.Join(
        FineryKit.Clip(0.06f, Color.Hex(0xE0A868)).At(0, 0, 0.004f),
        FineryKit.Leaf(0.045f, Green).Turned(0, 0, 120).At(-0.01f, -0.004f, 0.006f),
        FineryKit.Leaf(0.045f, Green).Turned(0, 0, -130).At(0.01f, -0.006f, 0.006f),
        FineryKit.Leaf(0.04f, Green.Shaded(1.1f)).Turned(0, 0, 180).At(0, -0.01f, 0.006f),
        FineryKit.Blossom(0.03f, Color.Hex(0xF7F1FF), Color.Hex(0xFFD35C)).At(0, 0.01f, 0.016f),
        FineryKit.Blossom(0.022f, Color.Hex(0xF59AC0), Color.Hex(0xFFD35C)).Turned(0, 0, 20).At(-0.034f, -0.008f, 0.012f),
        FineryKit.Blossom(0.022f, Color.Hex(0xB9A4F2), Color.Hex(0xFFD35C)).Turned(0, 0, -15).At(0.034f, -0.01f, 0.012f),
        Shapes.Sheet(2, 10, (u, v) => new((u - 0.5f) * 0.016f - 0.01f - 0.01f * v, -0.02f - v * 0.1f, 0.016f + 0.004f * MathF.Sin(v * 7)))
            .DoubleSided().Painted(Color.Hex(0xF59AC0)),
        Shapes.Sheet(2, 10, (u, v) => new((u - 0.5f) * 0.016f + 0.01f + 0.012f * v, -0.02f - v * 0.085f, 0.016f + 0.004f * MathF.Cos(v * 7)))
            .DoubleSided().Painted(Color.Hex(0xB9A4F2))).Scaled(1.3f);
}
