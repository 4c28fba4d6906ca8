namespace Hoofwick.Game.Progression;

/// <summary>
/// The quest list of the onboarding, which offers one quest only: the active horse's first. Every other quest is shown locked,
/// with the level that opens it. It is part of the onboarding HUD and shows whenever its object is switched on.
/// </summary>
public sealed class OnboardingQuestWindow : Window
{
    // As in the quests window, so that the frame leaves the level ring of the main HUD in view.
    private const int CardsInRow = 4;
    private const float TallestFrame = 620;

    private static readonly Vector2 CardSize = new(196, 232);

    public Template questButtonPrefab = new(QuestButton.Template);
    public GameObject buttonContainer = null!;

    [Inject] private readonly QuestManager _questManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly HUDManager _hudManager = null!;

    private Horse? _horse;

    /// <summary>
    /// The quests window's frame and cards, over a veil that dims the rest of the screen as a window would; it starts switched
    /// off. The frame bounces in by itself, so the veil need not scale.
    /// </summary>
    public static GameObject Template()
    {
        var window = new OnboardingQuestWindow { startTweenScale = 1 };
        var cards = ScrollList(Ui.Grid(CardSize, CardsInRow).Spaced(10).Keep(out window.buttonContainer)).FullWidth();
        return Veiled(Frame(Ribbon("quests_header", Enamel.Gold), cards).AtMost(height: TallestFrame))
            .With(window)
            .Named(nameof(OnboardingQuestWindow))
            .Inactive();
    }

    /// <summary>Makes a card for each of the active horse's quests; only the first that is open can be played.</summary>
    public override void Setup(WindowParameters? parameters)
    {
        this.Inject();
        _horse = _horseManager.ActiveHorse;
        foreach (var old in buttonContainer.Transform.Children.ToList())
            old.GameObject.Inactive().Destroy();
        if (_horse is not { } horse)
            return;

        var offered = 0;
        foreach (var quest in _questManager.GetAvailableQuests(horse))
        {
            var unlockLevel = _questManager.GetQuestUnlockLevel(horse, quest);
            if (offered++ == 0)
                AddQuestButton(quest, unlockLevel, available: true);
            else
                AddQuestButton(quest, unlockLevel + 1, available: false);
        }

        foreach (var quest in _questManager.GetUnavailableQuests(horse))
        {
            var unlockLevel = _questManager.GetQuestUnlockLevel(horse, quest);
            if (horse.Level < unlockLevel)
                AddQuestButton(quest, unlockLevel, available: false);
        }

        (_hudManager.ActivityHud as MainHUD)?.ShowOnlyExperienceBar();
    }

    protected override void OnEnable()
    {
        Setup(parameters: null);
        Show();
    }

    protected override void OnDisable()
    {
        if (!Hidden)
            Hide();
    }

    private void AddQuestButton(Link<QuestAsset> quest, int levelRequired, bool available)
    {
        var card = questButtonPrefab.Instantiate(buttonContainer.Transform);
        card.Get<QuestButton>().Setup(quest, _horse!, sparkle: false, levelRequired, available, isTutorial: !available);
        if (!available || card.FindInChildren<Button>() is not { } button)
            return;

        var horse = _horse!;
        button.OnClick += () =>
        {
            Hide();
            _questManager.StartQuest(horse, quest);
        };
    }
}
