using static Hoofwick.Game.Progression.ProgressionAsset;
using static Hoofwick.Game.Stable.CosmeticAsset;

namespace Hoofwick.Game.Player;

// The owned cosmetics. Nothing here saves or raises an event: the callers do.
public sealed partial class UserInventory
{
    private const string TutorialMark = "tutorial";

    private static string? ActiveHorseName => Core.Get<HorseManager>().ActiveHorse?.FullName;

    private IEnumerable<HorseCosmeticAssetModel> AllHorseCosmetics =>
        OwnedHorseCosmetics.Values.SelectMany(byName => byName.Values).SelectMany(copies => copies);

    private IEnumerable<InteriorDecorationCosmeticAssetModel> AllInteriorCosmetics =>
        OwnedInteriorCosmetics.Values.SelectMany(copies => copies);

    /// <summary>Records one copy for one placement. A tutorial's cosmetic is recorded as the real one that it looks like.</summary>
    public void AddHorseCosmeticItem(
        HorseCosmeticAsset asset, CosmeticPlacement placement, bool bindToHorse = false, string? boundHorseName = null)
    {
        asset = StoredAs(asset);
        if (OwnedHorseCosmetics.TryGetValue(asset.cosmeticType, out var byName))
            AddCopy(byName, asset, new(asset, placement) { boundHorseName = bindToHorse ? boundHorseName : null });
    }

    /// <summary>
    /// The cosmetic under which a copy of this one is recorded: itself, or for a tutorial's cosmetic the real one that it looks
    /// like. Whoever wears a copy just bought wears this one, or the copy would stay free for another horse.
    /// </summary>
    public static HorseCosmeticAsset StoredAs(HorseCosmeticAsset asset) =>
        asset.cosmeticName.Contains(TutorialMark, StringComparison.Ordinal) ? FindLookalike(asset) ?? asset : asset;

    /// <summary>Records a decoration once, with the placement of its first grant.</summary>
    public void AddWorldCosmeticItem(WorldCosmeticAsset asset, CosmeticPlacement placement)
    {
        if (FindAssetInOwnedWorldCosmetics(asset) is null)
            OwnedWorldCosmetics.GetValueOrDefault(asset.cosmeticType)?.Add(new(asset, placement));
    }

    public void AddInteriorCosmeticItem(InteriorDecorationCosmeticAsset asset, CosmeticPlacement placement) =>
        AddCopy(OwnedInteriorCosmetics, asset, new(asset, placement));

    /// <summary>How many copies the active horse may use at a placement, and how many of them nobody wears.</summary>
    public (int Total, int Free) GetTotalAndFreeAmountOfCosmetic(HorseCosmeticAsset asset, CosmeticPlacement placement)
    {
        var copies = CopiesAt(asset, placement).ToList();
        return (copies.Count, copies.Count(copy => !copy.IsEquipped));
    }

    public bool IsCosmeticOwned(CosmeticAsset? asset, CosmeticPlacement placement) => CopiesAt(asset, placement).Any();

    public bool IsBoughtButNotTested(CosmeticAsset? asset, CosmeticPlacement placement) =>
        CopiesAt(asset, placement).Any(copy => copy.boughtButNotTested)
        && (asset is not WorldCosmeticAsset || FindAssetInOwnedWorldCosmetics(asset)!.boughtButNotTested);

    public List<HorseCosmeticAssetModel> GetBoughtButNotTestedHorseCosmeticsForPlacement(CosmeticPlacement placement) =>
        [.. AllHorseCosmetics.Where(copy => copy.PossiblePlacement == placement && copy.boughtButNotTested && IsUsable(copy))];

    public List<WorldCosmeticAssetModel> GetOwnedDecoration(CosmeticPlacement placement) =>
        [.. OwnedWorldCosmetics.Values.SelectMany(copies => copies).Where(copy => copy.PossiblePlacement == placement)];

    /// <summary>The stall decorations of a placement that have not been tried yet.</summary>
    public List<InteriorDecorationCosmeticAssetModel> GetOwnedInteriorCosmetics(CosmeticPlacement placement) =>
        [.. AllInteriorCosmetics.Where(copy => copy.PossiblePlacement == placement && copy.boughtButNotTested)];

    public void RemoveDecorationFromHorseStall(HorseModel horse)
    {
        foreach (var copy in AllInteriorCosmetics.Where(copy => copy.EquippedOnHorsesSet.Contains(horse.FullName)))
            copy.SetEquippedState(false, horse.FullName);
    }

    /// <summary>Books that the salon has put a cosmetic on or taken it off, as the asset's own flag now says.</summary>
    public void CosmeticItemEquipStateChanged(HorseCosmeticAsset asset, CosmeticPlacement placement)
    {
        if (asset.isEquipped)
            BookPutOn(asset, placement);
        else
            BookTakenOff(asset, placement);
    }

    public void FreeCosmeticsOfRemovedHorse(HorseModel horse) =>
        Free(AllHorseCosmetics.Where(copy => copy.EquippedHorseName == horse.FullName));

    public void ResetAllCosmetics() => Free(AllHorseCosmetics);

