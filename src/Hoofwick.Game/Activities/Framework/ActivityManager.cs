using Hoofwick.Art.Modelling;
using Hoofwick.Art.Sculpting;

namespace Hoofwick.Game.Activities;

/// <summary>Owns the current activity and makes every change of it, one at a time, behind a curtain.</summary>
public sealed class ActivityManager : Manager
{
    /// <summary>The longest that the curtain waits for art, in seconds, in case some of it cannot be made.</summary>
    private const float ArtPatience = 30;

    public required CanvasGroup fadeOverlay;
    public float fadeTime = 1;

    [Inject] private readonly SceneLoader _sceneLoader = null!;
    [Inject] private readonly SoundManager _soundManager = null!;
    [Inject] private readonly CameraManager _cameraManager = null!;
    [Inject] private readonly HUDManager _hudManager = null!;

    private ActivityParameters? _currentParameters;
    private List<Activity> _sceneActivities = [];
    private Routine? _fade;

    /// <summary>Raised as a switch begins, with the activity that it goes to, before the current one ends.</summary>
    public event Action<Link<ActivityAsset>?>? OnActivityChosen;

    // In the order of a switch. Each is raised with null when there is no such activity.
    public event Action<Activity?>? OnActivityEnded;
    public event Action<Activity?>? OnActivityExited;
    public event Action<Activity?>? OnActivityEntered;
    public event Action<Activity?>? OnActivityStarted;

    public static Color CurtainColor => Color.Hex(0x2E1F16);

    /// <summary>The activity that was entered last; null when it was not found.</summary>
    public Activity? CurrentActivity { get; private set; }

    public Link<ActivityAsset>? PreviousActivity { get; private set; }
    public ActivityParameters? PreviousParameters { get; private set; }

    /// <summary>
    /// The previous activity before the latest switch, with its parameters: where the activity that was left had come from. An
    /// activity that sends the player back by <see cref="SetActivity"/> hands it on, so that the way back is not itself.
    /// </summary>
    public Link<ActivityAsset>? EarlierActivity { get; private set; }

    public ActivityParameters? EarlierParameters { get; private set; }

    /// <summary>True from the start of a fade-out until the end of the next fade-in.</summary>
    public bool IsFading { get; private set; }

    /// <summary>True from the start of a switch until the new activity has started. Requests meanwhile are dropped.</summary>
    public bool InTransition { get; private set; }

    /// <summary>Set by an activity's tutorial while it is open.</summary>
    public bool InTutorial { get; set; }

