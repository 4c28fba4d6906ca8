/*
 * Checks the game's decoration assets against the models they show, the placements they fit, their
 * names and the links between feeders. Decorations gathers the world and interior cosmetics, and
 * Partners the feeders that another one links to. The checks build a sentence for each faulty
 * asset and hand these to AssertNone. The two tables at the top say what belongs together, so a
 * new spot, type or placement has to be entered there.
 */
using Hoofwick.Art.World;
using Hoofwick.Game.Stable;
using static Hoofwick.Game.Stable.CosmeticPlacement;
using static Hoofwick.Game.Stable.InteriorDecorationPlacementSpecific;
using Pieces = Hoofwick.Art.World.Decorations;

namespace Hoofwick.Tests.Game;

public sealed class DecorationContentTests : ContentTest
{
    /// <summary>
    /// Where a model made for each spot belongs. The indexer throws for a spot that is missing
    /// here, and both feeder sizes share the one feeder placement.
    /// </summary>
    private static readonly Dictionary<DecorationSpot, CosmeticPlacement> PlacementOfSpot = new()
    {
        [DecorationSpot.FirstPaddock] = Paddock_1,
        [DecorationSpot.SecondPaddock] = Paddock_2,
        [DecorationSpot.Fence] = Fence_1,
        [DecorationSpot.Hall] = Stable_1,
        [DecorationSpot.BigFeeder] = InteriorFeeder,
        [DecorationSpot.SmallFeeder] = InteriorFeeder,
        [DecorationSpot.Picture] = InteriorPicture,
        [DecorationSpot.Extra] = InteriorAdditional,
    };

    /// <summary>
    /// A type missing here counts as having no placements, so its decorations are reported; the
    /// last test also takes from here the placements that must offer a choice.
    /// </summary>
    private static readonly Dictionary<CosmeticAsset.CosmeticType, CosmeticPlacement[]> PlacementsOfType = new()
    {
        [CosmeticAsset.CosmeticType.Paddock] = [Paddock_1, Paddock_2],
        [CosmeticAsset.CosmeticType.Fence] = [Fence_1],
        [CosmeticAsset.CosmeticType.Stable] = [Stable_1],
        [CosmeticAsset.CosmeticType.Interior] = [InteriorFeeder, InteriorPicture, InteriorAdditional],
    };

    private List<CosmeticAsset> Decorations =>
        [.. All<CosmeticAsset>().Where(asset => asset is WorldCosmeticAsset or InteriorDecorationCosmeticAsset)];

    /// <summary>The small feeders that stand beside a big one, which come with it and are never chosen alone.</summary>
    private HashSet<InteriorDecorationCosmeticAsset> Partners =>
        [.. All<InteriorDecorationCosmeticAsset>().Select(feeder => feeder.linkedDecorationAsset)
            .OfType<InteriorDecorationCosmeticAsset>()];

    /// <summary>
    /// Reports only the first fault of each decoration, and the order matters: the first branch
    /// binds the one placement that later ones compare, and the null check on the piece comes
    /// before its spot is read. The comparison of two is-tests finds a mismatch either way, an
    /// interior class with another type or the reverse. Picture and model match when their names
    /// agree after the last dot.
    /// </summary>
    [Fact]
    public void EveryDecorationHasOnePlacementOfItsTypeAndTheModelAndPictureOfOnePieceForIt() => AssertNone(
        from decoration in Decorations
        let piece = Pieces.All.FirstOrDefault(piece => piece.Template == decoration.cosmeticPrefab?.Value)
        let fault = decoration.cosmeticPlacements is not [var placement]
            ? "must have exactly one placement"
            : !PlacementsOfType.GetValueOrDefault(decoration.cosmeticType, []).Contains(placement)
                ? $"is of the type {decoration.cosmeticType}, which has no {placement}"
                : decoration is InteriorDecorationCosmeticAsset != decoration.cosmeticType is CosmeticAsset.CosmeticType.Interior
                    ? $"is of the type {decoration.cosmeticType}, and of the wrong class for it"
                    : piece is null
                        ? "shows no decoration model"
                        : PlacementOfSpot[piece.Spot] != placement
                            ? $"is for {placement}, but its model is made for {piece.Spot}"
                            : decoration.previewSprite?.Name.Split('.')[^1] != decoration.cosmeticPrefab!.Name.Split('.')[^1]
                                ? $"shows the picture {decoration.previewSprite?.Name} of another model"
                                : null
        where fault is not null
        select $"{decoration} {fault}.");

    [Fact]
    public void EveryDecorationModelIsACosmeticOfItsOwnWithANameInTheTable()
    {
        var texts = Links.Texts.Decorations.Require().LocalizationEntries;
        var shown = Decorations.Select(decoration => decoration.cosmeticPrefab?.Value).ToList();

        // Counting to exactly one catches both a model that no decoration shows and one that two
        // share.
        AssertNone(Pieces.All.Where(piece => shown.Count(template => template == piece.Template) != 1)
            .Select(piece => $"The {piece.Name} must be the model of exactly one decoration."));
        AssertNone(Decorations.CountBy(decoration => decoration.cosmeticName).Where(name => name.Value > 1)
            .Select(name => $"{name.Key} names more than one decoration."));
        AssertNone(Decorations.Where(decoration => !texts.ContainsKey(decoration.cosmeticName))
            .Select(decoration => $"{decoration} has no name in decorations.tsv under \"{decoration.cosmeticName}\"."));
    }

    /// <summary>
    /// Partners are judged first: a linked feeder must be small and link to nothing. A small feeder
    /// that no other links to falls through to the last case. Assets placed elsewhere are checked
    /// too if they have a feeder size set.
    /// </summary>
    [Fact]
    public void AFeederIsEitherPlainOrABigOneLinkedToASmallOne()
    {
        var partners = Partners;
        AssertNone(
            from feeder in All<InteriorDecorationCosmeticAsset>()
            where feeder.cosmeticPlacements.Contains(InteriorFeeder) || feeder.cosmeticPlacementSpecifics != None
            let fault = (feeder.cosmeticPlacementSpecifics, feeder.linkedDecorationAsset, partners.Contains(feeder)) switch
            {
                (FeederSmall, null, true) => null,
                (_, _, true) => "is the partner of a big feeder, so must be a small one without a partner of its own",
                (None, null, _) => null,
                (FeederBig, { cosmeticPlacementSpecifics: FeederSmall }, _) => null,
                _ => "must be either plain without a partner, or a big feeder with a small one",
            }
            where fault is not null
            select $"{feeder} {fault}.");
        var feeders = All<InteriorDecorationCosmeticAsset>();
        Assert.All(partners, partner => Assert.Single(feeders, feeder => feeder.linkedDecorationAsset == partner));
    }

    [Fact]
    public void EveryPlacementHasFourDecorationsOrMoreToChooseFrom()
    {
        // Partners builds a new set on each access, so it is read once here and not for each
        // decoration.
        var partners = Partners;
        var chosen = Decorations
            .Where(decoration => !(decoration is InteriorDecorationCosmeticAsset feeder && partners.Contains(feeder)))
            .CountBy(decoration => decoration.cosmeticPlacements.Single());

        // CountBy has no entry for a placement without decorations; FirstOrDefault then gives a
        // default pair with the count 0, which is below four and so is reported.
        AssertNone(PlacementsOfType.Values.SelectMany(placements => placements)
            .Where(placement => chosen.FirstOrDefault(count => count.Key == placement).Value < 4)
            .Select(placement => $"{placement} has fewer than four decorations."));
    }
}
