/*
 * Turns the score of a finished competition into a place and prizes, and pays them in a second
 * step. CalculateReward, run by SetUI when the result comes up, works out the place, gathers the
 * prizes in _rewardTupleList and lays out their rows, during which the general bow entry takes the
 * name of a real product. CollectRewards, run by EndCompetition on the claim, records the place on
 * the horse and pays from that same list, so CalculateReward has to come first.
 */
using static Hoofwick.Game.Economy.PurchasingManager.PurchaseHandler;

namespace Hoofwick.Game.Progression;

// The result: which place the score earns, which prizes that brings, and their payment.
public sealed partial class CompetitionWindow
{
    /// <summary>
    /// These three names must match a key of the reward tables exactly; any other key is taken for
    /// the name of a product.
    /// </summary>
    private const string Coins = "gold";
    private const string Gems = "gem";
    private const string Bow = "bow";
    private const string BasicBowMark = "basic_bow";
    private const string RibbonMark = "ribbons";

    /// <summary>The lowest score of each place, best place first.</summary>
    private static readonly int[] PlaceThresholds = [11, 9, 7];

    private int _rank;
    private List<(string Name, int Amount)> _rewardTupleList = [];
    private Horse? _competitionHorse;
    private string _competitionID = "";
    private int _highestPlacementYet;

    private ShopAsset Shop => _shopManager.ShopAsset;

    /// <summary>The place of a score: 1 for the best, 4 for the rest.</summary>
    public static int PlaceOf(int score) =>
        Array.FindIndex(PlaceThresholds, lowest => score >= lowest) is >= 0 and var better ? better + 1 : PlaceThresholds.Length + 1;

    /// <summary>Works out the place and the prizes of the finished competition, and lays out a row for each prize.</summary>
    public void CalculateReward()
    {
        var competition = _competition!;
        // A score of 9 or 10 misses 11 but reaches the second threshold, which gives place 2; a 6
        // reaches none and gives 4.
        _rank = PlaceOf(competition.AchievedScore);
        _competitionHorse = competition.HorseInCompetition;
        _competitionID = _competitionAsset!.competitionID;
        _competitionsManager.BestRibbonEarned = null;
        // int.MaxValue stands for a horse that has not placed here yet, so that any place counts
        // as better than its record.
        _highestPlacementYet = _competitionHorse?.HighestCompetitionPlacementDict.GetValueOrDefault(_competitionID, int.MaxValue)
            ?? int.MaxValue;

        // A fresh list each time, since the result is worked out again whenever its screen is set
        // up, and the amounts would otherwise add up twice.
        _rewardTupleList = [];
        var unique = competition.UniqueRewardsDict ?? [];
        for (var place = 1; place <= unique.Count; place++)
        {
            // Pays each place from the one reached down to, but not including, the old record:
            // place 1 after a best of 3 brings the prizes of 1 and 2, and place 2 after a best of
            // 2 brings none.
            if (place >= _rank && place < _highestPlacementYet && unique.TryGetValue(place, out var once))
                AddEntries(once);
        }

        if (competition.RecurringRewardsDict?.GetValueOrDefault(_rank) is { } always)
            AddEntries(always);

        var (kinds, lastAmount) = ShowRewardRows();
        _competitionsManager.RaiseRewardsClaimed();
        // One kind gives at most the five characters of "gold ", two give at least eight ("gem bow
        // "), so an amount goes out only when a single one of these kinds is listed.
        SendRewardBeautyShowKeyEvent(kinds, kinds.Length < 6 ? lastAmount : 0);
    }

    /// <summary>Adds a prize, or adds its amount to the prize of the same name, which keeps its place.</summary>
    public void AddEntryToList(string name, int amount)
    {
        var index = _rewardTupleList.FindIndex(entry => entry.Name == name);
        if (index >= 0)
            _rewardTupleList[index] = (name, _rewardTupleList[index].Amount + amount);
        else
            _rewardTupleList.Add((name, amount));
    }

    /// <summary>Records the place on the horse and pays every prize: one product for each entry, whatever its amount.</summary>
    public void CollectRewards()
    {
        if (_competitionHorse is { } horse)
        {
            var best = horse.HighestCompetitionPlacementDict;
            // A worse place leaves the record alone: 3 after a best of 2 keeps 2. CalculateReward
            // reads this record next time, which stops first-time prizes from being paid again.
            best[_competitionID] = Math.Min(best.GetValueOrDefault(_competitionID, int.MaxValue), _rank);
        }

        var inventory = _userManager.UserModel.Inventory;
        foreach (var (name, amount) in _rewardTupleList)
        {
            switch (name)
            {
                case Coins:
                    inventory.AddCurrency(CurrencyType.Soft, amount);
                    break;
                case Gems:
                    inventory.AddCurrency(CurrencyType.Premium, amount);
                    break;
                default:
                    GrantProduct(name);
                    break;
            }
        }

        // Forgets the drawn bow, so that the next result draws its own.
        _competition!.CosmeticReward = null;
    }

    /// <summary>The tip for the weakest part of the score. Ties go to the mood over the level, and to beauty over either.</summary>
    public string GetCorrectHint()
    {
        var competition = _competition!;
        // The lower of level and mood is then set against beauty: with 2, 3 and 2 points for
        // level, mood and beauty, level goes forward but is not below beauty, so the beauty tip
        // wins.
        var (level, bonding, beauty) = (competition.LevelScore(), competition.BondingScore(), competition.BeautyScore());
        var (candidate, candidateScore) = level < bonding ? (hintLevel, level) : (hintMood, bonding);
        return candidateScore < beauty ? candidate : hintBeauty;
    }

