/*
 * From OnSetup to OnExit this keeps cameraController aimed at the active horse. A change of active
 * horse moves the target with instant off, and a null horse leaves the old target in place.
 */
namespace Hoofwick.Game.ActivityComponents;

/// <summary>Keeps an activity's camera on the active horse.</summary>
public sealed class CameraTargeting : ActivityComponent
{
    public required CameraController cameraController;

    [Inject] private readonly HorseManager _horseManager = null!;

    public override void OnSetup(Activity activity)
    {
        this.Inject();
        _horseManager.OnActiveHorseChanged += OnActiveHorseChanged;
        GlobalEventManager.Instance.OnCameraChanged += OnCameraChanged;
    }

    public override void OnExit()
    {
        _horseManager.OnActiveHorseChanged -= OnActiveHorseChanged;
        GlobalEventManager.Instance.OnCameraChanged -= OnCameraChanged;
    }

    private void OnActiveHorseChanged(Horse? horse)
    {
        if (horse is not null)
            cameraController.SetTarget(horse.Transform, instant: false);
    }

    private void OnCameraChanged(Camera camera)
    {
        // Other cameras are ignored. When this controller's own camera takes over, it is put on
        // the horse with instant on, whichever horse it followed before.
        if (camera.GameObject == cameraController.GameObject && _horseManager.ActiveHorse is { } horse)
            cameraController.SetTarget(horse.Transform, instant: true);
    }
}
