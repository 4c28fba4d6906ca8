/*
 * Grows trees as shapes, from a trunk, boughs and masses of leaf sprays. Oak, Lime, Cherry, Birch,
 * Apple and Willow pass their proportions to Broadleaf, while Poplar, Fir and Distant build their
 * own crowns. One Dice runs through a whole tree, so adding, dropping or moving a roll reshapes
 * what is rolled after it.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>Trees for <see cref="Finishes.Leafy"/>; each seed grows a different one.</summary>
public static class Trees
{
    /// <summary>A broad shade tree, 8 m high and as wide.</summary>
    public static Shape Oak(ThemePalette palette, int seed) =>
        Broadleaf(new Dice(seed), palette.Bark, palette.Leaves, girth: 0.42f, crownHeight: 5.1f, crown: new(3.9f, 2.7f),
            boughs: 7, spray: 0.78f);

    /// <summary>A round, bright tree, 6 m high.</summary>
    public static Shape Lime(ThemePalette palette, int seed) =>
        Broadleaf(new Dice(seed), palette.Bark, palette.PaleLeaves, girth: 0.24f, crownHeight: 4, crown: new(2.4f, 2.3f),
            boughs: 5, spray: 0.62f);

    /// <summary>A tree in flower, 5 m high.</summary>
    public static Shape Cherry(ThemePalette palette, int seed) => Broadleaf(
        new Dice(seed), palette.Bark.Shaded(0.85f), palette.Blossom, girth: 0.22f, crownHeight: 3.5f, crown: new(2.7f, 1.7f),
        boughs: 6, spray: 0.52f);

    /// <summary>A slender tree with a white trunk, 7 m high.</summary>
    public static Shape Birch(ThemePalette palette, int seed) => Broadleaf(
        new Dice(seed), palette.Trim.Shaded(0.92f), palette.PaleLeaves, girth: 0.14f, crownHeight: 4.7f, crown: new(1.7f, 2.5f),
        boughs: 4, spray: 0.55f);

    /// <summary>A laden fruit tree, 4.3 m high.</summary>
    public static Shape Apple(ThemePalette palette, int seed)
    {
        var dice = new Dice(seed);
        var tree = Broadleaf(dice, palette.Bark, palette.Leaves, girth: 0.19f, crownHeight: 2.9f, crown: new(2, 1.45f),
            boughs: 5, spray: 0.48f);
        var apple = Shapes.Ball(0.105f, 1).Painted(palette.Fruit).Glowing(0.12f).Swaying(_ => 0.04f);
        // The dice are rolled only for vertices that pass both Spread tests, since the conditions
        // stop at the first failure. About 17 in 100 of those bear an apple, which hangs 0.22
        // along a normal tipped downwards.
        var tips = tree.Vertices.ToArray().Where(vertex => vertex.Spread.X > 0 && vertex.Spread.Y > 0 && dice.Odds(0.17f));
        return tree + Shape.Join(tips.Select(tip => apple.At(tip.Position + (tip.Normal - Vector3.Up * 0.3f) * 0.22f)));
    }

    /// <summary>A column, 10 m high.</summary>
    public static Shape Poplar(ThemePalette palette, int seed)
    {
        var dice = new Dice(seed);
        // The taper has to come before the crown is lifted, as it measures Y from the crown's
        // middle: the width is multiplied by 0.65 at the top (Y = 4.4) and by 1.35 at the bottom.
        var crown = Sprays.Mass(dice, new(1.35f, 4.4f, 1.35f), palette.Leaves.Dark, palette.PaleLeaves.At(0.7f), 0.62f)
            .Edited((ref vertex) =>
                vertex.Position *= new Vector3(1 - vertex.Position.Y * 0.08f, 1, 1 - vertex.Position.Y * 0.08f));
        return Trunk(dice, palette.Bark, 0.22f, 2.5f) + crown.At(0, 5.6f, 0).Swaying(0.16f);
    }

    /// <summary>A weeping tree, 6.5 m high.</summary>
    public static Shape Willow(ThemePalette palette, int seed)
    {
        const int Strands = 26;
        var dice = new Dice(seed);
        var curtain = Shape.Many(Strands, strand =>
        {
            var outwards = Outlines.Direction(360f * strand / Strands + dice.Spread(4)).AtHeight(0);
            var (reach, tone) = (dice.Range(2.7f, 3.3f), dice.Range(0.4f, 0.9f));
            // Each strand arches outwards and then falls almost straight: its first spray stands
            // 0.7 inside the reach, its second 0.44 and its sixth 0.18. Each spray is 0.33 m lower
            // than the last, and smaller.
            return Shape.Many((int)dice.Range(7, 13), i => Sprays.Single(
                outwards * (reach - 0.7f / (1 + i * 0.6f)) + Vector3.Up * (4.9f - i * 0.33f), outwards + Vector3.Up * 0.5f,
                0.5f - i * 0.024f, palette.PaleLeaves.At(tone - i * 0.02f)));
        });
        // The sway grows downwards, from 0.025 at a strand's first spray (4.9 m) to about 0.2 near
        // 1.3 m, so that the strands swing from the crown.
        return curtain.Swaying(point => (5.4f - point.Y) * 0.05f) + Broadleaf(
            dice, palette.Bark, palette.PaleLeaves, girth: 0.36f, crownHeight: 5, crown: new(2.9f, 1.5f), boughs: 5, spray: 0.6f);
    }

    /// <summary>A conifer, 8 m high.</summary>
    public static Shape Fir(ThemePalette palette, int seed, int tiers = 6, int points = 8)
    {
        var dice = new Dice(seed);
        return Shapes.Lathe(5, new(0.26f, -0.3f), new(0.16f, 2)).Painted(palette.Bark) + Shape.Many(tiers, tier =>
        {
            var up = (float)tier / tiers;
            // Tiers narrow upwards from a radius of 2.3. Their height is divided by the number of
            // tiers, so fewer tiers are taller and still overlap: with six, the lowest is 2.4 m
            // high and the next starts 1.05 m above its base.
            var (radius, height) = (2.3f - 1.95f * up, 13f / tiers * (1.1f - 0.4f * up));
            var builder = new ShapeBuilder();
            builder.Grid(2 * points, 3, closed: true, (corner, row) =>
            {
                var outwards = Outlines.Direction(180f * corner / points).AtHeight(0);
                var isTip = corner % 2 == 0;
                // Even corners are long, drooping tips and odd ones short, raised notches, which
                // makes the skirt a star. The rim is worked out for every row, even where it goes
                // unused, so an even corner rolls the dice on each row.
                var rim = outwards * radius * (isTip ? dice.Range(0.94f, 1.08f) : 0.76f) + Vector3.Up * (isTip ? -0.12f : 0.14f);
                var position = row switch { 0 => Vector3.Up * 0.3f, 1 => rim, _ => Vector3.Up * height };
                var normal = row == 0 ? -Vector3.Up * 3 : outwards + Vector3.Up * 0.7f;
                return new(position, normal.Normalized) { Color = palette.Needles.At(row == 1 ? isTip ? 1 : 0.6f : up * 0.5f) };
            });
            return builder.ToShape().Turned(dice.Angle()).At(0, 1.2f + up * 6.3f, 0);
        }).Swaying(0.08f);
    }

    /// <summary>A tree of a few dozen triangles, for the hills.</summary>
    public static Shape Distant(ThemePalette palette, int seed)
    {
        if (seed % 8 == 7)
            return Fir(palette, seed, tiers: 3, points: 4);

        var dice = new Dice(seed);
        var leaves = seed % 3 == 0 ? palette.PaleLeaves : palette.Leaves;
        // Seeds choose colour and outline separately: 9 gives a pale, slim tree and 6 a pale,
        // round one. Both crowns start about 2.2 m up, below the trunk's top at 3 m.
        var radii = seed % 4 == 1 ? new Vector3(0.7f, 2.6f, 0.7f) : new Vector3(1.8f, 1.3f, 1.8f);
        var crown = Scatter.OnSphere(9, dice).Select(outwards => Sprays.Single(
            outwards * radii + Vector3.Up * (radii.Y + 2.2f), outwards + Vector3.Up * 0.9f, dice.Range(1.4f, 1.8f),
            leaves.At(0.45f + outwards.Y * 0.4f)));
        return Shapes.Lathe(4, new(0.36f, -0.6f), new(0.2f, 3)).Painted(palette.Bark) + Shape.Join(crown);
    }

    /// <param name="crown">The crown's radius across and upwards.</param>
    private static Shape Broadleaf(Dice dice, Color bark, Tones leaves, float girth, float crownHeight, Vector2 crown,
        int boughs, float spray)
    {
        var (heart, radii) = (Vector3.Up * crownHeight, new Vector3(crown.X, crown.Y, crown.X));
        // The boughs leave the trunk below the crown's underside, for an oak at (5.1 - 2.7) * 0.78
        // = 1.87 m. This needs a crownHeight greater than crown.Y, or the fork sinks to the
        // ground.
        var fork = Vector3.Up * (crownHeight - crown.Y) * 0.78f;
        List<Shape> wood = [Trunk(dice, bark, girth, crownHeight)];
        // This lobe sets the tree's top: for an oak its centre is at 6.07 m and it reaches 1.96 m
        // higher, to about 8 m.
        List<Shape> lobes = [Lobe(heart + Vector3.Up * crown.Y * 0.36f, 0.64f)];
        for (var i = 0; i < boughs; i++)
        {
            var outwards = Outlines.Direction(360f * i / boughs + dice.Spread(14)).AtHeight(0);
            var end = heart + (outwards * dice.Range(0.5f, 0.6f) + Vector3.Up * (i % 2 == 0 ? -0.36f : -0.05f)) * radii;
            // Pushing the middle of the bough outwards and down makes it sag before it climbs to
            // its lobe.
            var elbow = Vector3.Lerp(fork, end, 0.5f) + (outwards - Vector3.Up) * 0.2f;
            lobes.Add(Lobe(end, dice.Range(0.42f, 0.52f)));
            wood.Add(Shapes.Tube([fork - Vector3.Up * 0.1f * i, elbow, end], girth * 0.5f, girth * 0.2f, 4, capped: false)
                .Painted(bark.Shaded(0.8f)));
        }

        // Each lobe takes some of its light from the crown as a whole, so that the tree reads as one form.
        var foliage = Shape.Join(lobes).Edited((ref vertex) =>
        {
            // Dividing by the radii gives a place in a unit sphere, whatever the crown's
            // proportions. The tone asked for then runs from 0 at the bottom to 1.1 at the top.
            var place = (vertex.Position - heart) / radii;
            vertex.Normal = (vertex.Normal + place * 0.6f).Normalized;
            vertex.Color = Color.Lerp(vertex.Color, leaves.At(0.55f + 0.55f * place.Y), 0.4f);
            vertex.Sway = 0.06f;
        });
        return Shape.Join(wood) + foliage;

        Shape Lobe(Vector3 centre, float size) =>
            Sprays.Mass(dice, Vector3.Lerp(radii, new(crown.X), 0.3f) * size, leaves.Dark, leaves.Light, spray)
                .Varied(dice, 0.04f).At(centre);
    }

    private static Shape Trunk(Dice dice, Color bark, float girth, float height)
    {
        // The sine is zero at the foot, halfway up and at the top, so the trunk bends both ways
        // yet still meets the ground and the crown on its axis.
        var bend = dice.InDisc(girth * 0.7f);
        return Shapes.Lathe(8, new(girth * 1.8f, -0.1f), new(girth * 1.2f, girth * 0.8f), new(girth, girth * 2.4f),
                new(girth * 0.85f, height * 0.45f), new(girth * 0.45f, height))
            .Warped(point => point + bend * MathF.Sin(point.Y / height * MathF.Tau))
            .Painted(bark.Shaded(1.1f), bark.Shaded(0.8f)).Mottled(0.18f, 0.2f).Glowing(0.1f).Grounded(0.6f, 0.3f);
    }
}
