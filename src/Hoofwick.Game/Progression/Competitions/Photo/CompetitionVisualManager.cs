using Hoofwick.Art.Modelling;

namespace Hoofwick.Game.Progression;

/// <summary>
/// Photographs the horse whose beauty-show result is shown, and keeps a live picture of it, wearing its best new ribbon, on the
/// result until the window closes. A copy of the horse stands for both in a corner of the scene that no player's camera sees,
/// while the horses of the scene are put out of the way. The photo is kept as a file that the horse's stall shows later.
/// </summary>
public sealed partial class CompetitionVisualManager : Component
{
    /// <summary>The photo's copy stays a moment after the shot, while the live copy takes its place.</summary>
    private const float PhotoCopyLifetime = 0.2f;

    /// <summary>The longest wait for the corner's and the copy's meshes before the shot is taken all the same.</summary>
    private const float MostWaitForMeshes = 3;

    public Link<PrefabHandle> horseRootPrefab = Links.Horses.Root;
    public required Transform copyHorseTransformPoint;
    public required GameObject copyHorseRenderCamera;
    public required GameObject parentObject;
    public Texture renderTextureHandle = new RenderTexture(LiveSize, LiveSize);
    public required Camera ssCamera;
    public required GameObject ssCopyHorseDisplay;
    public required Camera rtrCamera;
    public required GameObject rtrCopyHorseDisplay;

    private Horse? _activeHorse;
    private List<Horse> _horsesInScene = [];
    private Horse? _copyHorse;
    private Routine? _photo;

    [Inject] private readonly CompetitionsManager _competitionsManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    /// <summary>The copy that the cameras see; null while nothing is shown.</summary>
    public Horse? CopyHorse => _copyHorse.Exists() ? _copyHorse : null;

    /// <summary>True from the photo until the window closes.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>The photo display's and the copy's meshes are made, so that the shot shows them.</summary>
    private bool IsReadyForTheShot =>
        ssCopyHorseDisplay.FindInChildren<Scenery>() is not { IsReady: false }
        && _copyHorse.Exists()
        && _copyHorse.View.MeshDescriptor.Figure is { Body.Mesh: not null, Hair.Mesh: not null };

    /// <summary>Makes a copy of a horse from its saved record, wearing what it wears and, when one is given, trying on a head item.</summary>
    public GameObject SpawnTemporaryHorse(Horse horse, Transform renderTransformPoint, HorseCosmeticAsset? cosmeticAsset)
    {
        var record = _userManager.UserModel.horses.Find(saved => saved.id == horse.Id) ?? horse.Model;

        // Without a set-up the copy follows neither the date nor star claims, so it never changes the record that it shares.
        var copy = horseRootPrefab.Require().Template.Instantiate(renderTransformPoint).Get<Horse>();
        copy.Rebuild(record);
        copy.Animator.Idle = true;
        if (cosmeticAsset is not null)
            copy.StartCosmeticPreview(CosmeticPlacement.Head, cosmeticAsset);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.GameObject.OnLayer(LayerMasks.CompetitionPhoto);
        FrameCameras(copy);
        return copy.GameObject;
    }

    public void ActivateCameraAndDisplay(VisualType type)
    {
        copyHorseRenderCamera.SetActive(true);
        (type == VisualType.RealTimeRender ? rtrCopyHorseDisplay : ssCopyHorseDisplay).SetActive(true);
    }

    /// <summary>Sets up the photo of the active horse, which is taken at the end of the frame and followed by the live picture.</summary>
    public void TakeAScreenShot()
    {
        // A result shown again before its window closed starts afresh, and keeps the horses that the first showing put away.
        var wasLive = IsShowing;
        _photo?.Stop();
        ClearCopy();
        IsShowing = true;

        // The photo may wait for meshes for longer than the window stays open, and a close in that time must still be heard.
        ListenForTheClose();
        parentObject.SetActive(true);
        if (!wasLive)
            _horsesInScene = [.. Scenes.FindAll<Horse>()];
        _activeHorse = _horseManager.ActiveHorse;
        StartRoutine(CoSetHorsesActive(false));
        if (_activeHorse is null)
            return;

        _copyHorse = SpawnTemporaryHorse(_activeHorse, copyHorseTransformPoint, null).Get<Horse>();
        ActivateCameraAndDisplay(VisualType.Screenshot);
        _photo = StartRoutine(CoTakePhoto());
    }

