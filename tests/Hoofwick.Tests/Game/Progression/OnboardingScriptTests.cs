using Hoofwick.Game.Activities;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

/// <summary>The game's own onboarding, played by a new player who leaves and comes back, and who fumbles on the way.</summary>
public sealed class OnboardingScriptTests : HorseTest
{
    private const string ReturnButton = "ReturnToTutorialWindow/onboarding_return_button";

    /// <summary>
    /// Where a player who quit at each step is taken up again, and in which activity the step is played. A step that is taken
    /// up one earlier has its speech or its button before it; the praise after the first grooming goes on with the farm; the
    /// timer skip is taken up itself, since its fix-up and its flag undo each other.
    /// </summary>
    private static readonly (int Section, int Step, string Activity, int ResumedSection, int ResumedStep)[] Resumes =
    [
        (0, 0, "Paddock", 0, 0),
        (0, 1, "Paddock", 0, 0),
        (0, 2, "Paddock", 0, 1),
        (0, 3, "Groom", 0, 3),
        (0, 4, "Paddock", 1, 0),
        (1, 0, "Paddock", 1, 0),
        (1, 1, "Paddock", 1, 0),
        (1, 2, "Farming", 1, 2),
        (1, 3, "Farming", 1, 3),
        (1, 4, "Farming", 1, 4),
        (1, 5, "Farming", 1, 5),
        (1, 6, "Farming", 1, 6),
        (1, 7, "Farming", 1, 7),
        (1, 8, "Farming", 1, 8),
        (1, 9, "Farming", 1, 8),
        (1, 10, "Farming", 1, 10),
        (1, 11, "Farming", 1, 11),
        (1, 12, "Farming", 1, 12),
        (2, 0, "Paddock", 2, 0),
        (2, 1, "Paddock", 2, 0),
        (2, 2, "Paddock", 2, 2),
        (2, 3, "Groom", 2, 3),
        (2, 4, "Paddock", 2, 4),
        (2, 5, "Paddock", 2, 4),
        (2, 6, "Paddock", 2, 6),
        (3, 0, "Paddock", 3, 0),
        (3, 1, "Paddock", 3, 0),
        (3, 2, "Paddock", 3, 1),
    ];

    private static OnboardingManager Onboarding => Core.Get<OnboardingManager>();

