namespace Hoofwick.Game.Stable;

/// <summary>The card of a decoration for a stall, on the plain card.</summary>
public sealed class InteriorDecorationShopItem : DecorationShopCard<InteriorDecorationShopItem, InteriorDecorationCosmeticAsset>
{
    public GameObject equippedIndicator = null!;

    protected override GameObject EquippedMark => equippedIndicator;

    public static GameObject Template()
    {
        var card = new InteriorDecorationShopItem();
        return Build(card, ground: null, out card.equippedIndicator).Named("Interior decoration card");
    }

    protected override void ShowPrice(bool owned) => PriceTag.SetActive(!owned);
}
