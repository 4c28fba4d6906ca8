namespace Hoofwick.Game.Stable;

/// <summary>One stall of a scene.</summary>
public sealed class Stall : Component
{
    public required Link<TagAsset> StallTag { get; init; }

    /// <summary>Where its horse stands.</summary>
    public required Transform HorseTransform { get; init; }
}
