using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Hoofwick.Game.Player;

/// <summary>
/// Takes the one horse of the older version's single-horse files into the state. The horse waits until the state exists, moves
/// into a free stall that the first horse creation will not take, and the files go only once a save that holds it is on the disk
/// and in the cloud, since either may be the one that the next start chooses; a start that finds the files and the horse both
/// keeps the one horse.
/// </summary>
public sealed class DataTranslationManager : Manager
{
    public Link<HorseAsset> mustang = Links.Breeds.Mustang;
    public Link<HorseAsset> haflinger = Links.Breeds.Haflinger;

    /// <summary>The older version numbered a breed's coats from 1, in the order that the breed lists them now.</summary>
    public List<CoatIdVariationIndexPair> mustangIdPairs = [new(1, 0), new(2, 1), new(3, 2), new(4, 3)];

    public List<CoatIdVariationIndexPair> haflingerIdPairs = [new(1, 0), new(2, 1), new(3, 2)];

    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly DataManager _dataManager = null!;
    [Inject] private readonly StableManager _stableManager = null!;
    [Inject] private readonly GameSettings _settings = null!;
    [Inject] private readonly BackendManager _backendManager = null!;
    [Inject] private readonly OnlineDataManager _onlineDataManager = null!;

    private LegacyDataManager? _legacyData;

    /// <summary>The record of the old horse, from its files or from the state, until a save that holds it is written.</summary>
    private HorseModel? _arrival;

    private static readonly string[] HorseKeys = [nameof(OnlineUserModel.horses), nameof(OnlineUserModel.inactiveHorses)];

    private bool _onDisk;
    private bool _inCloud;

    /// <summary>The breeds of the older version, by their names and numbers there.</summary>
    public enum Breed
    {
        Mustang = 0,
        Haflinger = 1,
    }

    public override int Priority => 300;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        if (!LegacyDataManager.HasFiles || TranslateOldSave() is not { } horse)
            return null;

