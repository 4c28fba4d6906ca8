namespace Hoofwick.Game;

/// <summary>Holds the instance of a component of which each run has only one.</summary>
public static class Singleton<T>
    where T : Component
{
    /// <summary>The instance, or null before it has woken. It may have been destroyed since.</summary>
    public static T? Current => PerRun<Slot>.Value.Holder;

    /// <summary>The instance, which must have woken.</summary>
    public static T Instance => Current ?? throw new InvalidOperationException($"No {typeof(T).Name} has woken yet.");

    /// <summary>
    /// Makes a waking component the instance. If another exists, it destroys the newcomer's object and gives false.
    /// </summary>
    public static bool Claim(T candidate)
    {
        if (Current.Exists())
        {
            candidate.GameObject.Destroy();
            return false;
        }

        PerRun<Slot>.Value.Holder = candidate;
        return true;
    }

    private sealed class Slot
    {
        public T? Holder { get; set; }
    }
}
