using Hoofwick.Game.Player;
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

    /// <summary>Registers an asset that is made in code.</summary>
    protected static T Add<T>(T asset)
        where T : Asset => Core.Get<AssetManager>().InstantiateAsset(asset).Require();
}
