namespace Hoofwick.Game.Content;

/// <summary>
/// A HUD that leads a new player through the game step by step, shown in place of an activity's own. One of its steps opens the
/// news feed, which ends that step when it closes.
/// </summary>
public interface INewsfeedOnboardingHud
{
    /// <summary>The main HUD that the onboarding shows within itself, or null when there is none.</summary>
    HUD? MainHud { get; }

    /// <summary>Ends the step that is on show, which loads the next.</summary>
    void EndStep();
}
