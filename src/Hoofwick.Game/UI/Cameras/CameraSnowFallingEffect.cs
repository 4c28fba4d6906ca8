using Hoofwick.Art.World;

namespace Hoofwick.Game.UI;

/// <summary>Lets snow fall over a camera's picture, which slides aside as the camera turns.</summary>
public sealed class CameraSnowFallingEffect : Component
{
    private const float LookDistance = 100;

    public Texture textureSnow = Snowfall.Flakes;
    public float snowRotationMul = 1;

    private readonly Material _material = Snowfall.NewMaterial();
    private GameObject? _veil;
    private Vector3 _lookPoint;

    /// <summary>How far the camera has turned to the right in all, as the way of a point 100 m ahead.</summary>
    public float SnowRotation { get; private set; }

    protected override void OnEnable()
    {
        _veil ??= Snowfall.Veil(_material.Set(Snowfall.Picture, textureSnow)).Spawn(Transform);
        _veil.SetActive(true);
        _lookPoint = Transform.Forward * LookDistance;
    }

    protected override void LateStep()
    {
        var change = Transform.Forward * LookDistance - _lookPoint;
        _lookPoint = Transform.Forward * LookDistance;
        SnowRotation += (Vector3.Dot(change, Transform.Right) < 0 ? -1 : 1) * change.Length() * snowRotationMul;
        _material.Set(Snowfall.Rotation, SnowRotation);
    }

    protected override void OnDisable() => _veil?.SetActive(false);
}
