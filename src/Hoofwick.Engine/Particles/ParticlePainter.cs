/*
 * Adds each particle to a draw list as one textured quad. Paint takes the colour from the style
 * and material, and HalfAxes supplies the two half-edges that span the corners around the
 * particle's position. The camera's axes and the texture are read once, at construction, so a
 * painter suits a single camera pose.
 */
namespace Hoofwick.Engine;

/// <summary>Turns particles into pictures that face a camera, or lie flat on the screen when there is none.</summary>
internal readonly struct ParticlePainter(DrawList list, Camera? camera, Material material, ParticleStyle style)
{
    private const int DotSize = 64;

    private static readonly Texture SoftDot = new(DotSize, DotSize, PaintSoftDot) { Mipmaps = true };

    private readonly Vector3 _right = camera?.Transform.Right ?? Vector3.Right;
    private readonly Vector3 _up = camera?.Transform.Up ?? Vector3.Up;
    private readonly Texture _texture = material.MainTexture ?? SoftDot;

    /// <summary>Adds a particle that is given in the world.</summary>
    public void Paint(in Particle particle)
    {
        var color = Color32.Premultiplied(style.ColorOf(particle) * material.Color);
        // With premultiplied colour, zero alpha hides nothing of the background, so the particle
        // only adds light.
        if (material.Blend == Blend.Additive)
            color = color with { A = 0 };

        var (right, up) = HalfAxes(particle);
        var center = particle.Position;
        list.AddPolygon(
            _texture,
            new(center - right + up, new(0, 0), color),
            new(center + right + up, new(1, 0), color),
            new(center + right - up, new(1, 1), color),
            new(center - right - up, new(0, 1), color));
    }

    private static Picture PaintSoftDot()
    {
        var picture = new Picture(DotSize, DotSize);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            // Maps pixel indices 0 to 63 onto -1 to 1, which puts the dot's centre between the
            // middle pixels.
            var offset = new Vector2(i % DotSize, i / DotSize) / (DotSize - 1) * 2 - Vector2.One;
            picture.Pixels[i] = Color32.Premultiplied(Color.White.WithAlpha(Maths.SmoothStep(1, 0.2f, offset.Length())));
        }

        return picture;
    }

    private (Vector3 Right, Vector3 Up) HalfAxes(in Particle particle)
    {
        var width = style.SizeOf(particle);
        var streak = new Vector2(Vector3.Dot(particle.Velocity, _right), Vector3.Dot(particle.Velocity, _up)) * style.Stretch;
        // A square picture 0.1 wide, crossing the view at 4 with a Stretch of 0.05, becomes 0.1 +
        // 0.2 = 0.3 long.
        var height = width * _texture.Height / _texture.Width + streak.Length();
        // A streak overrides the particle's own rotation: flight to the right gives -90 degrees,
        // which turns the quad's up axis to the right.
        var angle = streak == Vector2.Zero ? particle.Rotation * Maths.DegreesToRadians : MathF.Atan2(-streak.X, streak.Y);
        var (sin, cos) = MathF.SinCos(angle);
        return ((_right * cos + _up * sin) * (width / 2), (_up * cos - _right * sin) * (height / 2));
    }
}
