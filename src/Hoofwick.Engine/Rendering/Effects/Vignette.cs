namespace Hoofwick.Engine;

/// <summary>Fades the corners of the picture into a colour.</summary>
public sealed class Vignette : ScreenEffect
{
    public Color Color { get; set; } = Color.Black;
}
