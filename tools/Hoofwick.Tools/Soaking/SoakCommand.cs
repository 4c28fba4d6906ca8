/*
 * Runs in one of three ways. With --seed it plays that seed in this process; without it, PlayAll
 * starts this same program once per seed, several at a time, and afterwards once more for the
 * hidden leaks subcommand, which measures memory and graphics objects. The parent judges its
 * children by exit code alone and merely prints their output, so PlayOne and MeasureLeaks must
 * return 0 for a pass and something else for a failure.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Hoofwick.Tours;

namespace Hoofwick.Tools;

/// <summary>
/// Plays the game for a long while without a window, seed after seed, and then measures what changes of activity leave behind.
/// Each seed is a process of its own, because art that an earlier seed made would be ready at once for a later one and change
/// its frames: so a seed that fails replays exactly with <c>--seed</c>.
/// </summary>
internal sealed class SoakCommand : Command
{
    private readonly Option<int> _seeds = new("--seeds") { Description = "How many seeds to play, from 0 on.", DefaultValueFactory = _ => 50 };

    private readonly Option<long> _frames = new("--frames") { Description = "How many frames each seed plays.", DefaultValueFactory = _ => 100_000 };

    /// <summary>
    /// It is nullable so that seed 0 can be told from no seed given.
    /// </summary>
    private readonly Option<int?> _seed = new("--seed") { Description = "Plays this one seed only, in this process, as it played before." };

    /// <summary>
    /// The default is a quarter of the processors, held between 1 and 4: 2 processors give 1 job,
    /// 12 give 3 and 32 give 4.
    /// </summary>
    private readonly Option<int> _jobs = new("--jobs")
    {
        Description = "How many seeds play at once.",
        DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 4, 1, 4),
    };

    public SoakCommand()
        : base("soak", "Plays the game for a long while with random input and troubles, checks it after each burst, and measures leaks.")
    {
        Add(_seeds);
        Add(_frames);
        Add(_seed);
        Add(_jobs);
        var leaks = new Command("leaks", "Measures memory and graphics objects over many changes of activity.") { Hidden = true };
        leaks.SetAction(_ => MeasureLeaks());
        Add(leaks);
        SetAction(line => line.GetValue(_seed) is { } seed
            ? PlayOne(seed, line.GetValue(_frames))
            : PlayAll(line.GetValue(_seeds), line.GetValue(_frames), line.GetValue(_jobs)));
    }

    private static int PlayOne(int seed, long frames)
    {
        var report = new Soak(seed, frames).Play();
        Console.WriteLine(report);
        return report.Passed ? 0 : 1;
    }

    private static int PlayAll(int seeds, long frames, int jobs)
    {
        var clock = Stopwatch.StartNew();
        // Seeds that end at the same time add to this from different threads. A bag keeps no
        // useful order, hence the sorting before the failures are printed.
        ConcurrentBag<int> failed = [];
        Parallel.For(0, seeds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, seed =>
        {
            var (exitCode, output) = RunSelf("soak", "--seed", $"{seed}", "--frames", $"{frames}");
            // A child's output is printed in one call after it has ended, so the reports of seeds
            // that play side by side do not mix.
            Console.WriteLine(output.TrimEnd());
            if (exitCode != 0)
                failed.Add(seed);
        });

        Console.WriteLine($"{seeds} seeds of {frames} frames in {clock.Elapsed:hh\\:mm\\:ss}.");
        foreach (var seed in failed.Order())
            Console.WriteLine($"Seed {seed} failed; replay it with: soak --seed {seed} --frames {frames}");

        // The leaks are measured once all seeds are done, so that no other game is running beside
        // the measurement.
        var (leakExit, leakOutput) = RunSelf("soak", "leaks");
        Console.WriteLine(leakOutput.TrimEnd());
        return failed.IsEmpty && leakExit == 0 ? 0 : 1;
    }

    private static int MeasureLeaks()
    {
        var readings = LeakProbe.Measure();
        foreach (var reading in readings)
            Console.WriteLine(reading);
        return LeakProbe.IsLevel(readings) ? 0 : 1;
    }

    private static (int ExitCode, string Output) RunSelf(params string[] arguments)
    {
        var self = Path.Combine(AppContext.BaseDirectory, typeof(SoakCommand).Assembly.GetName().Name!);
        using var process = Process.Start(new ProcessStartInfo(self, arguments) { RedirectStandardOutput = true })!;
        // The output must be read to its end before the wait: a child with a full pipe would
        // block, and the two would wait for each other. Standard error is not redirected and goes
        // where the parent's own goes.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }
}
