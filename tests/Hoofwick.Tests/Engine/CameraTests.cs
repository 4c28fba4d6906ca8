namespace Hoofwick.Tests.Engine;

public sealed class CameraTests : SandboxTest
{
    private const float FieldOfView = 40;

    private static float ReferenceAspect => Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y;

    /// <summary>Where the corner of what a camera shows on the reference screen lies, two metres ahead.</summary>
    private static Vector3 ReferenceCorner
    {
        get
        {
            var half = MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2);
            return new Vector3(ReferenceAspect * half, half, 1) * 2;
        }
    }

    /// <summary>
    /// The window's camera keeps the reference's width of the scene on a narrower window and its height on a wider one; a
    /// camera with a texture keeps its field of view whatever the window.
    /// </summary>
    [Theory]
    [InlineData(1334, 750, false, 1, 1)]
    [InlineData(1024, 768, false, 1, 0.75f)]
    [InlineData(2560, 1080, false, 0.75f, 1)]
    [InlineData(1024, 768, true, 4 / 3f, 1)]
    public void TheReferencesViewStaysWhollyInSight(int width, int height, bool hasTexture, float cornerX, float cornerY)
    {
        Sandbox.Resize(new(width, height));
        var camera = new Camera { FieldOfView = FieldOfView, Target = hasTexture ? new RenderTexture(width, height) : null };
        new GameObject("Eye", camera).Spawn();

        var corner = camera.WorldToViewport(ReferenceCorner) * 2 - Vector3.One;
        Assert.Equal(cornerX, corner.X, 0.01f);
        Assert.Equal(cornerY, corner.Y, 0.01f);
        Assert.True(Vector3.Distance(ReferenceCorner, camera.ViewportToWorld((corner.XY + Vector2.One) / 2, 2)) < 0.001f);
    }
}
