namespace Hoofwick.Engine;

/// <summary>
/// One aspect of a <see cref="Engine.GameObject"/>. Override the hooks that it needs; one that throws is logged and ends alone.
/// A constructor must not touch the running engine: that is what <see cref="Wake"/> is for.
/// </summary>
public abstract class Component : SceneObject
{
    private GameObject? _gameObject;
    private List<Routine>? _routines;
    private bool _awake;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;

    /// <summary>The component's own switch. Switching it off stops its steps, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>: enabled, and on an active object.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>False while an object initialiser is still setting the component's properties.</summary>
    private protected bool IsAttached => _gameObject is not null;

    /// <summary>Runs a routine up to its first wait, now. It ends for good when this object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, this);
        if (IsDestroyed || !GameObject.ActiveInHierarchy)
        {
            Log.Warning($"[{GetType().Name}] No routine can start on the inactive object {GameObject.Path}.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => earlier.IsDone);
        _routines.Add(routine);
        GameEngine.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>Calls an action after some game time, unless this object is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Delayed());

        IEnumerator<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines()
    {
        var running = _routines;
        _routines = null;
        running?.ForEach(static routine => routine.Stop());
    }

    public override string ToString() => $"{GetType().Name} on {_gameObject?.Path ?? "no object"}";

    /// <summary>Once, inside the call that first makes the object active, even when the component is not enabled.</summary>
    protected internal virtual void Wake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first step of any kind.</summary>
    protected internal virtual void Start() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> of game time: none, once or several times in a frame.</summary>
    protected internal virtual void FixedStep() { }

    protected internal virtual void Step() { }

    /// <summary>Every frame, after steps, routines, agents, tweens and animators.</summary>
    protected internal virtual void LateStep() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected internal virtual void OnDestroy() { }

    internal void AttachTo(GameObject owner) =>
        _gameObject = _gameObject is null ? owner : throw new InvalidOperationException($"{this} cannot be added to a second object.");

    /// <summary>Runs the hooks that a change of the switches calls for. A hook may flip a switch again, so each is read afresh.</summary>
    internal void Refresh()
    {
        if (_gameObject is null || IsDestroyed)
            return;

        if (_gameObject.ActiveInHierarchy && !_awake)
        {
            _awake = true;
            Guarded(static component => component.Wake());
        }

        SetLive(Enabled && _gameObject.ActiveInHierarchy);
        if (!_gameObject.ActiveInHierarchy)
            StopAllRoutines();
    }

    internal void Guarded(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;

        SetLive(false);
        if (_awake)
            Guarded(static component => component.OnDestroy());
        StopAllRoutines();
        IsDestroyed = true;
    }

    internal override void DestroyNow()
    {
        Retire();
        _gameObject?.Remove(this);
    }

    private void SetLive(bool live)
    {
        if (live == IsLive)
            return;

        IsLive = live;
        GameEngine.Current.Scheduler.SetScheduled(this, live);
        Guarded(live ? static component => component.OnEnable() : static component => component.OnDisable());
    }
}
