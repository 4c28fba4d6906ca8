/*
 * Passes the player's choice of breed and coat to the CreationActivity, then redraws texts,
 * buttons and boxes from what the activity holds. OnSetup must run first, since it injects the
 * managers and takes the activity that Foal reads from. Showing the HUD goes through Back, which
 * leaves the close-up and sets the state of the coat row and the boxes. A new breed or coat is
 * refused while an earlier change is under way.
 */
namespace Hoofwick.Game.Horses;

/// <summary>The arrows for the breed, the cards of its coats, and the way on to the name.</summary>
public sealed partial class CreationHUD : HUD, IRelocalizable
{
    public Link<WindowHandle> onCompleteWindow = Links.Windows.NameSelector;
    public Link<WindowHandle> popupDialog = Links.Windows.PopupDialog;
    [TextKey] public string daysKey = "creation_days";

    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;
    [Inject] private readonly SoundManager _soundManager = null!;

    private CreationActivity _creationActivity = null!;
    private Routine? _breedChange;
    private bool _hasShownInfoBox;

    private Horse Foal => _creationActivity.Horse;

    /// <summary>
    /// A breed change counts from the moment its routine starts, so the wait for the next breed
    /// blocks input too. Before the first one _breedChange is null and the pattern gives false.
    /// </summary>
    private bool IsChanging => Foal.View.IsSwitchingCoat || _breedChange is { IsDone: false };

    private string BreedName => Texts.Get(LocalizationKeys.HorseName(Foal.HorseAsset)).ToUpperInvariant();

    public void Continue()
    {
        _creationActivity.SetCameraZoomState(true);
        _windowManager.OpenWindow(
            onCompleteWindow,
            closeOthers: true,
            parameters: new NameSelectorWindow.WindowParams
            {
                horse = Foal,
                onComplete = _creationActivity.Finish,
                besideHorse = true
            });
    }

    public void Exit() => _creationActivity.Cancel();

    /// <summary>Returns from the close-up to the choice.</summary>
    public void Back()
    {
        _creationActivity.SetCameraZoomState(false);
        UpdateCoatSelectionDisplay();
        ShowOrHideExtraInfoBox();
    }

    public void CycleBreed(bool up)
    {
        if (!IsChanging)
            _breedChange = StartRoutine(CoCycleBreed(up));
    }

    public void CycleVariation(bool up)
    {
        if (IsChanging)
            return;

        _creationActivity.CycleVariation(up);
        OnCoatChanged();
    }

    public void SetVariation(int variationIndex)
    {
        if (variationIndex == _creationActivity.SelectedBreedVariation)
            return;

        if (IsChanging)
        {
            // The request is dropped, so the tick goes back to the coat that the activity still
            // has.
            TickSelectedCoat();
            return;
        }

        _creationActivity.SetVariation(variationIndex);
        OnCoatChanged();
    }

    /// <summary>
    /// The replacements put one space after a full stop: "Calm.Kind. Fast" first gets a double
    /// space before "Fast", then becomes "Calm. Kind. Fast".
    /// </summary>
    public void ShowBreedInfo() => _windowManager.OpenWindow(popupDialog, closeOthers: true, parameters: new PopupDialog.WindowParams
    {
        header = BreedName,
        message = Texts.Get(LocalizationKeys.HorseDescription(Foal.HorseAsset)).Replace(".", ". ").Replace("  ", " "),
    });

    public void UpdateBreedText() => _breedText.Text = BreedName;

    /// <summary>The breed, the coats' names and the days that a coat is still offered, in a new language.</summary>
    public void Relocalize()
    {
        UpdateBreedText();
        UpdateCoatSelectionDisplay();
        if (Foal.Variation.Require().endDate is { } endDate)
            ShowDaysLeft(endDate);
    }

    protected override void OnSetup(HUDParameters parameters)
    {
        this.Inject();
        _creationActivity = (CreationActivity)parameters.activity!;
        UpdateBreedText();
        // Needs the injected manager. A player with no horse, or with all of them in competition,
        // gets no exit button.
        _exitButton.SetActive(_horseManager.GetUserHorses().Any(horse => !horse.IsInCompetition));
    }

    protected override void OnShowAll() => Back();

    /// <summary>
    /// Otherwise a breed change still waiting could go through behind a hidden HUD.
    /// </summary>
    protected override void OnHideAll() => _breedChange?.Stop();

    private IEnumerator<Wait> CoCycleBreed(bool up)
    {
        yield return Wait.Until(() => _creationActivity.CanShowNextBreed(up));
        _creationActivity.CycleBreed(up);
        _soundManager.PlaySound(SoundType.Swoosh);
        // Must be read before the next line changes the animator. Once a breed change finds the
        // hint visible, this HUD does not show it again; if a limited coat had hidden it, the flag
        // stays false and the hint can still come.
        _hasShownInfoBox |= _infoBoxAnimator.Visible;
        ShowOrHideExtraInfoBox();
        UpdateBreedText();
        UpdateCoatSelectionDisplay();
    }

    private void OnCoatChanged()
    {
        TickSelectedCoat();
        ShowOrHideExtraInfoBox();
        _coatButtons.ForEach(button => button.DisableWhileChangingCoat());
        _soundManager.PlaySound(SoundType.Snort);
        Foal.Animator.ForceEmote();
    }

    /// <summary>
    /// A coat past the last button, such as index 4 with four buttons, finds null and is passed
    /// over.
    /// </summary>
    private void TickSelectedCoat() => _coatButtons.ElementAtOrDefault(_creationActivity.SelectedBreedVariation)?.SetToggleOn();

    private void UpdateCoatSelectionDisplay()
    {
        var coats = _creationActivity.AllSelectedBreedVariations;
        _coatHeaderAnimator.SetVisible(coats.Count > 1);
        if (coats.Count < 2)
            return;

        foreach (var button in _coatButtons)
        {
            button.GameObject.SetActive(button.index < coats.Count);
            if (button.index < coats.Count)
                button.Set(coats[button.index].Require(), this);
        }

        TickSelectedCoat();
    }

    private void ShowOrHideExtraInfoBox()
    {
        var endDate = Foal.Variation.Require().endDate;
        _timeLimitedAnimator.SetVisible(endDate is not null);
        _infoBoxAnimator.SetVisible(endDate is null && !_hasShownInfoBox);
        if (endDate is not null)
            ShowDaysLeft(endDate);
    }

    /// <summary>
    /// Days drops the part of a day: 47 hours left shows 1, and anything under 24 hours shows 0.
    /// </summary>
    private void ShowDaysLeft(DateTimeAsset endDate) => _daysLeftText.Text = $"{(endDate.DateTime - _timeManager.Now).Days} {Texts.Get(daysKey)}";
}
