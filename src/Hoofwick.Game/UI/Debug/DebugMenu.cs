using System.Globalization;

namespace Hoofwick.Game.UI;

/// <summary>
/// The developer's panel of pages, chosen through a row of toggles that shows five at a time. Every page is made when the panel
/// is first switched on, and the page chosen last in this run is shown again.
/// </summary>
public sealed partial class DebugMenu : Component
{
    public const string SelectionPageFormat = "{0}/{1}";

    public required Transform pageParent;
    public required Transform pageSelectionParent;
    public required Template toggleTemplate;
    public required Label selectionPageText;
    public int numberOfButtonsPerSelectionPage = 5;

    private readonly List<Link<DebugAsset>> _debugMenuPageAssets = [];
    private readonly List<DebugMenuPageSelectionButton> _buttons = [];

    /// <summary>Which five of the toggles are shown, from 0.</summary>
    public int CurrentSelectionPage { get; private set; }

    /// <summary>The page chosen last, by its place among the sorted pages. It outlives the panel.</summary>
    public static int CurrentButtonPressed
    {
        get => PerRun<Chosen>.Value.Index;
        set => PerRun<Chosen>.Value.Index = value;
    }

    /// <summary>The pages in the order of their toggles; empty until the panel is first switched on.</summary>
    public IReadOnlyList<Link<DebugAsset>> DebugMenuPageAssets => _debugMenuPageAssets;

    public IReadOnlyList<DebugMenuPageSelectionButton> Buttons => _buttons;

    /// <summary>How many groups of toggles there are. A whole number of groups still gets an empty one after it.</summary>
    public int SelectionPageCount => _buttons.Count / numberOfButtonsPerSelectionPage + 1;

    /// <summary>Steps through the groups of toggles, going round from the last to the first and back.</summary>
    public void NextPageSelection(int delta)
    {
        var count = SelectionPageCount;
        CurrentSelectionPage = ((CurrentSelectionPage + delta) % count + count) % count;
        ShowSelectionPage();
    }

    public void Close() => GameObject.Destroy();

    /// <summary>
    /// Starts the player afresh: forgets the device's preferences, replaces the state with a new one and sends that to the backend.
    /// The game then goes back to the title screen, since nothing that it shows belongs to the new state.
    /// </summary>
    public void ClearUserData()
    {
        Preferences.DeleteAll();
        Core.Get<UserManager>().ResetUserData();
        var backend = Core.Get<OnlineDataManager>();
        backend.UploadUserData(backend.CreateUserDataDictionary());
        Log.Info("[DebugMenu] The player's data was cleared.");
        Close();
        Core.Get<GameManager>().ResetGame();
    }

    protected override void OnEnable()
    {
        if (_debugMenuPageAssets.Count > 0)
            return;

        LoadPages();
        ShowSelectionPage();
        if (CurrentButtonPressed >= 0 && CurrentButtonPressed < _buttons.Count)
            _buttons[CurrentButtonPressed].toggle.IsOn = true;
    }

    private void LoadPages()
    {
        var assets = Core.Get<AssetManager>().GetAssetsOfType<DebugAsset>(includeDerivedTypes: true);
        Log.Info($"[DebugMenu] Loaded {assets.Count} pages");
        foreach (var asset in assets.Where(HasPage).OrderBy(asset => asset.Require().Page!.Priority))
        {
            var toggle = toggleTemplate.Build().Inactive().Spawn(pageSelectionParent);
            var page = asset.Require().page!.Value!.Build().Inactive().Spawn(pageParent).Get<DebugMenuPage>();
            var button = toggle.Get<DebugMenuPageSelectionButton>();
            button.Setup(page, _buttons.Count);
            _debugMenuPageAssets.Add(asset);
            _buttons.Add(button);
        }
    }

    private static bool HasPage(Link<DebugAsset> asset)
    {
        if (asset.Load()?.Page is not null)
            return true;

        Log.Warning($"[DebugMenu] {asset} names no page.");
        return false;
    }

    private void ShowSelectionPage()
    {
        selectionPageText.Text = string.Format(CultureInfo.InvariantCulture, SelectionPageFormat, CurrentSelectionPage + 1, SelectionPageCount);
        var first = CurrentSelectionPage * numberOfButtonsPerSelectionPage;
        for (var i = 0; i < _buttons.Count; i++)
            _buttons[i].GameObject.SetActive(i >= first && i < first + numberOfButtonsPerSelectionPage);
    }

    private sealed class Chosen
    {
        public int Index { get; set; }
    }
}
