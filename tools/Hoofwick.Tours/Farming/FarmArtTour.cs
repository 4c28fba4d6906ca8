/*
 * Builds a small farm scene from the art library alone, without the game, and photographs it in
 * three passes. Play spawns the grounds, barn, fence, beds and camera, waits for the scenery, and
 * hands the same camera and bed array to ShowSoils, ShowCrops and ShowProps. Bed i stands on
 * PaddockLayout.Fields[i], and the passes rely on that pairing. ShowCrops clears its plants after
 * every shot, while ShowProps leaves its plants and props standing, so it comes last and the scene
 * is destroyed after it.
 */
using Hoofwick.Art.Farming;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Tours;

/// <summary>
/// Looks at the farm's art in the paddock's farm corner: every look of the soil, every stage of every crop from the farm's
/// camera and close up, the apple box with its loads, the tools at rest and at work, and the farm's particles.
/// </summary>
public sealed class FarmArtTour : Tour
{
    private static readonly ThemePalette Palette = ThemePalette.Default;

    public override string Name => "farm-art";

    public override void Play(SimulatedPlayer player)
    {
        var paddock = Paddock.Of(Palette);
        Lighting.Current = Palette.Lighting;
        var beds = PaddockLayout.Fields.Select(field => FieldBed.Of(Palette).Build().At(field.Position)).ToArray();
        // The beds are children of the scene, so destroying the scene at the end also takes away
        // whatever was planted in them.
        var scene = new GameObject("Farm", [paddock.BuildGrounds(), paddock.BuildBarn(), paddock.BuildFence(), .. beds])
            .With(new GameObject("Camera", new Camera()).Keep(out var camera)).Spawn();
        // Shots taken before every piece of scenery reports ready could show an unfinished farm.
        player.WaitUntil(() => scene.FindAllInChildren<Scenery>().All(scenery => scenery.IsReady));

        ShowSoils(player, camera, beds);
        ShowCrops(player, camera, beds);
        ShowProps(player, camera, scene, beds);
        scene.Destroy();
        player.WaitFrames();
    }

    private static void ShowSoils(SimulatedPlayer player, GameObject camera, GameObject[] beds)
    {
        // The extra Watered at the end gives the sixth bed a look, since the caption's five
        // distinct looks would fill only five. The loop indexes this array by bed, so it must hold
        // at least as many looks as there are beds.
        SoilLook[] looks = [.. Enum.GetValues<SoilLook>(), SoilLook.Watered];
        for (var i = 0; i < beds.Length; i++)
            beds[i].Get<Looks<SoilLook>>().Show(looks[i]);
        player.Show(camera, "soils: fallow, fertilized, sown; watered, spent, watered", PaddockLayout.Farm);
        player.Show(camera, "soils close up", CloseUp(PaddockLayout.Fields[1]));
    }

    private static void ShowCrops(SimulatedPlayer player, GameObject camera, GameObject[] beds)
    {
        foreach (var bed in beds)
            bed.Get<Looks<SoilLook>>().Show(SoilLook.Watered);
        var crops = FieldCrops.All;
        for (var first = 0; first < crops.Count; first += 2)
        {
            // Crops are taken two at a time. With an odd count the last one is its own partner: of
            // 5 crops, first = 4 gives Math.Min(5, 4) = 4, and both rows show crop 4.
            var (front, back) = (crops[first], crops[Math.Min(first + 1, crops.Count - 1)]);
            // Beds 0 to 2 get the front crop at stages 0, 1 and 2, and beds 3 to 5 the back crop
            // likewise: bed 4 takes back.Stages[1]. ToArray makes the plants now; a lazy query
            // would only make them in the loop that destroys them, after the shot.
            var plants = Enumerable.Range(0, beds.Length).Select(i => (i < 3 ? front : back).Stages[i % 3].Instantiate(beds[i].Transform)).ToArray();
            player.Show(camera, $"{front.Name} and {back.Name} from the farm's camera", PaddockLayout.Farm);
            foreach (var plant in plants)
                plant.Destroy();
            player.WaitFrames();
        }

        var (left, right) = (PaddockLayout.Fields[0].Position, PaddockLayout.Fields[2].Position);
        // The eye is centred between beds 0 and 2, 3.4 up and 6.2 back along Z, so that the three
        // stages stand side by side in one view.
        var row = new Stage(PaddockLayout.Fields[1], Eye: (left + right) / 2 + new Vector3(0, 3.4f, -6.2f), LookAt: (left + right) / 2 + new Vector3(0, 0.45f, 0.4f));
        foreach (var crop in crops)
        {
            // Stage i goes on bed i, which puts the ripe stage on bed 2; the close-up below points
            // there for that reason.
            var plants = Enumerable.Range(0, 3).Select(i => crop.Stages[i].Instantiate(beds[i].Transform)).ToArray();
            player.Show(camera, $"{crop.Name}: sprouts, growing, ripe", row);
            player.Show(camera, $"{crop.Name} ripe, close up", CloseUp(PaddockLayout.Fields[2]));
            foreach (var plant in plants)
                plant.Destroy();
            player.WaitFrames();
        }
    }

