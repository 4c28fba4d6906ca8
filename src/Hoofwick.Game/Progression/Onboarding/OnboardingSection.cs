namespace Hoofwick.Game.Progression;

/// <summary>A chapter of the onboarding: its title, which the step analytics carry, and its steps in order.</summary>
public sealed class OnboardingSection
{
    public string sectionId = "";

    /// <summary>A note for whoever writes the script; the flow does not read it.</summary>
    public bool isFinished;

    public List<OnboardingStep> sectionSteps = [];
}
