/*
 * Checks the game's own content rather than its play: breeds, coats, level rewards, the stable's
 * stalls and some timings that have to fit together. Content is read through All and Links, and
 * expected values come from constants or from other content, so a change to one side shows up as a
 * mismatch with the other.
 */
using Hoofwick.Art.Horses;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;

namespace Hoofwick.Tests.Game;

public sealed class BreedContentTests : ContentTest
{
    [Fact]
    public void EveryCoatOfTheArtIsOfferedByOneBreedWithAnIdOfItsOwn()
    {
        var coats = All<HorseAsset>().SelectMany(breed => breed.variations).Select(coat => coat.Require()).ToList();

        // The lists are compared in order, so a new coat must take the same place in
        // HorseCoats.All as in its breed's variations.
        Assert.Equal(HorseCoats.All, coats.Select(coat => coat.Coat));
        Assert.Distinct(coats.Select(coat => coat.tovikId));
        // Just one coat may have an end date, and its year must be at least three after the
        // present one: in 2027, 2030 or later.
        Assert.True(Assert.Single(coats, coat => coat.endDate is not null).endDate!.year > Time.Clock.GetUtcNow().Year + 2);
    }

    [Fact]
    public void EveryBreedHasItsLevelsAndLikesTheFirstCrops() => Assert.All(All<HorseAsset>(), breed =>
    {
        Assert.Equal((6, 10, 20), (breed.adultLevel, breed.transferLevel, breed.maxLevel));
        Assert.Equal(Enumerable.Range(1, breed.maxLevel), breed.LevelInfos.Select(info => info.level));
        // Except leaves the crops that the breed lacks, so a breed may like others besides these
        // four.
        Assert.Empty(new[] { Links.Crops.Apple, Links.Crops.Hay, Links.Crops.Sugar, Links.Crops.Carrot }.Except(breed.cropPreferences));
    });

    /// <summary>
    /// The expected levels must be listed in the order in which the table holds them.
    /// </summary>
    [Fact]
    public void TheLevelsThatUnlockFeaturesSaySo() => Assert.Equal(
        [Links.Breeds.Mustang.Require().transferLevel, Horse.CompetitionsLevel, Horse.StallDecorationLevel, Horse.SaddleLevel],
        Links.Levels.Table.Require().levelInfos
            .Where(info => info.levelupReward.rewardType == ProgressionAsset.LevelUpReward.RewardType.FeatureUnlock)
            .Select(info => info.level));

    [Fact]
    public void TheCatalogAgreesWithTheBuiltInLevels()
    {
        var table = Links.Levels.Table.Require();
        // Taken before SetFromConfig, which changes the same table. Describe builds its list at
        // once, so this copy keeps the earlier values.
        var builtIn = Describe();

        table.SetFromConfig(new GameOptions().BackendContent.ReadCatalog("LevelRewards")
            .Select(item => GameJson.Read<ProgressionAssetConfiguration>(item.CustomData!)!));

        Assert.Equal(builtIn, Describe());

        List<object> Describe() =>
        [
            .. from info in table.levelInfos
               let prize = info.levelupReward
               select (info.level, info.starsNeededForLvlUp, prize.rewardType, prize.rewardAmount, prize.rewardAssetName, prize.locaKeyBody),
        ];
    }

    [Fact]
    public void TheStableHasThreeFullSectionsAndBeginsWithItsFreeDefaultStall()
    {
        var stable = Links.Stables.Home.Require();

        // Tags are counted once each, so a repeated tag leaves the count short. The default stall
        // must come first and have no product, which is what makes it free.
        Assert.Equal(3 * StableAsset.StallsInASection, stable.stalls.DistinctBy(stall => stall.tag).Count());
        Assert.Equal((stable.defaultStall, false), (stable.stalls[0].tag, stable.stalls[0].product.IsSet));
    }

    [Fact]
    public void APlayingHorseFinishesEachTrickBeforeTheNext()
    {
        var playing = HorseTemplate.Build().Get<HorseAIPlayingState>();

        // Strictly shorter: a clip exactly as long as the pause between tricks fails.
        Assert.All(HorseAnimations.TrickNames, trick => Assert.True(HorseAnimations.Clips[trick].Length < playing.timeBetweenTricks));
    }

    [Fact]
    public void ACoatHasDissolvedByTheTimeTheCoatCardsTakeClicksAgain()
    {
        var model = Links.Coats.MustangBay.Require().ModelPrefab(LifeStage.Foal).Instantiate();

        // The fade may take as long as the cards stay locked, but no longer.
        Assert.InRange(model.Get<HorseTextureAnimator>().coatFadeTime, 0, CoatButton.Build(0).coatChangeTime);
    }
}
