/*
 * Builds the title screen as one object, with the activity on the root and the camera, stage and
 * star particles on children. The activity leads on to the paddock. The star picture and the
 * particle style are static, so they are made once and shared by later builds.
 */
using Hoofwick.Art.World;
using SkiaSharp;

namespace Hoofwick.Game;

/// <summary>The scene of the title screen.</summary>
public static class SplashScene
{
    private const int StarPixels = 64;

    private static readonly Texture Star =
        Texture.Painted(StarPixels, StarPixels, canvas => Icons.Star.Draw(canvas, SKRect.Create(StarPixels, StarPixels)));

    private static readonly ParticleStyle Fountain = new()
    {
        Shape = EmitterShape.Cone(degrees: 40, radius: 1.6f),
        Lifetime = new(1.2f, 2.2f),
        Speed = new(3, 6.5f),
        Size = new(0.07f, 0.18f),
        Spin = new(-180, 180),
        Gravity = 3,
        Drag = 1.2f,
    };

    public static IEnumerable<GameObject> Build()
    {
        var view = PaddockLayout.Splash;
        // Made before the activity, which must refer to the very components that are placed on the
        // children below.
        var (camera, stage) = (new Camera(), new SplashStage());
        var stars = new ParticleSystem(Fountain, new() { MainTexture = Star });
        var activity = new SplashActivity
        {
            activityReference = Links.Activities.Splash,
            nextActivity = Links.Activities.Paddock,
            hud = Links.Huds.Splash,
            activityCamera = camera,
            stage = stage,
            splashParticles = stars,
        };
        // The stars start at ground height under the point the camera looks at: (2, 1.5, 3)
        // becomes (2, 0, 3).
        yield return new(
            "Splash",
            activity,
            new GameObject("Camera", camera).Tagged(Camera.MainTag).At(view.Eye).Facing(view.LookAt),
            new GameObject("Stage", stage),
            new GameObject("Stars", stars).At(view.LookAt with { Y = 0 }));
    }
}
