namespace Hoofwick.Desktop;

/// <summary>A camera's view of one picture. This is where the engine's left-handed space becomes OpenGL's, top row first.</summary>
internal readonly struct CameraView
{
    public CameraView(Camera camera, float aspect)
    {
        (Eye, Rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        HalfView = camera.HalfViewAt(aspect);
        WorldToClip = Matrix4x4.CreateTranslation(-Eye) * DirectionToClip(camera.Near, camera.Far);
    }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }

    /// <summary>Half the width and height of the view, one metre ahead.</summary>
    public Vector2 HalfView { get; }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>The projection of points that are given relative to the eye.</summary>
    public Matrix4x4 DirectionToClip(float near, float far) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * new Matrix4x4(
            1 / HalfView.X, 0, 0, 0,
            0, -1 / HalfView.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);

    public bool Sees(Bounds bounds)
    {
        var rows = Matrix4x4.Transpose(WorldToClip);
        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        foreach (var plane in (ReadOnlySpan<Vector4>)[rows.X, -rows.X, rows.Y, -rows.Y, rows.Z, -rows.Z])
        {
            if (Vector4.Dot(rows.W + plane, center) + Vector4.Dot(Vector4.Abs(rows.W + plane), half) < 0)
                return false;
        }

        return true;
    }

    /// <summary>The share of the picture's height that something of a size fills at a place.</summary>
    public float ShareOfHeight(float size, Vector3 place) => size / (2 * HalfView.Y * Vector3.Distance(Eye, place));
}
