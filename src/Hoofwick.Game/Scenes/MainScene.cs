/*
 * Yields the root objects of the outdoor scene one by one, each made when the caller asks for it.
 * World comes first: the scene root, the ground, the solid props and the navigation limits, laid
 * out from PaddockLayout by the helpers below it, which turn flat footprints into boxes. The
 * scenery and the activities follow, built by their own classes.
 */
using Hoofwick.Art.World;

namespace Hoofwick.Game;

/// <summary>The outdoors: the paddock with its yard, farm and training ground, and every activity that is played there.</summary>
public static class MainScene
{
    private const float GroundSize = 400;
    private const float TroughHeight = 0.7f;

    /// <summary>How far a horse's middle stays from props and from horses that stand.</summary>
    private const float Clearance = HorseTemplate.Radius;

    public static IEnumerable<GameObject> Build()
    {
        yield return World();
        // The order matters here: the anchors take the ThemeSwitcher of the themes, and the
        // decorating activity takes the anchors.
        var themes = ThemeScenery.BuildPaddock();
        yield return themes;
        var anchors = WorldDecorativeAnchorpoint.BuildPaddock(themes.Get<ThemeSwitcher>());
        yield return anchors;
        yield return PaddockDecorativeActivity.Build(anchors);
        yield return PaddockActivity.Build();
        yield return VisitorActivity.Build();
        yield return FarmScenery.Build();
        yield return FarmingActivity.Build();
        yield return FeedActivity.Build();
        yield return WaterActivity.Build();
        yield return GroomActivity.Build();
        yield return WashActivity.Build();
        yield return HoofPickActivity.Build();
        yield return PettingActivity.Build();
        yield return FeedCropsActivity.Build();
        yield return SaddleActivity.BuildBlanket();
        yield return SaddleActivity.BuildSaddle();
        yield return HalterBreakingActivity.Build();
        yield return LongeingActivity.Build();
        yield return TrickActivity.Build();
        yield return SideSteppingActivity.Build();
        yield return CavalettiActivity.Build();
        yield return JumpingActivity.Build();
        yield return CreationStage.Build();
        yield return ShopActivity.Build();
        yield return PaddockCustomizationActivity.Build();
        yield return PhotoActivity.BuildPaddock();
        yield return CompetitionVisualManager.Build();
        yield return CampaignObjectSpawner.Build(Links.Campaigns.SummerFestival, new(SummerFestival.Pavilion), SummerFestival.Place);
        yield return EasterActivityController.Build();
        yield return ScreenShotToolActivity.BuildPaddock();
    }

    private static GameObject World()
    {
        var bounds = Zone("Roaming bounds", PaddockLayout.RoamingBounds);
        // A list and not a lazy query, because the obstacles are used twice: their colliders go to
        // the scene root, and the objects themselves become children. A query would run twice and
        // leave the root with colliders of objects that are not in the scene.
        List<GameObject> excluded = [.. PaddockLayout.Obstacles.Select(Obstacle)];
        return new(
            nameof(MainScene),
            [
                new SceneRoot
                {
                    sceneNavBounds = bounds.Get<BoxCollider>(),
                    navigationExclusionColliders = excluded.ConvertAll(obstacle => obstacle.Get<BoxCollider>()),
                },
                new GameObject("Ground", new GroundCollider(GroundSize), WalkableGround()).Tagged(ObjectTags.Ground),
                Solid("Barn walls", PaddockLayout.BarnWalls, PaddockLayout.BarnHeight),
                .. PaddockLayout.Troughs.Select(trough => Solid("Trough", trough, TroughHeight)),
                bounds,
                .. excluded,
            ]);
    }

    // Horses keep to the roaming bounds even when they are sent, because beyond them their camera could meet the scenery.
    private static NavArea WalkableGround()
    {
        // Grown by the clearance on all sides, to make up for the clearance that the area itself
        // keeps. With bounds from -10 to 10 and a clearance of 1, the area runs from -11 to 11,
        // and a horse's middle can still reach -10 and 10.
        var min = PaddockLayout.RoamingBounds.Min - new Vector2(Clearance);
        var max = PaddockLayout.RoamingBounds.Max + new Vector2(Clearance);
        // The corners go round the rectangle in turn; with two neighbours swapped, the outline
        // would cross itself.
        return new(min, new(max.X, min.Y), max, new(min.X, max.Y)) { Clearance = Clearance };
    }

    private static GameObject Obstacle(Rect footprint) =>
        Zone("Obstacle", footprint).With(NavObstacle.Box(footprint.Width, footprint.Height));

    /// <summary>
    /// The box is 2 high with its centre at height 0, so it reaches 1 below the ground and 1 above
    /// it.
    /// </summary>
    private static GameObject Zone(string name, Rect area) =>
        new GameObject(name, new BoxCollider(area.Size.AtHeight(2)) { IsZone = true }).At(area.Center.AtHeight(0));

    /// <summary>
    /// Raised by half its height to stand on the ground: a trough of 0.7 has its centre at 0.35.
    /// </summary>
    private static GameObject Solid(string name, Rect footprint, float height) =>
        new GameObject(name, new BoxCollider(footprint.Size.AtHeight(height))).At(footprint.Center.AtHeight(height / 2));
}
