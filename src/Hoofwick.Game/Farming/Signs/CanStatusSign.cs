namespace Hoofwick.Game.Farming;

/// <summary>
/// A sign that floats over something in the world, shown and hidden as a whole, whose parent turns to look away from the
/// camera so that the sign reads square on.
/// </summary>
public class CanStatusSign : Component
{
    /// <summary>What <see cref="SetVisible"/> was last told; false until then.</summary>
    protected bool IsVisible { get; private set; }

    /// <summary>Shows or hides the sign's object, unless it is so already.</summary>
    public virtual void SetVisible(bool setter)
    {
        if (setter == GameObject.ActiveSelf)
            return;

        IsVisible = setter;
        GameObject.SetActive(setter);
    }

    public virtual void OnCameraChanged(Camera camera) => FaceAlong(Transform.Position - camera.Transform.Position);

    protected override void OnEnable() => GlobalEventManager.Instance.OnCameraChanged += OnCameraChanged;

    protected override void OnDisable() => GlobalEventManager.Instance.OnCameraChanged -= OnCameraChanged;

    /// <summary>Turns the sign's parent, which holds its canvas, to look along a direction.</summary>
    protected void FaceAlong(Vector3 direction)
    {
        if (Transform.Parent is { } parent && direction.LengthSquared() > 0)
            parent.Rotation = Quaternion.LookRotation(Vector3.Normalize(direction));
    }
}
