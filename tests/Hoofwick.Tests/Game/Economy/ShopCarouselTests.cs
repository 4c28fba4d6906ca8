/*
 * Checks how the shop's carousel lays out its cards and how it scrolls by snapping, dragging and
 * wheel. Cards fill columns of two, top then bottom, so card i stands in column i / 2, and the
 * scroll position runs from 0 down to PositionMinValue as the board moves left. The constructor
 * starts a run and empties the catalogue; Fill then lists coin packs and enters the shop, after
 * which a test drives the player and reads the position. Positions are in canvas units, while the
 * pointer moves in pixels, so drags are multiplied by Scale.
 */
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using static Hoofwick.Game.Economy.ShopItemAsset;

namespace Hoofwick.Tests.Game.Economy;

public sealed class ShopCarouselTests : GameTest
{
    /// <summary>From one column to the next, in canvas units.</summary>
    private const float Column = ShopCard.Width + 20;

    private readonly ShopFixture _shop;

    public ShopCarouselTests()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        // Empty clears the catalogue held by the running game's ShopManager, so the run has to be
        // started first.
        _shop = ShopFixture.Empty();
    }

    private static ShopHUD Hud => (ShopHUD)Core.Get<HUDManager>().ActivityHud!;
    private static ShopScrollView Carousel => Hud.shopScrollView;

    /// <summary>Pixels to a canvas unit in the sandbox's window.</summary>
    private static float Scale => Screen.Size.Y / Canvas.ReferenceSize.Y;

    [Fact]
    public void FiveCardsStandInThreeColumnsTopRowFirstInTheMiddleOfTheBoardAndNeedNoScrolling()
    {
        Fill(5);

        var places = Hud.ShopCards.Select(card => card.Transform.LocalPosition.XY).ToList();
        // What the window has left beside three cards and four gaps of 20, one at either side and
        // two between the columns.
        var spare = Carousel.scrollWindowRectTransform.Rect.Width - (3 * ShopCard.Width + 4 * 20);
        Assert.True(spare > 0, "the board has room for more columns");
        // Half of the spare width goes to the left of the first column, and the two rows lie
        // equally far above and below the middle, 20 apart.
        var (x, y) = (20 + spare / 2 + ShopCard.Width / 2, (ShopCard.Height + 20) / 2);
        Assert.Equal([new(x, y), new(x, -y), new(x + Column, y), new(x + Column, -y), new(x + 2 * Column, y)], places);
        // The content is as wide as five cards in a single row with their gaps, though they stand
        // in three columns; the scroll limit below is 0 all the same.
        Assert.Equal(2 * 20 + 4 * 20 + 5 * ShopCard.Width, ((RectTransform)Hud.shopContentFitter.Transform).Rect.Width);
        Assert.Equal(0, Carousel.PositionMinValue);

        // An index past the end is held to the last card, 4, and a board that fits stays at 0.
        Carousel.SnapToCard(99);
        Assert.Equal((4, 0f), (Carousel.CurrentSelectedIndex, Carousel.ScrollViewPosition));
    }

    [Fact]
    public void ABoardOfMoreColumnsThanTheWindowHoldsScrollsToItsRightEndAndNoFurther()
    {
        Fill(16);

        var window = Carousel.scrollWindowRectTransform.Rect.Width;
        // Sixteen cards make eight columns, which with the closing gap take 8 * Column + 20; the
        // limit is the window's width less that, and never above 0.
        Assert.Equal(MathF.Min(0, -Column * 8 - 20 + window), Carousel.PositionMinValue, 0.01f);
        Carousel.SnapToCard(15);
        Assert.Equal(Carousel.PositionMinValue, Carousel.ScrollViewPosition);
    }

    [Fact]
    public void AnEmptyTabHasNothingToScrollTo()
    {
        Player.EnterShop();

        Carousel.SnapToCard(3);

        Assert.Equal((0, 0f, 0f), (Carousel.CurrentSelectedIndex, Carousel.ScrollViewPosition, Carousel.PositionMinValue));
    }

    /// <summary>
    /// At 0.7 of a column a slow drag goes on to column 1, whose top card is 2, and at 0.3 it falls
    /// back. The quick swipe picks card 1, which shares column 0 with card 0, so the board rests at
    /// 0 although it was dragged 1.3 columns.
    /// </summary>
    public static TheoryData<float, float, int, float> Drags => new()
    {
        // Units dragged (to the left is negative), seconds, the card then chosen, and where the carousel comes to rest.
        { -0.7f * Column, 1, 2, -Column },
        { -0.3f * Column, 1, 0, 0 },
        { -1.3f * Column, 0.1f, 1, 0 },
        { 2 * Column, 0.6f, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void ASlowDragSettlesOnTheNearestColumnAndAFastSwipeOnTheNextCard(float units, float seconds, int chosen, float rest)
    {
        Fill(16);
        var from = Carousel.scrollWindowRectTransform.ScreenRect.Center;

        Player.Drag(from, from + new Vector2(units * Scale, 0), seconds);
        Player.Wait(2);

        Assert.Equal(chosen, Carousel.CurrentSelectedIndex);
        Assert.Equal(rest, Carousel.ScrollViewPosition, 0.01f);
    }

    [Fact]
    public void DraggingBeyondTheRightEndStopsThere()
    {
        Fill(16);
        var from = Carousel.scrollWindowRectTransform.ScreenRect.Center;

        Player.Press(from);
        Player.Glide(from - new Vector2(3 * Carousel.scrollWindowRectTransform.Rect.Width * Scale, 0), 1);

        // Read while the button is still down, so the limit must hold during the drag and not just
        // after it settles.
        Assert.Equal(Carousel.PositionMinValue, Carousel.ScrollViewPosition);
        Player.Release();
    }

    [Fact]
    public void EachNotchOfTheWheelStepsAColumnWithinTheEnds()
    {
        Fill(16);
        Player.MoveTo(Carousel.scrollWindowRectTransform.ScreenRect.Center);

        Player.Scroll(1);
        Player.Wait(1.5f);
        Assert.Equal((0, 0f), (Carousel.CurrentSelectedIndex, Carousel.ScrollViewPosition));

        Player.Scroll(-2);
        Player.Wait(1.5f);
        // Two notches move two columns of two cards, which makes card 4 the selected one.
        Assert.Equal((4, -2 * Column), (Carousel.CurrentSelectedIndex, Carousel.ScrollViewPosition));

        Player.Scroll(-20);
        Player.Wait(1.5f);
        Assert.Equal(Carousel.PositionMinValue, Carousel.ScrollViewPosition);
        // The twenty notches before went far past the end; if the excess were stored up, this
        // single notch back would show no movement.
        Player.Scroll(1);
        Player.Wait(1.5f);
        Assert.True(Carousel.ScrollViewPosition > Carousel.PositionMinValue, "One notch back from the end moves at once.");
    }

    [Fact]
    public void AWheelOrADragOverTheTabsMovesNothing()
    {
        // Sixteen cards leave room to scroll, so a position of 0 at the end means that the input
        // was ignored and not merely held at a limit.
        Fill(16);
        var tabs = Player.PointAt(Hud.shopButtons[0]);

        Player.Scroll(-3);
        Player.Drag(tabs, tabs - new Vector2(300, 0), 0.5f);
        Player.Wait(1);

        Assert.Equal(0, Carousel.ScrollViewPosition);
    }

    /// <summary>
    /// The rising sort order makes a card's index equal to its turn in the loop. A test that
    /// restarts the sandbox passes a fixture of its own, made after the new start.
    /// </summary>
    private void Fill(int cards, ShopFixture? shop = null)
    {
        shop ??= _shop;
        for (var i = 0; i < cards; i++)
            shop.Sell(shop.Coins(100 + i, 5), PackageType.Currency, sortOrder: i);
        Player.EnterShop(ShopHUD.StoreView.Currency);
    }

    [Theory]
    [InlineData(1400, 700, 20, ShopScrollView.SMALL_CARD_SCALE_SAFEAREA)]
    [InlineData(1330, 720, 10, 1)]
    public void OnAScreenWithANotchThatIsFarWiderThanHighTheCardsShrink(float width, float height, float inset, float scale)
    {
        // The display is part of the host, so another one needs a restart of the sandbox and a new
        // run in place of the constructor's.
        Sandbox.Restart(host => host with { Display = new NotchedDisplay(new(width, height), inset) });
        Run.Start();

        Fill(3, ShopFixture.Empty());

        Assert.All(Hud.ShopCards, card => Assert.Equal(new Vector3(scale), card.Transform.LocalScale));
    }

    /// <summary>A window with insets at its top and bottom, as a phone held sideways has.</summary>
    private sealed class NotchedDisplay(Vector2 size, float inset) : IDisplay
    {
        public Vector2 Size => size;
        /// <summary>
        /// The inset is taken off twice: a height of 700 with an inset of 20 leaves 660, starting
        /// at 20.
        /// </summary>
        public Rect SafeArea => new(0, inset, size.X, size.Y - 2 * inset);
        public Cursor Cursor { get; set; }
        public string Clipboard { get; set; } = "";

        public void Present() { }

        public Picture ReadScreen() => new((int)size.X, (int)size.Y);

        public void Render(Camera camera, RenderTexture target) { }

        public Picture Read(RenderTexture texture) => new(texture.Width, texture.Height);
    }
}
