/*
 * Starts the same game with and without the debug option and tries every way into the tools in
 * turn: the splash button, the manager, the key, the screenshot activity and the cheat button. One
 * flag is the expected answer throughout.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Content;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.UI.Debug;

public sealed class DebugGateTests : GameTest
{
    private static ActivityManager Activities => Core.Get<ActivityManager>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAGameStartedWithTheToolsReachesThem(bool debug)
    {
        // Set before the game starts, since the splash screen and the managers checked below come
        // up with the start.
        Run.Options = Run.Options with { Debug = debug };
        Run.StartWith(PreparedSave.WithHorse());
        var splash = (SplashHUD)Core.Get<HUDManager>().ActivityHud!;
        Assert.Equal(debug, splash.screenshotToolButton.ActiveInHierarchy);
        Assert.Equal(debug, Core.Find<DebugManager>() is not null);

        Player.PressKey(Key.F1);
        Assert.Equal(debug, Scenes.Find<DebugMenu>() is not null);

        ((SplashActivity)Activities.CurrentActivity!).LoadScreenShotTool();
        // The call above goes round the hidden button, so without the option the splash activity
        // itself must refuse to move on.
        Sandbox.RunUntil(() => !Activities.InTransition);
        Sandbox.RunFrames(2);
        Assert.Equal(debug, Activities.CurrentActivity is ScreenShotToolActivity);

        Activities.SetActivity(Links.Activities.Groom, instantTransition: true);
        Sandbox.RunUntil(() => Activities is { InTransition: false, CurrentActivity: GroomActivity });
        Assert.Equal(debug, Sight.CanReach("Cheat"));
    }
}
