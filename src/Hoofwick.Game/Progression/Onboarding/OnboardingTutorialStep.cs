namespace Hoofwick.Game.Progression;

/// <summary>Waits until the player has done what a lesson of the onboarding HUD shows, which the screen that teaches it reports.</summary>
public sealed class OnboardingTutorialStep : OnboardingStep
{
    public UITutorial? tutorial;

    private UITutorial? _listenedTo;

    public override void SetUpStep()
    {
        base.SetUpStep();
        StopListening();
        if (tutorial is null)
            return;

        (_listenedTo = tutorial).OnStatusChange += TutorialDoneHandler;
    }

    /// <summary>Marks the lesson done, which ends the step unless the lesson was done already.</summary>
    public void CompleteTutorial() => tutorial?.Done = true;

    public override void EndStep()
    {
        StopListening();
        base.EndStep();
    }

    protected override void OnDestroy() => StopListening();

    private void TutorialDoneHandler(bool done)
    {
        if (done)
            EndStep();
    }

    private void StopListening()
    {
        _listenedTo?.OnStatusChange -= TutorialDoneHandler;
        _listenedTo = null;
    }
}
