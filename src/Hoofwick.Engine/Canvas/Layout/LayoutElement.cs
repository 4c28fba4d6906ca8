namespace Hoofwick.Engine;

/// <summary>
/// Overrides the room that an element asks for; what is left null comes from its content.
/// A preferred size is rigid, unless a least size or a flexibility is given with it.
/// </summary>
public sealed class LayoutElement : CanvasComponent
{
    public float? MinWidth { get; set => SetForLayout(ref field, value); }
    public float? MinHeight { get; set => SetForLayout(ref field, value); }
    public float? PreferredWidth { get; set => SetForLayout(ref field, value); }
    public float? PreferredHeight { get; set => SetForLayout(ref field, value); }

    /// <summary>The most that the content may ask for; text wraps or shrinks beyond it.</summary>
    public float? MaxWidth { get; set => SetForLayout(ref field, value); }

    public float? MaxHeight { get; set => SetForLayout(ref field, value); }

    /// <summary>The weight when a row shares out spare width; in a column, any weight takes the full width.</summary>
    public float? FlexibleWidth { get; set => SetForLayout(ref field, value); }

    public float? FlexibleHeight { get; set => SetForLayout(ref field, value); }

    /// <summary>The weight along whichever row or column the element lies in.</summary>
    public float? Flexible { get; set => SetForLayout(ref field, value); }

    internal Extent AdjustWidth(Extent content) =>
        Adjust(content, MinWidth, PreferredWidth, MaxWidth, FlexibleWidth ?? FlexibleAlong(Axis.Horizontal));

    internal Extent AdjustHeight(Extent content) =>
        Adjust(content, MinHeight, PreferredHeight, MaxHeight, FlexibleHeight ?? FlexibleAlong(Axis.Vertical));

    private static Extent Adjust(Extent content, float? min, float? preferred, float? max, float? flexible)
    {
        var wanted = MathF.Max(MathF.Min(preferred ?? content.Preferred, max ?? float.MaxValue), min ?? 0);
        var least = preferred is null ? MathF.Max(content.Min, min ?? 0) : min ?? wanted;
        return new(MathF.Min(least, wanted), wanted, flexible ?? ((preferred ?? max) is null ? content.Flexible : 0));
    }

    private float? FlexibleAlong(Axis axis) => Transform.Parent?.GameObject.Find<LinearLayout>()?.Axis == axis ? Flexible : null;
}
