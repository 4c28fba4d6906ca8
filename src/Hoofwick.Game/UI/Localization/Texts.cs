namespace Hoofwick.Game.UI;

/// <summary>The short way to <see cref="LocalizationManager.Get"/>.</summary>
public static class Texts
{
    public static string Get([TextKey] string key) => Core.Get<LocalizationManager>().Get(key);
}
