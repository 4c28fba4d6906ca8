namespace Hoofwick.Game.Progression;

/// <summary>
/// The guide speaks: the speech bubble types one text after another, a tap shows the whole of a text that is still being
/// typed, and the tap after the last text closes the bubble and ends the step. The guide talks while the text types.
/// </summary>
public sealed class OnboardingSpeechStep : OnboardingStep
{
    [TextKey] public List<string> locaKeys = [];

    /// <summary>The animated guide, or null for none.</summary>
    public Animator? guideAnimator;

    /// <summary>The bool parameter of the guide's animator that is on while a text types, and off while she only listens.</summary>
    public string animationToUse = "Talking";

    /// <summary>Seconds before the first letter of the first text.</summary>
    public float writeDelay;

    public bool isOnLeft = true;
    public bool isOnBottom = true;

    /// <summary>Takes the taps on the speech while it shows.</summary>
    public GameObject? raycastTarget;

    private int _currentTextIndex;
    private TypeWriterUI? _typeWriter;
    private SpeechLayoutController? _layout;
    private SoundManager? _soundManager;

    /// <summary>The text that is shown or being typed.</summary>
    public int CurrentTextIndex => _currentTextIndex;

    private HideShowAnimator? Bubble => _layout?.hideShowAnimator ?? mainObject?.FindInChildren<HideShowAnimator>(includeInactive: true);

    public override void SetUpStep()
    {
        base.SetUpStep();
        _currentTextIndex = 0;
        mainObject?.SetActive(true);
        _typeWriter = mainObject?.FindInChildren<TypeWriterUI>(includeInactive: true);
        if (_typeWriter is not null)
        {
            _typeWriter.OnTypingChange -= TypingChangedHandler;
            _typeWriter.OnTypingChange += TypingChangedHandler;
            _typeWriter.StartWritting(locaKeys[_currentTextIndex], writeDelay);
        }

        _layout = mainObject?.FindInChildren<SpeechLayoutController>(includeInactive: true);
        _layout?.SetPlacement(isOnLeft, isOnBottom);
        Bubble?.SetVisible(true);
        raycastTarget?.SetActive(true);
        _soundManager = Core.Get<SoundManager>();
    }

    /// <summary>Takes a tap on the speech. True when it was the tap after the last text, which ends the step.</summary>
    public bool TextPressed()
    {
        if (_typeWriter is { Typing: true })
        {
            _typeWriter.EndTyping();
            return false;
        }

        _currentTextIndex++;
        _soundManager?.PlaySound(SoundType.PageTurn, additive: true, loop: false);
        if (_currentTextIndex >= locaKeys.Count)
        {
            Bubble?.SetVisible(false);
            return true;
        }

        _typeWriter?.StartWritting(locaKeys[_currentTextIndex], delay: -1);
        return false;
    }

    public override void EndStep()
    {
        base.EndStep();

        // The next step has been set up by now. When it is speech too, it may listen on the same target.
        if (raycastTarget is not null && !IsTakenOverBy(ActivityOnboardingHud?.LoadedStep))
            raycastTarget.SetActive(false);
    }

    private bool IsTakenOverBy(OnboardingStep? next) =>
        next != this && next is OnboardingSpeechStep { raycastTarget: var target } && target == raycastTarget;

    private void TypingChangedHandler(bool typing)
    {
        if (guideAnimator.Exists())
            guideAnimator.SetBool(animationToUse, typing);
    }
}
