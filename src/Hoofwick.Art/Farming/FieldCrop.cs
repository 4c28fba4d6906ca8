using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Farming;

/// <summary>
/// How one crop looks in a bed as it grows: the plants of a whole bed at each of three stages, each standing on the
/// <see cref="FieldBed"/>'s watered soil about the origin. It is named as the game's kind of crop.
/// </summary>
public sealed class FieldCrop
{
    /// <param name="growingShadow">For a tall crop, a simpler form that casts the growing plants' shadow; a crop without
    /// one casts none.</param>
    internal FieldCrop(string name, Material finish, Func<Shape> sprouts, Func<Shape> growing, Func<Shape> ripe,
        Func<Shape>? growingShadow = null, Func<Shape>? ripeShadow = null)
    {
        Name = name;
        Models = [Make($"{name} sprouts", sprouts, null), Make($"Growing {name}", growing, growingShadow), Make($"Ripe {name}", ripe, ripeShadow)];
        Stages = [.. Models.Select(model => new Template(model.Build))];

        Model Make(string title, Func<Shape> look, Func<Shape>? shadow) =>
            new(title, look, finish, shadow) { CastsShadows = shadow is not null };
    }

    public string Name { get; }

    /// <summary>Just sprouted, growing, and ripe for the picking.</summary>
    public IReadOnlyList<Model> Models { get; }

    /// <summary>The <see cref="Models"/> as templates, in the same order, for the game to show as the crop grows.</summary>
    public IReadOnlyList<Template> Stages { get; }
}
