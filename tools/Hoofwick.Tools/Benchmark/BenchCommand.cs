/*
 * Runs in two roles. Called plainly, it starts its own program again with the hidden subcommands
 * "floor" and "game", reads the figures they print, and prints ratios of medians. Called with a
 * subcommand, it does the measuring and writes one reading per line to standard output. The names
 * and line format of the readings thus tie both roles, and GameProbe, together.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Hoofwick.Desktop;

namespace Hoofwick.Tools;

/// <summary>
/// Measures the game against an empty window, both under software OpenGL. Each is a process of its own, started a few times,
/// and the median counts.
/// </summary>
internal sealed class BenchCommand : Command
{
    private const int Runs = 3;

    public BenchCommand()
        : base("bench", "Measures start, frame time and memory under software OpenGL against an empty window, and prints them.")
    {
        var dataFolder = new Argument<string>("DIR");
        var floor = new Command("floor") { Hidden = true };
        var game = new Command("game") { dataFolder };
        game.Hidden = true;
        floor.SetAction(_ => Reporting(MeasureFloor));
        game.SetAction(line => Reporting(() => GameProbe.Measure(new DataFolder(line.GetRequiredValue(dataFolder)))));
        Add(floor);
        Add(game);
        SetAction(_ => Reporting(Compare));
    }

    /// <summary>
    /// Turns the two expected failures into a message and exit code 1, which Run checks in the
    /// parent process. Other exceptions pass through.
    /// </summary>
    private static int Reporting(Action measure)
    {
        try
        {
            measure();
            return 0;
        }
        catch (Exception exception) when (exception is NoDisplayException or Tours.CheckFailedException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void MeasureFloor()
    {
        const int Frames = 600;
        using var window = new EmptyWindow(WindowSize.Default);
        // The first frame comes before the mark, so that "start" covers the time until something
        // has been drawn.
        window.DrawFrame();
        Readings.Mark("start");
        Readings.Print("frame", Enumerable.Range(0, Frames).Select(_ => Readings.Milliseconds(window.DrawFrame)).Median());
        Readings.PrintMemory();
    }

    private static void Compare()
    {
        // All game runs share this save, which must live until the last of them has ended.
        using var save = GameProbe.PrepareSave();
        // ToList runs the processes once, here. Without it, each figure asked for below would
        // start them all again.
        var runs = Enumerable.Range(0, Runs).Select(_ => (Floor: Run("floor"), Game: Run("game", save.Data.Root))).ToList();
        // With three runs, one outlier does not count: 190, 210 and 400 give 210.
        double Floor(string name) => runs.Select(run => run.Floor[name]).Median();
        double Game(string name) => runs.Select(run => run.Game[name]).Median();

        Readings.Print("start_ratio", Game("start") / Floor("start"));
        // The floor has no "ready" or "step" of its own, so these figures are set against its
        // start and its frame.
        Readings.Print("ready_ratio", Game("ready") / Floor("start"));
        Readings.Print("frame_ratio", Game("frame") / Floor("frame"));
        Readings.Print("step_ratio", Game("step") / Floor("frame"));
        // Measured against the game's own median frame: a worst frame of 40 ms over a usual 8 ms
        // gives 5.
        Readings.Print("hitch_ratio", Game("hitch") / Game("frame"));
        Readings.Print("rss_ratio", Game("rss") / Floor("rss"));
        Readings.Print("alloc_bytes", Game("alloc"));
        Readings.Print("draw_calls", Game("draws"));
        Readings.Print("stable_frame_ratio", Game("stable_frame") / Floor("frame"));
        Readings.Print("stable_step_ratio", Game("stable_step") / Floor("frame"));
        Readings.Print("stable_rss_ratio", Game("stable_rss") / Floor("rss"));
        Readings.Print("stable_alloc_bytes", Game("stable_alloc"));
        Readings.Print("stable_draw_calls", Game("stable_draws"));
        // Goes to standard error, so that standard output holds just the readings.
        Console.Error.WriteLine($"In ms and MB, the floor: {Describe(runs[0].Floor.Keys, Floor)}; the game: {Describe(runs[0].Game.Keys, Game)}");
    }

    private static string Describe(IEnumerable<string> names, Func<string, double> figure) =>
        string.Join(", ", names.Select(name => Readings.Line(name, figure(name))));

    /// <summary>Runs one measuring process. A name that it prints without a value gets the time since its start.</summary>
    private static OrderedDictionary<string, double> Run(params string[] arguments)
    {
        var self = Path.Combine(AppContext.BaseDirectory, typeof(BenchCommand).Assembly.GetName().Name!);
        var settings = new ProcessStartInfo(self, ["bench", .. arguments])
        {
            RedirectStandardOutput = true,

            // The figures are those of a machine without a graphics card, whatever this one has.
            Environment = { ["LIBGL_ALWAYS_SOFTWARE"] = "1" },
        };
        // Started before the process, so that the time of launching it counts.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(settings)!;

        OrderedDictionary<string, double> figures = [];
        // "frame 8.3" stores 8.3, while "start" alone stores the milliseconds until the parent
        // read the line. At the end of the output ReadLine gives null, which fails the pattern and
        // ends the loop.
        while (process.StandardOutput.ReadLine()?.Split(' ') is [var name, .. var value])
            figures[name] = value is [var number] ? double.Parse(number, CultureInfo.InvariantCulture) : clock.Elapsed.TotalMilliseconds;

        process.WaitForExit();
        // Figures read before a failure are thrown away, and Reporting prints the message.
        return process.ExitCode == 0 ? figures : throw new Tours.CheckFailedException($"The {arguments[0]} could not be measured.");
    }
}
