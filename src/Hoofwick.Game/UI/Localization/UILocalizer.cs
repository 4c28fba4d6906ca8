namespace Hoofwick.Game.UI;

/// <summary>Gives the label on its element the text of a key.</summary>
public sealed class UILocalizer : Localizer
{
    /// <summary>When it is left empty, the label's own text is taken for the key.</summary>
    [TextKey] public string key = "";

    protected override void Localize(LocalizationManager texts)
    {
        if (key == "")
            key = GameObject.Find<Label>()?.Text ?? "";
        if (key != "")
            value = texts.Get(key);
    }
}
