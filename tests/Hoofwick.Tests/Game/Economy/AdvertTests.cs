/*
 * Plays through rewarded adverts as a player meets them, from the button and the offer window to
 * the pay-out. Most tests start at home with an advert loaded, open AdSkipTimerWindow through
 * Open, and use Conditions to make the advert service late, failing or early. Results are read
 * from _rewards, the inventory, the top window and the recorded events. Others cover the daily
 * count, the device's memory, the advert key and the star fruit.
 */
using Hoofwick.Art.Horses;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;
using Hoofwick.Services.Adverts;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Economy;

public sealed class AdvertTests : HomeTest
{
    private const float AdvertSeconds = 5;

    /// <summary>
    /// Counts the calls of Open's default reward callback, so a test that passes its own callback
    /// leaves it at 0.
    /// </summary>
    private int _rewards;

    private static AdsManager Ads => Core.Get<AdsManager>();
    private static WindowManager Windows => Core.Get<WindowManager>();
    /// <summary>
    /// Another window may lie on top of the offer, so the window tree is searched too, inactive
    /// objects included. Null means that the offer is gone.
    /// </summary>
    private static AdSkipTimerWindow? Offer => Windows.TopWindow as AdSkipTimerWindow
        ?? Windows.GameObject.FindInChildren<AdSkipTimerWindow>(includeInactive: true);
    private AdvertConditions Conditions => Run.Adverts;

