/*
 * Checks how GameRun brings the game to a playable state: past the news popup, past the
 * onboarding, or into the middle of it. Each test prepares a save or a fresh start, lets the run
 * act on the sandbox, and reads the result from the managers or the saved state.
 */
using Hoofwick.Game.Content;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Tours;

public sealed class GameRunTests : SandboxTest
{
    private static OnboardingManager Onboarding => Core.Get<OnboardingManager>();

    [Fact]
    public void ARunGoesPastTheNewsByClicksAndIsStuckWhereNoClickCanReachThem()
    {
        var run = new GameRun(Sandbox);
        run.StartWith(PreparedSave.WithHorse());
        Sandbox.Restart();
        // With the preferences gone, the next launch shows the news popup that the wait below
        // looks for.
        Preferences.DeleteAll();
        run.Launch();
        Sandbox.RunUntil(() => Core.Get<WindowManager>().TopWindow is CMSNewsPopup);
        // One order above the notices, the blocker lies over the popup's button and takes its
        // clicks.
        Ui.Canvas("Curtain", CanvasOrder.Notices + 1, Ui.Blocker()).Spawn();

        var failure = Assert.Throws<CheckFailedException>(run.WaitUntilLoaded);
        Assert.Contains("\"CMSNewsPopup/continue\" cannot be clicked: it is covered", failure.Message);
        Assert.False(run.IsLoaded);
    }

    [Fact]
    public void AStoryThatSkipsTheOnboardingIsNotShownRoundNowNorAtTheNextStart()
    {
        var run = new GameRun(Sandbox) { TakesShortcuts = true };
        run.Start();
        Onboarding.OnboardingActive = true;

        run.SkipOnboarding();
        Assert.False(Onboarding.OnboardingActive);
        Assert.True(Core.Get<VisitorManager>().IsInitialized);

        run.Restart();
        Assert.False(run.State.boolIntStringUserData.hasToDoOnboarding);
    }

    [Fact]
    public void APreparedPlayerWhoIsStillBeingShownRoundKeepsTheirPlace()
    {
        // The flag starts false, so asserting it shows both that Then ran and that the onboarding
        // was active at that moment.
        var (run, activeAsItSaves) = (new GameRun(Sandbox) { TakesShortcuts = true }, false);
        run.StartWith(PreparedSave.WithHorse() with
        {
            Onboarding = new(Section: 1, Step: 5, Links.Activities.Farming),
            Then = () => activeAsItSaves = Onboarding.OnboardingActive,
        });

        var saved = run.State.boolIntStringUserData;
        Assert.True(activeAsItSaves);
        Assert.Equal(
            (1, 5, "ActivityAsset Farming"),
            (saved.currentOnboardingSection, saved.currentOnboardingStep, saved.lastTutorialActivity));
    }
}
