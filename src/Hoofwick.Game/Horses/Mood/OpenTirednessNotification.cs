namespace Hoofwick.Game.Horses;

/// <summary>The button on a tired horse's level ring, which explains why it earns no stars and what would help.</summary>
public sealed class OpenTirednessNotification : Component
{
    public Link<WindowHandle> horseTiredWindow = Links.Windows.HorseTired;

    /// <summary>For a horse that crops can still wake today.</summary>
    public Link<WindowHandle> horseTiredSkippWindow = Links.Windows.HorseTiredSkip;

    public static GameObject Build()
    {
        var notice = new OpenTirednessNotification();
        return Button.Picture("Tired", Icons.Sleeping, onClick: notice.OpenWindow, size: 58, enamel: Enamel.Plum)
            .With(notice, new Throbbing { Swell = 0.08f });
    }

    public static GameObject TiredWindow() => Explanation(Icons.Tired, "horse_tired_body").Named("HorseTiredWindow");

    public static GameObject SkipWindow() => Explanation(Icons.FeedCrops, "horse_tired_skip_body").Named("HorseTiredSkipWindow");

    public void OpenWindow()
    {
        if (Core.Get<HorseManager>().ActiveHorse is not { } horse)
            return;

        var window = horse.IsTirednessAlreadyResetToday() ? horseTiredWindow : horseTiredSkippWindow;
        Core.Get<WindowManager>().OpenWindow(window, closeOthers: true);
    }

    private static GameObject Explanation(Sprite picture, [TextKey] string bodyKey) => Dialog<Window>(
        _ => Ribbon("horse_tired_header", Enamel.Plum),
        window => [Illustration(picture), Paragraph(bodyKey), Button.Confirm("ok", window.Close)]);
}
