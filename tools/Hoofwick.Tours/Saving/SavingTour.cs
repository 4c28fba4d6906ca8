/*
 * Takes one game through a week's absence, a backend that stops answering, a disk that refuses
 * writes and the choice of a cloud save. Play runs these stages in order, so the two that cause
 * failures remove them again and wait until the game has recovered before the next stage starts.
 * Failures are put in through the backend's Failing set and the sandbox's BeforeStep hook, and
 * Look takes each picture only once its text can be read.
 */
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;
using Hoofwick.Services.Backend;

namespace Hoofwick.Tours;

/// <summary>What the player sees when saving goes wrong and comes right again, and on coming back after a week.</summary>
public sealed class SavingTour : Tour
{
    private const float Settling = 0.8f;
    private const int AwayForAMoment = 5;

    public override string Name => "saving";

    private static WindowManager Windows => Core.Get<WindowManager>();

    public override void Play(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        run.Start();

        // During the onboarding the back key asks to quit before anything else.
        run.SkipOnboarding();
        run.Restart(() => player.PassTime(TimeSpan.FromDays(7)));
        Look(player, "a reminder", "notification_inactivity_header");

        LoseTheBackend(player, run);
        FillTheDisk(player, run);
        ChooseASave(player);
    }

    private static void LoseTheBackend(SimulatedPlayer player, GameRun run)
    {
        player.Sandbox.Log.AllowError("The service is unavailable");
        // A notice may still be showing from the restart, and the stage has to start from a clear
        // screen.
        player.WaitUntil(() => Sight.Find(nameof(Notice)) is []);
        run.Backend.Failing.UnionWith([BackendOperation.GetTime, BackendOperation.Login]);
        player.LookAway(TimeSpan.FromMinutes(1));
        player.PressKey(Key.Escape);
        Look(player, "the connection is lost", "reconnect_connecting");

        run.Backend.Failing.Clear();
        // The connection alone is not enough: the reconnect window must be off the top too, or it
        // could take the next stage's clicks.
        player.WaitUntil(() => run.IsConnected && Windows.TopWindow is not NoInternetReconnectWindow);
    }

    private static void FillTheDisk(SimulatedPlayer player, GameRun run)
    {
        player.Sandbox.Log.AllowError("No space left on device");
        player.Sandbox.Log.AllowError("Data save failed");
        SaveWithNoRoomFor(name => name is LocalSave.FilePath or LocalSave.BackupPath);
        Look(player, "the save files do not fit", "disk_trouble_header");
        player.WaitUntil(() => Sight.Find(nameof(Notice)) is []);

        SaveWithNoRoomFor(_ => true);
        Look(player, "the disk is full", "reconnect_connecting");
        // Keeps the window itself, so that the check after a whole update interval shows that the
        // same instance stayed on top, rather than one closed and opened again.
        var window = Windows.TopWindow;
        player.Wait(BackendManager.UPDATE_INTERVAL);
        player.Check(Windows.TopWindow == window && Sight.Reads(Texts.Get("disk_trouble_body")));

        player.Sandbox.Data.BeforeStep = null;
        player.WaitUntil(() => run.IsConnected && Windows.TopWindow != window && Sight.Find(nameof(Notice)) is []);

        // The sound's switch is part of the save, which is written when the player turns to another program.
        void SaveWithNoRoomFor(Predicate<string> isRefused)
        {
            // Each call replaces the hook of the one before. Only the write step throws, so other
            // steps go through even for a refused name.
            player.Sandbox.Data.BeforeStep = (step, name) =>
            {
                if (step == FileStep.Write && isRefused(name))
                    throw new IOException("No space left on device");
            };
            player.Click("Sound");
            player.LookAway(TimeSpan.FromSeconds(AwayForAMoment));
        }
    }

    private static void ChooseASave(SimulatedPlayer player)
    {
        var isChosen = false;
        // The callback is what the stage tests: the click on "yes" has to reach it before isChosen
        // is checked.
        var parameters = new SelectCloudsaveConfirmationWindow.WindowParams { OnYes = () => isChosen = true };
        Windows.OpenWindow(Links.Windows.SelectCloudsaveConfirmation, parameters: parameters);
        var card = CloudsaveHorseProfile.Template().Pinned(Anchor.Left);
        var canvas = Ui.Canvas("Saves", CanvasOrder.Notices, card).Spawn();
        card.Get<CloudsaveHorseProfile>().UpdateStats("Haflinger", "Dusty Brightmane", horseLevel: 12, XPProgress: 0.6f);
        Look(player, "a save is chosen", "select_cloudsave_header");

        player.Click("yes");
        player.Check(isChosen);
        canvas.Destroy();
    }

    private static void Look(SimulatedPlayer player, string caption, string textKey)
    {
        var text = Texts.Get(textKey);
        player.WaitUntil(() => Sight.Reads(text));
        // The second check catches a text that came up and vanished again while the screen
        // settled.
        player.Wait(Settling);
        player.Check(Sight.Reads(text));
        player.Look(caption);
    }
}
