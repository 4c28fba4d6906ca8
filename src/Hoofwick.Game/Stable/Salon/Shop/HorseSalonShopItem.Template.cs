namespace Hoofwick.Game.Stable;

// The face: the cosmetic on its ground, in a frame that glows while it is tried on, with the new stamp at the top left and the
// mark of a worn cosmetic at the top right, and along the bottom the price in the shop or the free and total copies in the
// inventory.
public sealed partial class HorseSalonShopItem
{
    public const float Width = 224;
    public const float Height = 224;

    private const float Edge = 10;
    private const float PictureSize = 146;
    private const float GroundHeight = 160;

    private static TextStyle TagStyle => TextStyles.Number with { Size = 24 };

    public static GameObject Template()
    {
        var card = new HorseSalonShopItem();
        var face = Card(
                Ui.Image(null).Stretched(new Insets(Edge, Edge, Edge, Height - Edge - GroundHeight)).ClickThrough()
                    .KeepPart(out card.backgroundImage).Named("Ground"),
                Icon(null, PictureSize).CenteredOn(Anchor.Top, 0, -Edge - GroundHeight / 2).KeepPart(out card.previewImage),
                Ui.Image(ShopTrimmings.CardFrame).Stretched().ClickThrough().KeepPart(out card.outlineImage).Named("Outline"),
                Sticker("shop_new", Enamel.Berry).CenteredOn(Anchor.TopLeft, 40, -18).Turned(0, roll: 10).Keep(out card.newItemStamp),
                Badge(Glyphs.Tick, Enamel.Green).Sized(44, 44).Keep(out card.ownershipIndicator).Inactive(),
                Tag(Text(TagStyle).KeepPart(out card.buyLabelText)).Keep(out card._priceTag).Named("Price"),
                Tag(Icon(Icons.Inventory, 30), Text(TagStyle).KeepPart(out card.amountText)).Keep(out card.amountObject).Named("Amount").Inactive())
            .Sized(Width, Height)
            .Named("Face");
        return Button.OfCard("Salon card", face, card.HandleCardClicked).With(card);
    }

    private static GameObject Tag(params IEnumerable<SceneObject> parts) => Ui.Row(parts)
        .Spaced(4)
        .Padded(new Insets(14, 0, 14, 1))
        .Backed(Enamel.Ivory.Tag)
        .Sized(height: Trimmings.TagHeight + 6)
        .CenteredOn(Anchor.Bottom, 0, Edge + 16)
        .ClickThrough();
}
