using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Stable;

/// <summary>
/// The theme chooser of a scene: the player steps through the scene's themes behind the curtain, chooses an unlocked one, goes
/// to the shop for a locked one, or crosses to the chooser of the other scene. Whatever was only looked at is dropped on leaving.
/// </summary>
public abstract class CustomizationActivity : Activity
{
    public Link<ActivityAsset> shopActivity = Links.Activities.Shop;

    /// <summary>The product whose card the shop shows when a chooser entered as a preview is left.</summary>
    public Link<PurchasableAsset> shopProduct = new();

    /// <summary>The scene's switcher; unset finds the one in the activity's scene.</summary>
    public ThemeSwitcher? themeSwitcher;
    public Link<ActivityAsset> otherCustomizationActivity = new();
    public Link<ActivityAsset> photoActivity = new();

    /// <summary>The scene's home, where leaving goes.</summary>
    public Link<ActivityAsset> sceneActivity = Links.Activities.Paddock;

    public Link<ActivityAsset> screenshotActivity = new();

    private ActivityManager _activityManager = null!;

    public ThemeSwitcher ThemeSwitcher => themeSwitcher ??=
        Scenes.FindAll<ThemeSwitcher>().FirstOrDefault(found => found.GameObject.Scene == GameObject.Scene)
        ?? throw new InvalidOperationException($"{GameObject.Path} has no theme switcher in its scene.");

    /// <summary>Set by photo mode on the chooser that it opens, so that leaving goes back there.</summary>
    public bool InitiatedByPhotoActivity { get; set; }

    /// <summary>Fades out, shows the next or previous theme, calls back, and fades in once the theme's scenery is made.</summary>
    /// <param name="direction">True for the next theme, false for the previous.</param>
    public void Cycle(bool direction, Action? onComplete) => StartRoutine(CoCycle(direction, onComplete));

    /// <summary>Makes the shown theme the scene's look and leaves.</summary>
    public virtual void Select()
    {
        ThemeSwitcher.SelectActiveTheme();
        Leave(new(success: true));
    }

    public void SwitchScene() => _activityManager.SetActivity(otherCustomizationActivity, onChange: OnLeaveCompleted);

    /// <summary>Back to the shop's card after a preview, else to photo mode or the scene's home, whatever the result.</summary>
    public override void Leave(Result result)
    {
        if (InPreviewMode)
        {
            _activityManager.SetActivity(
                shopActivity,
                new ShopActivity.Parameters { returningFromPreview = true, startCardProduct = shopProduct },
                onChange: OnLeaveCompleted);
        }
        else
        {
            var home = InitiatedByPhotoActivity && photoActivity.IsSet ? photoActivity : sceneActivity;
            _activityManager.SetActivity(home, onChange: OnLeaveCompleted);
        }
    }

    /// <summary>Opens the shop at the card of the product that unlocks the shown theme.</summary>
    public void GoToShop()
    {
        if (ThemeSwitcher.CurrentTheme is not { } shown || ProductOf(shown) is not { } product)
            return;

        _activityManager.SetActivity(
            shopActivity,
            new ShopActivity.Parameters { startCardProduct = product, StoreView = ShopHUD.StoreView.Themes },
            onChange: OnLeaveCompleted);
    }

    /// <summary>What the shop sells a theme as: its own product where it has one, else the product that unlocks it.</summary>
    public static Link<PurchasableAsset>? ProductOf(Theme theme) =>
        theme.singleProduct is { IsSet: true } single ? single : theme.Product is { IsSet: true } product ? product : null;

    /// <summary>The scene's theme that a product unlocks: the one that it sells alone, or else the first of a pack that it is.</summary>
    public Theme? ThemeSoldAs(Link<PurchasableAsset> product) =>
        ThemeSwitcher.allThemes.Find(theme => theme.singleProduct is { IsSet: true } single && single == product)
        ?? ThemeSwitcher.allThemes.Find(theme => theme.Product is { IsSet: true } pack && pack == product);

    protected override void OnSetup(ActivityParameters? parameters)
    {
        _activityManager = Core.Get<ActivityManager>();
        if (!InPreviewMode || parameters is not Parameters { shopProduct.IsSet: true } preview)
            return;

        // A look from the shop shows the card's theme, and leaving takes the player back to that card.
        shopProduct = preview.shopProduct;
        if (ThemeSoldAs(shopProduct) is { } theme)
            ThemeSwitcher.SetActive(theme);
    }

    /// <summary>A chooser's dormant object, with its camera on the stage from which the scene's looks are seen best.</summary>
    protected static GameObject Build(string name, Stage stage, CustomizationActivity chooser)
    {
        var root = new GameObject(name, Staging.ActivityCamera(stage, out var camera), chooser).Inactive();
        chooser.activityCamera = camera;
        return root;
    }

    private IEnumerator<Wait> CoCycle(bool direction, Action? onComplete)
    {
        var faded = false;
        _activityManager.FadeOut(() => faded = true);
        yield return Wait.Until(() => faded);
        ThemeSwitcher.Cycle(direction ? 1 : -1);
        onComplete?.Invoke();

        // A theme shown for the first time makes its scenery off the main thread, and would pop in after the curtain.
        var scenery = ThemeSwitcher.CurrentTheme!.GameObject.FindAllInChildren<Scenery>().ToList();
        yield return Wait.Until(() => scenery.TrueForAll(part => part.IsReady));
        _activityManager.FadeIn();
    }

    private void OnLeaveCompleted(Activity? newActivity)
    {
        if (InitiatedByPhotoActivity && newActivity is CustomizationActivity other)
            other.InitiatedByPhotoActivity = true;
        // Crossing to the other scene has unloaded this one, whose switcher is gone with it.
        if (ThemeSwitcher.Exists())
            ThemeSwitcher.SetToPlayerSelectedOrDefault();
        InitiatedByPhotoActivity = false;
    }

    /// <summary>How the shop opens a chooser as a preview of the theme on one of its cards.</summary>
    public sealed class Parameters : ActivityParameters
    {
        /// <summary>The card's product, whose theme is shown, and whose card leaving goes back to.</summary>
        public Link<PurchasableAsset> shopProduct = new();
    }
}
