namespace Hoofwick.Game.Stable;

/// <summary>
/// The theme chooser's screen: the shown theme's name between two arrows, and a lock over a theme that is not the player's
/// yet. An unlocked theme can be chosen, a locked one bought; a button crosses to the other scene's chooser.
/// </summary>
public sealed partial class ThemeCustomizationHUD : HUD
{
    public Link<ActivityAsset> shopActivity = Links.Activities.Shop;

    private CustomizationActivity _customizationActivity = null!;
    private ThemeSwitcher _themeSwitcher = null!;
    private bool _themeOwned;

    /// <summary>Whether the player may choose the theme on show.</summary>
    public bool ThemeOwned => _themeOwned;

    /// <summary>Steps to the next theme (true) or the previous one, and shows what it is once the curtain is down.</summary>
    public void CycleTheme(bool direction) => _customizationActivity.Cycle(direction, ShowTheme);

    public void Select() => _customizationActivity.Select();

    public void SwitchScene() => _customizationActivity.SwitchScene();

    /// <summary>Back to the shop's card after a preview, else to the shop at the card of the theme on show.</summary>
    public void Buy()
    {
        if (_customizationActivity.InPreviewMode)
            _customizationActivity.Leave(default);
        else
            _customizationActivity.GoToShop();
    }

    public void Leave() => _customizationActivity.Leave(default);

    protected override void OnSetup(HUDParameters parameters)
    {
        _customizationActivity = (CustomizationActivity)parameters.activity!;
        _customizationActivity.EndEvent += HideLock;
        _themeSwitcher = _customizationActivity.ThemeSwitcher;
        _selectButton.GameObject.SetActive(!_customizationActivity.InPreviewMode);
    }

    protected override void OnShowAll() => ShowTheme();

    protected override void OnClose() => _customizationActivity.EndEvent -= HideLock;

    private void HideLock() => lockFader.SetVisible(false);

    private void ShowTheme()
    {
        header.Text = _themeSwitcher.GetCurrentThemeTitle();
        SetLockedState();
    }

    private void SetLockedState()
    {
        _themeOwned = _themeSwitcher.CurrentTheme is { } shown && _themeSwitcher.IsUnlocked(shown);
        _selectButton.Interactable = _themeOwned;
        lockFader.SetVisible(!_themeOwned);
        selectButton.SetVisible(_themeOwned);
        buyButton.SetVisible(!_themeOwned);
        switchButton.SetVisible(!_customizationActivity.InPreviewMode);
    }
}
