using Hoofwick.Game;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.Screens;

/// <summary>
/// Opens every window and HUD at the sizes of window that players have, and once more after the window has been resized
/// under it, in every language, and proofreads each. Without pictures it takes a share: each screen in one language, at the
/// narrowest and the widest size.
/// </summary>
public sealed class SweepTour : Tour
{
    private const float ResizeSettlingSeconds = 1;

    private static readonly Vector2 Narrowest = new(1024, 768);
    private static readonly Vector2 Widest = new(2560, 1080);

    /// <summary>The widest comes last, since the live resize goes from it to the narrowest, the hardest change there is.</summary>
    private static readonly Vector2[] Sizes = [new(1280, 720), new(1920, 1080), Narrowest, Widest];

    private static readonly string[] PicturedLanguages = ["en", "de", "ru"];

    /// <summary>Narrows the languages to those listed, separated by commas, while the pictures of a few are being looked at.</summary>
    private static readonly string[] OnlyLanguages =
        Environment.GetEnvironmentVariable("SWEEP_LANGUAGES")?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];

    public override string Name => "sweep";

    public override void Play(SimulatedPlayer player)
    {
        var faults = ScreenSamples.All.SelectMany((sample, i) => Sweep(player, sample, i)).ToList();
        player.Check(faults is [], $"a clean sweep, not:\n{string.Join('\n', faults)}");
    }

    /// <summary>Sweeps one sample in a game of its own, and leaves the engine empty and the window as it was.</summary>
    /// <param name="index">Picks the sample's language for the share.</param>
    public static List<string> Sweep(SimulatedPlayer player, ScreenSample sample, int index)
    {
        var firstSize = Screen.Size;
        var run = new GameRun(player.Sandbox);
        List<string> faults = [];
        try
        {
            sample.StartIn(run);
            var languages = Core.Get<LocalizationManager>().LanguageCodeWhiteList;
            var swept = player.TakesPictures ? languages : [languages[index % languages.Count]];
            foreach (var language in swept.Where(language => OnlyLanguages is [] || OnlyLanguages.Contains(language)))
                faults.AddRange(Sweep(player, run, sample, language));
        }
        catch (CheckFailedException exception)
        {
            faults.Add($"{sample.Name}: {exception.Message}");
        }

        player.Sandbox.Resize(firstSize);
        player.Sandbox.RestartAfresh();
        return faults;
    }

    private static IEnumerable<string> Sweep(SimulatedPlayer player, GameRun run, ScreenSample sample, string language)
    {
        Core.Get<LocalizationManager>().Language = run.State.boolIntStringUserData.languageCode = language;
        List<string> faults = [];
        GameObject? screen = null;
        foreach (var size in player.TakesPictures ? Sizes : [Narrowest, Widest])
        {
            player.Sandbox.Resize(size);
            screen = sample.Show(player).GameObject;
            faults.AddRange(Proofread(player, sample, screen, $"{size.X}x{size.Y}", language));
        }

        player.Sandbox.Resize(Narrowest);
        player.Wait(ResizeSettlingSeconds);
        faults.AddRange(Proofread(player, sample, screen!, $"resized to {Narrowest.X}x{Narrowest.Y}", language));
        return faults;
    }

    private static IEnumerable<string> Proofread(SimulatedPlayer player, ScreenSample sample, GameObject screen, string size, string language)
    {
        if (PicturedLanguages.Contains(language))
            player.Look($"{sample.Name} {size} {language}");

        var atAnEdge = Screen.Size == Narrowest || Screen.Size == Widest;
        return Proofreader.FaultsOf(screen).Concat(atAnEdge ? Proofreader.CoverFaultsOf(screen, sample.LaidOver) : [])
            .Select(fault => $"{sample.Name} ({size}, {language}): {fault}").ToList();
    }
}
