/*
 * Checks the speech bubble of the guide and her filmed picture, on screens of several sizes. Start
 * must come first, as it spawns the speech that the layout, writer and label properties reach
 * through _speech; Speak then shows a text at one of four placements. Tests wait for the bubble to
 * grow before they measure screen rectangles, and call EndTyping where they need the whole text or
 * the sign to go on. The last test does without the bubble and follows the stage, camera and
 * animator of two portraits from spawning to destruction.
 */
using Hoofwick.Art.People;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tests.Game.Progression;

public sealed class KessaSpeechTests : GameTest
{
    /// <summary>The longest of the built-in texts.</summary>
    private const string LongText = "content_damaged";

    /// <summary>Growing and sliding in take a second and a half.</summary>
    private const float ShowingSeconds = 2;

    /// <summary>
    /// Set by Start. The properties below look it up at each use and fail before that.
    /// </summary>
    private GameObject _speech = null!;

    private SpeechLayoutController Layout => _speech.Get<SpeechLayoutController>();
    private TypeWriterUI Writer => Layout.speechText.Get<TypeWriterUI>();
    private Label Words => Layout.speechText.Get<Label>();
    private RectTransform Picture => (RectTransform)Layout.kessaRender.Transform.Children[0];
    private Rect Paper => Layout.bubblePaper!.RectTransform.ScreenRect;

    public static TheoryData<bool, bool> Placements => new() { { true, true }, { false, true }, { true, false }, { false, false } };

    [Theory]
    [MemberData(nameof(Placements))]
    public void TheBubblePointsAtKessaBesideItOrUnderItAndReadsTheRightWayRoundOnEitherSide(bool isLeft, bool isBottom)
    {
        Start();
        Speak(LongText, isLeft, isBottom);
        Sandbox.RunSeconds(ShowingSeconds);

        // With Kessa on the right the bubble is mirrored by a negative X scale. The text must keep
        // a positive one, or it would read backwards.
        var side = isLeft ? 1 : -1;
        Assert.True(Layout.speechText.Transform.Scale.X > 0, "the text is mirrored");
        Assert.Equal(side, MathF.Sign(Layout.speechAndText.Transform.Scale.X));
        Assert.Equal((isBottom, !isBottom), (Layout.sideArrow.ActiveSelf, Layout.downArrow.ActiveSelf));
        var bubble = Layout.speechAndText.RectTransform;
        // At the bottom the bubble hangs from the lower edge, 200 units up; at the top from the
        // upper edge, 200 units down.
        Assert.Equal((isBottom ? 0 : 1, isBottom ? 0 : 1), (bubble.AnchorMin.Y, bubble.AnchorMax.Y));
        Assert.Equal(new Vector2(0, isBottom ? 200 : -200), bubble.AnchoredPosition);

        var (picture, paper) = (Picture.ScreenRect, Paper);
        // The screen with a pixel of slack for rounding. Its union with the picture and the paper
        // stays the same just when both lie inside it.
        var screen = new Rect(new(-1), Screen.Size + new Vector2(1));
        Assert.Equal(isLeft, picture.Center.X < Screen.Size.X / 2);
        Assert.Equal(isBottom, paper.Center.Y < Screen.Size.Y / 2);
        Assert.True(picture.Intersect(paper).IsEmpty, $"Kessa at {picture} is under the bubble at {paper}");
        Assert.Equal(screen, screen.Union(picture).Union(paper));
        var pointer = (isBottom ? Layout.sideArrow : Layout.downArrow).RectTransform.ScreenRect.Center;
        // The side arrow must be at a height within her picture, the down arrow at a place within
        // its width, or it would point past her.
        Assert.True(isBottom ? pointer.Y > picture.Min.Y && pointer.Y < picture.Max.Y : pointer.X > picture.Min.X && pointer.X < picture.Max.X);

        var sign = _speech.FindChild("Go on")!;
        Assert.False(sign.ActiveSelf);
        Writer.EndTyping();
        Assert.True(sign.ActiveSelf);
        // The sign sits at the end of the paper away from Kessa, so it changes sides with her.
        Assert.Equal(isLeft, sign.RectTransform.ScreenRect.Center.X > paper.Center.X);
    }

