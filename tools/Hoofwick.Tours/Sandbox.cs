using System.Globalization;
using System.Runtime.CompilerServices;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// An engine on a host that is entirely in the caller's hands: fixed frames, a manual clock, seeded chance and a
/// temporary data folder. Disposing it fails if an error was logged that nobody expected, or a text was missing.
/// </summary>
public sealed class Sandbox : IDisposable
{
    private const int Seed = 20270609;

    /// <summary>Starts an empty engine, without a window unless a display is given, on a temporary data folder unless one is given.</summary>
    /// <param name="seed">Seeds the game's chance; the same seed and the same input replay the same run.</param>
    public Sandbox(IDisplay? display = null, CultureInfo? locale = null, int seed = Seed, DataFolder? data = null)
    {
        Data = data ?? new(Directory.CreateTempSubdirectory("hoofwick-").FullName);
        Log.TreatAsError(LocalizationManager.MissingTextWarning);
        Engine = new GameEngine(new Host
        {
            Display = display ?? new HeadlessDisplay(),
            Background = Background,
            Log = Log,
            Clock = Clock,
            Random = new Random(seed),
            Data = Data,
            Pictures = Pictures,
            Locale = locale ?? CultureInfo.GetCultureInfo("en-GB"),
        });
    }

    public GameEngine Engine { get; private set; }
    public ManualWorker Background { get; } = new();
    public MemoryLog Log { get; } = new();
    public ManualClock Clock { get; } = new();
    public DataFolder Data { get; }

    /// <summary>Where photos go: a folder inside the data folder, never the player's own.</summary>
    public DataFolder Pictures => field ??= new(Path.Combine(Data.Root, "Pictures"));

    /// <summary>Every frame that this sandbox has run, across restarts.</summary>
    public long FramesRun { get; private set; }

    public void RunFrames(int count = 1, float frameTime = Time.FixedDelta)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(frameTime);
            Engine.RunFrame(frameTime);
            FramesRun++;
        }
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / Time.FixedDelta));

    /// <summary>Runs frames until a condition holds, and fails if it does not within some game time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * Time.FixedDelta > seconds)
                throw new CheckFailedException($"Waited {seconds} s in vain for: {what}{DescribeErrors()}");
            RunFrames();
        }
    }

    /// <summary>Gives the window a new size, as a player who drags its edge would; it takes effect in the next frame.</summary>
    public void Resize(Vector2 size)
    {
        if (Engine.Host.Display is not IResizableDisplay display)
            throw new InvalidOperationException("This display keeps the size that its player gives it.");
        display.Size = size;
    }

    /// <summary>Quits as the player would, and starts an empty engine on the same data folder, clock and log.</summary>
    public void Restart(Func<Host, Host>? changeHost = null)
    {
        Engine.Dispose();
        Engine = new GameEngine(changeHost?.Invoke(Engine.Host) ?? Engine.Host);
    }

    /// <summary>Quits, empties the data folder, and starts an empty engine on it, as on a device that has never had the game.</summary>
    public void RestartAfresh() => Restart(host =>
    {
        Directory.Delete(Data.Root, recursive: true);
        Directory.CreateDirectory(Data.Root);
        return host;
    });

    public void Dispose()
    {
        Engine.Dispose();
        if (Directory.Exists(Data.Root))
            Directory.Delete(Data.Root, recursive: true);
        if (Log.UnexpectedErrors.Any())
            throw new CheckFailedException($"Errors were logged.{DescribeErrors()}");
    }

    private string DescribeErrors() => string.Concat(Log.UnexpectedErrors.Take(5).Select(error => $"\n{error}"));
}
