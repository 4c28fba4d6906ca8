/*
 * Builds a graph of where strings come from and walks it backwards. Note is called for each
 * operation of the listed kinds and stores the value under the symbol that receives it. SourcesOf
 * then starts at chosen symbols and follows references from holder to holder until it meets
 * constants or expressions it cannot trace. It has to wait until the noting is done, or it would
 * miss flows.
 */
using System.Collections.Concurrent;
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Hoofwick.Generators;

/// <summary>Records which expressions are given, unchanged, to each parameter, variable, field, property and return value.</summary>
internal sealed class StringFlow
{
    /// <summary>
    /// Concurrent, because the analyzer lets operations be noted on several threads at once.
    /// </summary>
    private readonly ConcurrentDictionary<ISymbol, ConcurrentBag<IOperation>> _inflows = new(SymbolEqualityComparer.Default);

    public static ImmutableArray<OperationKind> Kinds { get; } =
    [
        OperationKind.Argument, OperationKind.SimpleAssignment, OperationKind.VariableDeclarator,
        OperationKind.FieldInitializer, OperationKind.PropertyInitializer, OperationKind.Return,
    ];

    /// <summary>
    /// Finds the receiving symbol and the value given to it: an argument goes to its parameter, a
    /// return value to the function around it.
    /// </summary>
    public void Note(OperationAnalysisContext context)
    {
        (ISymbol? Target, IOperation? Value) flow = context.Operation switch
        {
            IArgumentOperation argument => (argument.Parameter, argument.Value),
            IAssignmentOperation assignment => (HolderOf(assignment.Target), assignment.Value),
            IVariableDeclaratorOperation local => (local.Symbol, local.Initializer?.Value),
            IFieldInitializerOperation field => (field.InitializedFields[0], field.Value),
            IPropertyInitializerOperation property => (property.InitializedProperties[0], property.Value),
            IReturnOperation result => (FunctionAround(result, context.ContainingSymbol), result.ReturnedValue),
            _ => default,
        };
        // Drops what has no receiver or no value, such as a bare return, a local without an
        // initializer or an assignment to an array element.
        if (flow is not ({ } target, { } value))
            return;

        // For Show(flag ? "a" : title), the parameter gets two sources, "a" and title. The
        // original definition makes all constructions of a generic member share one entry.
        foreach (var source in Alternatives(value).Where(source => HoldsText(source.Type)))
            _inflows.GetOrAdd(target.OriginalDefinition, static _ => []).Add(source);
    }

    /// <summary>Every expression whose value can reach one of the chosen symbols, by however many steps.</summary>
    public IEnumerable<IOperation> SourcesOf(Func<ISymbol, bool> isChosen)
    {
        var reached = new HashSet<ISymbol>(_inflows.Keys.Where(isChosen), SymbolEqualityComparer.Default);
        var pending = new Stack<ISymbol>(reached);
        while (pending.Count > 0)
        {
            foreach (var source in _inflows.TryGetValue(pending.Pop(), out var sources) ? sources : [])
            {
                yield return source;
                // A constant ends the trail, since its value is known. Add returns false for a
                // holder already met, so a = b; b = a does not loop.
                if (!source.ConstantValue.HasValue && HolderOf(source)?.OriginalDefinition is { } holder && reached.Add(holder))
                    pending.Push(holder);
            }
        }
    }

    /// <summary>
    /// Looks through arrays and types with one type argument, so List&lt;string[]&gt; counts.
    /// Dictionary&lt;string, string&gt; has two and does not.
    /// </summary>
    private static bool HoldsText(ITypeSymbol? type) => type switch
    {
        IArrayTypeSymbol array => HoldsText(array.ElementType),
        INamedTypeSymbol { TypeArguments: { Length: 1 } items } => HoldsText(items[0]),
        _ => type?.SpecialType == SpecialType.System_String,
    };

    /// <summary>
    /// Splits an expression into the values it may yield. Collections stand for their elements, and
    /// reading an element leads back to the whole collection. Anything else, such as a
    /// concatenation, stays whole.
    /// </summary>
    private static IEnumerable<IOperation> Alternatives(IOperation? value) => value switch
    {
        null => [],
        IConversionOperation conversion => Alternatives(conversion.Operand),
        IConditionalOperation choice => Alternatives(choice.WhenTrue).Concat(Alternatives(choice.WhenFalse)),
        ICoalesceOperation choice => Alternatives(choice.Value).Concat(Alternatives(choice.WhenNull)),
        IConditionalAccessOperation access => Alternatives(access.WhenNotNull),
        ISwitchExpressionOperation choice => choice.Arms.SelectMany(arm => Alternatives(arm.Value)),
        ICollectionExpressionOperation list => list.Elements.SelectMany(Alternatives),
        IArrayCreationOperation { Initializer: { } list } => list.ElementValues.SelectMany(Alternatives),
        IArrayElementReferenceOperation element => Alternatives(element.ArrayReference),
        IPropertyReferenceOperation { Property.IsIndexer: true } element => Alternatives(element.Instance),
        _ => [value],
    };

    /// <summary>
    /// Gives the symbol under which a value's own sources were noted. For a call that is the
    /// method, which matches what FunctionAround gives for its returns.
    /// </summary>
    private static ISymbol? HolderOf(IOperation value) => value switch
    {
        IParameterReferenceOperation parameter => parameter.Parameter,
        ILocalReferenceOperation local => local.Local,
        IMemberReferenceOperation member => member.Member,
        IInvocationOperation call => call.TargetMethod,
        _ => null,
    };

    /// <summary>
    /// Climbs to the nearest lambda or local function, else to the member itself. A getter is
    /// replaced by its property, because readers refer to the property.
    /// </summary>
    private static ISymbol FunctionAround(IOperation? inner, ISymbol member) => inner switch
    {
        null => (member as IMethodSymbol)?.AssociatedSymbol ?? member,
        ILocalFunctionOperation local => local.Symbol,
        IAnonymousFunctionOperation lambda => lambda.Symbol,
        _ => FunctionAround(inner.Parent, member),
    };
}