        _arrival = horse;
        _dataManager.LocalSave.OnWritten += DeleteFilesOnceSaved;
        _backendManager.OnUserDataStored += DeleteFilesOnceStored;
        if (_userManager.IsInitialized)
            TakeInTheHorse();
        else
            _userManager.OnSetupComplete += TakeInTheHorse;
        return null;
    }

    /// <summary>
    /// The horse that the old files describe; none when they lack any of its keys or name a breed that is neither of the two,
    /// and then the files are deleted at once. A horse's files stay until a save holds it.
    /// </summary>
    public HorseModel? TranslateOldSave()
    {
        // It only reads: a default that it fills in must not write a file that is about to go.
        _legacyData = new LegacyDataManager(Encryptor.Of(_settings.legacySaveKey), writes: false).Setup();
        var horse = DataKeys.Old.All.All(key => _legacyData.HasKey(key)) ? HorseOf(_legacyData) : null;
        if (horse is null)
        {
            Log.Info("[DataTranslationManager] The old save holds no horse, and is deleted.");
            _legacyData.DeleteData();
        }

        return horse;
    }

    protected override void OnDestroy() => StopWaiting();

    private static Breed? BreedOf(string text)
    {
        if (Enum.GetNames<Breed>().Contains(text, StringComparer.Ordinal))
            return Enum.Parse<Breed>(text);
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && Enum.IsDefined((Breed)number)
            ? (Breed)number
            : null;
    }

    /// <summary>Two records of the one horse, before the roster has given it an id and whatever its level is by now.</summary>
    private static bool IsSameHorse(HorseModel one, HorseModel other) => one.horseAsset == other.horseAsset
        && one.variationIndex == other.variationIndex && one.firstName == other.firstName && one.lastName == other.lastName;

    private static IEnumerable<HorseModel> AllHorses(OnlineUserModel state) => state.horses.Concat(state.inactiveHorses);

    /// <summary>The state in the masked bytes of a save file; null when there is none.</summary>
    private bool LocalStateHolds(HorseModel horse)
    {
        try
        {
            return _dataManager.GetString(DataKeys.UsersData) is { Length: > 0 } text
                && UserManager.GetUsersModelFromDeserializeJson(text) is { } state
                && Holds(AllHorses(state), horse);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static OnlineUserModel? StateIn(byte[] file)
    {
        var bytes = file.ToArray();
        DataManager.MaskData(bytes, DataManager.KEY);
        try
        {
            return DataManager.BuildDictionary(Encoding.UTF8.GetString(bytes))?.GetValueOrDefault(DataKeys.UsersData) is { } text
                ? UserManager.GetUsersModelFromDeserializeJson(text)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private HorseModel? HorseOf(LegacyDataManager data)
    {
        var coat = data.GetInt(DataKeys.Old.HorseCoat, 1);
        var breedText = data.GetString(DataKeys.Old.HorseBreed, nameof(Breed.Mustang));
        var (breed, pairs) = BreedOf(breedText) switch
        {
            Breed.Mustang => (mustang, mustangIdPairs),
            Breed.Haflinger => (haflinger, haflingerIdPairs),
            _ => (null, []),
        };
        if (breed is null)
        {
            Log.Warning($"[DataTranslationManager] The old save's breed \"{breedText}\" is unknown, so its horse cannot be taken over.");
            return null;
        }

        var pair = pairs.Find(pair => pair.oldCoatId == coat);
        if (pair is null)
            Log.Warning($"[DataTranslationManager] The old save's coat {coat} has no match, so the horse takes the breed's first coat.");
        return new HorseModel(breed)
        {
            variationIndex = pair?.newVariationIndex ?? 0,
            level = data.GetInt(DataKeys.Old.HorseLevel, 1),
            firstName = data.GetString(DataKeys.Old.HorseFirstName),
            lastName = data.GetString(DataKeys.Old.HorseLastName),
        };
    }

    private void TakeInTheHorse()
    {
        _userManager.OnSetupComplete -= TakeInTheHorse;
        var (state, arrival) = (_userManager.UserModel, _arrival!);
        if (AllHorses(state).FirstOrDefault(record => IsSameHorse(record, arrival)) is { } there)
        {
            // An earlier start took it in, and its save reached the disk or the cloud, but not the deletion of the files.
            Log.Info("[DataTranslationManager] The horse of the old save is in the save already.");
            _arrival = there;

            // The local save as it was read at the start is what the disk holds. Whether the cloud has it is not known, so the
            // next save sends the horses again, for the cloud to confirm.
            _onDisk = LocalStateHolds(there);
            foreach (var key in HorseKeys)
                _onlineDataManager.OnlineUserDataDictCopy?.Remove(key);
        }
        else if (FreeStall(state) is var (stall, section))
        {
            (arrival.stallTag, arrival.sectionIndex) = (stall, section);
            state.horses.Add(arrival);
            Log.Info($"[DataTranslationManager] {arrival.FullName} of the old save moves into the stall {stall}.");
        }
        else
        {
            Log.Warning("[DataTranslationManager] No stall is free for the horse of the old save, so its files wait for a later start.");
            StopWaiting();
            return;
        }

        _userManager.SaveUserData(async: true);
    }

    /// <summary>
    /// The first owned stall in which nobody lives, saved or set aside, and which is not the stable's default: a player who
    /// has no horse yet makes the first one there.
    /// </summary>
    private (Link<TagAsset> Tag, int Section)? FreeStall(OnlineUserModel state)
    {
        var stable = _stableManager.CurrentStableAsset.Require();
        var taken = AllHorses(state).Select(record => record.stallTag).Append(stable.DefaultStall).ToList();
        foreach (var (index, stall) in stable.stalls.Index())
        {
            if (!taken.Contains(stall.tag) && _stableManager.IsStallOwned(stall.tag))
                return (stall.tag, index / StableAsset.StallsInASection);
        }

        return null;
    }

    private void DeleteFilesOnceSaved(byte[] file)
    {
        if (_arrival is { } arrival && StateIn(file) is { } written && Holds(AllHorses(written), arrival))
        {
            _onDisk = true;
            DeleteFilesOnceKept();
        }
    }

    private void DeleteFilesOnceStored(IReadOnlyDictionary<string, string> stored)
    {
        if (_arrival is { } arrival && HorsesIn(stored).Any(horses => Holds(horses, arrival)))
        {
            _inCloud = true;
            DeleteFilesOnceKept();
        }
    }

    private void DeleteFilesOnceKept()
    {
        if (!_onDisk || !_inCloud)
            return;

        _legacyData!.DeleteData();
        Log.Info($"[DataTranslationManager] The save holds {_arrival!.FullName}, so the old files are deleted.");
        StopWaiting();
    }

    // The roster gives the record its id when it first makes the horse, which may be after the save was built.
    private static bool Holds(IEnumerable<HorseModel> horses, HorseModel arrival) =>
        horses.Any(record => (record.id != 0 && record.id == arrival.id) || IsSameHorse(record, arrival));

    private static IEnumerable<List<HorseModel>> HorsesIn(IReadOnlyDictionary<string, string> stored)
    {
        foreach (var key in HorseKeys)
        {
            List<HorseModel>? horses = null;
            try
            {
                if (stored.TryGetValue(key, out var json))
                    horses = GameJson.Read<List<HorseModel>>(json);
            }
            catch (JsonException)
            {
                // A value the cloud took but that cannot be read back proves nothing.
            }

            if (horses is not null)
                yield return horses;
        }
    }

    private void StopWaiting()
    {
        _arrival = null;
        _userManager?.OnSetupComplete -= TakeInTheHorse;
        _dataManager?.LocalSave?.OnWritten -= DeleteFilesOnceSaved;
        _backendManager?.OnUserDataStored -= DeleteFilesOnceStored;
    }
}
