namespace Hoofwick.Game.Economy;

/// <summary>The picture of one cosmetic, on a card, in the windows of a purchase of several.</summary>
public sealed class ConsumableBulkEntry : Component
{
    private const float PictureSize = 100;
    private const int MostInARow = 4;
    private const int RowsInView = 2;

    private static readonly Vector2 CardSize = new(136, 136);

    public Image productImage = null!;

    public static GameObject Template()
    {
        var entry = new ConsumableBulkEntry();
        return Card(Showcase(Icon(null, PictureSize).KeepPart(out entry.productImage)))
            .Sized(CardSize.X, CardSize.Y)
            .With(entry)
            .Named(nameof(ConsumableBulkEntry));
    }

    /// <summary>Where a window puts its entries: rows of cards in a hollow, which scroll beyond two rows.</summary>
    public static GameObject Shelf(out Transform entries)
    {
        var grid = Grid(CardSize, MostInARow).Named("Pictures");
        grid.Get<GridLayout>().CentresLastRow = true;
        entries = grid.Transform;
        return ScrollList(grid).AtMost(height: RowsInView * (CardSize.Y + Gap) + Gap);
    }

    /// <summary>
    /// Puts a card on the shelf for each item, with its cosmetic's picture, in as few rows as there is room for, and shares
    /// them out evenly over those rows: five are three over two, not four over one.
    /// </summary>
    public static void Fill(Transform entries, Template entry, IReadOnlyList<SalonShopItemModel> items)
    {
        var rows = Math.Max(1, (items.Count + MostInARow - 1) / MostInARow);
        entries.GameObject.Get<GridLayout>().Columns = Math.Clamp((items.Count + rows - 1) / rows, 1, MostInARow);
        foreach (var item in items)
            entry.Instantiate(entries).Get<ConsumableBulkEntry>().Setup(PictureOf(item));
    }

    public void Setup(Sprite? productSprite) => productImage.Sprite = productSprite;

    private static Sprite? PictureOf(SalonShopItemModel item) => item.CosmeticProduct.Load()?.cosmeticAsset.previewSprite?.Value;
}
