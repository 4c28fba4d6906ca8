namespace Hoofwick.Game;

/// <summary>Loads game scenes beside the persistent one, with at most one current at a time.</summary>
public sealed class SceneLoader : Manager
{
    public Link<SceneHandle> paddockSceneHandle = new();

    private readonly Dictionary<Link<SceneHandle>, int> _variationOverrides = [];
    private SceneRoot? _sceneRoot;

    /// <summary>Raised first in every load, while the old scene is still there.</summary>
    public event Action<Link<SceneHandle>>? OnPreSceneLoad;

    /// <summary>Raised when the new scene is current, before the load's own callback.</summary>
    public event Action<Link<SceneHandle>>? OnSceneLoaded;

    /// <summary>Null before the first load and after an unload that found the scene open.</summary>
    public Link<SceneHandle>? CurrentScene { get; private set; }

    /// <summary>The main path, then each variation's.</summary>
    public static IEnumerable<string> GetAllScenePaths(Link<SceneHandle> scene) =>
        scene.Load() is { } handle ? [handle.scenePath, .. handle.variationPaths.Where(path => !string.IsNullOrEmpty(path))] : [];

    public Routine LoadScene(Link<SceneHandle> sceneAsset, Action? onComplete = null) =>
        StartRoutine(CoLoadScene(sceneAsset, onComplete));

    public Routine UnloadCurrentScene(Action? onComplete = null) => StartRoutine(CoUnloadCurrentScene(onComplete));

    public string GetScenePath(Link<SceneHandle> scene)
    {
        var handle = scene.Require();
        return _variationOverrides.TryGetValue(scene, out var index) ? handle.variationPaths[index] : handle.scenePath;
    }

    /// <summary>Chooses what later loads of a scene show: 0 is the scene itself, and 1 its first variation.</summary>
    public void SetSceneVariation(Link<SceneHandle> scene, int variation)
    {
        if (variation > 0)
            _variationOverrides[scene] = variation - 1;
        else
            _variationOverrides.Remove(scene);
    }

    public int GetSceneVariation(Link<SceneHandle> scene) => _variationOverrides.TryGetValue(scene, out var index) ? index + 1 : 0;

    public void ResetSceneVariations() => _variationOverrides.Clear();

    public BoxCollider? GetSceneNavBoundsCollider() => _sceneRoot.Exists() ? _sceneRoot.sceneNavBounds : null;

    public List<BoxCollider>? GetSceneNavExclusionColliders() => _sceneRoot.Exists() ? _sceneRoot.navigationExclusionColliders : null;

    /// <summary>True for any handle that shows the paddock's scene.</summary>
    public bool IsInPaddock() => CurrentScene?.Load() is { } current && current.scenePath == paddockSceneHandle.Load()?.scenePath;

    /// <summary>True for the paddock's own handle only.</summary>
    public bool IsMainSceneLoaded() => CurrentScene == paddockSceneHandle;

    /// <summary>Opens the scene of a path unless it is open already, and waits until it is loaded.</summary>
    internal static IEnumerator<Wait> CoOpen(string path)
    {
        if (FindOpen(path) is { } open)
        {
            yield return Wait.Until(() => open.IsLoaded);
            yield break;
        }

        if (!Scenes.IsRegistered(path) && ArtCatalog.Find<Func<IEnumerable<GameObject>>>(path) is { } buildRoots)
            Scenes.Register(path, buildRoots);
        yield return Wait.For(Scenes.Load(path));

        // A scene whose building failed would stay open for ever, and the next load of it would wait in vain.
        if (FindOpen(path) is { IsLoaded: false } failed)
            yield return Wait.For(Scenes.Unload(failed));
    }

    private static Scene? FindOpen(string path) => Scenes.Open.FirstOrDefault(scene => scene.Path == path);

    private IEnumerator<Wait> CoLoadScene(Link<SceneHandle> scene, Action? onComplete)
    {
        OnPreSceneLoad?.Invoke(scene);
        yield return Wait.For(CoUnloadCurrentScene(onComplete: null));
        yield return Wait.For(CoOpen(GetScenePath(scene)));

        CurrentScene = scene;
        _sceneRoot = Scenes.Find<SceneRoot>();
        OnSceneLoaded?.Invoke(scene);
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> CoUnloadCurrentScene(Action? onComplete)
    {
        var paths = CurrentScene is null ? [] : GetAllScenePaths(CurrentScene);
        var unloading = Scenes.Open.Where(open => paths.Contains(open.Path)).ToList();

        // Cleared before the unload, so that nobody who asks for the current scene reaches for objects that are already
        // destroyed. A scene that is not open is left current.
        if (unloading is not [])
            CurrentScene = null;
        foreach (var scene in unloading)
            yield return Wait.For(Scenes.Unload(scene));

        onComplete?.Invoke();
    }
}
