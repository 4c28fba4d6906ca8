namespace Hoofwick.Game.Horses;

/// <summary>One horse in the scene. Its rules read and write the saved record, so that the record is always ready to be saved.</summary>
public sealed partial class Horse : Component
{
    public const int CompetitionsLevel = 12;
    public const int StallDecorationLevel = 15;
    public const int SaddleLevel = 18;

    public Transform? dropShadow;
    public Vector3 adultShadowSize = new(1.2f, 1, 2.3f);
    public Vector3 foalShadowSize = new(0.8f, 1, 1.4f);

    [Inject] private readonly QuestManager _questManager = null!;
    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    private HorseModel? _model;
    private RoutedEvent<Horse>.Listener? _starListener;

    public event Action<Horse>? OnHorseLevelChanged;
    public event Action<Horse>? OnHorseNameChanged;

    /// <summary>Tells that the horse is not tired, or no longer. Nothing is raised when it becomes tired.</summary>
    public event Action<Horse>? OnHorseTiredStateChanged;

    public HorseAnimator Animator => field ??= GameObject.Get<HorseAnimator>();
    public HorseView View => field ??= GameObject.Get<HorseView>();
    public HorseAI AI => field ??= GameObject.Get<HorseAI>();

    /// <summary>Whether the horse belongs in the current scene. The roster decides.</summary>
    public bool IsShown { get; set; } = true;

    public HorseModel Model => _model ?? throw new InvalidOperationException($"{this} has no record yet.");
    public int Id => Model.id;
    public Link<HorseAsset> HorseAsset => Model.horseAsset;
    public string BreedName => Breed.breedName;
    public int VariationIndex => Model.variationIndex;
    public Link<HorseVariationAsset> Variation => Model.Variation;
    public LifeStage LifeStage => Model.LifeStage;
    public Link<CropItem>[] CropPreferences => Breed.cropPreferences;
    public Sprite PreviewImage => Breed.GetPreviewSprite(Level, VariationIndex);
    public Link<TagAsset> StallTag => Model.stallTag;
    public int SectionIndex => Model.sectionIndex;
    public string FirstName => Model.firstName;

    /// <summary>Without blanks, so that a last name of a single blank reads as none.</summary>
    public string LastName => Model.lastName.Replace(" ", "");

    /// <inheritdoc cref="HorseModel.FullName"/>
    public string FullName => Model.FullName;

    public float MoodProgress { get => Model.horseMoodProgress; set => Model.horseMoodProgress = value; }
    public Dictionary<TaskEvent, int> DailyTaskSumDict { get => Model.dailyTaskSumDict; set => Model.dailyTaskSumDict = value; }
    public bool IsInCompetition { get => Model.isInCompetition; set => Model.isInCompetition = value; }

    public Dictionary<string, int> HighestCompetitionPlacementDict
    {
        get => Model.highestCompetitionPlacementDict;
        set => Model.highestCompetitionPlacementDict = value;
    }

    private HorseAsset Breed => HorseAsset.Require();

    /// <summary>Binds the record, and makes the horse follow the date and its own star claims.</summary>
    public void Setup(HorseModel model)
    {
        this.Inject();
        _timeManager.OnDateChange += ResetLevels;
        _starListener = _questManager.OnHorseClaimedStars.Bind(static horse => horse.CheckLevel(), this);
        Rebuild(model);
    }

    /// <summary>Binds the record and brings the look up to date.</summary>
    public void Rebuild(HorseModel model)
    {
        _model = model;
        View.Setup(model);
        dropShadow?.LocalScale = (LifeStage == LifeStage.Adult ? adultShadowSize : foalShadowSize) * Variation.Require().BreedSize;
        if (HasStarFruitEffect)
            ActivateStarFruitEffect(true, model.starFruitEffectIndex);
    }

    public void SetHorseAsset(Link<HorseAsset> horseAsset, int variationIndex)
    {
        (Model.horseAsset, Model.variationIndex) = (horseAsset, variationIndex);
        Rebuild(Model);
    }

    public void SetName(string firstName, string lastName)
    {
        (Model.firstName, Model.lastName) = (firstName, lastName);
        OnHorseNameChanged?.Invoke(this);
    }

    /// <summary>Hides the horse. If it was the active one, the first that is still at home takes its place.</summary>
    public void SendToCompetition()
    {
        IsInCompetition = true;
        GameObject.SetActive(false);

        var roster = Core.Get<HorseManager>();
        if (roster.ActiveHorse == this)
            roster.SetActiveHorse(roster.GetUserHorses().FirstOrDefault(horse => !horse.IsInCompetition));
    }

    protected override void OnDestroy()
    {
        _timeManager?.OnDateChange -= ResetLevels;
        _starListener?.Unbind();
    }
}
