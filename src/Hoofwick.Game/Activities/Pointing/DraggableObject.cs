/*
 * Casts the pointer's ray from the main camera in each step, both to pick the object up and to
 * slide it. A press starts the drag, and the end of the touch or disabling the component stops it.
 */
namespace Hoofwick.Game.Activities;

/// <summary>An object with a collider that the pointer picks up and slides over some surfaces.</summary>
public sealed class DraggableObject : Component
{
    public bool resetOnRelease = true;

    /// <summary>The first of these under the pointer carries the object.</summary>
    public List<Collider> dragSurfaceColliders = [];

    public bool touchAnywhereToPickUp;

    private Collider? _collider;
    private Vector3 _startPosition;

    public bool Dragging { get; private set; }

    protected override void Wake() => (_collider, _startPosition) = (GameObject.Find<Collider>(), Transform.LocalPosition);

    protected override void OnDisable() => (Transform.LocalPosition, Dragging) = (_startPosition, false);

    protected override void Step()
    {
        if (Camera.Main is not { } camera)
            return;

        var sight = camera.ScreenToRay(Input.PointerPosition);
        // Without a collider only touchAnywhereToPickUp can start a drag; a further press never
        // ends one.
        if (Input.WasPressed() && !Pointer.IsOverInterface)
            Dragging |= touchAnywhereToPickUp || _collider?.Raycast(sight, out _) == true;
        else if (!Input.IsTouching)
            LetGo();

        if (Dragging)
            Follow(sight);
    }

    /// <summary>
    /// Runs in every step without a touch, not just at the release.
    /// </summary>
    private void LetGo()
    {
        if (resetOnRelease)
            Transform.LocalPosition = _startPosition;
        Dragging = false;
    }

    private void Follow(Ray sight)
    {
        // The order of the list decides, not the distance; if the ray meets none, the object stays
        // where it is.
        foreach (var surface in dragSurfaceColliders)
        {
            if (surface.Raycast(sight, out var hit))
            {
                Transform.Position = hit.Point;
                return;
            }
        }
    }
}
