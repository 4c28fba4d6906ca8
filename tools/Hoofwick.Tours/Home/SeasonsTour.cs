using Hoofwick.Art.World;
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// The paddock's seasons: an egg found and broken, the fifth egg that brings a keepsake, the last of seven, and every flower
/// picked, each with its garden shown off, to the window that cheers at the end; then the winter's five yule goats, and a
/// campaign's window, its pavilion and the news feed.
/// </summary>
public sealed class SeasonsTour : Tour
{
    private const int EggsPerReward = 5;
    private const int Rewards = 7;
    private const int Tries = 120;

    /// <summary>How near the horse comes to what it looks for.</summary>
    private const float Approach = 3.2f;

    /// <summary>How far to one side of the horse, as a share of the screen's width, what it looks for is to be seen.</summary>
    private const float BesideTheHorse = 0.16f;

    /// <summary>How far round from straight behind the horse the camera goes, so that the horse stands aside.</summary>
    private const float LookingAside = 35;

    /// <summary>A share of the screen's width to drag across, which turns the camera by about a tenth of a turn.</summary>
    private const float Turn = 0.015f;

    private static readonly Vector2[] SkyPatches = [new(0.35f, 0.72f), new(0.65f, 0.72f), new(0.5f, 0.85f)];

    public override string Name => "seasons";

    private static Horse Active => Core.Get<HorseManager>().ActiveHorse!;
    private static EasterActivityController Hunt => Scenes.Find<EasterActivityController>()!;
    private static FlowerPickingManager Flowers => Core.Get<FlowerPickingManager>();

    public override void Play(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        FindTheFirstEgg(player, run);
        EarnAKeepsake(player, run);
        EarnTheLastKeepsake(player, run);
        PickEveryFlower(player);

        OwnTheWinter(player, run);
        YuleGoatStory.Play(player, run);
        CampaignAndNewsStory.Play(player, run);
    }

    // The same player goes on, given the winter look, since a new save under a running game would leave its tasks behind.
    private static void OwnTheWinter(SimulatedPlayer player, GameRun run)
    {
        Core.Get<UserManager>().UserModel.ownedNonConsumables.Add(Links.Products.ThemeWinter.Require().ProductIdentifier);
        run.Restart();
        player.ReturnToThePaddock();
    }

    private static void FindTheFirstEgg(SimulatedPlayer player, GameRun run)
    {
        run.StartInPaddock(PreparedSave.WithHorse(level: 6));
        player.Wait(1);
        var egg = Hunt.ActiveEgg!;
        BringIntoView(player, egg.Transform.Position, () => IsInSight(egg));
        player.Look("an egg waits in the grass");
        player.Click(Sight.PixelOf(egg.Transform.Position + Vector3.Up * EasterEggs.Height / 2));
        player.Wait(0.35f);
        player.Check(!egg.meshObject.ActiveSelf && Sight.Reads($"1/{EggsPerReward}"));
        player.Look("it breaks open, and the counter slides in");
        player.WaitUntil(() => !egg.Exists());
        player.Check(Hunt.ActiveEgg is not null && run.State.basicUserData.temporaryActivitiesModel.easter2019LatestEggFoundIndex == 1);
    }

    private static void EarnAKeepsake(SimulatedPlayer player, GameRun run)
    {
        StartWithEggs(player, run, rewards: 0, found: EggsPerReward - 1);
        FindTheEgg(player);
        player.Check(Sight.Reads($"{EggsPerReward}/{EggsPerReward}"));
        player.Wait(0.6f);
        var keepsake = Scenes.FindAll<EasterReward>().Single(reward => reward.rewardIndex == 0);
        BringIntoView(player, keepsake.Transform.Position);
        player.Look("the fifth egg brings a keepsake, sparkling");
        player.Wait(3);
        player.Look("the keepsake stays");
    }

