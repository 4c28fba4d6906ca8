namespace Hoofwick.Game.Activities;

/// <summary>Listens for one gesture at a time, and says whether the player's next stroke was that one.</summary>
public sealed class GestureManager : Manager
{
    public required Transform gestureContainer;

    /// <summary>A long step smooths over a shaky hand and a rounded corner.</summary>
    public float samplingDistanceRelativeToScreenWidth = 0.03f;

    public int minSamplesPerDirection = 2;
    public float simpleGestureFpsCutof = 20;

    private GestureProcessor _gestureProcessor = null!;
    private List<Link<GestureAsset>> _gestures = [];
    private GameObject? _currentGestureTutorial;
    private bool _userPerformingGesture;
    private long _startFrame;

    /// <summary>Raised with the verdict while the gesture is still set, so a listener cannot start the next.</summary>
    public event Action<bool, Link<GestureAsset>>? OnGestureCompleted;

    /// <summary>The gesture that is listened for; unset when idle.</summary>
    public Link<GestureAsset> CurrentGesture { get; private set; } = new();

    public bool Busy => CurrentGesture.IsSet;

    /// <summary>The manager with the canvas of its hints.</summary>
    public static GameObject Build()
    {
        var canvas = Ui.Canvas("Gesture hints", CanvasOrder.GestureHints);
        return new(nameof(GestureManager), new GestureManager { gestureContainer = canvas.Transform }, canvas);
    }

    public override IAsyncLoadingJob? Setup()
    {
        _gestures = Core.Get<AssetManager>().GetAssetsOfType<GestureAsset>(includeDerivedTypes: true);
        _gestureProcessor = new(samplingDistanceRelativeToScreenWidth, minSamplesPerDirection, simpleGestureFpsCutof);
        return null;
    }

    /// <summary>False, with nothing changed, while another gesture is set.</summary>
    public bool StartGesture(Link<GestureAsset> gesture, bool showTutorial)
    {
        if (Busy)
            return false;

        (CurrentGesture, _startFrame) = (gesture, Time.Frame);
        _gestureProcessor.Reset();
        if (showTutorial)
            _currentGestureTutorial = gesture.Require().TutorialPrefab.Instantiate(gestureContainer);
        return true;
    }

    /// <summary>Ends the gesture as a failure.</summary>
    public void StopGesture()
    {
        OnGestureCompleted?.Invoke(false, CurrentGesture);
        AbortGesture();
    }

    /// <summary>Ends the gesture without a report.</summary>
    public void AbortGesture()
    {
        Forget();
        if (_currentGestureTutorial.Exists())
            _currentGestureTutorial.Destroy();
    }

    protected override void Step()
    {
        if (!Busy)
            return;

        // A click quick enough to fit into one frame may be the very one that started the gesture.
        _userPerformingGesture |= Input.WasPressed() && Time.Frame > _startFrame;
        if (Input.IsHeld())
            _gestureProcessor.FeedInput(Input.PointerPosition);
        else if (_userPerformingGesture)
            EndGesture();
    }

    private void EndGesture()
    {
        var success = _gestures.Contains(CurrentGesture) && CurrentGesture.Require().GestureData == _gestureProcessor.GetGestureResult();
        Log.Guard(() => OnGestureCompleted?.Invoke(success, CurrentGesture));
        Forget();
    }

    private void Forget() => (CurrentGesture, _userPerformingGesture) = (new(), false);
}
