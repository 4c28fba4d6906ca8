namespace Hoofwick.Engine;

/// <summary>
/// What the mouse is over. Its events go to the nearest object at or above the one hit that has a live handler for them.
/// </summary>
public static class Pointer
{
    /// <summary>True when a canvas stopped the pointer at the start of this frame.</summary>
    public static bool IsOverInterface => Router.IsOverInterface;

    /// <summary>How many pixels a press must move to become a drag.</summary>
    public static int DragThreshold
    {
        get => Router.DragThreshold;
        set => Router.DragThreshold = value;
    }

    private static PointerRouter Router => PerRun<PointerRouter>.Value;

    /// <summary>The element of the interface that is on top at a pixel, or null.</summary>
    public static GameObject? InterfaceAt(Vector2 pixel) => CanvasHits.TopmostAt(pixel);

    /// <summary>
    /// What a press at a pixel would land on: the interface, or else an object in the world that handles the pointer.
    /// </summary>
    public static GameObject? TargetAt(Vector2 pixel) => InterfaceAt(pixel) ?? WorldHits.HandlerAt(pixel);

    /// <summary>The nearest object at or above the given one that has a live <typeparamref name="T"/>.</summary>
    public static GameObject? HandlerOf<T>(GameObject? hit)
        where T : class
    {
        for (var member = hit?.Transform; member is not null; member = member.Parent)
        {
            if (LiveOn<T>(member.GameObject) is not null)
                return member.GameObject;
        }

        return null;
    }

    internal static T? LiveOn<T>(GameObject owner)
        where T : class
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is T match and Component { IsLive: true })
                return match;
        }

        return null;
    }
}
