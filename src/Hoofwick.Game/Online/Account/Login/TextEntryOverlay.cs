namespace Hoofwick.Game.Online;

/// <summary>
/// The system's own text entry over a <see cref="TextField"/>, as a login form expects one. On the desktop the field itself
/// takes the keys, so the overlay only lets it take them or not, and hands it the keyboard.
/// </summary>
public sealed class TextEntryOverlay : Component
{
    public required TextField textField;

    /// <summary>Raised by Enter, with what was typed.</summary>
    public event Action<string>? OnSubmit;

    public string Text => textField.Text;

    /// <summary>Lets the field be typed into.</summary>
    public void Enable() => textField.Interactable = true;

    /// <summary>Keeps the field from being typed into, as while its window is hidden beneath another.</summary>
    public void Disable()
    {
        RemoveNativeView();
        textField.Interactable = false;
    }

    /// <summary>Opens the entry on this field: it takes the keyboard.</summary>
    public void Activate()
    {
        Enable();
        textField.Focus();
    }

    /// <summary>Closes the entry, so that no keys go to it until it is opened again.</summary>
    public void RemoveNativeView() => textField.Unfocus();

    protected override void Wake() => textField.OnSubmit += Submitted;

    protected override void OnDestroy() => textField.OnSubmit -= Submitted;

    private void Submitted(string text) => OnSubmit?.Invoke(text);
}
