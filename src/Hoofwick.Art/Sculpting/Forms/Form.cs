namespace Hoofwick.Art.Sculpting;

/// <summary>A solid, described by the distance to its surface: negative inside, and nearly true.</summary>
public abstract class Form
{
    /// <summary>How much faster than the true distance a flattened form's may grow.</summary>
    public const float Steepest = 1.7f;

    public abstract Bounds Bounds { get; }

    public abstract float Distance(Vector3 point);

    /// <summary>A solid of any distance function that stays within a box.</summary>
    public static Form Of(Bounds bounds, Func<Vector3, float> distance) => new Custom(bounds, distance);

    /// <summary>
    /// The lesser of two distances, with the crease between their surfaces filled in over <paramref name="blend"/>.
    /// </summary>
    public static float Join(float a, float b, float blend)
    {
        var overlap = MathF.Max(blend - MathF.Abs(a - b), 0) / blend;
        return float.MinNative(a, b) - overlap * overlap * blend / 4;
    }

    /// <summary>The distance to a solid with another taken out of it, the edge rounded over <paramref name="blend"/>.</summary>
    public static float Carve(float solid, float hollow, float blend) => -Join(-solid, hollow, blend);

    /// <summary>The outward direction, averaged over a <paramref name="step"/> that smooths away anything smaller.</summary>
    public Vector3 Normal(Vector3 point, float step) =>
        (DistancesAhead(point, step) - DistancesAhead(point, -step)).Normalized;

    /// <summary>The nearby point that is <paramref name="height"/> above the surface.</summary>
    public Vector3 Settle(Vector3 point, float height = 0)
    {
        const float Step = 0.0005f;
        var distance = Distance(point);
        var slope = (DistancesAhead(point, Step) - new Vector3(distance)) / Step;
        var steepness = MathF.Max(slope.Length(), 0.5f);
        return point - slope / steepness * (distance / steepness - height);
    }

    /// <summary>
    /// The point itself, or where it is pushed out to if it is less than <paramref name="height"/> above the surface.
    /// </summary>
    public Vector3 Above(Vector3 point, float height) => Distance(point) < height ? Settle(point, height) : point;

    /// <summary>Where a ray from inside first leaves the solid.</summary>
    public Vector3 Exit(Vector3 inside, Vector3 direction)
    {
        const int MostSteps = 48;
        var (point, heading) = (inside, direction.Normalized);
        for (var i = 0; i < MostSteps && Distance(point) is var distance && MathF.Abs(distance) > 5e-5f; i++)
            point -= heading * (distance * 0.7f);
        return point;
    }

    /// <summary>
    /// How much of the sky a point of the surface sees, from 0 to 1, as far as things within <paramref name="reach"/> go.
    /// </summary>
    public float Openness(Vector3 point, Vector3 normal, float reach)
    {
        ReadOnlySpan<float> heights = [0.08f, 0.2f, 0.47f, 1];
        var (ground, hidden) = (Distance(point), 0f);
        foreach (var height in heights)
            hidden += Maths.Clamp01(1 - (Distance(point + normal * (height * reach)) - ground) / (height * reach));
        return Maths.Clamp01(1 - 1.15f * hidden / heights.Length);
    }

    private Vector3 DistancesAhead(Vector3 point, float step) =>
        new(Distance(point + Vector3.UnitX * step), Distance(point + Vector3.UnitY * step), Distance(point + Vector3.UnitZ * step));

    private sealed class Custom(Bounds bounds, Func<Vector3, float> distance) : Form
    {
        public override Bounds Bounds => bounds;

        public override float Distance(Vector3 point) => distance(point);
    }
}
