using Hoofwick.Game.Stable;
using Hoofwick.Services.Backend;
using Hoofwick.Tours;
using static Hoofwick.Game.Stable.CosmeticPlacement;

namespace Hoofwick.Tests.Game;

public sealed class AnchorTests : GameTest
{
    /// <summary>
    /// No decoration is registered here under this ID, so a link made from it has nothing to show.
    /// </summary>
    private const string GoneId = "Decorations.TakenAwayByAnUpdate";

    private readonly WorldCosmeticAsset _cart, _well, _sofa;

    public AnchorTests()
    {
        // The save is started first because Decoration adds to the inventory of the running game.
        // The order of the three calls fixes the order of the records: cart, well, sofa.
        Run.StartWith(PreparedSave.WithHorse());
        (_cart, _well, _sofa) = (Decoration("Cart"), Decoration("Well"), Decoration("Sofa"));
    }

    /// <summary>
    /// Looked up at each use, so that after a restart it gives the records of the state then
    /// loaded.
    /// </summary>
    private List<WorldCosmeticAssetModel> Records => State.Inventory.OwnedWorldCosmetics[CosmeticAsset.CosmeticType.Paddock];

    [Fact]
    public void TheThemesStandInShowsExactlyWhileNothingIsEquipped()
    {
        var (anchor, standIn) = Spawn();
        Assert.Equal(("", true), Shown(anchor, standIn));

        anchor.EquipDecoration(_cart, true);
        Assert.Equal(("Cart", false), Shown(anchor, standIn));
        anchor.EquipDecoration(_cart, false);
        Assert.Equal(("", true), Shown(anchor, standIn));
        // Taking a decoration off keeps its record and only clears the flag. Index 0 is the cart,
        // which was added first.
        Assert.False(Records[0].IsEquipped);
        Assert.False(Records[0].boughtButNotTested);
    }

