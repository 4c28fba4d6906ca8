namespace Hoofwick.Game.Stable;

/// <summary>
/// The horse salon, where the player dresses a horse and buys what it wears. The active horse stands still on a spot of the
/// salon's room, and the HUD looks at it through the camera of the placement being dressed: the head, the tail, or the whole
/// horse for sets, saddles and blankets.
/// </summary>
public sealed partial class HorseSalonActivity : Activity
{
    private const int HeadCamera = 0;
    private const int TailCamera = 1;
    private const int BodyCamera = 2;

    /// <summary>Where the horse stands, facing the way that the horse does.</summary>
    public required Transform horseTransform;

    /// <summary>The head's camera, the tail's, and the one for the whole horse.</summary>
    public List<Camera> cameras = [];

    /// <summary>Its pivot is moved to the top of each horse's head.</summary>
    public required SalonCameraController headCamera;

    /// <summary>Its pivot is moved to the point where each horse's tail bow is tied.</summary>
    public required SalonCameraController tailCamera;

    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly CameraManager _cameraManager = null!;

    private Horse? _horse;

    /// <summary>The horse on the spot, or none.</summary>
    public Horse? ShownHorse => _horse.Exists() ? _horse : null;

    /// <summary>Makes the camera of a placement the activity's and activates it.</summary>
    /// <param name="manualCamera">The controller of the activity's camera afterwards, the old one if the placement has none.</param>
    public void SwitchCamera(CosmeticPlacement placement, out ManualCameraController? manualCamera)
    {
        int? index = placement switch
        {
            CosmeticPlacement.Head => HeadCamera,
            CosmeticPlacement.Tail => TailCamera,
            CosmeticPlacement.Multiple or CosmeticPlacement.Saddle or CosmeticPlacement.Blanket => BodyCamera,
            _ => null,
        };
        if (index is { } chosen && chosen < cameras.Count)
        {
            activityCamera = cameras[chosen];
            _cameraManager.ActivateCamera(activityCamera);
        }
        else
        {
            Log.Warning($"no camera for placement {placement}");
        }

        manualCamera = activityCamera?.GameObject.Find<ManualCameraController>();
    }

    protected override void OnSetup(ActivityParameters? parameters)
    {
        this.Inject();
        _horseManager.ReloadHorses();
        _horseManager.OnActiveHorseChanged -= OnActiveHorseChanged;
        _horseManager.OnActiveHorseChanged += OnActiveHorseChanged;
        OnActiveHorseChanged(_horseManager.ActiveHorse);
    }

    protected override void OnExit() => _horseManager.OnActiveHorseChanged -= OnActiveHorseChanged;

    /// <summary>Stands the horse on the spot in place of the one there, and brings the head and tail cameras to it.</summary>
    private void OnActiveHorseChanged(Horse? horse)
    {
        if (_horse.Exists())
            _horse.GameObject.SetActive(false);
        _horse = horse;
        if (horse is null)
            return;

        horse.Animator.StopMoving(arrived: true);
        horse.ActivateAndPlace(horseTransform);
        var figure = horse.View.MeshDescriptor;
        MovePivot(tailCamera, figure.TailBowTransform.Position);
        MovePivot(headCamera, figure.HeadTopTransform.Position);
    }

    /// <summary>
    /// How a screen opens the salon. The salon itself reads only the base's fields; leaving goes to <c>OverrideNextActivity</c>
    /// when it is set.
    /// </summary>
    public sealed class Parameters : ActivityParameters
    {
        /// <summary>The product whose card the opener came from.</summary>
        public Link<PurchasableAsset> startCardProduct = new();

        /// <summary>Set by a preview that sends the player back into the salon.</summary>
        public bool returningFromPreview;
    }

    private static void MovePivot(SalonCameraController camera, Vector3 position)
    {
        if (camera.CameraTarget is { } pivot)
            pivot.Position = position;
    }
}
