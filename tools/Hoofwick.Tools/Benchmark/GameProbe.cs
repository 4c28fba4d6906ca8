/*
 * Runs the real game in a window and prints how long it takes to start, what its frames cost and
 * how bad its worst hitch is. PrepareSave makes the data folder in the parent process, and Measure
 * plays from it in the child. All waiting goes through RunUntil, which runs frame after frame and
 * returns their costs; the measuring methods reduce these to one figure each. The order matters,
 * as the stable is entered last and not left again.
 */
using System.Diagnostics;
using Hoofwick.Art.Interface;
using Hoofwick.Art.Sculpting;
using Hoofwick.Desktop;
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tools;

/// <summary>
/// Starts the game as the program does, for a returning player with a full stable of eighteen horses, and measures it on the wall
/// clock: in the paddock, which shows the active horse's section, and in the stable.
/// </summary>
internal sealed class GameProbe(DesktopWindow window, GameEngine engine)
{
    private const float SecondsToSettle = 6;
    private const float SecondsToMeasure = 5;
    private const float SecondsOfAWindow = 1;
    /// <summary>
    /// Seconds that any single wait may take before the game counts as stuck.
    /// </summary>
    private const float Patience = 120;

    /// <summary>Every stall of the stable has its horse.</summary>
    private const int Horses = 18;

    /// <summary>
    /// The real length of the last frame, its sleep included, which the next frame gets as its
    /// elapsed time. The first frame has no predecessor and gets the fixed step.
    /// </summary>
    private float _lastFrameSeconds = Time.FixedDelta;

    private static ActivityManager Activities => Core.Get<ActivityManager>();

    public static Sandbox PrepareSave()
    {
        var sandbox = new Sandbox();
        // The save is made at the real present, since the measured game runs on the wall clock.
        sandbox.Clock.Now = TimeProvider.System.GetUtcNow();
        new GameRun(sandbox).StartWith(PreparedSave.WithHerd(Horses, level: 7));
        // Ends the run that made the save. The caller owns the sandbox and must dispose it after
        // the measuring.
        sandbox.Restart();
        return sandbox;
    }

    public static void Measure(DataFolder data)
    {
        HoofwickGame.LearnTypesAhead();
        MeshStore.Open(data);
        // Disposed in reverse order: the engine first, then the window it draws to, then the log.
        using var log = new LogFile(data);
        using var window = new DesktopWindow("Benchmark", WindowSize.Default.Width, WindowSize.Default.Height, Logo.WindowIcon);
        using var engine = new GameEngine(DesktopHost.Create(window, data, log));
        HoofwickGame.Start();

        var probe = new GameProbe(window, engine);
        probe.MeasureStart();
        probe.MeasureHome("");
        probe.MeasureHitches();
        probe.EnterTheStable();
        probe.MeasureHome("stable_");
    }

    private void MeasureStart()
    {
        // "start" means that some activity exists, "ready" that the paddock is shown and no
        // transition is under way.
        RunUntil(() => Activities.CurrentActivity.Exists());
        Readings.Mark("start");
        RunUntil(() => Activities is { InTransition: false, CurrentActivity.Name: "Paddock" });
        Readings.Mark("ready");
    }

    /// <param name="prefix">What the figures' names begin with.</param>
    private void MeasureHome(string prefix)
    {
        // These frames are thrown away, so that loading after an activity change does not weigh on
        // the medians.
        RunFor(SecondsToSettle);
        var frames = RunFor(SecondsToMeasure);
        Readings.Print(prefix + "frame", frames.Select(frame => frame.Milliseconds).Median());
        // A frame of 9 ms with 6 ms of drawing counts as a step of 3 ms.
        Readings.Print(prefix + "step", frames.Select(frame => frame.Milliseconds - frame.Drawing).Median());
        Readings.Print(prefix + "alloc", frames.Select(frame => frame.Bytes).Median());
        Readings.Print(prefix + "draws", frames.Select(frame => frame.DrawCalls).Median());
        Readings.PrintMemory(prefix + "rss");
    }

    private void EnterTheStable()
    {
        Activities.SetActivity(Links.Activities.Stable);
        RunUntil(() => Activities is { InTransition: false, CurrentActivity: StableActivity });
    }

    private void MeasureHitches()
    {
        var windows = Core.Get<WindowManager>();
        List<FrameCost> frames = [];
        foreach (var handle in (Link<WindowHandle>[])[Links.Windows.CloseGameConfirmation])
        {
            // As replies, these run inside the next frame and so count towards it.
            Background.Reply(() => windows.OpenWindow(handle));
            frames.AddRange(RunFor(SecondsOfAWindow));
            Background.Reply(windows.CloseAllWindows);
            // Saving is measured along with the closing of the window, as both fall into the same
            // stretch of frames.
            Background.Reply(() => Core.Get<UserManager>().SaveUserData(async: true));
            frames.AddRange(RunFor(SecondsOfAWindow));
        }

        // The maximum, not the median: one slow frame is what a player notices.
        Readings.Print("hitch", frames.Max(frame => frame.Milliseconds));
    }

    private List<FrameCost> RunFor(float seconds)
    {
        var clock = Stopwatch.StartNew();
        return RunUntil(() => clock.Elapsed.TotalSeconds > seconds);
    }

    private List<FrameCost> RunUntil(Func<bool> done)
    {
        List<FrameCost> frames = [];
        // The condition is tested before each frame, so a wait that is already over runs none and
        // returns an empty list.
        for (var clock = Stopwatch.StartNew(); !done(); frames.Add(RunFrame()))
        {
            if (clock.Elapsed.TotalSeconds > Patience)
                throw new CheckFailedException($"The game is stuck in {Activities.CurrentActivity}.");
        }

        return frames;
    }

    private FrameCost RunFrame()
    {
        // Allocations are counted for this thread alone; those of background work do not show.
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        window.RunFrame(engine, _lastFrameSeconds);
        var cost = new FrameCost(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            window.DrawingTime.TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            window.DrawCalls);

        // The program runs at most sixty frames a second, which leaves the other cores to the background work.
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, Time.FixedDelta * 1000 - cost.Milliseconds)));
        // Taken after the sleep, unlike the cost above. A frame that cost 6 ms of a 16.7 ms slot
        // is charged 6 ms but moves the game on by about 16.7 ms.
        _lastFrameSeconds = (float)Stopwatch.GetElapsedTime(start).TotalSeconds;
        return cost;
    }

    private readonly record struct FrameCost(double Milliseconds, double Drawing, double Bytes, double DrawCalls);
}
