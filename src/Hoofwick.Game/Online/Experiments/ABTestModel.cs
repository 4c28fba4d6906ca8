namespace Hoofwick.Game.Online;

/// <summary>The saved record of the A/B group that the player is in.</summary>
public sealed class ABTestModel
{
    /// <summary>None before the first placement.</summary>
    public string? abTestSession;

    /// <summary>0 is the control group, and the test groups count from 1.</summary>
    public int abTestGroup;

    public int numberOfGroups;
}
