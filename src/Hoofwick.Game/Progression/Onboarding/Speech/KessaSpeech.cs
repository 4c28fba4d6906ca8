namespace Hoofwick.Game.Progression;

/// <summary>
/// The template of the guide's speech bubble: her picture in a wooden frame beside a bubble of milk paper across the screen,
/// which points at her, types her words large enough for a child to read, and shows a bobbing sign at its far end once they
/// are all there, to say that a tap goes on.
/// Nothing in it takes the pointer, so that a tap anywhere, the bubble too, reaches the touch target that the speech puts
/// behind it or into it.
/// </summary>
public static class KessaSpeech
{
    /// <summary>Long enough for the bubble to have grown most of the way before the first letter.</summary>
    public const float TypingDelay = 1.1f;

    /// <summary>About as fast as a child of eight reads aloud.</summary>
    public const float SecondsPerLetter = 0.035f;

    /// <summary>How long the bubble takes to slide in, when it is not already there.</summary>
    private const float SlideSeconds = 0.5f;

    /// <summary>Taller than any text is.</summary>
    private const float MeasuringHeight = 10000;

    /// <summary>
    /// Between the text and the bubble's rim. It is the same on both sides, since the text is mirrored twice on the right, and
    /// leaves room for the sign in its corner.
    /// </summary>
    private static readonly Insets TextRoom = new(58, 22, 58, 24);

    /// <summary>Her words: large, dark brown on milk paper, and never shrunk below what a child reads with ease.</summary>
    public static TextStyle Words { get; } = TextStyles.Body with { Size = 30, MinSize = 26, LineHeight = 1.28f, Alignment = Anchor.TopLeft };

    public static GameObject Build()
    {
        var picture = KessaPortrait.Build().Sized(GuidePortrait.Size, GuidePortrait.Size);
        var kessaRender = Ui.Element("Kessa's picture", picture).Stretched();

        // A chevron that points down reads the same when the bubble is mirrored, so the sign can stay at the bubble's far end.
        var sign = Ui.Element("Go on", new Image(Enamel.Gold.Disc.Normal), new Bobbing { Height = 5 })
            .With(Icon(Glyphs.Down, 24).CenteredOn(Anchor.Center, 0, 2))
            .Sized(40, 40)
            .CenteredOn(Anchor.BottomRight, -TextRoom.Right / 2 - 2, TextRoom.Bottom)
            .Inactive();
        var writer = new TypeWriterUI { delayBeforeStart = TypingDelay, timeBtwChars = SecondsPerLetter };
        var speechText = Ui.Element("Speech text", new Label("", Words) { RichText = false }, writer).Stretched(TextRoom);
        speechText.Add(new GoOnSign(sign));
        var measure = Ui.Element("Measure", new Label("", Words) { RichText = false })
            .Sized(height: MeasuringHeight)
            .Docked(Anchor.Top, new Insets(TextRoom.Left, 0, TextRoom.Right, 0))
            .Inactive();

        var sideArrow = Ui.Image(GuidePortrait.Tail).Sized(64, 64).CenteredOn(Anchor.Left).Turned(0, 0, 90).Named("Side arrow");
        var downArrow = Ui.Image(GuidePortrait.Tail).Sized(64, 64)
            .CenteredOn(Anchor.BottomLeft, GuidePortrait.Size / 2)
            .Named("Down arrow")
            .Inactive();
        var paper = Ui.Element("Bubble", new Image(Panels.Bubble), measure, sideArrow, downArrow, speechText, sign).Stretched();

        var slide = new HideShowAnimator { ManualMode = true, duration = SlideSeconds };
        var speechAndText = Ui.Element("Speech and text", slide, paper);
        var rect = speechAndText.RectTransform;
        rect.SetAnchors(Vector2.Zero, Vector2.UnitX);
        var twoLines = SpeechLayoutController.FewestLines * Words.LineHeight * Words.Size + TextRoom.Size.Y;
        (rect.SizeDelta, rect.AnchoredPosition) = (new(0, twoLines), new(0, SpeechLayoutController.BubbleEdgeOffset));

        var layout = new SpeechLayoutController
        {
            kessaRender = kessaRender,
            speechAndText = speechAndText,
            speechText = speechText,
            sideArrow = sideArrow,
            downArrow = downArrow,
            hideShowAnimator = slide,
            bubblePaper = paper,
            measure = measure.Get<Label>(),
            mouthHeight = KessaPortrait.MouthHeight,
        };
        // Her picture and her bubble let the pointer through; the root takes none itself, so a touch target put in it still can.
        return Ui.Element("Kessa speech", layout, kessaRender.ClickThrough(), speechAndText.ClickThrough()).Stretched();
    }
}
