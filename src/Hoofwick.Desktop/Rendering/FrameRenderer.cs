using System.Runtime.InteropServices;

namespace Hoofwick.Desktop;

/// <summary>Puts whole pictures together from the current engine's cameras and canvases.</summary>
/// <param name="savesEffort">True for coarser shadows, which a software renderer can keep up with.</param>
internal sealed class FrameRenderer(Gpu gpu, bool savesEffort)
{
    /// <summary>A texture of up to so many pixels is cheap enough for full quality in every frame.</summary>
    private const int SmallPicture = 400 * 400;

    private readonly DrawListPainter _painted = new(gpu);
    private readonly Compositor _compositor = new(gpu);
    private readonly ScratchPool<(int Width, int Height, int Samples), SceneBuffer> _buffers =
        new(6, size => new(gpu.Gl, size.Width, size.Height, size.Samples));

    private readonly List<Camera> _cameras = [];
    private readonly List<Drawing> _canvases = [];

    private ScenePainter Scene => field ??= new(gpu, _painted, savesEffort);

    /// <summary>Draws every live camera, and then the screen's canvases.</summary>
    public void DrawFrame(DrawTarget screen, Quality quality)
    {
        gpu.FreeUnused();
        _buffers.Age();
        _compositor.FreeUnused();
        ListCameras();
        foreach (var camera in _cameras)
        {
            if (camera.Target is { } texture)
                Render(camera, texture, texture.Width * texture.Height <= SmallPicture ? Quality.Full : quality);
        }

        _cameras.RemoveAll(static camera => camera.Target is not null);
        gpu.DrawInto(screen);
        gpu.Clear(Color.Black);
        var firstSeen = _cameras.FindLastIndex(static camera => camera.Backdrop != CameraBackdrop.Earlier);
        for (var i = Math.Max(firstSeen, 0); i < _cameras.Count; i++)
            DrawCamera(_cameras[i], screen, quality, blends: _cameras[i].Backdrop != CameraBackdrop.Sky);
        _cameras.Clear();
        DrawCanvases(screen, static _ => true);
    }

    public Picture ReadFrame(Vector2 size)
    {
        using var picture = new GpuTexture(gpu.Gl, (int)size.X, (int)size.Y);
        DrawFrame(picture.AsTarget, Quality.Full);
        return picture.Read();
    }

    public void Render(Camera camera, RenderTexture texture, Quality quality)
    {
        var copy = gpu.CopyOf(texture);
        DrawCamera(camera, copy.AsTarget, quality, blends: camera.Backdrop == CameraBackdrop.Earlier);
        if (Canvas.AnyRenderedBy(camera))
            DrawCanvasesOf(camera, copy.AsTarget);
        copy.RefreshMipmaps();
    }

    /// <summary>Draws the live cameras that have a texture as their target.</summary>
    public void Refresh(RenderTexture texture)
    {
        ListCameras();
        foreach (var camera in _cameras.Where(camera => camera.Target == texture))
            Render(camera, texture, Quality.Full);
        _cameras.Clear();
    }

    private void ListCameras()
    {
        _cameras.Clear();
        foreach (var camera in Camera.All)
        {
            var place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Order > camera.Order)
                place--;
            _cameras.Insert(place, camera);
        }
    }

    private void DrawCamera(Camera camera, DrawTarget target, Quality quality, bool blends)
    {
        if (camera.OverrideImage is { } image)
        {
            _compositor.Show(image, camera.Effects, target, blends);
            return;
        }

        var size = Vector2.Round(target.Size * MathF.Min(1, (float)quality.MaxHeight / target.Height));
        var buffer = _buffers[((int)size.X, (int)size.Y, quality.Samples)];
        Scene.Draw(camera, new(camera, target.Size.X / target.Size.Y), buffer.Target, quality);
        _compositor.Show(buffer, camera, target, blends);
    }

    // Apart, because the lambda's capture of the camera would otherwise be made at every call of Render, drawing or not.
    private void DrawCanvasesOf(Camera camera, DrawTarget target) =>
        DrawCanvases(target, painted => Canvas.Of(painted)?.RenderCamera == camera);

    /// <summary>Draws the on-screen canvases and graphics that are chosen, over whatever the target holds.</summary>
    private void DrawCanvases(DrawTarget target, Func<PaintedRenderer, bool> chosen)
    {
        foreach (var renderer in Renderer.All)
        {
            if (renderer is PaintedRenderer { IsOnScreen: true } canvas && chosen(canvas))
                _canvases.Add(new(canvas, canvas.SortOrder, 0, _canvases.Count));
        }

        CollectionsMarshal.AsSpan(_canvases).Sort();
        foreach (var canvas in _canvases)
            _painted.Add((PaintedRenderer)canvas.Renderer, camera: null);
        _canvases.Clear();

        var size = target.IsWindow ? Screen.Size : target.Size;
        var toClip = Matrix4x4.CreateTranslation(new(-size / 2, 0))
            * Matrix4x4.CreateScale(2 / size.X, -2 * target.RowsDown / size.Y, 0);
        gpu.DrawInto(target);
        _painted.Flush(toClip, DepthUse.Ignore);
    }
}
