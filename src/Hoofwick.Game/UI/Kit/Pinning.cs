namespace Hoofwick.Game.UI;

/// <summary>Places the elements of a HUD on the screen.</summary>
public static class Pinning
{
    /// <summary>From the edge of the screen to whatever is pinned there.</summary>
    public const float Margin = 24;

    // Shadows, badges and captions reach beyond an element's own rectangle.
    private const float Clearance = 70;

    extension(GameObject element)
    {
        /// <summary>Holds the element in a corner or at the middle of a side, a margin away from the edge and then some more.</summary>
        public GameObject Pinned(Anchor place, float inwardsX = 0, float inwardsY = 0)
        {
            var inwards = Vector2.One - 2 * place.Point;
            return element.Anchored(place, inwards.X * (Margin + inwardsX), inwards.Y * (Margin + inwardsY));
        }

        /// <summary>
        /// Pins the element as on a screen of the reference's shape, and on a wider or a taller one keeps it as far from the
        /// middle, as the scene that it belongs to does, rather than at the far corner.
        /// </summary>
        public GameObject PinnedAsOnTheReference(Anchor place)
        {
            var rect = element.Pinned(place).RectTransform;
            (rect.AnchorMin, rect.AnchorMax) = (Anchor.Center.Point, Anchor.Center.Point);
            rect.AnchoredPosition += (place.Point - Anchor.Center.Point) * Canvas.ReferenceSize;
            return element;
        }

        /// <summary>Makes a pinned element slide out over a side of the screen while its HUD is hidden.</summary>
        public GameObject SlidingOut(Anchor side)
        {
            var (rect, outwards) = (element.RectTransform, 2 * side.Point - Vector2.One);
            var distance = Vector2.Max(rect.PreferredSize, rect.Size) + Vector2.Abs(rect.AnchoredPosition) + new Vector2(Clearance);
            return element.HidingAt(outwards.X * distance.X, outwards.Y * distance.Y);
        }

        /// <summary>
        /// Keeps a sliding element out when its HUD shows itself again after a window, so that only its own animator, which this
        /// gives, brings it in.
        /// </summary>
        public GameObject ShownOnDemand(out HideShowAnimator animator)
        {
            animator = element.Get<HideShowAnimator>();
            animator.IgnoreShowAll = true;
            return element;
        }
    }
}
