using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// Looks, from the game's decoration cameras, at a paddock and a stable whose save has a decoration at every spot, and, in the
/// stable's own stall decorating, over the gates of three stalls whose horses each have their own feeders, picture and extra;
/// then at a stall whose horse has none, and at one without a horse, which show their defaults.
/// </summary>
public sealed class DecorationAnchorsTour : Tour
{
    private static readonly (Link<WorldCosmeticAsset> Decoration, CosmeticPlacement Placement)[] Outside =
    [
        (Links.Decorations.FlowerCart, CosmeticPlacement.Paddock_1),
        (Links.Decorations.TopiaryHorse, CosmeticPlacement.Paddock_2),
        (Links.Decorations.RoseArch, CosmeticPlacement.Fence_1), (Links.Decorations.RockingHorse, CosmeticPlacement.Stable_1),
    ];

    /// <summary>For each of the first three horses: a big feeder, with its small one, a picture and an extra.</summary>
    private static readonly Link<InteriorDecorationCosmeticAsset>[][] Inside =
    [
        [Links.Decorations.CarvedManger, Links.Decorations.HorsePortrait, Links.Decorations.JollyBall],
        [Links.Decorations.MeadowTrough, Links.Decorations.LuckyWreath, Links.Decorations.FlowerTub],
        [Links.Decorations.StoneTrough, Links.Decorations.GallopingHerd, Links.Decorations.PlushPony],
    ];

    public override string Name => "decoration-anchors";

    public override void Play(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartWith(PreparedSave.WithHerd(count: 4, level: 15) with { Then = Decorate });
        player.ReturnToThePaddock();
        var hud = Core.Get<HUDManager>();
        hud.HideHUD();
        var camera = TourCamera();

        var spots = Scenes.FindAll<WorldDecorativeAnchorpoint>().ToList();
        player.Check(spots.Count == 3 && spots.All(spot => spot.EquippedObject is not null));
        Show(player, camera, "the meadow with a decoration on each spot", PaddockLayout.Overview);
        Show(player, camera, "the flower cart from the first spot's camera", PaddockLayout.FirstDecoration);
        Show(player, camera, "the topiary horse from the second spot's camera", PaddockLayout.SecondDecoration);
        Show(player, camera, "the rose arch from the gate's camera", PaddockLayout.FenceDecoration);

        hud.ShowHUD();
        var stable = player.EnterTheStable();
        HideTheHud(player);
        camera = TourCamera();
        var hall = Scenes.Find<WorldDecorativeAnchorpoint>();
        player.Check(hall is { Placement: CosmeticPlacement.Stable_1, EquippedObject: not null });
        Show(player, camera, "the rocking horse from the hall's camera", StableLayout.Decoration);

        // The stalls of the section on show, in the order of the aisle, each with the horse that lives in it, if any.
        var stalls = stable.CurrentSection.Stalls.Select(stall => stall.GameObject.FindInChildren<InteriorDecorativeStall>()!).ToList();
        var horses = Core.Get<HorseManager>().GetUserHorses().ToList();
        player.Check(stalls.Count == StableLayout.Stalls.Count && horses.Count < stalls.Count);
        for (var i = 0; i < horses.Count; i++)
        {
            player.Check(horses[i].StallTag == stalls[i].StallTag);
            DecorateTheStallOf(player, horses[i]);
            player.Look($"stall {i + 1}: {Contents(stalls[i])}");
        }

        ReturnToTheAisle(player);
        HideTheHud(player);
        camera = TourCamera();
        for (var i = horses.Count; i < stalls.Count; i++)
            Show(player, camera, $"stall {i + 1}, without a horse: {Contents(stalls[i])}", StableLayout.Stalls[i].Decorating);
        Show(player, camera, "stall 2 from the aisle", StableLayout.Stalls[1].View);
    }

    private static Camera TourCamera()
    {
        var camera = new GameObject("Tour camera", new Camera()).Tagged(Camera.MainTag).Spawn().Get<Camera>();
        Core.Get<CameraManager>().ActivateCamera(camera);
        return camera;
    }

    private static string Contents(InteriorDecorativeStall stall) => string.Join(", ", stall.AnchorPoints
        .Select(anchor => anchor.EquippedAsset?.cosmeticName ?? (anchor.EquippedObject is null ? "bare" : "default")));

    /// <summary>The game's own stall decorating, for this horse's stall, as its camera sees it with the horse stood aside.</summary>
    private static void DecorateTheStallOf(SimulatedPlayer player, Horse horse)
    {
        ReturnToTheAisle(player);
        Core.Get<HorseManager>().SetActiveHorse(horse);
        Switch(player, Links.Activities.StallInterior);
        player.Check(Core.Get<ActivityManager>().CurrentActivity is InteriorDecorativeActivity { DecorativeAnchorpoints.Count: > 0 });
        HideTheHud(player);
    }

    // The HUD slides its boards away, which takes a little while.
    private static void HideTheHud(SimulatedPlayer player)
    {
        Core.Get<HUDManager>().HideHUD();
        player.Wait(1);
    }

    private static void ReturnToTheAisle(SimulatedPlayer player)
    {
        if (Core.Get<ActivityManager>().CurrentActivity is not StableActivity)
            Switch(player, Links.Activities.Stable);
    }

    private static void Switch(SimulatedPlayer player, Link<ActivityAsset> activity)
    {
        var activities = Core.Get<ActivityManager>();
        activities.SetActivity(activity, instantTransition: true);
        player.WaitUntil(() => !activities.InTransition, 30);
        player.WaitFrames(2);
    }

    private static void Decorate()
    {
        var inventory = Core.Get<UserManager>().UserModel.Inventory;
        foreach (var (decoration, placement) in Outside)
        {
            inventory.AddWorldCosmeticItem(decoration.Require(), placement);
            inventory.GetOwnedDecoration(placement).Single().SetEquippedState(true, "");
        }

        var horses = Core.Get<HorseManager>().GetUserHorses().ToList();
        for (var i = 0; i < Inside.Length; i++)
        {
            foreach (var decoration in Inside[i].Select(link => link.Require()))
            {
                inventory.AddInteriorCosmeticItem(decoration, decoration.cosmeticPlacements[0]);
                inventory.OwnedInteriorCosmetics[decoration.cosmeticName][0].SetEquippedState(true, horses[i].FullName);
            }
        }
    }

    private static void Show(SimulatedPlayer player, Camera camera, string caption, Stage stage)
    {
        camera.GameObject.At(stage.Eye).Facing(stage.LookAt);
        player.WaitFrames(3);
        player.Look(caption);
    }
}
