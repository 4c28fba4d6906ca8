using Hoofwick.Game;
using Hoofwick.Game.Progression;

namespace Hoofwick.Tours;

/// <summary>
/// A new player from an empty data folder: the first foal is made and named, and Kessa shows them round, from the first
/// brush to the news, one thing at a time, until the paddock opens with its whole HUD and the day's visitor comes. Half-way,
/// at the harvest, the player quits, and the card that welcomes them back takes them to the farm again. The player clicks
/// only what shines and does only what the hand shows; every step is pictured before it is played.
/// </summary>
public sealed class OnboardingTour : Tour
{
    /// <summary>Where the player quits for a while.</summary>
    private static readonly (int, int) HalfWay = (1, 6);

    public override string Name => "onboarding";

    public override void Play(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        run.Start();
        player.MakeAFoal();
        while (OnboardingPlay.Position != HalfWay)
            player.PlayTheStep(player.Look);

        player.WaitUntil(() => OnboardingPlay.ShownHud is not null);
        run.Restart();
        player.Click("splash_play");
        player.WaitUntil(() => Sight.CanReach("ReturnToTutorialWindow/onboarding_return_button"), 30);
        player.Wait(1);
        player.Look("back after a while: Kessa offers the way back in");
        player.Click("ReturnToTutorialWindow/onboarding_return_button");

        player.PlayTheOnboarding(player.Look);
        player.Check(!Core.Get<OnboardingManager>().OnboardingActive);
        player.Wait(3);
        player.Look("the paddock with its whole HUD, and the day's visitor");
    }
}
