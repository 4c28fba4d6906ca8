/*
 * Builds one hidden popup that serves both the suggested and the mandatory update. SetActive picks
 * the text, and shows the skip button only for a suggestion. Skipping is merely announced through
 * OnSkipPressed, so whoever opened the popup has to hide it.
 */
namespace Hoofwick.Game.Content;

/// <summary>Suggests or demands a newer version of the app.</summary>
public sealed class UpdateAppPopup : Component
{
    public GameObject skipButton = null!;
    public GameObject mandatoryUpdateText = null!;
    public GameObject suggestedUpdateText = null!;

    /// <summary>
    /// Kept from the last SetActive call, so that UpdatePressed can log which kind of update was
    /// accepted.
    /// </summary>
    private bool _isMandatory;

    public event Action? OnSkipPressed;

    public static GameObject Template()
    {
        var popup = new UpdateAppPopup();
        var frame = Frame(
            Ribbon("update_header"),
            Illustration(Icons.Update),
            Paragraph("update_mandatory").Keep(out popup.mandatoryUpdateText),
            Paragraph("update_suggested").Keep(out popup.suggestedUpdateText),
            Row(
                Button.Neutral("update_skip", popup.SkipPressed).Keep(out popup.skipButton),
                Button.Confirm("update_button", popup.UpdatePressed)));
        return Veiled(frame).With(popup).Named(nameof(UpdateAppPopup)).Inactive();
    }

    public void SetActive(bool shouldBeActive, bool mandatory)
    {
        _isMandatory = mandatory;
        mandatoryUpdateText.SetActive(mandatory);
        suggestedUpdateText.SetActive(!mandatory);
        skipButton.SetActive(!mandatory);
        GameObject.SetActive(shouldBeActive);
    }

    public void SkipPressed() => OnSkipPressed?.Invoke();

    public void UpdatePressed()
    {
        // Opening the store neither hides the popup nor raises OnSkipPressed, so a flow that waits
        // for the skip goes on waiting.
        Core.Get<WebViewManager>().OpenLink(Urls.AppStoreLink);
        FAHelper.LogEvent(GAKeys.Update.Category, _isMandatory ? GAKeys.Update.Mandatory : GAKeys.Update.Voluntary);
    }
}
