/*
 * Opens the windows around a purchase and checks their wording, pictures, layout and answers. Open
 * shows one window and returns it for inspection, while Ask opens a window twice and clicks no,
 * then yes. The callbacks given to Ask go through Answered, which notes in _answers whether a
 * window was still open, so the list shows both the answers and their order relative to closing.
 * The price wording is tested through the window and also directly through WritePrice, with the
 * texts of each language read from the content folder.
 */
using Hoofwick.Art.Interface;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tests.Game.Economy;

public sealed class PurchaseWindowTests : StageTest
{
    /// <summary>
    /// Compared literally with the window's text, so the odd spacing inside the tag matters.
    /// </summary>
    private const string Coin = "<sprite index= 0>";
    private const string Gem = "<sprite index= 1>";
    private const string Question = "Do you want to buy this?";

    /// <summary>
    /// The first row is the header, with the key column first and the languages after it. The table
    /// is static because the static theory data is built from it.
    /// </summary>
    private static readonly string[][] Table = [.. LocalizationAsset.RowsOf(
        File.ReadAllText(Path.Combine(new GameOptions().ContentFolder, "economy", "purchase-windows.tsv")))];

    private readonly List<string> _answers = [];

    public static TheoryData<string> Languages => [.. Table[0].Skip(1)];

    /// <summary>
    /// Prices are summed per currency, so two at 50 coins and one at 10 gems read 100 and 10. A
    /// bundle is charged once: three at 30 gems cost 30, not 90. A currency that sums to zero
    /// vanishes with its picture, and a free basket leaves the question alone.
    /// </summary>
    public static TheoryData<string, bool, string> Baskets => new()
    {
        { "50 coins, 50 coins, 10 gems", false, $"{Question} It costs 100 {Coin} & 10 {Gem}" },
        { "30 gems, 30 gems, 30 gems", true, $"{Question} It costs 30 {Gem}" },
        { "40 coins, 25 coins", false, $"{Question} It costs 65 {Coin}" },
        { "12 gems", false, $"{Question} It costs 12 {Gem}" },
        { "0 coins, 0 gems", false, Question },
    };

    [Theory]
    [MemberData(nameof(Baskets))]
    public void TheConfirmationShowsEachPictureAndWhatTheBasketCosts(string basket, bool isBundle, string expected)
    {
        var items = Items(basket);
        var window = Open<ConsumableBulkBuyConfirmationWindow>(Links.Windows.ConsumableBulkBuyConfirmation, new ConsumableBulkBuyConfirmationWindow.Parameters
        {
            isBundle = isBundle,
            itemList = items,
        });

        Assert.Equal(expected, window.body.Text);
        // Compared in order, so the entries must follow the basket. Items alternates two pictures,
        // which lets swapped neighbours show.
        Assert.Equal(
            items.Select(item => item.CosmeticProduct.Require().cosmeticAsset.previewSprite!.Value),
            window.GameObject.FindAllInChildren<ConsumableBulkEntry>().Select(entry => entry.productImage.Sprite));
    }

    /// <summary>
    /// With nothing to pay, the text ends at its question mark, which drops "for you"; a text
    /// without one keeps its words. When only the gems are missing, the ampersand and the full stop
    /// behind them go too.
    /// </summary>
    [Theory]
    [InlineData("Take it {coin_count} & {gem_count}", 0, 0, "Take it")]
    [InlineData("Cost: {coin_count}&{gem_count}.", 5, 0, $"Cost: 5 {Coin}")]
    [InlineData("Free? {coin_count}  &  {gem_count} for you", 0, 0, "Free?")]
    public void TheRulesOfThePriceKeepAWholeTextThatAsksNothing(string text, int coins, int gems, string expected) =>
        Assert.Equal(expected, ConsumableBulkBuyConfirmationWindow.WritePrice(text, coins, gems));

