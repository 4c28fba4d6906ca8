/*
 * Shows a balance that its owner pushes in through SetAmount, keeping no number of its own: the
 * label's text is the record of the last amount.
 */
using System.Globalization;

namespace Hoofwick.Game.Economy;

/// <summary>The counter of one currency, which hops when its amount changes.</summary>
public sealed class CurrencyEntry : Component
{
    private const float HopScale = 1.3f;
    private const float HopSeconds = 0.5f;

    public required Label amountText;

    public static GameObject Build(string name, Sprite icon, Action? getMore) =>
        CurrencyPill(icon, out var amount, getMore).With(new CurrencyEntry { amountText = amount }).Named(name);

    public void SetAmount(int amount)
    {
        var digits = amount.ToString(CultureInfo.InvariantCulture);
        // An empty label is filled without a hop, and 50 after 50 stays still.
        if (amountText.Text != "" && amountText.Text != digits)
        {
            // Ends a hop still under way, so that two tweens don't pull at one scale.
            amountText.GameObject.StopTweens();
            amountText.Transform.TweenScale(1, HopSeconds, Ease.BackOut).From(new(HopScale));
        }

        amountText.Text = digits;
    }
}
