using Hoofwick.Art.World;
using static Hoofwick.Game.Stable.CosmeticAsset;

namespace Hoofwick.Game.Stable;

/// <summary>A decoration spot of the paddock, the fence or the stable, kept in the player's world decorations.</summary>
public sealed class WorldDecorativeAnchorpoint : DecorativeAnchorpoint
{
    public const string STABLE_THEME_SWITCHER = ThemeScenery.StableSwitcher;
    public const string PADDOCK_THEME_SWITCHER = ThemeScenery.PaddockSwitcher;

    private List<WorldCosmeticAssetModel> Records =>
        userManager.UserModel.Inventory.OwnedWorldCosmetics.GetValueOrDefault(cosmeticType) ?? [];

    /// <summary>The meadow's two spots and the gate's, whose stand-ins the paddock's themes hold.</summary>
    public static GameObject BuildPaddock(ThemeSwitcher themes) => new(
        "Decoration anchors",
        Anchor("Paddock 1", CosmeticPlacement.Paddock_1, CosmeticType.Paddock, PaddockLayout.FirstDecoration.Spot, themes),
        Anchor("Paddock 2", CosmeticPlacement.Paddock_2, CosmeticType.Paddock, PaddockLayout.SecondDecoration.Spot, themes),
        Anchor("Fence 1", CosmeticPlacement.Fence_1, CosmeticType.Fence, PaddockLayout.FenceDecoration.Spot, themes));

    /// <summary>The spot in the hall of the section on show.</summary>
    public static GameObject BuildStable(ThemeSwitcher themes) =>
        Anchor("Stable 1", CosmeticPlacement.Stable_1, CosmeticType.Stable, StableLayout.Decoration.Spot, themes);

    public override void LoadDecorationFromModel()
    {
        ShowEquippedRecord();
        base.LoadDecorationFromModel();
    }

    public override void EquipDecoration(CosmeticAsset decoration, bool equip)
    {
        DestroyShown();
        var records = Records;
        if (decoration != equippedAsset && equippedAsset is not null)
            records.Find(record => record.Cosmetic == equippedAsset)?.SetEquippedState(false, "");
        records.Find(record => record.Cosmetic == decoration)?.SetEquippedState(equip, "");
        base.EquipDecoration(decoration, equip);
    }

    /// <summary>Shows again what the records put here, for a picture of the scene as the player has made it.</summary>
    public void InstantiateForScreenshot()
    {
        equippedObject?.Destroy();
        equippedObject = null;
        ShowEquippedRecord();
        ToggleStandInsOfBothScenes();
    }

    /// <summary>Clears the spot for a picture of the bare scene: no decoration, and no stand-ins where one is equipped.</summary>
    public void DestroyForScreenshot()
    {
        equippedObject?.Destroy();
        equippedObject = null;
        ToggleStandInsOfBothScenes();
    }

    private static GameObject Anchor(
        string name, CosmeticPlacement placement, CosmeticType type, Spot spot, ThemeSwitcher themes) =>
        Staging.Mark(name, spot)
            .With(new WorldDecorativeAnchorpoint { placement = placement, cosmeticType = type, themeSwitcher = themes });

    // A saved copy whose decoration no longer exists is passed over, and stays in the save.
    private void ShowEquippedRecord()
    {
        foreach (var record in Records.Where(record => record.IsEquipped && record.PossiblePlacement == placement))
        {
            if (record.Cosmetic is not { } decoration)
                continue;
            equippedObject?.Destroy();
            equippedAsset = decoration;
            equippedObject = Create(decoration);
        }
    }

    private void ToggleStandInsOfBothScenes()
    {
        foreach (var name in (string[])[PADDOCK_THEME_SWITCHER, STABLE_THEME_SWITCHER])
            Scenes.FindNamed(name)?.Find<ThemeSwitcher>()?.CurrentTheme?.SetDefaultDecorations(placement, equippedAsset is null);
    }
}
