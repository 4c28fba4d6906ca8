/*
 * Plays the advert flow in one game, with the purse as the running score. The game starts with 12
 * gems, and the first advert pays 3. The later steps check for 15, so they must follow
 * WatchToTheEnd and must not earn anything themselves. Each step ends with its windows closed,
 * which leaves the HUD's advert button free for the next click.
 */
using System.Globalization;
using Hoofwick.Game;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// From the main HUD's advert button to an advert for gems: one watched to its end, which pays; one stopped, which does not;
/// and, with no advert to be had, the popup that says so.
/// </summary>
public sealed class AdvertsTour : Tour
{
    /// <summary>
    /// Added to the 2.2 seconds already waited, this makes 7.2 seconds from the click, well past
    /// the end of the advert.
    /// </summary>
    private const float AdvertSeconds = 5;

    public override string Name => "adverts";

    /// <summary>
    /// Read from the user model, not from the screen, so it can be right before the HUD's figure
    /// has caught up.
    /// </summary>
    private static int Gems => Core.Get<UserManager>().UserModel.Inventory.GetPremiumCurrency();
    private static Window? Top => Core.Get<WindowManager>().TopWindow;

    public override void Play(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        run.StartWith(new(new PreparedHorse("Clover", "dancer", Level: 6)) { Gems = 12 });
        player.ReturnToThePaddock();
        player.Wait(1.5f);
        player.Check(Sight.CanReach("Advert"));
        player.Look("the advert button");

        WatchToTheEnd(player);
        StopHalfWay(player);
        FindNoAdvert(player, run);
    }

    private static void WatchToTheEnd(SimulatedPlayer player)
    {
        player.Click("Advert");
        player.Wait(1.2f);
        player.Check(Top is AdSkipTimerWindow && Sight.CanReach("advert_watch"));
        player.Look("an advert for gems is offered");

        player.Click("advert_watch");
        player.Wait(2.2f);
        // After 2.2 of 5 seconds, 2.8 are left, which the countdown shows rounded up as 3.
        player.Check(Top is AdvertPauseWindow && Sight.Reads(Texts.Get("advert_label")) && Sight.Reads("3"));
        player.Look("the advert, half-way through its countdown");

        player.Wait(AdvertSeconds);
        player.Check(Top is AdRewardWindow && Gems == 15);
        player.Look("the gems are paid");

        player.Click("advert_reward_collect");
        player.Wait(0.6f);
        player.Look("the gems fly to the balance");
        player.Wait(1.5f);
        // The payment was checked above in the model; this checks the figure on the screen, once
        // the flying gems have had time to land.
        player.Check(Sight.Reads(Gems.ToString(CultureInfo.InvariantCulture)));
        player.Look("the balance is up");
    }

    private static void StopHalfWay(SimulatedPlayer player)
    {
        // The advert just watched is used up, so the button is clicked only when another is
        // available.
        player.WaitUntil(() => Core.Get<AdsManager>().IsRewardedVideoAvailable());
        player.Click("Advert");
        player.Wait(1.2f);
        player.Click("advert_watch");
        player.Wait(2);
        player.Click("advert_stop");
        player.Wait(0.8f);
        player.Check(Top is AdSkipTimerWindow && Gems == 15);
        player.Look("stopped half-way: no gems, and the next advert is on its way");

        // The offer comes back before its next advert is ready, so the watch button has to return
        // before the window is closed.
        player.WaitUntil(() => Sight.CanReach("advert_watch"));
        player.Click("AdSkipTimerWindow/Close");
        player.Wait(1);
        player.Check(Top is null && Gems == 15);
    }

    private static void FindNoAdvert(SimulatedPlayer player, GameRun run)
    {
        // Set before the click, so that the window opens with nothing to show and has to wait.
        run.Adverts.HasNoAdvert = true;
        player.Click("Advert");
        player.Wait(1.5f);
        player.Check(Sight.Reads(Texts.Get("advert_loading")) && !Sight.CanReach("advert_watch"));
        player.Look("waiting for an advert that does not come");

        // By now 6.5 seconds have passed since the click, and the waiting window has given way to
        // the popup.
        player.Wait(5);
        player.Check(Top is PopupDialog && Sight.Reads(Texts.Get("advert_none_body")));
        player.Look("no advert: the popup says so");
        player.Click("ok");
        player.Wait(1);
        run.Adverts.HasNoAdvert = false;
        player.Check(Top is null && Gems == 15);
    }
}
