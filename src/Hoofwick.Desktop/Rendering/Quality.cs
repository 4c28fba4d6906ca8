namespace Hoofwick.Desktop;

/// <summary>How much effort goes into a camera's picture.</summary>
/// <param name="MaxHeight">A picture with more rows is drawn with this many, and enlarged.</param>
/// <param name="Samples">Samples to a pixel; with one, edges are smoothed afterwards.</param>
/// <param name="LightMeshBelow">The share of the picture's height below which an object's simpler mesh is drawn.</param>
internal readonly record struct Quality(int MaxHeight, int Samples, float LightMeshBelow)
{
    public static Quality Full => new(int.MaxValue, 4, 0.2f);
}
