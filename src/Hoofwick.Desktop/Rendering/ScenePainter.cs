using System.Runtime.InteropServices;

namespace Hoofwick.Desktop;

/// <summary>Draws what one camera sees: shadows, solid meshes, the sky, and then whatever lets light through.</summary>
internal sealed class ScenePainter
{
    /// <summary>A see-through pass over a solid one is part of that surface, and goes before everything that floats.</summary>
    private const long CoatingOrder = long.MinValue;

    private const long OnTopOrder = 1L << 32;

    /// <summary>Below this height of the sun over the horizon, in the sine of its angle, every caster is drawn.</summary>
    private const float LowestSunForCulling = 0.05f;

    /// <summary>How far a shadow may spread beyond its caster's track: the soft edge, and the lift of every lookup.</summary>
    private const float ShadowSpread = 1;

    private readonly Gpu _gpu;
    private readonly DrawListPainter _painted;
    private readonly MeshPainter _meshes;
    private readonly ShadowMap _shadows;
    private readonly SkyPainter _sky;
    private readonly List<PlacedMesh> _casters = [];
    private readonly List<Drawing> _solid = [];
    private readonly List<Drawing> _seeThrough = [];
    private readonly bool _savesEffort;

    /// <summary>How far from the eye the current lighting shows shadows.</summary>
    private float _shadowReach;

    /// <summary>The lowest point of anything in sight that is near enough to be shaded.</summary>
    private float _lowestShaded;

    public ScenePainter(Gpu gpu, DrawListPainter painted, bool savesEffort)
    {
        (_gpu, _painted, _savesEffort) = (gpu, painted, savesEffort);
        _meshes = new(gpu, savesEffort);
        _shadows = new(gpu, _meshes, savesEffort ? 1024 : 2048);
        _sky = new(gpu, painted);
        ViewUniforms.MakeBuffer(gpu.Gl);
    }

    public void Draw(Camera camera, in CameraView view, DrawTarget target, Quality quality)
    {
        var lighting = camera.Lighting ?? Lighting.Current;
        var uniforms = new ViewUniforms(view.Eye, lighting) { WorldToClip = view.WorldToClip };
        _shadowReach = uniforms.ShadowDistance;
        Gather(camera, view, quality);
        KeepCastersWhoseShadowsMayBeSeen(view, uniforms.ToSun);
        if (lighting.ShadowStrength > 0 && _casters.Count > 0)
            _shadows.Draw(view, _casters, ref uniforms);
        else
            uniforms.ShadowStrength = 0;

        uniforms.Upload(_gpu.Gl);
        _gpu.DrawInto(target);
        _gpu.Clear(camera.Backdrop == CameraBackdrop.Color ? camera.BackgroundColor : Color.Clear);
        _gpu.ClearDepth();
        DrawQueue(_solid, camera, view);
        if (camera.Backdrop == CameraBackdrop.Sky)
            _sky.Draw(view, lighting);
        DrawQueue(_seeThrough, camera, view);
        _casters.Clear();
    }

    private void Gather(Camera camera, in CameraView view, Quality quality)
    {
        _lowestShaded = float.PositiveInfinity;
        foreach (var renderer in Renderer.All)
        {
            if (!camera.Layers.Contains(renderer.GameObject.Layer))
                continue;

            if (renderer is MeshRenderer { Mesh: { TriangleCount: > 0 } mesh } meshRenderer)
            {
                Gather(new PlacedMesh(meshRenderer, mesh, meshRenderer.Bounds), view, quality);
            }
            else if (renderer is PaintedRenderer { IsOnScreen: false } painted)
            {
                var order = painted.SortOrder + (painted.DrawsOnTop ? OnTopOrder : 0);
                _seeThrough.Add(new(painted, order, -Vector3.Distance(view.Eye, painted.Transform.Position), _seeThrough.Count));
            }
        }
    }

    private void Gather(PlacedMesh placed, in CameraView view, Quality quality)
    {
        var (renderer, mesh, bounds) = placed;
        var lightMesh = renderer.LightMesh ?? mesh;
        if (renderer.CastsShadows && !(renderer.ShadowIsDetail && _savesEffort))
            _casters.Add(placed with { Mesh = lightMesh });
        if (!view.Sees(bounds))
            return;

        if (Distance(view.Eye, bounds) < _shadowReach)
            _lowestShaded = MathF.Min(_lowestShaded, bounds.Min.Y);
        var size = (mesh.Bounds.Size * renderer.Transform.Scale).Length();
        var shown = view.ShareOfHeight(size, bounds.Center) < quality.LightMeshBelow ? lightMesh : mesh;
        var distance = Vector3.Distance(view.Eye, bounds.Center);
        var hasSolidPass = false;
        foreach (var material in renderer.Materials)
        {
            // Solids go by their far ends, nearest first, so that the ground is not shaded where something stands before it.
            var (queue, order, depth) = material.Blend == Blend.Opaque
                ? (_solid, 0, distance + size / 2)
                : (_seeThrough, hasSolidPass ? CoatingOrder : 0, -distance);
            queue.Add(new(renderer, order, depth, queue.Count) { Mesh = shown, Material = material });
            hasSolidPass |= material.Blend == Blend.Opaque;
        }
    }

    /// <summary>
    /// Leaves out the casters whose shadows cannot fall on anything in sight: what a caster shades lies on its way from the sun,
    /// down to the lowest thing that is seen near enough to be shaded, and no shadow is shown any farther from the eye.
    /// </summary>
    private void KeepCastersWhoseShadowsMayBeSeen(in CameraView view, Vector3 toSun)
    {
        if (toSun.Y < LowestSunForCulling)
            return;

        var kept = 0;
        for (var i = 0; i < _casters.Count; i++)
        {
            if (MayShadowWhatIsSeen(_casters[i].Bounds, view, toSun))
                _casters[kept++] = _casters[i];
        }

        _casters.RemoveRange(kept, _casters.Count - kept);
    }

    private bool MayShadowWhatIsSeen(Bounds caster, in CameraView view, Vector3 toSun)
    {
        var away = -toSun * (MathF.Max(caster.Max.Y - _lowestShaded, 0) / toSun.Y);
        var track = caster.Union(new(caster.Min + away, caster.Max + away)).Expanded(ShadowSpread);
        return Distance(view.Eye, track) < _shadowReach && view.Sees(track);
    }

    private static float Distance(Vector3 point, Bounds bounds) => Vector3.Distance(point, Vector3.Clamp(point, bounds.Min, bounds.Max));

    private void DrawQueue(List<Drawing> queue, Camera camera, in CameraView view)
    {
        CollectionsMarshal.AsSpan(queue).Sort();
        for (var i = 0; i < queue.Count; i++)
        {
            if (queue[i] is { Renderer: MeshRenderer renderer, Mesh: { } mesh, Material: { } material })
            {
                _meshes.Draw(renderer, mesh, material);
            }
            else if (queue[i].Renderer is PaintedRenderer painted)
            {
                _painted.Add(painted, camera);
                var next = i + 1 < queue.Count ? queue[i + 1].Renderer as PaintedRenderer : null;
                if (next?.DrawsOnTop != painted.DrawsOnTop)
                    _painted.Flush(view.WorldToClip, painted.DrawsOnTop ? DepthUse.Ignore : DepthUse.Test);
            }
        }

        queue.Clear();
    }
}
