/*
 * Puts a yes-or-no question before an action of the caller and hands a yes back through a
 * delegate. Setup takes the caller's parameters, hooks FillInCost to the body's localizer and
 * shows or hides the notice. A yes runs the delegate and then closes; a no closes without it, so
 * the caller learns of a refusal only from the closing.
 */
using System.Globalization;

namespace Hoofwick.Game.Horses;

/// <summary>Asks whether to pay the Glint Coins for a transfer, and says so when this account has had this horse before.</summary>
public sealed class BuyHorseConfirmationWindow : Window
{
    /// <summary>Its text in the player's language has a place for the cost.</summary>
    public Label body = null!;

    public GameObject boughtBeforeNotice = null!;

    private WindowParams _parameters = new();

    public static GameObject Template() => Dialog<BuyHorseConfirmationWindow>("buy_horse_confirm_header", window =>
    [
        Illustration(Icons.GlintCoin),
        Paragraph("buy_horse_confirm_body").KeepPart(out window.body),
        Row(Icon(Icons.Info, 44), Text("buy_horse_bought_before", TextStyles.Strong with { Alignment = Anchor.Left }).AtMost(width: 520))
            .Padded(Gap, 8)
            .Backed(Panels.Patch, Palette.Sunlight.WithAlpha(0.6f))
            .Keep(out window.boughtBeforeNotice),
        Row(Button.Cancel("no", window.Close), Button.Confirm("yes", window.Yes)),
    ]);

    public override void Setup(WindowParameters? windowParameters)
    {
        _parameters = windowParameters as WindowParams
            ?? throw new ArgumentException($"{nameof(BuyHorseConfirmationWindow)} needs its own parameters.", nameof(windowParameters));
        body.GameObject.Get<UILocalizer>().OnLocalizationComplete += FillInCost;
        boughtBeforeNotice.SetActive(_parameters.hasBoughtBefore);
    }

    public void Yes()
    {
        // Comes before Close, so that a close handler of the opener already sees what the yes has
        // set.
        _parameters.onYes?.Invoke();
        Close();
    }

    /// <summary>
    /// Uses the localized text itself as the format string, so it has to wait until that text is in
    /// place: "{0}" with a cost of 900 becomes "900".
    /// </summary>
    private void FillInCost() =>
        body.Text = string.Format(CultureInfo.InvariantCulture, body.Text, _parameters.glintcoins.ToString(CultureInfo.InvariantCulture));

    public sealed class WindowParams : WindowParameters
    {
        public bool hasBoughtBefore;

        /// <summary>The cost.</summary>
        public int glintcoins;

        public Action? onYes;
    }
}
