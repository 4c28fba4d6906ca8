namespace Hoofwick.Tours;

/// <summary>A campaign's window and its pavilion, and the news feed with its items and their links.</summary>
public sealed class CampaignNewsTour : Tour
{
    public override string Name => "campaign-news";

    public override void Play(SimulatedPlayer player) => CampaignAndNewsStory.Play(player, new GameRun(player.Sandbox));
}
