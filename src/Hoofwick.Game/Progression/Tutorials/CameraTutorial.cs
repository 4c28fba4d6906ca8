/*
 * Runs two camera hints as a small state machine that advances at most one state per Step. A press
 * hides the drag hint, letting go shows the wheel hint, and another press or a wheel turn ends the
 * lesson. Template builds both hints under one group, which Step fades out while a window is open.
 */
namespace Hoofwick.Game.Progression;

/// <summary>Teaches the camera: first the drag that turns it, then the wheel that zooms it.</summary>
public sealed class CameraTutorial : UITutorial
{
    private const float HintHeight = -130;

    public required GameObject swipeHandObject;
    public required GameObject pinchFingersObject;

    private readonly CanvasGroup _group = new() { BlocksPointer = false };

    public enum TutorialState
    {
        ShowingSwipeHand = 0,
        Swipe = 1,
        ShowingPinchHand = 2,
    }

    public TutorialState State { get; private set; }

    public static GameObject Template()
    {
        var swipe = Hint(SwipeHand.Build(span: 300), Caption(Icons.MouseDrag, "tutorial_camera_drag"));
        // Starts inactive to match the initial State, ShowingSwipeHand.
        var pinch = Hint(PinchHand.Build(), Caption(Icons.Magnifier, "tutorial_camera_wheel")).Inactive();
        var tutorial = new CameraTutorial { swipeHandObject = swipe, pinchFingersObject = pinch };
        return Ui.Element("Tutorial", tutorial, tutorial._group, swipe, pinch).Stretched();

        static GameObject Hint(GameObject hand, GameObject caption) => Column(hand, caption).CenteredOn(Anchor.Center, 0, HintHeight);
    }

    protected override void Step()
    {
        // Clicks that are meant for a window must not use up a hint that nobody could see.
        var isCovered = Core.Get<WindowManager>().WindowCount > 0;
        // Alpha leaves State and the hints' active flags alone, so the lesson resumes where it
        // stood.
        _group.Alpha = isCovered ? 0 : 1;
        if (isCovered)
            return;

        switch (State)
        {
            case TutorialState.ShowingSwipeHand when Input.WasPressed():
                swipeHandObject.SetActive(false);
                State = TutorialState.Swipe;
                break;
            // Tests no movement, so a plain click passes too; a release under a window counts once
            // the windows are gone.
            case TutorialState.Swipe when !Input.IsHeld():
                pinchFingersObject.SetActive(true);
                State = TutorialState.ShowingPinchHand;
                break;
            case TutorialState.ShowingPinchHand when Input.WasPressed() || Input.Wheel != 0:
                pinchFingersObject.SetActive(false);
                // State stays ShowingPinchHand, so another Step with input would call Close again.
                Enabled = false;
                Close();
                break;
        }
    }
}
