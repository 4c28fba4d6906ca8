namespace Hoofwick.Game.Online;

/// <summary>The pages of the game's own site that ask the player for something: code makes them, and a few lines introduce them.</summary>
public static class WebForms
{
    /// <summary>The introduction and the form at an address, or null for an ordinary page.</summary>
    public static (string Markdown, GameObject Form)? For(string url) =>
        RegistrationForm.Serves(url) ? (RegistrationForm.Introduction(), RegistrationForm.Template()) : null;
}
