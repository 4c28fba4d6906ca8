namespace Hoofwick.Game.Farming;

/// <summary>
/// A HUD that leads a new player through the farm step by step, shown in place of the farm's own. The beds and their signs
/// move its hands on as the player does what they show.
/// </summary>
public interface IFarmOnboardingHud
{
    /// <summary>The hand that shows how to skip a crop's timer, or null when there is none.</summary>
    UITutorial? TimeSkipTutorial { get; }

    /// <summary>The lesson on fertilizer, while which alone the wheelbarrow may be dragged; null when there is none.</summary>
    UITutorial? FertilizerTutorial { get; }

    /// <summary>True while the step that is due, loaded or about to be, is the lesson on harvesting.</summary>
    bool IsTeachingHarvest { get; }

    /// <summary>Moves the hand of the timer skip on by some stages, or back by a negative number, never before its first.</summary>
    void IncreaseTimeSkipStage(int stages);

    /// <summary>The hand that shows how crops are sold on the selling board, or null when there is none.</summary>
    UIMultiStageGestureTutorial? SellingTutorial { get; }
}
