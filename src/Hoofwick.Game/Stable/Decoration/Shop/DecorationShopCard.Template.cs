namespace Hoofwick.Game.Stable;

// The face: the decoration on its ground, in a frame that glows while it is on show, with the new stamp at the top left, the
// mark of a decoration in place at the top right and along the bottom the price, or a word that it is the player's.
public abstract partial class DecorationShopCard<TCard, TDecoration>
{
    public const float Width = 196;
    public const float Height = 204;

    private const float Edge = 10;
    private const float PictureSize = 132;
    private const float GroundHeight = 148;

    private static TextStyle PriceStyle => TextStyles.Number with { Size = 22 };

    /// <param name="ground">Where the product's own background goes, for a card that shows one.</param>
    protected static GameObject Build(TCard card, Image? ground, out GameObject equippedMark)
    {
        var face = Card(
                Ground(ground),
                Icon(null, PictureSize).CenteredOn(Anchor.Top, 0, -Edge - GroundHeight / 2).KeepPart(out card.previewImage),
                Ui.Image(ShopTrimmings.CardFrame).Stretched().ClickThrough().KeepPart(out card.outlineImage).Named("Outline"),
                Sticker("shop_new", Enamel.Berry).CenteredOn(Anchor.TopLeft, 40, -18).Turned(0, roll: 10).Keep(out card.newStamp),
                Badge(Glyphs.Tick, Enamel.Green).Sized(40, 40).Keep(out equippedMark).Inactive(),
                Price(card),
                Sticker("shop_owned", Enamel.Green).CenteredOn(Anchor.Bottom, 0, Edge + 14).Keep(out card._ownedTag).Inactive())
            .Sized(Width, Height)
            .Named("Face");
        return Button.OfCard("Decoration card", face, card.HandleCardClicked).With(card);
    }

    // A card whose product has no background of its own shows the plain card.
    private static GameObject Ground(Image? ground) => ground is null
        ? Ui.Element("Ground")
        : Ui.Element("Ground", ground).Stretched(new Insets(Edge, Edge, Edge, Height - Edge - GroundHeight)).ClickThrough();

    private static GameObject Price(TCard card) => Ui.Row(Text(PriceStyle).KeepPart(out card.buyLabelText))
        .Keep(out card._priceTag)
        .Padded(new Insets(14, 0, 14, 1))
        .Backed(Enamel.Ivory.Tag)
        .Sized(height: Trimmings.TagHeight + 4)
        .CenteredOn(Anchor.Bottom, 0, Edge + 14)
        .ClickThrough()
        .Named("Price");
}
