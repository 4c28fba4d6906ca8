namespace Hoofwick.Art.Horses;

/// <summary>How one breed wears its hair at one age. Lengths are in metres.</summary>
internal sealed record HairStyle
{
    public float ManeLength { get; init; } = 0.3f;

    /// <summary>True for a mane that stands up like a brush.</summary>
    public bool Upright { get; init; }

    /// <summary>In lengths of the standard head's frame.</summary>
    public float ForelockLength { get; init; } = 0.24f;

    /// <summary>How far the hair stands off the skin, and how bushy the tail is.</summary>
    public float Fullness { get; init; } = 1;

    /// <summary>How far the locks swing from side to side.</summary>
    public float Wave { get; init; } = 0.01f;

    /// <summary>From 0, neatly pulled, to 1, locks of every length.</summary>
    public float Wildness { get; init; } = 0.4f;

    /// <summary>How far above the ground the long hair of the lower legs begins; 0 for clean legs.</summary>
    public float Feathers { get; init; }

    public static HairStyle Of(Breed breed, HorseAge age) => (age, breed) switch
    {
        (HorseAge.Foal, _) => new()
        {
            Upright = true,
            ManeLength = 0.07f,
            ForelockLength = breed == Breed.Shetland ? 0.19f : 0.14f,
            Fullness = breed is Breed.Shetland or Breed.Friesian ? 1.35f : 1.15f,
            Wave = 0.006f,
            Wildness = breed is Breed.Fjord or Breed.Shetland ? 0.4f : 0.8f,
        },
        (_, Breed.Mustang) => new() { ManeLength = 0.36f, ForelockLength = 0.29f, Fullness = 0.95f, Wave = 0.011f, Wildness = 0.9f },
        (_, Breed.Haflinger) => new() { ManeLength = 0.44f, ForelockLength = 0.31f, Fullness = 1.25f, Wave = 0.013f },
        (_, Breed.Arabian) => new() { ManeLength = 0.35f, ForelockLength = 0.26f, Fullness = 0.85f, Wave = 0.009f },
        (_, Breed.Friesian) => new() { ManeLength = 0.66f, ForelockLength = 0.38f, Fullness = 1.3f, Wave = 0.02f, Feathers = 0.29f },
        (_, Breed.Shetland) => new()
        {
            ManeLength = 0.42f,
            ForelockLength = 0.32f,
            Fullness = 1.5f,
            Wave = 0.012f,
            Wildness = 0.7f,
            Feathers = 0.15f,
        },
        _ => new() { Upright = true, ManeLength = 0.12f, ForelockLength = 0.19f, Fullness = 1.2f, Wave = 0.007f, Wildness = 0.08f },
    };
}
