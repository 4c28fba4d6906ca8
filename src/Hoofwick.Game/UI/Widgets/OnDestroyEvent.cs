namespace Hoofwick.Game.UI;

/// <summary>Raises an event when its object is destroyed.</summary>
public sealed class OnDestroyEvent : Component
{
    public event Action? OnObjectDestroyed;

    protected override void OnDestroy() => OnObjectDestroyed?.Invoke();
}
