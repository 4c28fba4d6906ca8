using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;

namespace Hoofwick.Tours.Care;

/// <summary>
/// Grooms, washes, picks the hooves of and pets a foal and a grown horse, each from the quests window to the end, by the pointer
/// alone.
/// </summary>
public sealed class CareTour : Tour
{
    private const float Settling = 1.2f;

    public override string Name => "care";

    private static Horse Active => Core.Get<HorseManager>().ActiveHorse!;

    public override void Play(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartWith(new(
            new PreparedHorse("Little", "Bell", Level: 4) { Breed = Links.Breeds.Shetland },
            new PreparedHorse("Night", "Star", Level: 8) { Breed = Links.Breeds.Friesian }));
        player.ReturnToThePaddock();

        foreach (var horse in Core.Get<HorseManager>().GetUserHorses().ToList())
        {
            Core.Get<HorseManager>().SetActiveHorse(horse);
            player.Wait(Settling);
            Groom(player);
            player.Wait(Settling);
            Wash(player);
            player.Wait(Settling);
            PickHoof(player);
            player.Wait(Settling);
            Pet(player);
        }
    }

    private static void Groom(SimulatedPlayer player)
    {
        var grooming = player.BeginQuest<GroomActivity>("Groom");
        Look(player, $"{Active.FullName} waits for the brush");

        player.Brush(() => grooming.Progress > 0.4f, letGo: false);
        player.Look($"{Active.FullName} is brushed");
        player.Brush(() => grooming.Finished);
        Look(player, $"{Active.FullName} shines", after: 0.5f);
        player.CollectResult();
        player.WaitForActivity<PaddockActivity>();
    }

    private static void Wash(SimulatedPlayer player)
    {
        var washing = player.BeginQuest<WashActivity>("Wash");
        Look(player, $"{Active.FullName} waits for the hose");

        player.Wash(washing, () => washing is { Phase: WashActivity.Round.Wetting, Progress: > 0.3f }, letGo: false);
        player.Look($"{Active.FullName} is wetted");
        player.Wash(washing, () => washing is { Phase: WashActivity.Round.Soaping, Progress: > 0.7f }, letGo: false);
        player.Look($"{Active.FullName} is soaped");
        player.Wash(washing, () => washing is { Phase: WashActivity.Round.Rinsing, Progress: > 0.1f }, letGo: false);
        player.Look($"{Active.FullName} is rinsed");
        player.Wash(washing, () => washing.Finished);
        Look(player, $"{Active.FullName} sparkles", after: 0.4f);
        player.CollectResult();
        player.WaitForActivity<PaddockActivity>();
    }

    private static void PickHoof(SimulatedPlayer player)
    {
        var picking = player.BeginQuest<HoofPickActivity>("HoofPick");
        Look(player, $"{Active.FullName} lifts a hoof", after: 0.6f);

        player.PickHoof(picking, () => picking.Progress >= 0.5f);
        player.Look($"{Active.FullName}'s hoof is picked");
        player.PickHoof(picking, () => picking.Finished);
        Look(player, $"{Active.FullName}'s hoof is clean", after: 0.6f);
        player.CollectResult();
        player.WaitForActivity<PaddockActivity>();
    }

    private static void Pet(SimulatedPlayer player)
    {
        var petting = player.BeginQuest<PettingActivity>("Pet");
        Look(player, $"{Active.FullName} waits to be stroked");

        player.Pet(petting, () => petting.Progress > 0.55f, letGo: false);
        player.Look($"{Active.FullName} leans into the stroke");
        player.Pet(petting, () => petting.Finished);
        Look(player, $"{Active.FullName} is happy", after: 0.6f);
        player.CollectResult();
        player.WaitForActivity<PaddockActivity>();
    }

    private static void Look(SimulatedPlayer player, string caption, float after = Settling)
    {
        player.Wait(after);
        player.Look(caption);
    }
}
