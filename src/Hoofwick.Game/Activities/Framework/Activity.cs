namespace Hoofwick.Game.Activities;

/// <summary>
/// The unit of play: one screen or mini-game, on an object of a scene. On each visit the <see cref="ActivityManager"/>
/// sets it up behind the curtain, starts it, ends it, and exits it behind the curtain again.
/// </summary>
public abstract class Activity : Component
{
    // A template's listeners, each called just before the event of the same moment.
    public Action? OnSetupEvent;
    public Action? OnStartEvent;
    public Action? OnEndEvent;
    public Action? OnExitEvent;

    /// <summary>The asset that the manager finds this activity by.</summary>
    public Link<ActivityAsset> activityReference = new();

    /// <summary>Where leaving goes; unset is back to the previous activity.</summary>
    public Link<ActivityAsset> nextActivity = new();

    public Camera? activityCamera;
    public Link<PrefabHandle> hud = new();
    public SoundType ambientSound = SoundType.AmbientOutdoors;
    public SoundType music = SoundType.MusicOutdoors;
    public Link<PrefabHandle> tutorial = new();
    public bool deactivateActivityOnCompletion = true;
    public bool crossFadeMusic = true;

    private Result _result;

    public event Action? SetupEvent;
    public event Action? StartEvent;
    public event Action? EndEvent;
    public event Action? ExitEvent;

    public Link<ActivityAsset> ActivityReference => activityReference;
    public Link<ActivityAsset> NextActivity => nextActivity;
    public virtual Camera? ActivityCamera => activityCamera;
    public Link<PrefabHandle> HUDPrefab => hud;
    public SoundType AmbientSound => ambientSound;
    public SoundType Music => music;
    public Link<PrefabHandle> TutorialPrefab => tutorial;
    public bool DeactivateActivityOnCompletion => deactivateActivityOnCompletion;
    public bool CrossFadeMusic => crossFadeMusic;

    /// <summary>True from the start to the end, unless the activity says otherwise.</summary>
    public bool IsRunning { get; protected set; }

    public bool InPreviewMode { get; private set; }

    protected Link<ActivityAsset>? OverrideNextActivity { get; set; }
    protected Link<ActivityAsset>? OverridePreviousActivity { get; private set; }

    /// <summary>Gets the result at the exit. It is the starter's, and null when the starter gave none.</summary>
    protected Action<Result>? OnCompletion { get; set; }

    private List<ActivityComponent> ActivityComponents => [.. GameObject.Components.OfType<ActivityComponent>()];

    /// <summary>Switches to the next activity. The starter gets the result when this one is exited.</summary>
    public virtual void Leave(Result result)
    {
        _result = result;
        var activities = Core.Get<ActivityManager>();
        if (OverrideNextActivity is { IsSet: true })
            activities.SetActivity(OverrideNextActivity);
        else if (nextActivity.IsSet)
            activities.SetActivity(nextActivity);
        else
            activities.ReturnToPreviousActivity();
    }

    /// <summary>A developer's short cut through the activity.</summary>
    public virtual void Cheat() { }

    internal void Setup(ActivityParameters? parameters, Action<Result>? onCompletion)
    {
        OverrideNextActivity = parameters?.OverrideNextActivity;
        OverridePreviousActivity = parameters?.OverridePreviousActivity;
        InPreviewMode = parameters?.inPreviewMode ?? false;
        OnCompletion = onCompletion;
        OnSetup(parameters);
        ActivityComponents.ForEach(component => component.OnSetup(this));
        OnSetupEvent?.Invoke();
        SetupEvent?.Invoke();
    }

    internal void StartActivity()
    {
        IsRunning = true;
        OnStartEvent?.Invoke();
        StartEvent?.Invoke();
        OnActivityStarted();
        ActivityComponents.ForEach(component => component.OnActivityStarted());
    }

    internal void EndActivity()
    {
        IsRunning = false;
        OnEndEvent?.Invoke();
        EndEvent?.Invoke();
        ActivityComponents.ForEach(component => component.OnActivityEnded());
        OnActivityEnded();
    }

    internal void Exit()
    {
        ActivityComponents.ForEach(component => component.OnExit());
        OnExit();
        OnCompletion?.Invoke(_result);
        (OnCompletion, _result) = (null, default);
        OnExitEvent?.Invoke();
        ExitEvent?.Invoke();
    }

    /// <summary>The activity is entered, before its HUD is made and its camera activated.</summary>
    protected virtual void OnSetup(ActivityParameters? parameters) { }

    /// <summary>The screen has faded in.</summary>
    protected virtual void OnActivityStarted() { }

    /// <summary>A switch away begins.</summary>
    protected virtual void OnActivityEnded() { }

    /// <summary>The screen has faded out.</summary>
    protected virtual void OnExit() { }

    /// <summary>How a visit went. The default is failure.</summary>
    public record struct Result(bool success, Result.Metadata? metadata = null)
    {
        /// <summary>The base of a result's details.</summary>
        public class Metadata;
    }
}
