namespace Hoofwick.Game.Progression;

/// <summary>A beauty show that a horse can be sent to.</summary>
public sealed class CompetitionAsset : Asset
{
    /// <summary>The level at which the score for a horse's level starts to rise.</summary>
    public int unlockLevel;

    /// <summary>The id of its catalog item, and the key of the horses' best places.</summary>
    public string competitionID = "";
}
