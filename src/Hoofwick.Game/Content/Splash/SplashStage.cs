using Hoofwick.Art.Horses;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Content;

/// <summary>A mare and her foal in the paddock. They are set out only once their art has been made off the main thread.</summary>
public sealed class SplashStage : Component
{
    private const Breed Family = Breed.Haflinger;

    /// <summary>The first frames of a scene are slow, while its meshes and shaders go to the graphics card.</summary>
    private const int WarmUpFrames = 1;

    private static readonly Spot MareSpot = PaddockLayout.Splash.Spot;
    private static readonly Spot FoalSpot = new(-20.68f, -8.62f, 182);
    private static readonly string[] Gestures = ["Emot_HeadShake", "Emot_LookRightDip", "Emot_LookLeft"];

    public bool IsReady { get; private set; }

    private static ThemePalette Theme => ThemePalette.Default;

    /// <summary>Starts on the title screen's art while the game is still loading, so that its scene is ready the sooner.</summary>
    public static void Prepare()
    {
        // A failure here is met again, and told, when the stage asks for the same art.
        if (Screen.IsDrawn)
            Background.Run(BackgroundLane.Parallel, MakeArt, onFailed: _ => { });
    }

    protected override void Start()
    {
        Lighting.Current = Theme.Lighting;
        if (Screen.IsDrawn)
            Background.Run(BackgroundLane.Parallel, MakeArt, SetOut, ShowWithout);
        else
            IsReady = true;
    }

    private static void MakeArt() => Parallel.Invoke(
        () => _ = Paddock.Of(Theme).Models,
        () => _ = HorseMeshes.Of(Family, HorseAge.Adult).Body.Full,
        () => _ = HorseMeshes.Of(Family, HorseAge.Adult).Hair.Full,
        () => _ = HorseMeshes.Of(Family, HorseAge.Foal).Body.Full,
        () => _ = HorseMeshes.Of(Family, HorseAge.Foal).Hair.Full,
        () => _ = (HorseCoats.All, HorseAnimations.Controller));

    private static GameObject Horse(HorseAge age, Spot spot) =>
        new HorseFigure(HorseCoats.Of(Family)[0], age).Alive().Root.At(spot.Position).Turned(spot.Yaw);

    private static IEnumerator<Wait> CoFidget(Animator horse)
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(1f, 3f));
            horse.SetTrigger(Chance.Pick(Gestures));
            yield return Wait.Seconds(4);
        }
    }

    // A title screen without its scene is better than a game that never starts.
    private void ShowWithout(Exception exception)
    {
        Log.Exception(exception);
        IsReady = true;
    }

    private void SetOut()
    {
        if (!IsLive)
            return;

        var paddock = Paddock.Of(Theme);
        GameObject.With(paddock.BuildGrounds(), paddock.BuildBarn(), paddock.BuildFence());
        GameObject.With(Horse(HorseAge.Adult, MareSpot), Horse(HorseAge.Foal, FoalSpot));
        foreach (var horse in GameObject.FindAllInChildren<HorseRig>())
            StartRoutine(CoFidget(horse.GameObject.Get<Animator>()));
        StartRoutine(CoWarmUp([.. GameObject.FindAllInChildren<Scenery>()]));
    }

    private IEnumerator<Wait> CoWarmUp(List<Scenery> scenery)
    {
        yield return Wait.Until(() => scenery.TrueForAll(part => part.IsReady));
        for (var frame = 0; frame < WarmUpFrames; frame++)
            yield return Wait.Frame;
        IsReady = true;
    }
}
