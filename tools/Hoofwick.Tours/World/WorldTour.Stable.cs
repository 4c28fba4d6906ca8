/*
 * Shows the stable in its default look: some of the stalls, the stages of the hall, and then the
 * surroundings of the photo camera in a full turn. ShowStable builds one scene, and its local Show
 * moves one camera and one horse through it. The wide photo views come last because they change
 * the camera's lens for good. Living and Furnished are internal because ThemesArtTour fills its
 * stables with them too.
 */
using Hoofwick.Art.Horses;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using static Hoofwick.Art.World.StableLayout;

namespace Hoofwick.Tours;

public sealed partial class WorldTour
{
    private const float WidestPhoto = 90;

    /// <summary>How far below the horizon the photo camera looks as it turns, so that the floor and the horse show.</summary>
    private const float PhotoPitch = -10;

    /// <summary>
    /// Paired with the stalls in order, so these five fill stalls 0 to 4. The last stall belongs to
    /// the mustang that Show moves about, and a longer list must not reach it.
    /// </summary>
    private static readonly (Breed Breed, HorseAge Age)[] Residents =
    [
        (Breed.Haflinger, HorseAge.Adult), (Breed.Friesian, HorseAge.Adult), (Breed.Shetland, HorseAge.Foal),
        (Breed.Arabian, HorseAge.Adult), (Breed.Fjord, HorseAge.Adult),
    ];

    private static void ShowStable(SimulatedPlayer player)
    {
        var (palette, furniture) = (ThemePalette.Default, StallFurniture.Of(ThemePalette.Default));
        Lighting.Current = palette.StableLighting;
        var scene = new GameObject("Stable",
                StableInterior.Of(palette).Build(),
                new GameObject("Camera", new Camera().Keep(out var lens)).Keep(out var camera),
                furniture.Haystack.Build().At(Decoration.Spot.Position).Turned(Decoration.Spot.Yaw),
                Living(Breed.Mustang, HorseAge.Adult, Stalls[^1].Horse).Keep(out var horse))
            .With(Residents.Zip(Stalls, (resident, stall) => Living(resident.Breed, resident.Age, stall.Horse)))
            .With(Stalls.SelectMany(stall => Furnished(stall, furniture))).Spawn();
        player.WaitUntil(() => scene.FindAllInChildren<Scenery>().All(scenery => scenery.IsReady));
        player.Wait(0.5f);

        var home = Stalls[^1].Horse;
        // These are indexes from zero while the captions count from one, so 5 is pictured as stall
        // 6.
        foreach (var number in (int[])[0, 1, 2, 5])
            Show($"stall {number + 1}", Stalls[number].View with { Spot = home });
        Show("decorating a stall", Stalls[^1].Decorating);
        Show("salon", Salon);
        Show("grooming", Grooming);
        Show("stable decoration", Decoration with { Spot = home });
        Show("photo mode", Photo);
        // Stays in force for every later picture of this scene, so views that need the normal lens
        // must come before it.
        lens.FieldOfView = WidestPhoto;
        Show("up the aisle", Photo with { LookAt = Photo.Eye + new Vector3(1, 0.3f, 0.1f) });
        Show("down the aisle", Photo with { LookAt = Photo.Eye + new Vector3(-1, 0, 0.8f) });
        // With eight directions the step is 45°, so i = 3 gives 135°. The caption divides whole
        // numbers and the view divides floats; they agree as long as Directions divides 360
        // evenly.
        for (var i = 0; i < Directions; i++)
            Show($"photo spot, turned {360 * i / Directions}°", Photo with { LookAt = Photo.Eye + Turned(360f * i / Directions) });
        scene.Destroy();

        void Show(string caption, Stage stage) => player.Show(camera, horse, caption, stage);
    }

    /// <summary>A step away from the photo camera, turned from its own heading towards +x.</summary>
    private static Vector3 Turned(float degrees)
    {
        // Only the horizontal part of the heading counts, since the pitch is set separately. Atan2
        // of X and Z measures from +z towards +x: a heading along +x is 90°, and 45 more degrees
        // make 135°.
        var heading = Photo.LookAt - Photo.Eye;
        var yaw = MathF.Atan2(heading.X, heading.Z) * Maths.RadiansToDegrees + degrees;
        // A positive angle about x tips the view down, so the pitch of -10 is negated to 10. The
        // result has length one and is added to the camera's eye to give a point to look at.
        return Quaternion.Euler(-PhotoPitch, yaw, 0) * Vector3.Forward;
    }

    internal static GameObject Living(Breed breed, HorseAge age, Spot spot) =>
        new HorseFigure(HorseCoats.Of(breed)[0], age).Alive().Root.At(spot.Position).Turned(spot.Yaw);

    /// <summary>
    /// The query is lazy: models are built when it is enumerated, and a second enumeration would
    /// build a second set.
    /// </summary>
    internal static IEnumerable<GameObject> Furnished(StallLayout stall, StallFurniture furniture) =>
        from item in ((Model Model, Mount Mount)[])
            [(furniture.BigFeeder, stall.BigFeeder), (furniture.SmallFeeder, stall.SmallFeeder), (furniture.Picture, stall.Picture)]
        select item.Model.Build().At(item.Mount.Position).Turned(item.Mount.Yaw);
}
