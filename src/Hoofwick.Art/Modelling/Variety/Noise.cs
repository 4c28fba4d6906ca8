namespace Hoofwick.Art.Modelling;

/// <summary>Smooth noise from -1 to 1 that is the same on every run, with features about one unit across.</summary>
public static class Noise
{
    public static float At(Vector2 point, int seed = 0)
    {
        var (x, y) = (MathF.Floor(point.X), MathF.Floor(point.Y));
        var (across, up) = (Ease(point.X - x), Ease(point.Y - y));
        var corner = (int)x * 374761393 + (int)y * 668265263 + seed * 1442695041;
        var below = float.Lerp(Hash(corner), Hash(corner + 374761393), across);
        var above = float.Lerp(Hash(corner + 668265263), Hash(corner + 374761393 + 668265263), across);
        return 2 * float.Lerp(below, above, up) - 1;
    }

    public static float At(Vector3 point, int seed = 0)
    {
        var layer = MathF.Floor(point.Z);
        var layerSeed = seed * 7919 + (int)layer;
        return float.Lerp(At(point.XY, layerSeed), At(point.XY, layerSeed + 1), Ease(point.Z - layer));
    }

    /// <summary>Noise with finer noise on top of it.</summary>
    public static float Rough(Vector2 point, int seed = 0) =>
        0.62f * At(point, seed) + 0.26f * At(point * 2.13f, seed + 1) + 0.12f * At(point * 4.37f, seed + 2);

    /// <summary>A number from 0 up to 1 that looks unrelated to those of its neighbours.</summary>
    internal static float Hash(int number)
    {
        var bits = (uint)number;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
