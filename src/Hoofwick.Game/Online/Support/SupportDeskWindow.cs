namespace Hoofwick.Game.Online;

/// <summary>
/// The panel in which the support desk shows the player's tickets. It is no window of the stack: it bounces in over a veil
/// of its own, above the windows, and when it has shrunk away its object stays active at scale 0.
/// </summary>
public sealed class SupportDeskWindow : Component
{
    private const float ScaleInSeconds = 0.7f;
    private const float ScaleOutSeconds = 0.2f;
    private const float SettlingSeconds = 0.7f;

    public float startTweenScale = 0.7f;
    public SoundType openSound = SoundType.OpenedWindow;
    public SoundType closeSound = SoundType.ClosedWindow;

    /// <summary>The panel that is scaled.</summary>
    public required GameObject safeArea;

    public Action? OnHideComplete;

    private Image _veil = null!;
    private Routine? _settling;

    public bool Animating { get; private set; }

    /// <summary>True from the start of a scale-in until the start of the next scale-out.</summary>
    public bool IsShown { get; private set; }

    public static GameObject Template()
    {
        var window = new SupportDeskWindow { safeArea = null! };
        window.safeArea = Frame(Ribbon("support_tickets_header"), SupportTicketView.Build(), CloseCorner(window.Hide)).Named("Panel");
        var root = Ui.Element(nameof(SupportDeskWindow), window.safeArea).Backed(sprite: null, Palette.Veil).Stretched();
        window._veil = root.Get<Image>();
        return root.With(window);
    }

    /// <param name="onShowComplete">Is called at once, with an empty text, before the panel bounces in.</param>
    public void Show(Action<string>? onShowComplete, Action? onHideComplete)
    {
        GameObject.SetActive(true);
        OnHideComplete = onHideComplete;
        onShowComplete?.Invoke("");
        ScaleIn();
    }

    public void ScaleIn()
    {
        var panel = safeArea.Transform;
        panel.LocalScale = Vector3.One;
        Begin(shown: true);
        panel.LocalScale = new(startTweenScale);
        panel.TweenScale(1, ScaleInSeconds, Ease.ElasticOut);
        Core.Get<SoundManager>().PlaySound(openSound);
        _settling = StartRoutine(CoSettle(then: null));
    }

    public void Hide() => ScaleOut();

    public void ScaleOut()
    {
        Begin(shown: false);
        safeArea.Transform.TweenScale(0, ScaleOutSeconds, Ease.CubicIn);
        _settling = StartRoutine(CoSettle(then: () =>
        {
            Core.Get<SoundManager>().PlaySound(closeSound);
            OnHideComplete?.Invoke();
        }));
    }

    // The veil goes with the panel at once, so that the window beneath takes clicks again while the panel shrinks.
    private void Begin(bool shown)
    {
        _settling?.Stop();
        safeArea.StopTweens();
        (Animating, IsShown) = (true, shown);
        _veil.Enabled = shown;
    }

    private IEnumerator<Wait> CoSettle(Action? then)
    {
        yield return Wait.Seconds(SettlingSeconds);
        Animating = false;
        then?.Invoke();
        safeArea.StopTweens();
    }
}
