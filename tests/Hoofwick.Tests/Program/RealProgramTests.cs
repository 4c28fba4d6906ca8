/*
 * Starts the built program as a process of its own and judges it by exit code, output, log and
 * saved files. Each test has a temporary data folder, given to the program by --data-dir, from
 * which LogText and the save are read. The two tests that play first rehearse in a sandbox, which
 * records gestures and log cues, then repeat these with a real mouse and load the resulting save
 * into the sandbox to check it. Runs end in AssertRefused, AssertClosesCleanly or
 * AssertQuitCleanly.
 */
using System.Diagnostics;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Content;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tests.Program;

public sealed class RealProgramTests : IDisposable
{
    /// <summary>The program built beside the tests, or the one that HOOFWICK_PROGRAM names, such as a published archive's.</summary>
    private static readonly string Executable = Environment.GetEnvironmentVariable("HOOFWICK_PROGRAM") is { Length: > 0 } program
        ? program
        : Path.Combine(AppContext.BaseDirectory, "Hoofwick");
    /// <summary>
    /// Spent in two halves by AssertClosesCleanly: 15 s after the first alt+F4 and 15 s more after
    /// the second.
    /// </summary>
    private static readonly TimeSpan CloseWait = TimeSpan.FromSeconds(30);

    private readonly string _dataFolder = Directory.CreateTempSubdirectory("hoofwick-").FullName;
    /// <summary>
    /// The processes that Start began, which Dispose kills if a failed test left them running.
    /// </summary>
    private readonly List<Process> _games = [];

    /// <summary>
    /// Reads the files anew at each use, so that a polled condition sees the log grow. It is empty
    /// as long as there is no log.
    /// </summary>
    private string LogText => string.Concat(Directory.EnumerateFiles(_dataFolder, "*.log", SearchOption.AllDirectories).Select(File.ReadAllText));

    [Theory]
    [InlineData("--version", "3.0.0")]
    [InlineData("--help", "--data-dir")]
    [InlineData("--help", "--debug")]
    public void AQuestionIsAnsweredWithoutADisplay(string option, string answer)
    {
        var (exitCode, output, _) = Processes.Run(Executable, display: null, option);

        Assert.Equal(0, exitCode);
        Assert.Contains(answer, output);
    }

    /// <summary>
    /// The cases are a bad value, an unknown option, no display at all and a display that cannot be
    /// opened. Empty options must become no argument rather than one empty argument, hence
    /// RemoveEmptyEntries.
    /// </summary>
    [Theory]
    [InlineData(null, "--size big", "big")]
    [InlineData(null, "--gallop", "--gallop")]
    [InlineData(null, "", "display")]
    [InlineData(":4711", "", "display")]
    public void WhatPreventsAStartIsSaidInOneLine(string? display, string options, string reason) =>
        AssertRefused(Start(display, options.Split(' ', StringSplitOptions.RemoveEmptyEntries)), reason);

    [Fact]
    public void ADisplayWithoutOpenGl33IsRefusedInOneLine()
    {
        using var desktop = new VirtualDesktop();
        // Has Mesa report OpenGL 2.1. The variables go through env because Processes.Start sets
        // only those of the display; env then becomes the program, so the exit code is the
        // program's own.
        string[] olderOpenGl = ["MESA_GL_VERSION_OVERRIDE=2.1", "LIBGL_ALWAYS_SOFTWARE=1"];
        var game = Processes.Start("env", desktop.Display, [.. olderOpenGl, Executable, "--data-dir", _dataFolder]);

        AssertRefused(game, "OpenGL 3.3");
    }

    [Fact]
    public void TheWindowBehavesAsADesktopWindowShould()
    {
        using var desktop = new VirtualDesktop();
        var game = Start(desktop.Display, "--size", "1100x640");
        var window = desktop.AwaitWindow("Hoofwick");
        Assert.Equal("1100x640", desktop.SizeOf(window));

        // Uses the same data folder while the first game still runs, which is what must be
        // refused.
        AssertRefused(Start(desktop.Display), "already running");

        // Asks for less than the smallest size, so the window must end at 1024x576. F11 then fills
        // the virtual screen of 1600x900, and a second F11 must bring the former size back.
        desktop.Do($"windowsize {window} 300 200");
        Processes.WaitUntil(() => desktop.SizeOf(window) == "1024x576");
        desktop.Do("key F11");
        Processes.WaitUntil(() => desktop.SizeOf(window) == "1600x900");
        desktop.Do("key F11");
        Processes.WaitUntil(() => desktop.SizeOf(window) == "1024x576");

        AssertClosesCleanly(desktop, game);
    }

