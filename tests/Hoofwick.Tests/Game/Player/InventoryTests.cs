/*
 * Checks what the player's inventory grants, takes and lends to horses. Each test begins with a
 * started game, two horses named Ash and Bo and a bow that fits head and tail. Since ownership and
 * wearing depend on the active horse, the tests switch it through the roster before they ask or
 * change anything. Results are read from the inventory's own lists and counts, and for grants also
 * from the change event and the reported events.
 */
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using static Hoofwick.Game.Stable.CosmeticPlacement;

namespace Hoofwick.Tests.Game;

public sealed class InventoryTests : GameTest
{
    private readonly Horse _ash;
    private readonly Horse _bo;
    private readonly HorseCosmeticAsset _bow;

    public InventoryTests()
    {
        Run.Start();
        (_ash, _bo) = (Foal("Ash"), Foal("Bo"));
        _bow = Add(new HorseCosmeticAsset { cosmeticName = "test_bow", cosmeticPlacements = [Head, Tail] });
    }

    private static HorseManager Roster => Core.Get<HorseManager>();
    private UserInventory Inventory => State.Inventory;
    private List<HorseCosmeticAssetModel> Bows => Inventory.OwnedHorseCosmetics[CosmeticAsset.CosmeticType.Bow]["test_bow"];

    /// <summary>
    /// With 100 coins at the start, 999,900 lands exactly on the cap of 1,000,000 and goes
    /// unreported, while 999,950 would pass it and is cut and reported. Premium money starts at 10,
    /// and a grant of 201 is reported but still paid in full. A negative or overflowing grant
    /// changes nothing and raises no event.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Soft, -5, null, null)]
    [InlineData(CurrencyType.Soft, int.MaxValue, null, null)]
    [InlineData(CurrencyType.Soft, 999_900, 1_000_000, null)]
    [InlineData(CurrencyType.Soft, 999_950, 1_000_000, "coin_limit_hit")]
    [InlineData(CurrencyType.Premium, 200, 210, null)]
    [InlineData(CurrencyType.Premium, 201, 211, "gem_cheat")]
    public void AGrantIsCappedAnnouncedAndReported(CurrencyType type, int amount, int? announced, string? reported)
    {
        Sandbox.Log.AllowError("overflow exception raised");
        int? heard = null;
        var before = Inventory.Currencies[type];
        Inventory.OnCurrencyChanged += (_, balance) => heard = balance;
        // Events from the start are cleared, so that the single report looked for below can only
        // come from the grant.
        Run.Events.Clear();

        Inventory.AddCurrency(type, amount);

        Assert.Equal((announced, announced ?? before), (heard, Inventory.Currencies[type]));
        Assert.Equal(reported, Run.Events.SingleOrDefault()?.Name);
        Assert.All(Run.Events, report => Assert.Equal(0L, report["level"]));
    }

    [Fact]
    public void NothingIsTakenThatIsNotThereAndOnlyMoneyMayCostNothing()
    {
        // Of the 1,002 only 999 are kept, as the payments below show: 1,000 is refused, and taking
        // 999 leaves none.
        Inventory.AddCrops(CropType.Hay, 1002);

        Assert.Equal([0, 10], Paid(cost => Inventory.TrySpendCurrency(CurrencyType.Premium, cost), 0, -1, 11, 10));
        Assert.Equal([999], Paid(cost => Inventory.TryRemoveCropTypeAmountFromInventory(CropType.Hay, cost), 0, 1000, 999));
        Assert.Equal([1], Paid(Inventory.TryRemoveFertilizer, 0, 2, 1));
        Assert.Equal((0, 0, 0), (Inventory.GetPremiumCurrency(), Inventory.OwnedCrops[CropType.Hay], Inventory.OwnedFertilizer));

        // Tries the costs in the order given and returns those that were accepted. An accepted
        // cost is really taken, so the one that empties the stock has to come last.
        static List<int> Paid(Func<int, bool> pay, params int[] costs) => [.. costs.Where(pay)];
    }

