namespace Hoofwick.Game.UI;

/// <summary>Explains something, under a title.</summary>
public sealed class GeneralTextWindow : Window
{
    private Label _titleText = null!;
    private Label _contentText = null!;

    public static GameObject Template() => Dialog<GeneralTextWindow>(window => Ribbon().KeepPart(out window._titleText), window =>
    [
        Illustration(Icons.Info),
        Paragraph().KeepPart(out window._contentText),
        Button.Confirm("ok", window.Close),
    ]);

    /// <summary>Shown while a new player is shown round, it takes the place of the step that is on show.</summary>
    public override void Setup(WindowParameters? parameters)
    {
        if (Core.Get<OnboardingManager>().OnboardingActive)
            (Core.Get<HUDManager>().ActivityHud as OnboardingHUD)?.EndStep();
        if (parameters is null)
            return;

        var keys = (Parameters)parameters;
        (_titleText.Text, _contentText.Text) = (Texts.Get(keys.titleKey), Texts.Get(keys.contentKey));
    }

    public sealed class Parameters : WindowParameters
    {
        [TextKey] public string titleKey = "";
        [TextKey] public string contentKey = "";
    }
}
