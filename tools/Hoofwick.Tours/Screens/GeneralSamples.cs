/*
 * Lists samples of general-purpose windows and the world button, filling those that take text with
 * borrowed strings such as the quit question. Samples first yields one popup for each value of
 * ErrorType, so a new value gets its sample without a change here, and then the fixed entries.
 */
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.UI;
using Buttons = Hoofwick.Game.UI.PopupDialog.WindowParams.ErrorType;

namespace Hoofwick.Tours.Screens;

/// <summary>The windows that show whatever their callers give them.</summary>
public sealed class GeneralSamples : ScreenSamples
{
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        .. Enum.GetValues<Buttons>().Select(Popup),
        ScreenSample.OfWindow(Links.Windows.GeneralError, () => new GeneralError.Paramenters { errorTextKey = "quit_body" }),
        ScreenSample.OfWindow(
            Links.Windows.GeneralText,
            () => new GeneralTextWindow.Parameters { titleKey = "quit_header", contentKey = "quit_body" }),
        ScreenSample.OfWindow(Links.Windows.CloseGameConfirmation),
        ScreenSample.OfWindow(Links.Windows.CloseGameConfirmation) with
        {
            Name = "Stars behind a window",
            Then = _ => Core.Get<WindowManager>().ShowUIStars(true),
        },
        ScreenSample.OfExtraHud("World button", ButtonWHUD.Template, () => new ButtonWHUD.Parameters()),
    ];

    /// <summary>
    /// The popups share one window link, so the value goes into Name to tell them apart. The
    /// message ends in the gem placeholder to show how the dialog renders it inside text.
    /// </summary>
    private static ScreenSample Popup(Buttons buttons) =>
        ScreenSample.OfWindow(Links.Windows.PopupDialog, () => new PopupDialog.WindowParams
        {
            type = buttons,
            header = Texts.Get("error_popup_header"),
            message = $"{Texts.Get("quit_body")} 5 {PopupDialog.GemPlaceholder}",
        }) with
        {
            Name = $"Windows.PopupDialog, {buttons}",
        };
}
