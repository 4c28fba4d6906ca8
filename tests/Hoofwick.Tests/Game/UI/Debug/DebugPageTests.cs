/*
 * Works the controls of the debug pages in a running game and checks the managers, the saved state
 * or the labels they are meant to change. The constructor fixes the clock and starts in the
 * paddock with two horses; Open then brings up a page by its title, and the test clicks by name or
 * calls the page directly. CurrentOpenPage is cast to the page's type, so it must be read after
 * Open.
 */
using System.Text;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Content;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.UI.Debug;

/// <summary>The controls of each page of the debug menu, clicked in a running game.</summary>
public sealed class DebugPageTests : GameTest
{
    public DebugPageTests()
    {
        // A fixed time keeps the tests that depend on the date the same on any day, and it is set
        // before the game starts.
        Sandbox.Clock.Now = new(2027, 4, 14, 10, 0, 0, TimeSpan.Zero);
        Run.Options = Run.Options with { Debug = true };
        // The two horses share a name and differ in level, so the name alone cannot tell which one
        // a page has acted on.
        Run.StartInPaddock(new(new PreparedHorse("Honey", "Bell", 16), new PreparedHorse("Honey", "Bell", 3)));
    }

    private static DebugManager Debug => Core.Get<DebugManager>();
    private static DebugMenu Menu => Debug.debugMenuInstance!.Get<DebugMenu>();
    private static Window? Top => Core.Get<WindowManager>().TopWindow;

    [Fact]
    public void TheGeneralSwitchesHideTheInterfaceAndShowOrLockTheFrameRate()
    {
        Open("General");
        Player.Click("DebugMenu/debug_show_interface");
        // One click is enough: the interface starts out visible, and hiding it must also stop it
        // from taking the pointer.
        Assert.Equal((0f, false), (Debug.uiCanvas!.Alpha, Debug.uiCanvas.BlocksPointer));

        Player.Click("DebugMenu/debug_show_frame_rate");
        Player.Wait(1);
        Assert.Equal("60", Debug.fpsText.Text);
        Assert.True(Debug.fpsPanel.ActiveInHierarchy);

        var page = (GeneralPage)DebugMenuPage.CurrentOpenPage!;
        // The rate is typed before the click, because locking takes it from the field. The second
        // click unlocks, and brings back both the default rate and the text.
        page.fpsField.Text = "24";
        Player.Click("DebugMenu/debug_lock_frame_rate");
        Assert.Equal(24, App.TargetFrameRate);
        Player.Click("DebugMenu/debug_lock_frame_rate");
        Assert.Equal((App.DefaultFrameRate, "60"), (App.TargetFrameRate, page.fpsField.Text));

        Player.Click("DebugMenu/debug_count_frames");
        // A little over the ten seconds being counted, so the average has been logged by the time
        // it is looked for.
        Player.Wait(10.2f);
        Assert.True(Sandbox.Log.Contains("average frames over the last 10 seconds is 60"));
    }

    [Fact]
    public void TheHorsesPageListsHorsesOfOneNameInRosterOrderAndItsShortCutsChangeTheChosenOne()
    {
        Open("Horses");
        var page = (HorsesPage)DebugMenuPage.CurrentOpenPage!;
        var roster = Core.Get<HorseManager>().GetUserHorses().ToList();
        Assert.Equal(["HoneyBell", "HoneyBell"], page.dropdown.Options);
        Assert.Equal((roster[0], "Level 16"), (page.SelectedHorse, page.levelText.Text));

        // Both options read the same, so the index has to pick the horse: 0 is the first in the
        // roster at level 16, 1 the second at level 3.
        page.dropdown.Value = 1;
        Assert.Equal((roster[1], "Level 3"), (page.SelectedHorse, page.levelText.Text));
        Assert.Equal($"Quests: {Core.Get<QuestManager>().GetAvailableQuests(roster[1]).Count}", page.dailyQuestText.Text);
        page.LevelUp();
        Assert.Equal((4, "Level 4"), (roster[1].Level, page.levelText.Text));
        page.MakeTired();
        Assert.True(roster[1].IsTired);
        page.ResetLevel();
        // The first horse is still at 16, which shows that the short cuts touched only the chosen
        // one.
        Assert.Equal((1, 16), (roster[1].Level, roster[0].Level));
    }

