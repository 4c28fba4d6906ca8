/*
 * Runs up to two stages in turn, kill rounds and then starts on damaged files, adds up the faults
 * of both and exits with 0 only when there are none. The hidden subcommands play and damage are
 * the child side of those stages: KillRounds and DamageRounds start this same program again with
 * them. The names, order and options declared here must therefore match the arguments that those
 * two classes build.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Hoofwick.Tours;

namespace Hoofwick.Tools;

/// <summary>
/// Proves that nothing of the player's is lost: kills the game at random moments of play and checks each next start, and
/// starts the game on saves, manifests and bundles damaged at random.
/// </summary>
internal sealed class DurabilityCommand : Command
{
    private readonly Option<int> _kills = new("--kills") { Description = "How many times the game is killed.", DefaultValueFactory = _ => 200 };
    private readonly Option<int> _damaged = new("--damaged")
    {
        Description = "How many damaged copies of each file the game starts on.",
        DefaultValueFactory = _ => 1000,
    };

    private readonly Option<int> _seed = new("--seed") { Description = "Where chance begins.", DefaultValueFactory = _ => 1 };

    /// <summary>
    /// It has no default factory, so it reads as false when absent, and the kill rounds then pass
    /// no such flag to their children.
    /// </summary>
    private readonly Option<bool> _threaded = new("--threaded")
    {
        Description = "Writes files on worker threads, as the program does, though the farmer then gets less far before each kill.",
    };

    public DurabilityCommand()
        : base("durability", "Kills the game at random moments and checks what it loads, then starts it on damaged files.")
    {
        Add(_kills);
        Add(_damaged);
        Add(_seed);
        Add(_threaded);
        Add(PlayCommand());
        Add(DamageCommand());
        SetAction(Run);
    }

    /// <summary>
    /// KillRounds.Start writes this command line. The required options make a call that leaves one
    /// out fail at parsing instead of playing with a zero clock or seed.
    /// </summary>
    private static Command PlayCommand()
    {
        var folder = new Argument<string>("DIR");
        var at = new Option<long>("--at") { Required = true };
        var seed = new Option<int>("--seed") { Required = true };
        var threaded = new Option<bool>("--threaded");
        var play = new Command("play") { folder, at, seed, threaded };
        play.Hidden = true;
        play.SetAction(line => PlayUntilKilled.Play(
            new(line.GetRequiredValue(folder)),
            new(line.GetValue(at), TimeSpan.Zero),
            line.GetValue(seed),
            line.GetValue(threaded)));
        return play;
    }

    /// <summary>
    /// TryAll passes the file as the name of its enum value, which the argument parses back. The
    /// exit code comes from DamageRounds.Try: 1 if any start had a fault.
    /// </summary>
    private static Command DamageCommand()
    {
        var file = new Argument<DamagedFile>("FILE");
        var count = new Option<int>("--count") { Required = true };
        var seed = new Option<int>("--seed") { Required = true };
        var damage = new Command("damage") { file, count, seed };
        damage.Hidden = true;
        damage.SetAction(line => DamageRounds.Try(line.GetValue(file), line.GetValue(count), line.GetValue(seed)));
        return damage;
    }

    private int Run(ParseResult arguments)
    {
        var (kills, damaged, seed) = (arguments.GetValue(_kills), arguments.GetValue(_damaged), arguments.GetValue(_seed));
        var faults = 0;
        // A count of zero or less skips its stage, so --kills 0 runs the damaged starts alone, and
        // zero for both exits with 0.
        if (kills > 0)
        {
            var clock = Stopwatch.StartNew();
            var rounds = new KillRounds(kills, seed, arguments.GetValue(_threaded), Console.Out);
            rounds.Play();
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"kills: {kills}, of them {rounds.KilledWhileStarting} while starting; loads checked: {rounds.LoadsChecked}; "
                + $"writes stored: {rounds.WritesStored}; player stuck: {rounds.Stuck}; faults: {rounds.Faults.Count}; "
                + $"{clock.Elapsed.TotalMinutes:F1} min"));
            faults += rounds.Faults.Count;
        }

        if (damaged > 0)
        {
            var clock = Stopwatch.StartNew();
            var found = DamageRounds.TryAll(damaged, seed, Console.Out);
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"damaged starts: {damaged} for each of {Enum.GetValues<DamagedFile>().Length} files; faults: {found}; {clock.Elapsed.TotalMinutes:F1} min"));
            // This also counts a child that ended without printing its summary line, not just the
            // faults that the starts reported.
            faults += found;
        }

        return faults == 0 ? 0 : 1;
    }
}
