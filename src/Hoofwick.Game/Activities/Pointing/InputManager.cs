using Hoofwick.Art.World;

namespace Hoofwick.Game.Activities;

/// <summary>Turns the pointer into taps on the ground and the farm and into a swipe velocity, and answers the back key.</summary>
public sealed class InputManager : Manager
{
    /// <summary>How many pixels the pointer may move in a tap. Beyond that it is turning the camera.</summary>
    public const float TapSlack = 24;

    private const float TapReach = 100;
    private const float LeastBelievableWidth = 10;

    public required GameObject tapCircle;
    public float tapCircleStartScale = 0.01f;
    public float tapCircleEndScale = 2;
    public float tapCircleDuration = 0.1f;

    /// <summary>How far from walkable ground a tap may land.</summary>
    public float navMeshHitMaxSamplingDistance = 1;

    public Vector2 referenceResolution = Canvas.ReferenceSize;

    /// <summary>A press of this many seconds is no longer a tap on the ground.</summary>
    public float clickTimeLimit = 0.25f;

    public Link<WindowHandle> confirmCloseWindow = Links.Windows.CloseGameConfirmation;

    [Inject] private readonly WindowManager _windowManager = null!;
    [Inject] private readonly ActivityManager _activityManager = null!;
    [Inject] private readonly HUDManager _hudManager = null!;
    [Inject] private readonly CameraManager _cameraManager = null!;
    [Inject] private readonly OnboardingManager _onboardingManager = null!;
    [Inject] private readonly WebViewManager _webViewManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    private float _clickStart;
    private Vector2 _pressPosition;
    private Vector2 _previousPosition;
    private bool _isDataLoaded;

    /// <param name="point">The walkable point that is nearest to the tap.</param>
    /// <param name="showTapCircle">To be called by a listener that accepts the tap.</param>
    public delegate void OnUserTappedGroundDelegate(Vector3 point, Action showTapCircle);

    public delegate void OnUserTappedFarmDelegate(RayHit hit);

    public event OnUserTappedGroundDelegate? OnUserTappedGround;

    /// <summary>Raised for any release over a collider, however long the press, while there is one HUD and no window.</summary>
    public event OnUserTappedFarmDelegate? OnUserTappedFarm;

    public bool TouchingDisplay => Input.IsHeld();
    public bool TouchingUI => Pointer.IsOverInterface;

    /// <summary>The pointer's velocity on both axes in screen widths a second, whether it is pressed or not.</summary>
    public Vector2 XNormalizedSwipeVelocity { get; private set; }

    private bool WasTap =>
        Time.Elapsed - _clickStart < clickTimeLimit && Vector2.Distance(Input.PointerPosition, _pressPosition) <= TapSlack;

    private float ScreenWidth => Screen.Width > LeastBelievableWidth ? Screen.Width : referenceResolution.X;

    /// <summary>The manager with its marker.</summary>
    public static GameObject Build()
    {
        var marker = TapMarker.Ring.Build().Inactive();
        var manager = new InputManager { tapCircle = marker, tapCircleDuration = 0.5f, navMeshHitMaxSamplingDistance = 4 };
        return new(nameof(InputManager), manager, marker);
    }

    public override IAsyncLoadingJob? Setup()
    {
        GlobalEventManager.Instance.OnAllDataLoaded += () => _isDataLoaded = true;
        return null;
    }

    protected override void Start() => this.Inject();

    protected override void Step()
    {
        if (Input.WasPressed())
            NotePress();
        if (Input.WasReleased())
            ReportTaps();

        XNormalizedSwipeVelocity = (Input.PointerPosition - _previousPosition) / ScreenWidth / Time.Delta;
        _previousPosition = Input.PointerPosition;

        if (Input.WasPressed(Key.Escape) && !_activityManager.InTransition)
            GoBack();
    }

    private void NotePress()
    {
        if (!TouchingUI)
            (_clickStart, _pressPosition) = (Time.Elapsed, Input.PointerPosition);
        _previousPosition = Input.PointerPosition;
    }

    private void ReportTaps()
    {
        if (_windowManager.WindowCount > 0 || OnUserTappedGround is null && OnUserTappedFarm is null)
            return;
        if (_cameraManager.CurrentCamera?.ScreenToRay(Input.PointerPosition) is not { } sight
            || !Rays.Cast(sight, out var hit, TapReach))
            return;

        if (WasTap && WalkablePointAt(hit) is { } point)
            OnUserTappedGround?.Invoke(point, () => ShowTapCircle(point));
        if (_hudManager.HUDs.Count == 1)
            OnUserTappedFarm?.Invoke(hit);
    }

    private Vector3? WalkablePointAt(RayHit hit) => hit.Collider is GroundCollider
        ? Navigation.NearestPoint(hit.Point, navMeshHitMaxSamplingDistance, walker: _horseManager.ActiveHorse?.Transform.Position)
        : null;

    private void ShowTapCircle(Vector3 point)
    {
        var marker = tapCircle.Transform;
        tapCircle.StopTweens();
        tapCircle.SetActive(true);
        (marker.Position, marker.LocalScale) = (point, new(tapCircleStartScale));
        marker.TweenScale(tapCircleEndScale, tapCircleDuration, Ease.CubicOut).Then(Shrink);

        void Shrink() =>
            marker.TweenScale(2 * tapCircleStartScale, tapCircleDuration, Ease.CubicOut).Then(() => tapCircle.SetActive(false));
    }

    private void GoBack()
    {
        if (_webViewManager.TopView is { } page)
            page.OnBackButton();
        else if (_onboardingManager.OnboardingActive)
            AskToQuit();
        else if (_windowManager.WindowCount > 0)
            _windowManager.CloseNewestWindow();
        else if (_hudManager.HUDs is [_, .., var extra])
            CloseExtraHud(extra);
        else if (HasNowhereToGo())
            AskToQuit();
        else
            _hudManager.ActivityHud?.LeaveActivity();
    }

    private void AskToQuit() => _windowManager.OpenWindow(confirmCloseWindow, hidePrevious: true);

    private void CloseExtraHud(HUD hud)
    {
        _hudManager.CloseHUD(hud);
        _hudManager.ShowHUD();
    }

    private bool HasNowhereToGo()
    {
        // Until all data is loaded no horse exists yet, whatever the save lists, so the splash cannot be left early.
        var horses = _isDataLoaded ? _userManager.UserModel.horses : [];
        return _activityManager.CurrentActivity?.Name switch
        {
            "Paddock" => true,
            "Creation" => horses.TrueForAll(horse => horse.isInCompetition),
            _ => horses is [],
        };
    }
}
