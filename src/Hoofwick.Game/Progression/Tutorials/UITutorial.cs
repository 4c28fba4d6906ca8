namespace Hoofwick.Game.Progression;

/// <summary>An overlay that teaches one thing, either on the first visit to an activity or inside a screen that drives it.</summary>
public abstract class UITutorial : Component
{
    /// <summary>Shows an activity's tutorial on every entry, by never recording it as completed.</summary>
    public bool ShowAlwaysOnOpen;

    public event Action? OnClose;
    public event Action<bool>? OnStatusChange;

    /// <summary>Null for a tutorial inside a screen.</summary>
    public Activity? Activity { get; private set; }

    /// <summary>Whether the player has done what the tutorial teaches.</summary>
    public bool Done
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnStatusChange?.Invoke(value);
        }
    }

    public void Setup(Activity activity, Action? onClose)
    {
        Activity = activity;
        Core.Get<ActivityManager>().InTutorial = true;
        OnClose += onClose;
        OnSetup();
    }

    public virtual void Close()
    {
        Core.Get<ActivityManager>().InTutorial = false;
        OnClose?.Invoke();
    }

    protected virtual void OnSetup()
    {
    }

    /// <summary>A line that says what to do, after a picture of it. The pointer goes through.</summary>
    protected static GameObject Caption(Sprite? icon, [TextKey] string key) =>
        Panel(Row(Icon(icon, 64), Text(key, TextStyles.Strong with { Size = 24 }).AtMost(width: 440)))
            .Padded(28, 18).ClickThrough().Named("Caption");
}
