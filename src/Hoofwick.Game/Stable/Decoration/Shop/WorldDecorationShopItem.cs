namespace Hoofwick.Game.Stable;

/// <summary>The card of a decoration for the paddock, the gate or the stable, on the ground of its product.</summary>
public sealed class WorldDecorationShopItem : DecorationShopCard<WorldDecorationShopItem, WorldCosmeticAsset>
{
    public Image backgroundImage = null!;
    public GameObject equippedCheckmark = null!;

    protected override GameObject EquippedMark => equippedCheckmark;

    public static GameObject Template()
    {
        var card = new WorldDecorationShopItem { backgroundImage = new Image() };
        return Build(card, card.backgroundImage, out card.equippedCheckmark).Named("World decoration card");
    }

    protected override void ShowPictures(ConsumableCosmeticProduct product)
    {
        base.ShowPictures(product);
        backgroundImage.Sprite = product.backgroundImage?.Value;
    }

    // Only an owned card loses its price; any other keeps the tag as it was made.
    protected override void ShowPrice(bool owned)
    {
        if (owned)
            PriceTag.SetActive(false);
    }
}