    /// <summary>Moves what a horse wears, what is bound to it and what is in its stall to its new name.</summary>
    public void ChangeCosmeticItemOwner(string oldName, string newName)
    {
        foreach (var copy in OwnedHorseCosmetics[CosmeticType.Bow].Values.SelectMany(copies => copies))
        {
            if (copy.EquippedHorseName == oldName)
                copy.EquippedHorseName = newName;
            if (oldName != "" && copy.boundHorseName == oldName)
                copy.boundHorseName = newName;
        }

        foreach (var copy in AllInteriorCosmetics)
            copy.RenameHorse(oldName, newName);
    }

    public void AddHorseLevelUpReward(LevelUpReward levelUpReward, HorseModel horse)
    {
        switch (levelUpReward.rewardType)
        {
            case LevelUpReward.RewardType.Coins:
                AddCurrency(CurrencyType.Soft, levelUpReward.rewardAmount);
                break;
            case LevelUpReward.RewardType.Gems:
                AddCurrency(CurrencyType.Premium, levelUpReward.rewardAmount);
                break;
            case LevelUpReward.RewardType.HorseCosmetic when levelUpReward.GetRewardAsset() is HorseCosmeticAsset cosmetic:
                foreach (var placement in cosmetic.cosmeticPlacements)
                    AddHorseCosmeticItem(cosmetic, placement, levelUpReward.rewardBoundToHorse, horse.FullName);
                break;
            case LevelUpReward.RewardType.HorseCosmetic:
                Log.Error("reward not of type HorseCosmetic!");
                break;
            default:
                Log.Info($"Reward type {levelUpReward.rewardType} not handled in UserInventory");
                break;
        }
    }

    internal WorldCosmeticAssetModel? FindAssetInOwnedWorldCosmetics(CosmeticAsset asset) =>
        OwnedWorldCosmetics.GetValueOrDefault(asset.cosmeticType)
            ?.Find(copy => copy.Cosmetic?.cosmeticName == asset.cosmeticName);

    private static bool IsUsable(HorseCosmeticAssetModel copy) => copy.IsUsableBy(ActiveHorseName);

    private static HorseCosmeticAsset? FindLookalike(HorseCosmeticAsset asset) =>
        Core.Get<AssetManager>().LoadAll<HorseCosmeticAsset>()
            .FirstOrDefault(other => other.cosmeticPrefab?.IsSameArtAs(asset.cosmeticPrefab) == true);

    private static void AddCopy<T>(Dictionary<string, List<T>> byName, CosmeticAsset asset, T copy)
    {
        byName.TryAdd(asset.cosmeticName, []);
        byName[asset.cosmeticName].Add(copy);
    }

    private static void Free(IEnumerable<HorseCosmeticAssetModel> copies)
    {
        foreach (var copy in copies.Where(copy => copy.IsEquipped))
            (copy.IsEquipped, copy.EquippedHorseName) = (false, "");
    }

    private List<HorseCosmeticAssetModel> CopiesOf(HorseCosmeticAsset asset) =>
        OwnedHorseCosmetics.GetValueOrDefault(asset.cosmeticType)?.GetValueOrDefault(asset.cosmeticName) ?? [];

    /// <summary>The entries that make a cosmetic count as owned there. For an owned decoration, any of its type does.</summary>
    private IEnumerable<CosmeticAssetModel> CopiesAt(CosmeticAsset? asset, CosmeticPlacement placement)
    {
        IEnumerable<CosmeticAssetModel> copies = asset switch
        {
            HorseCosmeticAsset worn => CopiesOf(worn).Where(IsUsable),
            WorldCosmeticAsset when FindAssetInOwnedWorldCosmetics(asset) is not null => OwnedWorldCosmetics[asset.cosmeticType],
            InteriorDecorationCosmeticAsset => OwnedInteriorCosmetics.GetValueOrDefault(asset.cosmeticName) ?? [],
            _ => [],
        };
        return copies.Where(copy => copy.PossiblePlacement == placement);
    }

    private void BookPutOn(HorseCosmeticAsset asset, CosmeticPlacement placement)
    {
        var free = CopiesOf(asset).FindAll(copy => copy.PossiblePlacement == placement && !copy.IsEquipped);
        if (free.Find(copy => copy.IsUsableBy(asset.wearingHorse)) is not { } chosen)
            return;

        chosen.SetEquippedState(true, asset.wearingHorse);
        free.ForEach(copy => copy.boughtButNotTested = false);
    }

    // Other horses may be wearing copies of the same cosmetic, so the active horse's own come first.
    private void BookTakenOff(HorseCosmeticAsset asset, CosmeticPlacement placement) => CopiesOf(asset)
        .Where(copy => copy.IsEquipped && IsUsable(copy))
        .Where(copy => copy.CosmeticAsset.LoadAs<HorseCosmeticAsset>()?.wearingHorse == asset.wearingHorse)
        .OrderByDescending(copy => copy.EquippedHorseName == ActiveHorseName)
        .ThenByDescending(copy => copy.PossiblePlacement == placement)
        .FirstOrDefault()
        ?.SetEquippedState(false, "");
}
