/*
 * Checks the tables that carry an old save's breed and coat ids over to horse assets, so that each
 * listed id leads to one existing variation of its breed.
 */
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;

namespace Hoofwick.Tests.Game;

public sealed class OldSaveContentTests : ContentTest
{
    [Fact]
    public void EveryOldCoatHasOneCoatOfItsBreed()
    {
        var translation = new DataTranslationManager();
        (Link<HorseAsset> Breed, string Name, List<CoatIdVariationIndexPair> Pairs)[] breeds =
        [
            (translation.mustang, nameof(DataTranslationManager.Breed.Mustang), translation.mustangIdPairs),
            (translation.haflinger, nameof(DataTranslationManager.Breed.Haflinger), translation.haflingerIdPairs),
        ];

        Assert.All(breeds, breed =>
        {
            var asset = breed.Breed.Require();
            Assert.Equal(breed.Name, asset.breedName);
            // Two pairs with the same oldCoatId would make the translation ambiguous. An asset
            // with 4 variations accepts the new indices 0 to 3.
            Assert.Distinct(breed.Pairs.Select(pair => pair.oldCoatId));
            Assert.All(breed.Pairs, pair => Assert.InRange(pair.newVariationIndex, 0, asset.VariationsCount - 1));
        });
    }
}