    /// <summary>On a screen wider than the reference, the bubble stays as wide as there, beside Kessa, on either side.</summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void OnAWideScreenTheBubbleKeepsTheWidthOfTheReferenceBesideKessa(bool isLeft, bool isBottom)
    {
        ((HeadlessDisplay)Sandbox.Engine.Host.Display).Size = new(2560, 1080);
        Start();
        Speak(LongText, isLeft, isBottom);
        Sandbox.RunSeconds(ShowingSeconds);

        var (picture, paper) = (Picture.ScreenRect, Paper);
        // On a wider screen the height sets the scale, and the extra width must not stretch the
        // bubble.
        var scale = Screen.Size.Y / Canvas.ReferenceSize.Y;
        // At the bottom the bubble starts beyond the margin, her picture and the room for the
        // pointer. At the top she is below it, so the margin is all. The paper's width is what the
        // reference width leaves after this and the far margin.
        var nearEnd = SpeechLayoutController.Margin + (isBottom ? Picture.Size.X + SpeechLayoutController.PointerRoom : 0);
        var width = Canvas.ReferenceSize.X - nearEnd - SpeechLayoutController.Margin;
        Assert.Equal(width * scale, paper.Width, 1f);
        // Measured from the edge on Kessa's side: the left edge, or for the right the distance
        // back from the screen's full width.
        var fromNearEdge = isLeft ? paper.Min.X : Screen.Size.X - paper.Max.X;
        Assert.Equal(nearEnd * scale, fromNearEdge, 1f);
        Assert.True(picture.Intersect(paper).IsEmpty, $"Kessa at {picture} is under the bubble at {paper}");
    }

    [Fact]
    public void TheSignToGoOnHidesWhileAWindowLiesOverTheSpeechToTakeTheTap()
    {
        Start();
        Speak(LongText, isLeft: true, isBottom: false);
        // With the typing ended the sign would be on, so it is the window alone that hides it
        // below.
        Writer.EndTyping();
        var (sign, windows) = (_speech.FindChild("Go on")!, Core.Get<WindowManager>());

        windows.OpenWindow(Links.Windows.GeneralText, parameters: new GeneralTextWindow.Parameters { titleKey = "hud_news", contentKey = "quit_body" });
        Sandbox.RunFrames();
        Assert.False(sign.ActiveSelf);

        windows.CloseAllWindows();
        Sandbox.RunSeconds(1);
        Assert.True(sign.ActiveSelf);
    }

