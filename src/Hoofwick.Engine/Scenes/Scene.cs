namespace Hoofwick.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];

    internal Scene(string path) => Path = path;

    /// <summary>What the scene was registered under; it may hold folders.</summary>
    public string Path { get; }

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>False while the scene is still being built, and again once it has been unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<GameObject> Roots => _roots;

    internal Routine? Loading { get; set; }

    /// <summary>Makes an object a root of this scene, which wakes it if it was dormant.</summary>
    public void Add(GameObject root)
    {
        root.Transform.SetParent(null);
        root.Transform.Detach();
        AddRoot(root);
        root.Refresh(this);
    }

    internal void AddRoot(GameObject root) => _roots.Add(root);

    internal void RemoveRoot(GameObject root) => _roots.Remove(root);
}
