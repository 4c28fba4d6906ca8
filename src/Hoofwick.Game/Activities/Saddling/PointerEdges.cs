namespace Hoofwick.Game.Activities;

/// <summary>
/// Keeps each press and release of the pointer until a fixed step takes it. A frame runs no fixed step, one or several, so
/// what <see cref="Input"/> says of the frame would be missed by the first kind and seen twice by the last.
/// </summary>
public sealed class PointerEdges
{
    private readonly Queue<Edge> _edges = [];
    private long _frame = -1;

    /// <summary>Notes the edges of this frame, however often it is asked in the frame.</summary>
    public void Watch()
    {
        if (_frame == Time.Frame)
            return;

        _frame = Time.Frame;
        // A frame holds both only when the window loses the focus with the button down, which releases it after the press.
        if (Input.WasPressed())
            _edges.Enqueue(new(IsPress: true, Input.PointerPosition));
        if (Input.WasReleased())
            _edges.Enqueue(new(IsPress: false, Input.PointerPosition));
    }

    /// <summary>Takes the first press that waits, with the pixel where it went down, and drops the releases before it.</summary>
    public bool TakePress(out Vector2 pixel) => Take(isPress: true, out pixel);

    /// <summary>Takes the first release that waits, and drops the presses before it.</summary>
    public bool TakeRelease() => Take(isPress: false, out _);

    public void Clear() => _edges.Clear();

    private bool Take(bool isPress, out Vector2 pixel)
    {
        while (_edges.TryDequeue(out var edge))
        {
            if (edge.IsPress == isPress)
            {
                pixel = edge.Pixel;
                return true;
            }
        }

        pixel = default;
        return false;
    }

    private readonly record struct Edge(bool IsPress, Vector2 Pixel);
}
