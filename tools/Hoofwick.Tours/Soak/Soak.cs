using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// Plays the game for a long while in a sandbox with a restless player: random clicks, drags and Escapes, a window that changes
/// size and loses focus, a clock that jumps, services that fail for a while, and the game quit and started again. After each burst
/// of that it checks that nothing threw or logged an error, that no balance has gone below nought, and that a player can still
/// find the way back to the paddock by clicks alone. The sandbox is deterministic, so a seed replays exactly.
/// </summary>
public sealed partial class Soak
{
    // The troubles that the soak itself stages are reported as errors by the game, as they should be.
    private static readonly string[] StagedTroubles =
    [
        "The service is unavailable",
        "UpdateUserData failed",
        "Login failed",
    ];

    private const int LinesOfLogShown = 16;

    // The game's rules log this for a daily task of a horse that has been given away since the task was drawn.
    private const string TaskOfAHorseThatLeft = "cant find horse ID or sum dict null";

    // Quitting before the state has been read leaves both files as they are, and says that the save failed.
    private static readonly string[] EarlyQuitErrors = ["SavegameByteData null", "[DataManager] Data save failed."];

    private readonly HashSet<LogEntry> _excused = new(ReferenceEqualityComparer.Instance);

    private readonly int _seed;
    private readonly long _frames;
    private readonly Random _dice;
    private readonly Sandbox _sandbox;
    private readonly GameRun _run;
    private readonly SimulatedPlayer _player;
    private Activity? _lastActivity;
    private long _firstFrame;

    /// <param name="frames">How many frames to play once the save is ready.</param>
    public Soak(int seed, long frames)
    {
        (_seed, _frames, _dice) = (seed, frames, new Random(seed));
        _sandbox = new Sandbox(seed: seed);
        Array.ForEach([.. StagedTroubles, TaskOfAHorseThatLeft], _sandbox.Log.AllowError);
        _run = new GameRun(_sandbox);
        _player = new SimulatedPlayer(_sandbox);
    }

    public SoakStart Start => (SoakStart)(_seed % 3);

    public int Bursts { get; private set; }
    public int Restarts { get; private set; }
    public int ActivityChanges { get; private set; }
    public int LongestWayHome { get; private set; }

    /// <summary>The frames since the save was ready, which the player's restlessness fills.</summary>
    private long FramesPlayed => _sandbox.FramesRun - _firstFrame;

    private static ActivityManager Activities => Core.Get<ActivityManager>();

    private static WindowManager Windows => Core.Get<WindowManager>();

    /// <summary>Plays the seed to its last frame or its first fault, and disposes the sandbox.</summary>
    public SoakReport Play()
    {
        string? failure = null;
        try
        {
            Prepare();
            _firstFrame = _sandbox.FramesRun;
            _sandbox.Engine.Post(new InputEvent.PointerMoved(Screen.Size / 2));
            while (FramesPlayed < _frames)
            {
                PlayBurst();
                Bursts++;
                CheckState("after a burst");
                FindTheWayHome();
                CheckState("back in the paddock");
            }
        }
        catch (Exception exception)
        {
            failure = $"at frame {FramesPlayed}, in {Situation()}: {exception}\n  The log's last lines:{LastLines()}";
        }

        try
        {
            Array.ForEach(EarlyQuitErrors, _sandbox.Log.AllowError);
            _sandbox.Dispose();
        }
        catch (Exception exception)
        {
            failure ??= $"on quitting: {exception.Message}";
        }

        return new(_seed, Start, FramesPlayed, Bursts, Restarts, ActivityChanges, LongestWayHome, failure);
    }

    private void Prepare()
    {
        switch (Start)
        {
            case SoakStart.New:
                _run.Launch();
                break;
            case SoakStart.HalfWay when _seed / 3 % 2 == 0:
                _run.StartWith(PreparedSave.WithHerd(count: 3, level: 8) with { Coins = 2400, Gems = 35 });
                break;
            case SoakStart.HalfWay:
                _run.Start();
                _player.MakeAFoal();
                for (var steps = 2 + _dice.Next(12); steps > 0 && Core.Get<OnboardingManager>().OnboardingActive; steps--)
                    _player.PlayTheStep();
                _sandbox.Restart();
                _run.Launch();
                break;
            case SoakStart.Finished:
                _run.StartWith(PreparedSave.WithHerd(count: 6, level: 20) with { Coins = 250_000, Gems = 4_000 });
                break;
        }
    }

