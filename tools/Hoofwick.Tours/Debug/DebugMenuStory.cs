/*
 * Drives the debug menu by key and pointer, and checks each control against the game's managers or
 * the text on the screen. Play walks through the pages in the order of the menu's three groups of
 * toggles, so every step relies on the group that the step before left showing. Page opens and
 * verifies a page, and the method named for it then works its controls and mostly puts back what
 * would disturb later steps. ClearTheUserData is a separate entry, called last, since it wipes the
 * horses that the other steps need.
 */
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Content;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tours;

/// <summary>The debug menu page by page, each control that changes what the player sees, and the short cut through a task.</summary>
internal static class DebugMenuStory
{
    private const string Menu = "DebugMenu";

    private static DebugManager Debug => Core.Get<DebugManager>();
    private static Window? Top => Core.Get<WindowManager>().TopWindow;

    public static void Play(SimulatedPlayer player)
    {
        player.ReturnToThePaddock();
        player.Wait(1);
        player.Check(!Debug.IsMenuOpen);
        player.PressKey(Key.F1);
        player.Wait(0.5f);
        player.Check(Debug.IsMenuOpen && Sight.Reads("1/3"));
        player.Look("F1 opens the debug menu at its first page");

        General(player);
        Horses(player);
        Farming(player);
        Page(player, "Log", "the captured log, newest last");
        Tutorials(player);
        // The pages from Build to AB Group have their toggles in the second group, so the menu
        // must be turned on before they can be clicked.
        player.Click($"{Menu}/Next");
        player.Wait(0.3f);
        Page(player, "Build", "what the build was");
        Easter(player);
        Competition(player);
        Notifications(player);
        Page(player, "AB Group", "the player's A/B group");
        // Two steps back from the second group lead to the first and then round to the third, so
        // this also tests that Previous wraps at the start.
        player.Click($"{Menu}/Previous");
        player.Click($"{Menu}/Previous");
        player.Wait(0.3f);
        player.Check(Sight.Reads("3/3"));
        Time(player);

        player.PressKey(Key.F1);
        player.Wait(0.5f);
        player.Check(!Debug.IsMenuOpen);
        // The menu is closed by now, which leaves the paddock free for the pointer to begin a
        // quest.
        ShortCutThroughATask(player);
    }

    /// <summary>Clears the player's data from the menu, which starts the game afresh on the title screen.</summary>
    public static void ClearTheUserData(SimulatedPlayer player)
    {
        player.PressKey(Key.F1);
        player.Wait(0.5f);
        player.Look("the menu again, over the screenshot tool");
        TakeABatchWithTheInterface(player);
        player.Click("debug_clear_user_data");
        player.WaitForActivity<SplashActivity>();
        player.Wait(1.5f);
        // Both halves are needed: an empty list of horses shows that the data is gone, and a
        // closed menu that the game really began anew.
        player.Check(Core.Get<UserManager>().UserModel.horses is [] && !Debug.IsMenuOpen);
        player.Look("after clearing the user data the game starts afresh, with no horse");
    }

    // The menu's batch includes the interface, laid out anew for each size, while the menu itself stays out of the pictures.
    private static void TakeABatchWithTheInterface(SimulatedPlayer player)
    {
        var pictures = player.Sandbox.Pictures.Root;
        // The folder already holds the pictures of the screenshot tool's story, so the files there
        // are noted first and only the new ones count as the batch.
        var before = Directory.GetFiles(pictures).ToHashSet();
        player.Click($"{Menu}/debug_take_screenshots");
        player.Wait(1);
        var batch = Directory.GetFiles(pictures).Except(before).Order(StringComparer.Ordinal).ToList();
        player.Check(batch.Count == 3);
        foreach (var file in batch)
        {
            var picture = Picture.Decode(File.ReadAllBytes(file))!;
            // The decoded file itself is handed over as the picture to show, in place of a view of
            // the screen.
            player.Look($"with the interface, {picture.Width}x{picture.Height}", () => picture);
        }
    }

    /// <summary>
    /// Opens a page by the toggle that bears its title, which has to be in the group now showing,
    /// and compares the open page's title so that a missed click fails here and not in a later
    /// step.
    /// </summary>
    private static void Page(SimulatedPlayer player, string title, string caption)
    {
        player.Click($"{Menu}/{title}");
        player.Wait(0.4f);
        player.Check(DebugMenuPage.CurrentOpenPage?.Title == title);
        player.Look(caption);
    }

