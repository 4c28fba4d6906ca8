/*
 * Plays the game through one GameRun on the player's sandbox, by clicks and drags on controls
 * found by name. Creation yields a name, and a restart then proves that the save holds exactly
 * that foal, before onboarding and a walk. The helpers rely on the window that the step before
 * left open, so their order matters. Check states what must hold, while Look marks the moments to
 * show.
 */
using System.Globalization;
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.Horses;

/// <summary>
/// From an empty data folder through creation and naming to the paddock, and a restart. Then, once Kessa has shown the player
/// round, a walk on command; in pictures also a new foal after a release, in German and in Russian.
/// </summary>
public sealed class HorsesTour : Tour
{
    /// <summary>
    /// Long enough for movements to end before a look; the shorter waits below are meant to fall in
    /// the middle of one.
    /// </summary>
    private const float Settling = 1.2f;

    public override string Name => "horses";

    public override void Play(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        run.Start();
        var creation = player.BeginCreation();
        player.Look("welcome", after: Settling);
        player.Click("welcome_start");
        ChooseBreedAndCoat(player, creation);
        var name = ChooseName(player);

        player.WaitForActivity<PaddockActivity>();
        player.Look("in the paddock", after: Settling);

        run.Restart();
        player.ReturnToThePaddock();
        // The list pattern demands exactly one horse. Variation 0 and the Haflinger are what
        // ChooseBreedAndCoat ended on.
        player.Check(run.State.horses is [{ variationIndex: 0 } kept] && kept.FullName == name
            && kept.horseAsset == Links.Breeds.Haflinger);
        player.Look("there again at the next start", after: Settling);

        // Kessa shows the new player round, and then the foal is theirs to walk.
        player.PlayTheOnboarding();
        WalkOnCommand(player, Core.Get<HorseManager>().ActiveHorse!);

        // Each pass releases the foal that stands there and leaves a new one, so the second
        // language finds a horse to give away as well.
        if (player.TakesPictures)
            Array.ForEach(["de", "ru"], language => LookAtASecondFoal(player, run, language));
    }

    /// <summary>On a device in another language, gives the horse away, which makes room for a new foal.</summary>
    private static void LookAtASecondFoal(SimulatedPlayer player, GameRun run, string language)
    {
        run.Restart(language: CultureInfo.GetCultureInfo(language));
        player.ReturnToThePaddock();
        player.Click("Main HUD/Name");
        player.Click("Release");
        player.Click("release_confirm");
        player.WaitForActivity<CreationActivity>();
        player.Click("Next breed");
        player.Look($"a second foal, {language}", after: Settling);
        player.Click("CreationHUD/continue");
        player.Click("Dice");
        player.Look($"its name, {language}", after: Settling);
        player.Click("name_confirm");
        player.WaitForActivity<PaddockActivity>();
    }

    private static void ChooseBreedAndCoat(SimulatedPlayer player, CreationActivity creation)
    {
        player.Look("a limited coat", after: Settling);
        // Before the first foal there must be no way out of creation.
        player.Check(Sight.Reads(Texts.Get("creation_days")) && !Sight.CanReach("Exit"));

        player.Click("Previous breed");
        player.Wait(0.25f);
        player.Look("the burst");
        player.Click("Previous breed");
        player.Look("ponies", after: Settling);
        player.Click("Previous breed");
        player.Look("the tallest breed", after: Settling);
        player.Click("Info");
        player.Look("about the breed", after: Settling);
        player.Click("ok");

        // With the three steps above, these make five back from the first breed, which lands on
        // the Haflinger that Play checks for.
        player.Click("Previous breed");
        player.Click("Previous breed");
        player.Wait(Settling);
        player.Click("Coat 0");
        // Must end while the coat is still changing, or the check on both the foal and the adult
        // fails.
        player.Wait(0.45f);
        player.Check(creation.Horse.View.IsSwitchingCoat && creation.AdultHorse.View.IsSwitchingCoat);
        player.Look("the coat dissolves");
    }

    private static string ChooseName(SimulatedPlayer player)
    {
        player.Click("CreationHUD/continue");
        player.Drag("First name", new(0, 90));
        // The wheel of the mouse turns what lies under the pointer, so it is moved there first.
        player.PointAt("Last name");
        player.Scroll(-3);
        player.Look("two wheels", after: Settling);
        player.Click("Dice");
        player.Look("the dice has rolled", after: Settling);

        // Read before confirming, while the wheels are still there. The parts are joined with
        // nothing between, and Play compares the result with FullName exactly.
        var name = string.Concat(Scenes.FindAll<NameWheel>().Select(wheel => wheel.Selected));
        player.Click("name_confirm");
        return name;
    }

    private static void WalkOnCommand(SimulatedPlayer player, Horse foal)
    {
        // The goal lies 2.5 to the viewer's right. Arrival counts within 1, so the foal has to
        // cover about 1.5 at least.
        var goal = foal.Transform.Position + Sight.Viewer!.Transform.Right * 2.5f;
        player.Click(Sight.PixelOf(goal));
        player.Wait(0.7f);
        player.Look("on its way");
        player.WaitUntil(() => Vector3.Distance(foal.Transform.Position, goal) < 1);
        // The click must have reached the ground and opened no window.
        player.Check(Core.Get<WindowManager>().WindowCount == 0);
    }
}
