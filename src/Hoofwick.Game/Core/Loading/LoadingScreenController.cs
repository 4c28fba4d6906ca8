/*
 * Polls the current job on each step and shows one of two panels lying in the same place:
 * progress, or an error with a button. The owner sets CurrentJob and brackets the wait with Show
 * and Hide, whose routines end after the animation delay. Step does nothing unless there is a job
 * and the screen is visible. While an error lasts, Step also arms the button with the job's own
 * action.
 */
namespace Hoofwick.Game;

/// <summary>Covers the window while a manager's set-up takes time, with the job's progress or else its error.</summary>
public sealed class LoadingScreenController : Component
{
    public Label loadingDescription = null!;
    public Label errorText = null!;
    public Label buttonText = null!;
    public Image progressBar = null!;
    public AlphaFader progressBarFader = new() { startVisible = false };
    public AlphaFader errorFader = new() { startVisible = false };
    /// <summary>
    /// The share of the remaining gap that the bar closes per second, before clamping.
    /// </summary>
    public float progressBarReactivity = 10;
    public float animationDelay = 0.1f;
    [TextKey] public string confirmLocaKey = "ok";
    [TextKey] public string retryLocaKey = "loading_retry";

    [Inject] private readonly LocalizationManager _localizationManager = null!;

    /// <summary>
    /// The action of the next click, or null when a click should do nothing.
    /// </summary>
    private Action? _onButton;

    public bool Visible { get; private set; }

    public IAsyncLoadingJob? CurrentJob
    {
        get;
        // A new job empties the bar at once, since Step would otherwise slide it back from the
        // last job's progress.
        set => (field, progressBar.FillAmount) = (value, 0);
    }

    public static GameObject Template()
    {
        // Made before its panels, because building them fills its fields through the out
        // parameters.
        var screen = new LoadingScreenController();
        var progress = Panel(
            Row(Icon(Gauges.Whirl, 44).With(new LoadingIconSteps()), Heading().KeepPart(out screen.loadingDescription)),
            Bar(Enamel.Green, out screen.progressBar).Sized(width: 560));
        var error = Panel(
            Row(Icon(Icons.Warning, 72), Text(TextStyles.Body).AtMost(width: 560).KeepPart(out screen.errorText)),
            Button.Confirm("", screen.ButtonClicked).KeepPart(out screen.buttonText).Named("Error button"));
        return Ui.Canvas(
                "Loading screen",
                CanvasOrder.LoadingScreen,
                screen,
                Ui.Image(Logo.Wordmark).Sized(width: SplashHUD.LogoWidth).Anchored(Anchor.Center, y: 140),
                progress.With(new CanvasGroup(), screen.progressBarFader).Anchored(Anchor.Center, y: -170),
                error.With(new CanvasGroup(), screen.errorFader).Anchored(Anchor.Center, y: -170))
            .Backed(Backdrops.Meadow)
            .Inactive();
    }

    public Routine Show()
    {
        Visible = true;
        GameObject.SetActive(true);
        // Must come before the first Step that meets an error, which needs the localization
        // manager for the button's text.
        this.Inject();
        progressBarFader.SetVisible(true);
        return After(animationDelay, () => { });
    }

    public Routine Hide()
    {
        // Cleared first, so that Step cannot fade a panel in again while the screen waits to be
        // switched off.
        Visible = false;
        progressBarFader.SetVisible(false);
        errorFader.SetVisible(false);
        return After(animationDelay, () => GameObject.SetActive(false));
    }

    public void ButtonClicked()
    {
        // Disarmed before the call, so a second click does nothing until Step finds an error
        // again.
        var armed = _onButton;
        _onButton = null;
        armed?.Invoke();
    }

    protected override void Step()
    {
        if (CurrentJob is not { } job || !Visible)
            return;

        loadingDescription.Text = job.JobDescription;
        // A job may report a progress that is no number, as a download does before it knows its size: the bar then stays.
        var progress = float.IsFinite(job.Progress) ? Maths.Clamp01(job.Progress) : progressBar.FillAmount;
        // At 60 frames a second and a reactivity of 10, each frame closes about a sixth of the
        // gap. The clamp keeps a frame longer than 0.1 seconds from overshooting.
        progressBar.FillAmount = float.Lerp(progressBar.FillAmount, progress, Maths.Clamp01(Time.Delta * progressBarReactivity));
        errorFader.SetVisible(job.IsError);
        progressBarFader.SetVisible(!job.IsError);
        if (!job.IsError)
            return;

        errorText.Text = job.ErrorDescription;
        var buttonKey = job.ErrorType == ErrorType.Retry ? retryLocaKey : confirmLocaKey;
        buttonText.Text = _localizationManager.GetPreAssetLoadLocalization(buttonKey);
        // Set anew on each step, so a job that fails again, or swaps its action, needs no extra
        // call.
        _onButton = job.ErrorAction;
    }
}
