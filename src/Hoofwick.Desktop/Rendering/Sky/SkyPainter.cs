namespace Hoofwick.Desktop;

/// <summary>Fills what no solid covers with a gradient and the sun's glow, and hangs painted clouds before it.</summary>
internal sealed class SkyPainter(Gpu gpu, DrawListPainter painted)
{
    private const int CloudsWhenOvercast = 140;
    private const float DriftDegreesPerSecond = 0.12f;
    private const float LowestCloud = 1.5f, HighestCloud = 58;

    // Multiples of these never bunch up, so the first clouds are spread evenly however many of them the cover asks for.
    private static readonly Vector3 Scatter = new(0.618034f, 0.414214f, 0.732051f);

    public void Draw(in CameraView view, Lighting lighting)
    {
        gpu.Gl.DepthRange(1, 1);
        DrawGradient(view, lighting);
        for (var i = (int)(lighting.Sky.CloudCover * CloudsWhenOvercast); i > 0; i--)
            AddCloud(i, lighting.Sky);
        painted.Flush(view.DirectionToClip(0.01f, 10), DepthUse.Test);
        gpu.Gl.DepthRange(0, 1);
    }

    private void DrawGradient(in CameraView view, Lighting lighting)
    {
        var program = gpu.UseCover("sky");
        program.Set("uTopLeft", view.Rotation * new Vector3(-view.HalfView.X, view.HalfView.Y, 1));
        program.Set("uAcross", view.Rotation * Vector3.Right * (2 * view.HalfView.X));
        program.Set("uDown", view.Rotation * Vector3.Up * (-2 * view.HalfView.Y));
        program.Set("uToSun", lighting.ToSun.Normalized);
        program.Set("uSun", lighting.Sun);
        program.Set("uZenith", lighting.Sky.Zenith);
        program.Set("uHorizon", lighting.Sky.Horizon);
        program.Set("uHaze", lighting.Fog);
        program.Set("uTint", lighting.Sky.Tint);
        gpu.SetState(DepthUse.Test, blends: false);
        gpu.Cover();
    }

    private void AddCloud(int index, Sky sky)
    {
        var luck = Scatter * index - Vector3.Truncate(Scatter * index);

        // As in a real sky, most clouds are far away: low, small, slow and pale with haze.
        var nearness = luck.Y * luck.Y * (0.3f + 0.7f * luck.Y * luck.Y);
        var presence = MathF.Sqrt(nearness);
        var bearing = luck.X * 360 + Time.Elapsed * DriftDegreesPerSecond * (0.4f + presence);
        var facing = Quaternion.Euler(-float.Lerp(LowestCloud, HighestCloud, nearness), bearing, 0);
        var width = float.Lerp(0.12f, 0.62f, presence) * float.Lerp(0.75f, 1.25f, luck.Z);
        var tint = (Color.Lerp(sky.Horizon, sky.Clouds, 0.7f + presence) * sky.Tint).WithAlpha(Maths.Lerp(0.75f, 1, presence * 3));

        var color = Color32.Premultiplied(tint);
        var cell = CloudAtlas.Cell(index);
        var foot = facing * Vector3.Forward;
        var right = facing * Vector3.Right * (index % 3 == 0 ? -width : width) / 2;
        var up = facing * Vector3.Up * width * float.Lerp(0.38f, 0.5f, presence);
        painted.List.AddPolygon(
            CloudAtlas.Texture,
            new(foot - right, new(cell.Min.X, cell.Max.Y), color),
            new(foot - right + up, cell.Min, color),
            new(foot + right + up, new(cell.Max.X, cell.Min.Y), color),
            new(foot + right, cell.Max, color));
    }
}
