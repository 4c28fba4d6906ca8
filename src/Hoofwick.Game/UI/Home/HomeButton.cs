namespace Hoofwick.Game.UI;

/// <summary>A picture button of the <see cref="MainHUD"/>. One that has been given nothing to do never shows.</summary>
public sealed class HomeButton(bool leadsSomewhere) : Component
{
    public const float Size = 84;

    public static GameObject Build(string name, Sprite icon, [TextKey] string key, Enamel enamel, Action? onClick, float size = Size)
    {
        var button = Button.Picture(name, icon, key, onClick, size, enamel).With(new HomeButton(onClick is not null));
        return onClick is null ? button.Inactive() : button;
    }

    public void Show(bool isShown) => GameObject.SetActive(isShown && leadsSomewhere);
}
