using Hoofwick.Game.Activities;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Services.Analytics;
using Hoofwick.Tours;
using static Hoofwick.Game.Stable.CosmeticPlacement;

namespace Hoofwick.Tests.Game.Stable;

public sealed class InteriorDecorationHudTests : GameTest
{
    public InteriorDecorationHudTests()
    {
        Run.StartInPaddock(StallDecorationTour.TwoHorsesWithStallsToDecorate());
        Player.EnterTheStable();
        Player.Wait(1);
    }

    private static ActivityManager Activities => Core.Get<ActivityManager>();
    private static WindowManager Windows => Core.Get<WindowManager>();
    private static InteriorDecorationHUD Hud => (InteriorDecorationHUD)Core.Get<HUDManager>().ActivityHud!;
    private static IReadOnlyList<InteriorDecorativeAnchorPoint> Spots => ((InteriorDecorativeActivity)Activities.CurrentActivity!).DecorativeAnchorpoints;
    private static InteriorDecorativeAnchorPoint Spot(InteriorDecorationPlacementSpecific specifics, CosmeticPlacement placement = InteriorFeeder) =>
        Spots.Single(spot => spot.Placement == placement && spot.cosmeticPlacementSpecifics == specifics);
    private static InteriorDecorativeAnchorPoint Big => Spot(InteriorDecorationPlacementSpecific.FeederBig);
    private static InteriorDecorativeAnchorPoint Small => Spot(InteriorDecorationPlacementSpecific.FeederSmall);
    private static InteriorDecorationCosmeticAsset Manger => Links.Decorations.CarvedManger.Require();

    [Fact]
    public void TheStallButtonOpensOnTheFeedersEveryTabListsAtOnceAndBackLeadsToTheAisle()
    {
        EnterTheStall();
        Assert.Equal(InteriorFeeder, Hud.CurrentTabView);
        Assert.Equal(4, Spots.Count);

        foreach (var tab in new[] { InteriorPicture, InteriorAdditional, InteriorFeeder })
        {
            Player.Click($"{tab} tab");
            Player.WaitFrames(1);
            Assert.Equal(tab, Hud.CurrentTabView);
            Assert.True(Hud.ShopItems.Count >= 4);
            Assert.All(Hud.ShopItems, card => Assert.Equal([tab], card.CosmeticProduct!.cosmeticAsset.cosmeticPlacements));
        }

        Player.Click("Back");
        Player.WaitForActivity<StableActivity>();
    }

    private void EnterTheStall()
    {
        Player.Click("Decorate stall");
        Player.WaitForActivity<InteriorDecorativeActivity>();
        Player.Wait(1);
    }

    private List<AnalyticsEvent> Named(string name) => [.. Run.Events.Where(logged => logged.Name == name)];
}
