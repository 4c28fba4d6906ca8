namespace Hoofwick.Game.UI;

/// <summary>A table of texts in tab-separated rows: a key, then a cell for each language that the "KEY" row names.</summary>
public sealed class LocalizationAsset : Asset
{
    public const string HeaderKey = "KEY";

    /// <summary>The table's file in the asset's bundle.</summary>
    public string localizationFile = "";

    private string? _text;

    /// <summary>Each key with its cells. Of two rows with one key, the first counts.</summary>
    public IReadOnlyDictionary<string, string[]> LocalizationEntries => field ??= Parse(_text ?? ReadFile());

    /// <summary>A table that belongs to no bundle.</summary>
    public static LocalizationAsset FromText(string text) => new() { _text = text };

    /// <summary>The cells of every line that is not empty.</summary>
    public static IEnumerable<string[]> RowsOf(string text) =>
        text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t'));

    /// <summary>One column. A row that has no cell in it is reported and left out.</summary>
    public Dictionary<string, string> GetSingleLanguageDictionary(string languageCode)
    {
        var column = Array.IndexOf(LocalizationEntries.GetValueOrDefault(HeaderKey, []), languageCode);
        Dictionary<string, string> texts = [];
        foreach (var (key, cells) in LocalizationEntries)
        {
            if (cells.ElementAtOrDefault(column) is { } text)
                texts[key] = text;
            else
                Log.Error("index out of bounds");
        }

        return texts;
    }

    private static OrderedDictionary<string, string[]> Parse(string text)
    {
        OrderedDictionary<string, string[]> entries = [];
        foreach (var cells in RowsOf(text))
            entries.TryAdd(cells[0], cells[1..]);
        return entries;
    }

    private string ReadFile()
    {
        try
        {
            return Bundle?.ReadText(localizationFile) ?? "";
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Log.Error($"[Localization] The table {AssetName} could not be read: {exception.Message}");
            return "";
        }
    }
}
