/*
 * Builds the shop card's object tree: a front and a back of the same size, joined by a two-sided
 * element that also carries the ShopCard component. The builder methods run on that component and
 * store the parts they make in its fields, which the rest of the class uses to fill and switch the
 * card. Positions are worked out from the constants at the top, so changing one moves the parts
 * that depend on it together. Overlays for the sold-out, bought and loading states come last on
 * the front, over everything else.
 */
namespace Hoofwick.Game.Economy;

// The two faces. The front shows the product and its price, with the marks above them; the back tells of the product.
public sealed partial class ShopCard
{
    public const float Width = 192;
    public const float Height = 250;

    private const float PictureSize = 108;
    private const float GroundHeight = 118;
    /// <summary>
    /// The margin around the picture's ground. The ground, the picture, the title and the marks on
    /// the ground's lower edge are all placed from it.
    /// </summary>
    private const float Edge = 10;
    private const float OverlayInset = 5;
    private const float CornerButton = 40;
    private const float LookButton = 50;

    private static TextStyle TitleStyle => TextStyles.Strong with { Size = 20, Alignment = Anchor.Center };

    private static TextStyle AmountStyle => TextStyles.Number with { Size = 20 };

    public static GameObject Template()
    {
        // The component has to exist before the faces, because Front and Back write to its fields
        // while they build.
        var card = new ShopCard();
        // The back starts inactive, so a new card shows its front.
        var (front, back) = (card.Front(), card.Back().Inactive());
        (card.cardFrontSide, card.cardBackSide) = (front, back);
        return Ui.TwoSided(front, back).Sized(Width, Height).With(card).Named("Shop card");
    }

    /// <summary>
    /// Measured from the top, the ground runs from 10 to 128 and the picture's middle is at 10 +
    /// 118 / 2 = 69, the middle of the ground. The 46 high title is centred at 153, so it starts at
    /// 130, just below. The timer and the look button share the ground's lower left corner and
    /// would overlap if shown together; the look button starts inactive. Later children lie over
    /// earlier ones, so the overlays must stay at the end.
    /// </summary>
    private GameObject Front() => Ui.Element(
            "Front",
            Ui.Element("Ground", new Image()).Stretched(new Insets(Edge, Edge, Edge, Height - Edge - GroundHeight))
                .KeepPart(out productBackground),
            Ui.Image(ShopTrimmings.CardFrame).Stretched().KeepPart(out borderImageFront).Named("Frame"),
            Icon(null, PictureSize).CenteredOn(Anchor.Top, 0, -Edge - GroundHeight / 2).KeepPart(out productImage),
            Amount(),
            Text(TitleStyle).Sized(Width - 2 * Edge - 8, 46).CenteredOn(Anchor.Top, 0, -Edge - GroundHeight - 25).KeepPart(out _frontTitle),
            Ring(Enamel.Green, out timerFillImage, Icon(Icons.Clock, 30)).Sized(54, 54).CenteredOn(Anchor.TopLeft, 38, -Edge - GroundHeight + 26)
                .Keep(out timerObject),
            Sticker(enamel: Enamel.Berry).KeepPart(out newOrSaleText).CenteredOn(Anchor.TopLeft, 46, -24).Turned(0, roll: 10)
                .Keep(out newOrSaleBannerObject),
            Button.Captioned("", Enamel.Green, BuyButtonPressed).Named("Buy").KeepPart(out buyButtonText)
                .CenteredOn(Anchor.Bottom, 0, 8 + ButtonSkin.Height / 2).Keep(out buyButtonObject),
            Button.Info(AdditionalInfoPressed, CornerButton).CenteredOn(Anchor.TopRight, -24, -24).Keep(out additionalInfoObject),
            Button.Round("Look", Icons.Look, Enamel.Sky, LookButtonPressed, LookButton)
                .CenteredOn(Anchor.TopLeft, 34, -Edge - GroundHeight + 26).Keep(out lookButtonObject).Inactive(),
            SoldOut(),
            Bought(),
            Overlay("Loading", Palette.Cream, Whirl(56).CenteredOn(Anchor.Center)).Keep(out loadingOverlayObject))
        .Backed(Panels.Card);

