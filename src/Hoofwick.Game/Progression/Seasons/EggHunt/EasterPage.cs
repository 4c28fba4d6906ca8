/*
 * Reads the hunt's state from two places: the controller found in the loaded scenes, and the saved
 * counts in the user's record. Setup looks both up and Show writes them out, or shows only a note
 * when there is no controller. The button breaks the egg through the controller itself, so the
 * count, the keepsake and the save follow as in play.
 */
using System.Globalization;

namespace Hoofwick.Game.Progression;

/// <summary>The debug menu's page of the spring egg hunt: when it starts, how far it has come, and a finder for the waiting egg.</summary>
public sealed class EasterPage : DebugMenuPage
{
    public Label date = null!;
    public Label eggsFinished = null!;
    public GameObject findButton = null!;
    public GameObject elsewhereNote = null!;

    private EasterActivityController? easterController;
    private TemporaryActivitiesModel? activitiesModel;

    public override int Priority => 100;
    public override string Title => "Easter";
    public override Sprite? Icon => Hoofwick.Art.World.EasterEggs.Picture;

    public static GameObject Template()
    {
        var page = new EasterPage();
        return DebugWords.Page(
            page,
            DebugWords.Readout(out page.date),
            DebugWords.Readout(out page.eggsFinished),
            DebugWords.Action("debug_find_egg", page.FindEgg).Keep(out page.findButton),
            Note("debug_egg_hunt_elsewhere").Keep(out page.elsewhereNote));
    }

    public override void Setup()
    {
        // The controller takes its record from the same property, so Show reads the counts that a
        // found egg has just changed.
        activitiesModel = Core.Get<UserManager>().UserModel.basicUserData.temporaryActivitiesModel;
        easterController = Scenes.FindAll<EasterActivityController>()
            .FirstOrDefault(controller => controller.Name == EasterActivityController.ObjectName);
        Show();
    }

    /// <summary>Breaks the egg that waits in the paddock, as a tap on it would.</summary>
    public void FindEgg()
    {
        // The controller lays the next egg within this call, so repeated presses walk through the
        // hunt; without a waiting egg nothing happens.
        easterController?.EggClicked();
        Show();
    }

    /// <summary>
    /// Eggs also come and go by taps in the paddock, so the button is kept in step with them.
    /// </summary>
    protected override void Step() => findButton.SetActive(easterController?.ActiveEgg is not null);

    private void Show()
    {
        var hunt = easterController;
        elsewhereNote.SetActive(hunt is null);
        date.GameObject.SetActive(hunt is not null);
        eggsFinished.GameObject.SetActive(hunt is not null);
        findButton.SetActive(hunt?.ActiveEgg is not null);
        if (hunt is null || activitiesModel is null)
            return;

        date.Text = DebugWords.Say("debug_egg_hunt_start", hunt.StartDate.ToString("d", CultureInfo.InvariantCulture));
        // With 5 eggs to a keepsake, 12 found eggs read as 2 of 7 keepsakes and 2 of 5 eggs.
        eggsFinished.Text = DebugWords.Say(
            "debug_egg_hunt_found",
            activitiesModel.easter2019RewardsFinished,
            hunt.numberOfRewards,
            activitiesModel.easter2019LatestEggFoundIndex,
            hunt.eggsPerReward);
    }
}
