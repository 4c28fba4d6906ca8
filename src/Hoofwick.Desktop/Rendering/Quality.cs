namespace Hoofwick.Desktop;

/// <summary>How much effort goes into a camera's picture.</summary>
/// <param name="Scale">The resolution that it is drawn at, as a share of the one that it is shown at.</param>
/// <param name="Samples">Samples to a pixel; with one, edges are smoothed afterwards.</param>
/// <param name="LightMeshBelow">The share of the picture's height below which an object's simpler mesh is drawn.</param>
internal readonly record struct Quality(float Scale, int Samples, float LightMeshBelow)
{
    public static Quality Full => new(1, 4, 0.2f);
}
