namespace Hoofwick.Game.UI;

/// <summary>
/// The debug menu's page of what has been shown once: each activity's tutorial that is done and each window that has been
/// seen, any of which can be shown again.
/// </summary>
public sealed class TutorialsPage : DebugMenuPage
{
    public Template tutorialContent = new(TutorialContent.Template);
    public Template windowContent = new(WindowContent.Template);
    public Transform rowParent = null!;
    public GameObject nothingShown = null!;

    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly DataManager _dataManager = null!;
    [Inject] private readonly AssetManager _assetManager = null!;

    public override int Priority => 3;
    public override string Title => "Tutorials";
    public override Sprite? Icon => Icons.Question;

    public static GameObject Template()
    {
        var page = new TutorialsPage();
        var rows = Ui.Column().Spaced(6).StretchingChildren().Keep(out var column);
        page.rowParent = column.Transform;
        return DebugWords.Page(
            page,
            Note("debug_nothing_shown").Keep(out page.nothingShown),
            ScrollList(rows).FullWidth().Flexible());
    }

    /// <summary>A row with its name and the button that removes it.</summary>
    public static GameObject Row(Component row, out Label name, Action remove) => ListRow(
            Text(DebugWords.Line).Flexible().KeepPart(out name),
            Button.Round("Remove", Glyphs.Cross, Enamel.Berry, remove, size: 44))
        .Named(row.GetType().Name);

    public override void Setup()
    {
        this.Inject();
        rowParent.DestroyChildren();
        var tutorials = _userManager.UserModel.tutorialsCompleted;
        foreach (var activity in tutorials)
            tutorialContent.Instantiate(rowParent).Get<TutorialContent>().Setup(activity);
        var shown = _assetManager.GetAssetsOfType<WindowHandle>(includeDerivedTypes: true)
            .Where(handle => _dataManager.GetBool(DataKeys.WindowShown(handle)))
            .ToList();
        foreach (var handle in shown)
            windowContent.Instantiate(rowParent).Get<WindowContent>().Setup(handle);
        nothingShown.SetActive(tutorials.Count + shown.Count == 0);
    }
}
