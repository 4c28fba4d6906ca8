namespace Hoofwick.Tours.Screens;

/// <summary>Pictures every window and HUD, each in a new game.</summary>
public sealed class WindowsTour : Tour
{
    public override string Name => "windows";

    public override void Play(SimulatedPlayer player)
    {
        // Without pictures this would only repeat the sweep.
        foreach (var sample in player.TakesPictures ? ScreenSamples.All : ScreenSamples.All.Take(1))
        {
            sample.StartIn(new GameRun(player.Sandbox));
            sample.Show(player);
            player.Look(sample.Name);
            player.Sandbox.RestartAfresh();
        }
    }
}
