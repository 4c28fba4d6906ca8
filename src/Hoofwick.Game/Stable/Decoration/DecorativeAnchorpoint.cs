namespace Hoofwick.Game.Stable;

/// <summary>
/// A spot where one decoration of one placement stands: the one that the player's records put there, a previewed one while a
/// decoration shop is open, or else the current theme's own stand-ins. It never saves; the activities and HUDs that drive it do.
/// </summary>
public abstract class DecorativeAnchorpoint : Component
{
    /// <summary>What the anchor makes goes under this; the anchor's own object when none is set.</summary>
    public Transform? root;

    public CosmeticPlacement placement;

    /// <summary>The group of the player's world decorations that the anchor reads. Stall anchors do not read it.</summary>
    public CosmeticAsset.CosmeticType cosmeticType;

    /// <summary>The switcher of the scene's themes; looked up at start-up when the scene sets none.</summary>
    public ThemeSwitcher? themeSwitcher;

    [Inject] private protected readonly UserManager userManager = null!;
    [Inject] private protected readonly HorseManager horseManager = null!;

    private protected CosmeticAsset? equippedAsset;
    private protected GameObject? equippedObject;
    private protected GameObject? previewedObject;
    private bool _loadIsPending;

    public CosmeticPlacement Placement => placement;

    public CosmeticAsset? EquippedAsset => equippedAsset;

    /// <summary>The object of what is equipped, or of a stall anchor's default item; none while previewing.</summary>
    public GameObject? EquippedObject => equippedObject.Exists() ? equippedObject : null;

    /// <summary>The object of the decoration being previewed, if any.</summary>
    public GameObject? PreviewedObject => previewedObject.Exists() ? previewedObject : null;

    private protected Transform Root => root ?? Transform;

    /// <summary>Loads what the records put here, once its scene is shown; called when the records are ready.</summary>
    public virtual void LoadDecorationFromModel()
    {
        if (_loadIsPending && themeSwitcher is not null)
            themeSwitcher.OnSceneActive -= LoadDecorationFromModel;
        _loadIsPending = false;
    }

    /// <summary>Shows the theme's stand-ins for the placement exactly while nothing is equipped.</summary>
    public virtual void SetDefaultDecorations() =>
        themeSwitcher?.CurrentTheme?.SetDefaultDecorations(placement, equippedAsset is null);

    /// <summary>Puts a decoration up, or takes it down, and shows the stand-ins when nothing is left.</summary>
    public virtual void EquipDecoration(CosmeticAsset decoration, bool equip)
    {
        if (equip)
        {
            equippedAsset = decoration;
            equippedObject = Create(decoration);
        }
        else
        {
            (equippedAsset, equippedObject) = (null, null);
        }

        SetDefaultDecorations();
    }

    /// <summary>Shows a decoration in place of what is equipped, for as long as the player looks at it in a shop.</summary>
    public void PreviewDecoration(CosmeticAsset decoration, bool preview)
    {
        if (!preview)
        {
            EndPreview();
            return;
        }

        DestroyShown();
        previewedObject = Create(decoration);
        themeSwitcher?.CurrentTheme?.SetDefaultDecorations(placement, false);
    }

    /// <summary>Brings back what is equipped, or the stand-ins, and never both.</summary>
    public void EndPreview()
    {
        DestroyShown();
        equippedObject = null;
        if (equippedAsset is not null)
            equippedObject = Create(equippedAsset);
        else
            SetDefaultDecorations();
    }

    protected override void Start() => StartUp();

    protected virtual void StartUp()
    {
        this.Inject();
        if (themeSwitcher is null)
        {
            Log.Warning($"theme switcher not set in anchorpoint for placement {placement}");
            themeSwitcher = Scenes.Find<ThemeSwitcher>(includeInactive: true);
        }

        if (userManager.IsInitialized)
        {
            LoadDecorationFromModel();
        }
        else if (themeSwitcher is not null)
        {
            // Subscribed before the stand-ins, so that on that event the records are read before the stand-ins are toggled.
            themeSwitcher.OnSceneActive += LoadDecorationFromModel;
            _loadIsPending = true;
        }

        if (themeSwitcher is null)
            return;
        themeSwitcher.OnSceneActive += SetDefaultDecorations;
        themeSwitcher.CurrentTheme?.SetDefaultDecorations(placement, equippedAsset is null);
    }

    protected override void OnDestroy()
    {
        if (themeSwitcher is null)
            return;
        themeSwitcher.OnSceneActive -= SetDefaultDecorations;
        if (_loadIsPending)
            themeSwitcher.OnSceneActive -= LoadDecorationFromModel;
    }

    /// <summary>Makes a decoration's object under the root, or nothing for a decoration without one.</summary>
    private protected GameObject? Create(CosmeticAsset decoration) => decoration.cosmeticPrefab?.Value?.Instantiate(Root);

    private protected void DestroyShown()
    {
        previewedObject?.Destroy();
        equippedObject?.Destroy();
        previewedObject = null;
    }
}
