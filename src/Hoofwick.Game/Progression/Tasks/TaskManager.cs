namespace Hoofwick.Game.Progression;

/// <summary>Knows which daily tasks are in play.</summary>
public sealed class TaskManager : Manager
{
    public OrderedDictionary<TaskType, TaskAsset> TaskAssetDict { get; } = [];

    public override IAsyncLoadingJob? Setup()
    {
        GlobalEventManager.Instance.OnAllDataLoaded += CollectDefinitions;
        return null;
    }

    private void CollectDefinitions()
    {
        TaskAssetDict.Clear();
        foreach (var task in Core.Get<AssetManager>().LoadAll<TaskAsset>().Where(task => task.isAvailable))
            TaskAssetDict.TryAdd(task.taskType, task);
    }
}
