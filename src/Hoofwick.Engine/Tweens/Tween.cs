namespace Hoofwick.Engine;

/// <summary>
/// A change over time that belongs to an object. It rests while the object is inactive and ends, unfinished, when the
/// object is destroyed. Start one with the methods of <see cref="Tweens"/>.
/// </summary>
public abstract class Tween
{
    private readonly float _seconds;
    private readonly Ease _ease;
    private double _time;
    private bool _pingPong;
    private Action? _then;

    private protected Tween(GameObject owner, float seconds, Ease ease)
    {
        (Owner, _seconds, _ease) = (owner, seconds, ease);
        PerRun<TweenRunner>.Value.Running.Set(this, present: true);
    }

    /// <summary>True once the tween has finished or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal GameObject Owner { get; }

    /// <summary>Holds the start back.</summary>
    public Tween Delay(float seconds)
    {
        _time = -seconds;
        return this;
    }

    /// <summary>Goes there and back for ever, with the ease in both directions.</summary>
    public Tween PingPong()
    {
        _pingPong = true;
        return this;
    }

    /// <summary>Calls an action when the end is reached, but not when the tween is stopped.</summary>
    public Tween Then(Action action)
    {
        _then += action;
        return this;
    }

    /// <summary>Leaves the value where it is now.</summary>
    public void Stop()
    {
        IsDone = true;
        PerRun<TweenRunner>.Value.Running.Set(this, present: false);
    }

    internal void Advance()
    {
        _time += Time.Delta;
        if (_time < 0)
            return;

        var laps = _seconds > 0 ? (_time + Time.Tolerance) / _seconds : 1;
        if (_pingPong)
        {
            var progress = _ease.At((float)(laps % 1));
            Show(laps % 2 < 1 ? progress : 1 - progress);
            return;
        }

        Show(_ease.At((float)laps));
        if (laps >= 1 && !IsDone)
        {
            Stop();
            foreach (var action in Delegate.EnumerateInvocationList(_then))
                Log.Guard(action);
        }
    }

    private protected abstract void Show(float progress);
}
