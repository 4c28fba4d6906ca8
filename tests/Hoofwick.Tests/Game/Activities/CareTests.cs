/*
 * Plays the horse-care games through the simulated player: feeding, watering, grooming, washing,
 * petting and hoof picking. BeginQuest opens a game through its cards, a helper such as Brush, Pet
 * or Wash works until a condition holds, and CollectResult takes the reward and leads on. Tests
 * then check quests, daily counts, hints and looping sounds, often after a game was left halfway.
 * State, Horse and the managers belong to the running game, which the constructor starts from a
 * prepared save.
 */
using Hoofwick.Art.Horses;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tests.Game.Activities;

public sealed class CareTests : GameTest
{
    /// <summary>
    /// Leaves the player in the paddock with a horse, which is where the quests are begun and where
    /// a game that is left leads back to.
    /// </summary>
    public CareTests()
    {
        Run.StartWith(PreparedSave.WithHorse());
        Player.ReturnToThePaddock();
    }

    /// <summary>
    /// Looked up on each use, so that it gives the horse of the current run after a restart.
    /// </summary>
    private static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;
    private static int Feedings => Core.Get<TaskManager>().GetDailyTaskSumOfType(TaskEvent.PlayFeedActivity);

    /// <summary>
    /// Keeps to loops with one of three clip names, so that other sounds do not disturb the tests
    /// for silence.
    /// </summary>
    private static IEnumerable<string> LoopsPlaying => Scenes.FindAll<AudioSource>()
        .Where(source => source is { IsPlaying: true, Loop: true } && source.Clip?.Name is "Brush" or "Wash" or "ShowerLoop")
        .Select(source => source.Clip!.Name);

    /// <summary>
    /// The first card opens the quest; feeding needs a second one for the food.
    /// </summary>
    [Theory]
    [InlineData("Food", "Feed", "Grain")]
    [InlineData("Bucket", "Water")]
    public void AToolThatMissesTheTroughGoesBackToItsPlace(string name, params string[] cards)
    {
        var task = Player.BeginQuest<TaskActivity>(cards);
        var tool = Sight.Find(name).Single().Transform;
        // The resting place must be read before the tool is picked up. The sky spot is high on the
        // screen, where letting go misses the trough.
        var (rest, sky) = (tool.Position, Screen.Size * new Vector2(0.7f, 0.9f));

        Player.Press(Player.PointAt(name));
        Player.Glide(sky);
        // While held, the tool must stay within one pixel of the pointer.
        Assert.InRange(Vector2.Distance(Sight.PixelOf(tool.Position), sky), 0, 1);
        // The hint is gone while the tool is held and must come back after the miss, or the player
        // would be left without guidance.
        Assert.Null(task.Hint);

        Player.Release();
        Player.Wait(1);
        Assert.InRange(Vector3.Distance(tool.Position, rest), 0, 0.001f);
        Assert.NotNull(task.Hint);
    }

    [Fact]
    public void LeavingInMidMealEarnsNothingAndTidiesUp()
    {
        BeginMeal();
        // Long enough for the horse to be eating and crumbs to fall, but not for the meal to end.
        Player.Wait(4);
        Assert.True(Horse.Animator.IsEating);
        Assert.Single(Sight.Find("Crumbs"));

        Player.Click("Back");
        Player.WaitForActivity<PaddockActivity>();
        // Gives a meal that wrongly ran on the time to finish and be counted before the checks.
        Player.Wait(5);
        Assert.False(Horse.Animator.IsEating);
        Assert.Empty(Sight.Find("Crumbs"));
        Assert.Equal((0, 0), (State.completedQuests.Count, Feedings));
    }

    [Fact]
    public void AGoalReachedDuringAFadeOutDoesNotSpoilTheNextVisit()
    {
        var feeding = BeginMeal();
        Player.Click("Back");
        // Half a second after the click the fade is still running, so the goal is reached while
        // the activity is already being left.
        Player.Wait(0.5f);
        Assert.NotNull(feeding.Finish(new(success: true)));
        // The first call gets an answer and the second gets null: a visit can be finished once, so
        // the feeding is counted once.
        Assert.Null(feeding.Finish(new(success: true)));
        Player.WaitForActivity<PaddockActivity>();
        Assert.Equal(1, Feedings);

        // A finish left over from the first visit would block this one or count it wrongly; it has
        // to reach 2 by its own meal.
        BeginMeal();
        Player.CollectResult();
        Assert.Equal(2, Feedings);
    }

