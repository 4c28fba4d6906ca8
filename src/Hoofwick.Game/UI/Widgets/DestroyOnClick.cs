/*
 * A click runs onClick at once, and then onDestroy just before the object goes: straight away when
 * destroyDelay is zero or less, otherwise after that many seconds.
 */
namespace Hoofwick.Game.UI;

/// <summary>Removes its object after the first click on it.</summary>
public sealed class DestroyOnClick : Component, IPointerClickHandler
{
    public float destroyDelay;
    public Action? onClick;
    public Action? onDestroy;

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        onClick?.Invoke();
        if (destroyDelay > 0)
            After(destroyDelay, Remove);
        else
            Remove();
        Enabled = false;
    }

    private void Remove()
    {
        onDestroy?.Invoke();
        GameObject.Destroy();
    }
}
