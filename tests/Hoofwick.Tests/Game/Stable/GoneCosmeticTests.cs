/*
 * Puts an owned paddock copy whose cosmetic id resolves to nothing beside a real bench, then saves
 * and restarts, to show that such a copy is logged and skipped but not dropped from the save.
 */
using Hoofwick.Game.Stable;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class GoneCosmeticTests : GameTest
{
    private const string GoneId = "Decorations.TakenAwayByAnUpdate";

    [Fact]
    public void ACopyWhoseCosmeticIsGoneIsPassedOverQuietlyAndStaysInTheSave()
    {
        Run.StartWith(PreparedSave.WithHorse());
        var paddock = State.Inventory.OwnedWorldCosmetics[CosmeticAsset.CosmeticType.Paddock];
        var gone = new WorldCosmeticAssetModel { CosmeticAsset = new(GoneId), PossiblePlacement = CosmeticPlacement.Paddock_1 };
        paddock.Add(gone);
        var bench = Add(new WorldCosmeticAsset
        {
            cosmeticName = "bench",
            cosmeticType = CosmeticAsset.CosmeticType.Paddock,
            cosmeticPlacements = [CosmeticPlacement.Paddock_1],
        });

        gone.SetEquippedState(true, "Dusty");
        State.Inventory.AddWorldCosmeticItem(bench, CosmeticPlacement.Paddock_1);
        Assert.True(State.Inventory.IsCosmeticOwned(bench, CosmeticPlacement.Paddock_1));
        Assert.Null(gone.Cosmetic);
        Assert.False(gone.IsEquipped);
        // Written synchronously, so that the save is complete before the restart loads it.
        User.SaveUserData(async: false);

        Run.Restart();

        // The restart loads the inventory anew, so the gone copy is recognised by its identifier,
        // not by reference.
        Assert.Contains(
            State.Inventory.OwnedWorldCosmetics[CosmeticAsset.CosmeticType.Paddock],
            copy => copy.CosmeticAsset.AssetIdentifier == new Link<CosmeticAsset>(GoneId).AssetIdentifier);
        Assert.True(Sandbox.Log.Contains("no such cosmetic is there"));
    }
}
