namespace Hoofwick.Game.Stable;

/// <summary>Said once the salon's lesson is over: the outfits are for fun, and a horse is just as happy in any of them.</summary>
public sealed class SalonDisclaimerWindow : Window
{
    public static GameObject Template() => Dialog<SalonDisclaimerWindow>("salon_disclaimer_header", window =>
    [
        Illustration(Icons.Salon),
        Paragraph("salon_disclaimer_body"),
        Button.Confirm("salon_disclaimer_ok", window.Close),
    ]);
}