    [Fact]
    public void TheDebugOptionReachesTheGameWhoseMenuF1Opens()
    {
        using var desktop = new VirtualDesktop();
        var game = Start(desktop.Display, "--debug");
        desktop.AwaitWindow("Hoofwick");
        // The window can be there before the game heeds keys, so F1 is pressed again for each
        // second in which the log does not show the menu.
        Processes.WaitUntil(() =>
        {
            desktop.Do("key F1");
            return Processes.Within(TimeSpan.FromSeconds(1), () => LogText.Contains("[DebugMenu] Loaded 11 pages"));
        });

        AssertClosesCleanly(desktop, game);
    }

    [Fact]
    public void ALogoutQuitsInGoodOrder()
    {
        using var desktop = new VirtualDesktop();
        var game = Start(desktop.Display);
        Processes.WaitUntil(() => LogText.Contains("started"));

        // Sends the ordinary termination signal, as a logout does. The wait above makes sure that
        // the game has started and can answer it.
        Processes.Terminate(game);
        AssertQuitCleanly(game);
    }

    [Fact]
    public void AFatalErrorOnAnotherThreadNamesTheLogFile()
    {
        using var desktop = new VirtualDesktop();
        var hook = $"DOTNET_STARTUP_HOOKS={typeof(StartupHook).Assembly.Location}";

        // The hook takes the last argument of the command line for the data folder, so nothing may
        // follow _dataFolder here.
        AssertRefused(Processes.Start("env", desktop.Display, hook, Executable, "--data-dir", _dataFolder), "hoofwick.log");
        Assert.Contains(StartupHook.Mishap, LogText);
    }

    [Fact]
    public void ANewPlayerMakesAFoalWithARealMouseAndFindsItSaved()
    {
        using var sandbox = new Sandbox();
        var run = new GameRun(sandbox);
        var firstFoal = RehearseFirstFoal(run, new(sandbox));

        PlayForReal(firstFoal);

        // The rehearsal has made a foal in the sandbox as well. Only after the real save has
        // replaced that one does the check below speak for the real program.
        ReadTheRealSave(run);
        Assert.Single(run.State.horses);
    }

    [Fact]
    public void AReturningPlayerFeedsAFoalWithARealMouseAndFindsItSaved()
    {
        using var sandbox = new Sandbox();

        // The real program keeps the real time, by which the save must be of today.
        (sandbox.Clock.Now, sandbox.Clock.Zone) = (TimeProvider.System.GetUtcNow(), TimeProvider.System.LocalTimeZone);
        var run = new GameRun(sandbox);
        run.StartWith(PreparedSave.WithHorse());
        var meal = RehearseAMeal(run, new(sandbox));

        PlayForReal(meal);

        ReadTheRealSave(run);
        Assert.Equal([Links.Quests.Feed], run.State.completedQuests);
    }

    /// <summary>
    /// Killing a game that has already ended does nothing. The wait comes before the delete, so
    /// that no game still writes into the folder.
    /// </summary>
    public void Dispose()
    {
        foreach (var game in _games)
        {
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }

        Directory.Delete(_dataFolder, recursive: true);
    }

    /// <summary>
    /// Gestures made through the rehearsal are recorded and repeated for real; those made through
    /// the player, and the waits, happen only here. A click that the real program needs must
    /// therefore go through the rehearsal.
    /// </summary>
    private static Rehearsal RehearseFirstFoal(GameRun run, SimulatedPlayer player)
    {
        var rehearsal = LaunchPastTheNews(run, player);

        // The real title screen goes on by itself.
        player.Click("splash_play");
        rehearsal.Click("terms_agree");
        player.WaitForActivity<CreationActivity>();
        rehearsal.Click("welcome_start");
        rehearsal.Click("CreationHUD/continue");
        rehearsal.Click("name_confirm");
        player.WaitForActivity<PaddockActivity>();
        return rehearsal;
    }

    /// <summary>Plays on from the save in the sandbox, from which the real program is to start as well.</summary>
    private Rehearsal RehearseAMeal(GameRun run, SimulatedPlayer player)
    {
        run.Sandbox.Restart();
        // Must come before the launch, since playing on changes the save in the sandbox and the
        // real program would then start from a later state.
        CopyFiles(run.Sandbox.Data.Root, _dataFolder);
        var rehearsal = LaunchPastTheNews(run, player);

        player.Click("splash_play");
        player.WaitForActivity<PaddockActivity>();
        rehearsal.Click("Pastimes/Quests");
        rehearsal.Click("QuestsWindow/Feed");
        rehearsal.Click("FeedOptionsWindow/Hay");
        player.WaitForActivity<FeedActivity>();
        rehearsal.FollowHint();
        // Leaves the rehearsal on this window, whose log line Perform takes as the last cue, the
        // sign that the real meal had its effect.
        player.WaitForWindow<QuestCompletedWindow>();
        return rehearsal;
    }

