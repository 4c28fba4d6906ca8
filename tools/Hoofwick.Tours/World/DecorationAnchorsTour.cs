using Hoofwick.Art.Horses;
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
/// Looks, from the game's decoration cameras, at a paddock and a stable whose save has a decoration at every spot, and over the
/// gates of three stalls whose horses each have their own feeders, picture and extra; then at a stall whose horse has none,
/// and at one without a horse, which show their defaults.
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
        Core.Get<HUDManager>().HideHUD();
        var camera = new GameObject("Tour camera", new Camera()).Tagged(Camera.MainTag).Spawn().Get<Camera>();
        Core.Get<CameraManager>().ActivateCamera(camera);

        var spots = Scenes.FindAll<WorldDecorativeAnchorpoint>().ToList();
        player.Check(spots.Count == 3 && spots.All(spot => spot.EquippedObject is not null));
        Show(player, camera, "the meadow with a decoration on each spot", PaddockLayout.Overview);
        Show(player, camera, "the flower cart from the first spot's camera", PaddockLayout.FirstDecoration);
        Show(player, camera, "the topiary horse from the second spot's camera", PaddockLayout.SecondDecoration);
        Show(player, camera, "the rose arch from the gate's camera", PaddockLayout.FenceDecoration);

        EnterTheStable(player);
        camera = new GameObject("Tour camera", new Camera()).Tagged(Camera.MainTag).Spawn().Get<Camera>();
        Core.Get<CameraManager>().ActivateCamera(camera);
        var hall = Scenes.Find<WorldDecorativeAnchorpoint>();
        player.Check(hall is { Placement: CosmeticPlacement.Stable_1, EquippedObject: not null });
        Show(player, camera, "the rocking horse from the hall's camera", StableLayout.Decoration);

        var stalls = FurnishStalls(player);
        for (var i = 0; i < 5; i++)
        {
            var layout = StableLayout.Stalls[i];
            var shown = stalls[i].AnchorPoints
                .Select(anchor => anchor.EquippedAsset?.cosmeticName ?? (anchor.EquippedObject is null ? "bare" : "default"));
            Show(player, camera, $"stall {i + 1}: {string.Join(", ", shown)}", layout.Decorating);
        }

        Show(player, camera, "stall 2 from the aisle", StableLayout.Stalls[1].View);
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

    // There is no stable activity yet to walk in by, so the tour enters a scene-wide stand-in for one.
    private static void EnterTheStable(SimulatedPlayer player)
    {
        var indoors = Core.Get<AssetManager>().InstantiateAsset(new ActivityAsset { activityScene = Links.Scenes.Stable })
            .Require();
        var activities = Core.Get<ActivityManager>();
        activities.SetActivity(indoors, instantTransition: true);
        player.WaitUntil(() => !activities.InTransition && Core.Get<SceneLoader>().CurrentScene == Links.Scenes.Stable, 30);
        player.WaitUntil(() => Scenes.FindAll<Scenery>().All(scenery => scenery.IsReady), 30);
    }

    /// <summary>The stall decorations of the section on show, each with its horse where the decorating camera wants it.</summary>
    private static List<InteriorDecorativeStall> FurnishStalls(SimulatedPlayer player)
    {
        var tags = Core.Get<StableManager>().CurrentStableAsset.Require().stalls;
        var horses = Core.Get<HorseManager>().GetUserHorses().ToList();
        var room = new GameObject("Stall interiors").Spawn();
        var stalls = StableLayout.Stalls.Select((layout, i) =>
            InteriorDecorativeStall.Build(tags[i].tag).At(layout.X, 0, 0).Spawn(room.Transform).Get<InteriorDecorativeStall>())
            .ToList();
        for (var i = 0; i < horses.Count; i++)
        {
            var horse = horses[i];
            var figure = new HorseFigure(HorseCoats.Of(Breed.Haflinger)[i % 2], HorseAge.Adult).Alive().Root;
            figure.At(stalls[i].horseSpot.Position).Spawn(room.Transform).Transform.Rotation = stalls[i].horseSpot.Rotation;
            player.Check(horse.StallTag == stalls[i].StallTag);
        }

        player.WaitFrames(2);
        return stalls;
    }

    private static void Show(SimulatedPlayer player, Camera camera, string caption, Stage stage)
    {
        camera.GameObject.At(stage.Eye).Facing(stage.LookAt);
        player.WaitFrames(3);
        player.Look(caption);
    }
}
