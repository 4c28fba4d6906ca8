namespace Hoofwick.Art.Modelling;

/// <summary>A soft light to bake into a shape, which fades to nothing at its range.</summary>
public readonly record struct Lamp(Vector3 Position, Color Color, float Range, float Strength = 1)
{
    /// <summary>The share that reaches a surface turned away, standing in for light that has bounced.</summary>
    private const float Bounce = 0.25f;

    internal Vector3 LightOn(Vector3 point, Vector3 normal)
    {
        var nearness = 1 - Vector3.Distance(point, Position) / Range;
        if (nearness <= 0)
            return Vector3.Zero;

        var facing = Maths.Lerp(Bounce, 1, Vector3.Dot(normal, (Position - point).Normalized));
        var color = new Vector3(Color.R, Color.G, Color.B);
        return color * color * (Strength * facing * nearness * nearness);
    }
}
