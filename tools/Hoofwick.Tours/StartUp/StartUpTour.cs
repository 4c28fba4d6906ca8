/*
 * Plays the start of the game again and again in one sandbox, from a first launch to damaged
 * content. A nested story holds the player and the run, and its chapters go in a fixed order
 * because each builds on the state before it: the sound muted and the terms accepted at first are
 * looked for on the second start. Troubles are staged by setting conditions on the backend, the
 * content source or the sandbox, mostly followed by a relaunch, and then a look at the screen that
 * should come up.
 */
using System.Globalization;
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Content;
using Hoofwick.Game.Online;
using Hoofwick.Game.UI;
using Hoofwick.Services.Backend;
using Hoofwick.Tours.Screens;
using static Hoofwick.Tours.ContentStaging;

namespace Hoofwick.Tours;

/// <summary>A first start, a second start, and everything that can come between a start and the game.</summary>
public sealed class StartUpTour : Tour
{
    public override string Name => "start-up";

    public override void Play(SimulatedPlayer player)
    {
        var story = new Story(player, new(player.Sandbox));
        story.FirstStart();
        story.SecondStart();
        story.Updates();
        story.BackendTroubles();
        story.LoadingScreen();
        story.DamagedContent();
    }

    private sealed class Story(SimulatedPlayer player, GameRun run)
    {
        private const float Settling = 0.9f;
        private const string English = "en-GB";
        private const string German = "de-DE";
        private const string Russian = "ru-RU";

        /// <summary>
        /// The start is stopped at one stage after another by backend calls that hang, so that each
        /// stage stays in view long enough to be checked. Holding the background work keeps the
        /// cover up; it goes once the hold is released.
        /// </summary>
        public void FirstStart()
        {
            run.Backend.Hanging.Add(BackendOperation.Login);
            player.Sandbox.Background.Hold = true;
            run.Launch();
            Look("the cover", nameof(SplashHUD));
            player.Sandbox.Background.Hold = false;
            player.WaitUntil(() => Sight.Find("Cover") is []);
            player.Check(Sight.Reads(Texts.Get("splash_logging_in")) && Sight.Reads("v. 3.0.0"));
            player.Look("logging in");

            // The catalogue call must hang before the login is let go. The other way round, the
            // start could run past the updating stage before anybody has seen it.
            run.Backend.Hanging.Add(BackendOperation.GetCatalogItems);
            run.Backend.Hanging.Remove(BackendOperation.Login);
            var updating = Texts.Get("splash_updating_assets");
            player.WaitUntil(() => Sight.Reads(updating));
            Look("updating assets", nameof(SplashHUD));
            player.Check(Sight.Reads(updating) && !run.IsLoaded);

            run.Backend.Hanging.Clear();
            run.WaitUntilLoaded();
            Look("the title screen", nameof(SplashHUD));
            // One click takes the volume from 1 to 0 and swaps the icon. The sound is then left
            // off on purpose, for the second start checks that it still is.
            var (hud, sound) = (Scenes.Find<SplashHUD>()!, Core.Get<SoundManager>());
            player.Check(sound.MasterVolume == 1 && hud.soundIcon.Sprite == hud.soundEnabledSprite);
            player.Click("Sound");
            player.Check(sound.MasterVolume == 0 && hud.soundIcon.Sprite == hud.soundDisabledSprite);
            ReadPrivacy();

            player.Click("splash_play");
            Look("the terms", nameof(TermsWindow));
            player.Click("terms_link");
            Look("the whole terms", nameof(WebViewWindow));
            player.Click("WebViewWindow/Close");
            player.Click("terms_agree");
            player.Check(run.State.boolIntStringUserData.termsVersion is not null);
        }

        public void SecondStart()
        {
            // The news wait until the player has been shown round, which is not what this story is about.
            run.SkipOnboarding();
            // The preferences are wiped after the restart and before the launch. The sound must
            // still be off and the terms accepted later on, so neither may depend on the
            // preferences alone.
            Relaunch(English, Preferences.DeleteAll);
            Look("news", nameof(CMSNewsPopup));
            Relaunch(Russian);
            Look("more news, in Russian", nameof(CMSNewsPopup));
            player.Click("continue");
            run.WaitUntilLoaded();
            Look("a second start, with the sound still off", nameof(SplashHUD));
            player.Check(Scenes.Find<SplashHUD>() is { } hud && hud.soundIcon.Sprite == hud.soundDisabledSprite);
            ReadPrivacy();
            player.Click("splash_play");
            player.Check(Sight.Find(nameof(TermsWindow)) is []);
        }

