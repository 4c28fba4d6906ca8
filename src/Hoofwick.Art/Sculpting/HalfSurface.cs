namespace Hoofwick.Art.Sculpting;

/// <summary>The bare triangles of a sculpture's right half, open along the midline, where x is exactly 0.</summary>
public sealed record HalfSurface(Vector3[] Positions, int[] Indices);
