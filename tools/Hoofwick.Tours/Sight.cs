using Hoofwick.Game;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>What a player can see and reach in the window.</summary>
public static class Sight
{
    // Where to try within a thing's outline, as shares of its size: the middle first, as a person would.
    private static readonly float[] Shares = [0.5f, 0.3f, 0.7f, 0.12f, 0.88f];

    /// <summary>The camera whose picture is on top in the window.</summary>
    public static Camera? Viewer => Scenes.FindAll<Camera>().Where(camera => camera.IsLive && camera.Target is null).MaxBy(camera => camera.Order);

    /// <summary>The active objects of a name. "Window/Close" means a Close at any depth below a Window; "(Clone)" may be left out.</summary>
    public static IReadOnlyList<GameObject> Find(string name)
    {
        var names = name.Split('/');
        return [.. Scenes.Objects().Where(thing => IsCalled(thing, names[^1]) && LiesBelow(thing, names.AsSpan(..^1)))];
    }

    /// <summary>True when the thing with that name is there and could be clicked.</summary>
    public static bool CanReach(string name) => Find(name).Any(thing => ExposedPixel(thing) is not null);

    /// <summary>Every text on the screen of the window on top, a line each; empty without one.</summary>
    public static string TopWindowText() => Core.Get<WindowManager>().TopWindow is { } window
        ? string.Join("\n", window.GameObject.FindAllInChildren<Label>().Where(label => label.IsLive).Select(label => label.Text))
        : "";

    /// <summary>True when an active label contains the text.</summary>
    public static bool Reads(string text) => Scenes.FindAll<Label>().Any(label => label.IsLive && label.Text.Contains(text));

    /// <summary>Where a point of the world is in the window.</summary>
    public static Vector2 PixelOf(Vector3 point) =>
        (Viewer ?? throw new CheckFailedException("No camera shows the world.")).WorldToScreen(point).XY;

    /// <summary>A pixel at which a click would land on the thing or on a part of it; null when there is none.</summary>
    public static Vector2? ExposedPixel(GameObject thing) =>
        PixelsOver(thing).Cast<Vector2?>().FirstOrDefault(pixel => Pointer.TargetAt(pixel!.Value)?.Transform.IsWithin(thing.Transform) == true);

    internal static string WhyNotExposed(IReadOnlyList<GameObject> candidates)
    {
        if (candidates is not [var thing, ..])
            return "it is hidden or does not exist";
        if (PixelsOver(thing).ToList() is not [var pixel, ..])
            return "it is off screen";
        if (ExposedPixel(thing) is not null)
            return "it never comes to rest";
        return Pointer.TargetAt(pixel) is { } cover ? $"it is covered by {cover.Path}" : "it takes no clicks";
    }

    private static IEnumerable<Vector2> PixelsOver(GameObject thing)
    {
        var outline = OutlineOf(thing).Intersect(new(Vector2.Zero, Screen.Size));
        return outline.IsEmpty ? [] : Shares.SelectMany(y => Shares.Select(x => outline.Min + outline.Size * new Vector2(x, y)));
    }

    private static Rect OutlineOf(GameObject thing)
    {
        if (thing.Transform is RectTransform element)
            return element.ScreenRect;
        if (Viewer is not { } camera)
            return default;

        var corners = thing.FindAllInChildren<Collider>()
            .SelectMany(collider => CornersOf(collider.Bounds))
            .Select(camera.WorldToScreen)
            .Where(seen => seen.Z > 0)
            .Select(seen => new Rect(seen.XY, seen.XY))
            .ToList();
        return corners.Count == 0 ? default : corners.Aggregate((all, corner) => all.Union(corner));
    }

    private static IEnumerable<Vector3> CornersOf(Bounds box) =>
        Enumerable.Range(0, 8).Select(corner => box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2));

    private static bool IsCalled(GameObject thing, string name) => thing.Name == name || thing.Name == name + Template.CloneSuffix;

    private static bool LiesBelow(GameObject thing, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty
        || thing.Transform.Parent?.GameObject is { } parent && LiesBelow(parent, IsCalled(parent, ancestors[^1]) ? ancestors[..^1] : ancestors);
}
