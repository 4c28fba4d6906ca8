namespace Hoofwick.Game.UI;

/// <summary>Plays a clip when its object is clicked, but not again within a cooldown.</summary>
public sealed class PlaySoundOnClick : Component, IPointerClickHandler
{
    public required AudioClip sound;
    public float cooldown;

    private float _lastClickTime;

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        if (Time.Elapsed - _lastClickTime <= cooldown)
            return;

        Core.Get<SoundManager>().PlaySound(sound);
        _lastClickTime = Time.Elapsed;
    }
}
