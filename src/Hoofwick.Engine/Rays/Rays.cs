namespace Hoofwick.Engine;

/// <summary>Casts rays against every live collider that is not a mere zone.</summary>
public static class Rays
{
    /// <summary>Finds the nearest hit, on any layer unless some are given.</summary>
    public static bool Cast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        hit = default;
        foreach (var collider in Collider.Solid)
        {
            if (IsOn(layers, collider) && collider.Raycast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Replaces the contents of a list with one hit for each collider on the way, the nearest first.</summary>
    public static void CastAll(Ray ray, List<RayHit> hits, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        hits.Clear();
        foreach (var collider in Collider.Solid)
        {
            if (!IsOn(layers, collider) || !collider.Raycast(ray, out var hit, maxDistance))
                continue;

            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            hits.Insert(place, hit);
        }
    }

    private static bool IsOn(LayerMask? layers, Collider collider) => layers?.Contains(collider.GameObject.Layer) ?? true;
}
