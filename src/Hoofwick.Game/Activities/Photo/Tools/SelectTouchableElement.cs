namespace Hoofwick.Game.Activities;

/// <summary>
/// Picks a horse up with the mouse in the screenshot tool: a press on a horse takes it, dragging moves it over the surface,
/// the wheel turns it meanwhile, and letting go keeps its pose for the next visit. The horse's hooves keep their distance from
/// the pointer from the press on, since a press on its back would otherwise fling it to where the pointer's ray meets the ground
/// behind it.
/// </summary>
public sealed class SelectTouchableElement : Component
{
    private const float PickReach = 20000;

    /// <summary>What a picked horse is dragged over.</summary>
    public required BoxCollider draggableSurface;

    /// <summary>Degrees for each notch of the wheel.</summary>
    public float rotationSpeed = 1.5f;

    private Camera? cam;
    private bool lastFrameClicking;
    private Vector2 _grip;

    /// <summary>The object of the horse that was picked, or null.</summary>
    public GameObject? SelectedObject { get; private set; }

    protected override void Start() => cam = GameObject.Get<Camera>();

    protected override void Step()
    {
        if (Input.IsHeld())
        {
            if (!lastFrameClicking)
                Press();
            else if (SelectedObject.Exists())
                Drag(SelectedObject);
            return;
        }

        if (Input.WasReleased() && SelectedObject.Exists() && SelectedObject.Find<Horse>() is { } horse)
            HorsePose.Of(SelectedObject.Transform).Store(horse.Id);
        lastFrameClicking = false;
    }

    // A press that begins over the interface is no press here for as long as the button stays down.
    private void Press()
    {
        if (!Input.WasPressed() || Core.Get<InputManager>().TouchingUI || cam is null)
            return;

        SelectedObject = null;
        var ray = cam.ScreenToRay(Input.PointerPosition);
        if (Rays.Cast(ray, out var hit, PickReach, LayerMask.Of(LayerMasks.HorseSelection)) && hit.GameObject.Name == ScreenShotToolActivity.SelectionName
            && hit.GameObject.Transform.Parent?.GameObject is { } parent && parent.Find<Horse>() is { } horse)
        {
            Core.Get<HorseManager>().SetActiveHorse(horse);
            SelectedObject = parent;
            _grip = Input.PointerPosition - cam.WorldToScreen(parent.Transform.Position).XY;
        }

        lastFrameClicking = true;
    }

    private void Drag(GameObject selected)
    {
        if (Input.Wheel != 0)
            selected.Transform.Rotation = Quaternion.AngleAxis(Input.Wheel * rotationSpeed, Vector3.Up) * selected.Transform.Rotation;
        if (Camera.Main is { } main && draggableSurface.Raycast(main.ScreenToRay(Input.PointerPosition - _grip), out var onSurface))
            selected.Transform.Position = onSurface.Point;
    }
}
