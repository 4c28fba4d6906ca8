namespace Hoofwick.Game;

/// <summary>An event whose listeners each listen for one value, such as one horse.</summary>
public sealed class RoutedEvent<T>()
    where T : notnull
{
    private readonly List<Listener> _listeners = [];

    /// <summary>Makes an event that its owner alone can clear.</summary>
    public RoutedEvent(out InternalAccess internalAccess)
        : this() => internalAccess = new InternalAccessImplementation(this);

    /// <summary>What only the event's owner may do.</summary>
    public interface InternalAccess
    {
        void Clear();
    }

    public Listener Bind(Action<T> method, T bindValue)
    {
        var listener = new Listener(this) { first = method, second = bindValue };
        _listeners.Add(listener);
        return listener;
    }

    /// <summary>Removes one such listener, and says whether there was one.</summary>
    public bool Unbind(Action<T> method, T bindValue) =>
        _listeners.Find(listener => listener.first == method && listener.second.Equals(bindValue)) is { } found && Unbind(found);

    public bool Unbind(Listener listener) => _listeners.Remove(listener);

    /// <summary>Calls the listeners of this value in the order of binding. They may bind and unbind meanwhile.</summary>
    public void Invoke(T value)
    {
        foreach (var listener in _listeners.FindAll(listener => listener.second.Equals(value)))
        {
            if (_listeners.Contains(listener))
                listener.first(value);
        }
    }

    /// <summary>A callback and the value that it listens for.</summary>
    public sealed class Listener(RoutedEvent<T> router) : Pair<Action<T>, T>
    {
        public bool Unbind() => router.Unbind(this);
    }

    private sealed class InternalAccessImplementation(RoutedEvent<T> routedEvent) : InternalAccess
    {
        public void Clear() => routedEvent._listeners.Clear();
    }
}
