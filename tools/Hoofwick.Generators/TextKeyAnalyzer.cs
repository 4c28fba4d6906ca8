/*
 * Reports two faults in how texts are looked up: a constant that reaches a marked symbol but is no
 * key, and an unmarked asset field whose value reaches one. While the compiler works through the
 * code, StringFlow gathers the flows; at the end, Report reads the keys from the .tsv files and
 * checks each source of a marked symbol against them.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Hoofwick.Generators;

/// <summary>
/// Follows strings through arguments, assignments and returns, and fails the build for a constant that ends up in
/// a <c>[TextKey]</c> without being a key of some table.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp, LanguageNames.VisualBasic)]
public sealed class TextKeyAnalyzer : DiagnosticAnalyzer
{
    private static readonly DiagnosticDescriptor MissingKey = Rule("HW0001", "No table in content/ has the key \"{0}\"");

    private static readonly DiagnosticDescriptor UnmarkedField =
        Rule("HW0002", "Content gives {0} the key of a text: mark it [TextKey], so that the content check looks it up");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [MissingKey, UnmarkedField];

    public override void Initialize(AnalysisContext context)
    {
        // Generated code is neither analysed nor reported on, so flows inside it are not noted.
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(static start =>
        {
            // Each compilation gets its own flow, so no symbols carry over. The end action runs
            // after the operation actions, when the flow is complete.
            var flow = new StringFlow();
            start.RegisterOperationAction(flow.Note, StringFlow.Kinds);
            start.RegisterCompilationEndAction(end => Report(end, flow));
        });
    }

    /// <summary>
    /// Both rules are errors, which is what stops the build. The tag tells hosts that the findings
    /// come only at the end of a compilation.
    /// </summary>
    private static DiagnosticDescriptor Rule(string id, string message) => new(
        id, "Text keys", message, "Content", DiagnosticSeverity.Error, isEnabledByDefault: true,
        customTags: WellKnownDiagnosticTags.CompilationEnd);

    private static void Report(CompilationAnalysisContext context, StringFlow flow)
    {
        // A line's key is what stands before its first tab: "shop.title", tab, "Shop" gives
        // "shop.title". Empty lines add an empty key, which has no effect since empty constants
        // are not looked up.
        var keys = context.Options.AdditionalFiles
            .Where(file => file.Path.EndsWith(".tsv", StringComparison.Ordinal))
            .SelectMany(file => file.GetText(context.CancellationToken)?.ToString().Split('\r', '\n') ?? [])
            .Select(line => line.Split('\t')[0])
            .ToImmutableHashSet();

        foreach (var source in flow.SourcesOf(IsMarked))
        {
            // Reported where the constant is written, which may be far from the marked symbol. The
            // unmarked field below is reported at its declaration instead, where the mark belongs.
            if (source.ConstantValue.Value is string { Length: > 0 } key && !keys.Contains(key))
                context.ReportDiagnostic(Diagnostic.Create(MissingKey, source.Syntax.GetLocation(), key));
            else if (source is IFieldReferenceOperation { Field: var field } && IsSetByContent(field) && !IsMarked(field))
                context.ReportDiagnostic(Diagnostic.Create(UnmarkedField, field.Locations[0], field.Name));
        }
    }

    /// <summary>
    /// Goes by the attribute's simple name, so its namespace does not matter.
    /// </summary>
    private static bool IsMarked(ISymbol symbol) =>
        symbol.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == "TextKeyAttribute");

    private static bool IsSetByContent(IFieldSymbol field) =>
        field is { DeclaredAccessibility: Accessibility.Public, IsStatic: false } && IsPartOfAnAsset(field.ContainingType);

    /// <summary>
    /// Searches base types and enclosing types, so a plain class nested in an asset counts as part
    /// of it.
    /// </summary>
    private static bool IsPartOfAnAsset(INamedTypeSymbol? type) =>
        type is not null && (type.Name == "Asset" || IsPartOfAnAsset(type.BaseType) || IsPartOfAnAsset(type.ContainingType));
}
