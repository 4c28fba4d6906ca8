namespace Hoofwick.Game.Content;

/// <summary>The newest items of news, each in a row that opens it. During the onboarding, closing the feed moves it on.</summary>
public sealed class NewsfeedWindow : Window
{
    public const int AMOUNT_OF_DISPLAYED_NEWS = 8;

    private static readonly Vector2 ListSize = new(800, 440);

    public Transform contentContainerRectTransform = null!;
    public Template rowTemplate = new(NewsfeedEntry.Template);
    public Link<ActivityAsset> paddockActivity = Links.Activities.Paddock;

    [Inject] private readonly LocalizationManager _localizationManager = null!;
    [Inject] private readonly HUDManager _hUDManager = null!;
    [Inject] private readonly OnboardingManager _onboardingManager = null!;

    /// <summary>The rows, from the top.</summary>
    public IEnumerable<NewsfeedEntry> Entries => contentContainerRectTransform.Children.Select(row => row.GameObject.Get<NewsfeedEntry>());

    public static GameObject Template() => Dialog<NewsfeedWindow>("hud_news", window =>
    [
        CloseCorner(window.Close),
        ScrollList(Ui.Column().Spaced(10).StretchingChildren().KeepPart(out window.contentContainerRectTransform))
            .Sized(ListSize.X, ListSize.Y),
    ]);

    // Versions are compared as text, as the title screen does, so that the feed and the news shown at the start agree.
    public override void Setup(WindowParameters? parameters)
    {
        this.Inject();
        var items = Core.Get<AssetManager>().GetAssetsOfType<NewsAsset>(includeDerivedTypes: true).Select(link => link.Load())
            .OfType<NewsAsset>();
        foreach (var news in NewsAsset.NewestFirst(items).Take(AMOUNT_OF_DISPLAYED_NEWS))
        {
            var row = rowTemplate.Instantiate(contentContainerRectTransform).Get<NewsfeedEntry>();
            row.Show(news, _localizationManager.Get(news.headerLocalizationID));
        }
    }

    public override void OnClose()
    {
        if (!_onboardingManager.OnboardingActive)
            return;

        _onboardingManager.CompleteTutorial();
        if (_hUDManager.ActivityHud is not INewsfeedOnboardingHud onboarding)
            return;

        onboarding.EndStep();
        _hUDManager.CloseHUD(onboarding.MainHud, destroyOnActivityChange: false);
        Core.Get<ActivityManager>().SetActivity(paddockActivity);
    }
}
