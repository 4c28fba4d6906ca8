using Hoofwick.Art.Horses;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using SkiaSharp;

namespace Hoofwick.Tours;

/// <summary>A sunny patch of meadow with a camera, in which horses are stood and photographed.</summary>
internal sealed class HorseStudio
{
    private const int Gap = 4;

    private static readonly Color Grass = Color.Hex(0x7FA845);
    private static readonly Model Meadow = new("Meadow", Scenery) { CastsShadows = false };

    private readonly SimulatedPlayer _player;
    private readonly List<GameObject> _guests = [];

    public HorseStudio(SimulatedPlayer player)
    {
        _player = player;
        new GameObject("Camera", new Camera { FieldOfView = 22 }.Keep(out var camera)).Spawn();
        Camera = camera;
        if (player.TakesPictures)
            Meadow.Build().Spawn();
    }

    public Camera Camera { get; }

    /// <summary>Stands a horse at a place, and waits for its meshes.</summary>
    public HorseFigure Stand(HorseFigure horse, Vector3 place = default, float yaw = 0)
    {
        _guests.Add(horse.Root.At(place).Turned(yaw).Spawn());
        _player.WaitUntil(() => horse.Body.Mesh is not null && horse.Hair.Mesh is not null);
        return horse;
    }

    /// <summary>Shows pieces of a standing horse's tack, and waits for their meshes.</summary>
    public void PutOn(params SkinnedMeshRenderer[] tack)
    {
        Array.ForEach(tack, piece => piece.GameObject.SetActive(true));
        _player.WaitUntil(() => tack.All(piece => piece.Mesh is not null));
    }

    /// <summary>Sends every horse away.</summary>
    public void Clear()
    {
        _guests.ForEach(guest => guest.Destroy());
        _guests.Clear();
        _player.WaitFrames();
    }

    /// <summary>Looks at a point so that a height fills the picture, with the sun over the photographer's shoulder.</summary>
    /// <param name="bearing">Degrees round a horse that faces +z: 0 is in front of it and 90 on its right.</param>
    public void Aim(Vector3 target, float height, float bearing, float elevation = 5)
    {
        var distance = height / 2 / MathF.Tan(Camera.FieldOfView / 2 * Maths.DegreesToRadians);
        Camera.Transform.Position = target + Quaternion.Euler(-elevation, bearing, 0) * Vector3.Forward * distance;
        Camera.Transform.LookAt(target);
        Lighting.Current = new() { ToSun = Quaternion.Euler(-42, bearing - 32 * MathF.Sign(bearing), 0) * Vector3.Forward };
    }

    /// <summary>Keeps one picture of several, in rows. Each is taken after its number has been staged.</summary>
    public void Sheet(string caption, int columns, int count, (int Width, int Height) cell, Action<int> stage)
    {
        var film = new RenderTexture(cell.Width, cell.Height);
        List<Picture> shots = [];
        for (var i = 0; i < count; i++)
        {
            stage(i);
            if (!_player.TakesPictures)
                continue;

            Camera.RenderTo(film);
            shots.Add(film.Read());
        }

        var (across, down) = (cell.Width + Gap, cell.Height + Gap);
        _player.Look(caption, () => new Picture(columns * across - Gap, (count + columns - 1) / columns * down - Gap).Paint(canvas =>
        {
            canvas.Clear(Color.White);
            foreach (var (i, shot) in shots.Index())
            {
                using var image = shot.ToImage();
                canvas.DrawImage(image, i % columns * across, i / columns * down, SKSamplingOptions.Default);
            }
        }));
    }

    private static Shape Scenery()
    {
        var dice = new Dice(3);
        var ground = Shapes.Sheet(60, 60, (u, v) => new(Spread(u), 0, Spread(v))).Painted(Grass).Mottled(0.07f, 1.5f);
        var tufts = Foliage.Tuft(dice, 0.07f, Grass, Grass.Shaded(1.2f), bladeWidth: 0.012f).DoubleSided()
            .Scattered(Scatter.InDisc(9, 1300, dice), dice);
        var daisies = Foliage.Flower(dice, 0.08f, Foliage.Bloom(0.02f, Color.White, Color.Hex(0xF5C842)), Grass)
            .Scattered(Scatter.InDisc(9, 120, dice), dice);
        var fence = Fences.PostAndRail(Curves.Trace(48, along => Quaternion.Euler(0, 360 * along, 0) * Vector3.Forward * 24),
            Color.Hex(0xC79A63));
        return Shape.Join(ground, tufts, daisies, fence);

        // The ground is finely mottled near the horses, and reaches the horizon.
        static float Spread(float share) => MathF.Sinh((share - 0.5f) * 11) * 3;
    }
}
