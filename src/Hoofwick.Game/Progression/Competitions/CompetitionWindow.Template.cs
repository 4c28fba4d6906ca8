/*
 * Builds the one dialog that serves every screen of the competition, with all parts laid out at
 * once and handed to the window's fields. SetUI, ResetScreen and GoToRewards later turn them on
 * and off, so a part added here also has to be hidden there on the screens where it does not
 * belong. Scores makes the rows of points, one icon for each point that can be earned.
 */
namespace Hoofwick.Game.Progression;

// The layout: one frame for the four screens, whose parts the set-up turns on and off.
public sealed partial class CompetitionWindow
{
    private const float PictureSize = 170;
    private const float PointSize = 34;
    private const float RowLabelWidth = 150;

    /// <summary>The most points that each row can show: beauty (head and tail), mood, level.</summary>
    private static readonly int[] MostPoints = [10, 4, 5];

    /// <summary>
    /// Beauty, mood, level: the order is shared with MostPoints, the two icon lists and the scores
    /// in SetUIResults, which are all read by the same row number.
    /// </summary>
    private static readonly string[] RowKeys = ["competition_row_beauty", "competition_row_mood", "competition_row_level"];

    public static GameObject Template() => Dialog<CompetitionWindow>(
        window => Ribbon("Beauty_competition", Enamel.Plum).KeepPart(out window.headerText),
        window =>
        {
            // Made ahead of the list below because it also joins infoButtons, through which the
            // screens hide it.
            var info = Button.Info(window.OnInfoClicked).CenteredOn(Anchor.TopLeft, 16, -16);
            window.infoButtons.Add(info);
            return
            [
                CloseCorner(window.Close),
                info,
                Row(
                        Ui.Row(Illustration(Icon(Icons.ShowReady, PictureSize).KeepPart(out window.imageContainer))).Named("Picture area"),
                        CompetitionRenderView.Template().KeepPart(out window.realtimeRender),
                        window.Scores())
                    .Spaced(32)
                    .Named("Stage"),
                Paragraph().KeepPart(out window.bodyText),
                Ui.Row().Spaced(14).Named("Rewards").Keep(out window.rewards),
                Row(
                        Button.Confirm("", window.ProgressButtonClicked).Named("Next")
                            .Keep(out window.nextButton)
                            .KeepPart(out window.nextButtonText),
                        Button.Confirm("reward_claim", window.EndCompetition).Keep(out window.claimButton),
                        Button.Captioned("competition_skip", Enamel.Sky, window.OpenAdWindow, Glyphs.Play).Keep(out window.adButton))
                    .Named("Buttons"),
                Ui.Element("Fade", new CanvasGroup { Alpha = 0 }.Keep(out window.fadeOverlay))
                    .Backed(sprite: null, Palette.Cream)
                    .Stretched(-4000)
                    .Inactive(),
            ];
        });

    private GameObject Scores()
    {
        var rows = new List<GameObject>();
        for (var row = 0; row < RowKeys.Length; row++)
        {
            var points = Ui.Row(Enumerable.Range(0, MostPoints[row]).Select(_ => Icon(pointsBW[row], PointSize))).Spaced(2).Named("Points");
            // Only the strip of icons is kept, without its label, since SetUIResults counts the
            // strip's children as points. The whole row is reached as its parent.
            resultsParents.Add(points);
            rows.Add(Ui.Row(Text(RowKeys[row], TextStyles.Strong with { Wraps = false }).Sized(RowLabelWidth, 40), points)
                .Spaced(12)
                .Named(RowKeys[row]));
        }

        return Ui.Column(rows).Spaced(14).Aligned(Anchor.Left).Named("Scores");
    }
}
