using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Tests.Art.World;

public class ThemeTests
{
    /// <summary>A theme may add this share of triangles to what its scene has in the default look.</summary>
    private const float MostExtraTriangles = 0.15f;

    /// <summary>
    /// Default must stay the first entry, because Themes skips one key to leave it out. The order
    /// must also match ThemePalette.All, which a test compares entry by entry.
    /// </summary>
    public static IReadOnlyDictionary<string, ThemePalette> Palettes { get; } = new Dictionary<string, ThemePalette>
    {
        [nameof(ThemePalette.Default)] = ThemePalette.Default,
        [nameof(ThemePalette.Spring)] = ThemePalette.Spring,
        [nameof(ThemePalette.Autumn)] = ThemePalette.Autumn,
        [nameof(ThemePalette.Winter)] = ThemePalette.Winter,
        [nameof(ThemePalette.Veyra)] = ThemePalette.Veyra,
    };

    public static TheoryData<string> Themes => [.. Palettes.Keys.Skip(1)];

    public static TheoryData<string> AllThemes => [.. Palettes.Keys];

    [Fact]
    public void The_five_looks_differ_in_foliage_ground_sky_light_and_props()
    {
        // Each selector must give a different value for each palette; a colour shared by two
        // themes makes the distinct count 4 instead of 5 and fails the test.
        Func<ThemePalette, object>[] aspects =
        [
            palette => palette.Leaves, palette => palette.Blossom, palette => palette.Grass, palette => palette.Fields[0],
            palette => palette.Lighting.Sky, palette => palette.Lighting.Sun, palette => palette.Lighting.SkyLight,
            palette => palette.StableLighting, palette => palette.StallPaint, palette => palette.Trappings,
        ];

        Assert.Equal(Palettes.Values, ThemePalette.All);
        Assert.All(aspects, aspect => Assert.Equal(Palettes.Count, ThemePalette.All.Select(aspect).Distinct().Count()));
        Assert.All(ThemePalette.All, palette => Assert.True(palette.Flowers.Count >= 6));
        // Winter alone may have snow; a second palette with a Snow value would fail here.
        Assert.Equal([ThemePalette.Winter], ThemePalette.All.Where(palette => palette.Snow is not null));
    }

    [Fact]
    public void What_stands_in_the_scenes_takes_its_theme_s_colours_and_is_made_once_for_each_theme()
    {
        var summer = Props(ThemePalette.Default);

        // Model arrays are compared element by element, so this asks whether two calls for one
        // palette give equal models. The Bower checks below ask for the very same instance.
        Assert.Equal(summer, Props(ThemePalette.Default));
        Assert.Same(Bower.Of(ThemePalette.Default), Bower.Of(ThemePalette.Default));
        Assert.NotSame(Bower.Of(ThemePalette.Default), Bower.Of(ThemePalette.Winter));
        // Zip pairs the props by position, so Props must list them in the same order for each
        // palette. One prop whose vertex colours ignore the theme is enough to fail.
        Assert.All(summer.Zip(Props(ThemePalette.Winter)), pair => Assert.NotEqual(pair.First.Mesh.Colors, pair.Second.Mesh.Colors));
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_theme_s_paddock_has_its_own_things_without_a_draw_more_than_the_default(string theme)
    {
        var (plain, themed) = (Paddock.Of(ThemePalette.Default).Models.ToList(), Paddock.Of(Palettes[theme]).Models.ToList());

        // Equal names in equal order mean that the theme's extras are merged into the default's
        // models and add no model to the list.
        Assert.Equal(plain.Select(model => model.Name), themed.Select(model => model.Name));
        // The lower bound proves that the theme adds something and the upper one caps its cost: a
        // default of 10000 triangles allows 10500 to 11500.
        Assert.InRange(Triangles(themed), Triangles(plain) + 500, Triangles(plain) * (1 + MostExtraTriangles));
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_theme_s_stable_has_its_own_things_without_a_draw_more_than_the_default(string theme)
    {
        var plain = StableInterior.Of(ThemePalette.Default).Rooms.Select(room => room.Model).ToList();
        var themed = StableInterior.Of(Palettes[theme]).Rooms.Select(room => room.Model).ToList();

        Assert.Equal(plain.Select(model => model.Name), themed.Select(model => model.Name));
        // The same bounds as for the paddock, with a smaller least addition: 10000 triangles allow
        // 10300 to 11500.
        Assert.InRange(Triangles(themed), Triangles(plain) + 300, Triangles(plain) * (1 + MostExtraTriangles));
    }

    [Theory]
    [MemberData(nameof(AllThemes))]
    public void A_theme_s_stand_ins_stand_on_their_spots_within_their_rooms_and_keep_the_gate_free(string theme)
    {
        // Drifts and heaps of leaves are mounds that rise out of the ground.
        const float Sunk = 0.45f;
        const float PostX = PaddockLayout.GateWidth / 2;
        var standIns = ThemeStandIns.Of(Palettes[theme]);
        (Model Model, DecorationSpot Spot)[] spots =
        [
            (standIns.FirstPaddock, DecorationSpot.FirstPaddock), (standIns.SecondPaddock, DecorationSpot.SecondPaddock),
            (standIns.Fence, DecorationSpot.Fence), (standIns.Hall, DecorationSpot.Hall),
        ];

        Assert.All(spots, each =>
        {
            var (room, bounds) = (DecorationPiece.RoomOf(each.Spot), Bounds.Around([.. each.Model.Mesh.Positions]));
            // The room is widened by a centimetre on its sides and top for rounding, but by 0.45
            // downwards, so a mound's buried base still counts as inside.
            var reach = new Bounds(room.Min - new Vector3(0.01f, Sunk, 0.01f), room.Max + new Vector3(0.01f));
            Assert.True(reach.Contains(bounds.Min) && reach.Contains(bounds.Max), $"{each.Model.Name} fills {bounds}, its room is {room}");
            // The lowest point may be buried up to 0.45 but may not hover more than 0.05 over the
            // ground.
            Assert.InRange(bounds.Min.Y, -Sunk, 0.05f);
            Assert.InRange(each.Model.Mesh.Indices.Length / 3, 200, each.Spot == DecorationSpot.Hall ? 3000 : 6000);
            Assert.Equal(Finishes.Leafy, each.Model.Finish);
        });
        // The gate's opening is a thin slab: 0.12 in from the posts, 0.08 to either side of the
        // fence line, and between 0.1 and 1.25 high. Decoration may lie below it, arch over it or
        // wrap the posts.
        Assert.DoesNotContain(standIns.Fence.Mesh.Positions, point => point.Y is > 0.1f and < 1.25f
            && MathF.Abs(point.X) < PostX - 0.12f && MathF.Abs(point.Z) < 0.08f);
    }

    [Fact]
    public void Every_theme_has_stand_ins_of_its_own()
    {
        var shapes = ThemePalette.All.Select(ThemeStandIns.Of)
            .SelectMany(standIns => (Model[])[standIns.FirstPaddock, standIns.SecondPaddock, standIns.Fence, standIns.Hall])
            .Select(model => (model.Mesh.Indices.Length, model.Mesh.Bounds));

        Assert.Equal(ThemePalette.All.Count * 4, shapes.Distinct().Count());
    }

    private static int Triangles(IEnumerable<Model> models) => models.Sum(model => model.Mesh.Indices.Length / 3);

    private static Model[] Props(ThemePalette palette)
    {
        var furniture = StallFurniture.Of(palette);
        return [GroundMarks.HoofPrint(palette), furniture.BigFeeder, furniture.SmallFeeder, furniture.Picture, furniture.Haystack];
    }
}
