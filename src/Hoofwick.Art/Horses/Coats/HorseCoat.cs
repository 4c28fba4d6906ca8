namespace Hoofwick.Art.Horses;

/// <summary>A colour that a breed comes in: as a foal and grown up.</summary>
public sealed class HorseCoat
{
    /// <summary>The white of socks and stockings, as the coat's shader paints it.</summary>
    private static readonly Color Sock = Color.Hex(0xF5F1E8);

    private readonly Texture[] _textures;
    private readonly Color[] _foreLegs;

    internal HorseCoat(Breed breed, string name, CoatRecipe adult, CoatRecipe foal)
    {
        (Breed, Name) = (breed, name);
        _textures =
            [foal.ToTexture(HorseSkeleton.Of(breed, HorseAge.Foal)), adult.ToTexture(HorseSkeleton.Of(breed, HorseAge.Adult))];
        _foreLegs = [ForeLeg(foal), ForeLeg(adult)];
    }

    public Breed Breed { get; }

    /// <summary>What riders call it, in English. No two coats of a breed share one.</summary>
    public string Name { get; }

    /// <summary>The main texture of both the body's and the hair's materials. It holds a recipe, not a picture.</summary>
    public Texture TextureAt(HorseAge age) => _textures[(int)age];

    /// <summary>The colour of the left fore leg just above the hoof: that of a sock, if it has one.</summary>
    public Color ForeLegAt(HorseAge age) => _foreLegs[(int)age];

    private static Color ForeLeg(CoatRecipe recipe) => recipe.Socks.X > 0 ? Sock : recipe.Points;
}
