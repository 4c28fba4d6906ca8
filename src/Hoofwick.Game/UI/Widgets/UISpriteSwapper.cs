namespace Hoofwick.Game.UI;

/// <summary>Switches its image between the sprite that it began with and another.</summary>
public sealed class UISpriteSwapper : Component
{
    public required Sprite activeSprite;

    private Image _image = null!;
    private Sprite? _inactiveSprite;

    public bool Activated
    {
        get => _image.Sprite != _inactiveSprite;
        set => _image.Sprite = value ? activeSprite : _inactiveSprite;
    }

    protected override void Wake()
    {
        _image = GameObject.Get<Image>();
        _inactiveSprite = _image.Sprite;
    }
}
