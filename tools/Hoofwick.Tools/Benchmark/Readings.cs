/*
 * Times an action, reads the process's working set and takes a median, and prints each figure as a
 * name, a space and a number in the invariant culture, so that the text reads the same under any
 * locale.
 */
using System.Diagnostics;
using System.Globalization;

namespace Hoofwick.Tools;

/// <summary>Takes and prints the benchmark's measurements.</summary>
internal static class Readings
{
    private const double Megabyte = 1 << 20;

    public static string Line(string name, double value) => string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}");

    public static void Print(string name, double value) => Console.WriteLine(Line(name, value));

    /// <summary>Says that a moment has come; the process that listens keeps the time.</summary>
    public static void Mark(string name) => Console.WriteLine(name);

    public static void PrintMemory(string name = "rss") => Print(name, Environment.WorkingSet / Megabyte);

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> values)
    {
        // With an even count this is the upper of the two middle values: 1, 2, 3, 4 gives
        // sorted[2], which is 3. An empty sequence throws.
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
