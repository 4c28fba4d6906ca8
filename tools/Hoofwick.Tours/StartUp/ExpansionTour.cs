using Hoofwick.Game;
using Hoofwick.Game.Content;
using Hoofwick.Game.Content.ObbDownloader;
using Hoofwick.Game.UI;
using Hoofwick.Services.Content;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tours;

/// <summary>
/// A first start on a computer where the game's content comes as an expansion file beside it: the file is downloaded behind
/// the loading screen, the connection drops and the player tries again, Wi-Fi goes and the player allows mobile data, the
/// disk fills up and is cleared; then the download is complete and the game starts. The next start finds the file.
/// </summary>
public sealed class ExpansionTour : Tour
{
    private const string Screen = "Loading screen";
    private const string Button = "Error button";
    private const float Settling = 0.9f;

    public override string Name => "expansion";

    private static ExpansionFileManager.DownloadJob Job => Core.Get<ExpansionFileManager>().downloadJob!;

    public override void Play(SimulatedPlayer player)
    {
        var source = new ExpansionConditions { BytesPerSecond = 96 << 10 };
        var run = new GameRun(player.Sandbox, new() { ChecksExpansionFiles = true, ExpansionConditions = source });
        run.Launch();

        player.WaitUntil(() => Job.Progress >= 0.3f, what: "a third of the file");
        source.IsHanging = true;
        Look(player, "the rest of the game is fetched behind the loading screen", "apkx_loading_description");

        (source.IsHanging, source.IsOffline) = (false, true);
        Look(player, "the connection is lost: try again", "apkx_connection_failed", "loading_retry");
        source.IsOffline = false;
        player.Click(Button);
        player.WaitUntil(() => !Job.IsError && Job.Progress >= 0.55f, what: "the download going on");

        source.OnlyMobileData = true;
        Look(player, "no Wi-Fi: may the rest come over mobile data?", "apkx_query_cellular_download", "ok");
        player.Click(Button);
        player.WaitUntil(() => !Job.IsError && Job.Progress >= 0.8f, what: "the download going on over mobile data");

        source.IsStorageFull = true;
        Look(player, "the disk is full: make room and try again", "apkx_storage_full_error", "loading_retry");
        source.IsStorageFull = false;
        player.Click(Button);

        run.WaitUntilLoaded();
        player.WaitUntil(() => Sight.Find(nameof(SplashHUD)) is not [], what: "the title screen");
        player.Wait(Settling);
        player.Look("the download is complete and the game has started");
        player.Check(DownloadManager.HasExpansionFile(true) && DownloadManager.DownloadState == DownloadState.Completed);

        run.Restart();
        player.Check(Core.Get<ExpansionFileManager>().downloadJob is null, "the next start finds the file and goes straight on");
    }

    private static void Look(SimulatedPlayer player, string caption, [TextKey] string text, [TextKey] string? button = null)
    {
        var texts = Core.Get<LocalizationManager>();
        player.WaitUntil(() => Sight.Reads(texts.GetPreAssetLoadLocalization(text)), what: text);
        if (button is not null)
            player.WaitUntil(() => Sight.Reads(texts.GetPreAssetLoadLocalization(button)) && Sight.CanReach(Button), what: button);
        player.Wait(Settling);
        var faults = Proofreader.FaultsOf(Sight.Find(Screen)[0]).ToList();
        player.Look(caption);
        player.Check(faults is [], $"{caption} without faults, but: {string.Join("; ", faults)}");
    }
}
