namespace Hoofwick.Art.Horses;

/// <summary>The materials of a horse's body and hair. Each call makes new ones, which the caller may change.</summary>
public static class HorseMaterials
{
    /// <summary>On a second material: its coat is whole up to 0.2, and has dissolved into the first's at 0.8.</summary>
    public const string SliceAmount = "_SliceAmount";

    /// <summary>On the body: a texture over the mesh's UVs, which makes the coat gleam where it is bright.</summary>
    public const string Mask = "_MaskTex";

    private static readonly Texture Unbrushed = new(1, 1, () => Picture.Flat(1, 1, new(0, 0, 0, 255)));

    /// <summary>The coat and the dissolving coat above it, both without a main texture.</summary>
    public static Material[] Body() =>
    [
        new Material(CoatShaders.Plain).Set(Mask, Unbrushed),
        new Material(CoatShaders.Dissolving).Set(Mask, Unbrushed).Set(SliceAmount, 1),
    ];

    /// <summary>The hair and the dissolving hair above it, both without a main texture.</summary>
    public static Material[] Hair() =>
        [new(HairShaders.Plain) { TwoSided = true }, new Material(HairShaders.Dissolving) { TwoSided = true }.Set(SliceAmount, 1)];

    /// <summary>A second material for the hair, in which three colours flow down the locks and glitter.</summary>
    public static Material MagicHair(Color first, Color second, Color third) =>
        new Material(HairShaders.Magic) { TwoSided = true }.Set("_First", first).Set("_Second", second).Set("_Third", third);
}
