using System.Diagnostics;
using System.Globalization;
using Hoofwick.Tours;

namespace Hoofwick.Tools;

/// <summary>
/// Starts the game on damaged copies of each file that a start reads, each file in a process of its own so that they run side
/// by side, and sums up how the starts went.
/// </summary>
internal static class DamageRounds
{
    public const string Summary = "tried";
    private const string FaultMark = "fault";

    /// <summary>Where the files of the starts that went wrong are kept.</summary>
    private static readonly string FaultsFolder = Path.Combine(Path.GetTempPath(), "hoofwick-damaged-starts");

    /// <summary>In a process of its own: the starts on one file, each of a kind of damage chosen at random.</summary>
    public static int Try(DamagedFile file, int count, int seed)
    {
        var chance = new Random(seed);
        var (reported, asked, faults) = (0, 0, 0);
        using var starts = new DamagedStarts { KeepFaultsIn = FaultsFolder };
        for (var i = 0; i < count; i++)
        {
            var start = starts.Try(file, FileDamage.Kinds[chance.Next(FileDamage.Kinds.Length)], chance);
            reported += start.Report is null ? 0 : 1;
            asked += start.Prompt is null ? 0 : 1;
            if (start.Fault is not null)
            {
                faults++;
                Console.WriteLine($"{FaultMark} {file} {start.Kind}: {start.Fault.ReplaceLineEndings(" | ")}");
            }
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Summary} {file} {count} {reported} {asked} {faults}"));
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Every file at once; gives the number of faults.</summary>
    public static int TryAll(int count, int seed, TextWriter report)
    {
        var self = Path.Combine(AppContext.BaseDirectory, typeof(DamageRounds).Assembly.GetName().Name!);
        var runs = Enum.GetValues<DamagedFile>().Select(file =>
        {
            var arguments = new[] { "durability", "damage", file.ToString(), "--count", $"{count}", "--seed", $"{seed + (int)file}" };
            var process = Process.Start(new ProcessStartInfo(self, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            process.BeginErrorReadLine();
            return (File: file, Process: process, Output: process.StandardOutput.ReadToEndAsync());
        }).ToList();

        var faults = 0;
        report.WriteLine($"The files of any start that goes wrong are kept in {FaultsFolder}.");
        foreach (var (file, process, output) in runs)
        {
            process.WaitForExit();
            var lines = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            foreach (var line in lines.Where(line => line.StartsWith(FaultMark, StringComparison.Ordinal)))
            {
                faults++;
                report.WriteLine(line);
            }

            if (lines.LastOrDefault(line => line.StartsWith(Summary, StringComparison.Ordinal))?.Split(' ') is [_, _, var tried, var told, var prompted, var failed])
            {
                report.WriteLine(
                    $"{file}: {tried} damaged copies started on; the damage reported in the log {told} times; "
                    + $"stopped at an update prompt {prompted} times; faults: {failed}");
            }
            else
            {
                faults++;
                report.WriteLine($"{file}: the starts themselves ended early, with exit code {process.ExitCode}");
            }

            process.Dispose();
        }

        return faults;
    }
}
