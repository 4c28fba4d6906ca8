namespace Hoofwick.Game.Progression;

/// <summary>
/// The hand that shows how a crop's timer is skipped: at the growing bed's sign, then at its skip button. The sign moves it on
/// as the panel opens and the skip is pressed, and back as they close, so that a stage whose button went away looks it up again.
/// </summary>
public sealed class UITimeSkipTutorial : SingleTargetStageTutorial
{
    /// <summary>The names of the objects that each stage's hand shows, for the targets that are looked up when they are needed.</summary>
    public List<string> buttons = [];

    protected override float EnableWait => 0.1f;

    public override void IncreaseStage(int increaseLevel)
    {
        var stage = Math.Max(CurrentStage + increaseLevel, 0);
        if (increaseLevel < 0 && stage - increaseLevel < waypoints.Count)
            waypoints[stage - increaseLevel] = null;
        base.IncreaseStage(stage - CurrentStage);
    }

    protected override IEnumerator<Wait> StartGesture()
    {
        if (CurrentStage < waypoints.Count && waypoints[CurrentStage] is null && CurrentStage < buttons.Count)
        {
            var name = buttons[CurrentStage];
            if (Scenes.FindNamed(name)?.Transform is RectTransform button)
            {
                waypoints[CurrentStage] = button;
            }
            else
            {
                GestureHand.SetActive(false);
                Log.Error($"Time skip tutorial: no object named {name} to point at");
                yield break;
            }
        }

        yield return Wait.For(base.StartGesture());
    }
}
