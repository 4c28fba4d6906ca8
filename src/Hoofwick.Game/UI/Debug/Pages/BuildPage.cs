using System.Globalization;
using System.Text.Json;

namespace Hoofwick.Game.UI;

/// <summary>The debug menu's page of what the build was: each entry of the manifest that the build puts into the game.</summary>
public sealed class BuildPage : DebugMenuPage
{
    public const string ManifestResource = "build-manifest.json";
    public const string LineFormat = "{0}: {1}";
    public const string NoBuildData = "No build data found";

    public Transform lineParent = null!;

    public override int Priority => 4;
    public override string Title => "Build";
    public override Sprite? Icon => Icons.Info;

    public static GameObject Template()
    {
        var page = new BuildPage();
        var lines = Ui.Column().Spaced(6).StretchingChildren().FullWidth();
        page.lineParent = lines.Transform;
        return DebugWords.Page(page, lines);
    }

    /// <summary>The entries of the manifest in their order, each with its value as text; null when the build has none.</summary>
    public static List<(string Key, string Value)>? ReadManifest(Stream? manifest)
    {
        if (manifest is null)
            return null;

        using var document = JsonDocument.Parse(manifest);
        return [.. document.RootElement.EnumerateObject().Select(entry => (entry.Name, TextOf(entry.Value)))];
    }

    public override void Setup()
    {
        using var manifest = typeof(BuildPage).Assembly.GetManifestResourceStream(ManifestResource);
        foreach (var (key, value) in ReadManifest(manifest) ?? [(NoBuildData, "")])
        {
            var line = Text(DebugWords.Line);
            line.Get<Label>().Text = string.Format(CultureInfo.InvariantCulture, LineFormat, key, value);
            line.Spawn(lineParent);
        }
    }

    protected override void OnDisable() => lineParent.DestroyChildren();

    private static string TextOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => "",
        JsonValueKind.String => value.GetString() ?? "",
        _ => value.GetRawText(),
    };
}