    private static void General(SimulatedPlayer player)
    {
        player.Click($"{Menu}/debug_show_interface");
        player.Wait(0.4f);
        player.Check(!Debug.IsUIVisible);
        player.Look("the interface is hidden behind the menu");
        // The second click brings the interface back, as the later steps have to see and press it.
        player.Click($"{Menu}/debug_show_interface");
        player.Click($"{Menu}/debug_show_frame_rate");
        player.Wait(0.5f);
        player.Check(Debug.IsFPSVisible && Sight.Reads("60"));

        player.Click($"{Menu}/Frame rate");
        // Two backspaces empty the field of its two digits; were one left, the typed 30 would join
        // it and the check for exactly 30 would fail.
        player.PressKey(Key.Backspace);
        player.PressKey(Key.Backspace);
        player.Type("30");
        player.Click($"{Menu}/debug_lock_frame_rate");
        player.Wait(0.3f);
        player.Check(App.TargetFrameRate == 30);
        player.Look("the frame rate shows at the bottom, and the window is asked for no more than 30 a second");
        player.PressKey(Key.F1);
        player.Wait(0.5f);
        player.Look("without the menu the frame rate stays in sight");
        player.PressKey(Key.F1);
        player.Wait(0.5f);
        // Both toggles are clicked a second time to undo them, and the default frame rate must
        // return, so the later steps run at the usual pace.
        player.Click($"{Menu}/debug_lock_frame_rate");
        player.Click($"{Menu}/debug_show_frame_rate");
        player.Check(App.TargetFrameRate == App.DefaultFrameRate);

        player.Click($"{Menu}/debug_count_frames");
        // The message sums up ten seconds, and the extra half second leaves time for it to reach
        // the log.
        player.Wait(10.5f);
        player.Check(player.Sandbox.Log.Entries.Any(entry => entry.Message.StartsWith("average frames over the last 10 seconds is ", StringComparison.Ordinal)));
    }

    private static void Horses(SimulatedPlayer player)
    {
        Page(player, "Horses", "the horses' page shows the active horse");
        // Single throws if there is no Dusty or more than one, so the prepared save must hold
        // exactly one horse of that name.
        var dusty = Core.Get<HorseManager>().GetUserHorses().Single(horse => horse.FirstName == "Dusty");
        player.Click($"{Menu}/Horse");
        player.Wait(0.4f);
        player.Click($"Dropdown list/{dusty.FullName}");
        player.Wait(0.3f);
        player.Check(((HorsesPage)DebugMenuPage.CurrentOpenPage!).SelectedHorse == dusty && Sight.Reads("Level 2"));
        player.Click($"{Menu}/debug_level_up");
        player.Wait(1.2f);
        // Dusty came in at level 2, so one level up must give exactly 3.
        player.Check(dusty.Level == 3 && Top is LevelUpWindow);
        player.Look("a level up from the menu opens the level-up window over it");
        CloseWindows(player);
        player.Click($"{Menu}/debug_make_tired");
        player.Wait(1.2f);
        player.Check(dusty.IsTired);
        CloseWindows(player);
        player.Click($"{Menu}/debug_reset_level");
        player.Wait(1.2f);
        player.Check(dusty.Level == 1);
        CloseWindows(player);
    }

    /// <summary>
    /// Closes whatever lies on top until nothing is left, since one change may open several windows
    /// in turn. The second after each Close lets the window go, and perhaps the next one appear,
    /// before Top is read again.
    /// </summary>
    private static void CloseWindows(SimulatedPlayer player)
    {
        while (Top is { } window)
        {
            window.Close();
            player.Wait(1);
        }
    }

    private static void Farming(SimulatedPlayer player)
    {
        Page(player, "Farming", "the farm's stores");
        // The starting count is kept because the checks are relative to it: the menu's button
        // makes it one more, and the window's button two more.
        var fruit = Core.Get<RewardManager>().OwnedStarFruit;
        player.Click($"{Menu}/debug_add_crops");
        player.Click($"{Menu}/debug_add_star_fruit");
        player.Check(Core.Get<RewardManager>().OwnedStarFruit == fruit + 1 && Core.Get<UserManager>().UserModel.Inventory.OwnedCrops[CropType.Carrot] >= 10);
        player.Click($"{Menu}/debug_star_fruit_window");
        // The window must have stopped moving before its button is pressed, or the click could
        // miss it.
        player.WaitUntil(() => Top is { Animating: false } && Top.GameObject.Find<AdPopup>() is not null);
        player.Look("the star fruit's window, which only the menu opens");
        player.Click("star_fruit_take");
        player.Wait(0.8f);
        player.Check(Core.Get<RewardManager>().OwnedStarFruit == fruit + 2);
        player.Look("its button gives a star fruit at once");
        Top!.Close();
        player.Wait(1);
        // The stores' line ends on the star fruit, in the words of the player's language.
        var stores = Core.Get<LocalizationManager>().Get("debug_farm_stores");
        // Cuts out the words between the third and fourth placeholders, the 3 being the length of
        // "{2}". If the text were "Corn {2}, star fruit {3}", the lead would be ", star fruit ",
        // and with 4 fruit at first the screen must read ", star fruit 6".
        var lead = stores[(stores.IndexOf("{2}", StringComparison.Ordinal) + 3)..stores.IndexOf("{3}", StringComparison.Ordinal)];
        player.Check(Sight.Reads($"{lead}{fruit + 2}"));
    }

