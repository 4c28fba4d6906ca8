/*
 * Pairs each care quest with two ways of playing it: one to the end, with pictures on the way, and
 * one that quits halfway. Both start from the main HUD through BeginQuest and end by waiting for
 * the paddock, so that another game can follow. The strokes and clicks themselves come from the
 * extension methods of CarePlay: player.Wash is CarePlay's, while plain Wash is the private method
 * here. Those methods play until a condition on the running activity holds, which is how a picture
 * is timed to a stage of the work.
 */
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;

namespace Hoofwick.Tours.Care;

/// <summary>The care games that are played with a tool or a hand on the horse, as a player plays them.</summary>
public static class CareGames
{
    private const float Settling = 1.2f;

    /// <summary>
    /// With letGo false the button stays down when the condition holds, so the player leaves with
    /// the brush still in hand.
    /// </summary>
    public static PlayedGame Grooming { get; } = new(Links.Quests.Groom, Groom, player =>
    {
        var grooming = player.BeginQuest<GroomActivity>("Groom");
        player.Brush(() => grooming.Progress > 0.4f, letGo: false);
        LeaveInMidAction(player);
    });

    /// <summary>
    /// The condition names the soaping round, so the horse is first wetted to the end of that
    /// round, and the player leaves once soaping has passed 0.3.
    /// </summary>
    public static PlayedGame Washing { get; } = new(Links.Quests.Wash, Wash, player =>
    {
        var washing = player.BeginQuest<WashActivity>("Wash");
        player.Wash(washing, () => washing is { Phase: WashActivity.Round.Soaping, Progress: > 0.3f }, letGo: false);
        LeaveInMidAction(player);
    });

    /// <summary>
    /// PickHoof clicks instead of holding, and tests the condition only between clicks, so &gt;=
    /// lets it stop at exactly half.
    /// </summary>
    public static PlayedGame HoofPicking { get; } = new(Links.Quests.HoofPick, PickHoof, player =>
    {
        var picking = player.BeginQuest<HoofPickActivity>("HoofPick");
        player.PickHoof(picking, () => picking.Progress >= 0.5f);
        LeaveInMidAction(player);
    });

    public static PlayedGame Petting { get; } = new(Links.Quests.Pet, Pet, player =>
    {
        var petting = player.BeginQuest<PettingActivity>("Pet");
        player.Pet(petting, () => petting.Progress > 0.4f, letGo: false);
        LeaveInMidAction(player);
    });

    /// <summary>
    /// Needs a horse to be active already, as CareTour sees to before each game.
    /// </summary>
    private static Horse Active => Core.Get<HorseManager>().ActiveHorse!;

    private static void Groom(SimulatedPlayer player)
    {
        var grooming = player.BeginQuest<GroomActivity>("Groom");
        player.Look($"{Active.FullName} waits for the brush", after: Settling);

        // The brush stays in hand during the picture, and the next call goes on with it, since
        // Scrub presses the button only when it is not held.
        player.Brush(() => grooming.Progress > 0.4f, letGo: false);
        player.Look($"{Active.FullName} is brushed");
        player.Brush(() => grooming.Finished);
        player.Look($"{Active.FullName} shines", after: 0.5f);
        player.CollectResult();
        // The next game starts from the paddock's HUD, so this one is not over until the paddock
        // is back.
        player.WaitForActivity<PaddockActivity>();
    }

    private static void Wash(SimulatedPlayer player)
    {
        var washing = player.BeginQuest<WashActivity>("Wash");
        player.Look($"{Active.FullName} waits for the hose", after: Settling);

        player.Wash(washing, () => washing is { Phase: WashActivity.Round.Wetting, Progress: > 0.3f }, letGo: false);
        player.Look($"{Active.FullName} is wetted");
        // Starts while the horse is still being wetted: Wash first finishes that round, lets go of
        // the hose, and then soaps until 0.7 is passed. The call for rinsing crosses from soaping
        // in the same way.
        player.Wash(washing, () => washing is { Phase: WashActivity.Round.Soaping, Progress: > 0.7f }, letGo: false);
        player.Look($"{Active.FullName} is soaped");
        player.Wash(washing, () => washing is { Phase: WashActivity.Round.Rinsing, Progress: > 0.1f }, letGo: false);
        player.Look($"{Active.FullName} is rinsed");
        player.Wash(washing, () => washing.Finished);
        player.Look($"{Active.FullName} sparkles", after: 0.4f);
        player.CollectResult();
        player.WaitForActivity<PaddockActivity>();
    }

    private static void PickHoof(SimulatedPlayer player)
    {
        var picking = player.BeginQuest<HoofPickActivity>("HoofPick");
        player.Look($"{Active.FullName} lifts a hoof", after: 0.6f);

        player.PickHoof(picking, () => picking.Progress >= 0.5f);
        player.Look($"{Active.FullName}'s hoof is picked");
        // Goes on with the stones that are left, since PickHoof looks them up anew before each
        // click.
        player.PickHoof(picking, () => picking.Finished);
        player.Look($"{Active.FullName}'s hoof is clean", after: 0.6f);
        player.CollectResult();
        player.WaitForActivity<PaddockActivity>();
    }

    private static void Pet(SimulatedPlayer player)
    {
        var petting = player.BeginQuest<PettingActivity>("Pet");
        player.Look($"{Active.FullName} waits to be stroked", after: Settling);

        // The stroke is broken off in the frame that passes 0.55, with the button down, so the
        // picture shows the hand still on the horse.
        player.Pet(petting, () => petting.Progress > 0.55f, letGo: false);
        player.Look($"{Active.FullName} leans into the stroke");
        player.Pet(petting, () => petting.Finished);
        player.Look($"{Active.FullName} is happy", after: 0.6f);
        player.CollectResult();
        player.WaitForActivity<PaddockActivity>();
    }

    // By the back key, since the button is still down, as a player's is who gives up in the middle of a stroke.
    private static void LeaveInMidAction(SimulatedPlayer player)
    {
        player.PressKey(Key.Escape);
        player.WaitForActivity<PaddockActivity>();
        // Comes last, because letting go before the key is pressed would end the stroke, and the
        // exit would no longer be in mid-action. The next game needs the button up.
        player.Release();
    }
}
