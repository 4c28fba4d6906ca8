namespace Hoofwick.Game.Stable;

/// <summary>
/// A card of a shop of cosmetics, as its HUD's <see cref="CosmeticCardRack{TCard,TCosmetic}"/> sees it: a tap asks to show
/// its cosmetic or to stop, or to put it on or take it off; the HUD answers and ends the card's preview look.
/// </summary>
/// <typeparam name="TCard">The card's own type, which its preview event hands over.</typeparam>
/// <typeparam name="TCosmetic">The kind of cosmetic that the card offers.</typeparam>
public interface ICosmeticCard<TCard, TCosmetic>
    where TCard : ICosmeticCard<TCard, TCosmetic>
{
    /// <summary>Raised with the card, its cosmetic and whether to show it.</summary>
    event Action<TCard, TCosmetic, bool>? OnPreviewClicked;

    /// <summary>Raised with the cosmetic and whether to put it on.</summary>
    event Action<TCosmetic, bool>? OnEquipItem;

    ConsumableCosmeticProduct? CosmeticProduct { get; }

    /// <summary>Ends the preview look, if the card has it.</summary>
    void DisablePreview();

    /// <summary>Makes the card an empty place in its row.</summary>
    void ActivateAsPadding();
}
