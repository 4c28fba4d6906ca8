namespace Hoofwick.Game.Stable;

/// <summary>
/// Shows exactly one of a scene's themes. The stable's is on an object named "StableThemeSwitcher", the paddock's on one named
/// "PaddockThemeSwitcher", which is how the decoration anchors find them.
/// </summary>
public sealed class ThemeSwitcher : Component
{
    /// <summary>The theme whose id stands in for a blank remote default.</summary>
    public required Theme defaultTheme;

    /// <summary>The scene's themes in cycling order; the first is the base theme, always available.</summary>
    public required List<Theme> allThemes;

    /// <summary>The ambient light of each theme's probes, in the order of <see cref="allThemes"/>.</summary>
    public List<Link<LightProbeDataAsset>> lightProbesDataAssets = [];

    /// <summary>The scene's probes; unset finds the first in the loaded scenes.</summary>
    public SceneLightProbes? lightProbes;

    public bool isPaddock;

    /// <summary>The music of the scene's own activities, which a theme's music takes the place of.</summary>
    public SoundType sceneMusic = SoundType.MusicOutdoors;

    /// <summary>The ambience of the scene's own activities, which a theme's ambience takes the place of.</summary>
    public SoundType sceneAmbience = SoundType.AmbientOutdoors;

    private int _currentIndex;
    private string? _currentThemeID;
    private bool _isListening;

    /// <summary>Raised each time a theme has been made the shown one.</summary>
    public event Action? OnSceneActive;

    /// <summary>The shown theme; none until the first theme is shown.</summary>
    public Theme? CurrentTheme { get; private set; }

    public int CurrentIndex => _currentIndex;

    private static UserManager Users => Core.Get<UserManager>();

    private static BoolIntStringUserData Saved => Users.UserModel.boolIntStringUserData;

    /// <summary>
    /// The backend's own default of the scene's season, which may be blank. It is never replaced by the effective default, so
    /// that a blank value is never mistaken for a new season.
    /// </summary>
    private string? RemoteDefault => RemoteDefaultOf(isPaddock);

    /// <summary>The remote default, or the default theme's id where the backend gives none.</summary>
    private string EffectiveDefault => string.IsNullOrWhiteSpace(RemoteDefault) ? defaultTheme.ID : RemoteDefault;

    private string? ChosenID
    {
        get => isPaddock ? Saved.selectedPaddockThemeID : Saved.selectedStableThemeID;
        set
        {
            if (isPaddock)
                Saved.selectedPaddockThemeID = value;
            else
                Saved.selectedStableThemeID = value;
        }
    }

    private string? LastSeasonalID
    {
        get => isPaddock ? Saved.lastSeasonalPaddockThemeID : Saved.lastSeasonalStableThemeID;
        set
        {
            if (isPaddock)
                Saved.lastSeasonalPaddockThemeID = value;
            else
                Saved.lastSeasonalStableThemeID = value;
        }
    }

    /// <summary>The backend's seasonal default of the paddock or of the stable, as it was published; null or blank for none.</summary>
    public static string? RemoteDefaultOf(bool paddock) => Core.Get<UserManager>().BackendTitleData is var titles && paddock
        ? titles.defaultPaddockThemeId
        : titles.defaultStableThemeId;

    /// <summary>Shows the player's choice where it is still theirs to make, else the season's default.</summary>
    public void SetToPlayerSelectedOrDefault()
    {
        if (!Users.HasUserModel)
            return;

        // A blank remote value is no season at all: taking it for one would overwrite the player's choice with the default.
        if (!string.IsNullOrWhiteSpace(RemoteDefault) && !string.Equals(RemoteDefault, LastSeasonalID, StringComparison.Ordinal))
            LastSeasonalID = ChosenID = RemoteDefault;

        _currentThemeID = EffectiveDefault;
        var current = LastWithID(_currentThemeID);
        if (ChosenID is { } chosen && IsSavedThemeStillAvailable(chosen))
        {
            _currentThemeID = chosen;
            current = LastWithID(chosen);
        }

        // A default that names no theme of this scene shows the base theme, which is always there.
        SetActive(current ?? allThemes[0]);
    }

    /// <summary>Whether a saved choice may still be shown: the base theme, one that is owned, or a season's default.</summary>
    public bool IsSavedThemeStillAvailable(string? id)
    {
        if (string.IsNullOrWhiteSpace(id))
            return false;
        if (allThemes.Count > 0 && allThemes[0].ID == id)
            return true;

        var purchasing = Core.Get<PurchasingManager>();
        return allThemes.Any(theme => theme.ID == id
            && (IsOwned(purchasing, theme.Product) || IsOwned(purchasing, theme.singleProduct)
                || id == EffectiveDefault || id == RemoteDefaultOf(!isPaddock)));
    }

