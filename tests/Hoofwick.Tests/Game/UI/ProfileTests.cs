/*
 * Opens the profile window from the paddock and checks claiming a level reward, having no horse
 * and releasing one. The tests mix real key presses and clicks with direct calls on the window's
 * entries, and wait for each window to open or close before the next step. Results are read from
 * the window stack, the saved state and the logged events.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class ProfileTests : HomeTest
{
    private static WindowManager Windows => Core.Get<WindowManager>();

    [Fact]
    public void AfterALevelUpItCannotBeLeftUntilTheLargeCardIsClaimed()
    {
        // This level brings the large card, which opens a window of its own when claimed. Until
        // then Escape must leave the profile on top.
        StartAtHome(new PreparedHorse(Level: Horse.CompetitionsLevel));
        Windows.OpenWindow(Links.Windows.Profile, parameters: new ProfileWindow.Parameters { openLevelUpRewards = true });
        Player.Wait(1);
        Player.PressKey(Key.Escape);
        Assert.IsType<ProfileWindow>(Windows.TopWindow);

        Assert.Single(Windows.TopWindow.GameObject.FindAllInChildren<LevelUpRewardEntry>()).ClaimReward();
        Player.Wait(1);
        Assert.IsType<LevelUpRewardExplanationWindow>(Windows.TopWindow).Close();
        Player.Wait(4);
        Player.PressKey(Key.Escape);
        Assert.Null(Windows.TopWindow);
        // Closing the profile must also let go of the horse it had drawn, or the renderer would
        // keep holding it.
        Assert.Null(Core.Get<HorseImageRenderer>().Horse);

        // The unlock is checked after a restart, so it must have been saved and not just held in
        // memory.
        Run.Restart();
        Assert.True(Roster.ActiveHorse!.UnlockedCompetitions);
    }

    [Fact]
    public void WithoutAHorseItSaysSoAndCanBeClosed()
    {
        // A plain start, without StartAtHome, leaves the player with no horse.
        Run.Start();
        Windows.OpenWindow(Links.Windows.Profile);
        Player.WaitUntil(() => Sight.Reads(Texts.Get("profile_no_horse")));
        Player.Click("ProfileWindow/Close");
        Assert.Null(Windows.TopWindow);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReleasingTheLastHorseAtHomeStartsCreation(bool isCoatOnOffer)
    {
        StartAtHome(new PreparedHorse(), new PreparedHorse("Away"));
        var asset = Add(new InteriorDecorationCosmeticAsset { cosmeticName = "rack" });
        State.Inventory.AddInteriorCosmeticItem(asset, CosmeticPlacement.InteriorFeeder);
        var rack = State.Inventory.OwnedInteriorCosmetics[asset.cosmeticName][0];
        // The rack is equipped under both full names, so the release has to take away one entry
        // and keep the other.
        Roster.GetUserHorses().ToList().ForEach(horse => rack.SetEquippedState(true, horse.FullName));
        var away = Roster.GetUserHorses().Last();
        // The other horse is owned but not at home, so releasing the active one must lead to
        // creation even though a horse remains.
        away.SendToCompetition();
        // This flag decides which kind of release window opens: RemoveHorse when true, another
        // ReleaseWindow when false.
        Roster.ActiveHorse!.Variation.Require().available = isCoatOnOffer;
        Player.Click("Star bar");
        Player.Click("Release");
        Player.Wait(1);

        var window = Assert.IsAssignableFrom<ReleaseWindow>(Windows.TopWindow);
        Assert.Equal(isCoatOnOffer, window is RemoveHorse);
        window.Remove();
        // A second call, as from a double click, must not release the horse that is away or log
        // the removal twice.
        window.Remove();
        Player.WaitUntil(() => Core.Get<ActivityManager>().CurrentActivity is CreationActivity);
        Assert.Equal("Away", Assert.Single(Run.State.horses).firstName);
        Assert.Equal([away.FullName], rack.EquippedOnHorsesSet);
        Assert.Equal(isCoatOnOffer ? 1 : 0, Run.Events.Count(logged => logged.Parameters.Contains(("category", "Horse removed"))));
    }
}