    [Fact]
    public void TheTableNamesEveryStepOfTheScript()
    {
        Run.Start();
        Player.MakeAFoal();
        var sections = ((OnboardingHUD)Core.Get<HUDManager>().ActivityHud!).onboardingSections;

        var steps = sections.SelectMany((section, s) => section.sectionSteps.Select((_, i) => (s, i)));
        Assert.Equal(steps, Resumes.Select(row => (row.Section, row.Step)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void APlayerWhoQuitsAtEachStepOfASectionInTurnIsTakenUpWhereTheTableSaysAndFinishes(int section)
    {
        Run.Start();
        Player.MakeAFoal();
        while (OnboardingPlay.Position.Section < section)
            Player.PlayTheStep();

        while (Onboarding.OnboardingActive && OnboardingPlay.Position.Section == section)
        {
            // The praise after a grooming begins as the grooming ends, and is said in the paddock, where the player leaves it.
            var left = OnboardingPlay.Position;
            var (activity, resumed) = Expected(left);
            Player.WaitUntil(() => OnboardingPlay.ShownHud is not null && Core.Get<ActivityManager>().CurrentActivity!.ActivityReference == activity, 30);

            QuitAndComeBack();
            Assert.Equal(resumed, OnboardingPlay.Position);
            Player.WaitUntil(() => OnboardingPlay.ShownHud is not null);
            Assert.Same(OnboardingPlay.ShownHud!.onboardingSections[resumed.Section].sectionSteps[resumed.Step], OnboardingPlay.ShownHud.LoadedStep);

            // A step that is taken up earlier is played up to the one that was left, which is then played on; one that is taken
            // up later is left to the next round.
            while (OnboardingPlay.Position.CompareTo(left) < 0)
                Player.PlayTheStep();
            if (OnboardingPlay.Position == left)
                Player.PlayTheStep();
        }

        Player.PlayTheOnboarding();
        Assert.False(State.boolIntStringUserData.hasToDoOnboarding);
    }

    // The step after one of these is played in another activity, to which the fade is already under way as the player quits.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 12)]
    [InlineData(2, 2)]
    public void APlayerWhoQuitsDuringTheFadeToTheNextStepsActivityIsTakenUpThereAndFinishes(int section, int step)
    {
        Run.Start();
        Player.MakeAFoal();
        while (OnboardingPlay.Position != (section, step))
            Player.PlayTheStep();
        Player.PlayTheStep();
        var left = OnboardingPlay.Position;
        Assert.True(Core.Get<ActivityManager>().InTransition);

        QuitAndComeBack();
        var (activity, resumed) = Expected(left);
        Assert.Equal(resumed, OnboardingPlay.Position);
        Assert.Equal(activity, Core.Get<ActivityManager>().CurrentActivity!.ActivityReference);

        Player.PlayTheOnboarding();
        Assert.False(State.boolIntStringUserData.hasToDoOnboarding);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void APlayerWhoPressesTheBackKeyAndClicksAtRandomAtEveryStepStillFinishes(int seed)
    {
        var random = new Random(seed);
        Run.Start();
        Player.MakeAFoal();
        while (Onboarding.OnboardingActive)
        {
            Player.WaitUntil(() => OnboardingPlay.ShownHud is not null || !Onboarding.OnboardingActive, 30);
            if (!Onboarding.OnboardingActive)
                break;

            Fumble(random);
            Player.PlayTheStep();
        }

        Player.WaitForActivity<PaddockActivity>();
        Player.WaitUntil(() => Core.Get<HUDManager>().ActivityHud is MainHUD);
        Assert.False(State.boolIntStringUserData.hasToDoOnboarding);
    }

    /// <summary>
    /// Presses the back key, which asks whether to quit, says no, and clicks about the screen until a click opens a window, as
    /// a child who has not seen what shines might.
    /// </summary>
    private void Fumble(Random random)
    {
        const int Clicks = 10;
        // A quest that has been finished leaves in a moment, and takes its windows with it.
        if (Core.Get<ActivityManager>().CurrentActivity is QuestActivity { Finished: true })
            return;

        var windows = Core.Get<WindowManager>();
        var count = windows.WindowCount;
        Player.PressKey(Key.Escape);
        Player.WaitUntil(() => windows.TopWindow is CloseGameConfirmationWindow { Animating: false });
        Player.Click("CloseGameConfirmationWindow/no");
        Player.WaitUntil(() => windows.WindowCount == count && windows.TopWindow is not { Animating: true });
        for (var click = 0; click < Clicks && windows.WindowCount == count && Core.Get<ActivityManager>() is { InTransition: false }; click++)
        {
            Player.Click(new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size);
            Player.Wait(0.15f);
        }
    }

    /// <summary>The activity in which the step at a position is played, and where a player who left it is taken up.</summary>
    private static (Link<ActivityAsset> Activity, (int Section, int Step) Resumed) Expected((int Section, int Step) left)
    {
        var row = Resumes.Single(row => (row.Section, row.Step) == left);
        return (new($"Activities.{row.Activity}"), (row.ResumedSection, row.ResumedStep));
    }

    /// <summary>Quits as a player would, starts again, and follows the card that welcomes them back, when there is one.</summary>
    private void QuitAndComeBack()
    {
        var wasAtTheStart = OnboardingPlay.Position == (0, 0);
        Run.Restart();
        Player.Click("splash_play");
        if (!wasAtTheStart)
        {
            Player.WaitUntil(() => Sight.CanReach(ReturnButton), 30);
            Player.Click(ReturnButton);
        }

        Player.WaitUntil(() => !Onboarding.TutorialNeedsRedirection && OnboardingPlay.ShownHud is not null, 30);
    }
}
