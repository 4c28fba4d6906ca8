namespace Hoofwick.Game.Progression;

/// <summary>
/// Keeps an element of a screen canvas over something that moves: a point of the world as the activity's camera sees it, or
/// the middle of an element of any canvas. A tutorial's hand under it points there; a button on it lies over the other. While
/// there is nothing to be over, it and what it holds are hidden and let the pointer through.
/// </summary>
public sealed class ScreenMark : Component
{
    /// <summary>A point of the world, or null while there is none.</summary>
    public Func<Vector3?>? world;

    /// <summary>An element to lie over, or null while there is none; it counts only while it is shown.</summary>
    public Func<RectTransform?>? element;

    /// <summary>How far from that place the mark stays, in canvas units.</summary>
    public Vector2 offset;

    /// <summary>Scrolls the list that holds the element back to it when it has been scrolled out of sight.</summary>
    public bool keepsInView;

    private CanvasGroup _group = null!;

    /// <summary>Whether the mark found its place in the last frame.</summary>
    public bool IsPlaced { get; private set; }

    /// <summary>A mark over a point of the world. It holds the given parts.</summary>
    public static GameObject Over(string name, Func<Vector3?> world, params IEnumerable<SceneObject> parts) =>
        Build(name, new ScreenMark { world = world }, parts);

    /// <summary>A mark over the middle of an element, which may be in another canvas. It holds the given parts.</summary>
    public static GameObject On(string name, Func<RectTransform?> element, params IEnumerable<SceneObject> parts) =>
        Build(name, new ScreenMark { element = element }, parts);

    /// <summary>A mark over an element of a list, which it scrolls back to the element when it has been scrolled away.</summary>
    public static GameObject InList(string name, Func<RectTransform?> element) => Build(name, new ScreenMark { element = element, keepsInView = true }, []);

    /// <summary>The pixel where the mark belongs now, or null.</summary>
    public Vector2? Place()
    {
        if (element?.Invoke() is { } other)
            return other.GameObject.ActiveInHierarchy ? InSight(other) : null;
        if (world?.Invoke() is not { } point || Core.Get<ActivityManager>().CurrentActivity?.ActivityCamera is not { IsLive: true } camera)
            return null;

        var seen = camera.WorldToScreen(point);
        return seen.Z > 0 ? seen.XY : null;
    }

    protected override void LateStep() => Follow();

    protected override void OnEnable() => Follow();

    // An element that a list has scrolled out of its mask is not to be pointed at where it is.
    private Vector2? InSight(RectTransform other)
    {
        var middle = other.ScreenRect.Center;
        for (var above = other.Parent; above is not null; above = above.Parent)
        {
            if (above.GameObject.Find<RectMask>() is null || above is not RectTransform mask || mask.ScreenRect.Contains(middle))
                continue;

            if (keepsInView && other.GameObject.FindInParents<ScrollView>() is { IsDragged: false } list)
                list.ScrollTo(other);
            return null;
        }

        return middle;
    }

    private static GameObject Build(string name, ScreenMark mark, IEnumerable<SceneObject> parts) =>
        Ui.Element(name, [mark, mark._group = new(), .. parts]).CenteredOn(Anchor.Center);

    private void Follow()
    {
        var pixel = Place();
        IsPlaced = pixel is not null;
        (_group.Alpha, _group.BlocksPointer) = IsPlaced ? (1f, true) : (0f, false);
        if (pixel is { } place && GameObject.RectTransform.Canvas is { } canvas)
            Transform.Position = new(place + offset * canvas.ScaleFactor, 0);
    }
}
