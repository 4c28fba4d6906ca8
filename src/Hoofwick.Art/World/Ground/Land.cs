using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The lie of the land: a flat valley floor with the paddock on it, in a bowl of hills that hides the horizon.</summary>
internal static class Land
{
    public const float FloorRadius = 52;
    public const float Radius = 430;
    public const int Spokes = 144;

    public static Vector2 Centre => new(-16, -9);

    /// <summary>The track from the yard over the hills.</summary>
    public static IReadOnlyList<Vector3> Lane { get; } = Curves.Through(8,
        new(-3, 0, -2), new(-1.2f, 0, 5), new(1.6f, 0, 13), new(2, 0, 26), new(9, 0, 40), new(26, 0, 56),
        new(30, 0, 80), new(58, 0, 104),
        new(92, 0, 112), new(120, 0, 140));

    public static float HeightAt(Vector2 place)
    {
        var distance = Vector2.Distance(place, Centre);
        if (distance <= FloorRadius)
            return 0;

        var foothills = Maths.SmoothStep(FloorRadius, 130, distance) * (7 + 6 * Noise.At(place / 52, seed: 3));
        var downs = Maths.SmoothStep(120, 250, distance) * (9 + 12 * Noise.At(place / 85, seed: 8));
        var ridges = Maths.SmoothStep(270, 400, distance) * (18 + 26 * Noise.Rough(place / 120, seed: 5));
        return foothills + downs + ridges;
    }

    public static Vector3 SurfaceAt(Vector2 place) => place.AtHeight(HeightAt(place));

    public static float DistanceToLane(Vector2 place) => Lane.Min(point => Vector2.Distance(point.XZ, place));
}
