namespace Hoofwick.Tours;

/// <summary>The yule goat hunt in the winter paddock, from the first goat to the gathering, with a restart in between.</summary>
public sealed class YuleGoatTour : Tour
{
    public override string Name => "yule-goats";

    public override void Play(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        run.StartInPaddock(YuleGoatStory.Owning(PreparedSave.WithHorse(level: 6)));
        YuleGoatStory.Play(player, run);
    }
}
