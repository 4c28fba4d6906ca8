namespace Hoofwick.Game.UI;

/// <summary>A modal screen, on the root of its template. It is made when it is opened and destroyed when it is closed.</summary>
public class Window : Component
{
    private const float ScaleInSeconds = 0.7f;
    private const float ScaleOutSeconds = 0.2f;

    public bool requiresLogin;

    /// <summary>False leaves the scene behind the window bright.</summary>
    public bool shadesScene = true;

    public float startTweenScale = 0.7f;
    public SoundType openSound = SoundType.OpenedWindow;
    public SoundType closeSound = SoundType.ClosedWindow;

    /// <summary>What the back key does while <see cref="AllowBack"/> holds.</summary>
    public Action? OnGoingBackAction;

    private bool _hidden;

    public delegate void VisibilityChanged(bool visible);

    /// <summary>Raised when the window starts to scale in or out.</summary>
    public event VisibilityChanged? OnVisibilityChanged;

    public bool RequiresLogin => requiresLogin;

    public bool Animating { get; private set; }

    /// <summary>True from the start of a scale-out until the next scale-in.</summary>
    public bool Hidden
    {
        get => _hidden;
        set
        {
            _hidden = value;
            if (value)
                Hide();
            else
                Show();
        }
    }

    /// <summary>Whether the back key may close the window.</summary>
    public virtual bool AllowClose() => true;

    /// <summary>Whether the back key, when it may not close the window, runs <see cref="OnGoingBackAction"/>.</summary>
    public virtual bool AllowBack() => false;

    /// <summary>Takes what the opener handed over, after the window has woken and before it is shown.</summary>
    public virtual void Setup(WindowParameters? parameters) { }

    /// <summary>The window has been taken off the stack.</summary>
    public virtual void OnClose() { }

    public void Close()
    {
        Core.Get<SoundManager>().PlaySound(closeSound);
        Core.Get<WindowManager>().CloseWindow(this);
    }

    public void Show()
    {
        GameObject.SetActive(true);
        OnShow();
        ScaleIn();
    }

    public void Hide()
    {
        OnHide();
        ScaleOut();
    }

    public void ScaleIn()
    {
        BeginScaling(visible: true);
        Transform.LocalScale = new(startTweenScale);
        Transform.TweenScale(1, ScaleInSeconds, Ease.ElasticOut).Then(OnScaleInComplete);
        Core.Get<SoundManager>().PlaySound(openSound);
    }

    public void ScaleOut()
    {
        BeginScaling(visible: false);
        Transform.TweenScale(0, ScaleOutSeconds, Ease.CubicIn).Then(OnScaleOutComplete);
    }

    protected virtual void OnShow() { }

    protected virtual void OnShowComplete() { }

    /// <summary>The window starts to scale out, but stays on the stack.</summary>
    protected virtual void OnHide() { }

    protected virtual void OnHideComplete() { }

    private void BeginScaling(bool visible)
    {
        _hidden = !visible;
        OnVisibilityChanged?.Invoke(visible);
        GameObject.StopTweens();
        Animating = true;
    }

    private void OnScaleInComplete()
    {
        Animating = false;
        Log.Info($"[Window] {GetType().Name} is shown.");
        OnShowComplete();
    }

    private void OnScaleOutComplete()
    {
        Animating = false;
        OnHideComplete();
        GameObject.SetActive(false);
    }
}
