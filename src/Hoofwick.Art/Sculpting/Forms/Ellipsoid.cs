/*
 * Estimates the distance to a turned ellipsoid by carrying the point into a space where the solid
 * is a unit ball.
 */
namespace Hoofwick.Art.Sculpting;

/// <summary>A ball with a radius of its own along each axis, which may be turned.</summary>
public sealed class Ellipsoid(Vector3 center, Vector3 radii, Quaternion? rotation = null) : Form
{
    private readonly Matrix4x4 _toUnitBall = Matrix4x4.CreateTranslation(-center)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation ?? Quaternion.Identity))
        * Matrix4x4.CreateScale(Vector3.One / radii);

    public override Bounds Bounds { get; } = new Bounds(-radii, radii)
        .Transformed(Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(center));

    public override float Distance(Vector3 point)
    {
        var scaled = Vector3.Transform(point, _toUnitBall);
        var (reach, slope) = (scaled.Length(), (scaled / radii).Length());
        // Exact along an axis: radii (2, 1, 1) and a point 4 out on x give 2 · 1 / 1 = 2. In the
        // very middle the slope is 0, so the least radius answers.
        return slope > 0 ? reach * (reach - 1) / slope : -MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
    }
}