    /// <summary>
    /// Title, frame and picture are separate parts from the front's, so a change of product has to
    /// set both faces. The button here shares AdditionalInfoPressed with the front's info button,
    /// so that handler serves presses from either face.
    /// </summary>
    private GameObject Back() => Ui.Element(
            "Back",
            Ui.Image(ShopTrimmings.CardFrame).Stretched().KeepPart(out borderImageBack).Named("Frame"),
            Ui.Column(
                    Text(TitleStyle).Sized(Width - 28, 46).KeepPart(out _backTitle),
                    Divider().Sized(150, 14),
                    Text(TextStyles.Note with { Size = 18, Alignment = Anchor.Top }).Sized(Width - 28, 104).KeepPart(out body))
                .Spaced(6)
                .Anchored(Anchor.Top, 0, -14),
            Icon(null, 52).CenteredOn(Anchor.Bottom, 0, 36).KeepPart(out _backPicture),
            Button.Info(AdditionalInfoPressed, size: 36).Named("Turn back").CenteredOn(Anchor.BottomRight, -22, 22))
        .Backed(Panels.Card);

    /// <summary>
    /// Only the height is fixed, so the tag widens with the number. The "x" is a label of its own;
    /// amountText takes the number alone, while amountObject switches the whole tag.
    /// </summary>
    private GameObject Amount() => Ui.Row(
            Ui.Label("x", AmountStyle with { Size = 17 }),
            Text(AmountStyle).KeepPart(out amountText))
        .Spaced(1)
        .Padded(new Insets(11, 0, 12, 1))
        .Backed(Enamel.Ivory.Tag)
        .Sized(height: Trimmings.TagHeight)
        .CenteredOn(Anchor.TopRight, -38, -Edge - GroundHeight + 22)
        .ClickThrough()
        .Keep(out amountObject)
        .Named("Amount");

    // Over a sold-out card the pointer still reaches the info button, so that the player can read what was on offer.
    private GameObject SoldOut() => Overlay(
            "Sold out",
            Palette.Cream.WithAlpha(0.6f),
            Ui.Row(Text(TextStyles.On(Enamel.Berry, 26) with { Wraps = false }).KeepPart(out soldOutText))
                .Padded(new Insets(20, 2, 20, 5))
                .Backed(Enamel.Berry.Tag)
                .Sized(height: 48)
                .AtMost(width: Width - 24)
                .CenteredOn(Anchor.Center, 0, 12)
                .Turned(0, roll: 14))
        .ClickThrough()
        .Keep(out soldOutOverlayObject);

    /// <summary>
    /// Unlike the sold-out overlay it is not click-through. Its tag uses the buy button's offset,
    /// but measured from the overlay's edge, so it lies over the button, 5 units higher.
    /// </summary>
    private GameObject Bought() => Overlay(
            "Bought",
            Palette.Cream.WithAlpha(0.5f),
            Ui.Row(Icon(Glyphs.Tick, 28), Text("shop_owned", TextStyles.On(Enamel.Green, 23) with { Wraps = false }))
                .Spaced(6)
                .Padded(new Insets(16, 2, 22, 5))
                .Backed(Enamel.Green.Tag)
                .Sized(height: 48)
                .CenteredOn(Anchor.Bottom, 0, 8 + ButtonSkin.Height / 2))
        .Keep(out boughtOverlayObject)
        .Inactive();

    /// <summary>
    /// The veil is the backing of the element and the sign its child, so the sign is drawn at full
    /// strength over the tint.
    /// </summary>
    private static GameObject Overlay(string name, Color veil, GameObject sign) =>
        Ui.Element(name, sign).Backed(Panels.Patch, veil).Stretched(OverlayInset);
}
