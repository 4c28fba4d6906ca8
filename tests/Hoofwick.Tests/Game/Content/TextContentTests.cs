/*
 * Proofreads the localization tables in the content folder as plain rows of cells. Tables holds
 * each file once, keyed by its path within the folder, and Rows flattens them without their
 * headers. The tests then check the tables' form and owners, duplicate keys, the translations, and
 * the keys that assets ask for through TextKeyAttribute. Tests that look at assets call AddUpdates
 * first, so that the assets it adds are covered too.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Hoofwick.Game.UI;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tests.Game;

public sealed partial class TextContentTests : ContentTest
{
    /// <summary>
    /// Static fields are set in the order they are written, so Folder must stay above Tables, which
    /// reads it.
    /// </summary>
    private static readonly string Folder = new GameOptions().ContentFolder;
    /// <summary>
    /// The key column comes first, so the text at index i of a row belongs to the language at
    /// Header[i + 1].
    /// </summary>
    private static readonly string[] Header = [LocalizationAsset.HeaderKey, .. new LocalizationManager().LanguageCodeWhiteList];

    private static readonly Dictionary<string, string[][]> Tables = Directory.GetFiles(Folder, "*.tsv", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(Folder, path), path => LocalizationAsset.RowsOf(File.ReadAllText(path)).ToArray());

    private static IEnumerable<(string Table, string Key, string[] Texts)> Rows =>
        Tables.SelectMany(table => table.Value.Skip(1).Select(cells => (table.Key, cells[0], cells[1..])));

    /// <summary>
    /// The word boundary keeps longer names out: &lt;b&gt; and &lt;/b&gt; match, but &lt;br&gt;
    /// does not.
    /// </summary>
    [GeneratedRegex(@"</?(b|color|sprite)\b[^>]*>")]
    private static partial Regex Tag { get; }

    [Fact]
    public void EveryTableHasTheHeaderAndIsNamedByAnAsset()
    {
        AddUpdates();
        var named = All<LocalizationAsset>().Select(table => Path.Combine(table.Bundle!.Name, table.localizationFile))
            .Append("built-in.tsv");

        // A table without rows gives null here, and null != true, so an empty file is reported as
        // well.
        AssertNone(Tables.Where(table => table.Value.FirstOrDefault()?.SequenceEqual(Header) != true)
            .Select(table => $"{table.Key} must begin with the row: {string.Join(' ', Header)}"));
        AssertNone(Tables.Keys.Where(path => !named.Any(path.EndsWith)).Select(path => $"No LocalizationAsset names {path}."));
        AssertNone(All<LocalizationAsset>().Where(table => table.LocalizationEntries.Count == 0).Select(table => $"{table} is empty."));
    }

    [Fact]
    public void NoKeyIsInTwoRows() => AssertNone(Rows.GroupBy(row => row.Key, row => row.Table)
        .Where(tables => tables.Count() > 1)
        .Select(tables => $"\"{tables.Key}\" is in {string.Join(" and ", tables)}."));

    [Fact]
    public void EveryKeyIsTranslatedIntoEveryLanguage() =>
        AssertNone(Rows.SelectMany(row => FaultsOf(row.Key, row.Texts).Select(fault => $"{row.Table}, \"{row.Key}\": {fault}")));

    [Fact]
    public void EveryKeyThatAnAssetNamesIsThere()
    {
        AddUpdates();
        // The empty key is added so that an asset may leave a text unset without being reported.
        var keys = Rows.Select(row => row.Key).Append("").ToHashSet();
        AssertNone(
            from asset in All<Asset>()
            from key in PartsOf(asset).SelectMany(KeysOn)
            where !keys.Contains(key)
            select $"{asset} needs the text \"{key}\".");
    }

    private static IEnumerable<string> KeysOn(object owner) => owner.GetType().GetFields()
        .Where(field => field.IsDefined(typeof(TextKeyAttribute)))
        .SelectMany(field => field.GetValue(owner) switch
        {
            string key => [key],
            IEnumerable<string> keys => keys,
            _ => [],
        });

    private static IEnumerable<string> FaultsOf(string key, string[] texts)
    {
        if (key == "" || key != key.Trim())
            return ["the key is empty or has a blank at an end."];
        // Must come before the checks below, which take texts[0] as the English and use the column
        // to index Header.
        if (texts.Length != Header.Length - 1)
            return [$"it has {texts.Length} texts."];

        const int WordsOfASentence = 4;
        // Four spaces make at least five words if they are single. "Feed the horse some hay" may
        // not recur in another column, while a short text such as "OK" may, since it can be the
        // same in several languages.
        return texts[0].Count(' ') >= WordsOfASentence && texts.Skip(1).Contains(texts[0])
            ? ["the English stands in for another language."]
            : texts.Select((text, column) => FaultOf(text, texts[0]) is { } fault ? $"{Header[column + 1]} {fault}" : null)
                .OfType<string>();
    }

    private static string? FaultOf(string text, string english) =>
        string.IsNullOrWhiteSpace(text) ? "is empty."
        : !MarksOf(text).SequenceEqual(MarksOf(english)) ? "has other placeholders or tags than the English."
        : new Label(text) { RichText = false }.MissingGlyphs is { Length: > 0 } missing ? $"needs \"{missing}\", which the font lacks."
        : null;

    /// <summary>
    /// Sorting lets a translation move its marks about, while a missing or doubled one still shows.
    /// "&lt;b&gt;Hay&lt;/b&gt;" gives "&lt;/b&gt;", "&lt;b&gt;" wherever the bold word stands.
    /// </summary>
    private static IEnumerable<string> MarksOf(string text) =>
        Proofreader.Placeholder.Matches(text).Concat(Tag.Matches(text)).Select(mark => mark.Value).Order(StringComparer.Ordinal);
}