    /// <summary>Runs frames as the player's acts do, noting each change of activity.</summary>
    private void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _sandbox.RunFrames();
            NoteActivity();
        }
    }

    private void NoteActivity()
    {
        if (_sandbox.Engine.IsQuitRequested)
            return;
        var now = Core.Find<ActivityManager>() is { InTransition: false, CurrentActivity: { } current } ? current : _lastActivity;
        if (now is null || ReferenceEquals(now, _lastActivity))
            return;
        _lastActivity = now;
        ActivityChanges++;
    }

    /// <summary>Fails on an error that nobody staged, and on a balance below nought.</summary>
    private void CheckState(string when)
    {
        if (FirstUnexcusedError() is { } error)
            throw new CheckFailedException($"An error was logged {when}: {error}");
        if (!_run.IsLoaded || _sandbox.Engine.IsQuitRequested)
            return;

        var inventory = Core.Get<UserManager>().UserModel.Inventory;
        IEnumerable<(string What, int Amount)> balances =
        [
            .. inventory.Currencies.Select(pair => ($"{pair.Key} currency", pair.Value)),
            .. inventory.OwnedCrops.Select(pair => ($"{pair.Key} crops", pair.Value)),
            .. inventory.OwnedSeeds.Select(pair => ($"{pair.Key} seeds", pair.Value)),
            ("fertilizer", inventory.OwnedFertilizer),
        ];
        if (balances.FirstOrDefault(balance => balance.Amount < 0) is { What: not null } negative)
            throw new CheckFailedException($"The balance of {negative.What} is {negative.Amount} {when}.");

        // Nothing reads the analytics here, and over a long run they would fill the memory that the soak measures.
        _run.Events.Clear();
    }

    private string Situation()
    {
        if (Core.Find<ActivityManager>() is not { } activities)
            return "no running game";
        var window = Core.Find<WindowManager>()?.TopWindow?.GetType().Name ?? "no window";
        var buttons = Scenes.FindAll<Button>().Where(button => button.IsLive && Sight.ExposedPixel(button.GameObject) is not null);
        return $"{activities.CurrentActivity?.Name ?? "no activity"}{(activities.InTransition ? " (in transition)" : "")}, {window}, "
            + $"{(_run.IsLoaded ? "loaded" : "loading")}, {(_run.IsConnected ? "connected" : "not connected")}, "
            + $"HUDs: {string.Join(", ", Core.Get<HUDManager>().HUDs.Select(hud => $"{hud.GetType().Name}{(hud.GameObject.ActiveInHierarchy ? "" : " (hidden)")}"))}, "
            + $"buttons: {string.Join(", ", buttons.Select(button => button.GameObject.Name))}";
    }

    /// <summary>The lines of the log up to the first error that nobody staged, or up to now.</summary>
    private string LastLines()
    {
        var entries = _sandbox.Log.Entries;
        var end = FirstUnexcusedError() is { } error ? entries.ToList().FindIndex(entry => ReferenceEquals(entry, error)) + 1 : entries.Count;
        return string.Concat(entries.Take(end).TakeLast(LinesOfLogShown).Select(entry => $"\n    {entry}"));
    }

    private LogEntry? FirstUnexcusedError() => _sandbox.Log.UnexpectedErrors.FirstOrDefault(error => !_excused.Contains(error));

    private void Restart()
    {
        var isStateRead = Core.Find<UserManager>() is { HasUserModel: true };
        var before = _sandbox.Log.Entries.Count;
        _sandbox.Restart();
        if (!isStateRead)
            _excused.UnionWith(_sandbox.Log.Entries.Skip(before).Where(entry => EarlyQuitErrors.Contains(entry.Message)));
        _lastActivity = null;
        _run.Launch();
        Restarts++;
    }
}
