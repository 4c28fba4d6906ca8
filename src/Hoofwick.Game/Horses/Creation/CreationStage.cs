/*
 * Assembles the stage as one tree: the bower, marks for foal and adult, a particle burst, a camera
 * on its path, and the CreationActivity that is handed all but the bower. Build makes the path and
 * the burst first, because the tree and the activity must hold the same instances. The tree comes
 * out inactive at its place in the paddock, so the places here are local to it.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Horses;

/// <summary>
/// The object of the <see cref="CreationActivity"/>: a bower in the meadow, the places of two horses, and the camera's path.
/// </summary>
public static class CreationStage
{
    // All places are measured from the middle of the stage, which is seen from the south.
    private static readonly Spot Foal = new(-1.35f, -0.2f, 128);
    private static readonly Spot Adult = new(1, 0.2f, 246);
    private static readonly Vector3 Overview = new(-0.05f, 1.2f, -5.25f);
    /// <summary>
    /// Against Overview this is 1.65 further in, 0.18 lower and 0.15 less in x.
    /// </summary>
    private static readonly Vector3 CloseUp = new(-0.2f, 1.02f, -3.6f);
    /// <summary>
    /// A direction, not a place: added to Overview it gives the point (-0.05, 1.138, -4.25) to
    /// face, a look about 3.5 degrees downwards.
    /// </summary>
    private static readonly Vector3 Gaze = new(0, -0.062f, 1);

    /// <summary>
    /// Particles stay opaque for 70% of their life and then fade: one that lives 1 second starts to
    /// fade at 0.7.
    /// </summary>
    private static readonly ParticleStyle Burst = new()
    {
        Shape = EmitterShape.Sphere(0.9f),
        Lifetime = (0.7f, 1.3f),
        Speed = (2, 4.5f),
        Size = (0.16f, 0.36f),
        Spin = (-160, 160),
        Gravity = 0.6f,
        Drag = 2.6f,
        OpacityOverLife = new((0, 1), (0.7f, 1), (1, 0)),
    };

    public static GameObject Build()
    {
        var path = new Spline
        {
            p0 = Overview,
            p1 = CloseUp,
            k0 = CloseUp - Overview,
            k1 = Vector3.Zero,
            updateChildRotation = false,
            val = 0
        };
        var burst = new ParticleSystem(Burst, Celebration.ShiningStars);
        // The activity must come after the marks and the camera: arguments are evaluated in order,
        // and those set the out variables that it reads.
        return new GameObject(
                "Creation",
                Bower.Of(ThemePalette.Default).Build(),
                Staging.Mark("Foal", Foal).Keep(out var foal),
                Staging.Mark("Adult", Adult).Keep(out var adult),
                new GameObject("Burst", burst).At(0, 1.1f, -0.7f),
                new GameObject("Camera path", path, Staging.ActivityCamera(out var camera).At(Overview).Facing(Overview + Gaze)),
                new CreationActivity
                {
                    activityReference = Links.Activities.Creation,
                    nextActivity = Links.Activities.Paddock,
                    hud = Links.Huds.Creation,
                    activityCamera = camera,
                    foalTransform = foal.Transform,
                    adultHorseTransform = adult.Transform,
                    cameraSpline = path,
                    cameraReactivity = 2.2f,
                    horseCreationParticles = burst,
                })
            .At(PaddockLayout.Creation.Spot.Position)
            .Inactive();
    }
}
