/*
 * Measures and arranges an element's direct children, leaving the row or grid arithmetic to
 * subclasses. RectTransform asks for a width, then for the height at that width, and arranges on
 * the way down; each of these calls first refills one shared member list.
 */
namespace Hoofwick.Engine;

/// <summary>Sizes and places the children of its element that are switched on and do not ignore layout.</summary>
public abstract class LayoutGroup : CanvasComponent, IMeasured
{
    private protected LayoutGroup()
    {
    }

    public Insets Padding { get; set => SetForLayout(ref field, value); }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>Where the children gather when they leave room.</summary>
    public Anchor Alignment { get; set => SetForLayout(ref field, value); } = Anchor.Center;

    MeasureRank IMeasured.Rank => MeasureRank.Container;

    /// <summary>
    /// Rebuilt in place on every pass, so indices into it hold only within that pass.
    /// </summary>
    private protected List<RectTransform> Members { get; } = [];

    Extent IMeasured.MeasureWidth()
    {
        GatherMembers();
        return MeasureInnerWidth() + Extent.Exactly(Padding.Size.X);
    }

    /// <summary>
    /// At width 200 with Padding.Size.X of 20, the subclass measures for 180.
    /// </summary>
    Extent IMeasured.MeasureHeight(float width)
    {
        GatherMembers();
        return MeasureInnerHeight(width - Padding.Size.X) + Extent.Exactly(Padding.Size.Y);
    }

    internal void Arrange()
    {
        // RectTransform may have answered from remembered measurements, leaving this list stale.
        GatherMembers();
        if (Members.Count > 0)
            Arrange(Padding.Shrink(RectTransform.Rect));
    }

    private protected abstract Extent MeasureInnerWidth();

    private protected abstract Extent MeasureInnerHeight(float width);

    private protected abstract void Arrange(Rect area);

    /// <summary>
    /// Three members have two gaps; zero members give 0, not minus one gap.
    /// </summary>
    private protected float GapsBetween(int count) => Spacing * Math.Max(count - 1, 0);

    private void GatherMembers()
    {
        Members.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            // A plain Transform child is passed over, with everything beneath it.
            if (Transform.Children[i] is RectTransform { IgnoresLayout: false, GameObject.ActiveSelf: true } member)
                Members.Add(member);
        }
    }
}
