/*
 * Fills a dialog with the picture, header and body text of one reward. Template builds the dialog
 * and keeps its three changing parts in fields; Setup then writes into them from the Parameters it
 * is given.
 */
namespace Hoofwick.Game.Progression;

/// <summary>Tells what a level's reward has unlocked.</summary>
public sealed class LevelUpRewardExplanationWindow : Window
{
    private Image _rewardImage = null!;
    private Label _headerText = null!;
    private Label _bodyText = null!;

    public static GameObject Template() => Dialog<LevelUpRewardExplanationWindow>(
        window => Ribbon(enamel: Enamel.Plum).KeepPart(out window._headerText),
        window =>
        [
            Illustration(Icon(null, 160).KeepPart(out window._rewardImage).With(Twinkling.Template(reach: 110))),
            Paragraph().KeepPart(out window._bodyText),
            Button.Confirm("ok", window.Close),
        ]);

    public override void Setup(WindowParameters? parameters)
    {
        // The pattern fails for null and for parameters of another type alike. The window then
        // keeps what the template gave it, with the OK button still there to close it.
        if (parameters is not Parameters { levelUpReward: var reward })
        {
            Log.Error("parameters null in LevelUpRewardExplanationWindow");
            return;
        }

        _rewardImage.Sprite = reward.rewardImage;
        (_headerText.Text, _bodyText.Text) = (Texts.Get(reward.locaKeyHeader), Texts.Get(reward.locaKeyBody));
    }

    public sealed class Parameters : WindowParameters
    {
        public required ProgressionAsset.LevelUpReward levelUpReward;
    }
}
