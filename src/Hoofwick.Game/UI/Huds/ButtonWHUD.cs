namespace Hoofwick.Game.UI;

/// <summary>A single button in the world.</summary>
public sealed class ButtonWHUD : WorldHUD
{
    public required Image buttonIcon;
    public Action? onClick;

    private Action? _onPress;

    public override float Alpha
    {
        get => CanvasGroup.Alpha;
        set => CanvasGroup.Alpha = value;
    }

    private CanvasGroup CanvasGroup => field ??= GameObject.FindAllInChildren<CanvasGroup>(includeInactive: true).First();

    public void OnPress()
    {
        _onPress?.Invoke();
        onClick?.Invoke();
    }

    protected override void OnSetup(HUDParameters parameters)
    {
        var button = (Parameters)parameters;
        _onPress = button.onPress;
        buttonIcon.Sprite = button.sprite ?? buttonIcon.Sprite;
    }

    public sealed class Parameters : HUDParameters
    {
        public Action? onPress;

        /// <summary>Null keeps the template's icon.</summary>
        public Sprite? sprite;
    }
}
