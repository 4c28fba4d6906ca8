/*
 * Runs other programs with their output captured, and polls for conditions in real time. Run is
 * Start followed by Finish; whoever calls Start alone has to end the process. Finish and WaitUntil
 * share one limit, after which they fail the test.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Hoofwick.Tests.Program;

/// <summary>Starts real processes, and waits for them on the wall clock.</summary>
internal static class Processes
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static Process Start(string program, string? display, params string[] arguments)
    {
        var settings = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        settings.Environment["DISPLAY"] = display;
        // A null value leaves the variable out, so the program cannot turn to the Wayland session
        // of the machine instead of the given display.
        settings.Environment["WAYLAND_DISPLAY"] = null;
        return Process.Start(settings)!;
    }

    public static (int ExitCode, string Output, string Errors) Run(string program, string? display, params string[] arguments)
    {
        using var process = Start(program, display, arguments);
        return Finish(process);
    }

    public static (int ExitCode, string Output, string Errors) Finish(Process process)
    {
        // Both streams are read while the process runs. One that fills a pipe nobody empties would
        // block and never end.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            Assert.Fail($"{process.StartInfo.FileName} did not end.");
        }

        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Asks a process to end, where <see cref="Process.Kill()"/> would give it no say.</summary>
    public static void Terminate(Process process) => Run("sh", display: null, "-c", $"kill {process.Id}");

    /// <summary>
    /// Without a text of its own, a failure quotes the source of the condition.
    /// </summary>
    public static void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(Within(Patience, condition), $"Waited in vain for: {what}");

    /// <summary>Whether a condition comes true before the time is up.</summary>
    public static bool Within(TimeSpan time, Func<bool> condition)
    {
        // The condition is tried before the clock is looked at, so it runs at least once, and a
        // slow one can outlast the limit.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (clock.Elapsed > time)
                return false;
        }

        return true;
    }
}