    /// <summary>The manager with its curtain.</summary>
    public static GameObject Build() => new(
        nameof(ActivityManager),
        Ui.Canvas("Curtain", CanvasOrder.FadeCurtain, new CanvasGroup().Keep(out var curtain))
            .Backed(sprite: null, CurtainColor).Inactive(),
        new ActivityManager { fadeOverlay = curtain });

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        _sceneLoader.OnSceneLoaded += _ => _sceneActivities = Utilities.FindObjectsOfTypeAll<Activity>();
        return null;
    }

    /// <param name="onChange">Called when the new activity has been entered, before the fade-in.</param>
    /// <param name="onCompletion">Called with the new activity's result, when a later switch exits it.</param>
    public void SetActivity(
        Link<ActivityAsset>? activityAsset,
        ActivityParameters? parameters = null,
        Action<Activity?>? onChange = null,
        Action<Activity.Result>? onCompletion = null,
        bool instantTransition = false)
    {
        if (InTransition)
        {
            Log.Warning("[ActivityManager] Attempted to change activity while in transition.");
            return;
        }

        (EarlierParameters, PreviousParameters, _currentParameters) = (PreviousParameters, _currentParameters, parameters);
        Begin(new(activityAsset, instantTransition, parameters, onChange, onCompletion));
    }

    /// <param name="parameters">Null takes <see cref="PreviousParameters"/>.</param>
    public void ReturnToPreviousActivity(
        ActivityParameters? parameters = null,
        bool instantTransition = false,
        Action<Activity?>? onChange = null,
        Action<Activity.Result>? onCompletion = null)
    {
        if (InTransition)
            Log.Warning("[ActivityManager] Attempted to change activity while in transtion.");
        else
            Begin(new(PreviousActivity, instantTransition, parameters ?? PreviousParameters, onChange, onCompletion) { IsReturn = true });
    }

    public void FadeOut(Action? onComplete = null) => Fade(from: 0, to: 1, onComplete);

    public void FadeIn(Action? onComplete = null) => Fade(from: 1, to: 0, onComplete);

    /// <summary>The activity of the loaded scenes that has this reference, or null.</summary>
    public Activity? GetActivity(Link<ActivityAsset>? reference)
    {
        if (reference is not { IsSet: true })
            return null;

        var activity = _sceneActivities.Find(candidate => candidate.ActivityReference == reference);
        if (activity is null)
        {
            Log.Warning($"[ActivityManager] No activity of type {reference.Load()?.AssetName} was found in the current scene. "
                + "Please load the correct scene first.");
        }

        return activity;
    }

    // Here and below, calls into activities and listeners are guarded: a fault in one must not leave the curtain down for good.
    private void Begin(Switch change)
    {
        Log.Guard(() => OnActivityChosen?.Invoke(change.Target));
        var (earlier, earlierParameters) = (EarlierActivity, EarlierParameters);
        EarlierActivity = PreviousActivity;
        if (change.Parameters is { OverridePreviousActivity.IsSet: true } given)
        {
            (PreviousActivity, PreviousParameters) = (given.OverridePreviousActivity, given.OverridePreviousActivityParameters);
        }
        else if (change.IsReturn && earlier is { IsSet: true } && earlier != change.Target)
        {
            // Going back, the way back is where that activity had come from, and not the one that is left: otherwise two
            // activities that each go back would send the player between them for ever.
            (PreviousActivity, PreviousParameters) = (earlier, earlierParameters);
            (EarlierActivity, EarlierParameters) = (null, null);
        }
        else
        {
            PreviousActivity = CurrentActivity?.ActivityReference;
        }

        _hudManager.HideHUD();
        Log.Guard(() => CurrentActivity?.EndActivity());
        Log.Guard(() => OnActivityEnded?.Invoke(CurrentActivity));
        InTransition = true;
        if (change.IsInstant)
            ExitAndLoad(change);
        else
            FadeOut(() => ExitAndLoad(change));
    }

    private void ExitAndLoad(Switch change)
    {
        Log.Guard(() => CurrentActivity?.Exit());
        if (CurrentActivity is { DeactivateActivityOnCompletion: true })
            CurrentActivity.GameObject.SetActive(false);
        Log.Guard(() => OnActivityExited?.Invoke(CurrentActivity));

        if (change.Target?.Load() is not { } target)
            _sceneLoader.UnloadCurrentScene(() => EnterNothing(change));
        else if (_sceneLoader.CurrentScene != target.activityScene)
            _sceneLoader.LoadScene(target.activityScene, () => Enter(change));
        else
            Enter(change);
    }

    private void EnterNothing(Switch change)
    {
        InTransition = false;
        Enter(change);
        change.OnCompletion?.Invoke(default);
    }

    private void Enter(Switch change)
    {
        var activity = CurrentActivity = GetActivity(change.Target);
        if (activity is not null)
            Log.Guard(() => Present(activity, change));
        Log.Guard(() => OnActivityEntered?.Invoke(activity));
        if (activity is not null)
            FAHelper.SetScreen(GAKeys.Activities.Activity(activity.ActivityReference));
        Log.Guard(() => change.OnChange?.Invoke(activity));
        if (change.IsInstant)
            StartActivity(activity);
        else
            StartRoutine(CoRevealWhenMade(activity));
    }

    private IEnumerator<Wait> CoRevealWhenMade(Activity? activity)
    {
        List<Scenery> scenery = [.. Scenes.FindAll<Scenery>()];
        List<SlowMeshLoader> meshes = [.. Scenes.FindAll<SlowMeshLoader>()];
        var deadline = Time.Elapsed + ArtPatience;
        while (Time.Elapsed < deadline && (scenery.Exists(part => !part.IsReady) || meshes.Exists(loader => !loader.Mesh.IsMade)))
            yield return Wait.Frame;

        // The curtain is still closed, so the pause goes unseen, and the scene, which allocates nothing, keeps what is left.
        Background.CollectLitter();
        FadeIn(() => StartActivity(activity));
    }

    private void Present(Activity activity, Switch change)
    {
        activity.GameObject.SetActive(true);
        activity.Setup(change.Parameters, change.OnCompletion);
        var hud = _hudManager.OpenActivityHUD(activity, visible: false);
        if (IsTutorialDue(activity))
            _hudManager.ShowActivityTutorial(activity);
        if (activity.ActivityCamera is { } camera)
            _cameraManager.ActivateCamera(camera);
        hud?.OnCameraActivated();
        _soundManager.SetAmbient(activity.AmbientSound, crossfade: true, restart: false);
        _soundManager.SetMusic(activity.Music, activity.CrossFadeMusic, restart: true);
    }

    private static bool IsTutorialDue(Activity activity) =>
        activity.TutorialPrefab.IsSet
        && Core.Get<UserManager>() is { IsInitialized: true } user
        && !user.UserModel.tutorialsCompleted.Contains(activity.ActivityReference);

    private void StartActivity(Activity? activity)
    {
        Log.Guard(_hudManager.ShowHUD);
        Log.Guard(() => activity?.StartActivity());
        Log.Guard(() => OnActivityStarted?.Invoke(activity));
        InTransition = false;
    }

    private void Fade(float from, float to, Action? onComplete)
    {
        IsFading = true;
        _fade?.Stop();
        fadeOverlay.GameObject.SetActive(true);
        _fade = StartRoutine(CoFade(from, to, onComplete));
    }

    private IEnumerator<Wait> CoFade(float from, float to, Action? onComplete)
    {
        for (var elapsed = 0f; elapsed < fadeTime; elapsed += Time.Delta)
        {
            fadeOverlay.Alpha = float.Lerp(from, to, elapsed / fadeTime);
            yield return Wait.Frame;
        }

        fadeOverlay.Alpha = to;
        if (to == 0)
        {
            IsFading = false;
            fadeOverlay.GameObject.SetActive(false);
        }

        onComplete?.Invoke();
    }

    private sealed record Switch(
        Link<ActivityAsset>? Target,
        bool IsInstant,
        ActivityParameters? Parameters,
        Action<Activity?>? OnChange,
        Action<Activity.Result>? OnCompletion)
    {
        /// <summary>Goes back to the previous activity.</summary>
        public bool IsReturn { get; init; }
    }
}
