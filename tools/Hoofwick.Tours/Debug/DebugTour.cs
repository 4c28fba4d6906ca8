using Hoofwick.Game;

namespace Hoofwick.Tours;

/// <summary>
/// The developer's tools, in a game started with them: every page of the debug menu and what its controls change, the short cut
/// through a care task, and then the screenshot tool from the title screen, where two horses are dragged and turned, keep their
/// poses across a restart, are flown round, and are taken at every size of the batch, each file of which is opened.
/// </summary>
public sealed class DebugTour : Tour
{
    public override string Name => "debug";

    public override void Play(SimulatedPlayer player)
    {
        player.Sandbox.Clock.Now = new(2027, 4, 14, 10, 0, 0, TimeSpan.Zero);
        var run = new GameRun(player.Sandbox, new GameOptions { Debug = true });
        run.StartWith(new PreparedSave(
            new PreparedHorse("Honey", "Bell", 8) { HasClaimedRewards = true },
            new PreparedHorse("Dusty", "Star", 2) { Coat = 2 }));
        DebugMenuStory.Play(player);
        ScreenshotToolStory.Play(player, run);
        DebugMenuStory.ClearTheUserData(player);
    }
}
