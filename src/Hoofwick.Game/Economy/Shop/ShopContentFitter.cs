namespace Hoofwick.Game.Economy;

/// <summary>
/// Lays out the shop's carousel: cards in columns of two, top row first, or the cosmetic panels in one row, and makes the
/// content as wide as they need. Its left end is its pivot. A page too short to scroll is centred in the window.
/// </summary>
public sealed class ShopContentFitter : Component
{
    /// <summary>The margin at both ends and the gap between columns.</summary>
    public float sidePadding = 20;

    /// <summary>The gap between cards that the content's width allows for.</summary>
    public float shopCardSpace = 20;

    public float cosmeticPanelSpace = 40;

    public ShopHUD shopHud = null!;
    public ShopScrollView shopScrollView = null!;

    /// <summary>The line between the two rows, taken from the first card or panel that is laid out.</summary>
    private int _shopCardSpawnOrigin;

    // Cards are made on the line itself, so a line at 0 cannot stand for one not taken yet.
    private bool _hasOrigin;

    public event Action? OnLayoutUpdated;

    public float SidePadding => sidePadding;

    public void UpdateLayout()
    {
        UpdateWidth();
        if (shopHud.ShopCards is [_, ..])
            UpdateCardPositions();
        else if (shopHud.CosmeticPanels is [_, ..])
            UpdateCosmeticPanelPositions();
        OnLayoutUpdated?.Invoke();
    }

    protected override void OnEnable() => shopScrollView.OnScrollViewPositionUpdated += UpdateLayout;

    protected override void OnDisable() => shopScrollView.OnScrollViewPositionUpdated -= UpdateLayout;

    private static float ScaledWidthOf(GameObject element) =>
        ((RectTransform)element.Transform).Rect.Width * element.Transform.LocalScale.X;

    private void UpdateWidth()
    {
        var rect = (RectTransform)Transform;
        var (cards, panels) = (shopHud.ShopCards, shopHud.CosmeticPanels);
        var width = cards is [_, ..]
            ? 2 * sidePadding + shopCardSpace * (cards.Count - 1) + cards.Sum(card => card.ScaledWidth)
            : panels is [_, ..]
                ? 2 * sidePadding + cosmeticPanelSpace * (panels.Count - 1) + panels.Sum(panel => ScaledWidthOf(panel) * 0.5f)
                : 2 * sidePadding;
        rect.SizeDelta = rect.SizeDelta with { X = width };
    }

    private void UpdateCardPositions()
    {
        var cards = shopHud.ShopCards;
        TakeOrigin(cards[0].Transform);
        var x = sidePadding + SpareMargin(columns: (cards.Count + 1) / 2, cards[0].ScaledWidth);
        foreach (var (index, card) in cards.Index())
        {
            var (width, height) = (card.ScaledWidth, ((RectTransform)card.Transform).Rect.Height * card.Transform.LocalScale.Y);
            if (index == 0)
                x += width / 2;

            var isTop = index % 2 == 0;
            var y = _shopCardSpawnOrigin + (isTop ? 0.5f : -0.5f) * (height + sidePadding);
            card.Transform.LocalPosition = new(x, y, card.Transform.LocalPosition.Z);
            if (!isTop)
                x += width + sidePadding;
        }
    }

    private void UpdateCosmeticPanelPositions()
    {
        var panels = shopHud.CosmeticPanels;
        TakeOrigin(panels[0].Transform);
        var x = sidePadding + SpareMargin(columns: panels.Count, ScaledWidthOf(panels[0]));
        foreach (var (index, panel) in panels.Index())
        {
            var width = ScaledWidthOf(panel);
            if (index == 0)
                x += width / 2;

            var place = panel.Transform.LocalPosition;
            panel.Transform.LocalPosition = place with { X = x };
            x += width + sidePadding;
        }
    }

    /// <summary>
    /// Half of what a page too short to scroll leaves free of the window, so that a few cards stand in the middle of the board
    /// rather than huddle at its left end; nothing for a page that scrolls.
    /// </summary>
    private float SpareMargin(int columns, float columnWidth)
    {
        var used = (columns * columnWidth) + ((columns + 1) * sidePadding);
        return MathF.Max(0, (shopScrollView.scrollWindowRectTransform.Rect.Width - used) / 2);
    }

    private void TakeOrigin(Transform first)
    {
        if (!_hasOrigin)
            (_shopCardSpawnOrigin, _hasOrigin) = ((int)first.LocalPosition.Y, true);
    }
}