    /// <summary>Whether the player may choose the shown theme: it is free, owned, or this scene's default of the season.</summary>
    public bool IsUnlocked(Theme theme)
    {
        var purchasing = Core.Get<PurchasingManager>();
        return theme.Product is not { IsSet: true } || IsOwned(purchasing, theme.Product) || IsOwned(purchasing, theme.singleProduct)
            || theme.ID == RemoteDefault;
    }

    /// <summary>Shows the next or previous theme, wrapping round at either end.</summary>
    public void Cycle(int stepDirection)
    {
        if (allThemes.Count > 0)
            SetActive(allThemes[((_currentIndex + stepDirection) % allThemes.Count + allThemes.Count) % allThemes.Count]);
    }

    public void CycleUp() => Cycle(1);

    public void CycleDown() => Cycle(-1);

    /// <summary>Makes the shown theme the player's choice for this scene; the next save writes it.</summary>
    public void SelectActiveTheme()
    {
        if (CurrentTheme is { } shown)
            ChosenID = shown.ID;
    }

    public string GetCurrentThemeTitle() =>
        CurrentTheme is { } shown ? Core.Get<LocalizationManager>().Get(shown.TitleLocalizationID) : "";

    /// <summary>Shows one theme and hides the others.</summary>
    public void SetActive(Theme theme)
    {
        foreach (var other in allThemes.Where(other => other != theme))
            other.GameObject.SetActive(false);
        theme.GameObject.SetActive(true);
        CurrentTheme = theme;
        _currentThemeID = theme.ID;
        _currentIndex = allThemes.IndexOf(theme);
        if (lightProbesDataAssets.Count > 0)
            StartRoutine(CoApplyLightProbes());
        ApplySounds(crossfade: true);
        OnSceneActive?.Invoke();
    }

    protected override void Wake()
    {
        GlobalEventManager.Instance.OnAllDataLoaded += SetToPlayerSelectedOrDefault;
        if (Core.Find<ActivityManager>() is { } activities)
        {
            activities.OnActivityEntered += OnActivityEntered;
            _isListening = true;
        }

        // Deciding before the first frame lets the curtain wait for the chosen theme's scenery, and builds no other.
        if (Users.UserDataLoadedInvoked)
            SetToPlayerSelectedOrDefault();
    }

    protected override void OnDestroy()
    {
        GlobalEventManager.Instance.OnAllDataLoaded -= SetToPlayerSelectedOrDefault;
        if (_isListening)
            Core.Find<ActivityManager>()?.OnActivityEntered -= OnActivityEntered;
    }

    private static bool IsOwned(PurchasingManager purchasing, Link<PurchasableAsset>? product) =>
        product is { IsSet: true } && purchasing.IsPurchasableOwned(product);

    private Theme? LastWithID(string id) => allThemes.LastOrDefault(theme => theme.ID == id);

    // An activity's own sounds are set as it is entered, so a theme's would be lost on every switch within the scene.
    private void OnActivityEntered(Activity? activity)
    {
        if (activity is not null && CurrentTheme is not null && activity.GameObject.Scene == GameObject.Scene)
            ApplySounds(crossfade: activity.CrossFadeMusic, activity);
    }

    private void ApplySounds(bool crossfade, Activity? entered = null)
    {
        var (sounds, theme) = (Core.Get<SoundManager>(), CurrentTheme!);
        var current = entered ?? Core.Get<ActivityManager>().CurrentActivity;

        // A theme without sounds of its own has the scene's, as the activity set them, and not those of the theme before it.
        if (KeepsSceneSound(current?.AmbientSound, sceneAmbience))
            sounds.SetAmbient(Either(theme.OverrideAmbience, sceneAmbience), crossfade: true, restart: false);
        if (KeepsSceneSound(current?.Music, sceneMusic))
            sounds.SetMusic(Either(theme.OverrideMusic, sceneMusic), crossfade, restart: theme.OverrideMusic != SoundType.None);
    }

    private static SoundType Either(SoundType themes, SoundType scenes) => themes == SoundType.None ? scenes : themes;

    // An activity with sounds of its own, such as a lesson, keeps them under any theme.
    private static bool KeepsSceneSound(SoundType? activitySound, SoundType sceneSound) =>
        activitySound is null || activitySound == sceneSound;

    private IEnumerator<Wait> CoApplyLightProbes()
    {
        var probes = lightProbes ??= Scenes.Find<SceneLightProbes>();
        while (probes is null || DataAt(_currentIndex) is not { } data || data.lightProbesData.Count != probes.Count)
        {
            yield return Wait.Frame;
            probes = lightProbes ??= Scenes.Find<SceneLightProbes>();
        }

        var shown = DataAt(_currentIndex)!;
        Log.Info("setting light probe data " + shown.AssetName);
        probes.Replace(shown.lightProbesData);
    }

    private LightProbeDataAsset? DataAt(int index) =>
        index < lightProbesDataAssets.Count ? lightProbesDataAssets[index].Load() : null;
}
