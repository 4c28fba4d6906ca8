namespace Hoofwick.Art.Modelling;

/// <summary>A corner of a <see cref="Shape"/>, with everything that is painted and baked onto it.</summary>
public record struct ShapeVertex(Vector3 Position, Vector3 Normal)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of the sky it sees, from 0 to 1.</summary>
    public float Openness { get; set; } = 1;

    /// <summary>Baked light, in linear colour, that falls on it whatever the sun does.</summary>
    public Vector3 Glow { get; set; }

    /// <summary>How far the wind moves it, in metres.</summary>
    public float Sway { get; set; }

    /// <summary>
    /// For a corner of one of the <see cref="Sprays"/>: how far it lies from its position, as the viewer sees it.
    /// </summary>
    public Vector2 Spread { get; set; }

    public static ShapeVertex Between(in ShapeVertex a, in ShapeVertex b) =>
        new((a.Position + b.Position) / 2, (a.Normal + b.Normal).Normalized)
        {
            Color = Color.Lerp(a.Color, b.Color, 0.5f),
            Openness = (a.Openness + b.Openness) / 2,
            Glow = (a.Glow + b.Glow) / 2,
            Sway = (a.Sway + b.Sway) / 2,
        };
}
