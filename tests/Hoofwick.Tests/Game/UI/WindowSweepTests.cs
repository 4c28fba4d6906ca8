/*
 * Shows the sample screens in the white-listed languages and fails once, at the end, with the
 * faults of them all. The test spreads the samples over threads; Sweep plays each in a sandbox of
 * its own and turns exceptions into faults, so one broken sample does not stop the others. The
 * sweeps share only _seen, where NoteScreensIn records the classes that turned up. Concrete Window
 * and HUD classes missing from it become faults too, so a new screen needs a sample.
 */
using System.Collections.Concurrent;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tests.Game;

public sealed class WindowSweepTests
{
    /// <summary>
    /// Filled by sweeps on several threads at once, hence a concurrent bag. Duplicates do no harm,
    /// since Except treats it as a set.
    /// </summary>
    private readonly ConcurrentBag<Type> _seen = [];

    [Fact]
    public void EveryWindowAndHudLooksRightInEveryLanguage()
    {
        // ToList runs the sweep to its end before _seen is read below, and AsOrdered keeps the
        // faults in the order of the samples.
        var faults = ScreenSamples.All.AsParallel().AsOrdered().SelectMany(Sweep).ToList();
        if (ScreenSamples.Only == "")
            faults.AddRange(ScreenClasses().Except(_seen)
                .Select(type => $"{type.Name} was never shown: give it a handle or a sample."));

        // Without samples there would be no faults either, and the test would pass for nothing.
        Assert.NotEmpty(ScreenSamples.All);
        Assert.True(faults is [], string.Join('\n', faults));
    }

    private static IEnumerable<Type> ScreenClasses() => typeof(Window).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(Window)) || type.IsSubclassOf(typeof(HUD))));

    private List<string> Sweep(ScreenSample sample)
    {
        List<string> faults = [];
        // Tells in a fault how far the sample got: the start, a language code, or the log, which
        // stands while the sandbox is disposed of on leaving the try block.
        var stage = "the start";
        try
        {
            using var sandbox = new Sandbox();
            var run = new GameRun(sandbox);
            sample.StartIn(run);
            var texts = Core.Get<LocalizationManager>();
            foreach (var language in texts.LanguageCodeWhiteList)
            {
                stage = texts.Language = run.State.boolIntStringUserData.languageCode = language;
                var screen = sample.Show(new(sandbox)).GameObject;
                faults.AddRange(Proofreader.FaultsOf(screen).Select(fault => $"{sample.Name} ({language}): {fault}"));
                NoteScreensIn(screen);
            }

            stage = "the log";
        }
        catch (Exception exception)
        {
            faults.Add($"{sample.Name} ({stage}): {(exception is CheckFailedException ? exception.Message : exception)}");
        }

        return faults;
    }

    private void NoteScreensIn(GameObject root)
    {
        foreach (var screen in root.FindAllInChildren<Component>().Where(part => part is Window or HUD))
        {
            // Base classes count as shown too, so a concrete class that is met only through its
            // subclass is not reported.
            for (var type = screen.GetType(); type is not null; type = type.BaseType)
                _seen.Add(type);
        }
    }
}
