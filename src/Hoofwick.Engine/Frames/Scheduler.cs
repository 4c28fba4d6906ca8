/*
 * Keeps a roster of live components for each kind of step and for each phase, which
 * GameEngine.RunFrame walks in a set order. SetScheduled enters a component only where its type
 * overrides the hook, and queues it if its Start is still due. Starts and destructions wait in
 * queues until the frame reaches their turn.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hoofwick.Engine;

/// <summary>Knows which components want which steps, and calls them in the order in which they were enabled.</summary>
internal sealed class Scheduler
{
    /// <summary>
    /// Reflection runs once per type; the cache is shared by engines, which may run on different
    /// threads.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Overrides> OverridesByType = [];

    private readonly Queue<Component> _starting = [];
    private readonly Queue<SceneObject> _doomed = [];
    private readonly Roster<Component> _fixedSteppers = new();
    private readonly Roster<Component> _steppers = new();
    private readonly Roster<Component> _lateSteppers = new();
    /// <summary>
    /// Indexed by the phase's number, so the enum must count from 0 without gaps.
    /// </summary>
    private readonly Roster<IPhased>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new Roster<IPhased>())];

    public void SetScheduled(Component component, bool live)
    {
        var overrides = OverridesByType.GetOrAdd(component.GetType(), Overrides.Of);
        if (live && !component.HasStarted)
            _starting.Enqueue(component);
        if (overrides.FixedStep)
            _fixedSteppers.Set(component, live);
        if (overrides.Step)
            _steppers.Set(component, live);
        if (overrides.LateStep)
            _lateSteppers.Set(component, live);
        if (component is IPhased phased)
            SetPhased(phased, live);
    }

    /// <summary>
    /// Phase must give the same answer on leaving as on joining, or the member stays in its old
    /// roster.
    /// </summary>
    public void SetPhased(IPhased phased, bool live) => _phases[(int)phased.Phase].Set(phased, live);

    public void DestroyLater(SceneObject thing) => _doomed.Enqueue(thing);

    public void RunStarts()
    {
        while (_starting.TryDequeue(out var component))
        {
            // A component enabled twice before its Start is queued twice, and one may have been
            // disabled while waiting.
            if (component.HasStarted || !component.IsLive)
                continue;

            // Set before the call, so that re-enabling during Start does not queue it again.
            component.HasStarted = true;
            component.Guarded(static starter => starter.Start());
        }
    }

    public void RunFixedSteps() => Run(_fixedSteppers, static component => component.FixedStep());

    public void RunSteps() => Run(_steppers, static component => component.Step());

    public void RunLateSteps() => Run(_lateSteppers, static component => component.LateStep());

    public void Run(FramePhase phase)
    {
        foreach (var phased in _phases[(int)phase])
        {
            try
            {
                phased.Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, phased);
            }
        }
    }

    public void RunDestructions()
    {
        while (_doomed.TryDequeue(out var thing))
        {
            if (thing.Exists())
                thing.DestroyNow();
        }
    }

    private void Run(Roster<Component> roster, Action<Component> step)
    {
        // Nothing steps before its Start. What a step enables joins the roster's next walk.
        RunStarts();
        foreach (var component in roster)
            component.Guarded(step);
    }

    private readonly record struct Overrides(bool FixedStep, bool Step, bool LateStep)
    {
        public static Overrides Of(Type type) =>
            new(Has(type, nameof(Component.FixedStep)), Has(type, nameof(Component.Step)), Has(type, nameof(Component.LateStep)));

        /// <summary>
        /// GetMethod finds the most derived version: a type overriding only Step yields false,
        /// true, false.
        /// </summary>
        private static bool Has(Type type, string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
    }
}
