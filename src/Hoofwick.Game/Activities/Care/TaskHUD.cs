namespace Hoofwick.Game.Activities;

/// <summary>
/// The HUD of the care tasks and the saddling: a heart with the progress beside it, a hint of what to drag, and the way back.
/// </summary>
public sealed class TaskHUD : HUD
{
    public Image progressBar = null!;
    public Animator heartAnimator = null!;
    public GameObject shineObject = null!;

    private GameObject _bar = null!;
    private DragHintView _hint = null!;
    private TaskActivity? _task;

    public static GameObject Template()
    {
        var hud = new TaskHUD();
        return Ui.Element(
            nameof(TaskHUD),
            hud,
            DragHintView.Build(out hud._hint),
            hud.Meter().Pinned(Anchor.TopLeft).SlidingOut(Anchor.Top),
            Button.Back(hud.Return).Pinned(Anchor.BottomLeft).SlidingOut(Anchor.Bottom),
            HudWords.CheatButton(hud)).Stretched();
    }

    /// <summary>Gives up the task.</summary>
    public void Return() => LeaveActivity();

    // The onboarding sets the HUD up again as it goes; it listens to one task, once.
    protected override void OnSetup(HUDParameters parameters)
    {
        StopListening();
        _hint.Source = parameters.activity as IHintsDrag;
        _task = parameters.activity as TaskActivity;
        _bar.SetActive(_task is { UsesProgressBar: true });
        if (_task is not { UsesProgressBar: true })
            return;

        ShowProgress(_task.Progress);
        _task.OnProgressChanged += ShowProgress;
        _task.OnTaskFinished += Celebrate;
    }

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        _task?.OnProgressChanged -= ShowProgress;
        _task?.OnTaskFinished -= Celebrate;
        _task = null;
    }

    private GameObject Meter() => Row(
        CareMedallion.Build("Heart", Icons.Heart, out heartAnimator, out shineObject, out _),
        Bar(Enamel.Berry, out progressBar).Sized(width: 380).Keep(out _bar)).Spaced(6).ClickThrough();

    private void ShowProgress(float progress) => progressBar.FillAmount = progress;

    private void Celebrate()
    {
        heartAnimator.SetTrigger(CareMedallion.BobbingTrigger);
        shineObject.SetActive(true);
    }
}