    private static void ShowProps(SimulatedPlayer player, GameObject camera, GameObject scene, GameObject[] beds)
    {
        // One crop for each bed, at stage i % 3, so the lettuce on bed 2 is at its last stage and
        // serves the harvest shot at the end. A bed added to the layout needs a crop added here.
        var crops = new[] { FieldCrops.Carrot, FieldCrops.Orange, FieldCrops.Lettuce, FieldCrops.Sugar, FieldCrops.CandyCane, FieldCrops.Pineapple };
        for (var i = 0; i < beds.Length; i++)
        {
            beds[i].Get<Looks<SoilLook>>().Show(SoilLook.Watered);
            crops[i].Stages[i % 3].Instantiate(beds[i].Transform);
            // The sign hangs on the scene and not on the bed, which keeps the bed's children down
            // to its soil looks and its plant. The clearing of bed 0 further on counts on this.
            FieldSign.Build(Palette).At(PaddockLayout.Fields[i].Position + FieldSign.OnBed).Spawn(scene.Transform);
        }

        var box = Place(AppleBox.Of(Palette).Build(), PaddockLayout.AppleBox, scene);
        var barrow = Place(Wheelbarrows.BuildFertilizer(Palette), PaddockLayout.Wheelbarrow, scene, Wheelbarrows.Axle);
        Place(Wheelbarrows.BuildShop(Palette), PaddockLayout.ShopWheelbarrow, scene);
        var can = Place(WateringCan.Build(Palette), PaddockLayout.WateringCan, scene, Vector3.Up * WateringCan.GripHeight);
        for (var i = 0; i < PaddockLayout.FertilizerBags.Count; i++)
            Place(FertilizerBag.Build(i), PaddockLayout.FertilizerBags[i], scene);
        player.WaitFrames();
        player.Show(camera, "the farm with its tools, signs and apple box", PaddockLayout.Farm);

        var apples = box.FindChild(AppleBox.Apples)!.Get<Looks<AppleBoxLook>>();
        foreach (var look in Enum.GetValues<AppleBoxLook>())
        {
            apples.Show(look);
            player.Show(camera, $"the apple box, {look}", Near(PaddockLayout.AppleBox, 2.2f, 1.3f));
        }

        player.Show(camera, "the watering can at rest", Near(PaddockLayout.WateringCan, 1.6f, 0.9f));
        player.Show(camera, "the wheelbarrow and the bags", Near(PaddockLayout.Wheelbarrow, 2.8f, 1.6f));
        player.Show(camera, "the shop's wheelbarrow", Near(PaddockLayout.ShopWheelbarrow, 2.6f, 1.5f));
        // The sign's spot is worked out from the same field and offset that placed it above, so
        // the view follows if FieldSign.OnBed changes.
        player.Show(camera, "a sign before a bed", Near(new(PaddockLayout.Fields[1].X + FieldSign.OnBed.X, PaddockLayout.Fields[1].Z + FieldSign.OnBed.Z), 1.6f, 1));

        var field = PaddockLayout.Fields[1].Position;
        // The can is turned a quarter about the vertical and tipped by its pouring pose. The order
        // of the two factors matters, as rotations do not commute.
        can.At(field + new Vector3(-0.5f, 1.1f, -0.3f)).Transform.LocalRotation = Quaternion.Euler(0, 90, 0) * WateringCan.Pouring;
        can.FindChild(WateringCan.Shower)!.Get<ParticleSystem>().Play();
        // Time for the shower to fill the air before the picture; straight after Play there would
        // be little to see.
        player.Wait(0.8f);
        player.Show(camera, "watering a bed", CloseUp(PaddockLayout.Fields[1]));
        can.FindChild(WateringCan.Shower)!.Get<ParticleSystem>().Stop();

        beds[0].Get<Looks<SoilLook>>().Show(SoilLook.Spent);
        // Skips one child for each SoilLook value and destroys the rest, which are the plants.
        // This needs the looks to be the bed's first children, one per value. ToArray copies the
        // list first, so that destroying plants cannot disturb the walk over it.
        foreach (var plant in beds[0].Transform.Children.Skip(Enum.GetValues<SoilLook>().Length).ToArray())
            plant.GameObject.Destroy();
        barrow.At(PaddockLayout.Fields[0].Position + new Vector3(-0.2f, 0.45f, -0.2f)).Transform.LocalRotation =
            Quaternion.Euler(0, 90, 0) * Wheelbarrows.Pouring;
        barrow.FindChild(Wheelbarrows.Pour)!.Get<ParticleSystem>().Play();
        player.Wait(0.8f);
        player.Show(camera, "fertilizing a spent bed", CloseUp(PaddockLayout.Fields[0]));
        barrow.FindChild(Wheelbarrows.Pour)!.Get<ParticleSystem>().Stop();
        // Placing the barrow again resets both its rotation and its position, undoing the pouring
        // pose before the later shots.
        Place(barrow, PaddockLayout.Wheelbarrow, scene, Wheelbarrows.Axle);

        beds[0].Get<Looks<SoilLook>>().Show(SoilLook.Fertilized);
        FarmParticles.BuildFertility().At(PaddockLayout.Fields[0].Position).Spawn(scene.Transform);
        player.Wait(2);
        player.Show(camera, "a fertilized bed glimmers", CloseUp(PaddockLayout.Fields[0]));

        FarmParticles.BuildHarvest().At(PaddockLayout.Fields[2].Position + Vector3.Up * 0.2f).Spawn(scene.Transform);
        // A burst is brief, so this wait is much shorter than the two seconds given to the
        // glimmer.
        player.Wait(0.3f);
        player.Show(camera, "a harvest bursts from a ripe bed", CloseUp(PaddockLayout.Fields[2]));
    }

    /// <summary>
    /// Stands a thing on a spot, facing as the spot does. The offset is given in the spot's own
    /// directions and turned with it, so a wheelbarrow's axle offset stays right whichever way the
    /// spot faces; without an offset the thing stands exactly on the spot.
    /// </summary>
    private static GameObject Place(GameObject thing, Spot spot, GameObject scene, Vector3 offset = default)
    {
        thing.Transform.LocalRotation = spot.Rotation;
        return thing.At(spot.Position + Vector3.Transform(offset, spot.Rotation)).Spawn(scene.Transform);
    }

    /// <summary>A view of a spot from the farm's side, a distance away and a height up.</summary>
    private static Stage Near(Spot spot, float distance, float height) =>
        new(spot, Eye: spot.Position + new Vector3(0.3f * distance, height, -distance), LookAt: spot.Position + Vector3.Up * 0.3f);

    /// <summary>
    /// The eye is offset along the world's axes, not the field's rotation, so every bed is seen
    /// from the same side: 3.3 back along Z and 1.8 up.
    /// </summary>
    private static Stage CloseUp(Spot field) =>
        new(field, Eye: field.Position + new Vector3(0, 1.8f, -3.3f), LookAt: field.Position + new Vector3(0, 0.4f, 0.2f));
}