    /// <summary>
    /// The cases follow a limit of four to a row. Five cards need two rows and split 3 and 2
    /// instead of 4 and 1; nine need three rows and give three each.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(4, new[] { 4 })]
    [InlineData(5, new[] { 3, 2 })]
    [InlineData(7, new[] { 4, 3 })]
    [InlineData(9, new[] { 3, 3, 3 })]
    public void TheBasketSharesItsPicturesEvenlyOverAsFewRowsAsItCanAndCentresTheShortOne(int count, int[] rows)
    {
        var window = Open<ConsumableBulkBuyConfirmationWindow>(Links.Windows.ConsumableBulkBuyConfirmation, new ConsumableBulkBuyConfirmationWindow.Parameters
        {
            itemList = Items(string.Join(", ", Enumerable.Repeat("10 coins", count))),
        });

        var cards = window.GameObject.FindAllInChildren<ConsumableBulkEntry>().Select(entry => entry.GameObject.RectTransform.ScreenRect).ToList();
        // Cards of one row share a centre height, rounded so that tiny float differences do not
        // split the row. Sorting by falling height puts the rows in the order of the expected
        // counts.
        var lines = cards.GroupBy(card => MathF.Round(card.Center.Y)).OrderByDescending(line => line.Key).ToList();
        Assert.Equal(rows, lines.Select(line => line.Count()));
        // The middle of a row lies halfway between its leftmost and rightmost card edges, so a
        // shorter row that is not centred differs from the first.
        var middles = lines.Select(line => (line.Min(card => card.Min.X) + line.Max(card => card.Max.X)) / 2).ToList();
        Assert.All(middles, middle => Assert.Equal(middles[0], middle, 0.5f));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ThePriceReadsRightInEveryLanguage(string language)
    {
        var text = TextOf("bulk_buy_body", language);
        // Everything up to and including the first question mark, which is what a free basket must
        // leave.
        var question = text[..(text.IndexOf('?') + 1)];

        // The four pairs cover both currencies, each one alone, and neither.
        foreach (var (coins, gems) in new[] { (100, 10), (100, 0), (0, 10), (0, 0) })
        {
            var price = ConsumableBulkBuyConfirmationWindow.WritePrice(text, coins, gems);
            // Refuses a leftover brace, two whitespace characters in a row, and whitespace at
            // either end.
            Assert.DoesNotMatch(@"[{}]|\s\s|^\s|\s$", price);
            // Each picture appears exactly when its amount is above zero, and the ampersand only
            // between two amounts. For 100 coins and no gems that is true, false, false.
            Assert.Equal((coins > 0, gems > 0, coins > 0 && gems > 0), (price.Contains(Coin), price.Contains(Gem), price.Contains('&')));
            Assert.StartsWith(question, price);
            Assert.True(coins + gems > 0 || price == question, $"Free in {language}: \"{price}\"");
        }

        // This text belongs to the gem window and needs its placeholder in each language to be
        // able to name the amount.
        Assert.Contains("{gem_count}", TextOf("spend_gems_body", language));
    }

    [Fact]
    public void YesClosesTheConfirmationBeforeItBuysAndNoAnswersBeforeItCloses()
    {
        var items = Items("50 coins");
        Ask(Links.Windows.ConsumableBulkBuyConfirmation, new ConsumableBulkBuyConfirmationWindow.Parameters
        {
            itemList = items,
            onYes = bought => Answered($"yes {bought.Count}"),
            onNo = () => Answered("no"),
        });

        // Ask clicks no first, hence the order. The 1 is the number of items handed to onYes, and
        // the suffix shows that yes closes its window before calling back.
        Assert.Equal(["no while open", "yes 1 after closing"], _answers);
    }

    [Fact]
    public void TheOtherWindowsAnswerBeforeTheyCloseAndTheBackKeySaysNo()
    {
        Ask(Links.Windows.BoughtConsumableBulk, new BoughtConsumableBulkWindow.Parameters
        {
            purchasedShopItemModels = Items("10 gems, 20 coins"),
            onYes = () => Answered("use"),
            onNo = () => Answered("keep"),
        });
        Ask(Links.Windows.SpendGemsConfirmation, new SpendGemsConfirmationWindow.WindowParams
        {
            AmoutGems = 4,
            OnYes = () => Answered("spend"),
            OnNo = () => Answered("save"),
        });

        // Each Ask leaves two entries, no before yes. Here both answers come while the window is
        // still open, unlike yes in the bulk confirmation.
        Assert.Equal(["keep while open", "use while open", "save while open", "spend while open"], _answers);

        Windows.OpenWindow(Links.Windows.SpendGemsConfirmation, parameters: new SpendGemsConfirmationWindow.WindowParams
        {
            AmoutGems = 4,
            OnNo = () => Answered("back"),
        });
        Settle();
        // Makes sure that the window is up and names its gems before the key is pressed.
        Assert.True(Sight.Reads($"4 {Gem}"));
        Player.PressKey(Key.Escape);
        Settle();
        // The answer was noted while the window was open, and the window is gone afterwards, so
        // the key both answers and closes.
        Assert.Equal(("back while open", 0), (_answers[^1], Windows.WindowCount));
    }

    [Theory]
    [InlineData(3, $"Do you want to spend 3 {Gem} to have it ready right away?")]
    [InlineData(0, "This time it's free! Do you want to have it ready right away?")]
    public void TheQuestionOfASkipNamesItsGemsOrThatItIsFree(int gems, string expected)
    {
        var window = Open<SpendGemsConfirmationWindow>(Links.Windows.SpendGemsConfirmation, new SpendGemsConfirmationWindow.WindowParams { AmoutGems = gems });
        Assert.Equal(expected, window.body.Text);
    }

    [Fact]
    public void BulkWindowsWithoutTheirParametersOpenEmptyAndClose()
    {
        var window = Open<BoughtConsumableBulkWindow>(Links.Windows.BoughtConsumableBulk, parameters: null);
        Assert.Null(window.GameObject.FindInChildren<ConsumableBulkEntry>());

        // There is no callback to run here, yet the button must still close the window.
        Player.Click("yes");
        Settle();
        Assert.Equal(0, Windows.WindowCount);
    }

    [Fact]
    public void TheWindowAfterABagOfFiveSeedsNamesTheFive()
    {
        var seeds = Add(new GenericConsumable
        {
            productIdentifier = "seeds.carrot",
            type = ConsumableType.Seeds,
            seedType = CropType.Carrot,
            amount = 5,
            productImage = new(Icons.Seeds),
        });

        // Handing in Success directly skips the paying, so the test covers only the grant and the
        // window that follows.
        Core.Get<PurchasingManager>().ActivateConsumablePurchase(seeds, PurchasingManager.PurchaseHandler.HandlerActionResult.Success, true);
        Settle();

        var window = Assert.IsType<BoughtConsumableWindow>(Windows.TopWindow);
        Assert.Equal(($"{Texts.Get("shop_purchase_succeeded")} 5", Icons.Seeds), (window.productText.Text, window.seedImage.Sprite));
    }

    /// <summary>
    /// Finds the column by the language's place in the header. Single throws when the key is
    /// missing or appears twice, and an unknown language gives index -1, which throws too.
    /// </summary>
    private static string TextOf(string key, string language) =>
        Table.Single(row => row[0] == key)[Array.IndexOf(Table[0], language)];

    /// <summary>Cosmetics of the running game, as "50 coins, 10 gems".</summary>
    private static List<SalonShopItemModel> Items(string basket) =>
    [
        .. basket.Split(", ").Select((price, i) => price.Split(' ') is [var cost, var currency]
            ? PurchaseWindowSamples.Cosmetic(
                i % 2 == 0 ? Icons.Salon : Icons.Rosette,
                CosmeticPlacement.Head,
                currency == "coins" ? CurrencyType.Soft : CurrencyType.Premium,
                int.Parse(cost))
            : throw new ArgumentException(price)),
    ];

    /// <summary>
    /// Settles before returning, so that callers read a finished window. The type must match
    /// exactly; a derived window would fail.
    /// </summary>
    private T Open<T>(Link<WindowHandle> handle, WindowParameters? parameters)
        where T : Window
    {
        Windows.OpenWindow(handle, parameters: parameters);
        Settle();
        return Assert.IsType<T>(Windows.TopWindow);
    }

    /// <summary>Opens the window twice, and says no the first time and yes the second.</summary>
    private void Ask(Link<WindowHandle> handle, WindowParameters parameters)
    {
        // The answer itself has to close the window, because the next round opens the same handle
        // again. Settling after the click lets that finish first.
        foreach (var answer in (string[])["no", "yes"])
        {
            Windows.OpenWindow(handle, parameters: parameters);
            Settle();
            Player.Click(answer);
            Settle();
        }
    }

    /// <summary>
    /// Reads the window count at the moment of the callback; read later, it could not tell the
    /// order.
    /// </summary>
    private void Answered(string answer) => _answers.Add($"{answer} {(Windows.WindowCount > 0 ? "while open" : "after closing")}");
}
