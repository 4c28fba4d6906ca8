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

    /// <summary>The points that cosmetics hang on, and that are emptied between outfits.</summary>
    private readonly Transform[] _cosmeticTransforms = [figure.HeadBowRight, figure.HeadBowLeft, figure.HeadTop, figure.TailBow];

    /// <summary>A head cosmetic may hang on any of them, so all of them are emptied for the next.</summary>
    private readonly Transform[] _headTransforms = [figure.HeadBowRight, figure.HeadBowLeft, figure.HeadTop];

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

    /// <summary>Undresses the model. A point or a cosmetic that has gone is passed over with a warning.</summary>
    public void ClearAllCosmeticTransforms()
    {
        if (_cosmeticTransforms is not { } points)
        {
            Log.Warning("list of cosmetic transforms null");
            return;
        }

        foreach (var point in points)
        {
            if (!point.GameObject.Exists())
                Log.Warning("cosmetic transform null");
            else
                DestroyChildrenOf(point);
        }

        foreach (var tack in SaddleTransforms.Concat(BlanketTransforms))
            tack.GameObject.SetActive(false);
    }

    /// <summary>Logs which mesh the body collider takes, as a check on a model; false when it has none.</summary>
    public bool IsBodyColliderMeshSet()
    {
        var child = GameObject.FindChild("Body Collider") ?? GameObject.FindChild("BodyCollider");
        if (child?.Find<MeshCollider>() is not { Mesh: { } mesh })
            return false;

        Log.Info($"Checked: {GameObject.Name}. Mesh {mesh.Name} is set in Body Collider");
        return true;
    }

    private static void DestroyChildrenOf(Transform point)
    {
        foreach (var child in point.Children)
        {
            if (child.GameObject.Exists())
                child.GameObject.Destroy();
            else
                Log.Warning("cosmetic child transform null");
        }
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
        CosmeticPlacement.Head => _headTransforms,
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