    /// <summary>Two speeches in a row may place the bubble anew while it is shown, or after it was switched off in between.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABubblePlacedAnewReadsTheRightWayRoundAndComesToItsNewPlace(bool switchedOffBetween)
    {
        Start();
        // The first place is top right and the second bottom left, so a mirroring or an anchor
        // left over from the first would show in the checks.
        Speak(LongText, isLeft: false, isBottom: false);
        Sandbox.RunSeconds(ShowingSeconds);
        if (switchedOffBetween)
            _speech.SetActive(false);

        Speak(LongText, isLeft: true, isBottom: true);
        Sandbox.RunSeconds(ShowingSeconds);

        var paper = Paper;
        Assert.True(Layout.speechText.Transform.Scale.X > 0, "the text is mirrored");
        Assert.True(paper.Min.Y >= 0 && paper.Max.Y < Screen.Size.Y / 2, $"the bubble is at {paper}");
        Assert.True(paper.Center.X > Picture.ScreenRect.Max.X);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void EveryTextOfTheOnboardingFitsTheBubbleInFourLinesInEveryLanguage(int width, int height)
    {
        ((HeadlessDisplay)Sandbox.Engine.Host.Display).Size = new(width, height);
        Start();
        var texts = Core.Get<LocalizationManager>();
        // The header entry is not a text that is spoken, so it is left out.
        var keys = Links.Texts.Onboarding.Require().LocalizationEntries.Keys.Where(key => key != LocalizationAsset.HeaderKey).ToList();
        // One speech is given its full time to grow. The bubble then stays shown, so the texts in
        // the loop need just a frame each before they are measured.
        Speak(keys[0], isLeft: true, isBottom: true);
        Sandbox.RunSeconds(ShowingSeconds);
        List<string> faults = [];
        // Two opposite corners cover both sides and both heights in half the runs.
        foreach (var (isLeft, isBottom) in ((bool, bool)[])[(true, true), (false, false)])
        {
            foreach (var language in texts.LanguageCodeWhiteList)
            {
                texts.Language = language;
                foreach (var key in keys)
                {
                    Speak(key, isLeft, isBottom);
                    // Puts out the whole text at once; otherwise the lines would be counted on a
                    // part of it.
                    Writer.EndTyping();
                    Sandbox.RunFrames();
                    var where = $"{key} ({language}, {(isBottom ? "bottom" : "top")})";
                    faults.AddRange(Proofreader.FaultsOf(_speech).Select(fault => $"{where}: {fault}"));
                    // A used size below the set one means that the label shrank the text to make
                    // it fit, which counts as a fault even within four lines. Faults are gathered,
                    // so one run lists them all.
                    if (Words.LineCount > 4 || Words.UsedSize < KessaSpeech.Words.Size)
                        faults.Add($"{where} takes {Words.LineCount} lines at {Words.UsedSize}.");
                }
            }
        }

        Assert.True(faults is [], string.Join('\n', faults));
    }

    [Fact]
    public void KessaIsFilmedOnAStageOfHerOwnOnlyWhileHerPictureIsShownAndCanBeToldToTalkBeforeAndAfterwards()
    {
        Start();
        var template = KessaPortrait.Build();
        var portrait = template.Get<KessaPortrait>();
        var animator = portrait.Animator;
        // Set before the picture is spawned; the state "Talk" further down shows that the order
        // was kept.
        animator.SetBool(GuideFigures.TalkingParameter, true);

        var shown = Ui.Canvas("Pictures", 0, template.Sized(240, 240)).Spawn();
        var other = KessaPortrait.Build().Spawn(shown.Transform).Get<KessaPortrait>();
        Sandbox.RunFrames(2);
        // Two cameras that each draw in every other frame make 4 drawings in four frames. Without
        // the turns there would be 8.
        Assert.Equal(4, Enumerable.Range(0, 4).Sum(_ => Filming()));
        var cameras = FilmingCameras().ToList();
        Assert.Equal(2, cameras.Count);
        // Pairs by order: FilmingCameras sorts by Z, so the portrait spawned first must have the
        // stage with the lower Z.
        foreach (var (camera, own) in cameras.Zip([portrait, other]))
        {
            Assert.Same(own.Texture, camera.Target);
            var mouth = camera.WorldToViewport(own.Animator.Transform.TransformPoint(GuideFigures.KessaMouth));
            // Viewport coordinates run from 0 to 1, so her mouth must be in the middle two fifths
            // both ways, and between the near and far planes to be drawn at all.
            Assert.True(mouth is { X: > 0.3f and < 0.7f, Y: > 0.3f and < 0.7f } && mouth.Z > camera.Near && mouth.Z < camera.Far, $"her mouth is at {mouth}");
        }

        // More than two far distances apart, neither camera can reach the other's figure.
        Assert.True(Vector3.Distance(portrait.Stage!.Transform.Position, other.Stage!.Transform.Position) > cameras[0].Far * 2);
        Assert.Equal("Talk", animator.CurrentState().Name);

        shown.SetActive(false);
        Sandbox.RunFrames();
        Assert.Empty(FilmingCameras());
        // Hiding the picture takes its camera away but keeps the same animator, so a caller may
        // hold on to it and set it meanwhile.
        Assert.Same(animator, portrait.Animator);
        Assert.True(animator.Exists());
        animator.SetBool(GuideFigures.TalkingParameter, false);

        shown.SetActive(true);
        // Taken before the picture is destroyed, to check that the stage and the figure go with
        // it.
        var stage = portrait.Stage!;
        shown.Destroy();
        Sandbox.RunFrames();
        Assert.False(stage.Exists() || animator.Exists(), "the stage or the figure outlives the picture");
    }

    /// <summary>The stages' cameras, drawing or resting.</summary>
    private static IEnumerable<Camera> FilmingCameras() =>
        Scenes.FindAll<Camera>().Where(camera => camera.Layers == LayerMask.Of(LayerMasks.Guide)).OrderBy(camera => camera.Transform.Position.Z);

    /// <summary>Runs a frame, and counts the cameras that draw in it: each of two pictures draws in every other frame.</summary>
    private int Filming()
    {
        Sandbox.RunFrames();
        var drawing = 0;
        foreach (var camera in Camera.All)
            drawing += camera.Layers == LayerMask.Of(LayerMasks.Guide) ? 1 : 0;
        return drawing;
    }

    private void Start()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        // Built inactive, so nothing shows until Speak switches it on. The canvas is spawned and
        // the speech is its first child.
        _speech = Ui.Canvas("Speech", CanvasOrder.Huds, KessaSpeech.Build().Inactive()).Spawn().Transform.Children[0].GameObject;
    }

    /// <summary>Does what a speech step of the onboarding does when it begins.</summary>
    private void Speak(string key, bool isLeft, bool isBottom)
    {
        // Switched on first, as a test may have switched it off, and shown last, when the text and
        // the place are already set.
        _speech.SetActive(true);
        Writer.StartWritting(key, -1);
        Layout.SetPlacement(isLeft, isBottom);
        Layout.hideShowAnimator.SetVisible(true);
    }
}
