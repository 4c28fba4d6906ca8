using System.Text.RegularExpressions;

namespace Hoofwick.Services.Support;

/// <summary>
/// Takes passwords and tokens out of a text that is kept for support. Those that are known are withheld wherever they stand;
/// anything else is withheld when it looks like one: the value after a name such as "password" or "token", a bearer's
/// credentials, and long runs of hexadecimal or random letters and digits, as tokens and keys are made of.
/// </summary>
public static partial class Secrets
{
    public const string Withheld = "(withheld)";

    // Shorter known values would withhold ordinary words that happen to match them.
    private const int ShortestKnown = 4;

    [GeneratedRegex(
        """\b(?:password|passwd|pwd|pass|token|secret|api[_ -]?key|auth(?:orization)?|session|credentials?)\b["']?\s*[:=]\s*(?:"(?<value>(?:[^"\\]|\\.)*)"|'(?<value>(?:[^'\\]|\\.)*)'|(?<value>[^\s"',;&}]+))""",
        RegexOptions.IgnoreCase)]
    private static partial Regex NamedValue { get; }

    [GeneratedRegex(@"(?<scheme>\b(?:Bearer|Basic))\s+[A-Za-z0-9._~+/=-]+", RegexOptions.IgnoreCase)]
    private static partial Regex Credentials { get; }

    [GeneratedRegex(@"\b[0-9A-Fa-f]{32,}\b")]
    private static partial Regex HexRun { get; }

    [GeneratedRegex(@"\b(?=[A-Za-z0-9_-]*[0-9])(?=[A-Za-z0-9_-]*[A-Za-z])[A-Za-z0-9_-]{40,}\b")]
    private static partial Regex RandomRun { get; }

    /// <param name="known">Secrets of this run, such as the token that is held.</param>
    public static string Scrub(string text, params IEnumerable<string?> known)
    {
        foreach (var secret in known.OfType<string>().Where(secret => secret.Length >= ShortestKnown))
            text = text.Replace(secret, Withheld, StringComparison.Ordinal);

        // The credentials go first, since the name before them would take only their scheme for the value.
        text = Credentials.Replace(text, $"${{scheme}} {Withheld}");
        text = NamedValue.Replace(text, WithholdValue);
        text = HexRun.Replace(text, Withheld);
        return RandomRun.Replace(text, Withheld);
    }

    // The name and the quotes stay, so that a reader still sees what was there.
    private static string WithholdValue(Match match)
    {
        var value = match.Groups["value"];
        var (start, end) = (value.Index - match.Index, value.Index + value.Length - match.Index);
        return value.Length == 0 ? match.Value : string.Concat(match.Value.AsSpan(0, start), Withheld, match.Value.AsSpan(end));
    }
}
