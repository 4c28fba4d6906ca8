using Hoofwick.Art.Goods;

namespace Hoofwick.Game.Farming;

// The layout. The beds fill the middle of the farm's view, so the HUD keeps to its edges: the way back at the top left, the
// purse and the farm's errands at the top right, and the seeds along the bottom, clear of the tools at either side.
public sealed partial class FarmingHUD
{
    /// <summary>What the HUD's root is called, by which a currency box knows that it opens the shop over the farm.</summary>
    public const string TemplateName = "Farming HUD";

    internal const float ErrandSize = 92;
    private const float ErrandGap = 30;
    private const float CaptionRoom = 30;
    private const float SeedBarWidth = 1010;

    /// <summary>A seed's card and the scrollbar's gutter under it, given at once so that the bar knows how far it slides away.</summary>
    private const float SeedBarHeight = 166;
    private const float SeedBarLeft = 120;
    private const float MarkerSize = 42;
    private const float HandSeconds = 1.6f;

    public static GameObject Template()
    {
        var hud = new FarmingHUD();
        var root = Ui.Element(
                TemplateName,
                hud,
                Ui.Element("Drop target", new Image { Color = Color.Clear }).Stretched().Inactive().Keep(out hud.dropTriggerBackgroundObject),
                Button.Back(hud.LeaveActivity).Pinned(Anchor.TopLeft).SlidingOut(Anchor.Left).Keep(out hud.backButtonObject),
                CurrenciesBox.Build(opensShop: true).KeepPart(out hud.currenciesBox).Pinned(Anchor.TopRight).SlidingOut(Anchor.Top),
                hud.Errands().Pinned(Anchor.TopRight, 8, 96).SlidingOut(Anchor.Right).Keep(out hud.errandsObject),
                Button.Picture("Seeds", Icons.Seeds, "farm_seeds", hud.ToggleSeedBar, size: 84, enamel: Enamel.Green)
                    .Pinned(Anchor.BottomLeft, inwardsY: CaptionRoom - 8)
                    .SlidingOut(Anchor.Bottom),
                hud.SeedBar().Pinned(Anchor.BottomLeft, SeedBarLeft, -10).SlidingOut(Anchor.Bottom),
                UIFertilizingTutorial.Build(GoodsPictures.Fertilizer, "farm_fertilizer_hint", HandSeconds).Keep(out var lesson))
            .Stretched();
        hud.fertilizerTutorial = lesson;
        return root;
    }

    private static GameObject Marker(Sprite? picture, Enamel enamel, Anchor corner) =>
        Ui.Row(Icon(picture, MarkerSize * 0.72f))
            .Backed(enamel.Tag)
            .Sized(MarkerSize, MarkerSize)
            .CenteredOn(corner, corner.Point.X < 0.5f ? 10 : -10, -10)
            .ClickThrough()
            .With(new Throbbing());

    private GameObject Errands()
    {
        var feeding = Button.Picture("Feed crops", Icons.FeedCrops, "farm_feed", size: ErrandSize, enamel: Enamel.Green)
            .With(
                new ActionButton(),
                Marker(Icons.Energy, Enamel.Gold, Anchor.TopLeft).Keep(out feedCropsIndicatorObject),
                Marker(Icons.Heart, Enamel.Rose, Anchor.TopRight).Keep(out feedCropsStarObject));
        feeding.Get<WidgetLook>().Sound = SoundType.None;
        var errands = Row(
                Button.Picture("Shop", Icons.Shop, "hud_shop", SpawnShopButton, ErrandSize, Enamel.Berry),
                Button.Picture("Selling board", GoodsPictures.CoinBag, "farm_sell", size: ErrandSize, enamel: Enamel.Gold)
                    .KeepPart(out Button selling),
                feeding.Keep(out cropFeedButtonObject))
            .Spaced(ErrandGap)
            .Aligned(Anchor.Top)
            .Named("Errands");
        sellingButton = selling;
        return errands;
    }

    private GameObject SeedBar()
    {
        var seeds = Ui.Row().Spaced(Gap).Keep(out var container);
        var list = ScrollList(seeds, Axis.Horizontal).Sized(SeedBarWidth, SeedBarHeight);
        _seedList = list;
        seedButtonContainer = container.RectTransform;
        seedBarScrollbar = list.FindInChildren<ScrollView>()!;
        var bar = Ui.Row(list).Padded(10, 8).Backed(Panels.Leather).Named("Seed bar");
        seedBarRectTransform = bar.RectTransform;
        return bar;
    }
}
