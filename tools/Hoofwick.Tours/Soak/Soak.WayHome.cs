using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Content;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

// How a player who knows only the buttons finds the way back to the paddock from wherever the burst has left them.
public sealed partial class Soak
{
    /// <summary>Three minutes of game time: long enough for a start-up that retries, a scene change and a slow window.</summary>
    private const int MostFramesHome = 3 * 60 * 60;

    private const int PauseAfterAMove = 30;
    private const int PatienceInPlace = 6;

    // The buttons that go on from a window on the way to the paddock, close it, or turn down what it asks, best first.
    private static readonly string[] WayOut =
    [
        "CMSNewsPopup/continue", "terms_agree", "welcome_start", "name_confirm", "onboarding_return_button",
        "QuestCompletedWindow/continue", "Close", "Back", "no", "ok", "continue",
    ];

    private void FindTheWayHome()
    {
        var start = _sandbox.FramesRun;
        (Activity?, Window?) place = default;
        for (var stepsInPlace = 0; !IsInThePaddock(); stepsInPlace++)
        {
            if (_sandbox.FramesRun - start > MostFramesHome)
                throw new CheckFailedException($"No way back to the paddock within {MostFramesHome} frames.");

            var now = (Activities.CurrentActivity, Windows.TopWindow);
            if (now != place || Activities.InTransition)
                (place, stepsInPlace) = (now, 0);

            // A button that leads nowhere would otherwise be pressed for ever; the back key is the player's other way out.
            if (stepsInPlace >= PatienceInPlace)
            {
                PressEscape();
                RunFrames(PauseAfterAMove);
                stepsInPlace = 0;
            }
            else
            {
                TakeAStepHome();
            }
        }

        LongestWayHome = (int)Math.Max(LongestWayHome, _sandbox.FramesRun - start);
    }

    private bool IsInThePaddock() =>
        !_sandbox.Engine.IsQuitRequested
        && _run.IsLoaded
        && Activities is { InTransition: false, CurrentActivity: PaddockActivity }
        && Windows.WindowCount == 0;

    private void TakeAStepHome()
    {
        if (_sandbox.Engine.IsQuitRequested)
            Restart();
        else if (Activities.InTransition)
            RunFrames(PauseAfterAMove);
        else if (Windows.TopWindow is CloseGameConfirmationWindow)
            ClickAnyOf("no");
        else if (Windows.TopWindow is not null)
            LeaveTheWindow();
        else if (Core.Get<OnboardingManager>().OnboardingActive && OnboardingPlay.ShownHud is not null)
            _player.PlayTheStep();
        else
            ClickAnyOf(WaysOn(Activities.CurrentActivity));
        RunFrames(PauseAfterAMove);
    }

    /// <summary>The buttons that lead towards the paddock from an activity, best first.</summary>
    private static string[] WaysOn(Activity? activity) => activity switch
    {
        SplashActivity => ["splash_play", "Back", "Close"],
        CreationActivity => ["CreationHUD/continue", "Back", "Close"],
        _ => ["Paddock", "Back", "Close", "Goodbye"],
    };

    private void LeaveTheWindow()
    {
        var window = Windows.TopWindow!.GameObject;
        if (FirstReachable(WayOut.SelectMany(name => Buttons(name).Where(exit => exit.Transform.IsWithin(window.Transform)))) is { } pixel)
            Click(pixel);
        else
            PressEscape();
    }

    /// <summary>Clicks the first of some buttons that can be reached, and says whether there was one.</summary>
    private bool ClickAnyOf(params string[] names)
    {
        if (FirstReachable(names.SelectMany(Buttons)) is not { } pixel)
            return false;
        Click(pixel);
        return true;
    }

    /// <summary>The buttons of a name; a card's face may be called "Back" too.</summary>
    private static IEnumerable<GameObject> Buttons(string name) => Sight.Find(name).Where(thing => thing.Find<Button>() is not null);

    private static Vector2? FirstReachable(IEnumerable<GameObject> things) =>
        things.Select(Sight.ExposedPixel).FirstOrDefault(pixel => pixel is not null);
}
