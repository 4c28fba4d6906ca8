namespace Hoofwick.Engine;

/// <summary>A component of an element of the interface, which is an object with a <see cref="Engine.RectTransform"/>.</summary>
public abstract class CanvasComponent : Component
{
    public RectTransform RectTransform => GameObject.RectTransform;

    protected internal override void OnEnable() => InvalidateLayout();

    protected internal override void OnDisable() => InvalidateLayout();

    /// <summary>Stores the value of a property that layout depends on, and says whether it is a new one.</summary>
    protected bool SetForLayout<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        InvalidateLayout();
        return true;
    }

    private void InvalidateLayout()
    {
        if (IsAttached)
            RectTransform.InvalidateLayout();
    }
}
