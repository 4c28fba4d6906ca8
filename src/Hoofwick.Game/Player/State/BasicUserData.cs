namespace Hoofwick.Game.Player;

/// <summary>The small records of the saved state.</summary>
public sealed class BasicUserData
{
    /// <summary>Null until the first start has given the player a stable.</summary>
    public StableModel? stableModel;

    public AppleBoxModel appleBox = new();
    public ABTestModel abTestModel = new();
    public TemporaryActivitiesModel temporaryActivitiesModel = new();
    public CampaignManager.Data campaignManagerData = new();
    public HorseManager.SaveData horseManagerData = new();

    /// <summary>In Unix seconds.</summary>
    public long GameCreationTimeStamp;

    public QuestManager.QuestCompletionData questCompletionData = new();
}
