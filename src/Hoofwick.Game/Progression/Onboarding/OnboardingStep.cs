namespace Hoofwick.Game.Progression;

/// <summary>
/// One thing that the onboarding asks of the player: to listen, to press a button, to go somewhere or to do a lesson. It
/// lives in the onboarding HUD, which loads it, shows what it needs and moves on when it ends.
/// </summary>
public abstract class OnboardingStep : Component
{
    /// <summary>What the step is about: the speech bubble, or the button to press.</summary>
    public GameObject? mainObject;

    /// <summary>Switched on while the step runs; of them, only <see cref="mainObject"/> takes presses.</summary>
    public List<GameObject> enableObjects = [];

    /// <summary>Which of the HUDs inside the onboarding HUD the step shows.</summary>
    public GameObject? hud;

    /// <summary>Switches the HUDs inside the onboarding HUD when the step loads, even when the flow does not ask for it.</summary>
    public bool ReloadHudWhenLoading;

    /// <summary>A player who comes back after leaving at this step goes back one step, to what introduces it.</summary>
    public bool LoadSpeechWhenReturning;

    public List<GameObject> EnableObjects => enableObjects;

    public GameObject? Hud
    {
        get => hud;
        set => hud = value;
    }

    /// <summary>The onboarding HUD that is the activity's HUD now, or null when the onboarding HUD is not.</summary>
    protected static OnboardingHUD? ActivityOnboardingHud => Core.Get<HUDManager>().ActivityHud as OnboardingHUD;

    /// <summary>Shows what the step needs, and lets only its main object be pressed among them.</summary>
    public virtual void SetUpStep()
    {
        foreach (var shown in enableObjects)
        {
            shown.SetActive(true);
            if (shown.Find<HideShowAnimator>() is { Visible: false } slide)
                slide.SetVisible(true);
            if (shown.Find<Button>() is { } button)
                button.Interactable = shown == mainObject;
        }
    }

    /// <summary>Completes the step, which loads the next one in the same HUD.</summary>
    public virtual void EndStep() => ActivityOnboardingHud?.CompleteStep(loadNext: true);
}
