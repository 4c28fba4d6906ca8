/*
 * Builds a new vector by calling the function once per component, in the order X, Y, Z.
 */
namespace Hoofwick.Game;

/// <summary>Applies a function of numbers to each component of vectors.</summary>
public static class MathUtil
{
    public static Vector3 VectorFunction(Vector3 a, Func<float, float> function) => new(function(a.X), function(a.Y), function(a.Z));

    /// <summary>
    /// With MathF.Max, (1, 5, 2) and (4, 3, 2) give (4, 5, 2).
    /// </summary>
    public static Vector3 VectorFunction(Vector3 a, Vector3 b, Func<float, float, float> function) =>
        new(function(a.X, b.X), function(a.Y, b.Y), function(a.Z, b.Z));

    public static Vector3 VectorFunction(Vector3 a, Vector3 b, Vector3 c, Func<float, float, float, float> function) =>
        new(function(a.X, b.X, c.X), function(a.Y, b.Y, c.Y), function(a.Z, b.Z, c.Z));
}
