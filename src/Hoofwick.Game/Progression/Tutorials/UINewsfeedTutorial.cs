namespace Hoofwick.Game.Progression;

/// <summary>The hand over the news feed, which shows its first stage until it is switched off or closed.</summary>
public sealed class UINewsfeedTutorial : SingleTargetStageTutorial
{
    protected override float EnableWait => 0.5f;
}
