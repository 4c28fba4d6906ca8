namespace Hoofwick.Game;

/// <summary>An app-wide service. It lives under the core object and is registered under its own class.</summary>
public abstract class Manager : Component
{
    public const int DefaultPriority = 1000;

    /// <summary>Managers are set up in ascending priority, and those of equal priority in hierarchy order.</summary>
    public virtual int Priority => DefaultPriority;

    /// <summary>Called once, when every manager is registered. A job that it gives runs to its end before the next set-up.</summary>
    public virtual IAsyncLoadingJob? Setup() => null;
}
