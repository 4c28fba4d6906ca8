namespace Hoofwick.Game.UI;

/// <summary>One cubic Hermite curve in its object's space, which carries the object's children along.</summary>
public sealed class Spline : Component
{
    public Vector3 p0 = Vector3.Right;
    public Vector3 p1 = -Vector3.Right;
    public Vector3 k0 = -Vector3.Right;

    /// <summary>Points back out of the end: the curve arrives along its opposite.</summary>
    public Vector3 k1 = Vector3.Right;

    public bool updateChildRotation = true;

    /// <summary>False lets the curve go on beyond 0 and 1.</summary>
    public bool clamp = true;

    public float val = 0.5f;

    // The ends and their tangents in the world.
    public Vector3 P0 { get => Transform.TransformPoint(p0); set => p0 = Transform.InverseTransformPoint(value); }
    public Vector3 P1 { get => Transform.TransformPoint(p1); set => p1 = Transform.InverseTransformPoint(value); }
    public Vector3 K0 { get => ToWorld(k0); set => k0 = Vector3.TransformNormal(value, Transform.WorldToLocal); }
    public Vector3 K1 { get => ToWorld(k1); set => k1 = Vector3.TransformNormal(value, Transform.WorldToLocal); }

    /// <summary>Where on the curve the children are.</summary>
    public float Value
    {
        get => val;
        set
        {
            val = Limited(value);
            PlaceChildren();
        }
    }

    private Vector3 Quadratic => 3 * (p1 - p0) - 2 * k0 + k1;
    private Vector3 Cubic => k0 - k1 - 2 * (p1 - p0);

    public Vector3 Interpolate(float t)
    {
        t = Limited(t);
        return Transform.TransformPoint(p0 + t * (k0 + t * (Quadratic + t * Cubic)));
    }

    /// <summary>In the world, and not normalised.</summary>
    public Vector3 Tangent(float t)
    {
        t = Limited(t);
        return ToWorld(k0 + t * (2 * Quadratic + 3 * t * Cubic));
    }

    protected override void Start() => PlaceChildren();

    private float Limited(float t) => clamp ? Maths.Clamp01(t) : t;

    private Vector3 ToWorld(Vector3 direction) => Vector3.TransformNormal(direction, Transform.LocalToWorld);

    private void PlaceChildren()
    {
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Position = Interpolate(val);
            if (updateChildRotation)
                Transform.Children[i].Rotation = Quaternion.LookRotation(Tangent(val));
        }
    }
}
