namespace Hoofwick.Engine;

/// <summary>
/// A named node of a scene that carries components. A new object is dormant: it can be built and wired freely,
/// and nothing on it wakes until it is put into a scene.
/// </summary>
public sealed class GameObject : SceneObject
{
    // Activation is frequent (prints, sparks, windows), so the lists that it gathers components in are kept for reuse.
    [ThreadStatic]
    private static Stack<List<Component>>? _spareLists;

    private readonly List<Component> _components = [];

    /// <summary>Makes an object from its components and children. A <see cref="Engine.Transform"/> among them becomes its own.</summary>
    public GameObject(string name, params IEnumerable<SceneObject> parts)
    {
        SceneObject[] all = [.. parts];
        Name = name;
        Transform = all.OfType<Transform>().FirstOrDefault() ?? new Transform();
        Add(Transform);
        this.With(all.Where(part => part != Transform));
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>The scene that the object lives in; null while it is dormant.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object is in a scene and it and all its parents are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.GameObject.Path}/{Name}" : Name;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Switches the object on or off. Its components are woken, enabled or disabled before this returns.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        Refresh(Scene);
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a type or interface, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a type or interface, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first such component on this object or, failing that, on the nearest parent that has one.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Transform.Parent?.GameObject.FindInParents<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class => FindAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class => SelfAndDescendants(includeInactive).SelectMany(member => member._components.OfType<T>());

    /// <summary>The first object of that name at any depth below this one, switched on or not.</summary>
    public GameObject? FindChild(string name) => SelfAndDescendants(includeInactive: true).Skip(1).FirstOrDefault(member => member.Name == name);

    /// <summary>This object, then those below it, depth first. The list is a copy, so the caller may change the hierarchy.</summary>
    public List<GameObject> SelfAndDescendants(bool includeInactive = false)
    {
        List<GameObject> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public override string ToString() => Name;

    /// <summary>Brings the whole branch in line with a new scene, parent or switch.</summary>
    internal void Refresh(Scene? scene)
    {
        // A hook may activate other objects, so each refresh in progress holds a list of its own.
        var spares = _spareLists ??= new();
        var affected = spares.Count > 0 ? spares.Pop() : [];
        try
        {
            // Every flag is set before any hook runs, so that a waking parent finds its children active.
            Propagate(scene, Transform.Parent?.GameObject.ActiveInHierarchy ?? scene is not null, affected);
            foreach (var component in affected)
                component.Refresh();
        }
        finally
        {
            affected.Clear();
            spares.Push(affected);
        }
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal override void DestroyNow()
    {
        SetActive(false);
        var branch = SelfAndDescendants(includeInactive: true);
        foreach (var component in branch.SelectMany(member => member._components).ToList())
            component.Retire();
        foreach (var member in branch)
            member.IsDestroyed = true;
        Transform.Detach();
    }

    private void Propagate(Scene? scene, bool parentActive, List<Component> affected)
    {
        var active = parentActive && ActiveSelf;
        if (active == ActiveInHierarchy && scene == Scene)
            return;

        if (active != ActiveInHierarchy)
            affected.AddRange(_components);
        (Scene, ActiveInHierarchy) = (scene, active);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].GameObject.Propagate(scene, active, affected);
    }

    private void Collect(List<GameObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.GameObject.ActiveSelf)
                child.GameObject.Collect(found, includeInactive);
        }
    }
}