    [Fact]
    public void TheFarmingPageStocksTheFarmAndOpensTheStarFruitsWindow()
    {
        Open("Farming");
        var inventory = State.Inventory;
        // The amounts owned are noted first, so the checks measure what the clicks add and do not
        // depend on how the prepared save is stocked.
        var (carrots, seeds, fertilizer) = (inventory.OwnedCrops[CropType.Carrot], inventory.OwnedSeeds[CropType.Pear], inventory.OwnedFertilizer);
        Player.Click("DebugMenu/debug_add_crops");
        Player.Click("DebugMenu/debug_add_seeds");
        Player.Click("DebugMenu/debug_add_fertilizer");
        Player.Click("DebugMenu/debug_add_star_fruit");
        Assert.Equal((carrots + 10, seeds + 10, fertilizer + 5), (inventory.OwnedCrops[CropType.Carrot], inventory.OwnedSeeds[CropType.Pear], inventory.OwnedFertilizer));
        Assert.Equal(1, Core.Get<RewardManager>().OwnedStarFruit);

        Player.Click("DebugMenu/debug_star_fruit_window");
        // The window must have finished moving before its button is clicked.
        Sandbox.RunUntil(() => Top is { Animating: false });
        Assert.NotNull(Top!.GameObject.Find<AdPopup>());
        Player.Click("star_fruit_take");
        // One fruit came from the page's own button and the second from the window.
        Assert.Equal(2, Core.Get<RewardManager>().OwnedStarFruit);
    }

    [Fact]
    public void TheLogPageColoursItsLinesByKindAndFollowsTheLogWhileItShows()
    {
        Open("Log");
        Log.Warning("[Test] a warning");
        Log.Error("[Test] an error");
        // The error is part of the test, so the sandbox's log is told to accept it.
        Sandbox.Log.AllowError("[Test] an error");
        var page = (LogPage)DebugMenuPage.CurrentOpenPage!;
        Player.WaitFrames();
        var lines = page.messageParent.Children.Select(child => child.GameObject.Get<Label>()).ToList();
        // One line for each captured message, including those logged before the page was opened.
        // The first of these is an ordinary one and has the normal colour.
        Assert.Equal(Debug.LogMessages.Count, lines.Count);
        Assert.Equal(page.WarningMessageColor, lines.Single(line => line.Text == "[Test] a warning").Style.Color);
        Assert.Equal(page.ErrorMessageColor, lines.Single(line => line.Text == "[Test] an error").Style.Color);
        Assert.Equal(page.normalLogMessageColor, lines[0].Style.Color);

        // Build is the sixth page, so its toggle is in the second group and has to be brought up
        // first.
        Menu.NextPageSelection(1);
        Player.Click("DebugMenu/Build");
        Log.Info("[Test] unseen");
        // The page has been left, so a message logged now must not add a line to it.
        Assert.DoesNotContain(page.messageParent.Children, child => child.GameObject.Get<Label>().Text == "[Test] unseen");
    }

    [Fact]
    public void TheCapturedLogKeepsItsNewestLines()
    {
        // Five lines more than fit. Counting from 0, the last is number MaxLogMessages + 4, and it
        // must be at the end while older ones have dropped out.
        for (var i = 0; i < DebugManager.MaxLogMessages + 5; i++)
            Log.Info($"[Test] line {i}");

        Assert.Equal(DebugManager.MaxLogMessages, Debug.LogMessages.Count);
        Assert.Equal($"[Test] line {DebugManager.MaxLogMessages + 4}", Debug.LogMessages[^1].Message);
    }

    [Fact]
    public void TheTutorialsPageShowsAgainWhatItsRowsRemove()
    {
        var seen = Links.Windows.StarFruitAd;
        Core.Get<DataManager>().Set(DataKeys.WindowShown(seen), true);
        State.tutorialsCompleted = [Links.Activities.Groom, Links.Activities.Feed];
        Open("Tutorials");
        // The rows are told from the other labels by the bracket they begin with. Tutorials come
        // first, in the order they were completed, and then the windows.
        var rows = Scenes.FindAll<Label>().Select(label => label.Text).Where(text => text.StartsWith('(')).ToList();
        Assert.Equal(["(tut) Groom", "(tut) Feed", "(win) StarFruitAd"], rows);

        // The first row is Groom, so only Feed should be left. Removing a row must clear the saved
        // mark too, or the tutorial would not be shown again.
        Scenes.FindAll<TutorialContent>().First().RemoveTutorial();
        Scenes.FindAll<WindowContent>().Single().RemoveWindow();
        Assert.Equal([Links.Activities.Feed], State.tutorialsCompleted);
        Assert.False(Core.Get<DataManager>().GetBool(DataKeys.WindowShown(seen)));
    }

