/*
 * Pins down the conventions of space: the signs of yaw and pitch, the range of Euler angles, how
 * children follow parents, and the way between world and screen. The tests compare points through
 * AssertNear, which allows a distance below 0.001 for rounding.
 */
using CsCheck;

namespace Hoofwick.Tests.Engine;

public sealed class SpaceTests : SandboxTest
{
    /// <summary>
    /// Forward is +Z, so a yaw of 90 gives +X and a pitch of 90 gives -Y. In the last case the view
    /// is straight up, where the yaw no longer matters.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(-90, 45, 0, 1, 0)]
    public void PositiveYawTurnsRightAndPositivePitchLooksDown(float pitch, float yaw, float x, float y, float z) =>
        AssertNear(new(x, y, z), Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward);

    [Fact]
    public void EulerAnglesReadBackWithinOneTurnAndMeanTheSameRotation() =>
        Gen.Select(Gen.Int[-400, 400], Gen.Int[-400, 400], Gen.Int[-400, 400]).Sample((x, y, z) =>
        {
            var rotation = Quaternion.Euler(x, y, z);
            var angles = rotation.EulerAngles;
            // The minimum with zero is zero just when no angle is negative. The rotations are
            // compared rather than the angles, because different angles can mean the same
            // rotation.
            return Vector3.Min(angles, Vector3.Zero) == Vector3.Zero && Vector3.LessThanAll(angles, new(360))
                && Quaternion.Angle(rotation, Quaternion.Euler(angles)) < 0.1f;
        }, iter: 5000);

    /// <summary>
    /// The last case looks along the up axis itself, where up gives no hint of which way is
    /// sideways.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 1, 0)]
    public void LookRotationLooksAlongItsDirection(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z).Normalized, Quaternion.LookRotation(new(x, y, z)) * Vector3.Forward);

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenItMovesToAnother()
    {
        var parent = new GameObject("parent", new GameObject("child").At(0, 0, 1).Keep(out var child)).Spawn();
        AssertNear(new(0, 0, 1), child.Transform.Position);

        // The child's offset (0, 0, 1) is turned to +X and doubled, so it stands at 5 + 2 = 7.
        parent.At(5, 0, 0).Turned(90).Scaled(2);
        AssertNear(new(7, 0, 0), child.Transform.Position);

        // The new parent has its own place and turn, yet the child's position, direction and scale
        // in the world must stay as they were.
        child.Transform.SetParent(new GameObject("other").At(1, 2, 3).Turned(30).Spawn().Transform);
        AssertNear(new(7, 0, 0), child.Transform.Position);
        AssertNear(Vector3.Right, child.Transform.Forward);
        AssertNear(new(2), child.Transform.Scale);
    }

    [Fact]
    public void TheScreenGrowsRightAndUpAndARayGoesBackThroughItsPixel()
    {
        var camera = new GameObject("camera").At(0, 1, -5).Spawn().Add(new Camera());
        var point = new Vector3(1, 2, 0);
        var pixel = camera.WorldToScreen(point);
        Assert.True(Vector2.GreaterThanAll(pixel.XY, Screen.Size / 2));

        var ray = camera.ScreenToRay(pixel.XY);
        // The distance is measured from the ray's own origin, so the check holds wherever on the
        // line of sight the ray begins.
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but got {actual}.");
}
