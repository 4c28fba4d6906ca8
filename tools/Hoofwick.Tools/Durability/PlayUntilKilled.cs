using System.Globalization;
using Hoofwick.Game;
using Hoofwick.Game.Online;
using Hoofwick.Services.Backend;
using Hoofwick.Tours;

namespace Hoofwick.Tools;

/// <summary>
/// The game that is killed: it starts on a data folder, farms until the end comes, and tells on standard output what it has
/// loaded, what each write to the cloud save carried as it left, and when each was stored.
/// </summary>
internal static class PlayUntilKilled
{
    public const string Loaded = "loaded";
    public const string Sent = "sent";
    public const string Stored = "stored";
    public const string Stuck = "stuck";
    public const string Fault = "fault";

    private static int _faultsTold;

    /// <param name="threaded">
    /// Whether files and the store are written on worker threads, as in the program, where a kill may well catch them; else in
    /// order within the frames, which lets the farmer get further in the same time.
    /// </param>
    public static int Play(DataFolder data, DateTimeOffset at, int seed, bool threaded)
    {
        var sandbox = new Sandbox(data: data);
        sandbox.Clock.Now = at;
        if (threaded)
            sandbox.Restart(host => host with { Background = new ThreadedWorker() });
        var run = new GameRun(sandbox);
        var player = new SimulatedPlayer(sandbox);
        run.Backend.OnCalled = operation =>
        {
            if (operation == BackendOperation.UpdateUserData)
                Say(sandbox, Sent, Holdings.Of(run.State).ToString());
        };

        try
        {
            run.Launch();
            Core.Get<BackendManager>().OnUserDataStored += _ => Say(sandbox, Stored);
            run.WaitUntilLoaded();
            Say(sandbox, Loaded, Holdings.Of(run.State).ToString());
            TellFaults(sandbox);

            var farmer = new FarmSeasons(player, new Random(seed));
            farmer.Arrive();
            while (true)
            {
                farmer.DoAnErrand();
                TellFaults(sandbox);
            }
        }
        catch (CheckFailedException exception)
        {
            Say(sandbox, Stuck, exception.Message.ReplaceLineEndings(" "));
            TellFaults(sandbox);
            return 2;
        }
    }

    /// <summary>The clock that the next start must not fall behind, from any line.</summary>
    public static DateTimeOffset ClockOf(string line) =>
        new(long.Parse(line.Split(' ')[1], CultureInfo.InvariantCulture), TimeSpan.Zero);

    // Errors that the game logs, or exceptions that it caught, which nobody expected of a run on sound files.
    private static void TellFaults(Sandbox sandbox)
    {
        foreach (var entry in sandbox.Log.UnexpectedErrors.Skip(_faultsTold))
        {
            _faultsTold++;
            Say(sandbox, Fault, $"{entry.Message} {entry.Exception?.GetType().Name}".ReplaceLineEndings(" "));
        }
    }

    private static void Say(Sandbox sandbox, string what, string rest = "")
    {
        Console.Out.WriteLine(FormattableString.Invariant($"{what} {sandbox.Clock.Now.UtcTicks} {rest}"));
        Console.Out.Flush();
    }
}