    [Fact]
    public void FeedingFinishesItsOwnQuestWhenNobodyWaitsEvenWithoutAMouth()
    {
        // Takes away the mouth that the food is meant for, so the meal has to come to its end
        // without that target.
        Horse.View.MeshDescriptor.Figure.TreatMouth.GameObject.Destroy();
        // Sets the activity directly instead of starting a quest, so no one waits for the result
        // and the feeding has to complete the quest itself.
        Core.Get<ActivityManager>().SetActivity(Links.Activities.Feed);
        Player.WaitForActivity<FeedActivity>();
        Player.FollowHint();
        Player.CollectResult();

        Assert.Equal([Links.Quests.Feed], State.completedQuests);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerHasToChooseAFood(bool isOnboarding)
    {
        Core.Get<OnboardingManager>().OnboardingActive = isOnboarding;
        Core.Get<QuestManager>().StartQuest(Horse, Links.Quests.Feed);
        Player.WaitForWindow<FeedOptionsWindow>();

        // During the onboarding the window cannot be closed, so choosing a food is the way on.
        Assert.Equal(!isOnboarding, Sight.CanReach("FeedOptionsWindow/Close"));
    }

    [Fact]
    public void TwoLevelsInADayTireTheHorseAndNextDayItIsRested()
    {
        // Two rounds lead from level 1 to level 3. The horse is still fresh after the first; the
        // second tires it, and its quests then offer no stars.
        PlayALevel();
        Assert.False(Horse.IsTired);
        PlayALevel();
        Player.WaitForWindow<NoMoreQuestsWindow>();
        Assert.Equal((3, true, 0), (Horse.Level, Horse.IsTired, StarsOnOffer()));
        // Has to be noted before the restart, as the new day lowers the mood.
        var mood = Horse.MoodProgress;

        // Lets a day pass as part of the restart, so level, tiredness and mood must be worked out
        // from what was saved.
        Run.Restart(() => Player.PassTime(TimeSpan.FromDays(1)));
        Player.ReturnToThePaddock();
        Assert.Equal((3, false, 3), (Horse.Level, Horse.IsTired, StarsOnOffer()));
        Assert.Equal(mood - MainHUD.MOOD_DECREASE_NEWDAY, Horse.MoodProgress, precision: 3);

        static float StarsOnOffer() => Core.Get<QuestManager>().GetAvailableStars(Links.Quests.Feed, Horse);
    }

    [Theory]
    [InlineData("Groom")]
    [InlineData("Wash")]
    [InlineData("Pet")]
    public void AGameLeftInMidStrokeIsSilentAndCanBePlayedToItsEndLater(string card)
    {
        // One level serves the three cards: other tests here begin washing at level 2 and petting
        // at level 4.
        Horse.Model.level = 4;
        PlayHalfWay(card);
        Assert.NotEmpty(LoopsPlaying);

        // The pointer is still pressed, since PlayHalfWay does not let go. Leaving must therefore
        // stop the loop without waiting for a release, which comes only in the paddock.
        Player.PressKey(Key.Escape);
        Player.WaitForActivity<PaddockActivity>();
        Player.Release();
        Assert.Empty(LoopsPlaying);
        Assert.Empty(State.completedQuests);

        PlayToTheEnd(card);
        Player.CollectResult();
        Assert.Empty(LoopsPlaying);
        // The abandoned visit left nothing behind: the quest stands in the list once and the daily
        // count below is 1.
        Assert.Equal([Quest(card)], State.completedQuests);
        var counted = card switch
        {
            "Groom" => TaskEvent.PlayGroomActivity,
            "Wash" => TaskEvent.PlayBathingActivity,
            _ => TaskEvent.PlayPettingActivity,
        };
        Assert.Equal(1, Core.Get<TaskManager>().GetDailyTaskSumOfType(counted));
    }

    [Fact]
    public void TheBrushFillsTheBarOnlyWhileItMovesOverTheCoat()
    {
        var grooming = Player.BeginQuest<GroomActivity>("Groom");
        // The hint shows a drag from the brush to the ribs, and the test follows the same way by
        // hand.
        var (brush, ribs) = CarePlay.HintedDrag();
        Player.Press(brush);
        Player.Glide(ribs);
        var moved = grooming.Progress;
        Assert.True(moved > 0);

        Player.Wait(1.5f);
        // The brush still rests on the coat, but without movement the bar must keep exactly its
        // value, and the hint returns.
        Assert.Equal(moved, grooming.Progress);
        Assert.NotNull(grooming.Hint);

        Player.Glide(Screen.Size * new Vector2(0.5f, 0.95f));
        Assert.Empty(LoopsPlaying);
        // The glide to the top may still have crossed some coat, so the value is read after
        // arriving. From there the next glide stays off the horse and must add nothing.
        var offTheCoat = grooming.Progress;
        Player.Glide(Screen.Size * new Vector2(0.1f, 0.95f));
        Assert.Equal(offTheCoat, grooming.Progress);

        Player.Glide(ribs);
        Assert.NotEmpty(LoopsPlaying);
        Player.Release();
        Player.WaitFrames();
        Assert.Empty(LoopsPlaying);
        // The way back to the ribs may have filled the bar further, so it is compared as a lower
        // bound.
        Assert.True(grooming.Progress >= offTheCoat);
    }

    [Fact]
    public void DustPuffsFromTheFirstStrokesOfAVisitAfterOneThatWasLeftPastHalfWay()
    {
        var grooming = Player.BeginQuest<GroomActivity>("Groom");
        Player.Brush(() => grooming.Progress > 0.6f);
        Player.PressKey(Key.Escape);
        Player.WaitForActivity<PaddockActivity>();
        // Waits until the old dust has died away, so that the particles counted below can come
        // only from the new visit.
        Player.WaitUntil(() => grooming.dustParticleSystems.All(dust => dust.Count == 0));

        grooming = Player.BeginQuest<GroomActivity>("Groom");
        // Checked after a twentieth of the bar: the dust must not wait for the point where the
        // last visit was left.
        Player.Brush(() => grooming.Progress > 0.05f, letGo: false);
        Assert.All(grooming.dustParticleSystems, dust => Assert.True(dust.Count > 0));
        Player.Release();
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AGroomedHorseEndsTheOnboardingsTutorialOnlyWhileTheOnboardingRuns(bool isOnboarding, int heard)
    {
        // The grooming keeps its own HUD, and the one that awaits the tutorial stands in for the onboarding's.
        (Core.Get<OnboardingManager>().OnboardingActive, Core.Get<OnboardingManager>().OnboardingHudPrefab) = (isOnboarding, new());
        var grooming = Player.BeginQuest<GroomActivity>("Groom");
        var hud = new GameObject("Onboarding HUD").Spawn().Add(new TutorialAwaitingHud());
        // Set after the quest has begun, because the grooming brings a HUD of its own that would
        // otherwise take this one's place.
        Core.Get<HUDManager>().ActivityHud = hud;
        Player.Brush(() => grooming.Finished);

        // The bar is back at 0 once the grooming has finished, which is why tests wait for
        // Finished and not for a full bar.
        Assert.Equal((heard, 0f), (hud.Completions, grooming.Progress));
    }

    [Fact]
    public void GroomingFinishesItsOwnQuestWhenNobodyWaits()
    {
        // Opened without a quest, so the grooming itself has to complete the one that belongs to
        // it.
        Core.Get<ActivityManager>().SetActivity(Links.Activities.Groom);
        var grooming = Player.WaitForActivity<GroomActivity>();
        Player.Brush(() => grooming.Finished);
        Player.CollectResult();

        Assert.Equal([Links.Quests.Groom], State.completedQuests);
    }

    [Fact]
    public void AHoofLeftHalfPickedIsWholeAgainAndCanBePickedCleanLater()
    {
        Horse.Model.level = 3;
        var picking = Player.BeginQuest<HoofPickActivity>("HoofPick");
        Player.PickHoof(picking, () => picking.Progress >= 0.4f);
        // The horse is hidden while the hoof is shown in its place, so leaving has to bring it
        // back.
        Assert.False(Horse.GameObject.ActiveSelf);
        // Turned into a list while the game is open, so that the same stones can be checked after
        // leaving.
        var stones = picking.stonesParent.FindAllInChildren<HoofStone>().ToList();

        Player.PressKey(Key.Escape);
        Player.WaitForActivity<PaddockActivity>();
        Assert.True(Horse.GameObject.ActiveSelf);
        Assert.False(picking.ShowsHoof);
        // A stone must be back at full size, in its place and with no clicks counted, or the next
        // visit would begin half done.
        Assert.All(stones, stone =>
            Assert.Equal((Vector3.One, false, 0), (stone.stone.Transform.LocalScale, stone.HasFallen, stone.GetTimesClicked())));
        Assert.Empty(State.completedQuests);

        picking = Player.BeginQuest<HoofPickActivity>("HoofPick");
        Player.PickHoof(picking, () => picking.Finished);
        Player.CollectResult();
        Assert.Equal([Links.Quests.HoofPick], State.completedQuests);
        Assert.Equal(1, Core.Get<TaskManager>().GetDailyTaskSumOfType(TaskEvent.PlayHoofCleaningActivity));
        Assert.Empty(LoopsPlaying);
        Assert.True(Horse.GameObject.ActiveSelf);
    }

    [Fact]
    public void AClickHeldOnAStoneShakesItAndCountsOnceAndTheLastClickLoosensIt()
    {
        Horse.Model.level = 3;
        var picking = Player.BeginQuest<HoofPickActivity>("HoofPick");
        Player.WaitUntil(() => picking.ShowsHoof);
        Player.WaitFrames(2);
        var stone = picking.StonesLeft.First();
        // With two clicks needed, the first can only shake the stone and the second loosens it.
        stone.maxNumTimesClicked = 2;
        var pixel = Sight.PixelOf(stone.Transform.Position);

        var rest = stone.stone.Transform.LocalRotation;
        Player.Press(pixel);
        var shake = 0f;
        // Holds the button for ten frames and keeps the widest turn, since a single frame could
        // catch the stone as it swings through its rest.
        for (var frame = 0; frame < 10; frame++, Player.WaitFrames())
            shake = MathF.Max(shake, Quaternion.Angle(rest, stone.stone.Transform.LocalRotation));
        Assert.InRange(shake, 4, 20);
        Player.Release();
        // Ten frames of holding are still one click. The stone has shrunk a little but not fallen.
        Assert.Equal((1, false), (stone.GetTimesClicked(), stone.HasFallen));
        Assert.True(stone.stone.Transform.LocalScale.X is > 0.4f and < 1);
        Player.Wait(0.3f);
        Assert.Equal(0, Quaternion.Angle(rest, stone.stone.Transform.LocalRotation), 0.01f);

        Player.Click(pixel);
        // Gives the loosened stone time to shrink away to nothing.
        Player.Wait(1.1f);
        Assert.Equal((2, true), (stone.GetTimesClicked(), stone.HasFallen));
        Assert.Equal(Vector3.Zero, stone.stone.Transform.LocalScale);
        // One stone is worth a fifth of the bar.
        Assert.Equal(0.2f, picking.Progress, precision: 3);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    public void PettingIsSeenThroughTheCameraThatAimsItsStrokesWithNoEmptyToolRestInSight(int level)
    {
        Horse.Model.level = level;
        var petting = Player.BeginQuest<PettingActivity>("Pet");
        // One camera shows the scene and the other turns the pointer into strokes. If their place,
        // turn or field of view differed, strokes would land beside the pointer.
        var (seen, aim) = (petting.ActivityCamera!, petting.activityCamera!);
        Assert.False(petting.GameObject.FindChild("Coaster")!.ActiveInHierarchy, "a hand strokes, and needs no tool's rest");

        // Compares two truths, so it also fails if a young horse is shown through the adult
        // camera.
        Assert.Equal(Horse.LifeStage == LifeStage.Adult, seen == petting.adultCamera);
        Assert.Equal((aim.Transform.Position, aim.Transform.Rotation, aim.FieldOfView),
            (seen.Transform.Position, seen.Transform.Rotation, seen.FieldOfView));
        Assert.Same(seen, Camera.Main);
    }

    [Fact]
    public void StrokesAtTheBestSpeedFillTheBarInFiveSecondsAndEndSilent()
    {
        Horse.Model.level = 4;
        var petting = Player.BeginQuest<PettingActivity>("Pet");
        var start = Time.Elapsed;
        Player.Pet(petting, () => petting.Finished, letGo: false);

        // Five seconds is the least the bar may take; the other two allow for reaching the coat
        // and starting to stroke.
        Assert.InRange(Time.Elapsed - start, 5, 7);
        Player.Release();
        Player.CollectResult();
        Assert.Empty(LoopsPlaying);
    }

    [Fact]
    public void ARinseWithNoFoamToWashAwayIsDoneAtOnce()
    {
        Horse.Model.level = 2;
        var washing = Player.BeginQuest<WashActivity>("Wash");
        // Skips the soaping, so there is no foam. Rinsing away none of none has to count as
        // complete, or the game could not end.
        washing.StartRinse();
        Player.WaitFrames(2);

        Assert.True(washing.Finished);
        Assert.Equal(1, washing.Progress);
    }

    [Fact]
    public void WaterOnTheHeadAnnoysTheHorseOnceAndStillWetsIt()
    {
        Horse.Model.level = 2;
        var washing = Player.BeginQuest<WashActivity>("Wash");
        Player.Press(CarePlay.HintedDrag().From);
        var head = Horse.View.MeshDescriptor.HeadCollider;
        // The water does not land where the pointer is, so each check moves the pointer by half
        // the remaining gap: 100 pixels off means a move of 50, then 25. Where the stream hits
        // nothing, the pointer itself stands in for the landing point.
        Player.WaitUntil(() =>
        {
            // Aims as a player does, by where the water lands.
            var stream = washing.hose.raycaster;
            var landing = stream.HittingObject ? Sight.PixelOf(stream.HitPoint) : Input.PointerPosition;
            Player.MoveTo(Input.PointerPosition + (Sight.PixelOf(head.Transform.Position) - landing) * 0.5f);
            return washing.hose.raycaster.HitCollider == head;
        }, seconds: 5);

        var (wet, animator) = (washing.Progress, Horse.View.MeshDescriptor.Animator);
        Player.WaitUntil(() => animator.CurrentState().Name == "Irritated");
        var annoyance = animator.CurrentState().NormalizedTime;
        Player.WaitFrames(10);
        Assert.Equal("Irritated", animator.CurrentState().Name);
        // The time within the animation has gone on, so water that keeps hitting the head does not
        // start the annoyance anew.
        Assert.True(animator.CurrentState().NormalizedTime > annoyance);
        Assert.True(washing.Progress > wet);
        Player.Release();
    }

    [Fact]
    public void TheFoamLiesJustBeforeTheCoatAndOutlastsTheWash()
    {
        Horse.Model.level = 2;
        var washing = Player.BeginQuest<WashActivity>("Wash");
        var (sponge, eye) = (washing.sponge, washing.stage.Camera.Transform.Position);
        var before = sponge.OnSurface(Horse.View.MeshDescriptor.Figure[HorseBone.Ribs].Position);

        Assert.True(sponge.CheckHit(new Particle { Position = before }));
        // Looks on from the foam's point, away from the camera. A hit on the horse within one unit
        // means that the foam lies in front of the coat and not inside it.
        Assert.True(Rays.Cast(new(before, before - eye), out var coat, layers: LayerMask.Of(LayerMasks.Horse)));
        Assert.InRange(coat.Distance, 0, 1);
        // Foam made early must still be there for the rinse, so its shortest life exceeds both
        // earlier rounds by more than a minute.
        Assert.True(sponge.foam.Style.Lifetime.Min > washing.washTime + washing.spongeTime + 60);
        Assert.InRange(washing.rinseCompletionPercent, 0.75f, 0.85f);
    }

    [Fact]
    public void TheSpongeFallsSilentWhenLetGoAfterRubbingDownToAHoof()
    {
        Horse.Model.level = 2;
        var washing = Player.BeginQuest<WashActivity>("Wash");
        // Goes straight to the sponge, whose drag the hint then shows.
        washing.StartSponge();
        var (sponge, ribs) = CarePlay.HintedDrag();
        Player.Press(sponge);
        Player.Glide(ribs);
        Assert.Equal(["Wash"], LoopsPlaying);

        Player.Glide(Sight.PixelOf(Horse.View.MeshDescriptor.Figure[HorseBone.ForeHoofRight].Position));
        // Makes sure that the stroke really ended in the low zone near the ground, where letting
        // go must still silence the loop.
        Assert.InRange(washing.sponge.raycaster.HitPoint.Y, 0, Sponge.LOWER_SPONGE_BORDER);
        Player.Release();
        Player.WaitFrames();
        Assert.Empty(LoopsPlaying);
    }

    /// <summary>
    /// Names other than the first two give the petting quest, so pass only the three cards of the
    /// theory.
    /// </summary>
    private static Link<QuestAsset> Quest(string card) => card switch
    {
        "Groom" => Links.Quests.Groom,
        "Wash" => Links.Quests.Wash,
        _ => Links.Quests.Pet,
    };

    /// <summary>
    /// Stops past the middle with the pointer still pressed, so that the caller can leave in
    /// mid-stroke.
    /// </summary>
    private void PlayHalfWay(string card)
    {
        if (card == "Groom")
        {
            var grooming = Player.BeginQuest<GroomActivity>(card);
            Player.Brush(() => grooming.Progress > 0.5f, letGo: false);
        }
        else if (card == "Pet")
        {
            var petting = Player.BeginQuest<PettingActivity>(card);
            Player.Pet(petting, () => petting.Progress > 0.5f, letGo: false);
        }
        else
        {
            var washing = Player.BeginQuest<WashActivity>(card);
            // Names the round as well, so that progress in another round cannot end the wait too
            // early.
            Player.Wash(washing, () => washing is { Phase: WashActivity.Round.Soaping, Progress: > 0.5f }, letGo: false);
        }
    }

    /// <summary>
    /// Opens the quest anew and plays until the game is finished, but leaves the result for the
    /// caller to collect.
    /// </summary>
    private void PlayToTheEnd(string card)
    {
        if (card == "Groom")
        {
            var grooming = Player.BeginQuest<GroomActivity>(card);
            Player.Brush(() => grooming.Finished);
        }
        else if (card == "Pet")
        {
            var petting = Player.BeginQuest<PettingActivity>(card);
            Player.Pet(petting, () => petting.Finished);
        }
        else
        {
            var washing = Player.BeginQuest<WashActivity>(card);
            Player.Wash(washing, () => washing.Finished);
        }
    }

    /// <summary>
    /// Returns once the food has been brought, with the meal just beginning; callers wait, leave or
    /// collect from there.
    /// </summary>
    private FeedActivity BeginMeal()
    {
        var feeding = Player.BeginQuest<FeedActivity>("Feed", "Alfalfa");
        Player.FollowHint();
        return feeding;
    }

    /// <summary>
    /// Plays the quests that fill one level, starting from the paddock, and returns when the reward
    /// windows are closed.
    /// </summary>
    private void PlayALevel()
    {
        PlayToTheEnd("Groom");
        Player.CollectResult();
        Player.Wait(2);
        BeginMeal();
        Player.CollectResult();
        Player.Wait(2);
        Player.BeginQuest<WaterActivity>("Water");
        Player.FollowHint();
        // Above level 1 the wash is needed too, so the water's result is collected here first. The
        // last result, of water or wash, is collected below and brings the level-up.
        if (Horse.Level > 1)
        {
            Player.CollectResult();
            Player.Wait(2);
            PlayToTheEnd("Wash");
        }

        Player.CollectResult();
        Player.WaitForWindow<LevelUpWindow>();
        Player.Click("level_up_rewards");
        Player.WaitForWindow<ProfileWindow>();
        // Presses Escape again on each check until the profile is no longer on top, as one press
        // may come too early to close it.
        Player.WaitUntil(() =>
        {
            Player.PressKey(Key.Escape);
            return Core.Get<WindowManager>().TopWindow is not ProfileWindow;
        });
    }

    /// <summary>A HUD that counts the tutorials that it hears completed, as the onboarding's does.</summary>
    private sealed class TutorialAwaitingHud : HUD
    {
        public int Completions { get; private set; }

        /// <summary>
        /// Counts calls rather than setting a flag, so that a tutorial completed twice would show.
        /// </summary>
        public override void CompleteTutorial() => Completions++;
    }
}
