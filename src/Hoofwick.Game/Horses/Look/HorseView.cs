namespace Hoofwick.Game.Horses;

/// <summary>What is seen of a horse: the model of its coat and age, its bridle, and the cosmetics that it wears or tries on.</summary>
public sealed class HorseView : Component
{
    private HorseModel _model = null!;
    private (Link<HorseAsset> Breed, LifeStage Stage)? _currentBuild;
    private Link<HorseVariationAsset>? _currentVariation;

    /// <summary>Of the current model, which is replaced when the breed or the life stage changes: do not keep it.</summary>
    public HorseMeshDescriptor MeshDescriptor { get; private set; } = null!;

    public HorseTextureAnimator TextureAnimator { get; private set; } = null!;

    public bool IsSwitchingCoat => TextureAnimator is { IsAnimating: true };

    /// <summary>Shows a record. Another coat dissolves in; another breed or life stage replaces the model at once.</summary>
    public void Setup(HorseModel model)
    {
        _model = model;
        var build = (model.horseAsset, model.LifeStage);
        var needsModel = _currentBuild != build;
        if (needsModel)
            BuildModel();
        if (needsModel || model.Variation != _currentVariation)
            SetCoat(transition: !needsModel);

        (_currentBuild, _currentVariation) = (build, model.Variation);
        ToggleBridle(false);
        EnableAllEquippedCosmetics();
    }

    public void ToggleBridle(bool active) => MeshDescriptor.Bridle.GameObject.SetActive(active);

    public void EnableAllEquippedCosmetics()
    {
        MeshDescriptor.ClearAllCosmeticTransforms();
        foreach (var placement in _model.equippedCosmeticModels.Keys)
            EnableEquippedCosmetic(placement, particleSystemPrefab: null);
    }

    /// <summary>Shows what the record has at a placement, with a burst that stays where it appeared.</summary>
    public void EnableEquippedCosmetic(CosmeticPlacement placement, Template? particleSystemPrefab)
    {
        var asset = _model.equippedCosmeticModels.GetValueOrDefault(placement)?.Cosmetic;
        if (asset is not (null or HorseCosmeticAsset))
            Log.Error($"{asset.cosmeticName} not of correct type");
        if (asset is not HorseCosmeticAsset cosmetic || Attach(placement, cosmetic) is not { } point)
            return;

        if (IsTack(placement))
            Log.Info($"equipping saddle to {point.Name}");

        // A saddle's or a blanket's own object lies at the horse's feet, like every skinned mesh.
        particleSystemPrefab?.Instantiate((IsTack(placement) ? MeshDescriptor.SaddlePoint : point).Position, Quaternion.Identity);
    }

    public void EnablePreviewItem(CosmeticPlacement placement, HorseCosmeticAsset cosmeticAsset)
    {
        MeshDescriptor.ClearCosmeticPlacementTransform(placement);
        Attach(placement, cosmeticAsset);
    }

    public void EndPreviewItem(CosmeticPlacement placement) => MeshDescriptor.ClearCosmeticPlacementTransform(placement);

    public void DisableAllPreviewItems() => EnableAllEquippedCosmetics();

    public void DisableEquippedCosmetic(CosmeticPlacement placement) => MeshDescriptor.ClearCosmeticPlacementTransform(placement);

    /// <summary>Undresses the model. The record keeps its cosmetics.</summary>
    public void DisableAllEquippedCosmetics() => MeshDescriptor.ClearAllCosmeticTransforms();

    private static bool IsTack(CosmeticPlacement placement) => placement is CosmeticPlacement.Saddle or CosmeticPlacement.Blanket;

    private void BuildModel()
    {
        if (MeshDescriptor.Exists())
            MeshDescriptor.GameObject.Inactive().Destroy();

        var variation = _model.Variation.Require();
        variation.PrepareModels(from: _model.LifeStage);
        var body = variation.ModelPrefab(_model.LifeStage).Instantiate(Transform);
        (MeshDescriptor, TextureAnimator) = (body.Get<HorseMeshDescriptor>(), body.Get<HorseTextureAnimator>());
    }

    private void SetCoat(bool transition)
    {
        var texture = _model.Variation.Require().CoatTexture(_model.LifeStage);
        TextureAnimator.SetTextures(texture, texture, transition);
    }

    /// <summary>Gives the point that now shows the cosmetic; null when there is none for it, or nothing to show.</summary>
    private Transform? Attach(CosmeticPlacement placement, HorseCosmeticAsset cosmetic)
    {
        if (MeshDescriptor.GetCosmeticPlacementTransform(placement, cosmetic) is not { } point)
            return null;
        if (!IsTack(placement))
            return cosmetic.cosmeticPrefab?.Value?.Instantiate(point) is null ? null : point;
        if (cosmetic.cosmeticMaterial?.Value is not { } material)
            return null;

        point.GameObject.SetActive(true);
        point.GameObject.Get<SkinnedMeshRenderer>().Material = material;
        return point;
    }
}
