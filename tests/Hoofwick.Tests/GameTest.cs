using Hoofwick.Game.Player;
using Hoofwick.Services.Backend;
using Hoofwick.Tours;

namespace Hoofwick.Tests;

/// <summary>The base of tests that run the whole game. They call <see cref="GameRun.Start"/> once the stage is set.</summary>
public abstract class GameTest : SandboxTest
{
    protected GameTest() => (Run, Player) = (new(Sandbox) { TakesShortcuts = true }, new(Sandbox));

    protected GameRun Run { get; }
    protected SimulatedPlayer Player { get; }
    protected OnlineUserModel State => Run.State;
    protected static UserManager User => Core.Get<UserManager>();

    /// <summary>
    /// Has the game read its backend's data from a copy of the shipped files in the data folder, and gives the copy's folder,
    /// whose files a test may change; they are read when the game starts.
    /// </summary>
    protected string UseACopyOfTheShippedBackend()
    {
        var (shipped, copy) = (Path.Combine(new GameOptions().ContentFolder, "backend"), Sandbox.Data.PathOf("backend"));
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copied = Path.Combine(copy, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copied)!);
            File.Copy(file, copied);
        }

        Run.Options = Run.Options with { Backend = new LocalBackend(new(copy)) };
        return copy;
    }

    /// <summary>Registers an asset that is made in code.</summary>
    protected static T Add<T>(T asset)
        where T : Asset => Core.Get<AssetManager>().InstantiateAsset(asset).Require();
}
