/*
 * Plays rounds on one data folder: each starts the hidden play command as a child, follows what it
 * prints, kills it, and works out what the next child may load. A loaded line ends the wait for
 * the start and is checked against _allowed; sent lines collect the holdings of writes, and stored
 * lines count those that arrived. _allowed and _clock carry over from round to round, so the
 * rounds must run in order, after Prepare has filled the folder and set both. Faults are collected
 * and reported without ending the run.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Hoofwick.Tours;

namespace Hoofwick.Tools;

/// <summary>
/// Kills the game again and again at random moments of play, and checks at each next start that it loaded everything up to
/// the last write that had been stored before the kill, and never a state that no write carried, such as coins spent on seeds
/// that are not there.
/// </summary>
internal sealed class KillRounds(int kills, int seed, bool threaded, TextWriter report)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(12);

    /// <summary>How often a kill falls while the game is still starting, before it has loaded.</summary>
    private const double ShareKilledWhileStarting = 0.15;

    private readonly Random _chance = new(seed);
    private readonly List<string> _faults = [];
    /// <summary>
    /// The latest game time in any line so far. The next child starts one second after it, so that
    /// game time does not run backwards across a kill.
    /// </summary>
    private DateTimeOffset _clock;
    /// <summary>
    /// How long the latest start that loaded took; kills during a start are drawn from this span.
    /// Five seconds serves until a start has been timed.
    /// </summary>
    private TimeSpan _lastStart = TimeSpan.FromSeconds(5);

    // What the next start may load: the holdings of the last write that was stored, and of every write sent after it.
    private List<Holdings> _allowed = [];

    public int LoadsChecked { get; private set; }
    public int KilledWhileStarting { get; private set; }
    public int WritesStored { get; private set; }
    public int Stuck { get; private set; }
    public IReadOnlyList<string> Faults => _faults;

    public void Play()
    {
        var data = Prepare();
        try
        {
            // This makes one round more than there are kills: with 200, rounds 0 to 199 each end
            // in a counted kill, and round 200 checks what the last of them left behind.
            for (var round = 0; round <= kills; round++)
                PlayRound(data, round, isLast: round == kills);
        }
        finally
        {
            Directory.Delete(data.Root, recursive: true);
        }
    }

    private DataFolder Prepare()
    {
        using var sandbox = new Sandbox();
        sandbox.Clock.Now = TimeProvider.System.GetUtcNow();
        var run = new GameRun(sandbox);
        run.StartWith(FarmSeasons.Farmer());
        _allowed = [Holdings.Of(run.State)];
        sandbox.Restart();
        _clock = sandbox.Clock.Now;

        var data = new DataFolder(Directory.CreateTempSubdirectory("hoofwick-kills-").FullName);
        // The files are copied out because the sandbox is disposed when this method returns, while
        // the rounds need their folder until Play deletes it.
        foreach (var file in Directory.GetFiles(sandbox.Data.Root, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(data.Root, Path.GetRelativePath(sandbox.Data.Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return data;
    }

    private void PlayRound(DataFolder data, int round, bool isLast)
    {
        var lines = new BlockingCollection<string>();
        using var process = Start(data, round, lines);
        var clock = Stopwatch.StartNew();
        var killWhileStarting = !isLast && _chance.NextDouble() < ShareKilledWhileStarting;
        // After a last start of 5 s, a draw of 0.4 ends the wait at 2 s. If the game loads sooner,
        // the load is checked as usual and the kill follows at once. In other rounds the wait ends
        // with a load, the child's exit or Patience.
        var deadline = killWhileStarting ? _lastStart * _chance.NextDouble() : TimeSpan.MaxValue;

        Holdings? loaded = null;
        List<Holdings> sent = [];
        var stored = 0;
        while (loaded is null && clock.Elapsed < deadline)
        {
            if (!lines.TryTake(out var line, TimeSpan.FromMilliseconds(20)))
            {
                // Both conditions are needed: a child that has exited may still have lines on
                // their way, and IsCompleted turns true only once the output has ended and the
                // queue is empty.
                if (process.HasExited && lines.IsCompleted)
                    break;
                if (clock.Elapsed > Patience)
                {
                    Fault(round, "the game did not load within two minutes");
                    break;
                }

                continue;
            }

            loaded = Read(line, round, sent, ref stored);
        }

        if (loaded is not null)
        {
            _lastStart = clock.Elapsed;
            Check(round, loaded);
        }
        else if (killWhileStarting)
        {
            KilledWhileStarting++;
        }

        // No start follows the last round, so it needs neither a drained output nor a new
        // _allowed.
        if (isLast)
        {
            process.Kill();
            return;
        }

        var playFor = killWhileStarting ? TimeSpan.Zero : LongestPlay * _chance.NextDouble();
        for (var play = Stopwatch.StartNew(); play.Elapsed < playFor && !process.HasExited;)
            Drain(lines, round, sent, ref stored, TimeSpan.FromMilliseconds(5));

        // SIGKILL: the game gets no say, and nothing of its own runs after this.
        process.Kill();
        process.WaitForExit();
        // Lines written just before the kill may still be in the pipe. A missed sent line could
        // turn a sound load into a fault, and a missed stored line would allow states that are too
        // old.
        while (!lines.IsCompleted)
            Drain(lines, round, sent, ref stored, TimeSpan.FromMilliseconds(50));

        report.WriteLine(
            $"round {round}: {(loaded is null ? "killed while starting" : $"loaded {loaded.Describe()}")}; "
            + $"{sent.Count} writes sent, {stored} stored, before the kill");
        WritesStored += stored;
        // Writes count as stored in the order they were sent. With A, B and C sent and two stored,
        // Skip(1) leaves B, which is known to be stored, and C, which may have got through before
        // its line was printed. With none stored, whatever was allowed before stays allowed and
        // every write sent joins it.
        _allowed = stored == 0 ? [.. _allowed, .. sent] : [.. sent.Skip(stored - 1)];
        LookForDamagedFiles(data, round);
    }

    private void Drain(BlockingCollection<string> lines, int round, List<Holdings> sent, ref int stored, TimeSpan wait)
    {
        if (lines.TryTake(out var line, wait))
            Read(line, round, sent, ref stored);
    }

    /// <summary>Takes one line of the game's; gives what it loaded when the line says so.</summary>
    private Holdings? Read(string line, int round, List<Holdings> sent, ref int stored)
    {
        // The limit of three keeps spaces inside the last part, so holdings and messages arrive
        // whole in words[2].
        var words = line.Split(' ', 3);
        if (words.Length >= 2 && long.TryParse(words[1], CultureInfo.InvariantCulture, out _))
            _clock = Max(_clock, PlayUntilKilled.ClockOf(line));

        switch (words[0])
        {
            case PlayUntilKilled.Sent when Holdings.Parse(words[2]) is { } holdings:
                sent.Add(holdings);
                return null;
            case PlayUntilKilled.Stored:
                stored++;
                return null;
            case PlayUntilKilled.Loaded when Holdings.Parse(words[2]) is { } holdings:
                return holdings;
            case PlayUntilKilled.Stuck:
                Stuck++;
                report.WriteLine($"round {round}: the player got stuck: {words[2]}");
                return null;
            case PlayUntilKilled.Fault:
                Fault(round, words[2]);
                return null;
            default:
                return null;
        }
    }

    private void Check(int round, Holdings loaded)
    {
        LoadsChecked++;
        if (!_allowed.Contains(loaded))
        {
            Fault(round, $"it loaded {loaded.Describe()}, where it may load only "
                + string.Join(" or ", _allowed.Distinct().Select(holdings => holdings.Describe())));
        }

        // The load settles which of the possible writes survived, so later rounds build on it
        // alone. This holds after a fault too, which keeps one wrong load from being reported
        // again in the next round.
        _allowed = [loaded];
    }

    // A file is set aside only when it could not be read, which no kill may cause.
    private void LookForDamagedFiles(DataFolder data, int round)
    {
        foreach (var file in Directory.GetFiles(data.Root, "*.damaged*", SearchOption.AllDirectories))
        {
            Fault(round, $"{Path.GetRelativePath(data.Root, file)} was set aside as unreadable");
            // Left in place, the same file would be reported again after every later kill.
            File.Delete(file);
        }
    }

    private void Fault(int round, string what)
    {
        _faults.Add($"round {round}: {what}");
        report.WriteLine($"round {round}: FAULT: {what}");
    }

    private Process Start(DataFolder data, int round, BlockingCollection<string> lines)
    {
        var self = Path.Combine(AppContext.BaseDirectory, typeof(KillRounds).Assembly.GetName().Name!);
        var at = (_clock + TimeSpan.FromSeconds(1)).UtcTicks.ToString(CultureInfo.InvariantCulture);
        // Adding the round to the seed gives each child different choices of play.
        var settings = new ProcessStartInfo(
            self,
            ["durability", "play", data.Root, "--at", at, "--seed", (seed + round).ToString(CultureInfo.InvariantCulture), .. threaded ? ["--threaded"] : Array.Empty<string>()])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = Process.Start(settings)!;
        process.OutputDataReceived += (_, line) =>
        {
            // A null line is how Process signals the end of the output. Completing the collection
            // here is what lets the loop after the kill finish.
            if (line.Data is null)
                lines.CompleteAdding();
            else
                lines.Add(line.Data);
        };
        // Standard error is read and dropped, because a child would block once an unread pipe had
        // filled.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private static DateTimeOffset Max(DateTimeOffset a, DateTimeOffset b) => a > b ? a : b;
}
