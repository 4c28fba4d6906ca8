namespace Hoofwick.Art.Modelling;

/// <summary>Chance for art: a seed gives the same throws on every run and thread, and leaves the game's chance alone.</summary>
public sealed class Dice(int seed)
{
    private int _state = seed * 1013904223 + 12345;

    /// <summary>A number from 0 up to 1.</summary>
    public float Next() => Noise.Hash(_state += 1640531527);

    public float Range(float min, float max) => float.Lerp(min, max, Next());

    /// <summary>A number within an amount on either side of 0.</summary>
    public float Spread(float amount) => Range(-amount, amount);

    public float Angle() => Range(0, 360);

    public bool Odds(float probability) => Next() < probability;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];

    /// <summary>A place on the ground within a radius of the origin.</summary>
    public Vector3 InDisc(float radius) => (Outlines.Direction(Angle()) * radius * MathF.Sqrt(Next())).AtHeight(0);

    /// <summary>Any direction.</summary>
    public Vector3 OnSphere()
    {
        var height = Spread(1);
        return (Outlines.Direction(Angle()) * MathF.Sqrt(1 - height * height)).AtHeight(height);
    }
}
