namespace Hoofwick.Game.Activities;

/// <summary>
/// Makes something that is dragged in front of the camera look alive: it bobs, swells under the hand cursor and swings as it is
/// moved. Its forward axis runs along the line of sight, so a <see cref="SimpleRaycaster"/> on it finds what it covers.
/// </summary>
public sealed class HeldTool(Transform model) : Component, IPointerEnterHandler, IPointerExitHandler, ICursorHint
{
    /// <summary>Props are modelled at their true size, which would fill the view from this near.</summary>
    private const float ModelScale = 0.34f;

    private const float GrabRadius = 0.095f;
    private const float Swell = 1.12f;
    private const float DegreesPerSpeed = 30;
    private const float WidestSwing = 35;
    private const float Liveliness = 10;

    /// <summary>False for a tool that aims itself.</summary>
    public bool turnsWithSight = true;

    private bool _isPointedAt;
    private float _swing;
    private float _size;
    private float _lastX;

    public Cursor Cursor => Cursor.Hand;

    /// <summary>A tool with a generous collider, from a model about 0.4 m across that is centred on its origin.</summary>
    public static GameObject Build(string name, GameObject model)
    {
        foreach (var renderer in model.FindAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.CastsShadows = false;
        var grip = new GameObject("Grip", model).Scaled(ModelScale);
        return new(name, grip, new HeldTool(grip.Transform), new SphereCollider(GrabRadius));
    }

    public void OnPointerEnter(PointerEventData pointer) => _isPointedAt = true;

    public void OnPointerExit(PointerEventData pointer) => _isPointedAt = false;

    protected override void OnEnable() => (_isPointedAt, _swing, _size) = (false, 0, 1);

    protected override void LateStep()
    {
        if (Camera.Main is not { } camera || Time.Delta == 0)
            return;

        var (x, ease) = (camera.WorldToViewport(Transform.Position).X, Liveliness * Time.Delta);
        _swing = Maths.Lerp(_swing, Math.Clamp((_lastX - x) / Time.Delta * DegreesPerSpeed, -WidestSwing, WidestSwing), ease);
        _size = Maths.Lerp(_size, _isPointedAt ? Swell : 1, ease);
        _lastX = x;

        var beat = (float)Time.Elapsed * 2.6f;
        if (turnsWithSight)
            Transform.LookAt(2 * Transform.Position - camera.Transform.Position);
        model.LocalPosition = Vector3.Up * (0.004f * MathF.Sin(beat));
        model.LocalEulerAngles = new(0, 0, _swing + 3 * MathF.Cos(beat / 2));
        model.LocalScale = new(ModelScale * _size);
    }
}
