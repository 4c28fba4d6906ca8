/*
 * Drives the stable as a player would, by swipes, clicks and logins, and checks what its sections
 * and stalls then show. The stable is a ring of three sections with six stalls each, where the
 * section in view sits at the origin and the view's stall decides the active horse. Most tests
 * prepare a save with a chosen number of horses, enter the stable and compare the section and
 * stall on show as a pair. The herd's size matters, since it decides which stalls, and so which
 * sections, are owned. The Stable accessor casts the current activity, so it works only while the
 * stable is open.
 */
using Hoofwick.Art.World;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Online.APICall;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class StableActivityTests : AccountTest
{
    private static StableActivity Stable => (StableActivity)Core.Get<ActivityManager>().CurrentActivity!;
    /// <summary>
    /// The position within stableSections, which stays the same however the sections are moved
    /// about in the scene.
    /// </summary>
    private static int SectionOnShow => Array.IndexOf(Stable.stableSections, Stable.CurrentSection);
    private static int StallOnShow => Stable.CurrentSection.SplineCameraController.CurrentSnapIndex;

    /// <summary>
    /// Stalls count through the sections six at a time: 7 is 1 * 6 + 1, so section 1 and stall 1,
    /// and 17 is 2 * 6 + 5, the very last stall.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(7, 1, 1)]
    [InlineData(17, 2, 5)]
    public void TheStableOpensAtTheActiveHorsesStall(int horse, int section, int stall)
    {
        Run.StartInPaddock(PreparedSave.WithHerd(count: 18, level: 3));
        // The horse is found by the tag of its stall, so the test does not depend on the order in
        // which the roster lists the herd.
        var tag = Core.Get<StableManager>().CurrentStableAsset.Require().stalls[horse].tag;
        Roster.SetActiveHorse(Roster.GetUserHorses().Single(candidate => candidate.StallTag == tag));
        Player.EnterTheStable();

        Assert.Equal((section, stall), (SectionOnShow, StallOnShow));
        Assert.Equal(Vector3.Zero, Stable.CurrentSection.Transform.Position);
        Assert.Equal(StableLayout.SectionStep, Stable.NextSection.Transform.Position);
        var horses = Stable.stableSections.SelectMany(each => each.Stalls).Select(each => each.Horse!).ToList();
        // All eighteen horses have a stall but only twelve are active. The sum is written as a
        // full section and three from each of the other two, though only the total is checked.
        Assert.Equal(6 + 3 + 3, horses.Count(each => each.GameObject.ActiveInHierarchy));
    }

    // Seven horses own the first section and the next one's first stall; the third section is not owned.
    [Theory]
    [InlineData(5, 1, 1, 0)]
    [InlineData(0, -1, 0, 0)]
    public void PastTheEndTheViewGoesOnOnlyToAnOwnedSection(int from, int direction, int section, int stall)
    {
        Run.StartInPaddock(PreparedSave.WithHerd(count: 7, level: 3));
        Player.EnterTheStable();
        // In the first case the view goes to stall 5 and one further, into section 1. In the
        // second it tries to go back from stall 0 into the third section, which is not owned, and
        // stays.
        Player.SwipeAisle(from);
        Player.SwipeAisle(direction);
        Player.Wait(2);

        Assert.Equal((section, stall), (SectionOnShow, StallOnShow));
        // After a turn the section arrived at takes the origin, so positions are relative to the
        // view and not fixed to a section.
        Assert.Equal(Vector3.Zero, Stable.CurrentSection.Transform.Position);
        Assert.Equal(Stable.CurrentSection.Stalls[stall].Horse, Roster.ActiveHorse);
    }

    [Fact]
    public void FromTheFirstSectionTheSectionBeforeIsTheLastAndTheViewArrivesAtItsLastStall()
    {
        // Thirteen horses are 6 + 6 + 1, which gives the third section one owned stall and so lets
        // the view enter it.
        Run.StartInPaddock(PreparedSave.WithHerd(count: 13, level: 3));
        Player.EnterTheStable();
        Player.SwipeIntoTheNextSection(-1);

        // Going backwards arrives at stall 5, the end nearest to the section just left, even
        // though the only horse there lives in stall 0. Going forwards again wraps round to the
        // first section's stall 0.
        Assert.Equal((2, 5), (SectionOnShow, StallOnShow));
        Player.SwipeIntoTheNextSection(1);
        Assert.Equal((0, 0), (SectionOnShow, StallOnShow));
    }

    /// <summary>
    /// Stalls 0 to 2 turn the view to the section before, which from the first one is the third
    /// (C1); stalls 3 to 5 turn it to the next (B1). The cases 2 and 3 pin down the border between
    /// the halves.
    /// </summary>
    [Theory]
    [InlineData(0, "Stalls.C1", "Left")]
    [InlineData(2, "Stalls.C1", "Left")]
    [InlineData(3, "Stalls.B1", "Right")]
    [InlineData(5, "Stalls.B1", "Right")]
    public void TheStallShopOffersTheSectionThatTheViewLastTurnedTowards(int stall, string offered, string side)
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        Player.EnterTheStable();
        Player.SwipeAisle(stall);
        Player.Click("Stable shop");
        var shop = Player.WaitForActivity<ShopActivity>();

        var product = Core.Get<StableManager>().GetStallData(new Link<TagAsset>(offered))!.product.Require();
        Assert.Equal(product.ProductIdentifier, shop.StartingProduct?.product.Require().ProductIdentifier);
        Assert.Contains(Run.Events, sent => (string?)sent["side"] == side);
    }

    // Seven horses fill the first section, whose stalls are all owned, and the second's first stall.
    [Fact]
    public void FromASectionBesideOneWithNothingForSaleTheStallShopOffersTheOtherNeighbour()
    {
        Run.StartInPaddock(PreparedSave.WithHerd(count: 7, level: 3));
        Player.EnterTheStable();
        // From the first section's last stall one more swipe leads to stall 0 of the second. That
        // lies in the left half, which would point to the first section, but nothing is for sale
        // there, so the offer passes on to C1.
        Player.SwipeAisle(5);
        Player.SwipeAisle(1);
        Player.Wait(2);
        Assert.Equal((1, 0), (SectionOnShow, StallOnShow));

        Player.Click("Stable shop");
        var shop = Player.WaitForActivity<ShopActivity>();

        var product = Core.Get<StableManager>().GetStallData(new Link<TagAsset>("Stalls.C1"))!.product.Require();
        Assert.Equal(product.ProductIdentifier, shop.StartingProduct?.product.Require().ProductIdentifier);
    }

    [Fact]
    public void ASwipeToAStallPutsOutTheStallShop()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        Player.EnterTheStable();
        Player.PeekPastTheEnd(-1);
        // The peek has to light the rays first, or the check after the swipe would prove nothing.
        Assert.True(Shine.rays.ActiveInHierarchy);

        Player.SwipeAisle(1);
        Assert.False(Shine.rays.ActiveInHierarchy);
    }

    [Fact]
    public void AStallOfAnOwnedSectionIsSoldAndAStallOfAnotherShowsNothing()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        Player.EnterTheStable();

        string?[] buttons = [.. Stable.stableSections.SelectMany(section => section.Stalls).Select(ButtonOf)];
        // By stall: one with a horse, one for sale, one owned but empty, two for sale and one that
        // a login opens. The twelve nulls are the two sections in which nothing is owned.
        string?[] expected = [null, "Buy stall", "Add horse", "Buy stall", "Buy stall", "Log in", .. Enumerable.Repeat<string?>(null, 12)];
        Assert.Equal(expected, buttons);
        Assert.NotNull(Stable.CurrentSection.Stalls[0].Horse);
    }

    // Seven horses live in the first section and the next one's first stall; the section before stands empty in sight.
    [Fact]
    public void EveryPlateNamesItsHorseAndFollowsARenameAndAHorseThatLeaves()
    {
        Run.StartInPaddock(PreparedSave.WithHerd(count: 7, level: 3));
        Player.EnterTheStable();
        var stalls = Stable.stableSections.SelectMany(section => section.Stalls).ToList();
        // The plate of an empty stall holds an empty text rather than an old name, and is hidden
        // as well.
        Assert.Equal(stalls.Select(stall => stall.Horse?.FullName ?? ""), stalls.Select(stall => stall.namePlate!.Text));
        Assert.Equal(stalls.Select(stall => stall.IsSeen && stall.Horse is not null),
            stalls.Select(stall => stall.namePlate!.GameObject.ActiveSelf));
        // The comparison above would also pass if no plate were shown, so the count makes sure
        // that all seven are.
        Assert.Equal(7, stalls.Count(stall => stall.namePlate!.GameObject.ActiveSelf));

        // Both horses are taken from their stalls beforehand, because a stall no longer leads to
        // its horse once that has left.
        var (renamed, leaving) = (stalls[1].Horse!, stalls[2].Horse!);
        renamed.SetName("Bernstein", "prinzessin");
        Roster.RemoveHorse(leaving);
        Player.Wait(0.5f);

        Assert.Equal(("Bernsteinprinzessin", ""), (stalls[1].namePlate!.Text, stalls[2].namePlate!.Text));
        Assert.False(stalls[2].namePlate!.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheLongestNameOfEveryLanguageFitsItsPlateUncut()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        Player.EnterTheStable();
        var horse = Roster.ActiveHorse!;
        var plate = Stable.CurrentSection.Stalls.Single(stall => stall.Horse == horse).namePlate!;

        var cut = new List<string>();
        foreach (var language in new LocalizationManager().LanguageCodeWhiteList)
        {
            var names = GameJson.Read<GetHorseNames.Response>(Links.Horses.Names.Require().Read(language) ?? "{}")!;
            // The longest first half and the longest second half together make the longest full
            // name by letters, though not always the widest.
            horse.SetName(names.horse1.MaxBy(half => half.Length)!, names.horse2.MaxBy(half => half.Length)!);
            // The layout is forced here because the overflow is read at once, without a frame in
            // between.
            plate.label.RectTransform.LayOutNow();
            if (plate.label.Overflows || plate.label.MissingGlyphs != "")
                cut.Add($"{language}: {horse.FullName}");
        }

        Assert.Empty(cut);
    }

    [Fact]
    public void AnAwayHorseIsPlacedHiddenAndLeavingBringsBackTheLastHorseAtHome()
    {
        Run.StartInPaddock(PreparedSave.WithHerd(count: 3, level: 3));
        var home = Roster.ActiveHorse!;
        var away = Roster.GetUserHorses().Skip(1).ToList();
        // Set before the stable is entered, so the horses are already away when the stalls are
        // filled.
        away.ForEach(horse => horse.IsInCompetition = true);
        Player.EnterTheStable();
        Assert.All(away, horse => Assert.False(horse.GameObject.ActiveSelf));
        Assert.All(away, horse => Assert.Contains(Stable.CurrentSection.Stalls, stall => stall.Horse == horse));

        Player.SwipeAisle(1);
        Player.SwipeAisle(1);
        // Away horses can still be selected: two swipes from stall 0 reach the second of them,
        // which is then active though hidden.
        Assert.Equal(away[1], Roster.ActiveHorse);
        Horse? activeOnLeaving = null;
        // The ??= keeps the value of the first exit only, which is the stable's own, so a later
        // change of the active horse cannot hide a wrong one.
        Core.Get<ActivityManager>().OnActivityExited += exited => activeOnLeaving ??= Roster.ActiveHorse;
        Player.LeaveTheStable();

        Assert.Equal(home, activeOnLeaving);
    }

    [Fact]
    public void AStableThatWasLeftNoLongerHearsOfWindows()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        var aisles = new List<SplineCameraController>();
        for (var visit = 0; visit < 2; visit++)
        {
            Player.EnterTheStable();
            // The aisle controllers are kept from both visits, since they can no longer be reached
            // through Stable once it is left.
            aisles.Add(Stable.CurrentSection.SplineCameraController);
            Player.LeaveTheStable();
        }

        Core.Get<WindowManager>().OpenWindow(Links.Windows.CloseGameConfirmation);
        Player.Wait(1);
        Assert.All(aisles, aisle => Assert.False(aisle.Locked));

        // The same window opened inside the stable does lock the aisle. This shows that the
        // unlocked aisles above come from having left, not from a window that locks nothing.
        Core.Get<WindowManager>().CloseAllWindows();
        Player.EnterTheStable();
        Core.Get<WindowManager>().OpenWindow(Links.Windows.CloseGameConfirmation);
        Player.Wait(1);
        Assert.True(Stable.CurrentSection.SplineCameraController.Locked);
    }

    [Fact]
    public void TheAddHorseButtonStartsCreationForItsStallAndCreationComesBack()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        Player.EnterTheStable();
        // Stall 2 is the one that a fresh save owns without a horse, so its button is "Add horse".
        Player.SwipeAisle(2);
        Player.ClickStallButton();
        var creation = Player.WaitForActivity<CreationActivity>();
        Player.Click("CreationHUD/continue");
        Player.Click("name_confirm");
        Player.WaitForActivity<StableActivity>();

        Assert.NotNull(creation);
        // The new horse lands in the stall whose button was clicked, A3, which is index 2 of
        // section 0.
        Assert.Equal((Links.Stalls.A3, 0), (Roster.ActiveHorse!.StallTag, Roster.ActiveHorse.SectionIndex));
        Assert.Equal(Roster.ActiveHorse, Stable.CurrentSection.Stalls[2].Horse);
    }

    [Fact]
    public void ALoginOpensTheStallForGoodAndEndsTheLesson()
    {
        // Prepared saves count the stable's lesson as done, so it is taken off the list again to
        // make the lesson run.
        Run.StartInPaddock(PreparedSave.WithHorse() with { Then = () => State.tutorialsCompleted.Remove(Links.Activities.Stable) });
        Book.Register(Email, Password);
        Player.EnterTheStable();
        Player.Click("stall_tutorial_next");
        Player.Click("stall_tutorial_next");
        Player.Click("stall_tutorial_next");
        Player.Wait(2);
        var aisle = Stable.CurrentSection.SplineCameraController;
        aisle.RemoveCameraLimits();
        Stable.SelectHorseInStall(Stable.CurrentSection.Stalls[0]);
        // The handler is called directly, after the camera limits are lifted and the first stall
        // is selected, so the login starts without a swipe to the sixth stall.
        Stable.LoginUnlockStallButtonClicked(Links.Stalls.A6);
        LogIn();

        Assert.Contains("stall_a6", State.ownedNonConsumables);
        Assert.Empty(Sight.Find("Buy stalls tutorial"));
        Assert.False(Core.Get<ActivityManager>().InTutorial);
        Assert.Equal("Add horse", ButtonOf(Stable.CurrentSection.Stalls[5]));
        Run.Restart();
        // Read from the restarted run's state, which shows that the unlocked stall was saved and
        // not just held in memory.
        Assert.Contains("stall_a6", Run.State.ownedNonConsumables);
    }

    [Fact]
    public void WhileTheHallIsDecoratedTheStallsStayInSightWithoutTheirButtons()
    {
        Run.StartInPaddock(PreparedSave.WithHerd(count: 3, level: 3));
        Player.EnterTheStable();
        // The stalls are fetched before decorating starts, because Stable's cast would fail once
        // another activity is current.
        var stalls = Stable.CurrentSection.Stalls;
        Assert.Contains(stalls, stall => ButtonOf(stall) is not null);
        Player.Click("Decorate stable");
        Player.WaitForActivity<StableDecorativeActivity>();

        Assert.All(stalls, stall => Assert.True(stall.GameObject.FindInChildren<InteriorDecorativeStall>()!.GameObject.ActiveInHierarchy));
        Assert.All(stalls, stall => Assert.Null(ButtonOf(stall)));
    }

    [Fact]
    public void TheStallsDecoratingIsOfferedOnceItsRewardIsClaimedAndTheWindowHasGone()
    {
        // The horse has the needed level but has not claimed the reward, so the first check shows
        // that the level alone is not enough.
        Run.StartInPaddock(PreparedSave.WithHerd(count: 1, level: Horse.StallDecorationLevel));
        Player.EnterTheStable();
        Player.Wait(1);
        Assert.False(Sight.CanReach("Decorate stall"));

        // What the profile's window does when the reward is claimed, and what the HUD hears as that window closes.
        Roster.ActiveHorse!.SetLevelUpRewardClaimed(Horse.StallDecorationLevel);
        Core.Get<HUDManager>().HideHUD();
        Core.Get<HUDManager>().ShowHUD();
        Player.Wait(1);

        Assert.True(Sight.CanReach("Decorate stall"));
    }

    private static StableShopButton Shine => Scenes.FindAll<StableShopButton>().Single();

    /// <summary>
    /// The button's name sits one level below the stall's button holder. Children that no longer
    /// exist are skipped, the last one left wins, and a stall without any gives null.
    /// </summary>
    private static string? ButtonOf(Stall stall) =>
        stall.buttonTransform.Children.Where(child => child.GameObject.Exists()).Select(child => child.Children[0].GameObject.Name).LastOrDefault();
}
