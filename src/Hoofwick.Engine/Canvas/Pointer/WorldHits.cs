namespace Hoofwick.Engine;

/// <summary>Finds the object in the world that the main camera sees at a pixel, if it handles the pointer.</summary>
internal static class WorldHits
{
    // This runs in every frame, and testing a skinned collider poses it. So the few colliders with a handler are tried first,
    // and the others only to see whether they are in the way.
    public static GameObject? HandlerAt(Vector2 pixel)
    {
        if (Camera.Main is not { } camera)
            return null;

        var sight = camera.ScreenToRay(pixel);
        foreach (var collider in Collider.Solid)
        {
            if (HandlesPointer(collider.GameObject) && collider.Raycast(sight, out _, camera.Far))
                return NearestIfHandler(sight, camera);
        }

        return null;
    }

    private static GameObject? NearestIfHandler(Ray sight, Camera camera) =>
        Rays.Cast(sight, out var hit, camera.Far, camera.Layers) && HandlesPointer(hit.GameObject) ? hit.GameObject : null;

    private static bool HandlesPointer(GameObject thing) => Pointer.HandlerOf<IPointerHandler>(thing) is not null;
}
