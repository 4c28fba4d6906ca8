/*
 * Supplies the two lists of name halves in the selected language. Each language selection runs
 * `GetNames`, which fills the lists synchronously from the cache or a built-in file and then asks
 * the web API. A usable reply goes to the cache for next time, and replaces the lists only while
 * its language is still the selected one. A failed request leaves the local names in use.
 */
using System.Text.Json;
using Hoofwick.Game.Online.APICall;

namespace Hoofwick.Game.Horses;

/// <summary>
/// The halves that names are made of, in the player's language: at once from the cache or the built-in files, and then from the
/// account web API. It must be set up before the <see cref="LocalizationManager"/>, to hear of the first language.
/// </summary>
public sealed class HorseNameManager : Manager
{
    private const string FallbackLanguage = "en";

    public Link<HorseNameFiles> languageFiles = Links.Horses.Names;

    [Inject] private readonly DataManager _dataManager = null!;
    [Inject] private readonly APIManager _apiManager = null!;

    private string? _language;

    public IReadOnlyList<string> PrefixNames { get; private set; } = [];
    public IReadOnlyList<string> SuffixNames { get; private set; } = [];

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        Core.Get<LocalizationManager>().OnLanguageSelected += GetNames;
        return null;
    }

    public void GetNames(string languageCode)
    {
        // Set before the request goes out, because `OnNamesArrived` compares it with the language
        // that its reply was asked for.
        _language = languageCode;
        GetLocalNames(languageCode);
        _apiManager.Call(new GetHorseNames(
            languageCode,
            names => OnNamesArrived(languageCode, names),
            error => Log.Info($"[HorseNameManager] Error getting horse names from server: {error}"),
            onRequestFailure: null));
    }

    private void OnNamesArrived(string language, GetHorseNames.Response names)
    {
        // Without a first name to choose, a new player could never leave creation.
        if (names.horse1 is [])
            return;

        // The player may have changed language while the request ran. If "de" was asked for and
        // "en" is now selected, the German reply is cached under "de" but leaves the English lists
        // alone.
        if (language == _language)
            Use(names);
        UpdateCachedNames(language, names.horse1, names.horse2);
    }

    private void GetLocalNames(string language)
    {
        // A cached entry without first names counts as no cache, so the built-in file is used
        // instead.
        if (ReadCache(language) is { horse1: not [] } cached)
        {
            Use(cached);
            return;
        }

        Log.Info($"[HorseNameManager] Loading resource horse names for language {language}.");
        var files = languageFiles.Load();
        // Tries the language's own file, then the English one. With neither, the lists keep what
        // they held before.
        if ((files?.Read(language) ?? files?.Read(FallbackLanguage)) is { } text)
            Use(GameJson.Read<GetHorseNames.Response>(text)!);
        else
            Log.Error("[HorseNameManager] No local horse name files found!");
    }

    private GetHorseNames.Response? ReadCache(string language)
    {
        if (!_dataManager.HasKey(DataKeys.HorseNames(language)))
            return null;

        Log.Info($"[HorseNameManager] Loading cached horse names for language {language}.");
        try
        {
            return GameJson.Read<GetHorseNames.Response>(_dataManager.GetString(DataKeys.HorseNames(language)));
        }
        catch (JsonException)
        {
            // Unreadable JSON is treated like a missing entry, and the next usable reply for this
            // language overwrites it.
            return null;
        }
    }

    private void UpdateCachedNames(string language, string[] prefixNames, string[] suffixNames)
    {
        _dataManager.Set(DataKeys.HorseNames(language),
            GameJson.Write(new GetHorseNames.Response { horse1 = prefixNames, horse2 = suffixNames }));
        Log.Info($"[HorseNameManager] Updated cached names for language {language}.");
    }

    /// <summary>
    /// Nobody is told of the change: whoever has already copied the lists must read the properties
    /// again to see the new ones.
    /// </summary>
    private void Use(GetHorseNames.Response names) => (PrefixNames, SuffixNames) = (names.horse1, names.horse2);
}
