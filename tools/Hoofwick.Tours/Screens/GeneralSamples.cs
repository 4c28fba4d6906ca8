using Hoofwick.Art.Interface;
using Hoofwick.Game.Assets;
using Hoofwick.Game.UI;
using static Hoofwick.Game.UI.PopupDialog.WindowParams;

namespace Hoofwick.Tours.Screens;

/// <summary>The windows that show whatever their callers give them.</summary>
public sealed class GeneralSamples : ScreenSamples
{
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        .. Enum.GetValues<ErrorType>().Select(Popup),
        ScreenSample.OfWindow(Links.Windows.GeneralError, () => new GeneralError.Paramenters { errorTextKey = "quit_body" }),
        ScreenSample.OfWindow(
            Links.Windows.GeneralText,
            () => new GeneralTextWindow.Parameters { titleKey = "quit_header", contentKey = "quit_body" }),
        ScreenSample.OfExtraHud("World button", ButtonWHUD.Template, () => new ButtonWHUD.Parameters()),
    ];

    private static ScreenSample Popup(ErrorType buttons) =>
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
