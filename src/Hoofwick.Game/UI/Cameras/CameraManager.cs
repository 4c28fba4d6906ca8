namespace Hoofwick.Game.UI;

/// <summary>Keeps exactly one game camera active, and moves a new one in when it has a transition.</summary>
public sealed class CameraManager : Manager
{
    /// <summary>Stays active beside the game's camera. Without one, the screen's effects are drawn with its canvases.</summary>
    public Camera? effectsCamera;

    public required Camera startCamera;

    /// <summary>Active from the end of a scene's load until an activity brings its own.</summary>
    public required Camera transitionCamera;

    [Inject] private readonly SceneLoader _sceneLoader = null!;

    private Camera? _current;

    /// <summary>Null before the set-up, and while the scene that it belonged to is gone.</summary>
    public Camera? CurrentCamera => _current.Exists() ? _current : null;

    /// <summary>
    /// The camera that was current before the last activation. After a scene's load it is the old scene's camera, which
    /// transitions are told of, though it has gone with its scene.
    /// </summary>
    public Camera? PreviousCamera { get; private set; }

    /// <summary>The manager with its cameras.</summary>
    public static GameObject Build() => new(
        nameof(CameraManager),
        BlankCamera("Start camera", out var start),
        BlankCamera("Transition camera", out var transition),
        new CameraManager { startCamera = start, transitionCamera = transition });

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        _sceneLoader.OnSceneLoaded += OnSceneLoaded;
        ActivateCamera(startCamera);
        return null;
    }

    /// <summary>Switches the current camera's object off and this one's on, even when they are the same.</summary>
    public void ActivateCamera(Camera camera)
    {
        (PreviousCamera, _current) = (_current, camera);
        if (PreviousCamera.Exists())
            PreviousCamera.GameObject.SetActive(false);
        camera.GameObject.SetActive(true);
        GlobalEventManager.Instance.OnCameraChanged?.Invoke(camera);
        camera.GameObject.Find<CameraTransitioner>()?.Begin(PreviousCamera);
    }

    private static GameObject BlankCamera(string name, out Camera camera)
    {
        camera = new()
        {
            Layers = LayerMask.Of(LayerMasks.UI),
            Backdrop = CameraBackdrop.Color,
            BackgroundColor = ActivityManager.CurtainColor,
        };
        return new GameObject(name, camera).Tagged(Camera.MainTag).Inactive();
    }

    private void OnSceneLoaded(Link<SceneHandle> sceneHandle)
    {
        foreach (var camera in Camera.All)
            camera.GameObject.SetActive(false);
        effectsCamera?.GameObject.SetActive(true);
        ActivateCamera(transitionCamera);
    }
}
