using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tours;

/// <summary>
/// A new player goes through the practice onboarding: listens, presses the shining quests button, picks the one quest, has
/// the grooming shown, is praised back in the paddock until the grooming's result is closed, and follows the farm button to
/// the first lesson on the farm.
/// </summary>
public sealed class PracticeOnboardingTour : Tour
{
    private const string TapTarget = "Speech taps";
    private const float Settling = 1.2f;

    public override string Name => "onboarding-practice";

    private static OnboardingHUD Hud => (OnboardingHUD)Core.Get<HUDManager>().ActivityHud!;

    public override void Play(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).Start();
        PracticeOnboarding.SwitchOn();
        player.MakeAFoal();
        player.Wait(0.8f);
        player.Look("the guide begins to speak");
        Listen(player);

        player.Check(Hud.LoadedStep is OnboardingButtonStep);
        player.Look("the quests button shines", after: Settling);
        player.Click("Practice onboarding/Quests");
        player.Look("one quest to play", after: Settling);
        player.Click("OnboardingQuestWindow/Groom");
        var grooming = player.WaitForActivity<GroomActivity>();
        player.Look("the lesson on grooming", after: Settling);

        player.Brush(() => grooming.Finished);
        player.WaitForActivity<PaddockActivity>();
        player.Look("the praise back in the paddock, with the grooming's result", after: Settling);
        player.CollectResult();
        player.Check(Hud is { CurrentSection: 1, CurrentStep: 0 });
        Listen(player);

        player.Look("the farm button shines", after: Settling);
        player.Click("Practice onboarding/Farm");
        player.WaitForActivity<FarmingActivity>();
        player.Check(Hud is { CurrentSection: 1, CurrentStep: 2 });
        player.Look("the first lesson on the farm", after: Settling);
    }

    // Taps through a speech: each text is shown whole, then the next, until the bubble closes.
    private static void Listen(SimulatedPlayer player)
    {
        var speech = (OnboardingSpeechStep)Hud.LoadedStep!;
        while (Hud.LoadedStep == speech && speech.raycastTarget!.ActiveInHierarchy)
        {
            player.Click(TapTarget);
            player.Wait(0.3f);
        }
    }
}
