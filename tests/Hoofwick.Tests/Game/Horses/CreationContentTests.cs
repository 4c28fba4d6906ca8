/*
 * Checks the content that creating a horse relies on: name halves in each listed language, a card
 * for each coat, and a transfer cost known to the account service.
 */
using Hoofwick.Game.Horses;
using Hoofwick.Game.Online.APICall;
using Hoofwick.Game.UI;
using Hoofwick.Services.Accounts;

namespace Hoofwick.Tests.Game.Horses;

public sealed class CreationContentTests : ContentTest
{
    private const int FewestHalves = 40;

    /// <summary>
    /// Halves are counted without repeats, and the shorter of the two lists decides. A language
    /// whose names cannot be read counts as an empty object and does not stop the query.
    /// </summary>
    [Fact]
    public void EveryLanguageHasEnoughNameHalvesAndNoSecondHalfHoldsABlank() => AssertNone(
        from language in new LocalizationManager().LanguageCodeWhiteList
        let names = GameJson.Read<GetHorseNames.Response>(Links.Horses.Names.Require().Read(language) ?? "{}")!
        where Math.Min(names.horse1.Distinct().Count(), names.horse2.Distinct().Count()) < FewestHalves
            || names.horse2.Any(half => half.Contains(' '))
        select language);

    [Fact]
    public void EveryCoatHasACardAndACostOfTransfer()
    {
        var service = new AccountContent(new GameOptions().ContentFolder);

        // A breed with more variations than there are buttons would have coats that no card can
        // show.
        Assert.All(All<HorseAsset>(), breed => Assert.InRange(breed.VariationsCount, 1, CreationHUD.CoatButtonCount));
        AssertNone(All<HorseVariationAsset>().Where(coat => service.CostOf(coat.tovikId) is null).Select(coat => coat.AssetName));
    }
}