    [Fact]
    public void EquippingOneDecorationOverAnotherTakesTheFirstOffAndTheNextLoadShowsTheSecond()
    {
        var (anchor, standIn) = Spawn();
        anchor.EquipDecoration(_cart, true);
        anchor.EquipDecoration(_well, true);
        Sandbox.RunFrames(1);

        // In the order cart, well, sofa: equipping the well has also cleared the cart's flag.
        Assert.Equal([false, true, false], Records.Select(record => record.IsEquipped));
        Assert.Equal(("Well", false), Shown(anchor, standIn));
        // The second anchor has had no call to EquipDecoration, so it can know of the well only
        // from the records.
        var (again, _) = Spawn();
        Assert.Same(_well, again.EquippedAsset);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "Cart")]
    public void APreviewHidesWhatIsShownAndItsEndBringsBackExactlyThat(bool cartIsEquipped, string shownAfter)
    {
        var (anchor, standIn) = Spawn();
        if (cartIsEquipped)
            anchor.EquipDecoration(_cart, true);
        var before = Shown(anchor, standIn);

        anchor.PreviewDecoration(_sofa, true);
        Assert.Equal(("Sofa", false), Shown(anchor, standIn));
        anchor.PreviewDecoration(_sofa, false);
        Assert.Equal(before, Shown(anchor, standIn));
        Assert.Equal(shownAfter, before.Objects);
        Assert.Null(anchor.PreviewedObject);
    }

    /// <summary>
    /// The first row meets all three conditions. Each of the others breaks one: not equipped,
    /// another placement, or a decoration that does not exist.
    /// </summary>
    [Theory]
    [InlineData(Paddock_1, true, false, "Cart")]
    [InlineData(Paddock_1, false, false, "")]
    [InlineData(Paddock_2, true, false, "")]
    [InlineData(Paddock_1, true, true, "")]
    public void ARecordIsShownOnlyWhenEquippedForThisPlacementAndItsDecorationExists(
        CosmeticPlacement placement, bool equipped, bool gone, string shown)
    {
        // Drops the three records from the constructor, so that the one added next alone decides
        // what is shown.
        Records.Clear();
        Records.Add(new()
        {
            CosmeticAsset = gone ? new(GoneId) : (Link<CosmeticAsset>)_cart,
            PossiblePlacement = placement,
            IsEquipped = equipped,
        });

        var (anchor, standIn) = Spawn();

        Assert.Equal((shown, shown == ""), Shown(anchor, standIn));
        // A record that cannot be shown is still kept in the inventory.
        Assert.Single(Records);
    }

    [Fact]
    public void PicturesOfTheBareSceneLeaveTheSpotEmptyAndThenBringTheDecorationBack()
    {
        var (anchor, standIn) = Spawn();
        anchor.EquipDecoration(_cart, true);

        anchor.DestroyForScreenshot();
        Assert.Equal(("", false), Shown(anchor, standIn));
        anchor.InstantiateForScreenshot();
        Assert.Equal(("Cart", false), Shown(anchor, standIn));
    }

    [Fact]
    public void WhenTheSaveIsNotReadyAtStartUpTheDecorationShowsWithTheFirstThemeAndIsLoadedOnce()
    {
        var flowerCart = Links.Decorations.FlowerCart.Require();
        Records.Clear();
        State.Inventory.AddWorldCosmeticItem((WorldCosmeticAsset)flowerCart, Paddock_1);
        Records.Single().IsEquipped = true;
        // Saved synchronously, so that the record is written before the restart.
        User.SaveUserData(async: false);

        Sandbox.Restart();
        // Holding the login back keeps the user data from being ready, so the anchor is spawned
        // before there is anything to load. This has to be set before the launch, and clearing it
        // below lets the login finish.
        Run.Backend.Hanging.Add(BackendOperation.Login);
        Run.Launch();
        var (anchor, standIn) = Spawn(showTheme: false);
        Sandbox.RunFrames(2);
        Assert.False(User.IsInitialized);
        Run.Backend.Hanging.Clear();
        Run.WaitUntilLoaded();
        // The switcher shows its theme as soon as the data are in, and the anchor loads with it.
        var switcher = Scenes.FindNamed(ThemeScenery.PaddockSwitcher)!.Get<ThemeSwitcher>();
        Assert.NotNull(switcher.CurrentTheme);

        // Remembered so that showing a theme again can be checked to keep this same object and not
        // create a second one.
        var shown = anchor.EquippedObject;
        switcher.SetActive(switcher.allThemes[0]);
        Assert.Same(Links.Decorations.FlowerCart.Require(), anchor.EquippedAsset);
        Assert.Same(shown, anchor.EquippedObject);
        Assert.Equal(("Flower cart", false), Shown(anchor, standIn));
    }

    /// <summary>
    /// The name goes to both the asset and the object its template makes, which is what lets Shown
    /// report a decoration by name. Adding it to the inventory creates a record but does not equip
    /// it.
    /// </summary>
    private WorldCosmeticAsset Decoration(string name)
    {
        var decoration = Add(new WorldCosmeticAsset
        {
            cosmeticName = name,
            cosmeticType = CosmeticAsset.CosmeticType.Paddock,
            cosmeticPlacements = [Paddock_1],
            cosmeticPrefab = new(new Template(() => new GameObject(name))),
        });
        State.Inventory.AddWorldCosmeticItem(decoration, Paddock_1);
        return decoration;
    }

    /// <summary>A paddock switcher of one theme with a plain stand-in at the first meadow spot, and an anchor there.</summary>
    private (WorldDecorativeAnchorpoint Anchor, GameObject StandIn) Spawn(bool showTheme = true)
    {
        if (Scenes.FindNamed(ThemeScenery.PaddockSwitcher)?.Get<ThemeSwitcher>() is not { } switcher)
        {
            var standInObject = new GameObject("Stand-in");
            var theme = new Theme
            {
                id = "plain",
                titleLocalizationId = "theme_default",
                defaultDecorationDict = { { Paddock_1, standInObject } },
            };
            switcher = new ThemeSwitcher { defaultTheme = theme, allThemes = [theme], isPaddock = true };
            new GameObject(ThemeScenery.PaddockSwitcher,
                switcher,
                new GameObject("Theme", theme, standInObject)).Spawn();
            // With showTheme off, neither the theme is activated nor a frame run here, which
            // leaves the anchor waiting for a theme to be shown later.
            if (showTheme)
                switcher.SetActive(theme);
        }

        var anchor = new WorldDecorativeAnchorpoint
        {
            placement = Paddock_1,
            cosmeticType = CosmeticAsset.CosmeticType.Paddock,
            themeSwitcher = switcher,
        };
        new GameObject("Anchor", anchor).Spawn();
        if (showTheme)
            Sandbox.RunFrames(1);
        return (anchor, switcher.allThemes[0].defaultDecorationDict.GetValue(Paddock_1)!);
    }

    /// <summary>The names of the objects that the anchor shows, and whether the stand-in is on.</summary>
    private (string Objects, bool StandIn) Shown(DecorativeAnchorpoint anchor, GameObject standIn)
    {
        // The frame lets the last change take effect before anything is read. Names are joined, so
        // a leftover cart beside the well would read "Cart, Well" and fail the comparison. The
        // clone suffix is cut off to give back the plain name.
        Sandbox.RunFrames(1);
        return (string.Join(", ", anchor.Transform.Children.Where(child => child.GameObject.Exists())
            .Select(child => child.GameObject.Name.Replace(Template.CloneSuffix, "").Trim())),
            standIn.ActiveSelf);
    }
}
