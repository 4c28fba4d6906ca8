/*
 * Exercises SceneLoader on three tiny registered scenes, with the meadow having the snow scene as
 * a variation. The constructor launches the loader with an asset manager and makes the meadow the
 * paddock. Tests load through Load or Finish, which run frames until the routine is done, and then
 * compare OpenPaths with the scenes that should remain.
 */
namespace Hoofwick.Tests.Game;

public sealed class SceneLoaderTests : SandboxTest
{
    private readonly SceneLoader _loader = new();
    private readonly Link<SceneHandle> _meadow;
    private readonly Link<SceneHandle> _barn;

    public SceneLoaderTests()
    {
        var assets = new AssetManager();
        Core.Launch(new(), assets, _loader);
        foreach (var path in (string[])["Outdoors/Meadow", "Outdoors/Snow", "Barn"])
            Scenes.Register(path, () => [new GameObject(path, new SceneRoot())]);
        _meadow = assets.InstantiateAsset(new SceneHandle { scenePath = "Outdoors/Meadow", variationPaths = ["", "Outdoors/Snow"] });
        _barn = assets.InstantiateAsset(new SceneHandle { scenePath = "Barn" });
        _loader.paddockSceneHandle = _meadow;
    }

    /// <summary>
    /// The first open scene is skipped, so the expected lists hold just the scenes that a test
    /// opened.
    /// </summary>
    private static IEnumerable<string> OpenPaths => Scenes.Open.Skip(1).Select(scene => scene.Path);

    [Fact]
    public void ALoadReplacesTheCurrentSceneWithAllItsVariations()
    {
        Load(_meadow);
        // Opens the variation beside the meadow, so that leaving the meadow has two scenes to
        // close.
        Finish(Scenes.Load("Outdoors/Snow"));
        Assert.True(_loader.IsInPaddock() && _loader.IsMainSceneLoaded());

        List<string> calls = [];
        // The first callback must still find the meadow current, and the second must find the barn
        // current; code that listens relies on that order.
        _loader.OnPreSceneLoad += _ => calls.Add($"before, in paddock: {_loader.IsInPaddock()}");
        _loader.OnSceneLoaded += scene => calls.Add($"after, current: {_loader.CurrentScene == scene}");
        Finish(_loader.LoadScene(_barn, () => calls.Add("done")));

        Assert.Equal(["before, in paddock: True", "after, current: True", "done"], calls);
        Assert.Equal(["Barn"], OpenPaths);
    }

    [Fact]
    public void ASceneThatIsOpenAlreadyIsAdopted()
    {
        _loader.SetSceneVariation(_meadow, 2);
        // Its routine is deliberately not waited for here; the loader must take over this scene
        // instead of opening a second copy.
        Scenes.Load("Outdoors/Snow");
        Load(_meadow);

        Assert.Equal(["Outdoors/Snow"], OpenPaths);
    }

    [Fact]
    public void ASceneThatFailsToBuildDoesNotHangTheNextLoad()
    {
        Sandbox.Log.AllowError("collapsed");
        Scenes.Register("Barn", () => throw new InvalidOperationException("collapsed"));
        Load(_barn);
        Load(_meadow);

        Assert.Equal(["Outdoors/Meadow"], OpenPaths);
    }

    [Fact]
    public void AnUnloadThatFindsTheSceneClosedLeavesItCurrent()
    {
        Load(_barn);
        // Closes the barn directly through Scenes, so the loader still believes that it is open.
        Finish(Scenes.Unload(Scenes.Open.Single(scene => scene.Path == "Barn")));
        Finish(_loader.UnloadCurrentScene());

        Assert.Equal(_barn, _loader.CurrentScene);
    }

    private void Load(Link<SceneHandle> scene) => Finish(_loader.LoadScene(scene));

    private void Finish(Routine routine) => Sandbox.RunUntil(() => routine.IsDone);
}