    [Fact]
    public void ABoundRewardCountsOnlyWhileItsHorseIsActive()
    {
        Inventory.AddHorseCosmeticItem(_bow, Tail);
        var reward = ProgressionAsset.LevelUpReward.RewardType.HorseCosmetic;
        Inventory.AddHorseLevelUpReward(
            new() { rewardType = reward, rewardAssetName = "test_bow", rewardBoundToHorse = true }, _ash.Model);

        // The unbound tail copy counts for everyone. The bound one has no placement of its own, so
        // with Ash active it adds to the tail and also makes the bow owned at the head.
        Assert.Equal((false, 1), OwnedWith(_bo));
        Assert.Equal((true, 2), OwnedWith(_ash));
        Assert.Equal((false, 1), OwnedWith(null));

        (bool AtHead, int AtTail) OwnedWith(Horse? active)
        {
            Roster.SetActiveHorse(active);
            return (Inventory.IsCosmeticOwned(_bow, Head), Inventory.GetTotalAndFreeAmountOfCosmetic(_bow, Tail).Total);
        }
    }

    [Fact]
    public void TakingABowOffFreesTheActiveHorsesOwnCopy()
    {
        for (var i = 0; i < 3; i++)
            Inventory.AddHorseCosmeticItem(_bow, Head);
        Wear(_ash, true);
        Wear(_bo, true);
        Wear(_bo, false);

        // Ash took the first copy and Bo the second. Taking the bow off with Bo active must free
        // the second and leave Ash's alone.
        Assert.Equal([(true, "Ash"), (false, ""), (false, "")], Bows.Select(copy => (copy.IsEquipped, copy.EquippedHorseName)));
        Assert.False(Inventory.IsBoughtButNotTested(_bow, Head));
    }

    [Fact]
    public void ARenamedHorseKeepsItsBowsAndItsStall()
    {
        Inventory.AddHorseCosmeticItem(_bow, Head, bindToHorse: true, "Ash");
        Inventory.AddInteriorCosmeticItem(Add(new InteriorDecorationCosmeticAsset { cosmeticName = "rack" }), InteriorFeeder);
        var rack = Inventory.OwnedInteriorCosmetics["rack"][0];
        // Naming Ash twice must still leave a single entry, so the rename has one name to replace.
        Array.ForEach(["Ash", "Ash", "Bo"], name => rack.SetEquippedState(true, name));
        Wear(_ash, true);

        Inventory.ChangeCosmeticItemOwner("Ash", "Cinder");

        // A worn and bound copy holds the horse's name in two places, and both have to follow the
        // rename.
        Assert.Equal(("Cinder", "Cinder"), (Bows[0].EquippedHorseName, Bows[0].boundHorseName));
        Assert.Equal(["Cinder", "Bo"], rack.EquippedOnHorsesSet);
    }

    [Fact]
    public void AYardDecorationIsOwnedOnceAndATutorialsBowAsTheRealOne()
    {
        var bench = Add(new WorldCosmeticAsset { cosmeticName = "bench", cosmeticType = CosmeticAsset.CosmeticType.Paddock });
        _bow.cosmeticPrefab = new(new Template(() => new GameObject("Bow")));
        // It has another name but shares the bow's prefab, and through that it is stored as the
        // real bow.
        var lookalike = Add(new HorseCosmeticAsset { cosmeticName = "tutorial_bow", cosmeticPrefab = _bow.cosmeticPrefab });

        Inventory.AddWorldCosmeticItem(bench, Paddock_1);
        Inventory.AddWorldCosmeticItem(bench, Paddock_2);
        Inventory.AddHorseCosmeticItem(lookalike, Head);

        // The second bench is not added, so the decoration stays owned only at the place it was
        // first given.
        Assert.Equal((true, false), (Inventory.IsCosmeticOwned(bench, Paddock_1), Inventory.IsCosmeticOwned(bench, Paddock_2)));
        Assert.Single(Bows);
    }

    private static Horse Foal(string name)
    {
        var horse = Roster.CreateHorse(Links.Breeds.Mustang, sectionIndex: 0, stallTag: null);
        horse.SetName(name, "");
        return horse;
    }

    /// <summary>
    /// The inventory is told only the item and the place, so the active horse and the worn state
    /// must be set before the call. When the bow comes off, the name is empty and only the active
    /// horse tells whose copy is meant.
    /// </summary>
    private void Wear(Horse horse, bool isWorn)
    {
        Roster.SetActiveHorse(horse);
        _bow.UpdateWornState(isWorn, isWorn ? horse.FullName : "");
        Inventory.CosmeticItemEquipStateChanged(_bow, Head);
    }
}
