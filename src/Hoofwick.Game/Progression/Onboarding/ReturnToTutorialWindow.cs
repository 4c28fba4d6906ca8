namespace Hoofwick.Game.Progression;

/// <summary>
/// The card that welcomes back a player who left the onboarding half-way, and whose one button takes them to the activity
/// where it stopped. It lives inside the onboarding HUD, not on the window stack.
/// </summary>
public sealed class ReturnToTutorialWindow : Component
{
    // The praise after the first grooming belongs to that moment, so a player who left there in the paddock starts the farm.
    private static readonly (int Section, int Step) PraiseAfterGrooming = (0, 4), FarmStart = (1, 0);

    // A player who left at the lesson of the timer skip goes on with the harvest.
    private static readonly (int Section, int Step) TimeSkipLesson = (1, 5), Harvest = (1, 6);

    private const string PaddockName = "Paddock";

    public Link<ActivityAsset> ActivityToReturnTo { get; set; } = new();

    /// <summary>Raised when the switch to <see cref="ActivityToReturnTo"/> has been started.</summary>
    public event Action? OnReturnToEvent;

    /// <summary>A card with a picture, a line of text and the button that goes back. It starts switched off.</summary>
    /// <param name="guide">The picture beside the text; without one, a pony in rays.</param>
    public static GameObject Template([TextKey] string textKey, [TextKey] string buttonKey, GameObject? guide = null)
    {
        var popup = new ReturnToTutorialWindow();
        var card = Panel(
                Row(
                    guide ?? Illustration(Icons.Horse),
                    Column(Paragraph(textKey).AtMost(width: 420), Button.Confirm(buttonKey, popup.ReturnToActivity)).Spaced(24))
                    .Spaced(28))
            .Padded(40, 32)
            .CenteredOn(Anchor.Center);
        return Veiled(card).With(popup).Named(nameof(ReturnToTutorialWindow)).Inactive();
    }

    /// <summary>Goes back to where the onboarding stopped, past the places that cannot be taken up again.</summary>
    public void ReturnToActivity()
    {
        var onboarding = Core.Get<OnboardingManager>();
        var position = (onboarding.CurrentSection, onboarding.CurrentStep);
        var last = Core.Get<UserManager>().UserModel.boolIntStringUserData.lastTutorialActivity ?? "";
        if (position == PraiseAfterGrooming && last.Contains(PaddockName, StringComparison.Ordinal))
            (onboarding.CurrentSection, onboarding.CurrentStep) = FarmStart;
        else if (position == TimeSkipLesson)
            (onboarding.CurrentSection, onboarding.CurrentStep) = Harvest;

        Core.Get<ActivityManager>().SetActivity(ActivityToReturnTo);
        OnReturnToEvent?.Invoke();
    }
}
