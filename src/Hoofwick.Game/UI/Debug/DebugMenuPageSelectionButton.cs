namespace Hoofwick.Game.UI;

/// <summary>The toggle of one page in the debug menu's row: switching it on shows its page in place of the one shown.</summary>
public sealed class DebugMenuPageSelectionButton : Component
{
    public required Toggle toggle;
    public required Label title;
    public required Image icon;

    private DebugMenuPage _page = null!;
    private int _index;

    /// <summary>The toggle of the page that is shown, which every menu of the run shares.</summary>
    public static DebugMenuPageSelectionButton? CurrentActiveToggle
    {
        get => PerRun<Chosen>.Value.Button.Exists() ? PerRun<Chosen>.Value.Button : null;
        private set => PerRun<Chosen>.Value.Button = value;
    }

    public DebugMenuPage Page => _page;

    public void Setup(DebugMenuPage page, int index)
    {
        (_page, _index) = (page, index);
        GameObject.Name = page.Title;
        title.Text = page.Title;
        icon.Sprite = page.Icon;
        icon.GameObject.SetActive(page.Icon is not null);
        toggle.OnValueChanged += OnToggled;
    }

    // Switching a toggle off does nothing: the next one that is switched on replaces the page.
    private void OnToggled(bool isOn)
    {
        if (!isOn)
            return;

        DebugMenuPage.CurrentOpenPage?.GameObject.SetActive(false);
        if (CurrentActiveToggle is { } previous && previous != this)
            previous.toggle.IsOn = false;
        CurrentActiveToggle = this;
        _page.GameObject.SetActive(true);
        DebugMenuPage.CurrentOpenPage = _page;
        _page.Setup();
        DebugMenu.CurrentButtonPressed = _index;
    }

    private sealed class Chosen
    {
        public DebugMenuPageSelectionButton? Button { get; set; }
    }
}
