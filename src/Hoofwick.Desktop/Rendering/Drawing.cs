namespace Hoofwick.Desktop;

/// <summary>A renderer, or one pass of it, in a queue that sorts by order, then by depth, then as things were queued.</summary>
internal readonly record struct Drawing(Renderer Renderer, long Order, float Depth, int Sequence) : IComparable<Drawing>
{
    public Mesh? Mesh { get; init; }
    public Material? Material { get; init; }

    public int CompareTo(Drawing other) => (Order, Depth, Sequence).CompareTo((other.Order, other.Depth, other.Sequence));
}
