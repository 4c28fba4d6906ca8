using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// Enters the horse salon and looks at a foal and a grown horse of two breeds through each of its cameras, then turns the
/// cameras to their limits with the mouse and zooms them with the wheel, as the salon's tabs will choose them.
/// </summary>
public sealed class SalonRoomTour : Tour
{
    private static readonly CosmeticPlacement[] Views = [CosmeticPlacement.Head, CosmeticPlacement.Tail, CosmeticPlacement.Saddle];

    public override string Name => "salon-room";

    public override void Play(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartInPaddock(new(
            new PreparedHorse("Honey", "Heart") { Breed = Links.Breeds.Haflinger },
            new PreparedHorse("Amber", "Mane", Level: 8) { Breed = Links.Breeds.Haflinger, Coat = 1 },
            new PreparedHorse("Little", "Night") { Breed = Links.Breeds.Friesian },
            new PreparedHorse("Midnight", "Star", Level: 8) { Breed = Links.Breeds.Friesian }));

        var salon = Enter(player);
        var tabs = new Tabs(salon);
        salon.GameObject.Get<CameraTouchInputSalon>().salonHud = tabs;
        foreach (var horse in Roster.GetUserHorses().ToList())
        {
            Roster.SetActiveHorse(horse);
            player.Check(salon.ShownHorse == horse, $"{horse.FullName} to stand on the salon's spot");
            foreach (var view in Views)
            {
                tabs.Choose(view);
                player.WaitFrames(3);
                player.Look($"{horse.FullName}, {horse.Model.horseAsset.Require().breedName} at level {horse.Level}: {view}");
            }
        }

        Steer(player, tabs);
        salon.Leave(default);
        player.WaitForActivity<PaddockActivity>();
    }

    private static HorseManager Roster => Core.Get<HorseManager>();

    private static HorseSalonActivity Enter(SimulatedPlayer player)
    {
        Core.Get<ActivityManager>().SetActivity(Links.Activities.HorseSalon);
        var salon = player.WaitForActivity<HorseSalonActivity>();
        player.WaitUntil(() => Scenes.FindAll<Hoofwick.Art.Modelling.Scenery>().All(scenery => scenery.IsReady), 30);
        player.Wait(1.2f);
        player.Look("the salon, as it is entered");
        return salon;
    }

    /// <summary>Turns each camera as far as it goes either way, and zooms the head's in and out.</summary>
    private static void Steer(SimulatedPlayer player, Tabs tabs)
    {
        var middle = Screen.Size / 2;
        foreach (var view in Views)
        {
            tabs.Choose(view);
            player.Drag(middle, middle + new Vector2(Screen.Height, 0));
            player.Look($"{view}: dragged right");
            player.Drag(middle, middle - new Vector2(2 * Screen.Height, 0), seconds: 0.8f);
            player.Look($"{view}: dragged left");
            player.Drag(middle, middle - new Vector2(0, Screen.Height));
            player.Look($"{view}: dragged down");
        }

        tabs.Choose(CosmeticPlacement.Head);
        player.MoveTo(middle);
        player.Scroll(20);
        player.WaitFrames(2);
        player.Look("Head: zoomed in");
        player.Scroll(-40);
        player.WaitFrames(2);
        player.Look("Head: zoomed out");
    }

    /// <summary>Chooses the salon's camera by placement, as the tabs of the salon's screen do.</summary>
    private sealed class Tabs(HorseSalonActivity salon) : ISalonCameraHost
    {
        public ManualCameraController? ManualCamera { get; private set; }

        public void Choose(CosmeticPlacement placement)
        {
            salon.SwitchCamera(placement, out var camera);
            ManualCamera = camera;
        }
    }
}
