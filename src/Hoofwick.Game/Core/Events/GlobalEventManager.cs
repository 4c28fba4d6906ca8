namespace Hoofwick.Game;

/// <summary>The hub of the app-wide events.</summary>
public sealed class GlobalEventManager : Component
{
    /// <summary>Raised once, when every manager is set up.</summary>
    public Action? OnAllManagersLoaded;

    /// <summary>
    /// Raised when login, catalogs and content are ready, and again after a reset: a handler must be safe to run twice.
    /// </summary>
    public Action? OnAllDataLoaded;

    public Action<Camera>? OnCameraChanged;
    public Action? OnDailyTaskReset;

    public static GlobalEventManager Instance => Singleton<GlobalEventManager>.Instance;

    protected override void Wake() => Singleton<GlobalEventManager>.Claim(this);
}
