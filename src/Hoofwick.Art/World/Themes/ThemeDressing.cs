/*
 * Chooses and places the ornaments of the four decorated themes by switching on the palette's
 * Trappings; other palettes get nothing. Each public method serves one place and uses its
 * coordinates: Paddock the meadow's, BeforeTheDoors and InTheHall a hall's, OverTheGate a stall's.
 * Paddock hands over to one private method per theme, which lists shapes already set on the
 * ground, while the others return a single merged shape. Snowed stands apart: it dusts any shape,
 * and returns it unchanged when the palette has no snow.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// Where each theme's own things stand: round the meadow, before the stable's doors and inside it. Every place keeps clear of
/// the layouts' reserved spots, and everything is merged into models that the scenes already draw, so no theme costs more draws.
/// </summary>
internal static class ThemeDressing
{
    /// <summary>The share of the snow's colour laid on what faces straight up.</summary>
    private const float SnowCover = 0.92f;

    /// <summary>Along the meadow's fence, outside it.</summary>
    private static readonly (float X, float Z, float Length, float Yaw)[] Drifts =
    [
        (-29, 5.6f, 3, 0), (-21, 5.7f, 2.4f, 0), (-11.5f, 5.6f, 2.6f, 0), (-27, -16.5f, 3.2f, 0), (-18, -16.6f, 2.6f, 0),
        (-9, -16.4f, 2.4f, 0), (-32.3f, -10, 3, 90), (-32.4f, 1, 2.6f, 90),
    ];

    /// <summary>Along the meadow's fence, each lantern hung towards the meadow.</summary>
    private static readonly (float X, float Z, float Yaw)[] LanternPosts =
    [
        (-27, 6.2f, 180), (-21, 6.2f, 180), (-11, 6.2f, 180), (-25, -17.2f, 0), (-19, -17.2f, 0), (-13, -17.2f, 0),
        (-32.8f, -8, 90), (-32.8f, -1, 90),
    ];

    /// <summary>Snow on whatever faces up, in a theme that has it.</summary>
    public static Shape Snowed(this Shape shape, ThemePalette palette) =>
        palette.Snow is { } snow ? shape.Dusted(snow, SnowCover) : shape;

    /// <summary>Round the meadow, outside its fence, where the orbiting camera passes over them.</summary>
    public static IEnumerable<Shape> Paddock(ThemePalette palette) => palette.Trappings switch
    {
        Trappings.Blossom => Blossom(palette),
        Trappings.Harvest => Harvest(palette),
        Trappings.Frost => Frost(palette),
        Trappings.Twilight => Twilight(palette),
        _ => [],
    };

    /// <summary>On the grass before a hall's doors, which are at x = 0, z = 3.4.</summary>
    public static Shape BeforeTheDoors(ThemePalette palette) => palette.Trappings switch
    {
        Trappings.Blossom => ThemeProps.TulipBed(palette, 1.6f, 1).At(-1.5f, 0, 5.4f)
            + ThemeProps.TulipBed(palette, 1.6f, 2).At(1.5f, 0, 5.4f) + Trees.Cherry(palette, 12).Scaled(0.7f).At(2.6f, 0, 9.5f),
        Trappings.Harvest => ThemeProps.Pumpkins(palette, 1).Turned(160).At(-1.4f, 0, 5.6f)
            + ThemeProps.LeafHeap(palette, 0.7f, 2).At(1.6f, 0, 6.6f) + ThemeProps.FallenLeaves(palette, 2.4f, 50, 3).At(0, 0, 6),
        Trappings.Frost => ThemeProps.Snowman(palette, palette.Barn).Turned(200).At(1.6f, 0, 7.4f)
            + ThemeProps.Sledge(palette).Turned(110).At(-1.4f, 0, 6.2f)
            + ThemeProps.Drift(palette, 2.4f, 1).At(-2, 0, 8) + ThemeProps.Drift(palette, 1.6f, 2).At(2.8f, 0, 6),
        Trappings.Twilight => ThemeProps.LanternPost(palette).Turned(180).At(-1.3f, 0, 5.2f)
            + ThemeProps.LanternPost(palette).Turned(180).At(1.3f, 0, 5.2f)
            + ThemeProps.GlowingToadstools(palette, 0.5f, 6, 1).At(1, 0, 7.2f)
            + ThemeProps.Fireflies(palette, 3, 30, 2).At(0, 0, 8),
        _ => Shape.Empty,
    };

    /// <summary>High on the hall's back wall, over its doors.</summary>
    public static Shape InTheHall(ThemePalette palette)
    {
        // Keeps the strands 0.12 in front of the back wall, on the hall's side.
        const float Z = Carcass.Back - 0.12f;
        var (left, right) = (new Vector3(-3.1f, 2.85f, Z), new Vector3(3.1f, 2.85f, Z));
        // Harvest wants its bulbs all in lamplight, so it passes FairyLights a copy of the palette
        // whose flowers are six times that colour; the caller's palette is untouched. Where there
        // are two strands, the second is raised by 0.15 to 0.3 so that they do not coincide.
        return palette.Trappings switch
        {
            Trappings.Blossom => Keepsakes.Garland(palette, left, right, palette.Flowers[2], 11),
            Trappings.Harvest => Keepsakes.Garland(palette, left, right, palette.Flowers[1], 12)
                + ThemeProps.FairyLights(palette with { Flowers = [.. Enumerable.Repeat(palette.Lamplight, 6)] },
                    left + Vector3.Up * 0.2f, right + Vector3.Up * 0.2f, 0.3f),
            Trappings.Frost => ThemeProps.PineBough(palette, left, right, 13)
                + ThemeProps.FairyLights(palette, left + Vector3.Up * 0.15f, right + Vector3.Up * 0.15f, 0.32f),
            Trappings.Twilight => ThemeProps.FairyLights(palette, left, right, 0.3f)
                + ThemeProps.FairyLights(palette, left + Vector3.Up * 0.3f, right + Vector3.Up * 0.3f, 0.42f),
            _ => Shape.Empty,
        };
    }

    /// <summary>Over a stall's gate, either side of its name plate, and on the sill of its window.</summary>
    public static Shape OverTheGate(ThemePalette palette, int number)
    {
        const float Z = -0.1f;
        // Lower than the garlands of StallDressing.OnTheFront, which hang from 2.7 to 2.62 and a
        // little further out at z = -0.15, so the two sets stay apart.
        const float Height = 2.3f;
        // The outer end stops 0.12 short of the stall's edge, just clear of the pillar there,
        // which is 0.11 to each side. The inner end leaves 0.1 beside the name plate.
        var (outer, inner) = (StallBay.Half - 0.12f, StallLayout.NameSize.X / 2 + 0.1f);
        // Calls the given recipe twice, for the left and the right of the plate, each time from
        // the smaller x to the larger. A theme thus describes one strand, and the gap for the
        // plate is kept in one place.
        var swag = (Func<Vector3, Vector3, Shape> hang) =>
            hang(new(-outer, Height, Z), new(-inner, Height, Z)) + hang(new(inner, Height, Z), new(outer, Height, Z));
        // Even stalls have the ornament at 0.38 and odd ones at -0.38. That is opposite the flower
        // pot from StallDressing.OnTheFront, which stands at -0.5 and 0.5, so the two never share
        // a spot.
        var sill = new Vector3(0.38f * (number % 2 == 0 ? 1 : -1), Carcass.StallWindow.Min.Y, Carcass.Back - 0.1f);
        // Blossom wraps by the number of flowers and so suits a palette of any length above zero,
        // but Harvest uses only the first three and needs that many. Blossom leaves the sill to
        // the flower pot. Ornaments are scaled before they are moved, because scaling afterwards
        // would shrink their distance from the origin too.
        return palette.Trappings switch
        {
            Trappings.Blossom => swag((from, to) =>
                Keepsakes.Garland(palette, from, to, palette.Flowers[(number + 2) % palette.Flowers.Count], number)),
            Trappings.Harvest => swag((from, to) => Keepsakes.Garland(palette, from, to, palette.Flowers[number % 3], number))
                + Outdoors.Pumpkin(palette, 0.12f).At(sill),
            Trappings.Frost => swag((from, to) => ThemeProps.PineBough(palette, from, to, number))
                + ThemeProps.Candles(palette).Scaled(0.8f).At(sill),
            Trappings.Twilight => swag((from, to) => ThemeProps.FairyLights(palette, from, to, 0.14f))
                + ThemeProps.GlowingToadstools(palette, 0.08f, 3, number).Scaled(0.6f).At(sill),
            _ => Shape.Empty,
        };
    }

    /// <summary>
    /// The beds follow three sides of the fence, at z = 5.7, z = -16.6 and x = -32.2, the last
    /// turned by 90 to run along it. Each has its own seed so that no two need look alike. Trees
    /// and bird houses stand further out.
    /// </summary>
    private static IEnumerable<Shape> Blossom(ThemePalette palette) =>
    [
        ThemeProps.TulipBed(palette, 3, 1).On(-26, 5.7f), ThemeProps.TulipBed(palette, 3, 2).On(-20.5f, 5.7f),
        ThemeProps.TulipBed(palette, 2.4f, 3).On(-11.8f, 5.7f),
        ThemeProps.TulipBed(palette, 3, 4).On(-22, -16.6f), ThemeProps.TulipBed(palette, 3, 5).On(-14, -16.6f),
        ThemeProps.TulipBed(palette, 2.6f, 6).On(-32.2f, -4, 90),
        Trees.Cherry(palette, 8).On(-22.5f, 16), Trees.Cherry(palette, 9).Scaled(0.9f).On(-38.5f, -23.5f),
        Outdoors.BirdHouse(palette).On(-31, 10.5f, 200), Outdoors.BirdHouse(palette).On(-7, -22, 20),
    ];

    /// <summary>
    /// The pumpkin on the bale is lifted to 0.44 and then set on the same spot, so the two
    /// positions must be changed together; the bale's turn of 20 is about its own middle and does
    /// not shift it. The large scatter of leaves at (-19, -5.5) is centred inside the fence, midway
    /// between its long sides, unlike the heaps and pumpkins round the outside.
    /// </summary>
    private static IEnumerable<Shape> Harvest(ThemePalette palette) =>
    [
        ThemeProps.Pumpkins(palette, 1).On(-25, 6, 170), ThemeProps.Pumpkins(palette, 2).On(-19.5f, 6.2f, 200),
        ThemeProps.Pumpkins(palette, 3).On(-12, 6, 150), ThemeProps.Pumpkins(palette, 4).On(-23, -17, 10),
        ThemeProps.Pumpkins(palette, 5).On(-11.5f, -17, 340),
        ThemeProps.LeafHeap(palette, 0.7f, 1).On(-33, -3), ThemeProps.LeafHeap(palette, 0.6f, 2).On(-33, -9.5f),
        ThemeProps.LeafHeap(palette, 0.7f, 3).On(-29, 7), ThemeProps.LeafHeap(palette, 0.8f, 4).On(-17, -17.5f),
        ThemeProps.LeafHeap(palette, 0.9f, 5).On(-34.5f, 13.6f),
        Hay.Bale(palette, 3).On(-30.6f, 6.9f, 20) + Outdoors.Pumpkin(palette, 0.22f).At(0, 0.44f, 0).On(-30.6f, 6.9f),
        ThemeProps.FallenLeaves(palette, 9, 260, 6).On(-19, -5.5f),
        ThemeProps.FallenLeaves(palette, 4, 80, 7).On(-36, 15.5f),
    ];

    /// <summary>
    /// A drift's index in Drifts is also its seed, so reordering that table changes the shapes as
    /// well as the order. The figures stand behind the drifts, further from the meadow. The smaller
    /// snowman is scaled before On, so its position stays as written.
    /// </summary>
    private static IEnumerable<Shape> Frost(ThemePalette palette) =>
    [
        ThemeProps.Snowman(palette, palette.Barn).On(-25.5f, 7.6f, 180),
        ThemeProps.Snowman(palette, palette.Accent).On(-12.5f, -18.6f, 10),
        ThemeProps.Snowman(palette, palette.Flowers[2]).Scaled(0.8f).On(-33.4f, -4, 80),
        ThemeProps.Sledge(palette).On(-24, 7.4f, 200),
        .. Drifts.Select((drift, i) => ThemeProps.Drift(palette, drift.Length, i).On(drift.X, drift.Z, drift.Yaw)),
    ];

    /// <summary>
    /// The posts take their turn from the table: 180 on the side at z = 6.2, 0 at z = -17.2 and 90
    /// at x = -32.8. Toadstools and fireflies lie further out than the posts, and each group has
    /// its own size, count and seed, in that order.
    /// </summary>
    private static IEnumerable<Shape> Twilight(ThemePalette palette) =>
    [
        .. LanternPosts.Select(post => ThemeProps.LanternPost(palette).On(post.X, post.Z, post.Yaw)),
        ThemeProps.GlowingToadstools(palette, 0.5f, 7, 1).On(-33.5f, 3), ThemeProps.GlowingToadstools(palette, 0.6f, 8, 2).On(-29.5f, 7),
        ThemeProps.GlowingToadstools(palette, 0.5f, 6, 3).On(-16.5f, -17.4f), ThemeProps.GlowingToadstools(palette, 0.7f, 9, 4)
            .On(-36.5f, -12),
        ThemeProps.Fireflies(palette, 2.5f, 30, 1).On(-34, -3), ThemeProps.Fireflies(palette, 2.5f, 30, 2).On(-23, 7.6f),
        ThemeProps.Fireflies(palette, 4, 50, 3).On(-41.5f, -6), ThemeProps.Fireflies(palette, 3, 36, 4).On(-20, -18.6f),
    ];
}
