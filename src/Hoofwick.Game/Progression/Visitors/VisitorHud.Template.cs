namespace Hoofwick.Game.Progression;

// The layout: the dialogue on a panel down the left, under a ribbon with the visitor's name, and the visitor in the right half
// of the view, where the talk's camera puts them.
public sealed partial class VisitorHud
{
    public const string ExitButtonName = "Exit";

    private const float PanelWidth = 700;
    private const float TextWidth = PanelWidth - 2 * 28;
    private const float TallestText = 330;

    public static GameObject Template()
    {
        var hud = new VisitorHud();
        return Ui.Element(nameof(VisitorHud), hud, hud.Talk().Pinned(Anchor.Left).SlidingOut(Anchor.Left)).Stretched();
    }

    private GameObject Talk() => Column(
            Ribbon(enamel: Enamel.Green).KeepPart(out visitorName),
            Paragraph(alignment: Anchor.Left).AtMost(width: TextWidth, height: TallestText).KeepPart(out visitorQuestion).Named("Speech"),
            Ui.Column().Spaced(10).StretchingChildren().FullWidth().Keep(out answerButtonFrame).Named("Answers"))
        .Padded(new Insets(28, -20, 28, 26))
        .Aligned(Anchor.Top)
        .Backed(Panels.Leather)
        .Sized(width: PanelWidth)
        .Named("Dialogue");

    /// <summary>A card that reads as something the player says.</summary>
    private static GameObject AnswerButton() => Button.OfCard(
        "Answer",
        ListRow(Icon(Icons.Chat, 40), Text(TextStyles.Strong with { Alignment = Anchor.Left }).Flexible()));

    private static GameObject ExitButton() =>
        Ui.Row(Button.Captioned("", Enamel.Berry, icon: Icons.Paddock).Named("Goodbye")).Aligned(Anchor.Right).FullWidth().Named("Exit");
}