    [Fact]
    public void TheBuildPageListsTheManifestInItsOrderAndClearsItsLinesWhenLeft()
    {
        // No stream gives null and not an empty list.
        Assert.Null(BuildPage.ReadManifest(null));
        // The keys are out of alphabetical order to show that the order of the file is kept. A
        // null value becomes an empty text and the number 3 the text "3".
        using var manifest = new MemoryStream(Encoding.UTF8.GetBytes("""{ "b": "two", "a": null, "c": 3 }"""));
        Assert.Equal([("b", "two"), ("a", ""), ("c", "3")], BuildPage.ReadManifest(manifest));

        Open("Build");
        var page = (BuildPage)DebugMenuPage.CurrentOpenPage!;
        Assert.Contains(page.lineParent.Children, line => line.GameObject.Get<Label>().Text == $"version: {HoofwickGame.Version}");
        Player.Click("DebugMenu/Notifications");
        Sandbox.RunFrames();
        // The lines go when the page is left, so opening it again does not list them twice.
        Assert.Empty(page.lineParent.Children);
    }

    [Fact]
    public void TheNotificationsPageSendsAReminderSoonAndCancelsThemAll()
    {
        Open("Notifications");
        var reminders = Core.Get<NotificationsManager>();
        // Taken before the click, which itself uses up some time; the range below therefore starts
        // at the full delay and allows 0.2 seconds more.
        var sent = Core.Get<TimeManager>().Now;
        Player.Click("DebugMenu/debug_notify_soon");
        // Single also fails if the click scheduled the reminder twice.
        var soon = reminders.Scheduled.Single(reminder => reminder.Title == Links.Notifications.BagOfCoins.Require().Header);
        Assert.InRange(soon.DeliveryTime - sent, NotificationPage.Delay, NotificationPage.Delay + TimeSpan.FromSeconds(0.2));

        Player.Click("DebugMenu/debug_cancel_notifications");
        Assert.Empty(reminders.Scheduled);
        Assert.True(Sight.Reads(Texts.Get("debug_nothing_scheduled")));
    }

    /// <summary>
    /// Groups run from 0, the control group, up to the number of groups. With two, a step up from 2
    /// goes to 0 and a step down from 0 goes to 2, while 1 simply becomes 2. With no groups there
    /// is only 0, and a step stays there.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true, 0)]
    [InlineData(0, 2, false, 2)]
    [InlineData(1, 2, true, 2)]
    [InlineData(0, 0, true, 0)]
    public void TheAbGroupGoesRoundFromTheLastGroupToTheControlGroup(int group, int groups, bool add, int expected)
    {
        var test = State.basicUserData.abTestModel;
        (test.abTestGroup, test.numberOfGroups, test.abTestSession) = (group, groups, "spring");
        Open("AB Group");
        Assert.True(Sight.Reads($"{AbGroupPage.GroupCountCaption}{groups}") && Sight.Reads($"{AbGroupPage.SessionCaption}spring"));

        ((AbGroupPage)DebugMenuPage.CurrentOpenPage!).ChangeABGroup(add);
        Assert.Equal(expected, test.abTestGroup);
        Assert.True(Sight.Reads($"{expected}"));
    }

