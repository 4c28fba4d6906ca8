namespace Hoofwick.Game.UI;

/// <summary>Answers a click with a sound and an event, unless it is disabled.</summary>
public sealed class ActionButton : Component, IPointerClickHandler
{
    public SoundType sound = SoundType.ButtonPressed;

    public event Action? OnClick;

    public bool Disabled { get; set; }

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        if (Disabled)
            return;

        Core.Get<SoundManager>().PlaySound(sound);
        OnClick?.Invoke();
    }
}
