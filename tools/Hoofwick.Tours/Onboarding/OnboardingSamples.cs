using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.Screens;

/// <summary>
/// The onboarding's HUD at every text that Kessa says, each said to its end, at the lessons that carry a line, at its quest
/// list and its list of the day's tasks, and the card that welcomes back a player who left; and the practice onboarding at its
/// shining button.
/// </summary>
public sealed class OnboardingSamples : ScreenSamples
{
    /// <summary>The speech steps of the script, with the activity they are said in and the number of their texts.</summary>
    private static readonly (int Section, int Step, string Activity, int Texts)[] Speeches =
    [
        (0, 0, "Paddock", 3), (0, 4, "Paddock", 1),
        (1, 0, "Paddock", 2), (1, 4, "Farming", 2), (1, 8, "Farming", 2), (1, 11, "Farming", 1),
        (2, 0, "Paddock", 2), (2, 4, "Paddock", 1),
        (3, 0, "Paddock", 3),
    ];

    protected override IEnumerable<ScreenSample> Samples() =>
    [
        .. Speeches.SelectMany(speech => Enumerable.Range(0, speech.Texts).Select(text => Saying(speech, text))),
        // The list comes after its button, which the player presses once; later languages find the list already there.
        At("the quest list", 0, 1, Links.Activities.Paddock) with
        {
            Then = player =>
            {
                if (OnboardingPlay.Position == (0, 1))
                    player.PlayTheStep();
            },
            LaidOver = ["OnboardingQuestWindow"],
        },
        At("the planting lesson", 1, 2, Links.Activities.Farming),
        At("the watering lesson", 1, 3, Links.Activities.Farming),
        At("the harvest lesson", 1, 6, Links.Activities.Farming),
        At("the list of the day's tasks", 2, 2, Links.Activities.Paddock) with { LaidOver = ["Daily tasks list"] },
        At("the card that welcomes back", 1, 3, Links.Activities.Paddock, comesBack: true),
        ScreenSample.InPlaceOfActivityHud("Onboarding practice, the quests button", Links.Activities.Paddock) with
        {
            Prepare = run =>
            {
                PreparedSave.WithHorse().Apply();
                run.Restart();
                (Core.Get<OnboardingManager>().CurrentSection, Core.Get<OnboardingManager>().CurrentStep) = (0, 1);
                PracticeOnboarding.SwitchOn();
            },

            // The shining button is a copy laid over the real one.
            LaidOver = ["Quests"],
        },
    ];

    // Every text is shown whole at once, so that the bubble is measured with all of it.
    private static ScreenSample Saying((int Section, int Step, string Activity, int Texts) speech, int text) =>
        At($"Kessa at {speech.Section}.{speech.Step}, text {text + 1}", speech.Section, speech.Step, new($"Activities.{speech.Activity}")) with
        {
            Then = _ =>
            {
                if (Core.Get<HUDManager>().ActivityHud is not OnboardingHUD { LoadedStep: OnboardingSpeechStep said })
                    throw new CheckFailedException($"No speech is on show at {speech.Section}.{speech.Step}.");
                var writer = said.mainObject!.FindInChildren<TypeWriterUI>(includeInactive: true)!;
                writer.StartWritting(said.locaKeys[text], delay: 0);
                writer.EndTyping();
            },
        };

    /// <summary>The game's own onboarding at a step, as a player who left there finds it, or the card that offers the way back.</summary>
    private static ScreenSample At(string name, int section, int step, Link<ActivityAsset> activity, bool comesBack = false) =>
        ScreenSample.InPlaceOfActivityHud($"Onboarding, {name}", activity) with
        {
            Prepare = run =>
            {
                (PreparedSave.WithHorse() with { Onboarding = new(section, step, activity) }).Apply();
                run.Restart();
                Core.Get<OnboardingManager>().TutorialNeedsRedirection = comesBack;
            },
        };
}
