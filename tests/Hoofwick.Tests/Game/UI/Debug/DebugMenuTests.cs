/*
 * Opens the debug menu in a running game and checks the order and grouping of its pages, what it
 * remembers between openings, and the fit of its texts. The constructor starts a game in the
 * paddock with debugging on; the tests then open the menu with its key and read the toggles
 * through Menu, which is valid only while a menu instance exists.
 */
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tests.Game.UI.Debug;

public sealed class DebugMenuTests : GameTest
{
    /// <summary>
    /// In the expected order. Eleven titles at five to a group make groups of 5, 5 and 1.
    /// </summary>
    private static readonly string[] Titles =
    [
        "General", "Horses", "Farming", "Log", "Tutorials", "Build", "Notifications", "Competition", "Easter", "AB Group",
        "Time Management",
    ];

    public DebugMenuTests()
    {
        Run.Options = Run.Options with { Debug = true };
        Run.StartInPaddock(PreparedSave.WithHorse());
    }

    private static DebugManager Debug => Core.Get<DebugManager>();
    private static DebugMenu Menu => Debug.debugMenuInstance!.Get<DebugMenu>();

    /// <summary>
    /// Toggles of other groups stay in Buttons but are inactive, so filtering leaves the group on
    /// show.
    /// </summary>
    private static string[] ShownToggles => [.. Menu.Buttons.Where(button => button.GameObject.ActiveSelf).Select(button => button.Page.Title)];

    [Fact]
    public void ElevenPagesComeInPriorityOrderFiveToAGroupOfThree()
    {
        Open();
        Assert.Equal(Titles, Menu.Buttons.Select(button => button.Page.Title));
        Assert.Equal("1/3", Menu.selectionPageText.Text);
        Assert.Equal(Titles[..5], ShownToggles);

        Menu.NextPageSelection(1);
        Assert.Equal(Titles[5..10], ShownToggles);
        // From group 2 this goes to 3, the next step wraps round to 1, and the step back wraps to
        // 3 again.
        Menu.NextPageSelection(1);
        Menu.NextPageSelection(1);
        Menu.NextPageSelection(-1);
        Assert.Equal("3/3", Menu.selectionPageText.Text);
        Assert.Equal(Titles[10..], ShownToggles);
    }

    [Fact]
    public void AWholeNumberOfGroupsStillGetsAnEmptyOneAfterIt()
    {
        // Four more pages make 15, which fills three groups exactly; the menu still counts a
        // fourth, and one step back from the first lands on it with no toggles.
        for (var i = 0; i < 4; i++)
            Add(new DebugAsset { page = Links.Debug.Build.Require().page });
        Open();

        Menu.NextPageSelection(-1);
        Assert.Equal(("4/4", 0), (Menu.selectionPageText.Text, ShownToggles.Length));
    }

    [Fact]
    public void AMenuOpenedAgainShowsThePageChosenLastInTheFirstGroup()
    {
        Open();
        Assert.Equal("General", DebugMenuPage.CurrentOpenPage?.Title);
        Menu.NextPageSelection(1);
        Player.Click("DebugMenu/Competition");
        Debug.CloseMenu();
        Sandbox.RunFrames(2);
        Assert.Null(Scenes.Find<DebugMenu>());

        Open();
        // Competition is the eighth page and so in the second group, yet the reopened menu shows
        // that page beside the toggles of the first.
        Assert.Equal(("Competition", "1/3"), (DebugMenuPage.CurrentOpenPage?.Title, Menu.selectionPageText.Text));
        Assert.Single(Scenes.FindAll<DebugMenuPage>(), page => page.GameObject.ActiveSelf);
    }

    [Fact]
    public void EveryPageReadsWellInEveryLanguage()
    {
        var texts = Core.Get<LocalizationManager>();
        List<string> faults = [];
        foreach (var language in texts.LanguageCodeWhiteList)
        {
            // The language is written to the saved data as well as to the manager, so the two
            // agree while the pages are read.
            texts.Language = State.boolIntStringUserData.languageCode = language;
            Open();
            foreach (var button in Menu.Buttons)
            {
                // Set on the toggle directly, which also reaches pages whose group is not on show.
                button.toggle.IsOn = true;
                Player.WaitFrames(3);
                faults.AddRange(Proofreader.FaultsOf(Menu.GameObject).Select(fault => $"{button.Page.Title} ({language}): {fault}"));
            }

            Debug.CloseMenu();
            Player.WaitFrames();
        }

        // Faults are gathered over all languages and pages first, so one failure lists them
        // together.
        Assert.True(faults is [], string.Join('\n', faults));
    }

    private void Open()
    {
        // The key is pressed without checking whether a menu is open, so callers close the menu
        // before opening it again.
        Player.PressKey(Key.F1);
        Player.Wait(0.5f);
    }
}