    public void SendCurrencyChangeEvent(string type, int balance, int rewardAmount) => FAHelper.Event(
        FAConstants.Events.Economy.CurrencyChange,
        ("type", type),
        ("amount", rewardAmount),
        ("type_of_change", "Source"),
        ("balance", balance),
        ("level", _horseManager.ActiveHorse?.Level ?? 0),
        ("number_of_horses_owned", _userManager.UserModel.horses.Count),
        ("competition", "reward"));

    /// <summary>
    /// Goes out after the rows are laid out, because PickBow may only then have chosen the bow that
    /// bow_type reports.
    /// </summary>
    public void SendRewardBeautyShowKeyEvent(string allRewards, int curAmount) => FAHelper.Event(
        FAConstants.Events.GameProgress.RewardBeautyShow,
        ("achieved_place", _rank),
        ("type", allRewards),
        ("currency_amount", curAmount),
        ("bow_type", _competition?.CosmeticReward ?? ""),
        ("level", _horse?.Level ?? 0),
        ("breed", _horse?.BreedName ?? ""),
        ("variation", _horse?.Variation.Load()?.name ?? ""));

    private void AddEntries(Dictionary<string, int> table)
    {
        foreach (var (name, amount) in table)
            AddEntryToList(name, amount);
    }

    /// <summary>Lays a row out for each prize; gives the kinds of prize in order and the last amount, for the analytics.</summary>
    private (string Kinds, int LastAmount) ShowRewardRows()
    {
        foreach (var row in rewards.Transform.Children.ToList())
            row.GameObject.Destroy();

        var inventory = _userManager.UserModel.Inventory;
        var (kinds, lastAmount) = ("", 0);
        // An index and not a foreach, because the bow's entry is replaced during the loop, which a
        // List enumerator answers with an exception.
        for (var i = 0; i < _rewardTupleList.Count; i++)
        {
            var (name, amount) = _rewardTupleList[i];
            Sprite? image = null;
            switch (name)
            {
                case Coins:
                    image = coinSprite;
                    SendCurrencyChangeEvent(Coins, inventory.GetSoftCurrency(), amount);
                    (kinds, lastAmount) = (kinds + "gold ", amount);
                    break;
                case Gems:
                    image = gemSprite;
                    SendCurrencyChangeEvent(Gems, inventory.GetPremiumCurrency(), amount);
                    (kinds, lastAmount) = (kinds + "gem ", amount);
                    break;
                case Bow:
                    (kinds, lastAmount) = (kinds + "bow ", amount);
                    if (PickBow() is { } bow)
                    {
                        image = bow.productImage?.Value;
                        // CollectRewards finds products by name, so the general "bow" has to
                        // become the name of the one drawn. When PickBow finds none, the entry
                        // keeps its name and the row shows a gift.
                        _rewardTupleList[i] = (bow.productName, amount);
                    }

                    break;
                default:
                    if (FindProduct(Shop.RibbonShopItems, name) is { } ribbon)
                    {
                        image = ribbon.productImage?.Value;
                        // The first ribbon wins: first-time prizes stand before the recurring ones
                        // in the list and start at the best place.
                        _competitionsManager.BestRibbonEarned ??= ribbon.cosmeticAsset as HorseCosmeticAsset;
                    }

                    break;
            }

            rewardContainer.Instantiate(rewards.Transform).Get<CompetitionRewardEntry>().SetEntry(amount, image);
        }

        return (kinds, lastAmount);
    }

    // The bow is drawn once and kept with the result, so that opening it again before the claim shows the same one.
    private ConsumableCosmeticProduct? PickBow()
    {
        var competition = _competition!;
        if (!string.IsNullOrEmpty(competition.CosmeticReward))
            return FindProduct(Shop.CosmeticShopItems, competition.CosmeticReward);

        var bows = Shop.CosmeticShopItems.Select(ProductOf).OfType<ConsumableCosmeticProduct>()
            .Where(product => product.productName.Contains(BasicBowMark, StringComparison.Ordinal))
            .ToList();
        if (bows is [])
            return null;

        var bow = bows[Chance.Range(0, bows.Count)];
        competition.CosmeticReward = bow.productName;
        return bow;
    }

    private void GrantProduct(string name)
    {
        var isRibbon = name.Contains(RibbonMark, StringComparison.Ordinal);
        var list = isRibbon ? Shop.RibbonShopItems : Shop.CosmeticShopItems;
        // A name that the chosen list does not hold is passed over, with no payment and no error.
        if (list.Find(item => ProductOf(item)?.productName == name) is not { } item)
            return;

        if (isRibbon)
        {
            if (ProductOf(item) is { cosmeticAsset: HorseCosmeticAsset ribbon })
                _userManager.UserModel.Inventory.AddHorseCosmeticItem(ribbon, CosmeticPlacement.Head, bindToHorse: true, _horse?.FullName);
        }
        else
        {
            // The handler is told that the purchase succeeded, so the prize takes the path of a
            // bought product, without a window.
            _purchasingManager.ActivateConsumablePurchase(item.product, HandlerActionResult.Success, openWindow: false);
        }
    }

    private static ConsumableCosmeticProduct? FindProduct(List<ShopItemAsset> items, string name) =>
        items.Select(ProductOf).OfType<ConsumableCosmeticProduct>().FirstOrDefault(product => product.productName == name);

    private static ConsumableCosmeticProduct? ProductOf(ShopItemAsset item) => item.product.LoadAs<ConsumableCosmeticProduct>();
}
