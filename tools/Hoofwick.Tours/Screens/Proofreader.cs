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

    /// <summary>
    /// One line for each label or widget of a branch whose middle lies under another part of the interface. A veil over the
    /// whole screen is modal on purpose, and so are the parts named as laid over the rest, such as an open menu.
    /// </summary>
    public static IEnumerable<string> CoverFaultsOf(GameObject root, IReadOnlyCollection<string> laidOver) =>
        from element in root.SelfAndDescendants()
        where element.Transform is RectTransform && IsShown(element) && IsNeeded(element)
            && element.RectTransform.Canvas is { IsOnScreen: true } && !IsScrolledAway(element)
        let cover = CoverOf(element)
        where cover is not null && !IsVeil(cover) && !cover.Path.Split('/').Any(laidOver.Contains)
        select $"{element.Path[(root.Path.Length - root.Name.Length)..]} lies under {cover.Path}.";

    private static bool IsNeeded(GameObject element) =>
        element.Components.Any(part => part is Widget { IsLive: true } or Label { IsLive: true, Text: not "" });

    private static bool IsScrolledAway(GameObject element)
    {
        var middle = element.RectTransform.ScreenRect.Center;
        for (var parent = element.Transform.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.GameObject.Find<RectMask>() is { IsLive: true } && !parent.GameObject.RectTransform.ScreenRect.Contains(middle))
                return true;
        }

        return false;
    }

    // What stops the pointer at the middle of an element hides it, unless it is the element's own or is drawn beneath it.
    private static GameObject? CoverOf(GameObject element)
    {
        if (Pointer.InterfaceAt(element.RectTransform.ScreenRect.Center) is not { } hit
            || IsWithin(hit, element) || IsWithin(element, hit))
            return null;

        var canvas = element.RectTransform.Canvas!;
        if (hit.Transform is not RectTransform { Canvas: { } hitCanvas })
            return hit;
        if (hitCanvas != canvas)
            return hitCanvas.SortOrder < canvas.SortOrder ? null : hit;

        var drawn = canvas.GameObject.SelfAndDescendants();
        return drawn.IndexOf(hit) < drawn.IndexOf(element) ? null : hit;
    }

    private static bool IsVeil(GameObject cover)
    {
        var screen = new Rect(new(PixelTolerance), Screen.Size - new Vector2(PixelTolerance));
        return cover.RectTransform.ScreenRect.Union(screen) == cover.RectTransform.ScreenRect;
    }

    private static bool IsWithin(GameObject inner, GameObject outer)
    {
        for (var member = inner.Transform; member is not null; member = member.Parent)
        {
            if (member == outer.Transform)
                return true;
        }

        return false;
    }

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
        || element.Find<CanvasGroup>() is not { Alpha: <= 0 } && element.Find<HideShowAnimator>() is not { IsLive: true, Visible: false }
            && IsShown(element.Transform.Parent?.GameObject);
}
