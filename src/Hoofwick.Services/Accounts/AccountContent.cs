using System.Text.Json.Nodes;

namespace Hoofwick.Services.Accounts;

/// <summary>
/// What the account service tells everyone alike: <c>backend/valid-horses.json</c> and <c>names/LANGUAGE.json</c>.
/// </summary>
public sealed class AccountContent(string contentFolder)
{
    private IEnumerable<string> NameFiles => Directory.EnumerateFiles(Path.Combine(contentFolder, "names"), "??.json");

    public JsonArray ValidHorses() => Read(Path.Combine(contentFolder, "backend", "valid-horses.json")).AsArray();

    /// <summary>Null for a coat that cannot be transferred.</summary>
    public int? CostOf(int modelId) => (int?)ValidHorses().FirstOrDefault(horse => (int?)horse?["model_id"] == modelId)?["cost"];

    /// <summary>
    /// Null for an unknown language. The code is only compared with what the folder lists, so it cannot lead outside it.
    /// </summary>
    public JsonObject? NamesOf(string? languageCode) =>
        NameFiles.FirstOrDefault(file => Path.GetFileNameWithoutExtension(file) == languageCode) is { } path
            ? Read(path).AsObject()
            : null;

    /// <summary>Looks in that list of every language, since a horse keeps its name when the player changes theirs.</summary>
    public bool IsName(string list, string half) => NameFiles.Any(
        file => Read(file)[list]!.AsArray().GetValues<string>().Contains(half, StringComparer.OrdinalIgnoreCase));

    private static JsonNode Read(string path) => JsonNode.Parse(File.ReadAllText(path))!;
}
