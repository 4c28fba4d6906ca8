namespace Hoofwick.Engine;

/// <summary>The line along which a pixel looks at a canvas.</summary>
internal static class SightLine
{
    /// <param name="camera">Null for a canvas on the screen.</param>
    public static Ray Through(Vector2 pixel, Camera? camera) => camera?.ScreenToRay(pixel) ?? new(new(pixel, 0), Vector3.Forward);
}
