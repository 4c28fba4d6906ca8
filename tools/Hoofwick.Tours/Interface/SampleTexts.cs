using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>Texts that only a tour shows. Each is its own key, and stands in for the languages that it is not given in.</summary>
internal sealed class SampleTexts
{
    private readonly Dictionary<string, Dictionary<string, string?>> _translations = [];

    /// <summary>Notes a text, and gives its key.</summary>
    public string this[string english, string? german = null, string? russian = null]
    {
        get
        {
            _translations[english] = new() { ["de"] = german, ["ru"] = russian };
            return english;
        }
    }

    /// <summary>Makes the game know every text noted so far.</summary>
    public void Publish()
    {
        var localization = Core.Get<LocalizationManager>();
        var codes = localization.LanguageCodeWhiteList;
        var rows = _translations
            .Select(text => codes.Select(code => text.Value.GetValueOrDefault(code) ?? text.Key).Prepend(text.Key))
            .Prepend(codes.Prepend(LocalizationAsset.HeaderKey));
        var table = string.Join('\n', rows.Select(cells => string.Join('\t', cells)));
        Core.Get<AssetManager>().InstantiateAsset(LocalizationAsset.FromText(table));
        localization.RebuildMasterDictionary();
    }
}
