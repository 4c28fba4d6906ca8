/*
 * Checks the decorations' meshes against the room and budget of their spot, and the catalogue
 * against the classes that name its entries. The geometry tests read vertices straight from each
 * decoration's parts, without spawning them or running any frames. The catalogue tests use
 * reflection and compare sets of names, so a decoration added in one place but forgotten in
 * another fails here.
 */
using System.Reflection;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Tests.Art.World;

public sealed class DecorationArtTests : SandboxTest
{
    /// <summary>Most triangles for one decoration. A view of the meadow shows three at once, and a stall four.</summary>
    private static readonly Dictionary<DecorationSpot, int> MostTriangles = new()
    {
        [DecorationSpot.FirstPaddock] = 6000,
        [DecorationSpot.SecondPaddock] = 6000,
        [DecorationSpot.Fence] = 4000,
        [DecorationSpot.Hall] = 3000,
        [DecorationSpot.BigFeeder] = 2500,
        [DecorationSpot.SmallFeeder] = 1000,
        [DecorationSpot.Picture] = 1000,
        [DecorationSpot.Extra] = 2000,
    };

    /// <summary>How deep stones and stalks may sink into the grass or the straw.</summary>
    private const float Sunk = 0.12f;

    public static TheoryData<string> Names => [.. Decorations.All.Select(decoration => decoration.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_decoration_stands_on_the_origin_within_its_room_and_its_budget(string name)
    {
        // Finds the decoration by name, which throws if two share one.
        var decoration = Decorations.All.Single(each => each.Name == name);
        var points = decoration.Parts.SelectMany(part => part.Mesh.Positions).ToArray();
        var (room, bounds) = (DecorationPiece.RoomOf(decoration.Spot), Bounds.Around(points));
        // The room grows by 0.01 on its sides and top as slack, but by 0.12 downwards, because
        // parts may sink into the ground.
        var reach = new Bounds(room.Min - new Vector3(0.01f, Sunk, 0.01f), room.Max + new Vector3(0.01f));

        Assert.All(points, point => Assert.True(reach.Contains(point), $"{point} of {name} lies outside its room"));
        // A picture is centred on its origin and has its back near z = 0, while other decorations
        // stand on the origin with their foot near y = 0.
        if (decoration.Spot == DecorationSpot.Picture)
        {
            Assert.InRange(bounds.Min.Z, -0.005f, 0.03f);
            Assert.InRange(bounds.Center.X, -0.05f, 0.05f);
            Assert.InRange(bounds.Center.Y, -0.08f, 0.08f);
        }
        else
        {
            Assert.InRange(bounds.Min.Y, -Sunk, 0.03f);
            // The centre may be off by a sixth of the room's width either way: 0.5 in a room 3
            // wide.
            Assert.InRange(bounds.Center.X, -room.Size.X / 6, room.Size.X / 6);
            Assert.InRange(bounds.Center.Z, -room.Size.Z / 6, room.Size.Z / 6);
        }

        // The budget is looked up by spot, so a new spot needs an entry in MostTriangles or this
        // throws. Three indices make one triangle.
        Assert.InRange(decoration.Parts.Sum(part => part.Mesh.Indices.Length / 3), 1, MostTriangles[decoration.Spot]);
        Assert.InRange(decoration.Parts.Count, 1, 2);
    }

    [Fact]
    public void Leaves_and_flowers_are_shown_in_the_finish_that_turns_them()
    {
        // A part counts as sprayed as soon as one vertex has a UV other than zero; parts with no
        // UVs or only zeros are left alone.
        var sprayed = Decorations.All.SelectMany(decoration => decoration.Parts)
            .Where(part => part.Mesh.Uvs.Any(spread => spread != Vector2.Zero));

        Assert.All(sprayed, part => Assert.Equal(Finishes.Leafy, part.Finish));
    }

    [Fact]
    public void Nothing_at_the_fence_stands_in_the_way_of_the_gate()
    {
        // The gate is centred on x = 0, so its posts stand half its width to either side.
        const float PostX = PaddockLayout.GateWidth / 2;
        var points = FenceDecorations.All.SelectMany(decoration => decoration.Parts.SelectMany(part => part.Mesh.Positions
            .Select(point => (decoration.Name, Point: point))));

        // The forbidden space runs from 0.1 to 1.25 in height, ends 0.12 short of each post and
        // reaches 0.08 to both sides of the fence line. Things on the ground, above the gate or
        // against a post are allowed.
        Assert.DoesNotContain(points, each => each.Point.Y is > 0.1f and < 1.25f
            && MathF.Abs(each.Point.X) < PostX - 0.12f && MathF.Abs(each.Point.Z) < 0.08f);
    }

    [Fact]
    public void Every_spot_has_at_least_four_decorations_each_of_its_own_look_and_name()
    {
        // Walks the enum's values, so a new spot fails until it has four decorations.
        Assert.All(Enum.GetValues<DecorationSpot>(), spot => Assert.True(Decorations.All.Count(decoration => decoration.Spot == spot) >= 4,
            $"{spot} has fewer than four decorations"));
        Assert.Equal(Decorations.All.Count, Decorations.All.Select(decoration => decoration.Name).Distinct().Count());
        // Index count and bounds of the first part stand for the look, so two decorations that
        // differ only in colour count as the same.
        Assert.Equal(Decorations.All.Count, Decorations.All
            .Select(decoration => (decoration.Parts[0].Mesh.Indices.Length, decoration.Parts[0].Mesh.Bounds)).Distinct().Count());
    }

    [Fact]
    public void Every_big_feeder_has_a_small_one_of_its_own()
    {
        var sets = FeederDecorations.Sets;
        var feeders = Decorations.All.Where(decoration => decoration.Spot is DecorationSpot.BigFeeder or DecorationSpot.SmallFeeder);

        Assert.All(sets, set => Assert.Equal((DecorationSpot.BigFeeder, DecorationSpot.SmallFeeder), (set.Big.Spot, set.Small.Spot)));
        // No two big feeders may share a small one.
        Assert.Equal(sets.Count, sets.Select(set => set.Small).Distinct().Count());
        // Comparing the sorted names works both ways: no feeder is missing from the sets, and none
        // in them is missing from the catalogue.
        Assert.Equal(feeders.Select(feeder => feeder.Name).Order(), sets.SelectMany(set => (string[])[set.Big.Name, set.Small.Name]).Order());
    }

    [Fact]
    public void Content_can_name_the_template_and_the_picture_of_every_decoration()
    {
        // Gathers the templates themselves, so each decoration's template must be the value of
        // some property here.
        var templates = typeof(DecorationModels).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => property.GetValue(null)).ToHashSet();
        var pictures = typeof(DecorationPictures).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(property => property.Name);

        Assert.All(Decorations.All, decoration => Assert.Contains(decoration.Template, templates));
        // Both classes must have properties of the same names, so a new one in either needs its
        // counterpart in the other.
        Assert.Equal(typeof(DecorationModels).GetProperties().Select(property => property.Name).Order(), pictures.Order());
    }
}
