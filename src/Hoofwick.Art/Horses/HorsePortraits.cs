using System.Collections.Concurrent;
using Hoofwick.Art.Interface;

namespace Hoofwick.Art.Horses;

/// <summary>Pictures of the coats, rendered from their models.</summary>
public static class HorsePortraits
{
    private const string HeadPoint = "Head Point";

    private static readonly ConcurrentDictionary<(HorseCoat, HorseAge), Sprite> Heads = [];
    private static readonly ConcurrentDictionary<HorseCoat, Sprite> Profiles = [];

    /// <summary>The head and neck, looking to the right.</summary>
    public static Sprite Head(HorseCoat coat, HorseAge age) => Heads.GetOrAdd((coat, age), _ => Of(coat, age, new()
    {
        Bearing = 52,
        Elevation = 4,
        Margin = 0.07f,
        Part = (HeadPoint, 0.62f * HorseSkeleton.Of(coat.Breed, age).Face.Scale),
    }));

    /// <summary>The whole adult from the side, where its markings show best.</summary>
    public static Sprite Whole(HorseCoat coat) =>
        Profiles.GetOrAdd(coat, _ => Of(coat, HorseAge.Adult, new() { Size = new(128), Bearing = 62, Elevation = 6, Margin = 0.02f }));

    private static Sprite Of(HorseCoat coat, HorseAge age, Framing framing) =>
        ModelPicture.Of(() => new HorseFigure(coat, age).Root, framing);
}
