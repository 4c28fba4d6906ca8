using Hoofwick.Game;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// A player of the older single-horse version starts this one: the first foal is made as for anybody new, and the old horse is
/// waiting beside it in the paddock, in a stall of its own. Its old files are gone after the first save. Once shown round, the
/// player chooses the old horse and finds its name and level.
/// </summary>
public sealed class OldSaveTour : Tour
{
    private const float Settling = 1.2f;

    private static readonly OldSave Maple = new("Maple", "bloom", Level: 7, Breed: "Haflinger", Coat: 2);

    public override string Name => "old-save";

    public override void Play(SimulatedPlayer player)
    {
        Maple.Write();
        var run = new GameRun(player.Sandbox);
        run.Start();
        var foal = player.MakeAFoal();
        var old = Core.Get<HorseManager>().GetUserHorses().Single(horse => horse != foal);
        player.Check(old is { FirstName: "Maple", LastName: "bloom", Level: 7 } && old.StallTag != foal.StallTag);
        player.Check(!LegacyDataManager.HasFiles);
        player.Look("the first foal, and the old horse beside it", after: Settling);

        // Kessa shows the new player round with the foal; the old horse waits meanwhile.
        player.PlayTheOnboarding();
        player.Wait(Settling);
        player.Click(old.GameObject);
        player.WaitUntil(() => Core.Get<HorseManager>().ActiveHorse == old);
        player.Look("the old horse chosen: its name and level", after: Settling);

        player.Click("Main HUD/Name");
        player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is ProfileWindow);
        player.Check(Sight.Reads("Maple") && Sight.Reads("7"));
        player.Look("the old horse's profile", after: Settling);
    }
}
