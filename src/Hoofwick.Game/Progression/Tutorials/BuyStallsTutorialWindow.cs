namespace Hoofwick.Game.Progression;

/// <summary>Three pages on the stable's stalls: that there is room for more horses, how to look along the aisle, and how stalls open.</summary>
public sealed class BuyStallsTutorialWindow : Window
{
    public Label text = null!;
    public Label buttonText = null!;
    public Button button = null!;
    public Image image = null!;
    public Sprite? sprite1 = Icons.MouseDrag;
    public Sprite? sprite2 = Icons.AddHorse;
    [TextKey] public string textKey1 = "stall_tutorial_page1";
    [TextKey] public string textKey2 = "stall_tutorial_page2";
    [TextKey] public string textKey3 = "stall_tutorial_page3";
    [TextKey] public string buttonKey1 = "stall_tutorial_next";
    [TextKey] public string buttonKey2 = "stall_tutorial_done";

    /// <summary>The lesson that quitting removes.</summary>
    public GameObject? tutorialObject;

    private int _page;

    public int Page => _page;

    public static GameObject Template() => Dialog<BuyStallsTutorialWindow>(
        "hud_stalls",
        window =>
        [
            CloseCorner(window.QuitTutorial),
            Illustration(Icons.Stable).KeepPart(out window.image),
            Paragraph().KeepPart(out window.text),
            Button.Captioned("stall_tutorial_next", Enamel.Green, window.NextPage).KeepPart(out window.button).KeepPart(out window.buttonText),
        ]);

    public override bool AllowBack() => true;

    public override void Setup(WindowParameters? parameters)
    {
        tutorialObject = ((Parameters)parameters!).tutorialObject;
        OnGoingBackAction = QuitTutorial;
        ShowPage(1);
    }

    public void NextPage()
    {
        if (_page == 3)
            Close();
        else
            ShowPage(_page + 1);
    }

    /// <summary>Closes the window and ends the lesson.</summary>
    public void QuitTutorial()
    {
        Close();
        tutorialObject?.Destroy();
    }

    private void ShowPage(int page)
    {
        _page = page;
        var words = Core.Get<LocalizationManager>();
        text.Text = words.Get(page switch { 1 => textKey1, 2 => textKey2, _ => textKey3 });
        buttonText.Text = words.Get(page == 3 ? buttonKey2 : buttonKey1);
        if (page > 1)
            image.Sprite = page == 2 ? sprite1 : sprite2;
    }

    /// <summary>What the window needs: the lesson that it belongs to.</summary>
    public sealed class Parameters : WindowParameters
    {
        public GameObject? tutorialObject;
    }
}
