namespace Hoofwick.Art.Horses;

/// <summary>A colour that a breed comes in: as a foal and grown up.</summary>
public sealed class HorseCoat
{
    private readonly Texture[] _textures;

    internal HorseCoat(Breed breed, string name, CoatRecipe adult, CoatRecipe foal)
    {
        (Breed, Name) = (breed, name);
        _textures =
            [foal.ToTexture(HorseSkeleton.Of(breed, HorseAge.Foal)), adult.ToTexture(HorseSkeleton.Of(breed, HorseAge.Adult))];
    }

    public Breed Breed { get; }

    /// <summary>What riders call it, in English. No two coats of a breed share one.</summary>
    public string Name { get; }

    /// <summary>The main texture of both the body's and the hair's materials. It holds a recipe, not a picture.</summary>
    public Texture TextureAt(HorseAge age) => _textures[(int)age];
}
