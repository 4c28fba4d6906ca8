using System.Globalization;

namespace Hoofwick.Game.UI;

/// <summary>Chooses the language, and answers every key from all the tables merged.</summary>
public sealed class LocalizationManager : Manager
{
    public const string LocalizationTamperWarning = "PLEASE DO NOT CHANGE ANYTHING IN THIS SHEET";

    /// <summary>What the warning about a key without a text begins with.</summary>
    public const string MissingTextWarning = "[Localization] No localization entry found for key: ";

    public string defaultLanguageCode = "en";

    /// <summary>The table inside the program itself, for what shows before any bundle is open.</summary>
    public LocalizationAsset preAssetLoadLocalization = ReadBuiltInTable();

    private string? _language;
    private Dictionary<string, string>? _masterDictionary;
    private Dictionary<string, string>? _preAssetLoadLocalizationDictionary;

    /// <summary>Raised with the new code, when the texts are already the new ones but <see cref="Language"/> is not.</summary>
    public event Action<string>? OnLanguageSelected;

    public IReadOnlyList<string> LanguageCodeWhiteList { get; } =
        ["en", "sv", "de", "es", "no", "fr", "ru", "nl", "hu", "it", "pl", "pt", "fi", "da"];

    /// <summary>What the languages call themselves, in the order of their codes.</summary>
    public IReadOnlyList<string> LanguageList { get; } =
    [
        "English", "Svenska", "Deutsch", "Español", "Norsk", "Français", "Русский",
        "Nederlands", "Magyar", "Italiano", "Polski", "Português", "Suomi", "Dansk",
    ];

    /// <summary>The current code; null until it is first set.</summary>
    public string? Language
    {
        get => _language;
        set
        {
            var code = ValidateLanguageCode(value);
            if (code != _language)
            {
                BuildMasterDictionary(code);
                OnLanguageSelected?.Invoke(code);
            }

            _language = code;
        }
    }

    /// <summary>Sorts words as the current language does.</summary>
    public StringComparer Alphabet =>
        StringComparer.Create(CultureInfo.GetCultureInfo(Language ?? defaultLanguageCode), ignoreCase: false);

    public override IAsyncLoadingJob? Setup()
    {
        SetLanguageCode();
        GlobalEventManager.Instance.OnAllDataLoaded += SetLanguageCode;
        Core.Find<UpdateManager>()?.OnUpdateCompleted += RebuildMasterDictionary;
        return null;
    }

    /// <summary>The text in the current language; empty, with a warning, when there is none.</summary>
    public string Get([TextKey] string key)
    {
        if (_masterDictionary is null)
        {
            Log.Info("[Localization] No language has been set. Getting the language code.");
            SetLanguageCode();
        }

        return LookUp(_masterDictionary!, key);
    }

    /// <summary>A text of the built-in table, always in the device's language.</summary>
    public string GetPreAssetLoadLocalization([TextKey] string key) => LookUp(
        _preAssetLoadLocalizationDictionary ??= preAssetLoadLocalization.GetSingleLanguageDictionary(GetDeviceLanguageCode()), key);

    /// <summary>The language that the player should have: their saved choice, or else the device's.</summary>
    public string GetLanguageCode() =>
        Core.Find<UserManager>() is { IsInitialized: true, UserModel.boolIntStringUserData.languageCode: { Length: > 0 } saved }
            ? ValidateLanguageCode(saved)
            : GetDeviceLanguageCode();

    public string GetDeviceLanguageCode() => ValidateLanguageCode(NativeLocale.GetLanguage());

    public void SetLanguageCode() => Language = GetLanguageCode();

    public string ValidateLanguageCode(string? languageCode)
    {
        var code = languageCode is "nb" or "nn" ? "no" : languageCode;
        return code is not null && LanguageCodeWhiteList.Contains(code) ? code : defaultLanguageCode;
    }

    /// <summary>Takes in the tables that an update has brought.</summary>
    public void RebuildMasterDictionary() => BuildMasterDictionary(_language ?? GetLanguageCode());

    private static LocalizationAsset ReadBuiltInTable()
    {
        using var reader = new StreamReader(typeof(LocalizationManager).Assembly.GetManifestResourceStream("built-in.tsv")!);
        return LocalizationAsset.FromText(reader.ReadToEnd());
    }

    private static string LookUp(Dictionary<string, string> texts, string key)
    {
        if (texts.TryGetValue(key, out var text) && text != "")
            return text;

        Log.Warning(MissingTextWarning + key);
        return "";
    }

    private void BuildMasterDictionary(string code)
    {
        var master = _masterDictionary = [];
        var tables = Core.Get<AssetManager>().GetAssetsOfType<LocalizationAsset>(includeDerivedTypes: true);
        foreach (var table in tables.Select(link => link.Load()).OfType<LocalizationAsset>())
            Merge(table, warnsOfDuplicates: true);
        Merge(preAssetLoadLocalization, warnsOfDuplicates: false);

        void Merge(LocalizationAsset table, bool warnsOfDuplicates)
        {
            foreach (var (key, text) in table.GetSingleLanguageDictionary(code))
            {
                var isInEveryTable = key is LocalizationAsset.HeaderKey or LocalizationTamperWarning;
                if (!master.TryAdd(key, text) && warnsOfDuplicates && !isInEveryTable)
                    Log.Warning($"Localization key {key} exists in multiple assets");
            }
        }
    }
}
