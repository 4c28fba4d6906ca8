namespace Hoofwick.Game.Farming;

/// <summary>The row of sacks beside the wheelbarrow, one for each bag of fertilizer that the player owns, as far as the row goes.</summary>
public sealed class FertilizerBags : Component
{
    public List<GameObject> fertilizerBagList = [];

    /// <summary>Not raised: the bags follow the inventory's own event.</summary>
    public Action? OnFertilizerInventoryUpdate;

    private UserManager _userManager = null!;
    private bool _waitsForData;

    public void InitializeBag()
    {
        _userManager.UserModel.Inventory.OnFertilizerInventoryChanged += SetBagAccordingToOwnedFertilizer;
        SetBagAccordingToOwnedFertilizer();
    }

    public void SetBagAccordingToOwnedFertilizer()
    {
        var owned = _userManager.UserModel.Inventory.OwnedFertilizer;
        for (var i = 0; i < fertilizerBagList.Count; i++)
            fertilizerBagList[i].SetActive(i < owned);
    }

    protected override void Wake()
    {
        _userManager = Core.Get<UserManager>();
        if (_userManager.HasUserModel)
        {
            InitializeBag();
        }
        else
        {
            _waitsForData = true;
            GlobalEventManager.Instance.OnAllDataLoaded += InitializeBag;
        }
    }

    protected override void OnDestroy()
    {
        if (_waitsForData)
            GlobalEventManager.Instance.OnAllDataLoaded -= InitializeBag;
        if (_userManager.HasUserModel)
            _userManager.UserModel.Inventory.OnFertilizerInventoryChanged -= SetBagAccordingToOwnedFertilizer;
    }
}
