/*
 * Plays the egg hunt in the home scene and checks which spot holds the egg, what a find changes
 * and what blocks a tap. Progress is two saved numbers, the keepsakes finished and the eggs found
 * towards the next one, and together they pick the spot: finished * 5 + found. Tests that need a
 * certain point write both numbers through StartWithEggs before coming home, then read the
 * controller, its egg and the save. Where a test calls Setup itself, it first destroys the egg
 * that the start has laid.
 */
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class EggHuntTests : HomeTest
{
    private static EasterActivityController Hunt => Scenes.Find<EasterActivityController>()!;
    /// <summary>
    /// Looked up anew at each use, so after Run.Restart it reads the model of the new run and not
    /// one held from before.
    /// </summary>
    private static TemporaryActivitiesModel Saved => Core.Get<UserManager>().UserModel.basicUserData.temporaryActivitiesModel;
    private static DateTime Today => Core.Get<TimeManager>().Now.Date;

    [Fact]
    public void BeforeTheStartDateNoEggIsLaidAndOnTheDayOneLiesAtTheFirstSpot()
    {
        StartAtHome();
        // Coming home has already laid an egg, which would hide what Setup does, so it is
        // destroyed and given frames to go before the date is changed.
        Hunt.ActiveEgg!.GameObject.Destroy();
        Player.WaitFrames();

        Hunt.startDate = Today.AddDays(1);
        Hunt.Setup();
        Assert.Null(Hunt.ActiveEgg);
        Assert.All(Hunt.eggTransforms, spot => Assert.Empty(spot.Children));

        Hunt.startDate = Today;
        Hunt.Setup();
        Assert.Same(Hunt.eggTransforms[0], Hunt.ActiveEgg!.Transform.Parent);
    }

    [Fact]
    public void OnceAnEggOfAKeepsakeIsFoundTheHuntGoesOnWhateverTheDate()
    {
        StartWithEggs(rewards: 2, found: 1);
        Hunt.ActiveEgg!.GameObject.Destroy();
        Player.WaitFrames();

        Hunt.startDate = Today.AddYears(1);
        Hunt.Setup();

        // Two finished keepsakes of five eggs and one egg more give index 2 * 5 + 1 = 11. The
        // start date a year ahead would hold back a hunt with no progress.
        Assert.Same(Hunt.eggTransforms[11], Hunt.ActiveEgg!.Transform.Parent);
    }

    [Fact]
    public void TheFifthEggShowsFiveOfFiveBringsOutTheKeepsakeWithSparklesAndLaysTheNextEgg()
    {
        StartWithEggs(rewards: 1, found: 4);
        var egg = Hunt.ActiveEgg!;
        // 1 * 5 + 4 = 9, the last egg of the second keepsake. Finding it turns the save from (1,
        // 4) to (2, 0), so the next egg lies at 2 * 5 + 0 = 10.
        Assert.Same(Hunt.eggTransforms[9], egg.Transform.Parent);

        SeasonSight.StandBehind(Player, egg.Transform.Position);
        Player.Click(Sight.PixelOf(egg.Transform.Position + Vector3.Up * 0.1f));
        Player.WaitFrames();

        Assert.Equal((2, 0), (Saved.easter2019RewardsFinished, Saved.easter2019LatestEggFoundIndex));
        Assert.Equal("5/5", Hunt.textParentRect.GameObject.FindInChildren<Label>()!.Text);
        var keepsake = Hunt.rewards[1].Get<EasterReward>();
        Assert.True(keepsake.GameObject.ActiveInHierarchy);
        Assert.All(keepsake.rewardParticleSystemObjects, sparkles => Assert.True(sparkles.ActiveSelf));
        // The first keepsake was earned before this run, so it stands without sparkles; they
        // belong to the one just won.
        Assert.False(Hunt.rewards[0].Get<EasterReward>().rewardParticleSystemObjects[0].ActiveSelf);
        Assert.Same(Hunt.eggTransforms[10], Hunt.ActiveEgg!.Transform.Parent);
        Assert.True(egg.destructionParticleSystemStarted);
        Assert.Contains(Core.Get<SoundManager>().oneshotSourceContainer.FindAllInChildren<AudioSource>(),
            source => source.Clip == Hunt.audioClip && source.IsPlaying);
        // The found egg stays for a while as its particles play, although ActiveEgg is already the
        // next one. That is why its flag can still be read above.
        Player.WaitUntil(() => !egg.Exists());

        Run.Restart();
        ComeHome();
        Assert.Equal((2, 0), (Saved.easter2019RewardsFinished, Saved.easter2019LatestEggFoundIndex));
    }

    [Fact]
    public void TheCounterSlidesDownAndBackUpAbove()
    {
        StartAtHome();
        var panel = Hunt.textParentRect;
        Hunt.EggClicked();
        // Half the duration is the lowest point, where the panel has moved down by its own height.
        // The second wait ends at one and a half durations, past the end of the slide back.
        Player.Wait(Hunt.animationDuration / 2);
        Assert.Equal(-panel.Size.Y, panel.AnchoredPosition.Y, 0.01f);

        Player.Wait(Hunt.animationDuration);
        Assert.Equal(Vector2.Zero, panel.AnchoredPosition);
        Assert.True(panel.ScreenRect.Min.Y >= Screen.Height - 1);
    }

    [Fact]
    public void ATapWhileAWindowIsOpenFindsNoEgg()
    {
        StartAtHome();
        var egg = Hunt.ActiveEgg!;
        SeasonSight.StandBehind(Player, egg.Transform.Position);
        // The pixel is worked out before the window opens, so the later click goes exactly where
        // the egg would have been hit.
        var pixel = Sight.PixelOf(egg.Transform.Position + Vector3.Up * 0.1f);
        Core.Get<WindowManager>().OpenWindow(Links.Windows.FlowerPickingFinished);
        Player.Wait(1);

        Player.Click(pixel);
        Player.WaitFrames();

        Assert.Equal(0, Saved.easter2019LatestEggFoundIndex);
        Assert.Same(egg, Hunt.ActiveEgg);
    }

    [Fact]
    public void AnEggBehindAPropStillTakesItsTap()
    {
        StartAtHome();
        var egg = Hunt.ActiveEgg!;
        SeasonSight.StandBehind(Player, egg.Transform.Position);
        var aim = egg.Transform.Position + Vector3.Up * 0.1f;
        var pixel = Sight.PixelOf(aim);
        // Halfway along the line from the camera to the aimed point, so the crate covers the very
        // pixel that is clicked.
        var inFront = Vector3.Lerp(Sight.Viewer!.Transform.Position, aim, 0.5f);
        new GameObject("Crate in front", new BoxCollider(Vector3.One)).At(inFront.X, inFront.Y, inFront.Z).OnLayer(LayerMasks.Props).Spawn();
        Player.WaitFrames();

        Player.Click(pixel);
        Player.WaitFrames();

        Assert.Equal(1, Saved.easter2019LatestEggFoundIndex);
    }

    [Fact]
    public void RegainingFocusLaysNoSecondEgg()
    {
        StartAtHome();
        var spot = Hunt.ActiveEgg!.Transform.Parent!;

        Player.LookAway(TimeSpan.FromMinutes(5));

        Assert.Single(spot.Children);
    }

    [Fact]
    public void WithEveryKeepsakeEarnedAllSevenStandWithoutSparklesAndNoEggIsLaid()
    {
        StartWithEggs(rewards: 7, found: 0);

        Assert.Null(Hunt.ActiveEgg);
        Assert.All(Hunt.eggTransforms, spot => Assert.Empty(spot.Children));
        Assert.Equal(7, Hunt.rewards.Count);
        Assert.All(Hunt.rewards, reward => Assert.True(reward.ActiveInHierarchy));
        Assert.All(Hunt.rewards, reward => Assert.False(reward.Get<EasterReward>().rewardParticleSystemObjects[0].ActiveSelf));
    }

    [Fact]
    public void ASaveThatPointsPastTheLastSpotLaysNoEgg()
    {
        // 6 * 5 + 7 = 37, while seven keepsakes of five eggs have spots 0 to 34. The six earned
        // keepsakes must still stand.
        StartWithEggs(rewards: 6, found: 7);

        Assert.Null(Hunt.ActiveEgg);
        Assert.Equal(6, Hunt.rewards.Count(reward => reward.ActiveSelf));
    }

    [Fact]
    public void ThereAreEnoughSpotsForEveryEggOfEveryKeepsake()
    {
        var hunt = EasterActivityController.Build().Get<EasterActivityController>();

        // Spots are indexed by finished * eggsPerReward + found, so fewer spots would leave the
        // last eggs with nowhere to lie.
        Assert.Equal(hunt.eggsPerReward * hunt.numberOfRewards, hunt.eggTransforms.Count);
        Assert.Equal(hunt.numberOfRewards, hunt.rewards.Count);
    }

    private void StartWithEggs(int rewards, int found)
    {
        Run.StartWith(PreparedSave.WithHorse() with
        {
            Then = () => (Saved.easter2019RewardsFinished, Saved.easter2019LatestEggFoundIndex) = (rewards, found),
        });
        ComeHome();
    }
}
