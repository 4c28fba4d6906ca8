/*
 * Launches the game's core without a player's save, loads the products, crops and seeds, and draws
 * them on three sheets. Play checks the product pictures first and stops there when no pictures
 * are being taken. Otherwise it builds a grid of cards for each sheet and hands it to Show, which
 * puts it on a canvas, waits for the sprites, takes the picture, checks the labels and removes the
 * canvas again.
 */
using System.Globalization;
using Hoofwick.Art.Interface;
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;
using static Hoofwick.Game.UI.Kit;

namespace Hoofwick.Tours;

/// <summary>
/// Lays every product of the content out on one sheet, with its picture, its name and its price, and the farm's crops and seeds
/// on another, so that the pictures can be judged side by side.
/// </summary>
public sealed class GoodsTour : Tour
{
    /// <summary>
    /// Seven product cells of 180 take 1260 units across before spacing; eight farm cells of 150
    /// take 1200, and six large ones of 196 take 1176.
    /// </summary>
    private const int Columns = 7;
    private static readonly Vector2 ProductCell = new(180, 118);
    private static readonly Vector2 FarmCell = new(150, 150);
    private static readonly Vector2 LargeCell = new(196, 236);

    public override string Name => "goods";

    public override void Play(SimulatedPlayer player)
    {
        Core.Launch(new(), new AssetManager(), new LocalizationManager());
        var assets = Core.Get<AssetManager>();
        List<PurchasableAsset> products = [.. assets.LoadAll<PurchasableAsset>()];
        // The count is tested too, because TrueForAll is true of an empty list and would pass if
        // nothing had loaded.
        player.Check(products.Count > 0 && products.TrueForAll(product => product.productImage?.Value is not null), "every product has a picture");
        // The labels are checked only in Show, so a run without pictures tests the product images
        // alone.
        if (!player.TakesPictures)
            return;

        Show(player, "Every product", Grid(ProductCell, Columns, products.Select(Card)));
        var crops = assets.LoadAll<CropItem>().Select(crop => crop.icon?.Value);
        var seeds = assets.LoadAll<SeedItem>().Select(seed => seed.icon?.Value);
        Show(player, "The crops and their seeds", Grid(FarmCell, 8, crops.Concat(seeds).Select(icon => Icon(icon, FarmCell.X - 10))));
        // Seeds and crops are left out unless they have a background of their own; other products
        // stay in either way.
        var others = products.Where(product =>
            product.backgroundImage is not null || product is not GenericConsumable { type: ConsumableType.Seeds or ConsumableType.Crops });
        Show(player, "The other goods, on their own backgrounds", Grid(LargeCell, 6, others.Select(Large)));
    }

    /// <summary>
    /// The name gets 156 units, the cell's 180 less 24, and may shrink from size 17 to 13 before it
    /// overflows.
    /// </summary>
    private static GameObject Card(PurchasableAsset product) => Kit.Card(
            Text(product.productName, TextStyles.Strong with { Size = 17, MinSize = 13, LineHeight = 1 }).AtMost(width: ProductCell.X - 24),
            Showcase(Icon(product.productImage?.Value, 56), product.currencyCostType == CurrencyType.Premium ? Enamel.Sky : Enamel.Gold)
                .Flexible(),
            Ui.Label(Cost(product), TextStyles.Strong with { Size = 18, Wraps = false }))
        .Sized(ProductCell.X, ProductCell.Y)
        .Named(product.ToString());

    /// <summary>
    /// Without a background the image is drawn clear, since an image with no sprite would otherwise
    /// fill the cell with plain white.
    /// </summary>
    private static GameObject Large(PurchasableAsset product) => Ui.Element(
            product.ToString(),
            Ui.Image(product.backgroundImage?.Value, product.backgroundImage is null ? Color.Clear : Color.White).Stretched(),
            Icon(product.productImage?.Value, LargeCell.X - 16).Anchored(Anchor.Center))
        .Sized(LargeCell.X, LargeCell.Y);

    /// <summary>
    /// The tag picks the currency's sprite by index, 1 for premium and 0 for anything else, so a
    /// premium price of 30 gives index 1 followed by 30.
    /// </summary>
    private static string Cost(PurchasableAsset product) =>
        $"<sprite index= {(product.currencyCostType == CurrencyType.Premium ? 1 : 0)}> {product.currencyCost.ToString(CultureInfo.InvariantCulture)}";

    private static void Show(SimulatedPlayer player, string caption, GameObject sheet)
    {
        var page = Ui.Canvas(caption, 1000, Ui.Image(null, Palette.Cream).Stretched(), sheet.Spaced(4).Anchored(Anchor.Center)).Spawn();
        // Only a sprite that reports it is not ready holds this up; an image without a sprite
        // gives null and passes.
        player.WaitUntil(() => page.FindAllInChildren<Image>().All(image => image.Sprite?.IsReady != false));
        player.Look(caption);
        foreach (var label in page.FindAllInChildren<Label>())
            player.Check(!label.Overflows && label.MissingGlyphs == "", $"\"{label.Text}\" is shown whole");
        // The sheet goes before the next one is spawned, so that two never overlap in a picture.
        page.Destroy();
        player.WaitFrames();
    }
}
