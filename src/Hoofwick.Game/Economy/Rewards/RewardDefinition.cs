namespace Hoofwick.Game.Economy;

/// <summary>The icon of one kind of reward, and the place on the screen that it flies to.</summary>
public sealed class RewardDefinition(Template prefab, Transform targetTransform)
{
    /// <summary>The icons made so far. An inactive one is free.</summary>
    public List<GameObject> Pool { get; } = [];

    public Transform TargetTransform => targetTransform;

    /// <summary>Switches on a free icon, which is made under the parent if there is none.</summary>
    public GameObject GetPooledObject(Transform parent)
    {
        if (Pool.Find(icon => !icon.ActiveSelf) is not { } free)
            Pool.Add(free = prefab.Instantiate(parent));
        free.SetActive(true);
        return free;
    }
}
