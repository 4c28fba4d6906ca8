using System.Text.Json;

namespace Hoofwick.Services.Backend;

/// <summary>
/// What the backend tells every player alike, read from a folder: <c>title-data.json</c>, <c>catalogs/NAME.json</c> and the
/// remote settings.
/// </summary>
public sealed class BackendContent(string folder)
{
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>True for the exceptions by which a missing or damaged file shows itself.</summary>
    public static bool IsFault(Exception exception) => exception is InvalidDataException || DataFolder.IsDiskFault(exception);

    public IReadOnlyDictionary<string, string> ReadTitleData() =>
        Read("title-data.json", root => root.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? ""));

    public IReadOnlyList<CatalogItem> ReadCatalog(string name) =>
        Read(Path.Combine("catalogs", $"{name}.json"), root => root.EnumerateArray().Select(ParseItem).ToList());

    public Dictionary<string, JsonElement> ReadRemoteSettings() =>
        Read(RemoteSettings.FileName, root => root.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.Clone()));

    // Custom data travels as a text, but is written in the file as the object that it stands for.
    private static CatalogItem ParseItem(JsonElement item) => new(
        item.GetProperty(nameof(CatalogItem.ItemId)).GetString() ?? "",
        Optional(item, nameof(CatalogItem.ItemClass))?.GetString(),
        Optional(item, nameof(CatalogItem.CustomData))?.ToString(),
        Optional(item, nameof(CatalogItem.VirtualCurrencyPrices))?.EnumerateObject()
            .ToDictionary(price => price.Name, price => price.Value.GetUInt32()) ?? []);

    private static JsonElement? Optional(JsonElement item, string name) =>
        item.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;

    private T Read<T>(string file, Func<JsonElement, T> parse)
    {
        var text = File.ReadAllText(Path.Combine(folder, file));
        try
        {
            using var document = JsonDocument.Parse(text, Lenient);
            return parse(document.RootElement);
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or KeyNotFoundException or FormatException or ArgumentException)
        {
            throw new InvalidDataException($"{file} is damaged: {exception.Message}", exception);
        }
    }
}
