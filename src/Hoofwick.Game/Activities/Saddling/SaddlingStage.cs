using Hoofwick.Art.Care;
using Hoofwick.Art.Horses;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Activities;

/// <summary>
/// Where a horse is saddled: a care stage in the yard whose view steps back a little, and a rack that stands under a column of
/// that view, behind the horse's quarters, with the place on its ridge where the tack waits.
/// </summary>
public sealed class SaddlingStage : Component
{
    /// <summary>Where the rack stands across the view, as a share of its width.</summary>
    private const float RackColumn = 0.8f;

    /// <summary>
    /// How much nearer the camera than the horse the rack stands, in metres: in front of the box round a horse's legs, which
    /// would take the press meant for the tack.
    /// </summary>
    private const float RackNearer = 0.55f;

    /// <summary>How the rack is turned from the horse, so that the front of the tack on it is seen a little.</summary>
    private const float RackYaw = -24;

    /// <summary>The share of the tallest horse's view that the smallest one needs.</summary>
    private const float SmallestView = 0.5f;

    /// <summary>How big the rack is for the smallest horse, beside which a full-sized one would tower.</summary>
    private const float SmallestRack = 0.7f;

    /// <summary>
    /// How much farther the view is than that of the other care tasks, for the smallest and for the tallest horse, so that the
    /// rack is seen whole; and how many degrees lower it looks, to show the rack's feet.
    /// </summary>
    private const float SmallestWidening = 1.3f;

    private const float TallestWidening = 1.15f;
    private const float Stoop = 3;

    private static readonly Stage Place = PaddockLayout.Yard;

    private CareStage _stage = null!;
    private Transform _rack = null!;

    public CareStage Care => _stage;

    /// <summary>Where the tack waits, and how it is turned there.</summary>
    public Transform TackPlace { get; private set; } = null!;

    public static GameObject Build(out SaddlingStage staging)
    {
        var set = CareStage.Build(Place, out var stage);
        var (rack, start) = (SaddlingKit.BuildRack(), new GameObject("Saddle place"));
        staging = new() { _stage = stage, _rack = rack.Transform, TackPlace = start.Transform };
        return new("Saddling stage", staging, set, rack, start);
    }

    /// <summary>Stands the horse with its loins over the spot, leaving room behind it for the rack, and frames both.</summary>
    public void Present(Horse horse)
    {
        _stage.Present(horse, horse.View.MeshDescriptor.Figure[HorseBone.Loin]);
        _stage.HideToolRest();

        var (spot, view) = (_stage.HorseTransform, _stage.Camera.Transform);
        var tallness = Maths.InverseLerp(SmallestView, 1, _stage.Size);
        var widening = float.Lerp(SmallestWidening, TallestWidening, tallness);
        var eye = view.Position = spot.Position + (view.Position - spot.Position) * widening;
        view.Rotation = Quaternion.LookRotation(Place.LookAt - Place.Eye) * Quaternion.Euler(Stoop, 0, 0);

        var sight = _stage.Camera.ViewportToWorld(new(RackColumn, 0.5f), 1) - eye;
        var reach = (Vector2.Distance(eye.XZ, spot.Position.XZ) - RackNearer) / sight.XZ.Length();
        _rack.Position = (eye + sight * reach) with { Y = 0 };
        _rack.Rotation = spot.Rotation * Quaternion.Euler(0, RackYaw, 0);
        _rack.LocalScale = new(float.Lerp(SmallestRack, 1, tallness));
        (TackPlace.Position, TackPlace.Rotation) = (_rack.TransformPoint(Vector3.Up * SaddlingKit.RackHeight), _rack.Rotation);
    }
}
