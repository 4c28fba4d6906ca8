namespace Hoofwick.Game.Farming;

// The paddock's farm: its beds and their records, the apple box, the tools' signs and what the tools and the farm ask of them.
public sealed partial class FarmingManager
{
    public const string FarmsParentName = "FarmsParent";

    /// <summary>What every new record of a bed links to.</summary>
    public Link<FarmFieldAsset> asset = Links.Fields.Bed;

    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly SceneLoader _sceneManager = null!;

    private List<FarmField>? _farmFieldList;
    private AppleBox? _appleBox;
    private int _fieldCount;
    private GameObject? _farmsParent;
    private WateringStatusSign? _wateringStatus;
    private FertilizerBagStatusSign? _fertilizerBagStatusSign;

    /// <summary>Whether the beds of the paddock that is loaded have been bound to their records.</summary>
    private bool _initFirst;

    /// <summary>Raised each time the paddock's beds have been bound to their records, after a load of the paddock too.</summary>
    public event Action? OnFarmFieldsLoaded;

    /// <summary>The saved records of the beds, one for each bed of the paddock, in the beds' order.</summary>
    public List<FarmFieldModel> FarmFields
    {
        get => _userManager.UserModel.fields;
        set => _userManager.UserModel.fields = value;
    }

    /// <summary>The bed that was tapped last, whose panels a tap beside the beds closes.</summary>
    public FarmField? SelectedFarmField { get; set; }

    /// <summary>Some bed has been sown and waits for water, or is being watered.</summary>
    public bool FieldsAreReadyToWater { get; private set; }

    /// <summary>Some bed is spent and waits for fertilizer or for midnight.</summary>
    public bool FieldIsReadyToFertilize { get; private set; }

    /// <summary>The parent of the beds in the paddock that is loaded; null until it is found, and once it has gone.</summary>
    public GameObject? FarmsParent => _farmsParent.Exists() ? _farmsParent : null;

    /// <summary>Whether the watering can is being dragged; the farm ignores taps on the world meanwhile.</summary>
    public bool CanActive { get; set; }

    /// <summary>Whether the fertilizer's wheelbarrow is being dragged; the farm ignores taps on the world meanwhile.</summary>
    public bool FertilizerActive { get; set; }

    /// <summary>The beds, in their order under <see cref="FarmsParentName"/>; empty until they are bound, and once they have gone.</summary>
    public IReadOnlyList<FarmField> GetAllFarmFields() => _farmsParent.Exists() ? _farmFieldList ?? [] : [];

    public AppleBox? GetAppleBox() => _appleBox.Exists() ? _appleBox : null;

    public WateringStatusSign? GetCanStatusSign() => _wateringStatus.Exists() ? _wateringStatus : null;

    public FertilizerBagStatusSign? GetFertilizerBagStatusSign() => _fertilizerBagStatusSign.Exists() ? _fertilizerBagStatusSign : null;

    /// <summary>A tap on the bed of an index under <see cref="FarmsParentName"/>, which goes to it unless the interface took it.</summary>
    public void UserSelectsFarmField(int hierarchyIndex)
    {
        var fields = GetAllFarmFields();
        SelectedFarmField = hierarchyIndex >= 0 && hierarchyIndex < fields.Count ? fields[hierarchyIndex] : null;
        if (SelectedFarmField is { } field && !Pointer.IsOverInterface)
            field.UserClickedOnField();
    }

    public void UserSelectsAppleBox()
    {
        if (!Pointer.IsOverInterface)
            GetAppleBox()?.UserClickedOnField();
    }

    /// <summary>Closes the panels of the bed that was tapped last, and forgets it.</summary>
    public void DeselectFarmingFields()
    {
        if (SelectedFarmField is not { } field)
            return;

        if (field.Exists() && field.StatusSign is { } sign)
        {
            sign.CloseCropTimerInfo();
            sign.CloseFertilityTimerInfo();
        }

        SelectedFarmField = null;
    }

    public void DeselectAppleBox() => GetAppleBox()?.StatusSign?.CloseCropTimerInfo();

    /// <summary>Opens the beds that the onboarding locked, once the selling board has closed.</summary>
    public void ResetFieldPostTutorial()
    {
        foreach (var field in GetAllFarmFields().Where(field => field.Exists() && field.farmFieldModel.currentStage == FarmStage.IsLocked))
            field.SetCurrentStage(FarmStage.ReadyToPlant);
    }

    /// <summary>Looks for the beds again, and binds them, in the next frame.</summary>
    public void Reload() => _initFirst = false;

    protected override void Step()
    {
        if (_sceneManager is null || _userManager is null || !_sceneManager.IsMainSceneLoaded() || !_userManager.UserDataLoadedInvoked)
            return;

        // A paddock that has been loaded again has new beds, which the records are bound to anew.
        if (_initFirst && !_farmsParent.Exists())
            _initFirst = false;
        if (!_initFirst)
        {
            _initFirst = true;
            InitFarmFieldList();
            RaiseMaxGrowTime();
        }

        if (_farmFieldList is not { } fields)
            return;

        FieldsAreReadyToWater = fields.Exists(field => field.Exists() && field.farmFieldModel?.currentStage is FarmStage.ReadyToWater or FarmStage.IsWatering);
        FieldIsReadyToFertilize = fields.Exists(field => field.Exists() && field.farmFieldModel?.currentStage == FarmStage.IsDepleted);
    }

    private void InitFarmFieldList()
    {
        if (Scenes.FindNamed(FarmsParentName) is not { } parent)
        {
            _initFirst = false;
            return;
        }

        _farmsParent = parent;
        _fieldCount = parent.Transform.Children.Count;
        _farmFieldList = [.. parent.Transform.Children.Select(child => child.GameObject.Get<FarmField>())];
        SelectedFarmField = null;
        SetFieldModelData();
    }

    private void SetFieldModelData()
    {
        Log.Info("SetFieldModelDATA");

        // A save from before the paddock had all its beds gets records for the new ones.
        for (var id = FarmFields.Count; id < _fieldCount; id++)
            FarmFields.Add(new(asset, id));
        for (var i = 0; i < _farmFieldList!.Count; i++)
        {
            _farmFieldList[i].farmFieldModel = FarmFields[i];
            _farmFieldList[i].InitField();
        }

        var state = _userManager.UserModel.basicUserData;
        state.appleBox ??= new();
        _appleBox = Scenes.Find<AppleBox>(includeInactive: true);
        if (_appleBox is not null)
        {
            _appleBox.AppleBoxModel = state.appleBox;
            _appleBox.InitAppleBox();
        }

        _wateringStatus = Scenes.Find<WateringStatusSign>(includeInactive: true);
        _fertilizerBagStatusSign = Scenes.Find<FertilizerBagStatusSign>(includeInactive: true);
        _wateringStatus?.SetVisible(false);
        _fertilizerBagStatusSign?.SetVisible(false);
        OnFarmFieldsLoaded?.Invoke();
    }
}
