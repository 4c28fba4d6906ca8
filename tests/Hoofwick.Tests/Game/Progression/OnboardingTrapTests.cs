using Hoofwick.Game.Activities;
using Hoofwick.Game.Content;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

/// <summary>The places on the onboarding's way where a new player could be led astray or left stranded.</summary>
public sealed class OnboardingTrapTests : HorseTest
{
    private static WindowManager Windows => Core.Get<WindowManager>();
    private static OnboardingHUD Hud => (OnboardingHUD)Core.Get<HUDManager>().ActivityHud!;

    [Fact]
    public void AtEveryStepNoButtonButTheThingToDoCanBePressedAndEachScreenOnTheWayHandsTheStepOn()
    {
        Run.Start();
        var foal = Player.MakeAFoal();
        List<(int, int)> seen = [];
        Player.PlayTheOnboarding(_ =>
        {
            seen.Add(OnboardingPlay.Position);
            Assert.Empty(ButtonsThatLeadElsewhere());
            CheckTheStep(OnboardingPlay.Position);
        });

        Assert.Equal(28, seen.Distinct().Count());
        Assert.Equal(0, foal.ClaimedQuestStars);
    }

    [Fact]
    public void TheGeneralTextWindowTakesThePlaceOfTheStepOnShow()
    {
        StartAt(1, 4, Links.Activities.Farming);
        Windows.OpenWindow(Links.Windows.GeneralText, parameters: new GeneralTextWindow.Parameters { titleKey = "hud_news", contentKey = "quit_body" });
        Player.WaitFrames(2);

        Assert.Equal((1, 5), OnboardingPlay.Position);
    }

    [Fact]
    public void TapsOnKessaOverARipeBedNeitherHarvestItNorOpenItsPanel()
    {
        StartAt(1, 4, Links.Activities.Farming, RipeCarrotsOnTheTutorialBed);
        var bed = Core.Get<FarmingManager>().GetAllFarmFields()[1];
        Player.WaitUntil(() => Sight.CanReach(OnboardingHUD.SpeechTapsName));

        while (OnboardingPlay.Position == (1, 4))
        {
            Player.Click(Sight.PixelOf(bed.Transform.Position));
            Player.Wait(0.4f);
        }

        Assert.Equal(FarmStage.Collectable, bed.farmFieldModel.currentStage);
        Assert.False(bed.StatusSign!.CropTimerInfo.ActiveInHierarchy);
    }

    [Fact]
    public void TheSellingBoardInsideTheOnboardingListsEachCropOnceAndClosingItLeavesItToTheNextStep()
    {
        StartAt(1, 10, Links.Activities.Farming);
        var board = Hud.hudsList.Single(embedded => embedded.Find<SellingBoardHUD>() is not null).Get<SellingBoardHUD>();
        var rows = board.SellEntries.Count;
        board.SetUpFromOnboarding();
        Player.WaitFrames(2);
        Assert.Equal(rows, board.sellContentParent.Children.Count(row => row.GameObject.Exists()));

        Player.Click(board.backButtonObject);
        Player.Wait(1);

        Assert.Equal((1, 11), OnboardingPlay.Position);
        Assert.True(board.Exists());
        Assert.Contains(Core.Get<HUDManager>().HUDs, hud => hud == Hud);
        Assert.True(Hud.hudsList.Single(embedded => embedded.Find<FarmingHUD>() is not null).ActiveSelf);
    }

    [Fact]
    public void APlayerWhoQuitsBetweenTheHarvestAndTheLessonOnFertilizerIsGivenTheLessonAndFinishes()
    {
        StartAt(1, 6, Links.Activities.Farming, WornOutTutorialBed);

        Player.WaitUntil(() => OnboardingPlay.Position == (1, 7), 5);
        Player.PlayTheOnboarding();
        Assert.False(Core.Get<UserManager>().UserModel.boolIntStringUserData.hasToDoOnboarding);
    }

    [Fact]
    public void APlayerWhoComesBackToTheLessonOnFertilizerCanDragTheWheelbarrowThenAndNoLonger()
    {
        StartAt(1, 7, Links.Activities.Farming, WornOutTutorialBed);
        var barrow = ((FarmingActivity)Core.Get<ActivityManager>().CurrentActivity!).wheelbarrow.Get<DraggableObject>();

        Player.PlayTheStep();
        Player.WaitFrames(2);

        Assert.Equal((1, 8), OnboardingPlay.Position);
        Assert.False(barrow.Enabled);
        Player.PlayTheOnboarding();
    }

    [Fact]
    public void APlayerWhoComesBackToTheTasksOnALaterDayIsAskedForTheOneGroomingLeftAndClaimsIt()
    {
        StartAt(2, 0, Links.Activities.Paddock);
        var task = Core.Get<TaskManager>().TaskDataModel.dailyTaskProgressDict[TaskType.PlayGroomActivity];
        Assert.Equal(1, task.progressTargetValue);

        Player.PlayTheOnboarding();
        Assert.True(task.isCollected);
    }

