namespace Hoofwick.Game.Activities;

/// <summary>
/// The HUD of the care tasks and the saddling: a heart with the progress beside it, a hint of what to drag, and the way back.
/// </summary>
public sealed class TaskHUD : HUD
{
    private const string BobbingTrigger = nameof(BobbingTrigger);
    private const float HeartSize = 92;
    private const float BeatSeconds = 0.4f;

    private static readonly AnimatorController Heartbeat = new AnimatorBuilder()
        .Triggers(BobbingTrigger)
        .State("Still").To("Bobbing").When(BobbingTrigger)
        .State("Bobbing", Clip.Once(3 * BeatSeconds, Channel.Scale().Follows(Beat)))
        .To("Still").AtEnd()
        .Build();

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
            Button.Back(hud.Return).Pinned(Anchor.BottomLeft).SlidingOut(Anchor.Bottom)).Stretched();
    }

    /// <summary>Gives up the task.</summary>
    public void Return() => LeaveActivity();

    protected override void OnSetup(HUDParameters parameters)
    {
        _hint.Source = parameters.activity as IHintsDrag;
        _task = parameters.activity as TaskActivity;
        _bar.SetActive(_task is { UsesProgressBar: true });
        if (_task is not { UsesProgressBar: true })
            return;

        ShowProgress(_task.Progress);
        _task.OnProgressChanged += ShowProgress;
        _task.OnTaskFinished += Celebrate;
    }

    protected override void OnDestroy()
    {
        _task?.OnProgressChanged -= ShowProgress;
        _task?.OnTaskFinished -= Celebrate;
    }

    private static Vector3 Beat(float seconds) => new(1 + 0.3f * MathF.Abs(MathF.Sin(seconds / BeatSeconds * MathF.PI)));

    private GameObject Meter() => Row(
        Ui.Element(
            "Heart",
            Icon(Trimmings.Sunburst, 2 * HeartSize).CenteredOn(Anchor.Center)
                .With(new Turning(degreesPerSecond: 40)).Inactive().Keep(out shineObject),
            Ui.Image(Enamel.Sky.Medallion.Normal).Stretched(),
            Icon(Icons.Heart, HeartSize * 0.62f).CenteredOn(Anchor.Center).With(new Animator(Heartbeat).Keep(out heartAnimator)))
            .Sized(HeartSize, HeartSize),
        Bar(Enamel.Berry, out progressBar).Sized(width: 380).Keep(out _bar)).Spaced(6).ClickThrough();

    private void ShowProgress(float progress) => progressBar.FillAmount = progress;

    private void Celebrate()
    {
        heartAnimator.SetTrigger(BobbingTrigger);
        shineObject.SetActive(true);
    }
}
