namespace Hoofwick.Game.Progression;

/// <summary>Puts into words what the hand of an activity's HUD is showing, until the player has had a first go.</summary>
public sealed class CaptionTutorial : UITutorial
{
    private const float ShrinkSeconds = 0.3f;

    private GameObject _caption = null!;
    private bool _hasBegun;

    public static GameObject Build(Sprite icon, [TextKey] string captionKey)
    {
        var tutorial = new CaptionTutorial();
        return Ui.Element("Tutorial", tutorial, Caption(icon, captionKey).Pinned(Anchor.TopRight).Keep(out tutorial._caption)).Stretched();
    }

    public override void Close()
    {
        base.Close();
        Enabled = false;
        _caption.Transform.TweenScale(0, ShrinkSeconds, Ease.CubicIn).Then(GameObject.Destroy);
    }

    protected override void Step()
    {
        _hasBegun |= Input.WasPressed() && !Core.Get<ActivityManager>().InTransition && !Pointer.IsOverInterface;
        if (_hasBegun && (!Input.IsHeld() || Activity is QuestActivity { Finished: true }))
            Close();
    }
}