    private static void Tutorials(SimulatedPlayer player)
    {
        Page(player, "Tutorials", "the tutorials and windows that have been shown once");
        // One removal must lower the count by exactly one, so the save has to hold at least one
        // completed tutorial.
        var done = Core.Get<UserManager>().UserModel.tutorialsCompleted.Count;
        player.Click($"{Menu}/TutorialContent/Remove");
        player.Wait(0.3f);
        player.Check(Core.Get<UserManager>().UserModel.tutorialsCompleted.Count == done - 1);
    }

    private static void Notifications(SimulatedPlayer player)
    {
        Page(player, "Notifications", "the reminders that are scheduled");
        player.Click($"{Menu}/debug_notify_soon");
        player.Wait(0.3f);
        player.Look("a reminder sent for ten seconds from now joins the list");
        // The reminder is due ten seconds after the click, and the eleventh second gives the
        // notice time to appear.
        player.Wait(11);
        player.Check(Sight.Reads(Links.Notifications.BagOfCoins.Require().Header));
        player.Look("when its time comes, the reminder shows as a notice");
    }

    private static void Competition(SimulatedPlayer player)
    {
        var show = Core.Get<CompetitionsManager>().Competitions[0];
        // The show is begun in code before the page is opened, so that the page has a horse away
        // to display and a show to finish.
        show.BeginCompetition(Core.Get<HorseManager>().GetUserHorses().First(horse => horse.FirstName == "Honey"));
        Page(player, "Competition", "the beauty show, with a horse away at it");
        player.Click($"{Menu}/debug_finish_show");
        player.Wait(0.3f);
        player.Check(show.GetCompetitionState() == CompetitionState.Finished);
        player.Look("finished at once: its result can be claimed");
        // The result is taken in code between the two menu buttons, because only a show that is
        // over and done with has a rest to end.
        show.FinishCompetition();
        player.Click($"{Menu}/debug_end_rest");
        player.Wait(0.5f);
        player.Check(show.GetCompetitionState() == CompetitionState.Available);
        // Every horse is marked as back, so that none is missing from the paddock when the short
        // cut's quest begins.
        Core.Get<HorseManager>().GetUserHorses().ToList().ForEach(horse => horse.IsInCompetition = false);
    }

    private static void Easter(SimulatedPlayer player)
    {
        Page(player, "Easter", "the egg hunt, with its egg waiting");
        var hunt = Core.Get<UserManager>().UserModel.basicUserData.temporaryActivitiesModel;
        player.Click($"{Menu}/debug_find_egg");
        player.Wait(0.4f);
        player.Check(hunt.easter2019LatestEggFoundIndex == 1);
        // The menu covers the scene, so it is closed for the picture of the egg and then opened
        // again.
        player.PressKey(Key.F1);
        player.Wait(0.5f);
        player.Look("the egg that the menu found has broken, and the counter comes down");
        player.PressKey(Key.F1);
        player.Wait(0.5f);

        // A menu opened anew shows the page chosen last, but the first group of toggles.
        player.Check(DebugMenuPage.CurrentOpenPage is EasterPage && Sight.Reads("1/3"));
        // Reopening fell back to the first group, so this returns to the second, where the
        // Competition step expects its toggle.
        player.Click($"{Menu}/Next");
        player.Wait(0.3f);
    }

    private static void Time(SimulatedPlayer player)
    {
        Page(player, "Time Management", "the game clock");
        var clock = Core.Get<TimeManager>();
        // Taken before the clock is touched, because the date check must bring back this very date
        // and an offset of zero after the hour forward and the day back.
        var confirmed = clock.LastConfirmedDate;
        player.Click($"{Menu}/debug_add_hour");
        player.Wait(0.3f);
        player.Check(clock.TimeOffset == TimeSpan.FromHours(1));
        player.Look("an hour later by the game's clock");
        player.Click($"{Menu}/debug_day_back");
        player.Click($"{Menu}/debug_check_date");
        player.Wait(1);
        player.Check(clock.LastConfirmedDate == confirmed && clock.TimeOffset == TimeSpan.Zero);
        player.Click($"{Menu}/debug_new_tasks");
        player.Wait(0.3f);
        player.Look("the date came anew after going one day back");
    }

    private static void ShortCutThroughATask(SimulatedPlayer player)
    {
        player.BeginQuest<GroomActivity>("Groom");
        player.Wait(1);
        player.Check(Sight.CanReach("Cheat"));
        player.Look("a care task shows the developer's short cut");
        // The button finishes the grooming without a stroke of the brush, yet the result is still
        // collected as after a task played through.
        player.Click("Cheat");
        player.CollectResult();
        player.WaitForActivity<PaddockActivity>();
        player.Look("the short cut finished the task");
    }
}
