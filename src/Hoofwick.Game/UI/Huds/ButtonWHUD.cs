namespace Hoofwick.Game.UI;

/// <summary>A single button in the world.</summary>
public sealed class ButtonWHUD : WorldHUD
{
    public Action? onClick;

    private readonly CanvasGroup _canvasGroup = new();
    private Image _buttonIcon = null!;
    private Action? _onPress;

    public override float Alpha
    {
        get => _canvasGroup.Alpha;
        set => _canvasGroup.Alpha = value;
    }

    /// <summary>The button, to be put on a canvas that stands in the world.</summary>
    public static GameObject Template()
    {
        var hud = new ButtonWHUD();
        var button = Button.Picture(nameof(ButtonWHUD), Icons.Horseshoe, onClick: hud.OnPress);
        hud._buttonIcon = button.FindChild("Icon")!.Get<Image>();
        return button.With(hud, hud._canvasGroup);
    }

    public void OnPress()
    {
        _onPress?.Invoke();
        onClick?.Invoke();
    }

    protected override void OnSetup(HUDParameters parameters)
    {
        var button = (Parameters)parameters;
        _onPress = button.onPress;
        _buttonIcon.Sprite = button.sprite ?? _buttonIcon.Sprite;
    }

    public sealed class Parameters : HUDParameters
    {
        public Action? onPress;

        /// <summary>Null keeps the template's icon.</summary>
        public Sprite? sprite;
    }
}