    /// <summary>
    /// In order: an advert ready at once, one that turns up after three seconds, and one that never
    /// comes, which ends in a dialog.
    /// </summary>
    [Theory]
    [InlineData(true, null, false)]
    [InlineData(false, 3f, false)]
    [InlineData(false, null, true)]
    public void TheWindowWaitsSixSecondsForAnAdvertThenGivesUp(bool isReady, float? readyAfter, bool givesUp)
    {
        StartWithAnAdvert();
        Conditions.HasNoAdvert = !isReady;
        Player.Wait(LocalAdvertService.LoadSeconds);
        Open("Gems");
        Assert.Equal((isReady, !isReady), (Offer!.playAdButton.ActiveSelf, Offer.loadingButton.ActiveSelf));

        if (readyAfter is { } seconds)
        {
            Player.Wait(seconds);
            Conditions.HasNoAdvert = false;
        }

        // With the three seconds above, the second case lasts ten in all, which is past the limit
        // of six; the offer must survive because the advert arrived in time.
        Player.Wait(7);
        Assert.Equal(givesUp, Windows.TopWindow is PopupDialog);
        Assert.Equal(givesUp, Offer is null);
        // Once the offer is gone, the left side gives null and so does the conditional access, so
        // one line covers both outcomes.
        Assert.Equal(givesUp ? null : true, Offer?.playAdButton.ActiveSelf);
        Assert.Equal(0, _rewards);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWaitStandsStillWhileAnAdvertPlays(bool isWatchedToTheEnd)
    {
        StartWithAnAdvert();
        Open("Comp");
        // Shorter than either viewing below, which take five and three seconds. If the wait went
        // on counting behind the advert, it would run out and bring up the dialog that is ruled
        // out further down.
        Offer!.waitForAdTime = 2;
        Player.Click("advert_watch");
        Player.WaitUntil(() => Windows.TopWindow is AdvertPauseWindow);
        Player.Wait(isWatchedToTheEnd ? AdvertSeconds : 3);
        if (!isWatchedToTheEnd)
            Player.Click("advert_stop");

        Player.Wait(LocalAdvertService.LoadSeconds + 1);
        Assert.Equal(isWatchedToTheEnd ? 1 : 0, _rewards);
        Assert.IsNotType<PopupDialog>(Windows.TopWindow);
        // Stopping early leaves the offer open with its play button; watching to the end closes
        // it, so the null falls back to false.
        Assert.Equal(!isWatchedToTheEnd, Offer?.playAdButton.ActiveSelf ?? false);
    }

    [Fact]
    public void PressingPlayAgainAfterAFailedShowPaysOnce()
    {
        StartWithAnAdvert();
        Open("Comp");
        Conditions.FailsToShow = true;
        // Both presses fail. If either left its reward callback behind, the successful press later
        // on would pay more than once.
        Player.Click("advert_watch");
        Player.Click("advert_watch");
        Player.Wait(1);
        Assert.True(Sandbox.Log.Contains("Failed to show Ad!"));
        Assert.IsType<AdSkipTimerWindow>(Windows.TopWindow);

        Conditions.FailsToShow = false;
        Player.Click("advert_watch");
        Player.Wait(AdvertSeconds + 1);
        Assert.Equal(1, _rewards);
        Assert.Null(Offer);
    }

    [Fact]
    public void AnAdvertThatPaysBeforeTheCallToShowItReturnsStillPaysOnce()
    {
        StartWithAnAdvert();
        Open("Comp");
        // The reward then arrives while the call to show the advert is still running, so the
        // window has to be ready for it before making that call.
        Conditions.PaysWithinTheCall = true;

        Player.Click("advert_watch");
        Player.Wait(1);

        Assert.Equal(1, _rewards);
        Assert.Null(Offer);
    }

    /// <summary>
    /// Maps each placement to the entry point its events carry; a placement that is not known, such
    /// as Bonus, is reported with an empty one.
    /// </summary>
    [Theory]
    [InlineData("Comp", "competition_cooldown_skip")]
    [InlineData("Crop", "crop_timer_skip")]
    [InlineData("Gems", "main_hud")]
    [InlineData("Bonus", "")]
    public void AWatchedAdvertReportsItsEntryPointThenPaysThenCloses(string placement, string entryPoint)
    {
        StartWithAnAdvert();
        State.boolIntStringUserData.dailyAdsWatched = 2;
        State.boolIntStringUserData.totalAdsWatched = 9;
        // Starts at -1, which no count can equal, so a callback that never runs fails the
        // comparison of positions.
        var eventsWhenPaid = -1;
        Open(placement, onAdRewarded: () => eventsWhenPaid = Run.Events.Count);
        // Drops the events sent while the window opened, so the positions below start from the
        // viewing.
        Run.Events.Clear();
        Offer!.ShowAd();
        Player.Wait(AdvertSeconds + 1);

        var watched = Run.Events.Single(sent => sent.Name == "ad_watched_complete");
        Assert.Equal(
            [("entry_point", entryPoint), ("daily_count", 2L), ("lifetime_ad_count", 9L), ("level", 1L), ("number_of_horses_owned", 1L)],
            watched.Parameters.Select(parameter => (parameter.Name, parameter.Value)));
        // The count at payment is one more than the index of the watched event, so that event was
        // the last one sent before the reward. The closing event is then looked for after that
        // point.
        Assert.Equal(Run.Events.IndexOf(watched) + 1, eventsWhenPaid);
        Assert.Equal(entryPoint, Run.Events.Skip(eventsWhenPaid).Single(sent => sent.Name == "cancel_ad")["entry_point"]);
    }

    [Theory]
    [InlineData("Carrot", "click_ad_watch_button", "crop_timer_skip")]
    [InlineData("", "click_ad_popup_watch_button", "competition_cooldown_skip")]
    public void EachCallerIsReportedInItsOwnWords(string cropType, string watchEvent, string entryPoint)
    {
        StartWithAnAdvert();
        // A show that fails leaves the window open, so its close button can still be pressed and
        // reported.
        Conditions.FailsToShow = true;
        Open(cropType == "" ? "Gems" : "Crop", cropType);
        Player.Click("advert_watch");
        Player.Click("AdSkipTimerWindow/Close");

        // Spreads to nothing when there is no crop: Crop expects the entry point, "Carrot", 1, 1,
        // while Gems expects just the entry point, 1, 1.
        object[] crop = cropType == "" ? [] : [cropType];
        Assert.Equal(
            [entryPoint, .. crop, 1L, 1L],
            Run.Events.Single(sent => sent.Name == watchEvent).Parameters.Select(parameter => parameter.Value));
        Assert.Equal(
            [entryPoint, .. crop, "True", 1L, 1L],
            Run.Events.Single(sent => sent.Name == "click_ad_popup_exit_button").Parameters.Select(parameter => parameter.Value));
    }

    [Fact]
    public void TheHudsButtonPaysItsPlacementsGemsAndHidesOnceItIsCapped()
    {
        // Four of the day's five gem adverts have been watched already.
        for (var i = 0; i < 4; i++)
            WatchForGems();
        var gems = State.Inventory.GetPremiumCurrency();
        Assert.True(Sight.CanReach("Advert"));

        Run.Events.Clear();
        Player.Click("Advert");
        Player.Click("advert_watch");
        Player.Wait(AdvertSeconds + 1);
        Assert.IsType<AdRewardWindow>(Windows.TopWindow);
        Assert.Equal(gems + Ads.AdRewardAmount("Gems"), State.Inventory.GetPremiumCurrency());
        // The offer window's own presses carry the cooldown entry point, even though this offer
        // came from the HUD; the viewing and the closing carry the HUD's.
        Assert.Equal(
            [
                ("click_ad_watch_button", "main_hud"), ("click_ad_popup_watch_button", "competition_cooldown_skip"),
                ("ad_watched_complete", "main_hud"), ("click_ad_popup_watch_button", "competition_cooldown_skip"),
                ("cancel_ad", "main_hud"),
            ],
            Run.Events.Where(sent => sent["entry_point"] is not null).Select(sent => (sent.Name, sent["entry_point"])));

        Player.Click("advert_reward_collect");
        Player.Wait(2);
        Assert.False(Sight.CanReach("Advert"));
        // A restart on the same day must not bring the button back, so the count has to come from
        // the save.
        Run.Restart();
        ComeHome();
        Assert.False(Sight.CanReach("Advert"));

        // A day passes while the game is down, which has to clear the count when it starts again.
        Run.Restart(() => Player.PassTime(TimeSpan.FromDays(1)));
        ComeHome();
        Assert.True(Sight.CanReach("Advert"));
    }

    [Fact]
    public void WithAdvertsSwitchedOffThereIsNoButton()
    {
        var titleData = Path.Combine(UseACopyOfTheShippedBackend(), "title-data.json");
        // Has to happen before the start. Replace changes nothing if the setting is spelt
        // differently in the file, and the assertions below would then fail.
        File.WriteAllText(titleData, File.ReadAllText(titleData).Replace("\"adsEnabled\": \"true\"", "\"adsEnabled\": \"false\""));
        StartAtHome();

        Assert.False(Ads.CanShowAds);
        Assert.False(Sight.CanReach("Advert"));
    }

    /// <summary>
    /// The limit itself counts as enough; smaller devices are reported, and the report changes
    /// nothing about whether adverts are offered.
    /// </summary>
    [Theory]
    [InlineData(1024, true)]
    [InlineData(AdsManager.MIN_MEMORY_REQUIRED, false)]
    public void ASmallDeviceIsReportedAndStillOffersAdverts(int megabytes, bool isReported)
    {
        Sandbox.Restart(host => host with { MemoryMegabytes = megabytes, DeviceModel = "Pocket pony" });
        Run.Start();

        var reports = Run.EventsNamed("memory_limit");
        Assert.Equal(isReported ? 1 : 0, reports.Count);
        if (isReported)
        {
            Assert.Equal(
                [("memory_total", (object)"1024"), ("device_model", "Pocket pony")],
                reports[0].Parameters.Select(parameter => (parameter.Name, parameter.Value)));
        }

        Assert.True(Ads.CanShowAds);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void ADayChangeBeforeTheDataIsLoadedStartsTheCountAfresh(bool isNewDay, int count)
    {
        Run.Start();
        State.boolIntStringUserData.dailyAdsWatched = 3;
        // Saved synchronously, so that the 3 is in the save before the restart.
        User.SaveUserData(async: false);

        Sandbox.Restart();
        Run.Launch();
        // Launch has begun but the user data is not in yet, so the reset must be remembered and
        // applied to the loaded count: 3 becomes 0, or stays 3 without a day change.
        if (isNewDay)
            Core.Get<TimeManager>().InvokeDateChange();
        Run.WaitUntilLoaded();

        Assert.Equal(count, State.boolIntStringUserData.dailyAdsWatched);
    }

    [Fact]
    public void TheApplicationKeyIsASettingThatIsNeverWrittenDown()
    {
        // Written before the start, because the settings are read from this file when the game
        // comes up.
        File.WriteAllText(Sandbox.Data.PathOf(GameSettings.FileName), """{ "advertAppKey": "c0ffee123" }""");
        Run.Start();
        Player.WaitUntil(Ads.IsRewardedVideoAvailable);

        Assert.Equal("c0ffee123", Core.Get<GameSettings>().advertAppKey);
        Assert.DoesNotContain("c0ffee123", Core.Get<GameSettings>().ToString());
        Assert.DoesNotContain(Sandbox.Log.Entries, entry => entry.ToString().Contains("c0ffee123"));
    }

    [Theory]
    [InlineData("""{ "advertAppKey": "not a key" }""")]
    [InlineData("""{ "advertAppKey": null }""")]
    public void AKeyThatIsNotOneIsIgnored(string settings)
    {
        // The rejected key is logged as an error, which has to be allowed for the test to go on.
        Sandbox.Log.AllowError("The advert key in");
        File.WriteAllText(Sandbox.Data.PathOf(GameSettings.FileName), settings);

        Assert.Equal(GameSettings.DefaultAdvertAppKey, GameSettings.Load().advertAppKey);
    }

    [Fact]
    public void TheStarFruitWindowGivesOneAtEachPress()
    {
        StartWithAnAdvert();
        var owned = Core.Get<RewardManager>().OwnedStarFruit;
        Windows.OpenWindow(Links.Windows.StarFruitAd);
        Player.Wait(1);
        Assert.False(Sight.CanReach("star_fruit_done text"));

        Player.Click("star_fruit_take");
        // A second press on the same button works, so the window stays open after giving a fruit,
        // and two presses make two.
        Player.Click("star_fruit_take");
        Assert.Equal(owned + 2, Core.Get<RewardManager>().OwnedStarFruit);
        Assert.True(Sight.Reads(Texts.Get("star_fruit_done")));
    }

    [Fact]
    public void AStarFruitGivesTheActiveHorseAMagicManeAndStars()
    {
        StartAtHome();
        var rewards = Core.Get<RewardManager>();
        rewards.GiveStarFruit(1);
        rewards.ConsumeStarFruit();
        Player.Wait(1);

        var horse = Roster.ActiveHorse!;
        // The magic look is sought in the last of the hair's materials, so the order of that list
        // matters here.
        Assert.Contains(horse.View.MeshDescriptor.Figure.Hair.Materials[^1], MagicLook.All.Select(look => look.Hair));
        Assert.NotNull(horse.GameObject.FindInChildren<ParticleSystem>());
        Assert.Equal(0, rewards.OwnedStarFruit);
    }

    private void StartWithAnAdvert()
    {
        StartAtHome();
        // The advert loads over time, so a test that went on at once could find none ready.
        Player.WaitUntil(Ads.IsRewardedVideoAvailable);
    }

    private void Open(string placement, string cropType = "", Action? onAdRewarded = null)
    {
        Windows.OpenWindow(Links.Windows.AdSkipTimer, parameters: new AdSkipTimerWindow.WindowParams
        {
            header = "advert_gems_header",
            body = "advert_gems_body",
            adPlacementName = placement,
            cropType = cropType,
            onAdRewarded = onAdRewarded ?? (() => _rewards++),
        });
        // Returns once the window is on top and has stopped moving, so callers can press its
        // buttons straight away.
        Player.WaitUntil(() => Windows.TopWindow is AdSkipTimerWindow { Animating: false });
    }

    private void WatchForGems()
    {
        // The first call starts the game; later ones find the main HUD already there and go on in
        // the same session, so the day's count adds up.
        if (Core.Find<HUDManager>()?.ActivityHud is not MainHUD)
            StartWithAnAdvert();
        Player.WaitUntil(Ads.IsRewardedVideoAvailable);
        Player.Click("Advert");
        Player.Click("advert_watch");
        Player.Wait(AdvertSeconds + 1);
        Player.Click("advert_reward_collect");
        Player.Wait(1);
    }
}
