/*
 * Hangs the salon's pieces on the models and measures or looks up whether they fit. Worn gathers
 * the horse cosmetics from two shop lists, and Bodies supplies each pair of breed and age. Head
 * and tail pieces go through Fault, which puts the piece on its point and measures the gap to the
 * hair and body; saddles and blankets are checked for a mesh and a material. Faults come back as
 * text and null means a fit, so one failed test names the pieces that are wrong.
 */
using Hoofwick.Art.Horses;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;

namespace Hoofwick.Tests.Game;

/// <summary>Puts everything that the salon sells on a real model of every breed and age, by the same calls as the horse's look.</summary>
public sealed class FineryFitTests : ContentTest
{
    /// <summary>How far, in a grown horse's metres, the back of a piece may stand off the mane, the forelock or the tail.</summary>
    private const float MostGap = 0.03f;

    public static MatrixTheoryData<Breed, HorseAge> Bodies { get; } = new(Enum.GetValues<Breed>(), Enum.GetValues<HorseAge>());

    /// <summary>
    /// Several products can share one asset, hence Distinct. The cast expects both lists to hold
    /// cosmetic products and throws otherwise, while OfType drops cosmetics that are not for
    /// horses.
    /// </summary>
    private List<HorseCosmeticAsset> Worn => [.. Shop.cosmeticShopItems.Concat(Shop.ribbonShopItems)
        .Select(entry => ((ConsumableCosmeticProduct)entry.product.Require()).cosmeticAsset).OfType<HorseCosmeticAsset>().Distinct()];

    private static ShopAsset Shop => Links.Shops.Catalogue.Require();

    [Theory]
    [MemberData(nameof(Bodies))]
    public void EveryHeadAndTailPieceHangsOnItsPointAndRestsOnTheHair(Breed breed, HorseAge age)
    {
        var model = HorseMeshDescriptor.BuildModel(breed, age).Spawn();
        var descriptor = model.Get<HorseMeshDescriptor>();
        var meshes = HorseMeshes.Of(breed, age);
        // These positions are the model's own, yet Fault compares them with world positions, so
        // the model must stand unmoved and unturned at the origin.
        var surface = meshes.Hair.Full.Positions.Concat(meshes.Body.Full.Positions).ToArray();
        var scale = HorseSkeleton.Of(breed, age).Proportions.HeadSize;

        AssertNone(
            from cosmetic in Worn
            from placement in cosmetic.cosmeticPlacements.Where(placement => placement is CosmeticPlacement.Head or CosmeticPlacement.Tail)
            let fault = Fault(descriptor, cosmetic, placement, surface, scale)
            where fault is not null
            select $"{cosmetic.cosmeticName} on the {placement} of a {breed} {age} {fault}.");
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void EverySaddleAndBlanketShowsOneOfTheHorsesOwnMeshesInItsColours(Breed breed, HorseAge age)
    {
        var descriptor = HorseMeshDescriptor.BuildModel(breed, age).Spawn().Get<HorseMeshDescriptor>();

        // The first fault found is the one told: no mesh, then an empty mesh, then no material.
        // Faults are kept for grown horses alone.
        AssertNone(
            from cosmetic in Worn
            from placement in cosmetic.cosmeticPlacements.Where(placement => placement is CosmeticPlacement.Saddle or CosmeticPlacement.Blanket)
            let tack = descriptor.GetCosmeticPlacementTransform(placement, cosmetic)
            let fault = tack?.GameObject.Find<Hoofwick.Art.Sculpting.SlowMeshLoader>() is not { } loader
                ? "finds no mesh of the horse's by its name"
                : loader.Mesh.Full.Indices.Length == 0
                    ? $"shows the {tack.Name}, which is empty"
                    : cosmetic.cosmeticMaterial?.Value is null
                        ? "has no material to show it in"
                        : null
            where age == HorseAge.Adult && fault is not null
            select $"{cosmetic.cosmeticName} as the {placement} of a {breed} {fault}.");
    }

    /// <summary>
    /// Returns what is wrong, or null if the piece fits. The scale is the size of the head, so that
    /// a foal's smaller piece is held to a smaller gap.
    /// </summary>
    private static string? Fault(HorseMeshDescriptor descriptor, HorseCosmeticAsset cosmetic, CosmeticPlacement placement,
        Vector3[] surface, float scale)
    {
        if (descriptor.GetCosmeticPlacementTransform(placement, cosmetic) is not { } point)
            return "finds no point";
        if (cosmetic.cosmeticPrefab?.Value?.Instantiate(point) is not { } piece)
            return "has no model";

        // The back is made of the vertices less than 0.012 in front of the point along its own Z,
        // the side that should lie on the hair.
        var back = piece.FindAllInChildren<MeshRenderer>().SelectMany(renderer =>
        {
            // The matrices apply from left to right: from the renderer to the world, then from the
            // world to the point.
            var (toWorld, toPoint) = (renderer.Transform.LocalToWorld, renderer.Transform.LocalToWorld * point.WorldToLocal);
            return renderer.Mesh!.Positions.Where(place => Vector3.Transform(place, toPoint).Z < 0.012f)
                .Select(place => Vector3.Transform(place, toWorld));
        }).ToArray();
        // Leaves out hair and body far from the point. Min throws on an empty sequence, so a piece
        // without a back, or a point with no surface near it, fails the test too.
        var near = surface.Where(place => Vector3.Distance(place, point.Position) < 0.2f * scale).ToArray();
        // The smallest distance of all, so one vertex that touches is enough. It is measured
        // before the piece is destroyed.
        var gap = back.Min(place => near.Min(other => Vector3.Distance(place, other)));
        piece.Destroy();
        // The limit shrinks with the head: at a scale of 0.5 it is 1.5 cm. The gap is told in real
        // centimetres.
        return gap > MostGap * scale ? $"stands {gap * 100:0.0} cm off the horse" : null;
    }
}
