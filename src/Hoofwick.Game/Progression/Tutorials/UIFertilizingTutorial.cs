namespace Hoofwick.Game.Progression;

/// <summary>
/// Teaches fertilizer on the farm: a popup says what it is for, and then the hand pushes the wheelbarrow onto the spent bed.
/// A stage without a target of its own shows its window instead, whose closing moves the tutorial on.
/// </summary>
public sealed class UIFertilizingTutorial : UIMultiStageGestureTutorial
{
    /// <summary>The name of the wheelbarrow that fertilizer is pushed in.</summary>
    public const string WheelbarrowName = "PFB_FertilizerWheelbarrow";

    /// <summary>The windows of the stages, by index; an unset one, or none, gives the stage none.</summary>
    public List<Link<WindowHandle>> windows = [];

    /// <summary>What each stage's window is opened with; the popup about fertilizer is added when the tutorial is switched on.</summary>
    public List<WindowParameters> windowParameters = [];

    private const int WheelbarrowWaypoint = 1;
    private const int BedWaypoint = 2;
    private const int BarWaypoint = 3;

    /// <summary>The line stands beside a HUD's way back in its top left corner, clear of the purse at the right.</summary>
    private const float BesideTheWayBack = 110;

    /// <summary>
    /// The farm's lesson: a popup, and then the hand that pushes the wheelbarrow to the spent bed under a line that says so.
    /// It waits switched off; its marks are placed when it is switched on, in canvas units from the bottom left corner.
    /// </summary>
    public static GameObject Build(Sprite? icon, [TextKey] string captionKey, float secondsPerPass)
    {
        var marks = Enumerable.Range(WheelbarrowWaypoint, BarWaypoint).Select(i => Ui.Element($"Waypoint {i}").CenteredOn(Anchor.BottomLeft)).ToList();
        var hand = PointingHand(taps: false).CenteredOn(Anchor.BottomLeft);
        var tutorial = new UIFertilizingTutorial
        {
            gestureHand = hand.RectTransform,
            waypoints = [null, .. marks.Select(mark => mark.RectTransform)],
            waypointsPerStage = [1, 2],
            windows = [Links.Windows.PopupDialog],
            animationDuration = secondsPerPass,
            closeOnCanvasClicked = false,
        };
        var caption = Caption(icon, captionKey).Pinned(Anchor.TopLeft, inwardsX: BesideTheWayBack);
        return Ui.Element("Fertilizer tutorial", [tutorial, caption, .. marks, hand])
            .Stretched()
            .ClickThrough()
            .Inactive();
    }

    /// <summary>What the popup of the first stage says, in the player's language.</summary>
    public static PopupDialog.WindowParams Explanation()
    {
        var texts = Core.Get<LocalizationManager>();
        return new()
        {
            header = texts.Get("Fertilizer_pop_up"),
            message = texts.Get("Fertilizer_tutorial"),
            internetConnectionPopup = true,
            type = PopupDialog.WindowParams.ErrorType.Ok,
        };
    }

    public override void IncreaseStage(int increaseLevel)
    {
        if (!HasWindow(CurrentStage))
            Log.Guard(GestureHand.StopTweens);
        for (var stage = CurrentStage; stage < CurrentStage + Math.Max(increaseLevel, 1) && stage < waypointsPerStage.Count; stage++)
            numVisitedWayPoints += waypointsPerStage[stage];
        CurrentStage += increaseLevel;
        TakeNextStep();
    }

    protected override void OnEnable()
    {
        windowParameters.Add(Explanation());
        Scenes.FindNamed(WheelbarrowName)?.Find<DraggableObject>()?.Enabled = true;
        PlaceWaypoints();
        TakeNextStep();
        ListenToTouches();
    }

    /// <summary>Every pass runs from the stage's first target to its second, wherever the hand is.</summary>
    protected override IEnumerator<Wait> SlideHand()
    {
        if (targets.Length < 2)
        {
            yield return Wait.Seconds(animationDuration);
            yield break;
        }

        MoveHandTo(targets[0]);
        Animating = true;
        GameObject.TweenValue(targets[0], targets[1], animationDuration / targets.Length, Ease.CubicInOut, MoveHandTo)
            .Then(() => Animating = false);
        yield return Wait.Until(() => !Animating);
    }

    private bool HasWindow(int stage) => stage >= 0 && stage < windows.Count && windows[stage].IsSet;

    private void TakeNextStep()
    {
        StopHand();
        if (CurrentStage >= StageCount)
        {
            Done = true;
            Close();
        }
        else if (GetCurrentTarget() is null && HasWindow(CurrentStage))
        {
            GestureHand.SetActive(false);
            var parameters = CurrentStage < windowParameters.Count ? windowParameters[CurrentStage] : null;
            Core.Get<WindowManager>().OpenWindow(windows[CurrentStage], hidePrevious: true, parameters: parameters, onClose: () =>
            {
                if (this.Exists() && !closing)
                    IncreaseStage(1);
            });
        }
        else
        {
            RunHandRoutine(StartGesture());
        }
    }

    // The hand goes from the wheelbarrow to the spent bed, as they are seen from the camera of the farm; the last mark is the
    // middle of the seed bar.
    private void PlaceWaypoints()
    {
        if (Core.Get<ActivityManager>().CurrentActivity?.ActivityCamera is not { } camera || gestureHand.Canvas is not { } canvas)
            return;

        var bed = Scenes.FindTagged(ObjectTags.FarmField)
            .LastOrDefault(field => field.Find<FarmField>() is { farmFieldModel.currentStage: FarmStage.IsDepleted });
        var wheelbarrow = Scenes.FindNamed(WheelbarrowName);
        var scale = canvas.ScaleFactor;
        Place(WheelbarrowWaypoint, camera.WorldToScreen(wheelbarrow?.Transform.Position ?? Vector3.Zero).XY / scale);
        Place(BedWaypoint, camera.WorldToScreen(bed?.Transform.Position ?? Vector3.Zero).XY / scale);
        Place(BarWaypoint, new Vector2(Screen.Width / 2, Screen.Height / 10) / scale);

        void Place(int index, Vector2 position)
        {
            if (index < waypoints.Count && waypoints[index] is { } waypoint)
                waypoint.AnchoredPosition = position;
        }
    }

    private void MoveHandTo(Vector2 position) => gestureHand.AnchoredPosition = position;
}
