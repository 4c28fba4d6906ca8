namespace Hoofwick.Game.Stable;

// The buy button stands under the view of the spot, in the middle of what the board leaves free.
public abstract partial class DecorationShopHUD<TCard, TDecoration>
{
    protected const float BuyButtonX = -BoardWidth / 2;
    protected const float BuyButtonY = BuyButtonLift + (ButtonSkin.Height / 2);

    private const float BuyButtonLift = 40;

    /// <summary>The buy button, hidden until a decoration is on show.</summary>
    protected static GameObject BuyButtonOf(Action onClick) =>
        Button.Captioned("deco_buy", Enamel.Green, onClick, Icons.Shop)
            .Named("Buy")
            .Anchored(Anchor.Bottom, BuyButtonX, BuyButtonY)
            .Inactive();
}