        /// <summary>
        /// The title screen shows version 3.0.0, and the manifest is set against that: latest 3.1.0
        /// with 3.0.0 required only suggests an update, which can be skipped, while 4.0.0 required
        /// demands one.
        /// </summary>
        public void Updates()
        {
            var source = run.Options.ContentConditions;
            source.Files["spring"] = Bundle(News("Spring", "3.1.0", "\"showLink\": true"));
            source.Serve(Manifest(latest: "3.1.0", bundles: Entry("spring")));
            Relaunch(German);
            Look("an update is suggested", nameof(UpdateAppPopup));
            player.Click("update_button");
            Look("how to update", nameof(WebViewWindow));
            // Escape closes the page on how to update and uncovers the popup beneath, whose skip
            // button is clicked next.
            player.PressKey(Key.Escape);
            player.Click("update_skip");
            Look("news of a newer version", nameof(CMSNewsPopup));

            source.Serve(Manifest(latest: "4.0.0", required: "4.0.0"));
            Relaunch(Russian);
            Look("an update is required", nameof(UpdateAppPopup));

            // Serving bundles alone uses the manifest's default of 3.0.0 for both versions, which
            // takes back the required update of the step before.
            source.Serve(new UpdateBundleInfo { BundleName = "spring", RequiredAppVersion = "1.0", BuiltWithAppVersion = "2.0.0" });
            Relaunch(English);
            Look("content is missing", nameof(InternetRequiredPopup));

            source.Serve(Entry("spring", version: 2));
            Relaunch(German, () => player.Sandbox.Data.FreeBytesOverride = 0);
            Look("the disk is too full", nameof(SpaceRequiredPopup));
            player.Click("close_game");
            player.Check(player.Sandbox.Engine.IsQuitRequested && !run.IsLoaded);
            // The override outlives a restart of the game, so it has to be lifted here or the
            // download that follows would find the disk full too.
            player.Sandbox.Data.FreeBytesOverride = null;

            source.Serve(Entry("spring", version: 2), Entry("news"));
            Relaunch(English);
            player.WaitUntil(() => Sight.Reads("spring"));
            // The source hangs only once the splash names the bundle, so the picture shows the
            // download itself and not an earlier step.
            source.IsHanging = true;
            player.Wait(Settling);
            Look("a slow download", nameof(SplashHUD));
            source.IsHanging = false;
            // The manifest lies among these files as well, so later chapters start with neither
            // manifest nor bundles on the source.
            source.Files.Clear();
        }

        public void BackendTroubles()
        {
            player.Sandbox.Log.AllowError("The service is unavailable");
            player.Sandbox.Log.AllowError("Server time not in sync");
            Relaunch(English, () => run.Backend.Failing.Add(BackendOperation.Login));
            Look("no internet", nameof(PopupDialog));
            // No button is clicked after this: once the login works again, the start has to go on
            // without the player's help.
            run.Backend.Failing.Clear();
            run.WaitUntilLoaded();

            run.Backend.Failing.UnionWith([BackendOperation.GetTime, BackendOperation.Login]);
            player.LookAway(TimeSpan.FromMinutes(1));
            Look("reconnecting", nameof(NoInternetReconnectWindow));
            run.Backend.Failing.Clear();

            Relaunch(German, () => run.Backend.ClockSkew = TimeSpan.FromHours(3));
            Look("the clock is wrong", nameof(PopupDialog));
        }

        /// <summary>
        /// Core is launched directly with a few managers and a staged job, not through the run. The
        /// job ends only at a progress of 1, so at 0.6 the loading screen stays for as long as the
        /// story needs it.
        /// </summary>
        public void LoadingScreen()
        {
            Restart(English);
            var job = new StagedJob { JobDescription = "Fetching the horses", Progress = 0.6f };
            Core.Launch(new(), new AssetManager(), new LocalizationManager(), job, LoadingScreenController.Template());
            Look("the loading screen", "Loading screen");
            (job.IsError, job.ErrorDescription) = (true, "The download has stopped. Check the connection and try again.");
            Look("the loading screen, in trouble", "Loading screen");
            // The button runs the job's error action, which clears the error and raises the
            // retries from 0 to 1.
            player.Click("Error button");
            player.Check(job.Retries == 1);
        }

        /// <summary>
        /// Comes last because the changed content folder stays in the run's options, and any later
        /// launch would use it too.
        /// </summary>
        public void DamagedContent()
        {
            player.Sandbox.Log.AllowError("unable to load root bundle");
            run.Options = run.Options with { ContentFolder = player.Sandbox.Data.PathOf("content") };
            Relaunch(Russian);
            Look("the content is damaged", "Loading screen");
        }

        /// <summary>
        /// Needs the title screen in front. The link opens the terms in the same window, so it
        /// takes two steps back: one to the privacy page, one out of the window.
        /// </summary>
        private void ReadPrivacy()
        {
            player.Click("Privacy");
            Look("the privacy page", nameof(WebViewWindow));
            player.PointAt("WebViewWindow/List");
            player.Scroll(-20);
            Look("the end of the privacy page", nameof(WebViewWindow));
            player.Click("Link to terms");
            player.Click("WebViewWindow/Back");
            player.Click("WebViewWindow/Back");
            player.Check(Sight.Find(nameof(WebViewWindow)) is []);
        }

        private void Restart(string locale) =>
            player.Sandbox.Restart(host => host with { Locale = CultureInfo.GetCultureInfo(locale) });

        /// <summary>
        /// The extra action runs between the restart and the launch, so the new start meets the
        /// changed conditions from its first moment.
        /// </summary>
        private void Relaunch(string locale, Action? meanwhile = null)
        {
            Restart(locale);
            meanwhile?.Invoke();
            run.Launch();
        }

        /// <summary>
        /// Searches for the screen again after settling, so it must still be there by then. The
        /// picture is taken before the check, which means a screen with faults is pictured too.
        /// </summary>
        private void Look(string caption, string screen)
        {
            player.WaitUntil(() => Sight.Find(screen) is not [], seconds: 20, what: screen);
            player.Wait(Settling);
            var faults = Proofreader.FaultsOf(Sight.Find(screen)[0]).ToList();
            player.Look(caption);
            player.Check(faults is [], $"{caption} without faults, but: {string.Join("; ", faults)}");
        }
    }
}
