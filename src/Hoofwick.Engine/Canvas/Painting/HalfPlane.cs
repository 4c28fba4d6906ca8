namespace Hoofwick.Engine;

/// <summary>Everything on the side of a line that its normal points to.</summary>
internal readonly record struct HalfPlane(Vector2 Point, Vector2 Normal)
{
    public HalfPlane Opposite => new(Point, -Normal);

    /// <summary>Cuts a convex polygon in place and returns its new number of corners, which may be one more.</summary>
    public int Cut(Span<DrawVertex> corners, int count)
    {
        Span<DrawVertex> whole = stackalloc DrawVertex[count];
        corners[..count].CopyTo(whole);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (whole[i], whole[(i + 1) % count]);
            var (fromDepth, toDepth) = (DepthOf(from), DepthOf(to));
            if (fromDepth >= 0)
                corners[kept++] = from;
            if (fromDepth * toDepth < 0)
            {
                var t = fromDepth / (fromDepth - toDepth);
                corners[kept++] = new(Vector3.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), from.Color);
            }
        }

        return kept;
    }

    private float DepthOf(DrawVertex corner) => Vector2.Dot(corner.Position.XY - Point, Normal);
}
