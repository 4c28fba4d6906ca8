/*
 * Brings a prepared save into the paddock and hands the tests its HUD. A test calls StartAtHome
 * once, and ComeHome again after each restart, because the HUD is looked up anew on each use.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

/// <summary>The base of tests that begin in the paddock, under the main HUD.</summary>
public abstract class HomeTest : HorseTest
{
    protected static MainHUD Hud => (MainHUD)Core.Get<HUDManager>().ActivityHud!;

    protected void StartAtHome(params PreparedHorse[] horses)
    {
        // Without arguments the default save with a horse is used, so a caller names horses only
        // when their details matter.
        Run.StartWith(horses is [] ? PreparedSave.WithHorse() : new(horses));
        ComeHome();
    }

    protected void ComeHome()
    {
        var activities = Core.Get<ActivityManager>();
        activities.SetActivity(Links.Activities.Paddock, instantTransition: true);
        // The extra second after the switch lets the HUD come to rest before a test measures or
        // clicks it.
        Player.WaitUntil(() => !activities.InTransition);
        Player.Wait(1);
    }
}
