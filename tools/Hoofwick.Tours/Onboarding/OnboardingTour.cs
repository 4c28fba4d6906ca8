using Hoofwick.Game;
using Hoofwick.Game.Progression;

namespace Hoofwick.Tours;

/// <summary>
/// A new player from an empty data folder: the first foal is made and named, and Kessa shows them round, from the first
/// brush to the news, one thing at a time, until the paddock opens with its whole HUD and the day's visitor comes. The player
/// clicks only what shines and does only what the hand shows; every step is pictured before it is played.
/// </summary>
public sealed class OnboardingTour : Tour
{
    public override string Name => "onboarding";

    public override void Play(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).Start();
        player.MakeAFoal();
        player.PlayTheOnboarding(player.Look);
        player.Check(!Core.Get<OnboardingManager>().OnboardingActive);
        player.Wait(3);
        player.Look("the paddock with its whole HUD, and the day's visitor");
    }
}
