/*
 * Checks the paddock's layout against its scenery: animals and things get free ground, and the
 * camera gets a free view. Reserved places are rectangles on the ground, and scenery is tested
 * vertex by vertex through SceneryPoints for each theme. The last test covers the Scenery
 * component without a window.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using Hoofwick.Game.Stable;
using static Hoofwick.Art.World.PaddockLayout;

namespace Hoofwick.Tests.Art.World;

public class PaddockTests : SandboxTest
{
    private const float HorseLength = 2.6f;
    private const float SignWidth = 1;

    public static TheoryData<string> Themes => [.. ThemeTests.Palettes.Keys];

    [Fact]
    public void Horses_start_apart_and_roam_well_inside_the_fence()
    {
        // Each horse gets a square as wide as it is long, so it has room whichever way it turns.
        Rect[] rooms = [.. SpawnPoints.Select(spot => spot.Footprint(HorseLength, HorseLength)), .. Obstacles];
        var (min, max) = (RoamingBounds.Min, RoamingBounds.Max);

        Assert.True(SpawnPoints.Count >= StableAsset.StallsInASection);
        Assert.All(SpawnPoints, spot => Assert.True(RoamingBounds.Contains(spot.Position.XZ)));
        // A room always meets itself, so exactly one match means that it overlaps no other horse
        // or obstacle.
        Assert.All(rooms, room => Assert.Single(rooms, other => !other.Intersect(room).IsEmpty));
        // Distance beyond the fence is negative inside it, so each corner must lie more than 1.3,
        // half a horse, within.
        Assert.All([min, max, new(min.X, max.Y), new(max.X, min.Y)], corner =>
            Assert.True(DistanceBeyondFence(corner) < -HorseLength / 2));
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void No_scenery_stands_where_the_game_puts_things(string theme)
    {
        const float AnkleHeight = 0.1f;
        const float HeadRoom = 2.2f;
        // Some areas are drawn in slightly, by 0.5 on each side of the training ground and 0.05
        // across a field, so scenery may touch their edges.
        Rect[] reserved =
        [
            RoamingBounds, new(TrainingGround.Min + Vector2.One / 2, TrainingGround.Max - Vector2.One / 2),
            FirstDecoration.Spot.Footprint(DecorationSize, DecorationSize),
            SecondDecoration.Spot.Footprint(DecorationSize, DecorationSize),
            BarnDecoration.Spot.Footprint(2, 2), Yard.Spot.Footprint(HorseLength, HorseLength), Visitor.Spot.Footprint(0.7f, 0.7f),
            AppleBox.Footprint(1.2f, 1.2f), Wheelbarrow.Footprint(1.4f, 1.8f), ShopWheelbarrow.Footprint(1.4f, 1.8f),
            WateringCan.Footprint(0.9f, 0.9f),
            .. FertilizerBags.Select(bag => bag.Footprint(0.45f, 0.4f)),
            .. ((Vector3[])[WateringSign, FertilizerSign]).Select(sign => new Spot(sign.X, sign.Z).Footprint(SignWidth, SignWidth)),
            .. Fields.Select(field => field.Footprint(FieldSize - 0.05f, FieldSize - 0.05f)),
        ];

        // Scenery may lie lower than the ankle or hang above the head room, even over reserved
        // ground.
        Assert.DoesNotContain(SceneryPoints(theme), found =>
            found.Point.Y is > AnkleHeight and < HeadRoom && reserved.Any(area => area.Contains(found.Point.XZ)));
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_orbiting_camera_passes_over_everything_in_its_reach(string theme)
    {
        Assert.DoesNotContain(SceneryPoints(theme), found =>
        {
            // Clamping gives the nearest spot where a horse can roam, so the distance is zero for
            // scenery inside those bounds.
            var distance = Vector2.Distance(found.Point.XZ, Vector2.Clamp(found.Point.XZ, RoamingBounds.Min, RoamingBounds.Max));
            // Gives the eye's height when the camera looks from its lowest pitch at a horse on
            // that nearest spot and is as far away as the scenery, though never closer than its
            // minimum distance.
            var lowestEye = OrbitLimits.Eye(Vector3.Zero, 0, Orbit.MinPitch, MathF.Max(distance, Orbit.MinDistance)).Y;
            // Scenery more than 0.5 beyond the camera's furthest reach does not matter; nearer
            // scenery must stay at least 0.05 below the eye.
            return distance < Orbit.MaxDistance + 0.5f && found.Point.Y > lowestEye - 0.05f;
        });
    }

    [Fact]
    public void Without_a_window_scenery_is_ready_at_once_and_never_made()
    {
        var models = Scenery.Of(() => []);

        var scenery = new GameObject("Scenery", new Scenery(models)).Spawn().Get<Scenery>();
        Sandbox.RunFrames(2);

        Assert.True(scenery.IsReady);
        // The models are made on first use, so this stays false only if nothing asked for them
        // during the two frames.
        Assert.False(models.IsValueCreated);
    }

    /// <summary>
    /// Grass, flowers and butterflies are left out, so they may appear on reserved ground and in
    /// the camera's way.
    /// </summary>
    private static IEnumerable<(string Model, Vector3 Point)> SceneryPoints(string theme) =>
        Paddock.Of(ThemeTests.Palettes[theme]).Models
            .Where(model => model.Name is not ("Grass" or "Flowers" or "Butterflies"))
            .SelectMany(model => model.Mesh.Positions.Select(point => (model.Name, point)));
}
