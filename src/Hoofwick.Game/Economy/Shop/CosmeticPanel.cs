namespace Hoofwick.Game.Economy;

/// <summary>
/// A panel of the shop's Cosmetics tab, which leads to the screen where such things are bought and tried on. A panel whose
/// screen is not there is never shown.
/// </summary>
public sealed class CosmeticPanel : Component
{
    public const float Width = 400;
    public const float Height = 440;

    /// <summary>The activity that the panel leads to; unset while that screen is not part of the game.</summary>
    public Link<ActivityAsset> screen = new();

    public bool LeadsSomewhere => screen.IsSet;

    /// <summary>The panel as a template, which the shop's HUD lists.</summary>
    public static Template Of(string name, Sprite picture, Enamel enamel, [TextKey] string titleKey, [TextKey] string bodyKey, Link<ActivityAsset> screen) =>
        new(() =>
        {
            var panel = new CosmeticPanel { screen = screen };
            var card = Card(
                    Showcase(Icon(picture, 190), enamel),
                    Text(titleKey, TextStyles.Heading with { Alignment = Anchor.Center }).Sized(Width - 48, 70),
                    Text(bodyKey, TextStyles.Body with { Alignment = Anchor.Top }).Sized(Width - 48, 90),
                    Button.Captioned("continue", enamel, panel.Open).Sized(height: ButtonSkin.Height))
                .Spaced(Gap)
                .Padded(24)
                .Sized(Width, Height);
            card.With(Ui.Image(ShopTrimmings.CardFrame, enamel.Body).Stretched().ClickThrough().Named("Frame"));
            return card.With(panel).Named(name);
        });

    /// <summary>Goes to the panel's screen.</summary>
    public void Open() => Core.Get<ActivityManager>().SetActivity(screen);
}