    public void SetupRealTimeRender()
    {
        ListenForTheClose();
        if (_activeHorse is null)
            return;

        _copyHorse = SpawnTemporaryHorse(_activeHorse, copyHorseTransformPoint, _competitionsManager.BestRibbonEarned).Get<Horse>();
        ActivateCameraAndDisplay(VisualType.RealTimeRender);

        // Without a texture of its own the camera would draw over the whole window.
        if (renderTextureHandle is not RenderTexture target)
            return;

        rtrCamera.Target = target;
        rtrCamera.GameObject.SetActive(true);
        Scenes.Find<CompetitionRenderView>()?.ShowLive(target);
    }

    /// <summary>Takes the live picture down and brings the scene's horses back.</summary>
    public void RemoveRealTimeRenderElements()
    {
        StartRoutine(CoSetHorsesActive(true));
        IsShowing = false;
        _competitionsManager.OnRewardClaimed -= RemoveRealTimeRenderElements;

        // A photo still waiting for its meshes is taken all the same, out of the player's sight, and the corner goes dark after it.
        if (_photo is { IsDone: false })
            return;

        TakeDown();
    }

    private void ListenForTheClose()
    {
        _competitionsManager.OnRewardClaimed -= RemoveRealTimeRenderElements;
        _competitionsManager.OnRewardClaimed += RemoveRealTimeRenderElements;
    }

    private void TakeDown()
    {
        ClearCopy();
        parentObject.SetActive(false);
        copyHorseRenderCamera.SetActive(false);
        rtrCamera.GameObject.SetActive(false);
        rtrCopyHorseDisplay.SetActive(false);
        Scenes.Find<CompetitionRenderView>(includeInactive: true)?.ShowLive(null);
    }

    protected override void Wake()
    {
        rtrCamera.GameObject.SetActive(false);
        ssCamera.Enabled = false;
        ssCopyHorseDisplay.SetActive(false);
        rtrCopyHorseDisplay.SetActive(false);
    }

    protected override void Start()
    {
        this.Inject();
        parentObject.SetActive(false);
        _competitionsManager.OnRewardsClaimed += TakeAScreenShot;
    }

    protected override void OnDisable() => copyHorseRenderCamera.SetActive(false);

    protected override void OnDestroy()
    {
        if (_competitionsManager is null)
            return;

        _competitionsManager.OnRewardsClaimed -= TakeAScreenShot;
        _competitionsManager.OnRewardClaimed -= RemoveRealTimeRenderElements;
    }

    private void ClearCopy()
    {
        if (_copyHorse.Exists())
            _copyHorse.GameObject.Inactive().Destroy();
        _copyHorse = null;
    }

    private IEnumerator<Wait> CoSetHorsesActive(bool active)
    {
        yield return Wait.EndOfFrame;
        foreach (var horse in _horsesInScene)
        {
            if (horse.Exists())
                horse.GameObject.SetActive(active);
        }
    }

    private IEnumerator<Wait> CoTakePhoto()
    {
        var horse = _activeHorse!;
        var waitedSince = Time.Elapsed;
        yield return Wait.EndOfFrame;
        while (!IsReadyForTheShot && Time.Elapsed - waitedSince < MostWaitForMeshes)
        {
            yield return Wait.Frame;
            yield return Wait.EndOfFrame;
        }

        var photographed = _copyHorse;
        if (ssCamera.Target is { } film)
        {
            ssCamera.RenderTo(film);
            CompetitionPhotoFile.Write(horse, film.Read().EncodePng());
        }

        ssCopyHorseDisplay.SetActive(false);
        _copyHorse = null;
        StartRoutine(CoDestroyLater(photographed));
        if (IsShowing)
            SetupRealTimeRender();
        else
            TakeDown();
    }

    private static IEnumerator<Wait> CoDestroyLater(Horse? copy)
    {
        yield return Wait.Seconds(PhotoCopyLifetime);
        if (copy.Exists())
            copy.GameObject.Inactive().Destroy();
    }
}
