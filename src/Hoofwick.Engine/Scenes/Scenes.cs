namespace Hoofwick.Engine;

/// <summary>The scenes of the running engine: loading, unloading, and searches through all of them.</summary>
public static class Scenes
{
    /// <summary>The scene that lasts for the whole run, and takes whatever is spawned without a parent.</summary>
    public static Scene Persistent => State.Open[0];

    /// <summary>The persistent scene, then those that are loaded or loading, oldest first.</summary>
    public static IReadOnlyList<Scene> Open => State.Open;

    private static SceneState State => PerRun<SceneState>.Value;

    /// <summary>How long a frame may build a loading scene's roots on a host with a <see cref="Host.WorkClock"/>.</summary>
    private static readonly TimeSpan BuildingTimePerFrame = TimeSpan.FromMilliseconds(20);

    /// <summary>
    /// Says how to build a scene. An iterator's roots are built over frames, so heavy ones are spread out: one a frame, or as
    /// many as fit into a frame's time on a host with a <see cref="Host.WorkClock"/>.
    /// </summary>
    public static void Register(string path, Func<IEnumerable<GameObject>> buildRoots) => State.Recipes[path] = buildRoots;

    public static bool IsRegistered(string path) => State.Recipes.ContainsKey(path);

    /// <summary>
    /// Loads a scene beside the others, over the next frames. Its roots wake together at the end. If its recipe throws, the
    /// scene is closed again and never loaded.
    /// </summary>
    public static Routine Load(string path)
    {
        if (!State.Recipes.TryGetValue(path, out var buildRoots))
            throw new ArgumentException($"No scene is registered as \"{path}\".", nameof(path));

        var scene = new Scene(path);
        State.Open.Add(scene);
        return scene.Loading = Routine.Start(CoLoad(scene, buildRoots));
    }

    /// <summary>Ends a scene's loading, and destroys its objects at the end of this frame; the routine is done in the next.</summary>
    public static Routine Unload(Scene scene) => Routine.Start(CoUnload(scene));

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => Objects(includeInactive).SelectMany(found => found.Components.OfType<T>());

    public static GameObject? FindNamed(string name, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(found => found.Name == name);

    public static IEnumerable<GameObject> FindTagged(string tag, bool includeInactive = false) =>
        Objects(includeInactive).Where(found => found.Tag == tag);

    /// <summary>Every object of every scene, depth first. It walks them all, so keep it out of steps.</summary>
    public static IEnumerable<GameObject> Objects(bool includeInactive = false) =>
        Open.SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.ActiveSelf)
            .ToList()
            .SelectMany(root => root.SelfAndDescendants(includeInactive));

    private static IEnumerator<Wait> CoLoad(Scene scene, Func<IEnumerable<GameObject>> buildRoots)
    {
        yield return Wait.Frame;

        List<GameObject> roots = [];
        using var recipe = ClosingOnFailure(scene, () => buildRoots().GetEnumerator());
        var clock = GameEngine.Current.Host.WorkClock;
        for (var slice = clock?.Invoke(); ClosingOnFailure(scene, recipe.MoveNext);)
        {
            roots.Add(recipe.Current);

            // Most roots are quick to build, and a frame for each would keep the player waiting on the frame rate instead.
            if (clock is null || clock() - slice > BuildingTimePerFrame)
            {
                yield return Wait.Frame;
                slice = clock?.Invoke();
            }
        }

        // All roots are listed before the first one wakes, so that it can search for the others.
        roots.ForEach(scene.AddRoot);
        scene.IsLoaded = true;
        roots.ForEach(root => root.Refresh(scene));
    }

    /// <summary>
    /// Takes a step of a scene's recipe. One that throws closes the scene, so that nobody waits for it in vain; the routine
    /// then ends with the exception logged.
    /// </summary>
    private static T ClosingOnFailure<T>(Scene scene, Func<T> step)
    {
        try
        {
            return step();
        }
        catch
        {
            State.Open.Remove(scene);
            throw;
        }
    }

    private static IEnumerator<Wait> CoUnload(Scene scene)
    {
        scene.Loading?.Stop();
        scene.IsLoaded = false;
        foreach (var root in scene.Roots)
            root.Destroy();

        yield return Wait.Frame;
        State.Open.Remove(scene);
    }

    private sealed class SceneState
    {
        public Dictionary<string, Func<IEnumerable<GameObject>>> Recipes { get; } = [];
        public List<Scene> Open { get; } = [new Scene("Persistent") { IsLoaded = true }];
    }
}
