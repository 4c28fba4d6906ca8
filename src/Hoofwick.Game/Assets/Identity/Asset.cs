namespace Hoofwick.Game.Assets;

/// <summary>
/// A piece of game data. Content sets its public fields. Each run loads its own copy and keeps it, so state may
/// live on it.
/// </summary>
public class Asset
{
    /// <summary>Whether <see cref="SetUpItem"/> takes some of the values from the backend's catalogs.</summary>
    public bool isConfigurable;

    public AssetIdentifier Identifier { get; private set; } = AssetIdentifier.New();

    /// <summary>The name without its group: "Carrot" for the asset that content calls "Crops.Carrot".</summary>
    public string AssetName { get; private set; } = "";

    /// <summary>Where the asset came from, and where its data files are; null for one made at run time.</summary>
    public AssetBundle? Bundle { get; internal set; }

    public static bool operator ==(Asset? a, Asset? b) => Equals(a, b);

    public static bool operator !=(Asset? a, Asset? b) => !Equals(a, b);

    public static T CreateAsset<T>(AssetIdentifier identifier)
        where T : Asset, new() => new() { Identifier = identifier };

    /// <summary>Applies the values of the backend's catalogs. It may be called more than once.</summary>
    public virtual void SetUpItem() { }

    public override bool Equals(object? obj) => obj is Asset other && Identifier == other.Identifier;

    public override int GetHashCode() => Identifier.GetHashCode();

    public override string ToString() => $"{GetType().Name} {AssetName}";

    internal void TakeName(string fullName, AssetIdentifier identifier) =>
        (AssetName, Identifier) = (fullName.Split('.')[^1], identifier);

    /// <summary>Called once, when the asset's fields have been read.</summary>
    internal void OnEnable()
    {
        if (!isConfigurable || !Core.IsAvailable())
            return;

        if (Core.Find<BackendManager>() is not { } backend)
            GlobalEventManager.Instance.OnAllDataLoaded += SetUpItem;
        else if (backend.UpdateStatus == UpdateStatus.Success)
            SetUpItem();
        else
            backend.AddToUpdateAssetList(this);
    }
}
