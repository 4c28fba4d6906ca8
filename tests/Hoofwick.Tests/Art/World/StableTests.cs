/*
 * Checks the stable's scenery against the places the game needs free, once for every palette in
 * ThemeTests. SceneryPoints flattens the rooms into points, and the two tests search those points
 * for one in a forbidden volume. Only mesh vertices are tested, so a large face that spans a
 * volume without a vertex in it goes unnoticed.
 */
using Hoofwick.Art.World;
using static Hoofwick.Art.World.StableLayout;

namespace Hoofwick.Tests.Art.World;

public class StableTests
{
    public static TheoryData<string> Themes => [.. ThemeTests.Palettes.Keys];

    [Theory]
    [MemberData(nameof(Themes))]
    public void No_scenery_stands_where_the_game_puts_things(string theme)
    {
        const float StrawDepth = 0.15f;
        const float HeadRoom = 1.2f;
        Rect[] reserved =
        [
            Decoration.Spot.Footprint(DecorationSize, DecorationSize),
            Salon.Spot.Footprint(3, 3), Grooming.Spot.Footprint(3, 3), Photo.Spot.Footprint(2.4f, 0.8f),
            .. Stalls.SelectMany(stall => (Rect[])
            [
                stall.Horse.Footprint(1.6f, 1.6f), Room(stall.BigFeeder, 1.1f, 0.7f), Room(stall.SmallFeeder, 0.6f, 0.6f),
                Room(stall.Extra, 0.9f, 0.9f),
            ]),
        ];

        // Points up to 0.15 count as straw and those from 1.2 up hang overhead, so only the band
        // between them must be empty.
        Assert.DoesNotContain(SceneryPoints(theme), point =>
            point.Y is > StrawDepth and < HeadRoom && reserved.Any(area => area.Contains(point.XZ)));

        static Rect Room(Mount mount, float alongX, float alongZ) =>
            new Spot(mount.Position.X, mount.Position.Z).Footprint(alongX - 0.05f, alongZ - 0.05f);
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_aisle_camera_stops_at_each_stall_and_meets_nothing_on_its_way(string theme)
    {
        foreach (var (stall, stop) in Stalls.Zip(AisleStops))
            Assert.True(Vector3.Distance(stall.View.Eye, Vector3.Lerp(AislePath.From, AislePath.To, stop)) < 0.001f);

        // Setting X to 0 on both sides measures the distance from the camera's line along the
        // aisle, wherever on it the point lies.
        Assert.DoesNotContain(SceneryPoints(theme), point =>
            Vector3.Distance(point with { X = 0 }, AislePath.From with { X = 0 }) < 0.4f);
    }

    private static IEnumerable<Vector3> SceneryPoints(string theme) => StableInterior.Of(ThemeTests.Palettes[theme]).Rooms
        .SelectMany(room => room.Model.Mesh.Positions.Select(point => point + Vector3.Right * room.X));
}
