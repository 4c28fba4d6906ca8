using Hoofwick.Art.Horses;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Activities;

/// <summary>
/// Where a training is shown on the sand: a place for the horse, and a view that comes nearer and lower the smaller the horse is,
/// so that a foal fills it as a tall horse does. The stage's own view is the one for the tallest horse, and the whole of it
/// shrinks towards the foot of the spot.
/// </summary>
public sealed class ArenaStage(Stage stage) : Component
{
    private const float TallestPoll = 2.15f;

    /// <summary>Room above the poll, as for ears and a rearing head, that grows with the horse.</summary>
    private const float Headroom = 0.2f;

    public Camera Camera { get; private set; } = null!;

    /// <summary>Stands on the spot, and faces the way that the horse does.</summary>
    public Transform HorseTransform { get; private set; } = null!;

    /// <summary>Holds the camera, which may move about in it by itself.</summary>
    public Transform Eye { get; private set; } = null!;

    /// <summary>The share of the full view that the present horse needs: 1 for the tallest.</summary>
    public float Size { get; private set; } = 1;

    /// <summary>The point that the view is aimed at, for the present horse.</summary>
    public Vector3 Focus => Shrunk(stage.LookAt);

    /// <param name="props">Stand about the spot, in the horse's own space.</param>
    public static GameObject Build(Stage view, out ArenaStage stage, params IEnumerable<SceneObject> props)
    {
        var spot = Staging.Mark("Spot", view.Spot).With(props);
        var camera = Staging.ActivityCamera(out var lens);
        var eye = new GameObject("Eye", camera).At(view.Eye).Facing(view.LookAt);
        stage = new(view) { Camera = lens, HorseTransform = spot.Transform, Eye = eye.Transform };
        return new("Stage", stage, spot, eye);
    }

    /// <summary>Stands the horse on the spot, and frames it by its size.</summary>
    public void Present(Horse horse)
    {
        horse.ActivateAndPlace(HorseTransform);
        var poll = horse.View.MeshDescriptor.Figure.Skeleton[HorseBone.Head].Y;
        Size = (poll + Headroom) / (TallestPoll + Headroom);
        Eye.Position = Shrunk(stage.Eye);
        Eye.Rotation = Quaternion.LookRotation(Focus - Eye.Position);
    }

    private Vector3 Shrunk(Vector3 point) => Vector3.Lerp(stage.Spot.Position, point, Size);
}
