using Hoofwick.Art.Horses;
using static Hoofwick.Game.Stable.HorseCosmeticPlacementSpecific;

namespace Hoofwick.Game.Horses;

/// <summary>Names the points of a horse's model at which tools, ropes, effects and cosmetics go.</summary>
public sealed class HorseMeshDescriptor(HorseFigure figure) : Component
{
    public HorseFigure Figure => figure;
    public Animator Animator => field ??= GameObject.Get<Animator>();
    public Transform RopeTarget => figure.RopeTarget;
    public Transform Bridle => figure.Bridle.Transform;
    public Transform Head => figure.Head;
    public Transform DrinkingTransform => figure.DrinkingPoint;
    public Transform EatingTransform => figure.EatingPoint;
    public Transform SaddlePoint => figure.SaddlePoint;
    public MeshCollider BodyCollider => figure.BodyCollider;
    public Collider HeadCollider => figure.HeadCollider;
    public Transform HoofBL => figure.HoofBL;
    public Transform HoofBR => figure.HoofBR;
    public Transform HoofFL => figure.HoofFL;
    public Transform HoofFR => figure.HoofFR;
    public Transform ZzzTransform => figure.Zzz;
    public Transform HeadBowRightTransform => figure.HeadBowRight;
    public Transform HeadBowLeftTransform => figure.HeadBowLeft;
    public Transform TailBowTransform => figure.TailBow;
    public Transform HeadTopTransform => figure.HeadTop;
    public IReadOnlyList<Transform> SaddleTransforms { get; } = [.. figure.Saddles.Select(saddle => saddle.Transform)];
    public IReadOnlyList<Transform> BlanketTransforms { get; } = [.. figure.Blankets.Select(blanket => blanket.Transform)];

    /// <summary>The template of a model: a living figure without a coat, with its colliders on their layers.</summary>
    public static GameObject BuildModel(Breed breed, HorseAge age)
    {
        var figure = new HorseFigure(breed, age).Alive();
        foreach (var collider in (Collider[])[figure.BodyCollider, figure.HeadCollider, figure.TreatMouth])
            (collider.GameObject.Layer, collider.GameObject.Tag) = (LayerMasks.Horse, ObjectTags.Horse);
        figure.PettingMuzzle.GameObject.Layer = figure.PettingNeck.GameObject.Layer = LayerMasks.Petting;
        figure.Head.GameObject.Add(new HorseHead());
        return figure.Root.With(
            new HorseMeshDescriptor(figure),
            new HorseTextureAnimator(figure.Body, figure.Hair),
            new HorseHoofInprints(),
            new HorseBrushing(figure.BodyCollider) { Enabled = false });
    }

    /// <summary>
    /// The point that a cosmetic goes on, or the saddle or blanket that shows it: the one whose name has the cosmetic's keyword, which
    /// is "western" for "cosmetic.Western_red". Null when the model has none for it.
    /// </summary>
    public Transform? GetCosmeticPlacementTransform(CosmeticPlacement placement, HorseCosmeticAsset asset) => placement switch
    {
        CosmeticPlacement.Head => asset.cosmeticPlacementSpecifics.Select(HeadPoint).FirstOrDefault(point => point is not null),
        CosmeticPlacement.Tail when asset.cosmeticPlacementSpecifics.Contains(Tail) => TailBowTransform,
        _ when asset.cosmeticName.Split('.')[^1].Split('_')[0] is not "" and var keyword =>
            TackAt(placement).FirstOrDefault(tack => tack.Name.Contains(keyword, StringComparison.OrdinalIgnoreCase)),
        _ => null,
    };

    public void ClearCosmeticPlacementTransform(CosmeticPlacement placement)
    {
        foreach (var point in PointsAt(placement))
            point.DestroyChildren();
        foreach (var tack in TackAt(placement))
            tack.GameObject.SetActive(false);
    }

    public void ClearAllCosmeticTransforms()
    {
        foreach (var placement in Enum.GetValues<CosmeticPlacement>())
            ClearCosmeticPlacementTransform(placement);
    }

    private Transform? HeadPoint(HorseCosmeticPlacementSpecific place) => place switch
    {
        HeadRight => HeadBowRightTransform,
        HeadLeft => HeadBowLeftTransform,
        HeadTop => HeadTopTransform,
        _ => null,
    };

    private Transform[] PointsAt(CosmeticPlacement placement) => placement switch
    {
        CosmeticPlacement.Head => [HeadBowRightTransform, HeadBowLeftTransform, HeadTopTransform],
        CosmeticPlacement.Tail => [TailBowTransform],
        _ => [],
    };

    private IReadOnlyList<Transform> TackAt(CosmeticPlacement placement) => placement switch
    {
        CosmeticPlacement.Saddle => SaddleTransforms,
        CosmeticPlacement.Blanket => BlanketTransforms,
        _ => [],
    };
}
