namespace Hoofwick.Game.Progression;

/// <summary>
/// A stage tutorial whose hand goes to things that move about the screen: the beds, the tools and the horse as the activity's
/// camera sees them, or the parts of another screen. Its waypoints are <see cref="ScreenMark"/>s, which the hand follows
/// while it slides. It rests while the player holds the pointer down, which is the player doing what it shows, and while
/// anything that it points at is out of sight.
/// </summary>
public sealed class UITrackingTutorial : UIMultiStageGestureTutorial
{
    private const float FadesPerSecond = 4;

    private CanvasGroup _handGroup = null!;

    /// <summary>A hand over marks, stage after stage; it waits switched off and never closes on a touch.</summary>
    /// <param name="stages">The <see cref="ScreenMark"/>s of each stage.</param>
    /// <param name="backdrop">Is drawn under the hand, as a caption that says what to do.</param>
    public static GameObject Build(
        string name,
        IEnumerable<IEnumerable<GameObject>> stages,
        out UITrackingTutorial tutorial,
        bool pulses = false,
        params IEnumerable<SceneObject> backdrop)
    {
        List<List<GameObject>> marks = [.. stages.Select(stage => stage.ToList())];
        var group = new CanvasGroup { BlocksPointer = false, Alpha = 0 };
        var hand = PointingHand(taps: false).CenteredOn(Anchor.Center).With(group);
        tutorial = new()
        {
            gestureHand = hand.RectTransform,
            waypoints = [.. marks.SelectMany(stage => stage).Select(RectTransform? (mark) => mark.RectTransform)],
            waypointsPerStage = [.. marks.Select(stage => stage.Count)],
            closeOnCanvasClicked = false,
            pulsingHand = pulses,
            _handGroup = group,
        };
        return Ui.Element(name, [tutorial, .. backdrop, .. marks.SelectMany(stage => stage), hand]).Stretched().ClickThrough().Inactive();
    }

    /// <summary>A line that says what the hand shows, at the top of the screen, clear of the bars at either corner.</summary>
    public static GameObject Hint(Sprite? icon, [TextKey] string key) => Caption(icon, key).Pinned(Anchor.Top, inwardsY: 96);

    /// <summary>The marks of the stage that is shown.</summary>
    private IEnumerable<ScreenMark> CurrentMarks
    {
        get
        {
            var count = CurrentStage < waypointsPerStage.Count ? waypointsPerStage[CurrentStage] : 0;
            return waypoints.Skip(numVisitedWayPoints).Take(count).OfType<RectTransform>().Select(mark => mark.GameObject.Find<ScreenMark>()).OfType<ScreenMark>();
        }
    }

    /// <summary>Each pass goes from mark to mark where they are now, however they have moved since the last.</summary>
    protected override IEnumerator<Wait> SlideHand()
    {
        List<RectTransform> marks = [.. waypoints.Skip(numVisitedWayPoints).Take(targets.Length).OfType<RectTransform>()];
        if (marks.Count < 2)
        {
            yield return Wait.Seconds(animationDuration);
            yield break;
        }

        var leg = animationDuration / (marks.Count - 1);
        for (var i = 1; i < marks.Count; i++)
        {
            Animating = true;
            for (var t = 0f; t < leg; t += Time.Delta)
            {
                gestureHand.AnchoredPosition = Vector2.Lerp(marks[i - 1].AnchoredPosition, marks[i].AnchoredPosition, Ease.CubicInOut.At(t / leg));
                yield return Wait.Frame;
            }

            gestureHand.AnchoredPosition = marks[i].AnchoredPosition;
            Animating = false;
        }
    }

    protected override void LateStep()
    {
        var shows = !Input.IsHeld() && CurrentMarks.All(mark => mark.IsPlaced || mark.Place() is not null);
        _handGroup.Alpha = Maths.MoveTowards(_handGroup.Alpha, shows ? 1 : 0, FadesPerSecond * Time.Delta);
    }
}
