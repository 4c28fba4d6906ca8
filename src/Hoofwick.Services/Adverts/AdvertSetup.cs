using System.Text.Json;

namespace Hoofwick.Services.Adverts;

/// <summary>
/// How the advertising service is configured, as its own dashboard would be: the adverts that it has to show, and its placements.
/// It is read from <c>backend/adverts.json</c> in the content folder.
/// </summary>
public sealed record AdvertSetup(IReadOnlyList<AdvertInfo> Adverts, IReadOnlyList<AdvertPlacement> Placements)
{
    public const string FileName = "adverts.json";

    private static readonly JsonSerializerOptions Lenient = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Throws <see cref="InvalidDataException"/> for a file that is damaged or incomplete.</summary>
    public static AdvertSetup Read(string contentFolder)
    {
        var path = Path.Combine(contentFolder, "backend", FileName);
        try
        {
            var setup = JsonSerializer.Deserialize<AdvertSetup>(File.ReadAllText(path), Lenient);
            return setup is { Adverts: not null, Placements: not null }
                ? setup
                : throw new InvalidDataException($"{FileName} is incomplete.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{FileName} is damaged: {exception.Message}", exception);
        }
    }

    /// <summary>A placement that the setup does not name pays nothing and has no limit.</summary>
    public AdvertPlacement PlacementOf(string name) =>
        Placements.FirstOrDefault(placement => placement.Name == name) ?? new(name, "", 0, 0);
}