    [Fact]
    public void TheTimePageMovesTheClockAndBringsTheDayAgain()
    {
        Open("Time Management");
        var clock = Core.Get<TimeManager>();
        var days = 0;
        clock.OnDateChange += () => days++;
        var page = (TimePage)DebugMenuPage.CurrentOpenPage!;
        (page.hoursField.Text, page.minutesField.Text) = ("2", "30");
        Player.Click("DebugMenu/debug_set_offset");
        Player.Click("DebugMenu/debug_add_hour");
        // The offset of 2:30 is set first and the hour is added to it, which makes 3:30.
        Assert.Equal(new TimeSpan(3, 30, 0), clock.TimeOffset);
        // The label is written by the page as frames pass, so it needs one before it can match the
        // clock.
        Player.WaitFrames();
        Assert.Equal(Texts.Get("debug_local_time").Replace("{0}", clock.Now.ToString("G", System.Globalization.CultureInfo.InvariantCulture)), page.localTimeText.Text);

        Player.Click("DebugMenu/debug_day_back");
        Player.Click("DebugMenu/debug_check_date");
        // Going back a day and then checking the date must raise the change of day. Afterwards the
        // offset is zero again and the field shows it.
        Sandbox.RunUntil(() => days == 1);
        Player.WaitFrames();
        Assert.Equal((TimeSpan.Zero, "0"), (clock.TimeOffset, page.hoursField.Text));
        Player.Click("DebugMenu/debug_new_tasks");
        Assert.True(Sandbox.Log.Contains("resetting daily tasks"));
    }

    [Fact]
    public void TheCompetitionPageEndsAShowAndItsRestAtOnce()
    {
        var show = Core.Get<CompetitionsManager>().Competitions[0];
        // The show has to be running before the page can finish it.
        show.BeginCompetition(Core.Get<HorseManager>().ActiveHorse!);
        Open("Competition");
        Player.Click("DebugMenu/debug_finish_show");
        Player.WaitFrames();
        Assert.Equal(CompetitionState.Finished, show.GetCompetitionState());

        // Finishing starts the rest that the next button ends; only after that is the show
        // available again.
        show.FinishCompetition();
        Player.WaitFrames();
        Player.Click("DebugMenu/debug_end_rest");
        Player.Wait(0.2f);
        Assert.Equal(CompetitionState.Available, show.GetCompetitionState());
    }

    [Fact]
    public void TheEasterPageFindsTheEggThatWaits()
    {
        Open("Easter");
        var hunt = Scenes.Find<EasterActivityController>()!;
        // Kept from before the click, so the check below can tell that another egg has taken its
        // place.
        var egg = hunt.ActiveEgg;
        Player.Click("DebugMenu/debug_find_egg");
        Player.WaitFrames();
        Assert.Equal(1, State.basicUserData.temporaryActivitiesModel.easter2019LatestEggFoundIndex);
        Assert.NotSame(egg, hunt.ActiveEgg);
        Assert.True(Sight.Reads(DebugWords.Say("debug_egg_hunt_found", 0, 7, 1, 5)));
    }

    [Fact]
    public void ClearingTheUserDataStartsAfreshOnTheTitleScreen()
    {
        // A horse's pose is kept in the preferences and not in the saved state, so one is stored
        // here to see that clearing covers both.
        Preferences.Set(HorsePose.Key(Core.Get<HorseManager>().ActiveHorse!.Id, ".pos.x"), 3f);
        Player.PressKey(Key.F1);
        Player.Click("debug_clear_user_data");
        Sandbox.RunUntil(() => Core.Get<ActivityManager>() is { InTransition: false, CurrentActivity: SplashActivity });

        Assert.Empty(State.horses);
        Assert.False(Preferences.Has(HorsePose.Key(1, ".pos.x")));
        Assert.Null(Scenes.Find<DebugMenu>());
        // Checked again after a restart, since emptying only the state in memory would let the
        // horses come back from the save.
        Run.Restart();
        Assert.Empty(State.horses);
    }

    /// <summary>Opens the menu at a page, through the groups of toggles.</summary>
    private void Open(string title)
    {
        // The key is pressed only when the menu is closed, so a test may go from one page to
        // another with it open.
        if (!Debug.IsMenuOpen)
            Player.PressKey(Key.F1);
        Player.WaitFrames(2);
        // Takes at most one step per group, so an unknown title ends the loop and fails at the
        // click below instead of running on. Competition, the eighth page, needs one step from the
        // first group.
        for (var group = 0; group < Menu.SelectionPageCount && !Sight.CanReach($"DebugMenu/{title}"); group++)
        {
            Menu.NextPageSelection(1);
            Player.WaitFrames();
        }

        Player.Click($"DebugMenu/{title}");
    }
}