    private static void EarnTheLastKeepsake(SimulatedPlayer player, GameRun run)
    {
        StartWithEggs(player, run, rewards: Rewards - 1, found: EggsPerReward - 1);
        FindTheEgg(player);
        player.Wait(1);
        player.Check(Hunt.ActiveEgg is null && Scenes.FindAll<EasterReward>().Count(reward => reward.GameObject.ActiveInHierarchy) == Rewards);
        foreach (var (spot, i) in SeasonLayout.EggRewards.Select((spot, i) => (spot, i)))
        {
            BringIntoView(player, spot.Position);
            player.Scroll(10);
            player.Wait(0.6f);
            player.Look($"keepsake {i + 1}");
        }
    }

    private static void PickEveryFlower(SimulatedPlayer player)
    {
        player.Wait(1);
        var spots = Flowers.flowerTransforms;
        for (var i = 0; i < spots.Count; i++)
        {
            var flower = spots[i].Children[0].GameObject;
            PickUpTo(player, flower, tries: 3, look: i == 0);
            player.Wait(0.4f);
            player.Check(Flowers.InShowcase && Sight.Reads($"{i + 1}/{spots.Count}"));
            if (i < 2)
                player.Look($"flower {i + 1} is picked, and counted");
            player.Wait(Flowers.showcaseDelay + Flowers.spawnDelay + 0.3f);
            if (i < 3 || i == spots.Count - 1)
                player.Look($"garden {i + 1} comes out with fireworks");
            player.WaitUntil(() => !Flowers.InShowcase);
        }

        player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is FlowerPickingFinishedWindow);
        player.Wait(1);
        player.Look("every flower is picked");
        player.Click("flowers_finished_ok");
        player.Wait(1);
        player.Check(Core.Get<WindowManager>().WindowCount == 0);
        BringIntoView(player, SeasonLayout.Gardens[3].Position);
        player.Check(Flowers.unlocks.TrueForAll(unlock => unlock.rewards.TrueForAll(pair => pair.rewardObject.ActiveInHierarchy)));
        player.Look("the gardens stay");
    }

    // Of the open grass in the middle of the view, away from the HUD's buttons.
    private static Vector2? GroundPixelNearest(Vector2 goal)
    {
        var camera = Sight.Viewer!;
        var pixels = from x in Enumerable.Range(0, 11)
                     from y in Enumerable.Range(0, 7)
                     select Screen.Size * new Vector2(0.2f + 0.05f * x, 0.2f + 0.05f * y);
        return pixels.Select(pixel => (Pixel: pixel, Ground: GroundAt(camera.ScreenToRay(pixel))))
            .Where(hit => hit.Ground is { } ground && PaddockLayout.RoamingBounds.Contains(ground) && Pointer.TargetAt(hit.Pixel) is null)
            .Select(hit => (Vector2?)hit.Pixel)
            .MinBy(pixel => Vector2.Distance(GroundAt(camera.ScreenToRay(pixel!.Value))!.Value, goal));
    }

    // Nothing, such as the horse, stands between the camera and the middle of the egg.
    private static bool IsInSight(Egg egg)
    {
        var pixel = Sight.PixelOf(egg.Transform.Position + Vector3.Up * EasterEggs.Height / 2);
        return Rays.Cast(Sight.Viewer!.ScreenToRay(pixel), out var hit) && hit.Collider.Transform.IsWithin(egg.Transform);
    }

    private static float Bearing(Vector3 way) => MathF.Atan2(way.Z, way.X) * 180 / MathF.PI;

    private static Vector2? GroundAt(Ray ray) => ray.Direction.Y < 0 ? (ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y)).XZ : null;

    // A horse may walk in front of the flower between the press and the release; then the player simply tries again.
    private static void PickUpTo(SimulatedPlayer player, GameObject flower, int tries, bool look)
    {
        for (var attempt = 0; attempt < tries && !Flowers.InShowcase; attempt++)
        {
            BringIntoView(player, flower.Transform.Position, () => Sight.ExposedPixel(flower) is not null);
            if (look && attempt == 0)
            {
                player.Scroll(10);
                player.Wait(0.6f);
                player.Look("a flower waits to be picked");
            }

            player.Click(flower);
            player.WaitFrames();
        }
    }

    // The same player comes back to a hunt that has got further, so that the horse and its day stay the same.
    private static void StartWithEggs(SimulatedPlayer player, GameRun run, int rewards, int found)
    {
        (run.State.basicUserData.temporaryActivitiesModel.easter2019RewardsFinished,
            run.State.basicUserData.temporaryActivitiesModel.easter2019LatestEggFoundIndex) = (rewards, found);
        Core.Get<UserManager>().SaveUserData(async: false);
        run.Restart();
        player.ReturnToThePaddock();
    }

    private static void FindTheEgg(SimulatedPlayer player)
    {
        player.Wait(1);
        var egg = Hunt.ActiveEgg!;
        BringIntoView(player, egg.Transform.Position, () => IsInSight(egg));
        player.Click(Sight.PixelOf(egg.Transform.Position + Vector3.Up * EasterEggs.Height / 2));
        player.Wait(0.35f);
    }

    /// <summary>Walks the horse up to a place, and then turns the camera about it until the place is well in view.</summary>
    /// <param name="isClear">Whether nothing stands in front of what is looked for.</param>
    private static void BringIntoView(SimulatedPlayer player, Vector3 place, Func<bool>? isClear = null)
    {
        var goal = Vector2.Clamp(place.XZ + Vector2.Normalize(PaddockLayout.RoamingBounds.Center - place.XZ) * Approach,
            PaddockLayout.RoamingBounds.Min, PaddockLayout.RoamingBounds.Max).AtHeight(0);
        for (var i = 0; i < Tries; i++)
        {
            var horse = Active.Transform.Position;
            if (Vector2.Distance(horse.XZ, goal.XZ) > Approach / 2)
            {
                if (Sight.Viewer!.WorldToViewport(goal) is { Z: > 0, X: > 0.2f and < 0.7f, Y: > 0.2f and < 0.5f } && GroundPixelNearest(goal.XZ) is { } pixel)
                {
                    player.Click(pixel);
                    player.Wait(0.3f);
                    player.WaitUntil(() => !Active.Animator.HasTarget, 30);
                    player.Wait(0.5f);
                }
                else
                {
                    TurnTowards(player, goal);
                }

                continue;
            }

            var (seen, near) = (Sight.Viewer!.WorldToViewport(place), Sight.Viewer.WorldToViewport(horse));
            // Beyond the horse, and beside it rather than behind it.
            if (seen is { X: > 0.15f and < 0.85f, Y: > 0.05f and < 0.9f } && seen.Z > near.Z + 1 && MathF.Abs(seen.X - near.X) > BesideTheHorse
                && isClear?.Invoke() != false)
                return;

            TurnTowards(player, place, aside: LookingAside);
        }

        throw new CheckFailedException($"{place} never came into view.");
    }

    /// <summary>
    /// Takes the camera a step round the horse, the shorter way to where it looks past the horse at a place, or at a number of
    /// degrees beside that, so that the horse does not hide it.
    /// </summary>
    private static void TurnTowards(SimulatedPlayer player, Vector3 place, float aside = 0)
    {
        // From a patch of sky that nothing there would take the press for, such as the visitor's bubble.
        var sky = SkyPatches.Select(patch => Screen.Size * patch).FirstOrDefault(pixel => Pointer.TargetAt(pixel) is null, Screen.Size * SkyPatches[0]);
        var horse = Active.Transform.Position;
        var (wanted, now) = (Bearing(horse - place) + aside, Bearing(Sight.Viewer!.Transform.Position - horse));
        var offset = Maths.Repeat(wanted - now + 180, 360) - 180;

        // A drag to the right takes the camera round the horse clockwise, seen from above.
        player.Drag(sky, sky + Screen.Size * new Vector2(offset < 0 ? Turn : -Turn, 0));
        player.Wait(0.3f);
    }
}
