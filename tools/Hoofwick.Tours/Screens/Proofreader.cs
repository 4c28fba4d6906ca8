using System.Text.RegularExpressions;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.Screens;

/// <summary>Finds what a player would wince at in a piece of the interface that has come to rest.</summary>
public static partial class Proofreader
{
    private const float PixelTolerance = 1;

    [GeneratedRegex(@"\{\w+(:[^{}]*)?\}")]
    public static partial Regex Placeholder { get; }

    [GeneratedRegex(@"^[a-z]+(_[a-z0-9]+)+$")]
    private static partial Regex BareKey { get; }

    /// <summary>One line for each fault in what shows of a branch.</summary>
    public static IEnumerable<string> FaultsOf(GameObject root) =>
        from element in root.SelfAndDescendants()
        where element.Transform is RectTransform && IsShown(element)
        from fault in new[] { TextFault(element), PlaceFault(element) }.OfType<string>()
        select $"{element.Path[(root.Path.Length - root.Name.Length)..]} {fault}";

    private static string? TextFault(GameObject element) => element.Find<Label>() switch
    {
        null or { IsLive: false } => null,
        { Text: var text } when string.IsNullOrWhiteSpace(text) =>
            element.FindInParents<TextField>() is null ? "is empty: switch off a label that has nothing to say." : null,
        { Overflows: true } label => $"has no room for \"{label.Text}\".",
        { MissingGlyphs: not "" } label => $"cannot show \"{label.MissingGlyphs}\" of \"{label.Text}\".",
        { Text: var text } when BareKey.IsMatch(text) || Placeholder.IsMatch(text) => $"shows the unfinished \"{text}\".",
        _ => null,
    };

    // Plain images may run off the edge, as a backdrop or a bar does.
    private static string? PlaceFault(GameObject element)
    {
        if (!element.Components.Any(part => part is Label or Widget or Window)
            || element.RectTransform.Canvas is not { IsOnScreen: true })
            return null;

        var box = element.RectTransform.ScreenRect;
        var screen = new Rect(new(-PixelTolerance), Screen.Size + new Vector2(PixelTolerance));
        return screen.Union(box) == screen || element.Transform.Parent?.GameObject.FindInParents<RectMask>() is not null
            ? null
            : $"leaves the screen: it reaches from {box.Min:F0} to {box.Max:F0}.";
    }

    private static bool IsShown(GameObject? element) =>
        element is null
        || element.Find<CanvasGroup>() is not { Alpha: <= 0 } && element.Find<HideShowAnimator>() is not { Visible: false }
            && IsShown(element.Transform.Parent?.GameObject);
}
