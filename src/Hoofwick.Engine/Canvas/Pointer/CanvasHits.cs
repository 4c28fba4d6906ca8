/*
 * TopmostAt ranks the live canvases that can take the pointer and searches those that could still
 * beat the best hit so far. Search goes through a canvas last child first and children before
 * their parent, under the same limits of nested canvases, one-sided elements and masks that
 * painting keeps. The result is null when nothing is hit.
 */
namespace Hoofwick.Engine;

/// <summary>Finds what is on top of the canvases at a pixel: the reverse of the order in which they are drawn.</summary>
internal static class CanvasHits
{
    public static GameObject? TopmostAt(Vector2 pixel)
    {
        GameObject? topmost = null;
        (bool OnScreen, int SortOrder, float Nearness) best = default;
        foreach (var canvas in Canvas.Live)
        {
            var camera = canvas.IsOnScreen ? null : Camera.Main;
            if (!Listens(canvas) || !canvas.IsOnScreen && !Sees(camera, canvas))
                continue;

            // Compared from left to right: the screen beats the world, then the higher sort order
            // wins, then the nearer canvas, as depth 5 counts as -5 and beats -8.
            var rank = (canvas.IsOnScreen, canvas.SortOrder, -camera?.WorldToViewport(canvas.Transform.Position).Z ?? 0);
            // Only a hit sets the best rank, so a canvas that is missed hides nothing behind it.
            // On equal ranks the later canvas wins.
            if (topmost is not null && rank.CompareTo(best) < 0)
                continue;

            if (new Search(canvas, camera, SightLine.Through(pixel, camera)).In(canvas.Transform, isMaskedOut: false) is { } hit)
                (topmost, best) = (hit, rank);
        }

        return topmost;
    }

    private static bool Listens(Canvas canvas)
    {
        // Search looks only downwards from the canvas, so groups and canvases above it are checked
        // here.
        for (var member = canvas.Transform; member is not null; member = member.Parent)
        {
            if (ElementParts.Of(member) is { Canvas.ReceivesPointer: false } or { Group.BlocksPointer: false })
                return false;
        }

        return canvas.Root.IsLive;
    }

    private static bool Sees(Camera? camera, Canvas canvas) =>
        camera is not null && camera.Layers.Contains(canvas.GameObject.Layer) && camera.WorldToViewport(canvas.Transform.Position).Z > 0;

    private readonly record struct Search(Canvas Canvas, Camera? Camera, Ray Sight)
    {
        public GameObject? In(Transform member, bool isMaskedOut)
        {
            var parts = ElementParts.Of(member);
            var element = member as RectTransform;
            if (parts.Canvas is not null && parts.Canvas != Canvas || parts.Group is { BlocksPointer: false })
                return null;
            if (element is { IsOneSided: true } && !element.ShowsFrontTo(Camera))
                return null;

            // A missed mask does not end the search, because areas that are not maskable can still
            // be hit below it. The element itself is judged by the masks above it, not by its own.
            var masksChildren = isMaskedOut || parts.IsMask && element?.IsCrossedBy(Sight) == false;
            for (var i = member.Children.Count - 1; i >= 0; i--)
            {
                if (member.Children[i].GameObject.ActiveSelf && In(member.Children[i], masksChildren) is { } hit)
                    return hit;
            }

            return element is not null && Blocks(member.GameObject, isMaskedOut) && element.IsCrossedBy(Sight)
                ? member.GameObject
                : null;
        }

        private static bool Blocks(GameObject element, bool isMaskedOut)
        {
            for (var i = 1; i < element.Components.Count; i++)
            {
                if (element.Components[i] is IHitArea { BlocksPointer: true } area and Component { IsLive: true }
                    && !(isMaskedOut && area.Maskable))
                    return true;
            }

            return false;
        }
    }
}
