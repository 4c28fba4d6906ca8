/*
 * Plays the onboarding as a player would, by clicks, taps and waits, and checks three views of its
 * position: what the HUD has loaded, what the user data has saved and which tutorialStepCompleted
 * events were logged. StartAt puts a player with a horse at a given section and step, while
 * StartAfterLeavingAt writes the position into the save, so that the HUD offers a way back instead
 * of loading a step. Both end in the paddock through Enter, after the onboarding is switched on.
 * Sections and steps count from zero, so (0, 1) is the second step of the first section.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Content;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

/// <summary>The flow of the onboarding, played on the practice onboarding of the tours.</summary>
public sealed class OnboardingTests : HorseTest
{
    private const string TapTarget = "Speech taps";

    private static OnboardingManager Onboarding => Core.Get<OnboardingManager>();
    private static ActivityManager Activities => Core.Get<ActivityManager>();
    private static HUDManager Huds => Core.Get<HUDManager>();
    /// <summary>
    /// Looked up again on each read, so after an activity switch it gives the new HUD; a test that
    /// compares the two keeps its own reference first. The cast throws while another HUD, such as
    /// CreationHUD, is up.
    /// </summary>
    private static OnboardingHUD Hud => (OnboardingHUD)Huds.ActivityHud!;
    /// <summary>
    /// Read from the user data and not from the HUD, because the two differ during an activity
    /// switch and after the last step.
    /// </summary>
    private (int, int) Saved => (State.boolIntStringUserData.currentOnboardingSection, State.boolIntStringUserData.currentOnboardingStep);

    [Fact]
    public void ANewPlayerKeepsCreationsOwnHudAndFindsTheFirstStepInThePaddock()
    {
        Run.Start();
        PracticeOnboarding.SwitchOn();
        Player.BeginCreation();
        // The onboarding is already on here, yet its HUD must not replace the one that creation
        // needs for the three clicks below.
        Assert.IsType<CreationHUD>(Huds.ActivityHud);

        Player.Click("welcome_start");
        Player.Click("CreationHUD/continue");
        Player.Click("name_confirm");
        Player.WaitForActivity<PaddockActivity>();

        Assert.False(Onboarding.TutorialNeedsRedirection);
        Assert.IsType<OnboardingSpeechStep>(Hud.LoadedStep);
        Assert.Equal((0, 0), (Hud.CurrentSection, Hud.CurrentStep));
        Assert.True(Hud.MainHud!.GameObject.ActiveInHierarchy);
        Assert.True(Sight.CanReach(TapTarget));
        // The saved activity is the asset's ToString, type name included; StartAfterLeavingAt
        // writes the same form.
        Assert.Equal("ActivityAsset Paddock", State.boolIntStringUserData.lastTutorialActivity);
    }

    [Fact]
    public void ATapWhileATextTypesShowsItAllAndTheTapAfterTheLastClosesTheBubbleAndMovesOn()
    {
        StartAt(0, 0);
        var speech = (OnboardingSpeechStep)Hud.LoadedStep!;
        var writer = speech.mainObject!.FindInChildren<TypeWriterUI>()!;
        // Short enough to catch the first text half typed; the assertion below guards that
        // premise, since a tap on a finished text would move on to the next.
        Player.Wait(0.3f);
        Assert.True(writer.Typing);

        // A tap during typing only completes the text: the whole of it is shown and the index
        // stays 0.
        Player.Click(TapTarget);
        Assert.Equal((Texts.Get(PracticeOnboarding.FirstTexts[0]), 0), (writer.GameObject.Get<Label>().Text, speech.CurrentTextIndex));
        // The animator needs a bool of the name the speech sets. It is handed over before the next
        // tap, so that the start of the second text is what raises that bool.
        var guide = new Animator(new AnimatorBuilder().Bools(speech.animationToUse).State("Idle").Build());
        new GameObject("Guide", guide).Spawn();
        speech.guideAnimator = guide;
        Player.Click(TapTarget);
        Assert.True(writer.Typing && guide.GetBool(speech.animationToUse), "the guide to talk while the text types");
        // Long enough for the second text to finish untouched. The guide then stops talking, but
        // the step stays at (0, 0) until a tap.
        Player.Wait(3);
        Assert.Equal(Texts.Get(PracticeOnboarding.FirstTexts[1]), writer.GameObject.Get<Label>().Text);
        Assert.False(guide.GetBool(speech.animationToUse));
        Assert.Equal((0, 0), (Hud.CurrentSection, Hud.CurrentStep));

        Player.Click(TapTarget);
        Assert.IsType<OnboardingButtonStep>(Hud.LoadedStep);
        Assert.Equal((0, 1), Saved);
        // The search includes inactive objects, as the bubble may be switched off by now.
        Assert.False(speech.mainObject.FindInChildren<HideShowAnimator>(includeInactive: true)!.Visible);
        Assert.False(Sight.CanReach(TapTarget));
        Assert.Equal("Kessa finished talking", StepEvents().Single()[3]);
    }

    [Fact]
    public void EndingASpeechFromOutsideSkipsItsOtherTextsAndLeavesTheBubbleToTheNextStep()
    {
        StartAt(0, 0);
        var speech = (OnboardingSpeechStep)Hud.LoadedStep!;
        var bubble = speech.mainObject!;

        // Called with the first text on show, so the index stays 0. The animator still counts as
        // visible although the object is inactive: the speech did not hide its bubble itself, as
        // it does after a last tap.
        Hud.EndStep();

        Assert.Equal((0, 0), (speech.CurrentTextIndex, Hud.CurrentSection));
        Assert.True(bubble.FindInChildren<HideShowAnimator>(includeInactive: true)!.Visible);
        Assert.False(bubble.ActiveSelf);
        Assert.IsType<OnboardingButtonStep>(Hud.LoadedStep);
    }

    [Fact]
    public void TheLastStepOfASectionLoadsTheNextSectionInTheSameHudAndTheEventNamesTheStepThatEnded()
    {
        StartAt(0, PracticeOnboarding.StepCounts[0] - 1);
        var hud = Hud;
        // Lets the text type out, so that the single tap below ends the step instead of completing
        // the text.
        Player.Wait(3);

        Player.Click(TapTarget);
        Player.Wait(0.5f);

        // Crossing into another section is no activity switch, so the HUD object and its list of
        // sections live on.
        Assert.Same(hud, Huds.ActivityHud);
        Assert.Equal((1, 0), (hud.CurrentSection, hud.CurrentStep));
        Assert.Equal((1, 0), Saved);
        Assert.Same(hud.onboardingSections[1].sectionSteps[0], hud.LoadedStep);
        Assert.True(Sight.CanReach(TapTarget), "the next speech to take taps on the same target");
        // The event holds the position that ended, section 0 and its last step, although the HUD
        // and the save already stand at (1, 0). The values come in the order of the names checked
        // below.
        Assert.Equal(
            [0L, PracticeOnboarding.Welcome, (long)PracticeOnboarding.StepCounts[0] - 1, "Kessa finished talking", 1L, 1L],
            StepEvents().Single());
        Assert.Equal(
            ["section_number", "section_title", "subsection_number", "subsection_titel", "level", "number_of_horses_owned"],
            Run.Events.Single(logged => logged.Name == "tutorialStepCompleted").Parameters.Select(parameter => parameter.Name));
    }

    [Fact]
    public void AButtonThatSwitchesActivitySavesTheNextStepBeforeTheSwitchAndOnlyTheNewActivityLoadsIt()
    {
        StartAt(1, 1);
        var (paddockHud, button) = (Hud, Hud.LoadedStep!.mainObject!);
        Assert.NotNull(button.FindChild("Highlight" + Template.CloneSuffix));

        Player.Click(button);
        // Checked right after the click, while the switch still runs: the save already points at
        // step 2, but the old HUD keeps its button step loaded. Loading step 2 there would start
        // the farming lesson in the paddock's HUD.
        Assert.Equal((1, 2), Saved);
        Assert.True(Activities.InTransition);
        Assert.IsType<OnboardingButtonStep>(paddockHud.LoadedStep);
        Player.WaitForActivity<FarmingActivity>();

        // The old HUD is gone, so from here Hud means the one that came with the farming activity.
        Assert.False(paddockHud.Exists());
        Assert.Same(Hud.onboardingSections[1].sectionSteps[2], Hud.LoadedStep);
        Assert.True(Hud.hudsList[2].ActiveSelf && Hud.plantingTutorial!.GameObject.ActiveInHierarchy);
        Assert.IsAssignableFrom<IFarmOnboardingHud>(Hud);
        Assert.Equal("Button pressed", StepEvents().Single()[3]);
    }

    [Fact]
    public void AnActivityStepStaysThroughOtherActivitiesAndEndsAsItsTargetIsEntered()
    {
        StartAt(0, 2);
        // The step waits for the groom activity, so a visit to the stable must leave it at (0, 2)
        // with its quest still within reach.
        Enter(Links.Activities.Stable);
        Assert.Equal((0, 2), (Hud.CurrentSection, Hud.CurrentStep));
        Assert.True(Sight.CanReach("OnboardingQuestWindow/Groom"));

        Player.Click("OnboardingQuestWindow/Groom");
        Player.WaitForActivity<GroomActivity>();

        Assert.Equal((0, 3), (Hud.CurrentSection, Hud.CurrentStep));
        Assert.True(Hud.hudsList[1].ActiveSelf, "the care HUD to be shown by the lesson");
        Assert.True(Hud.groomTutorial!.GameObject.ActiveInHierarchy);
        Assert.Equal("Finished loading activity", StepEvents().Single()[3]);
    }

    [Fact]
    public void ALessonEndsOnceWhenItsScreenReportsItDone()
    {
        StartAt(0, 2);
        Player.Click("OnboardingQuestWindow/Groom");
        Player.WaitForActivity<GroomActivity>();

        // The first call ends the lesson at step 3. The second meets the speech at step 4 and must
        // do nothing, or the save would read (0, 5) and a third event would be logged; the two
        // expected are for steps 2 and 3.
        Onboarding.CompleteTutorial();
        Onboarding.CompleteTutorial();

        Assert.Equal((0, 4), Saved);
        Assert.IsType<OnboardingSpeechStep>(Hud.LoadedStep);
        Assert.Equal(2, StepEvents().Count);
    }

    [Fact]
    public void TheLastStepSwitchesTheOnboardingOffKeepsItsHudUntilTheNextSwitchAndBringsTheVisitor()
    {
        StartAt(1, PracticeOnboarding.StepCounts[1] - 1);
        // Clears the place first, so that a visitor found afterwards can only have come with the
        // end of the onboarding.
        Core.Get<VisitorManager>().RemoveVisitor();
        var hud = Hud;

        Onboarding.CompleteTutorial();

        Assert.False(Onboarding.OnboardingActive || State.boolIntStringUserData.hasToDoOnboarding);
        // One past the last section, since the practice onboarding ends with section 1.
        Assert.Equal((2, 0), Saved);
        Assert.True(Sandbox.Log.Contains("Onboarding finished"));
        Assert.NotNull(Core.Get<VisitorManager>().CurrentVisitor);
        Assert.Same(hud, Huds.ActivityHud);

        // The finished HUD is still up until the next activity, so late calls on it must not move
        // the saved position.
        hud.EndStep();
        hud.CompleteTutorial();
        Assert.Equal((2, 0), Saved);
        Enter(Links.Activities.Paddock);
        Assert.IsType<MainHUD>(Huds.ActivityHud);
    }

    [Fact]
    public void ClosingTheNewsAtTheLastStepEndsTheOnboardingAndOpensThePaddockWithItsOwnHud()
    {
        StartAt(1, PracticeOnboarding.StepCounts[1] - 1);
        var windows = Core.Get<WindowManager>();
        windows.OpenWindow(Links.Windows.Newsfeed);
        // The close button is clicked only once the window has stopped animating.
        Player.WaitUntil(() => windows.TopWindow is NewsfeedWindow { Animating: false });

        Player.Click("NewsfeedWindow/Close");
        Player.WaitForActivity<PaddockActivity>();

        Assert.False(Onboarding.OnboardingActive);
        Assert.IsType<MainHUD>(Huds.ActivityHud);
        // Closing the window also leads to the paddock, and the two together must still log the
        // step just once.
        Assert.Single(StepEvents());
    }

    /// <summary>
    /// The activity that was left counts as much as the step: (0, 4) resumes at (1, 0) from the
    /// paddock but stays at (0, 4) from grooming. The position can move on, as (1, 5) to (1, 6), go
    /// back, as (0, 1) to (0, 0), or stay, as (1, 3).
    /// </summary>
    [Theory]
    [InlineData(0, 4, "Paddock", 1, 0)]
    [InlineData(0, 4, "Groom", 0, 4)]
    [InlineData(1, 5, "Farming", 1, 6)]
    [InlineData(0, 1, "Paddock", 0, 0)]
    [InlineData(1, 3, "Farming", 1, 3)]
    public void AReturningPlayerIsSentBackWhereTheOnboardingStopped(int section, int step, string last, int resumedSection, int resumedStep)
    {
        var destination = new Link<ActivityAsset>($"Activities.{last}");
        StartAfterLeavingAt(section, step, destination);
        Assert.True(Onboarding.TutorialNeedsRedirection);
        // Until the player accepts the way back, no step is loaded, so none can be ended in the
        // wrong place.
        Assert.Null(Hud.LoadedStep);

        Player.Click("ReturnToTutorialWindow/onboarding_return_button");
        Player.WaitUntil(() => Activities is { InTransition: false } && Activities.CurrentActivity!.ActivityReference == destination, 30);

        Assert.False(Onboarding.TutorialNeedsRedirection);
        Assert.Equal((resumedSection, resumedStep), Saved);
        Assert.Same(Hud.onboardingSections[resumedSection].sectionSteps[resumedStep], Hud.LoadedStep);
        Assert.False(Hud.returnToTutorialPopup!.ActiveSelf);
    }

    [Fact]
    public void APlayerWhoLeftSomewhereThePopupDoesNotKnowIsOfferedNothing()
    {
        // For this pair of step and activity there is no way back to offer: the popup stays
        // hidden, no step loads and the saved position is kept.
        StartAfterLeavingAt(0, 3, Links.Activities.Stable);

        Assert.False(Hud.returnToTutorialPopup!.ActiveSelf);
        Assert.Null(Hud.LoadedStep);
        Assert.Equal((0, 3), Saved);
    }

    [Fact]
    public void AHudInsideTheOnboardingsThatIsSetUpAgainListensOnce()
    {
        StartAt(0, 0);
        var main = (MainHUD)Hud.MainHud!;
        var mood = Roster.ActiveHorse!.MoodProgress;

        // The HUD was set up once already. If this call added a second listener, the one event
        // below would raise the mood by twice MOOD_PER_HEART.
        main.SetUpFromOnboarding();
        Core.Get<QuestManager>().OnHorseClaimedHearts.Invoke(Roster.ActiveHorse);

        Assert.Equal(mood + MainHUD.MOOD_PER_HEART, Roster.ActiveHorse.MoodProgress, precision: 4);
    }

    /// <summary>
    /// Keeps the values alone, in logged order, so index 3 is the title of the step that ended.
    /// </summary>
    private List<object[]> StepEvents() =>
        [.. Run.EventsNamed("tutorialStepCompleted").Select(logged => logged.Parameters.Select(parameter => parameter.Value).ToArray())];

    /// <summary>A returning player with a foal enters the paddock with the onboarding at a step, as if it had got there.</summary>
    private void StartAt(int section, int step)
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        (Onboarding.CurrentSection, Onboarding.CurrentStep) = (section, step);
        PracticeOnboarding.SwitchOn();
        // The paddock was first opened before the onboarding was on, so it is entered again to get
        // the onboarding's HUD at the position set above.
        Enter(Links.Activities.Paddock);
        // Drops what the way here logged, so that tests can count on StepEvents holding their own
        // steps only.
        Run.Events.Clear();
    }

    /// <summary>A player who left the onboarding at a step in an activity comes back to the paddock.</summary>
    private void StartAfterLeavingAt(int section, int step, Link<ActivityAsset> lastActivity)
    {
        // The popup's two texts belong to the guide's table, content/progression/onboarding.tsv.
        Sandbox.Log.AllowError(LocalizationManager.MissingTextWarning + "onboarding_return_");
        Run.StartInPaddock(PreparedSave.WithHorse() with
        {
            Then = () =>
            {
                // Written to the user data directly, not through the manager as in StartAt,
                // because the last activity has to be there too for the redirection.
                var saved = State.boolIntStringUserData;
                (saved.currentOnboardingSection, saved.currentOnboardingStep, saved.lastTutorialActivity) = (section, step, lastActivity.Require().ToString());
            },
        });
        PracticeOnboarding.SwitchOn();
        Enter(Links.Activities.Paddock);
    }

    private void Enter(Link<ActivityAsset> activity)
    {
        Activities.SetActivity(activity, instantTransition: true);
        Player.WaitUntil(() => !Activities.InTransition, 30);
        // Gives the new HUD time to load its step after the transition has ended.
        Player.Wait(1);
    }
}
