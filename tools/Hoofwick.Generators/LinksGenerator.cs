/*
 * Turns the headings of the .assets.json files into C# source, one nested class per group and one
 * property per asset. The files are found by their ending, read as text and searched with a
 * regular expression, not parsed as JSON.
 */
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;

namespace Hoofwick.Generators;

/// <summary>
/// Writes the class <c>Links</c>, with a typed link for every built-in asset, so that the compiler finds a wrong
/// name.
/// </summary>
[Generator]
public sealed class LinksGenerator : IIncrementalGenerator
{
    /// <summary>
    /// The heading must begin a line and "class" must be its first property; otherwise the asset
    /// gets no link.
    /// </summary>
    private static readonly Regex AssetHeading = new(
        """^\s*"(?<group>\w+)\.(?<name>\w+)"\s*:\s*\{\s*"class"\s*:\s*"(?<class>\w+)["]""",
        RegexOptions.Multiline);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var contents = context.AdditionalTextsProvider
            .Where(static file => file.Path.EndsWith(".assets.json", StringComparison.Ordinal))
            .Select(static (file, cancellation) => file.GetText(cancellation)?.ToString() ?? "");
        // The files are collected first because a group may be spread over several of them, yet
        // needs a single class.
        context.RegisterSourceOutput(contents.Collect(), static (output, all) => output.AddSource("Links.g.cs", Write(all)));
    }

    private static string Write(IEnumerable<string> contents)
    {
        var code = new StringBuilder("namespace Hoofwick.Game.Assets;\n\npublic static class Links\n{\n");
        var headings = contents.SelectMany(content => AssetHeading.Matches(content).Cast<Match>());
        foreach (var group in headings.GroupBy(heading => heading.Groups["group"].Value))
        {
            code.Append($"    public static class {group.Key}\n    {{\n");
            // The heading "Activities.Farming" with class ActivityAsset becomes
            // Links.Activities.Farming, a Link<ActivityAsset> made from the name
            // "Activities.Farming".
            foreach (var heading in group)
                code.Append(heading.Result("        public static Link<${class}> ${name} { get; } = new(\"${group}.${name}\");\n"));
            code.Append("    }\n");
        }

        return code.Append("}\n").ToString();
    }
}