    private static Rehearsal LaunchPastTheNews(GameRun run, SimulatedPlayer player)
    {
        // Made before the launch, because it counts log lines from its creation on, and the real
        // log also begins with its launch.
        var rehearsal = new Rehearsal(player);
        // Loading goes on between the rounds. News can come up more than once or not at all, so
        // each round closes what is on top, until the game is loaded.
        for (run.Launch(); !run.IsLoaded; player.Wait(2))
        {
            if (Core.Get<WindowManager>().TopWindow is CMSNewsPopup)
                rehearsal.Click("CMSNewsPopup/continue");
        }

        return rehearsal;
    }

    private void PlayForReal(Rehearsal rehearsal)
    {
        using var desktop = new VirtualDesktop();
        // The recorded pixels are used without scaling, so the real window must have the size of
        // the simulated screen.
        var game = Start(desktop.Display, "--size", $"{Screen.Size.X}x{Screen.Size.Y}");
        rehearsal.Perform(desktop, desktop.AwaitWindow("Hoofwick"), () => LogText);
        AssertClosesCleanly(desktop, game);
    }

    private void ReadTheRealSave(GameRun run) => run.Restart(() =>
    {
        // Clears the folder first, because File.Copy throws when the target exists, and a leftover
        // file of the rehearsal could pass for one of the real save.
        Array.ForEach(Directory.GetFiles(run.Sandbox.Data.Root), File.Delete);
        CopyFiles(_dataFolder, run.Sandbox.Data.Root);
    });

    /// <summary>
    /// Takes only the files directly in the folder, not those in subfolders, and throws if one
    /// exists at the target.
    /// </summary>
    private static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    private static void AssertRefused(Process game, string reason)
    {
        var (exitCode, _, errors) = Processes.Finish(game);
        // Zero would mean success, and a process that a signal ended gives 128 plus the signal's
        // number, such as 134 for an abort. The range thus admits a refusal but not a crash.
        Assert.InRange(exitCode, 1, 127);
        // Empty error output also splits into one piece, an empty one, which then fails for lack
        // of the reason.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    // A game that has not ended soon after the close is looked at before it is killed, so that a rare hang tells where it was.
    // On a busy machine the desktop now and then lets a key go by while the software renderer holds it up, so a game that
    // still runs halfway through the wait is asked once more, as a player would press the keys again.
    private void AssertClosesCleanly(VirtualDesktop desktop, Process game)
    {
        desktop.Do("key alt+F4");
        if (!game.WaitForExit(CloseWait / 2))
            desktop.Do("key alt+F4");
        if (!game.WaitForExit(CloseWait / 2))
        {
            var log = LogText.Split('\n').TakeLast(20);
            Assert.Fail($"The game had not ended {CloseWait.TotalSeconds} s after alt+F4.\nActive window: " +
                $"{desktop.Do("getactivewindow getwindowname")}\nMain thread:\n{MainThreadOf(game)}\nLog:\n{string.Join('\n', log)}");
        }

        AssertQuitCleanly(game);
    }

    private static string MainThreadOf(Process game)
    {
        try
        {
            // Attaches to the game while it still hangs, so this has to run before Dispose kills
            // it.
            var (_, trace, _) = Processes.Run("gdb", display: null, "-p", $"{game.Id}", "-batch", "-ex", "thread 1", "-ex", "bt 40");
            return trace;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "(no debugger on this machine)";
        }
    }

    private void AssertQuitCleanly(Process game)
    {
        // A clean quit prints nothing at all: a single line on either stream fails the test, even
        // with exit code 0.
        Assert.Equal((0, "", ""), Processes.Finish(game));
        Assert.Contains("Quitting", LogText);
        Assert.DoesNotContain(LogText.Split('\n'), line => line.Contains(" ERR ") && !line.Contains("none or incomplete Online Savegame"));
    }

    /// <summary>
    /// Starts the program on the test's data folder and hands it to Dispose for the end. Options
    /// come after the folder.
    /// </summary>
    private Process Start(string? display, params string[] options)
    {
        _games.Add(Processes.Start(Executable, display, ["--data-dir", _dataFolder, .. options]));
        return _games[^1];
    }
}
