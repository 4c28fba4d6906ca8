/*
 * Builds samples of the competition window in several states, and one of a general message. Window
 * makes a sample whose Prepare applies a herd of two, restarts the game on it, goes straight to
 * the paddock and then runs the stage that it was given. The stages bring the show into its state
 * by calls on the game's own objects, without a click or a wait.
 */
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.Screens;

/// <summary>The beauty show's window on each of its screens, and the message of a horse that is too young for it.</summary>
public sealed class CompetitionSamples : ScreenSamples
{
    /// <summary>
    /// Looked up on each use, because Prepare restarts the game and the stage has to work on the
    /// show of the new run.
    /// </summary>
    private static Competition Show =>
        Core.Get<CompetitionsManager>().GetCompetitionFromAsset(Links.Competitions.BeautyShow.Require())!;

    private static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;

    protected override IEnumerable<ScreenSample> Samples() =>
    [
        Window("send"),
        Window("away", Send),
        Window("result", () =>
        {
            Send();
            // A finish one second in the past makes the show's time be up at once. Send has to
            // come first, since the next line needs the horse that it puts into the show.
            Show.FinishTime = TimeManager.NowUTC.AddSeconds(-1);
            Core.Get<HorseManager>().EnableCompetitionHorse(Show.HorseInCompetition!);
        }),
        Window("result, prizes", () =>
        {
            Send();
            Show.FinishTime = TimeManager.NowUTC.AddSeconds(-1);
            Core.Get<HorseManager>().EnableCompetitionHorse(Show.HorseInCompetition!);
        }) with
        {
            Then = player => player.Click("CompetitionWindow/Next"),
        },
        Window("cooldown", () =>
        {
            Send();
            Show.FinishCompetition();
        }),
        ScreenSample.OfWindow(Links.Windows.GeneralText, () => new GeneralTextWindow.Parameters
        {
            titleKey = "Beauty_competition",
            contentKey = "Horse_tired_pop_up",
        }) with
        {
            Name = "Windows.GeneralText, too young for the show",
        },
    ];

    private static ScreenSample Window(string screen, Action? stage = null) =>
        ScreenSample.OfWindow(Links.Windows.Competition, () => new CompetitionWindow.Parameters
        {
            competitionAsset = Links.Competitions.BeautyShow.Require(),
        }) with
        {
            Name = $"Windows.Competition, {screen}",
            Prepare = run =>
            {
                new PreparedSave(
                    new PreparedHorse("Honey", "Bell", 14) { HasClaimedRewards = true, Mood = 0.8f },
                    new PreparedHorse("Dusty", "Star", 12) { HasClaimedRewards = true }).Apply();
                run.Restart();
                Core.Get<ActivityManager>().SetActivity(Links.Activities.Paddock, instantTransition: true);
                stage?.Invoke();
            },
        };

    private static void Send()
    {
        // Kept in a local so that both calls act on the same horse, even if the first changes
        // which one is active.
        var horse = Horse;
        Show.BeginCompetition(horse);
        horse.SendToCompetition();
    }
}