    [Fact]
    public void AWindowThatComesAndGoesBringsBackNoBubbleOfASpeechThatHasEnded()
    {
        StartAt(0, 0, Links.Activities.Paddock);
        Hud.EndStep();
        Player.Wait(1);
        Windows.OpenWindow(Links.Windows.Profile);
        Player.Wait(1);
        Windows.TopWindow!.Close();
        Player.Wait(1.5f);

        Assert.DoesNotContain(Scenes.FindAll<SpeechLayoutController>(), bubble => bubble.hideShowAnimator.Visible && bubble.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void AResetDuringTheOnboardingTakesThePlayerToATitleScreenWithItsOwnHudAndPlayButton()
    {
        StartAt(0, 1, Links.Activities.Paddock);
        Core.Get<GameManager>().ResetGame();
        Player.WaitForActivity<SplashActivity>();
        Player.WaitUntil(() => Sight.CanReach("splash_play"));

        Assert.IsType<SplashHUD>(Core.Get<HUDManager>().ActivityHud);
        Assert.True(Sight.CanReach("splash_play"));
    }

    /// <summary>Checks what the step at a position promises, as the player reaches it.</summary>
    private static void CheckTheStep((int Section, int Step) position)
    {
        // Kessa's figure in her picture talks while her text types, and listens once it is there.
        if (Hud.LoadedStep is OnboardingSpeechStep { guideAnimator: var guide } speech)
        {
            var writer = speech.mainObject!.FindInChildren<TypeWriterUI>()!;
            Assert.True(guide.Exists() && guide.GetBool(speech.animationToUse) == writer.Typing, "the guide to talk while she types");
        }

        switch (position)
        {
            // The onboarding's quest list brings back the level ring of the main HUD inside it.
            case (0, 2):
                Assert.True(Core.Get<HUDManager>().MainHud!.GameObject.FindChild("Top bar")!.Get<HideShowAnimator>().Visible);
                break;

            // The praise is said over the quest's result, whose button stays free.
            case (0, 4) or (2, 4) when Windows.TopWindow is QuestCompletedWindow:
                Assert.True(SpeechOnShow()!.FindInParents<Canvas>()!.SortOrder > CanvasOrder.Windows);
                Assert.True(Sight.CanReach("QuestCompletedWindow/continue"));
                break;

            // The task drawn for the lesson asks for the two groomings that the onboarding gives.
            case (2, 2):
                Assert.Equal(2, Core.Get<TaskManager>().TaskDataModel.dailyTaskProgressDict[TaskType.PlayGroomActivity].progressTargetValue);
                break;

            // The second lesson on the tasks points at its own row, not the first lesson's.
            case (2, 6):
                Player(() => ((UIMultiStageGestureTutorial)Hud.dailyTaskTutorial2!).GetCurrentTarget()!.GameObject.FindInParents<TaskListEntry>() is not null, "the claim hand on the row");
                break;

            // The news hand is drawn over the feed.
            case (3, 2):
                Assert.True(Hud.newsfeedTutorial!.GestureHand.FindInParents<Canvas>()!.SortOrder > CanvasOrder.Windows);
                break;
        }

        static void Player(Func<bool> condition, string what) => Assert.True(condition(), what);
    }

    /// <summary>The gameObject of the speech bubble that is shown, if any.</summary>
    private static GameObject? SpeechOnShow() =>
        Scenes.FindAll<SpeechLayoutController>().FirstOrDefault(bubble => bubble.GameObject.ActiveInHierarchy)?.GameObject;

    /// <summary>
    /// The buttons of the onboarding's HUD that a click would reach, but for the thing to do: the speech to tap, the button
    /// that shines, the seeds to sow, the selling board of the lesson, the quest to play and the rows of the day's tasks.
    /// </summary>
    private static IEnumerable<string> ButtonsThatLeadElsewhere() =>
        Hud.GameObject.FindAllInChildren<Button>()
            .Where(button => button.Interactable && button.GameObject != Hud.LoadedStep?.mainObject
                && button.GameObject != (Hud.LoadedStep as OnboardingSpeechStep)?.raycastTarget
                && button.GameObject.FindInParents<FarmingSeedButton>() is null && button.GameObject.FindInParents<SellingBoardHUD>() is null
                && button.GameObject.FindInParents<OnboardingQuestWindow>() is null && button.GameObject.FindInParents<TaskListEntry>() is null
                && Sight.ExposedPixel(button.GameObject) is not null)
            .Select(button => button.GameObject.Path);

    private static void RipeCarrotsOnTheTutorialBed()
    {
        var farm = Core.Get<FarmingManager>().asset;
        Core.Get<UserManager>().UserModel.fields =
        [
            new(farm, 0),
            new(farm, 1) { plantedSeeds = CropType.Carrot, currentStage = FarmStage.Collectable, cropTimeStart = TimeManager.NowUTC.AddDays(-1) },
        ];
    }

    /// <summary>The tutorial's bed as its harvest leaves it during the onboarding, with the carrots picked and fertilizer to spare.</summary>
    private static void WornOutTutorialBed()
    {
        var farm = Core.Get<FarmingManager>().asset;
        var user = Core.Get<UserManager>().UserModel;
        user.fields =
        [
            new(farm, 0),
            new(farm, 1) { currentStage = FarmStage.IsDepleted, fertilityPercent = 0, fieldFertileAgainTime = TimeManager.NowUTC.AddDays(1) },
        ];
        user.Inventory.OwnedFertilizer = 3;
        user.Inventory.AddCrops(CropType.Carrot, Core.Get<FarmingManager>().GetCropItemByType(CropType.Carrot)!.yieldValue);
    }

    /// <summary>A player who left the onboarding at a step comes back, and is taken there by the card.</summary>
    private void StartAt(int section, int step, Link<ActivityAsset> activity, Action? then = null)
    {
        Run.StartWith(PreparedSave.WithHorse() with { Onboarding = new(section, step, activity), Then = then });
        Player.Click("splash_play");
        if ((section, step) != (0, 0))
            Player.Click("ReturnToTutorialWindow/onboarding_return_button");
        Player.WaitUntil(() => OnboardingPlay.ShownHud is not null, 30);
        Player.Wait(1);
    }
}
