namespace Hoofwick.Engine;

/// <summary>Replaces each colour by its entry in a lookup texture; the intensity is that entry's contribution.</summary>
public sealed class ColorGrading : ScreenEffect
{
    private const int Levels = 16;

    /// <summary>Squares side by side, one for each level of blue; in each, red grows to the right and green downwards.</summary>
    public Texture? Lookup { get; set; }

    /// <summary>The lookup texture that does what a function does.</summary>
    public static Texture MakeLookup(Func<Color, Color> grade) => new(Levels * Levels, Levels, () =>
    {
        const float Step = 1f / (Levels - 1);
        var picture = new Picture(Levels * Levels, Levels);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
                picture[x, y] = Color32.Straight(grade(new(x % Levels * Step, y * Step, x / Levels * Step)).WithAlpha(1));
        }

        return picture;
    });
}
