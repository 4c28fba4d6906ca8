namespace Hoofwick.Game.Horses;

/// <summary>The name lists that are built into the game.</summary>
public sealed class HorseNameFiles : Asset
{
    /// <summary>For each language code, a file of this asset's bundle.</summary>
    public Dictionary<string, string> fileList = [];

    /// <summary>The text of a language's file; null when it has none.</summary>
    public string? Read(string language) => fileList.TryGetValue(language, out var file) ? Bundle?.ReadText(file) : null;
}
