/*
 * Plays a first visit to the stable on one save, and checks after each step both what is seen and
 * what the user model records. The camera's place along the aisle is carried from step to step:
 * swipes are counted from where the last step left it, and the stall button clicked is that of the
 * stall it stands before. A step added, dropped or moved therefore shifts the stalls that later
 * steps reach. Swipes, purchases and section changes are done by the player extensions of
 * StableHands.
 */
using System.Globalization;
using Hoofwick.Art.World;
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// Into the stable from the paddock for the first time: the lesson on stalls, a second horse in the free stall, a stall bought in
/// the shop, a peek past the end of the aisle that leads to buying the next section, and a swipe into it. In pictures also in
/// German and in Russian.
/// </summary>
public sealed class StableTour : Tour
{
    public override string Name => "stable";

    /// <summary>
    /// Valid only while the stable is the current activity; in the shop or the creation screen the
    /// cast throws. It is looked up each time, because leaving and coming back may change the
    /// current activity.
    /// </summary>
    private static StableActivity Stable => (StableActivity)Core.Get<ActivityManager>().CurrentActivity!;
    private static OnlineUserModel State => Core.Get<UserManager>().UserModel;

    public override void Play(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        // The stable's lesson is taken off the completed list so that it appears on this visit;
        // the end of TakeTheLesson checks that it has been put back.
        run.StartWith(PreparedSave.WithHorse(level: 4) with
        {
            Coins = 4000,
            Then = () => State.tutorialsCompleted.Remove(Links.Activities.Stable),
        });
        player.ReturnToThePaddock();
        player.EnterTheStable();
        TakeTheLesson(player);
        AddASecondHorse(player);
        BuyAStall(player);
        BuyTheNextSection(player);

        // The languages come last, since their pictures need the second horse and the bought stall
        // that the steps above leave in the save.
        if (player.TakesPictures)
            Array.ForEach(["de", "ru"], language => LookInAnotherLanguage(player, run, language));
    }

    private static void TakeTheLesson(SimulatedPlayer player)
    {
        // Waits for the window to stop animating as well as to open, so that the first picture and
        // click meet it at rest.
        player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is BuyStallsTutorialWindow { Animating: false });
        player.Look("the first visit explains the stalls");
        player.Click("stall_tutorial_next");
        player.Wait(0.3f);
        player.Look("how to look along the aisle");
        player.Click("stall_tutorial_next");
        player.Wait(0.3f);
        player.Look("how stalls are opened");
        player.Click("stall_tutorial_next");
        player.Wait(1.6f);
        player.Check(Sight.Find("Swipe").Count == 1);
        player.Look("a hand shows the way to the free stall");

        player.SwipeAisle(1);
        // Stall indexes start at 0. The hand must still be there at index 1, as the free stall is
        // at index 2; the next swipe reaches it, which removes the hand and completes the lesson.
        player.Check(Sight.Find("Swipe").Count == 1 && Stable.CurrentSection.CurrentStallIndex == 1);
        player.Look("a stall to buy on the way");
        player.SwipeAisle(1);
        player.Check(Sight.Find("Swipe").Count == 0 && State.tutorialsCompleted.Contains(Links.Activities.Stable));
        player.Look("the free stall offers a horse");
    }

    private static void AddASecondHorse(SimulatedPlayer player)
    {
        player.ClickStallButton();
        player.WaitForActivity<CreationActivity>();
        player.Look("a new horse for the stall");
        player.Click("CreationHUD/continue");
        player.Click("name_confirm");
        player.WaitForActivity<StableActivity>();
        player.Wait(1);
        var newcomer = Core.Get<HorseManager>().ActiveHorse!;
        // Index 2 is the third stall, A3. The newcomer has also become the active horse, which
        // decides where the later visits to the stable begin.
        player.Check(State.horses.Count == 2 && newcomer.StallTag == Links.Stalls.A3 && Stable.CurrentSection.Stalls[2].Horse == newcomer);
        player.Check(Stable.CurrentSection.Stalls[2].namePlate!.Text == newcomer.FullName);
        player.Look("the new horse looks over its door, under its name");
    }

    private static void BuyAStall(SimulatedPlayer player)
    {
        // One stall back from A3 is A2, the stall whose product the check below looks for.
        player.SwipeAisle(-1);
        player.ClickStallButton();
        player.BuyTheStartingCard();
        player.Check(State.ownedNonConsumables.Contains("stall_a2"));
        player.Look("back in the stable, the bought stall waits for a horse");
    }

    private static void BuyTheNextSection(SimulatedPlayer player)
    {
        player.SwipeAisle(4);
        player.Look("the last stall opens with a login");
        player.PeekPastTheEnd(1);
        // The peek has already let go and settled by now, so the rays must stay lit after the
        // drag. One lit button is enough.
        player.Check(Scenes.FindAll<StableShopButton>().Any(button => button.rays.ActiveInHierarchy));
        player.Look("past the end, the stall shop lights up");
        player.Click("Stable shop");
        player.BuyTheStartingCard();
        player.Check(State.ownedNonConsumables.Contains("stall_b1"));
        player.Look("back at the active horse's stall");

        // The purchase returns the view to the active horse's stall, so the swipes to the last
        // stall are worked out from the current index. From index 2 with a last index of 5 that
        // makes 3 swipes, and at the last stall it makes none.
        player.SwipeAisle(StableLayout.StallCount - 1 - Stable.CurrentSection.SplineCameraController.CurrentSnapIndex);

        player.SwipeIntoTheNextSection(1);
        // Entering from the earlier section, the view arrives at the first stall of the new one.
        player.Check(Stable.CurrentSection == Stable.stableSections[1] && Stable.CurrentSection.CurrentStallIndex == 0);
        player.Look("through the hall into the next section");
        player.SwipeAisle(1);
        player.Look("its other stalls are for sale");
    }

    private static void LookInAnotherLanguage(SimulatedPlayer player, GameRun run, string language)
    {
        run.Restart(language: CultureInfo.GetCultureInfo(language));
        player.ReturnToThePaddock();
        player.EnterTheStable();
        // The view starts at the active horse's stall, index 2, so the horse is named there before
        // the camera moves. The swipes below then stop at index 1, 4 and 5.
        GiveTheLongestName(player, Core.Get<HorseManager>().ActiveHorse!);
        player.Look($"the longest name fits its plate, {language}");
        player.SwipeAisle(-1);
        player.Look($"a stall to fill, {language}");
        player.SwipeAisle(3);
        player.Look($"a stall to buy, {language}");
        player.SwipeAisle(1);
        player.Look($"a stall to open with a login, {language}");
    }

    // The longest halves of the language's names, which is as long as a name chosen in the game can be.
    private static void GiveTheLongestName(SimulatedPlayer player, Horse horse)
    {
        var names = Core.Get<HorseNameManager>();
        // Length counts characters, and of equally long halves MaxBy takes the first.
        horse.SetName(names.PrefixNames.MaxBy(name => name.Length)!, names.SuffixNames.MaxBy(name => name.Length)!);
        // Single throws unless exactly one stall of the current section holds the horse, so the
        // camera must be in that horse's section.
        var plate = Stable.CurrentSection.Stalls.Single(stall => stall.Horse == horse).namePlate!;
        player.Check(plate.Text == horse.FullName && !plate.label.Overflows);
    }
}
