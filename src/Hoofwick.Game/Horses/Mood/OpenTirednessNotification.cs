namespace Hoofwick.Game.Horses;

/// <summary>The button on a tired horse's level ring, which explains why it earns no stars and what would help.</summary>
public sealed class OpenTirednessNotification : Component
{
    public Link<WindowHandle> horseTiredWindow = Links.Windows.NoMoreQuests;

    /// <summary>For a horse that crops can still wake today.</summary>
    public Link<WindowHandle> horseTiredSkippWindow = Links.Windows.NoMoreQuestsSkip;

    public static GameObject Build()
    {
        var notice = new OpenTirednessNotification();
        return Button.Picture("Tired", Icons.Sleeping, onClick: notice.OpenWindow, size: 58, enamel: Enamel.Ivory)
            .With(notice, new Throbbing { Swell = 0.08f });
    }

    public void OpenWindow()
    {
        if (Core.Get<HorseManager>().ActiveHorse is not { } horse)
            return;

        var window = horse.IsTirednessAlreadyResetToday() ? horseTiredWindow : horseTiredSkippWindow;
        Core.Get<WindowManager>().OpenWindow(window, closeOthers: true);
    }
}
