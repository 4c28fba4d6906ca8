/*
 * Plays one claim on a save with three horses and an empty counter. Play takes hold of the active
 * horse's clover, clicks it, and follows the claim by the counter's text and by the clovers that
 * are left in the scene. Each step needs the one before it, so their order matters.
 */
using Hoofwick.Game;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Horses;

namespace Hoofwick.Tours;

/// <summary>Each horse has a clover for the day. The player picks the active horse's, and counts fifty as it flies home.</summary>
public sealed class CloverTour : Tour
{
    private const int CloversOfAClaim = CurrencyClaim.IconsPerClaim * CurrencyClaim.CloversPerIcon;

    public override string Name => "clovers";

    private static Horse Active => Core.Get<HorseManager>().ActiveHorse!;
    private static string Counter => Sight.Find("Main HUD/Clovers").Single().FindInChildren<Label>()!.Text;

    public override void Play(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartWith(PreparedSave.WithHerd(count: 3, level: 9));
        player.ReturnToThePaddock();
        player.Wait(1.5f);
        player.Check(Sight.Find("Clover claim").Count == 3 && Counter == "0");
        player.Look("a clover floats by every horse");

        // Found before the click and kept, so that the later check can ask whether this very
        // object is gone.
        var clover = CloverOf(Active);
        player.MoveTo(Sight.PixelOf(Active.Transform.Position));
        player.Scroll(10);
        player.Wait(1);
        player.Look("a clover close up");

        player.Click(clover);
        player.Wait(0.6f);
        player.Look("the clover pops and its leaves fly off");
        player.Wait(0.8f);
        player.Look("the first ones land on the counter");

        // The text has to equal the whole claim, which works because the counter was checked to
        // start at 0.
        player.WaitUntil(() => Counter == $"{CloversOfAClaim}");
        player.Wait(1);
        player.Check(!clover.Exists() && Sight.Find("Clover claim").Count == 2);
        player.Look("fifty clovers on the counter");

        player.Scroll(-10);
        player.Wait(1);
        player.Check(Sight.Find("Clover claim").All(claim => !claim.Transform.IsWithin(Active.Transform)));
        player.Look("the clover is used up until tomorrow");
    }

    /// <summary>
    /// Single throws if the horse has no clover or more than one, so this has to be called before
    /// the claim.
    /// </summary>
    private static GameObject CloverOf(Horse horse) =>
        Sight.Find("Clover claim").Single(claim => claim.Transform.IsWithin(horse.Transform));
}
