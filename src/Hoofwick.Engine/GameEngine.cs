namespace Hoofwick.Engine;

/// <summary>One run of the engine on a <see cref="Engine.Host"/>. Whoever owns it posts input, runs frames and disposes it.</summary>
public sealed class GameEngine : IDisposable
{
    [ThreadStatic]
    private static GameEngine? _current;

    private readonly OrderedDictionary<Type, object> _shared = [];
    private double _unsteppedTime;
    private bool _disposed;

    public GameEngine(Host host)
    {
        Host = host;
        _current = this;
        Shared<PointerRouter>();
    }

    /// <summary>The engine that this thread last made or ran. <see cref="Time"/>, <see cref="Input"/> and their kin speak of it.</summary>
    public static GameEngine Current => _current ?? throw new InvalidOperationException("No engine is running on this thread.");

    public Host Host { get; }

    /// <summary>True once the game or the player has asked to quit; the owner should then dispose the engine.</summary>
    public bool IsQuitRequested { get; internal set; }

    /// <summary>How many frames a second a host that keeps time should run, from 1 up to the usual 60.</summary>
    public int TargetFrameRate
    {
        get;
        internal set => field = Math.Clamp(value, 1, App.DefaultFrameRate);
    } = App.DefaultFrameRate;

    internal Scheduler Scheduler { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal InputState Input { get; } = new();
    internal List<Action<bool>> FocusListeners { get; } = [];
    internal List<Action> QuitListeners { get; } = [];
    internal bool HasFocus { get; private set; } = true;
    internal long Frame { get; private set; }
    internal double Elapsed { get; private set; }
    internal float Delta { get; private set; } = Time.FixedDelta;

    /// <summary>Queues something that the player did, for the next frames.</summary>
    public void Post(InputEvent input) => Input.Post(input);

    /// <summary>Runs one frame. The game leans on this order.</summary>
    public void RunFrame(float seconds)
    {
        _current = this;
        Frame++;
        Delta = Math.Clamp(seconds, (float)Time.Tolerance, Time.MaxDelta);
        Elapsed += Delta;

        Input.BeginFrame(this);
        Scheduler.Run(FramePhase.Input);
        Host.Background.DeliverReplies();
        Scheduler.RunStarts();
        RunFixedSteps();
        Scheduler.RunSteps();
        Routines.Resume(RoutineTurn.AfterSteps);
        Scheduler.Run(FramePhase.Agents);
        Scheduler.Run(FramePhase.Tweens);
        Scheduler.Run(FramePhase.Animators);
        Scheduler.RunLateSteps();
        Scheduler.Run(FramePhase.Particles);
        Scheduler.RunStarts();
        Scheduler.Run(FramePhase.Layout);
        Scheduler.Run(FramePhase.Sound);
        Host.Display.Present();
        Routines.Resume(RoutineTurn.EndOfFrame);
        Scheduler.RunDestructions();
    }

    /// <summary>Runs the quit notifications, waits for background work such as saves, and destroys every object.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;

        (_disposed, _current) = (true, this);
        foreach (var listener in QuitListeners.ToList())
            Log.Guard(listener);
        Host.Background.Finish();

        foreach (var root in Scenes.Open.Reverse().SelectMany(scene => scene.Roots))
            root.Destroy();
        Scheduler.RunDestructions();
        Host.Background.Finish();

        foreach (var system in _shared.Values.OfType<IDisposable>().Reverse())
            Log.Guard(system.Dispose);
        _current = null;
    }

    internal T Shared<T>()
        where T : class, new()
    {
        if (_shared.TryGetValue(typeof(T), out var known))
            return (T)known;

        var made = new T();
        _shared[typeof(T)] = made;
        if (made is IPhased phased)
            Scheduler.SetPhased(phased, live: true);
        return made;
    }

    internal void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        HasFocus = focused;
        foreach (var listener in FocusListeners.ToList())
            Log.Guard(() => listener(focused));
    }

    private void RunFixedSteps()
    {
        var frameDelta = Delta;
        Delta = Time.FixedDelta;
        for (_unsteppedTime += frameDelta; _unsteppedTime >= Time.FixedDelta - Time.Tolerance; _unsteppedTime -= Time.FixedDelta)
        {
            Scheduler.RunFixedSteps();
            Routines.Resume(RoutineTurn.AfterFixedStep);
        }

        Delta = frameDelta;
    }
}
