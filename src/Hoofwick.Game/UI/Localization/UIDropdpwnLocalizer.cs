namespace Hoofwick.Game.UI;

/// <summary>Gives each option of the dropdown on its element the text of one key.</summary>
public sealed class UIDropdpwnLocalizer : Localizer
{
    [TextKey] public string[] keys = [];

    protected override void Localize(LocalizationManager texts)
    {
        var dropdown = GameObject.Get<Dropdown>();
        dropdown.Options = [.. dropdown.Options.Select((_, index) => texts.Get(keys[index]))];
        foreach (var option in dropdown.Options)
            Log.Info(option);
    }
}
