/*
 * Lists samples of the main HUD, the profile and the release windows, each built from a link and
 * adjusted in a with expression. Prepare takes a game run and gives it a save with a horse, and
 * Then takes a simulated player on from the opened screen. Window parameters come from lambdas, so
 * the active horse is looked up when they are called and not when the list is built.
 */
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.Screens;

/// <summary>The main HUD, the profile and the windows that they lead to.</summary>
public sealed class HomeSamples : ScreenSamples
{
    private static Horse Active => Core.Get<HorseManager>().ActiveHorse!;

    protected override IEnumerable<ScreenSample> Samples() =>
    [
        ScreenSample.OfActivity(Links.Activities.Paddock) with
        {
            Name = "Home, every button",
            Prepare = OwnAHorse,
            Then = ShowEveryButton,
            LaidOver = ["Pull-down menu"],
        },
        Profile("Home, profile"),
        Profile("Home, rewards") with { Then = player => player.Click("ProfileWindow/Rewards") },
        ScreenSample.OfWindow(Links.Windows.Profile) with { Name = "Home, profile without a horse" },
        ScreenSample.OfWindow(Links.Windows.RemoveHorse, () => new RemoveHorse.Parameters { horse = Active }) with
        {
            Name = "Home, release",
            Prepare = OwnAHorse,
        },
        ScreenSample.OfWindow(Links.Windows.DeleteWarning, () => new DeleteWarningWindow.Parameters { horse = Active }) with
        {
            Name = "Home, release of a rare coat",
            Prepare = OwnAHorse,
        },
    ];

    private static ScreenSample Profile(string name) =>
        ScreenSample.OfWindow(Links.Windows.Profile) with { Name = name, Prepare = OwnAHorse };

    private static void OwnAHorse(GameRun run)
    {
        new PreparedSave(new PreparedHorse("Thunder", "whisper", Level: 13) { Breed = Links.Breeds.Arabian, Mood = 0.95f }).Apply();
        // The save has to be applied first, since the restart is what brings the game up with this
        // horse.
        run.Restart();
    }

    private static void ShowEveryButton(SimulatedPlayer player)
    {
        var hud = Core.Get<HUDManager>().ActivityHud!.GameObject;
        // Inactive objects are searched too, or the hidden buttons, which this sample is meant to
        // show, would be missed.
        foreach (var button in hud.FindAllInChildren<HomeButton>(includeInactive: true))
            button.GameObject.SetActive(true);
        hud.FindInChildren<PullDownMenu>()!.Open();
    }
}
