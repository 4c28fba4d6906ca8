namespace Hoofwick.Game.Stable;

/// <summary>
/// A decoration spot inside a stall. It shows what is equipped for the horse that lives there, a linked decoration where its
/// feeder's partner stands on another spot, or else its own default item in the theme's stall colours.
/// </summary>
public sealed class InteriorDecorativeAnchorPoint : DecorativeAnchorpoint
{
    /// <summary>Shown while nothing is equipped; none leaves the spot bare.</summary>
    public Template? defaultDecorationItem;

    /// <summary>Which spot of its placement this is: the big feeder, the small one, or the only one.</summary>
    public InteriorDecorationPlacementSpecific cosmeticPlacementSpecifics;

    private Link<TagAsset>? _stallTag;
    private bool _listensForRemovals;
    private Routine? _waitingForTheme;

    /// <summary>The stall of this spot: as the scene sets it, or that of the stall above it.</summary>
    public Link<TagAsset>? StallTag
    {
        get => _stallTag ??= Transform.Parent?.GameObject.Find<InteriorDecorativeStall>()?.StallTag;
        set => _stallTag = value;
    }

    private Dictionary<string, List<InteriorDecorationCosmeticAssetModel>> Records =>
        userManager.UserModel.Inventory.OwnedInteriorCosmetics;

    public override void LoadDecorationFromModel()
    {
        if (StallTag is { } stall && horseManager.GetHorseInStall(stall) is { } horse)
        {
            // A saved copy whose decoration no longer exists is passed over, and stays in the save.
            var shown = Records.Values.Select(copies => copies.Find(copy => IsShownFor(copy, horse))?.Cosmetic)
                .OfType<InteriorDecorationCosmeticAsset>()
                .Select(ShownHere)
                .OfType<InteriorDecorationCosmeticAsset>();
            foreach (var decoration in shown)
                Show(decoration);
        }

        SetDefaultDecorations();
        base.LoadDecorationFromModel();
    }

    public override void SetDefaultDecorations()
    {
        if (equippedAsset is null && defaultDecorationItem is not null)
        {
            if (!equippedObject.Exists())
                equippedObject = defaultDecorationItem.Instantiate(Root);
            if (themeSwitcher?.CurrentTheme is { } theme)
                Dress(equippedObject, theme);
            else if (_waitingForTheme is null or { IsDone: true })
                _waitingForTheme = StartRoutine(SetDefaultItemMaterial(equippedObject));
        }

        if (themeSwitcher?.CurrentTheme is not null)
            base.SetDefaultDecorations();
    }

    public override void EquipDecoration(CosmeticAsset decoration, bool equip) =>
        Equip(decoration, equip, horseManager.ActiveHorse?.FullName ?? "");

    /// <summary>Puts up or takes down a decoration's partner, which has no record of its own.</summary>
    public void EquipLinkedDecoration(CosmeticAsset decoration, bool equip)
    {
        DestroyShown();
        base.EquipDecoration(decoration, equip);
    }

    /// <summary>A horse has left the player: its stall shows its default items again.</summary>
    public void RemoveDecoration(Horse horse)
    {
        if (horse.StallTag != StallTag || equippedAsset is null)
            return;

        // Under the name of the horse that left, so that no other stall loses the decoration.
        if (equippedAsset is InteriorDecorationCosmeticAsset { linkedDecorationAsset: not null })
        {
            Equip(equippedAsset, false, horse.FullName);
            return;
        }

        equippedObject?.Destroy();
        (equippedObject, equippedAsset) = (null, null);
        SetDefaultDecorations();
    }

    /// <summary>Gives a default item made before any theme was shown the theme's colours as soon as there is one.</summary>
    public IEnumerator<Wait> SetDefaultItemMaterial(GameObject defaultObject)
    {
        while (themeSwitcher?.CurrentTheme is null)
            yield return Wait.Frame;

        // One wait serves every default item made meanwhile: whichever is shown now is dressed.
        if (equippedAsset is null && (equippedObject ?? defaultObject) is { } shown && shown.Exists())
            Dress(shown, themeSwitcher.CurrentTheme);
    }

    protected override void StartUp()
    {
        themeSwitcher ??= Scenes.FindNamed(WorldDecorativeAnchorpoint.STABLE_THEME_SWITCHER, includeInactive: true)
            ?.Find<ThemeSwitcher>();
        base.StartUp();
        if (horseManager is null)
            return;
        horseManager.OnHorseRemoved += RemoveDecoration;
        _listensForRemovals = true;
    }

    protected override void OnDestroy()
    {
        if (_listensForRemovals)
            horseManager.OnHorseRemoved -= RemoveDecoration;
        base.OnDestroy();
    }

    // By the name in the set, not by the copy's last state, which follows whichever horse was last equipped or stripped.
    private bool IsShownFor(InteriorDecorationCosmeticAssetModel copy, Horse horse) =>
        copy.PossiblePlacement == placement && copy.EquippedOnHorsesSet.Contains(horse.FullName);

    private static void Dress(GameObject item, Theme theme)
    {
        if (theme.ThemeInteriorMaterial is { } material && item.FindInChildren<MeshRenderer>() is { } renderer)
            renderer.Material = material;
    }

    private void Equip(CosmeticAsset decoration, bool equip, string horseName)
    {
        DestroyShown();
        if (equippedAsset is not null && Records.GetValueOrDefault(equippedAsset.cosmeticName) is [var worn, ..])
            worn.SetEquippedState(false, horseName);
        if (Records.GetValueOrDefault(decoration.cosmeticName) is [var chosen, ..])
            chosen.SetEquippedState(equip, horseName);
        base.EquipDecoration(decoration, equip);
    }

    /// <summary>The decoration itself where it fits this spot, its partner where that does, or nothing.</summary>
    private InteriorDecorationCosmeticAsset? ShownHere(InteriorDecorationCosmeticAsset decoration) => decoration switch
    {
        { cosmeticPlacementSpecifics: InteriorDecorationPlacementSpecific.None, linkedDecorationAsset: null } => decoration,
        _ when decoration.cosmeticPlacementSpecifics == cosmeticPlacementSpecifics => decoration,
        { linkedDecorationAsset: { } linked } when linked.cosmeticPlacementSpecifics == cosmeticPlacementSpecifics => linked,
        _ => null,
    };

    private void Show(CosmeticAsset decoration)
    {
        equippedObject?.Destroy();
        equippedAsset = decoration;
        equippedObject = Create(decoration);
    }
}
