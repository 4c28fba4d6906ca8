namespace Hoofwick.Art.World;

/// <summary>The darkest and the lightest colour of something that varies.</summary>
public readonly record struct Tones(Color Dark, Color Light)
{
    public Tones(int dark, int light)
        : this(Color.Hex(dark), Color.Hex(light))
    {
    }

    public Color Middle => At(0.5f);

    public Color At(float lightness) => Color.Lerp(Dark, Light, lightness);
}
