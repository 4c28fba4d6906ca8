namespace Hoofwick.Game.Progression;

/// <summary>
/// Chooses the day's visitor, places it at the visitor's spot of the paddock whenever a scene with the spot is loaded, and
/// keeps what the player has done with each visitor. A new day is noticed when the game comes back into focus.
/// </summary>
public sealed class VisitorManager : Manager
{
    public const string NoVisitorFound = "[VisitorManager] No visitor found";
    public const string RemovingVisitor = "[VisitorManager] Removing visitor ";

    /// <summary>The campaign that the makers' statistics file a registration from a visitor under.</summary>
    public const string RegistrationCampaign = "brenna";

    public Link<ActivityAsset> visitorActivityAsset = Links.Activities.Visitor;

    /// <summary>The visitor's object at the spot, with its <see cref="Visitor"/> and <see cref="SpeechBubble"/>.</summary>
    public Link<PrefabHandle> visitorPrefab = Links.Visitors.Root;

    /// <summary>Opens the registration page in the game's own view rather than in the system's browser.</summary>
    [ABTest] public bool useWebview = true;

    /// <summary>The site whose registration page a visitor's action opens.</summary>
    public string registrationHost = Urls.Www;

    public string affiliateId = Urls.AffiliateId;
    public string mediumTag = Urls.Medium;

    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly ABTestManager _abTestManager = null!;
    [Inject] private readonly WebViewManager _webViewManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly SceneLoader _sceneLoader = null!;
    [Inject] private readonly ActivityManager _activityManager = null!;

    private bool _showSpeechBubble;
    private bool _initialized;
    private bool _listensToSceneLoads;
    private List<Link<VisitorAsset>> _visitorAssets = [];
    private Link<VisitorAsset>? _currentVisitor;
    private Visitor? _visitorClone;

    public Link<ActivityAsset> VisitorActivityAsset => visitorActivityAsset.Load();

    public Template? VisitorMeshPrefab { get; private set; }
    public Template? AlternativeVisitorMeshPrefabInDialogue { get; private set; }
    /// <summary>The key of today's visitor's name. The object's own name is of no use here.</summary>
    public new string Name { get; private set; } = "";
    public Link<DialogueAsset> Dialogue { get; private set; } = new();
    public Link<VisitorActionAsset> VisitorAction { get; private set; } = new();

    /// <summary>Today's visitor, or none.</summary>
    public Link<VisitorAsset>? CurrentVisitor => _currentVisitor;

    /// <summary>The placed visitor, while it is there.</summary>
    public Visitor? VisitorClone => _visitorClone.Exists() ? _visitorClone : null;

    public bool IsInitialized => _initialized;

    /// <summary>Whether the bubble may show; setting it shows or hides the bubble of a placed visitor at once.</summary>
    public bool ShowSpeechBubble
    {
        get => _showSpeechBubble;
        set
        {
            _showSpeechBubble = value;
            VisitorClone?.SetupSpeechBubble();
        }
    }

    /// <summary>Whether the player has talked to today's visitor. Setting it, to any value, records that they have.</summary>
    public bool HasTalkedToVisitor
    {
        get => IsListed(_userManager.UserModel.hasTalkedToVisitor);
        set => AddCurrentTo(_userManager.UserModel.hasTalkedToVisitor);
    }

    /// <summary>Whether the player has used today's visitor's action. Setting it, to any value, records that they have.</summary>
    public bool HasUsedVisitorAction
    {
        get => IsListed(_userManager.UserModel.hasUsedVisitorAction);
        set
        {
            AddCurrentTo(_userManager.UserModel.hasUsedVisitorAction);
            VisitorClone?.SetupSpeechBubble();
        }
    }

    /// <summary>The registration page that the action opens, told by its tags where the player came from.</summary>
    public string RegistrationPage =>
        $"{registrationHost.TrimEnd('/')}/register/?affiliate=APP&AffId={Uri.EscapeDataString(affiliateId)}"
        + $"&pk_campaign={RegistrationCampaign}&utm_source=APP&utm_medium={Uri.EscapeDataString(mediumTag)}"
        + $"&utm_campaign={RegistrationCampaign}";

