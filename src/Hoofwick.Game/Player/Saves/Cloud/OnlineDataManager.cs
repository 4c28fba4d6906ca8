using System.Reflection;
using System.Text.Json;

namespace Hoofwick.Game.Player;

/// <summary>
/// The cloud save, which has one key for each field of the state. It keeps a copy of what the backend holds, and uploads only
/// the fields that differ from it.
/// </summary>
public sealed class OnlineDataManager : Manager
{
    /// <summary>Seconds between the uploads of asynchronous saves.</summary>
    public const int UPDATE_INTERVAL = 5;

    private const int MaxKeys = IBackendClient.MaxKeysPerUpdate;

    /// <summary>A cloud save with fewer keys has never been uploaded in full.</summary>
    private const int MinKeysOfASave = 10;

    private static readonly FieldInfo[] Fields = [.. typeof(OnlineUserModel).GetFields().OrderBy(field => field.MetadataToken)];

    [Inject] private readonly BackendManager _backendManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    private bool _saveAsyncFlag;
    private float _nextUpdateTime;

    public override int Priority => 0;

    /// <summary>Each field's JSON as the cloud holds it; null until the cloud save has been loaded or first uploaded.</summary>
    public OrderedDictionary<string, string>? OnlineUserDataDictCopy { get; set; }

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        return null;
    }

    /// <summary>Uploads the changes now, or at the next tick that is due.</summary>
    public void SaveData(bool async)
    {
        _saveAsyncFlag = async;
        if (!async)
            UploadChanges();
    }

    /// <summary>Has the next tick upload the changes.</summary>
    public void ResetData() => SaveData(async: true);

    /// <summary>The JSON of every field of the state, in order.</summary>
    public OrderedDictionary<string, string> CreateUserDataDictionary() => new(Fields.Select(field =>
        KeyValuePair.Create(field.Name, GameJson.Write(field.GetValue(_userManager.UserModel)))));

    /// <summary>The fields that differ from the copy; null when there is no copy.</summary>
    public OrderedDictionary<string, string>? CreateUserDataDiffDict()
    {
        if (OnlineUserDataDictCopy is { } copy)
            return new(CreateUserDataDictionary().Where(field => copy.GetValueOrDefault(field.Key) != field.Value));

        Log.Error("no valid online Dict Copy");
        return null;
    }

    public void UploadWholeState() => UploadUserData(OnlineUserDataDictCopy = CreateUserDataDictionary());

    /// <summary>Sends ten keys in the first call, and nine in each one after it.</summary>
    public void UploadUserData(OrderedDictionary<string, string>? uploadDataDict)
    {
        if (uploadDataDict is not { Count: > 0 })
        {
            Log.Info("no save changes detected");
            return;
        }

        foreach (var batch in uploadDataDict.Skip(MaxKeys).Chunk(MaxKeys - 1).Prepend([.. uploadDataDict.Take(MaxKeys)]))
            _backendManager.UpdateUserData(new OrderedDictionary<string, string>(batch));
    }

    public void MergeDiffDictIntoUserDataDictCopy(IReadOnlyDictionary<string, string> diffDict)
    {
        foreach (var (key, value) in diffDict)
            OnlineUserDataDictCopy?[key] = value;
    }

    /// <summary>A whole upload enters the copy before it arrives, so a failed batch is taken out to be sent again.</summary>
    internal void ForgetUnsent(IReadOnlyDictionary<string, string> batch)
    {
        foreach (var (key, _) in batch.Where(unsent => OnlineUserDataDictCopy?.GetValueOrDefault(unsent.Key) == unsent.Value))
            OnlineUserDataDictCopy?.Remove(key);
    }

    /// <summary>Fills the fresh state from the cloud's keys. An incomplete or damaged cloud save leaves it fresh.</summary>
    internal void LoadIntoState(IReadOnlyDictionary<string, string> cloud)
    {
        if (cloud.Count < MinKeysOfASave)
        {
            // Having none at all is how every new player arrives.
            Action<string> log = cloud.Count == 0 ? Log.Info : Log.Error;
            log("none or incomplete Online Savegame");
            return;
        }

        try
        {
            foreach (var field in Fields.Where(field => cloud.ContainsKey(field.Name)))
            {
                if (JsonSerializer.Deserialize(cloud[field.Name], field.FieldType, GameJson.Options) is { } value)
                    field.SetValue(_userManager.UserModel, value);
            }

            // The cloud's own texts are what it holds; writing the whole state anew would cost the first frame about 40 ms.
            OnlineUserDataDictCopy = new(Fields.Select(field => KeyValuePair.Create(
                field.Name,
                cloud.TryGetValue(field.Name, out var text) ? text : GameJson.Write(field.GetValue(_userManager.UserModel)))));
        }
        catch (JsonException exception)
        {
            Log.Error($"[OnlineDataManager] The cloud save is damaged and is not used: {exception.Message}");
            DamagedSave.Keep("cloud-save", GameJson.Write(cloud));
            _userManager.ResetUserData();
        }
    }

    /// <summary>
    /// A new state that takes over a player of the older local layout. Lists, maps and records become the state's own; the
    /// time offset is the device's now, and whatever the old record did not have keeps its start value.
    /// </summary>
    public static OnlineUserModel MapUserModelIntoOnlineUserModel(UserModel userModel)
    {
        var state = new OnlineUserModel
        {
            boolIntStringUserData =
            {
                languageCode = userModel.languageCode,
                termsVersion = userModel.termsVersion,
                selectedStableThemeID = userModel.selectedStableThemeID,
                selectedPaddockThemeID = userModel.selectedPaddockThemeID,
                ownedStarFruit = userModel.ownedStarFruit,
                hasShownCrossPromo = userModel.hasShownCrossPromo,
                freeFarmSkipCounter = userModel.freeFarmSkipCounter,
                farmTutorialStarted = userModel.farmTutorialStarted,
                wateringTutorialFinished = userModel.wateringTutorialFinished,
                fertilizerPresentation = userModel.fertilizerPresentation,
                fertilizerTutorialFinished = userModel.fertilizerTutorialFinished,
                decorationTutorialFinished = userModel.decorationTutorialFinished,
                notificationID = userModel.notificationID,
            },
            basicUserData =
            {
                stableModel = userModel.stableModel,
                appleBox = userModel.appleBox,
                abTestModel = userModel.abTestModel,
                temporaryActivitiesModel = userModel.temporaryActivitiesModel,
                campaignManagerData = userModel.campaignManagerData,
                horseManagerData = userModel.horseManagerData,
                GameCreationTimeStamp = userModel.GameCreationTimeStamp,
                questCompletionData = userModel.questCompletionData,
            },
            horses = userModel.horses,
            fields = userModel.fields,
            tutorialsCompleted = userModel.tutorialsCompleted,
            hasTalkedToVisitor = userModel.hasTalkedToVisitor,
            hasUsedVisitorAction = userModel.hasUsedVisitorAction,
            ownedNonConsumables = userModel.ownedNonConsumables,
            boughtButNotTestedNonConsumables = userModel.boughtButNotTestedNonConsumables,
            shownHints = userModel.shownHints,
            promotedHorses = userModel.promotedHorses,
            promotedVariations = userModel.promotedVariations,
            inactiveHorses = userModel.inactiveHorses,
            completedQuests = userModel.completedQuests,
            flowerPickingData = userModel.flowerPickingData,
            Inventory = userModel.Inventory,
            ReimbursedShopItems = userModel.ReimbursedShopItems,
            BoughtTimedShopOffers = userModel.BoughtTimedShopOffers,
        };
        state.SetLocalTimeOffset();
        return state;
    }

    protected override void Step()
    {
        if (!_saveAsyncFlag || Time.Elapsed < _nextUpdateTime)
            return;

        _nextUpdateTime += UPDATE_INTERVAL;
        SaveData(async: false);
    }

    private void UploadChanges()
    {
        var changes = CreateUserDataDiffDict();
        if (changes is { Count: > MaxKeys })
        {
            Log.Info("more than 10 key changes, use upload all data instead");
            UploadWholeState();
            return;
        }

        // A field that changes back while its upload is under way would otherwise look as if the cloud had it.
        foreach (var (key, _) in changes ?? [])
            OnlineUserDataDictCopy?.Remove(key);
        UploadUserData(changes);
    }
}
