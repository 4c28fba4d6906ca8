/*
 * Turns a model into a picture in two stages. The first call for a sitting builds the model and
 * keeps it waiting, and the answer is null until its shown slow meshes are made. The next call
 * with an equal sitting then takes the model out, spawns it beside a camera, aims, renders and
 * destroys both before it returns. The camera is placed from the world positions of the mesh
 * points, so aiming comes after spawning and before rendering.
 */
using Hoofwick.Art.Sculpting;

namespace Hoofwick.Art.Interface;

/// <summary>Photographs models. Each is in the world only within one call, on a layer of its own, so the scene never sees it.</summary>
internal sealed class Studio
{
    private const int Layer = 31;
    private const int PixelsToAUnit = 2;
    private const float FieldOfView = 20;

    /// <summary>
    /// Sitting is a record, so an equal Build and Framing find the same entry. It is removed when
    /// the picture is taken, and asking again builds a new model.
    /// </summary>
    private readonly Dictionary<Sitting, (GameObject Model, SlowMesh[] Meshes)> _waiting = [];

    /// <summary>Null while some of the model's meshes are still being made.</summary>
    public Picture? TryTake(Sitting sitting)
    {
        if (!_waiting.TryGetValue(sitting, out var sitter))
            sitter = _waiting[sitting] = Invite(sitting.Build());
        if (!Array.TrueForAll(sitter.Meshes, mesh => mesh.IsMade))
            return null;

        _waiting.Remove(sitting);
        return Take(sitter.Model, sitting.Framing);
    }

    private static (GameObject, SlowMesh[]) Invite(GameObject model)
    {
        // Inactive parts are searched too and then dropped by IsShown, so a mesh under a
        // switched-off part can't hold the picture up.
        SlowMesh[] meshes = [.. model.FindAllInChildren<SlowMeshLoader>(includeInactive: true).Where(IsShown).Select(loader => loader.Mesh)];
        // The callback is empty because TryTake learns the outcome by polling IsMade.
        foreach (var mesh in meshes)
            mesh.WhenMade(() => { });
        return (model, meshes);

        static bool IsShown(Component part)
        {
            // Climbs towards the root: running out of parents means the part and everything above
            // it are active.
            var holder = part.Transform;
            while (holder is { GameObject.ActiveSelf: true })
                holder = holder.Parent;
            return holder is null;
        }
    }

    private static Picture Take(GameObject model, Framing framing)
    {
        var film = new RenderTexture((int)framing.Size.X * PixelsToAUnit, (int)framing.Size.Y * PixelsToAUnit);
        var camera = new Camera { Target = film, FieldOfView = FieldOfView, Layers = LayerMask.Of(Layer), Backdrop = CameraBackdrop.Color };
        camera.Enabled = false;
        var set = new GameObject(nameof(Studio), model, new GameObject("Camera", camera));
        try
        {
            set.Spawn().OnLayer(Layer);
            Aim(camera, Subject(model, framing), framing);
            camera.RenderTo(film);
            return framing.Part is null ? film.Read() : FadeMargin(film.Read(), framing.Margin);
        }
        finally
        {
            // Also reached when Subject throws for an unknown part name, so the model leaves the
            // world either way.
            set.SetActive(false);
            set.Destroy();
        }
    }

    private static Picture FadeMargin(Picture picture, float margin)
    {
        var size = new Vector2(picture.Width, picture.Height);
        // In pixels, and at least one, so the division below holds for a margin of 0. A 320 pixel
        // side with margin 0.04 fades over 12.8.
        var width = Vector2.Max(size * margin, Vector2.One);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                // Counts pixels from the nearer edge, starting at 1 on both sides. With a width of
                // 12.8 the outermost pixel keeps 1/12.8 = 0.08, and from the thirteenth on the
                // share is 1.
                var inside = Vector2.Min(Vector2.Min(new(x + 1, y + 1), size - new Vector2(x, y)) / width, Vector2.One);
                var (pixel, share) = (picture[x, y], inside.X * inside.Y);
                picture[x, y] = new((byte)(pixel.R * share), (byte)(pixel.G * share), (byte)(pixel.B * share), (byte)(pixel.A * share));
            }
        }

        return picture;
    }

    private static IEnumerable<Vector3> Subject(GameObject model, Framing framing)
    {
        var points = model.FindAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled).SelectMany(Corners);
        if (framing.Part is not var (name, radius))
            return points;

        // Thrown at the call, whereas the points themselves are only computed while Aim loops over
        // them.
        var centre = (model.FindChild(name) ?? throw new ArgumentException($"{model} has no part named {name}.")).Transform.Position;
        return points.Where(point => Vector3.Distance(point, centre) <= radius);
    }

    private static IEnumerable<Vector3> Corners(MeshRenderer renderer)
    {
        var toWorld = renderer.Transform.LocalToWorld;
        return (renderer.Mesh?.Positions ?? []).Select(point => Vector3.Transform(point, toWorld));
    }

    // Each side of the view is pushed in until it touches the subject; opposite sides then meet where the camera belongs.
    private static void Aim(Camera camera, IEnumerable<Vector3> subject, Framing framing)
    {
        // Bearing 0 stands at +z and so has to look towards -z, hence the half turn.
        var facing = Quaternion.Euler(framing.Elevation, framing.Bearing + 180, 0);
        // Half the view's extent per metre of depth, less the margin. The field of view is
        // vertical, so Y gets tan 10° * 0.92 = 0.162 by default and X is scaled by the aspect.
        var spread = framing.Size / framing.Size.Y * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians) * (1 - 2 * framing.Margin);
        var (low, high, back) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MinValue);
        foreach (var point in subject)
        {
            // Undoes the camera's rotation, so Z is depth along the view and X and Y lie across
            // it.
            var seen = Quaternion.Conjugate(facing) * point;
            low = Vector2.Min(low, seen.XY + spread * seen.Z);
            high = Vector2.Max(high, seen.XY - spread * seen.Z);
            back = MathF.Max(back, seen.Z);
        }

        // Solves both sides for the depth where they meet. Points at X = -1 and 1 with Z = 0 and
        // spread 0.162 give -2 / 0.324, about 6.2 metres in front of them.
        var apex = (low - high) / (2 * spread);
        // The smaller Z is further back, so the tighter of the two axes decides and the other has
        // room to spare.
        var place = new Vector3((low + high) / 2, MathF.Min(apex.X, apex.Y));
        var depth = back - place.Z;
        (camera.Transform.Position, camera.Transform.Rotation) = (facing * place, facing);
        (camera.Near, camera.Far, camera.Lighting) = (depth / 10, depth * 4, LightFor(framing, depth));
    }

    /// <summary>The sun stands over the photographer's left shoulder, as it does in the drawn icons.</summary>
    private static Lighting LightFor(Framing framing, float depth) => new()
    {
        ToSun = Quaternion.Euler(-42, framing.Bearing + 35, 0) * Vector3.Forward,
        SkyLight = Color.Hex(0xC2C8D6),
        GroundLight = Color.Hex(0xB0A088),
        ShadowStrength = 0.7f,
        ShadowDistance = depth * 1.5f,
        FogStart = depth * 4,
        FogEnd = depth * 8,
    };
}
