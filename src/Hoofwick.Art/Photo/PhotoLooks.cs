namespace Hoofwick.Art.Photo;

/// <summary>
/// The looks of photo mode's filters. Each read gives a new profile, since a filter sets its strengths on its own copy; the
/// lookup textures behind them are made once and shared. A look's effects are at full strength until its filter scales them.
/// </summary>
public static class PhotoLooks
{
    /// <summary>The picture as the camera saw it.</summary>
    public static PostProcessingProfile Natural => new();

    /// <summary>Warm light and a soft glow, as on a summer afternoon.</summary>
    public static PostProcessingProfile Sunny => Look(SunnyGrade, bloom: true, vignette: Color.Hex(0x3A2410));

    /// <summary>Brown and faded, with dark corners and a cheap lens's fringes.</summary>
    public static PostProcessingProfile OldPhoto => Look(OldPhotoGrade, fringes: true, vignette: Color.Hex(0x2A1806));

    /// <summary>Black and white with a firm contrast.</summary>
    public static PostProcessingProfile BlackAndWhite => Look(BlackAndWhiteGrade, vignette: Color.Black);

    /// <summary>Pale pastels in a strong glow.</summary>
    public static PostProcessingProfile Dreamy => Look(DreamyGrade, bloom: true, vignette: Color.Hex(0xFFE8F4));

    /// <summary>Cold blue light, as on a winter morning.</summary>
    public static PostProcessingProfile Frosty => Look(FrostyGrade, bloom: true, vignette: Color.Hex(0xDDEEFF));

    /// <summary>Yellow lights and teal shadows, with strong colour fringes.</summary>
    public static PostProcessingProfile Retro => Look(RetroGrade, fringes: true, vignette: Color.Hex(0x10202A));

    /// <summary>Orange and rose, as the sun goes down.</summary>
    public static PostProcessingProfile Sunset => Look(SunsetGrade, bloom: true, vignette: Color.Hex(0x3A0E1E));

    private static Texture SunnyGrade { get; } = ColorGrading.MakeLookup(color =>
        Saturated(new(color.R * 1.05f + 0.03f, color.G * 1.01f + 0.015f, color.B * 0.86f), 1.18f));

    private static Texture OldPhotoGrade { get; } = ColorGrading.MakeLookup(color =>
    {
        var light = 0.1f + 0.82f * Contrast(Luma(color), 0.8f);
        return Color.Lerp(new(light * 1.08f + 0.03f, light * 0.9f + 0.02f, light * 0.66f), color, 0.12f);
    });

    private static Texture BlackAndWhiteGrade { get; } = ColorGrading.MakeLookup(color =>
    {
        var light = Contrast(Luma(color), 1.45f);
        return new(light, light, light * 1.02f);
    });

    private static Texture DreamyGrade { get; } = ColorGrading.MakeLookup(color =>
    {
        var soft = Saturated(color, 0.72f);
        return new(0.16f + soft.R * 0.84f + 0.03f, 0.14f + soft.G * 0.84f, 0.17f + soft.B * 0.83f + 0.04f);
    });

    private static Texture FrostyGrade { get; } = ColorGrading.MakeLookup(color =>
    {
        var cold = Saturated(color, 0.8f);
        return new(cold.R * 0.86f + 0.04f, cold.G * 0.97f + 0.05f, cold.B * 1.06f + 0.12f);
    });

    private static Texture RetroGrade { get; } = ColorGrading.MakeLookup(color =>
        new(Contrast(color.R, 1.35f), Contrast(color.G, 1.12f) * 1.03f, color.B * 0.62f + 0.2f));

    private static Texture SunsetGrade { get; } = ColorGrading.MakeLookup(color =>
        Saturated(new(color.R * 1.08f + 0.08f, color.G * 0.88f + 0.03f, color.B * 0.74f + 0.1f), 1.1f));

    private static PostProcessingProfile Look(Texture grade, bool bloom = false, bool fringes = false, Color? vignette = null) => new()
    {
        ColorGrading = { Enabled = true, Lookup = grade },
        Bloom = { Enabled = bloom, Threshold = 0.6f },
        ChromaticAberration = { Enabled = fringes },
        Vignette = { Enabled = vignette is not null, Color = vignette ?? Color.Black },
    };

    private static float Luma(Color color) => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;

    private static Color Saturated(Color color, float amount)
    {
        var light = Luma(color);
        return new(light + (color.R - light) * amount, light + (color.G - light) * amount, light + (color.B - light) * amount);
    }

    /// <summary>Steepens (above 1) or flattens the tones about the middle grey, keeping black and white.</summary>
    private static float Contrast(float tone, float amount)
    {
        var curved = float.Clamp(0.5f + (tone - 0.5f) * amount, 0, 1);
        return float.Lerp(curved, Maths.SmoothStep(0, 1, curved), float.Clamp(amount - 1, 0, 1));
    }
}
