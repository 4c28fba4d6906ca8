using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;

namespace Hoofwick.Tours;

/// <summary>A horse of a <see cref="PreparedSave"/>: rested, and with no stars towards its next level.</summary>
public sealed record PreparedHorse(string FirstName = "Dusty", string LastName = "Star", int Level = 1)
{
    public Link<HorseAsset> Breed { get; init; } = Links.Breeds.Mustang;

    /// <summary>The index among the breed's coats.</summary>
    public int Coat { get; init; }

    public float Mood { get; init; } = 0.5f;

    /// <summary>Whether its level rewards count as claimed, which unlocks their features. They pay nothing.</summary>
    public bool HasClaimedRewards { get; init; }
}
