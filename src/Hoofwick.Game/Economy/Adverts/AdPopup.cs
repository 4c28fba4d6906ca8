namespace Hoofwick.Game.Economy;

/// <summary>
/// Offers the player a star fruit on the window that it sits on: its button grants one at once, each time it is pressed, and
/// then a panel says that it is done. It shows no advert.
/// </summary>
public sealed class AdPopup : Component
{
    public Button watchAdButton = null!;
    public Window window = null!;
    public GameObject doneWatchingPopup = null!;

    /// <summary>The star fruit's own window.</summary>
    public static GameObject Template()
    {
        var popup = new AdPopup();
        var dialog = Dialog<Window>(_ => Ribbon("star_fruit_header", Enamel.Gold), window =>
        [
            CloseCorner(window.Close),
            Illustration(Icons.StarFruit),
            Paragraph("star_fruit_body"),
            Button.Captioned("star_fruit_take", Enamel.Green, icon: Icons.StarFruit).KeepPart(out popup.watchAdButton),
            Well(Row(Icon(Icons.Success, 44), Text("star_fruit_done", TextStyles.Strong))).Keep(out popup.doneWatchingPopup),
        ]);
        popup.window = dialog.Get<Window>();

        // The popup sounds the press itself.
        popup.watchAdButton.GameObject.Get<WidgetLook>().Sound = SoundType.None;
        return dialog.With(popup).Named("Star fruit");
    }

    public void ShowAd()
    {
        Core.Get<RewardManager>().GiveStarFruit(1);
        Core.Get<SoundManager>().PlaySound(SoundType.ButtonPressed);
        VideoViewed(true);
    }

    public void VideoViewed(bool completed)
    {
        if (!completed)
        {
            window.Close();
            return;
        }

        Core.Get<SoundManager>().PlaySound(SoundType.TaskCompleted);
        doneWatchingPopup.SetActive(true);
    }

    protected override void Wake()
    {
        watchAdButton.OnClick += ShowAd;
        doneWatchingPopup.SetActive(false);
    }
}
