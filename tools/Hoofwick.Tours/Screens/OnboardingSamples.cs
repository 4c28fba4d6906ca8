/*
 * Builds two samples of the paddock during the onboarding, at steps 1 and 2 of section 0, each
 * prepared by At in a restarted game.
 */
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Progression;

namespace Hoofwick.Tours.Screens;

/// <summary>The onboarding's HUD in the paddock, at its button to press and at its quest list.</summary>
public sealed class OnboardingSamples : ScreenSamples
{
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        At("the quests button", section: 0, step: 1),
        At("the quest list", section: 0, step: 2),
    ];

    private static ScreenSample At(string name, int section, int step) =>
        ScreenSample.InPlaceOfActivityHud($"Onboarding, {name}", Links.Activities.Paddock) with
        {
            Prepare = run =>
            {
                PreparedSave.WithHorse().Apply();
                // The restart comes after the save is applied and before the step is set, so that
                // the step goes to the restarted game's manager.
                run.Restart();
                (Core.Get<OnboardingManager>().CurrentSection, Core.Get<OnboardingManager>().CurrentStep) = (section, step);
                PracticeOnboarding.SwitchOn();
            },
        };
}