    private DateTime Now => _timeManager.Now;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        _abTestManager.Apply(this);
        GlobalEventManager.Instance.OnAllDataLoaded += SetupVisitor;
        App.OnFocusChanged += HandleOnFocusChanged;
        return null;
    }

    /// <summary>Chooses today's visitor and places it, unless the player has the onboarding still to do.</summary>
    public void SetupVisitor()
    {
        // The player's test group is known only now; the manager's own set-up came before their data.
        _abTestManager.Apply(this);
        if (_userManager.UserModel.boolIntStringUserData.hasToDoOnboarding)
            return;

        _visitorAssets = [.. Core.Get<AssetManager>().GetAssetsOfType<VisitorAsset>(includeDerivedTypes: true).Select(asset => (Link<VisitorAsset>)asset)];
        _currentVisitor = SelectVisitor(_visitorAssets);
        if (_currentVisitor?.Load() is { } visitor)
        {
            VisitorMeshPrefab = visitor.CharacterObject;
            AlternativeVisitorMeshPrefabInDialogue = visitor.AlternativeCharacterObjectInDialogue;
            Name = visitor.VisitorName;
            Dialogue = visitor.Dialogue;
            VisitorAction = visitor.VisitorAction;
            InstantiateVisitor();
            ListenToSceneLoads(true);
        }
        else
        {
            Log.Info(NoVisitorFound);
        }

        _initialized = true;
    }

    /// <summary>
    /// A visitor of the period that now lies in, the first in the list; else the last whose weekdays hold today; else none.
    /// </summary>
    public Link<VisitorAsset>? SelectVisitor(IEnumerable<Link<VisitorAsset>> visitors)
    {
        var now = Now;
        Link<VisitorAsset>? candidate = null;
        foreach (var link in visitors)
        {
            switch (link.Load())
            {
                case DefaultVisitorAsset weekly when weekly.DaysActive.Contains(now.DayOfWeek):
                    candidate = link;
                    break;
                case TemporaryVisitorAsset dated when dated.IsPresentAt(now):
                    return link;
            }
        }

        return candidate;
    }

    /// <summary>Places the visitor at the spot of the loaded scenes, unless there is no spot or a visitor stands there already.</summary>
    public void InstantiateVisitor()
    {
        if (Spot is not { } spot || VisitorClone is not null || visitorPrefab.Load()?.Asset is not { } template)
            return;

        spot.SetColliderEnabled(true);
        var visitor = template.Instantiate(spot.Transform).Get<Visitor>();
        _visitorClone = visitor;
        visitor.Setup();
    }

    /// <summary>Sends today's visitor away, and ends a talk with it at once.</summary>
    public void RemoveVisitor()
    {
        Log.Info(RemovingVisitor + Name);
        _currentVisitor = null;
        ListenToSceneLoads(false);
        Spot?.SetColliderEnabled(false);

        // The object lives on to the end of the frame, and a visitor chosen in the meantime must not take it for its own.
        if (VisitorClone is { } placed)
            placed.GameObject.Destroy();
        _visitorClone = null;

        if (_activityManager.CurrentActivity is VisitorActivity)
            _activityManager.ReturnToPreviousActivity(instantTransition: true);
    }

    /// <summary>Does what the visitor's action is for, records that it was used, and then calls back.</summary>
    public void PerformVisitorAction(Action onActionPerformed)
    {
        switch (VisitorAction.Load()?.Type)
        {
            case VisitorActionType.GoToRegisterPage:
                FAHelper.LogEvent(GAKeys.Visitor.Category, GAKeys.Visitor.ClickedSignUp);
                _webViewManager.OpenLink(RegistrationPage, useWebview);
                break;
            default:
                // The talk's screen has closed by now, so the player is still sent back.
                Log.Warning($"[VisitorManager] The visitor {Name} has no action to perform.");
                onActionPerformed();
                return;
        }

        HasUsedVisitorAction = true;
        onActionPerformed();
    }

    protected override void OnDestroy()
    {
        Singleton<GlobalEventManager>.Current?.OnAllDataLoaded -= SetupVisitor;
        App.OnFocusChanged -= HandleOnFocusChanged;
        ListenToSceneLoads(false);
    }

    private static VisitorActivity? Spot => Scenes.Find<VisitorActivity>(includeInactive: true);

    private bool IsListed(List<Link<VisitorAsset>> visitors) => _currentVisitor is { } current && visitors.Contains(current);

    private void AddCurrentTo(List<Link<VisitorAsset>> visitors)
    {
        if (_currentVisitor is { IsSet: true } current && !visitors.Contains(current))
            visitors.Add(current);
    }

    private void ListenToSceneLoads(bool listen)
    {
        if (listen == _listensToSceneLoads)
            return;

        _listensToSceneLoads = listen;
        if (listen)
            _sceneLoader.OnSceneLoaded += OnSceneLoaded;
        else
            _sceneLoader.OnSceneLoaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(Link<SceneHandle> scene) => InstantiateVisitor();

    // A day may have passed while the game was in the background, and with it the visitor's day or period.
    private void HandleOnFocusChanged(bool hasFocus)
    {
        if (!hasFocus || !_initialized)
            return;

        switch (_currentVisitor?.Load())
        {
            case DefaultVisitorAsset when SelectVisitor(_visitorAssets) != _currentVisitor:
            case TemporaryVisitorAsset dated when dated.EndTime <= Now:
                RemoveVisitor();
                break;
        }

        SetupVisitor();
    }
}
