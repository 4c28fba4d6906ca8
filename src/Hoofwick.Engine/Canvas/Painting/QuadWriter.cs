using System.Runtime.InteropServices;

namespace Hoofwick.Engine;

/// <summary>
/// Takes rectangles from an element's space to a draw list: through the element's cuts, onto the plane of its canvas
/// (the screen itself, or a sign's face), through the mask, and from there into the world.
/// </summary>
internal sealed class QuadWriter
{
    private const int MostCorners = 12;

    // Textures are not corrected for perspective on the screen, which does not show on a narrow strip.
    private const float StripWidth = 16;

    private readonly List<HalfPlane> _cuts = [];
    private readonly DrawVertex[] _corners = new DrawVertex[MostCorners];

    public DrawList List { get; set; } = new();
    public Matrix4x4 ToPlane { get; set; }

    /// <summary>Null on the screen.</summary>
    public Matrix4x4? PlaneToWorld { get; set; }

    public Rect? Mask { get; set; }

    /// <summary>Where a turned card is seen from; null while it lies flat.</summary>
    public Vector3? Eye { get; set; }

    public void CutTo(ReadOnlySpan<HalfPlane> cuts)
    {
        _cuts.Clear();
        _cuts.AddRange(cuts);
    }

    public void Write(Patch patch, Rect rect, Color32 color)
    {
        var strips = Eye is null ? 1 : (int)(rect.Width / StripWidth) + 1;
        if (strips == 1)
        {
            WriteStrip(patch.Texture, patch.Uv, rect, color);
            return;
        }

        for (var i = 0; i < strips; i++)
        {
            var (from, to) = (new Vector2((float)i / strips, 0), new Vector2((i + 1f) / strips, 1));
            var uv = new Rect(patch.Uv.PointAt(from), patch.Uv.PointAt(to));
            WriteStrip(patch.Texture, uv, new(rect.PointAt(from), rect.PointAt(to)), color);
        }
    }

    private static int Confine(Span<DrawVertex> corners, int count, Rect mask)
    {
        var inside = true;
        foreach (var corner in corners[..count])
            inside &= mask.Contains(corner.Position.XY);
        if (inside)
            return count;

        ReadOnlySpan<HalfPlane> sides =
            [new(mask.Min, Vector2.UnitX), new(mask.Min, Vector2.UnitY), new(mask.Max, -Vector2.UnitX), new(mask.Max, -Vector2.UnitY)];
        return Cut(corners, count, sides);
    }

    private static int Cut(Span<DrawVertex> corners, int count, ReadOnlySpan<HalfPlane> cuts)
    {
        foreach (var cut in cuts)
            count = cut.Cut(corners, count);
        return count;
    }

    private static void Transform(Span<DrawVertex> corners, in Matrix4x4 matrix)
    {
        foreach (ref var corner in corners)
            corner = corner with { Position = Vector3.Transform(corner.Position, matrix) };
    }

    private void WriteStrip(Texture texture, Rect uv, Rect rect, Color32 color)
    {
        var corners = _corners.AsSpan();
        corners[0] = new(new(rect.Min, 0), new(uv.Min.X, uv.Max.Y), color);
        corners[1] = new(new(rect.Min.X, rect.Max.Y, 0), uv.Min, color);
        corners[2] = new(new(rect.Max, 0), new(uv.Max.X, uv.Min.Y), color);
        corners[3] = new(new(rect.Max.X, rect.Min.Y, 0), uv.Max, color);

        var count = Cut(corners, 4, CollectionsMarshal.AsSpan(_cuts));
        Transform(corners[..count], ToPlane);
        if (PlaneToWorld is null)
            Flatten(corners[..count]);
        if (Mask is { } mask)
            count = Confine(corners, count, mask);
        if (PlaneToWorld is { } toWorld)
            Transform(corners[..count], toWorld);
        if (count >= 3)
            List.AddPolygon(texture, corners[..count]);
    }

    private void Flatten(Span<DrawVertex> corners)
    {
        foreach (ref var corner in corners)
        {
            var seen = corner.Position.XY;
            if (Eye is { } eye)
                seen = eye.XY + (seen - eye.XY) * (-eye.Z / MathF.Max(corner.Position.Z - eye.Z, 1));
            corner = corner with { Position = new(seen, 0) };
        }
    }
}
