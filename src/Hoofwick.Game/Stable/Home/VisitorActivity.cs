using Hoofwick.Art.World;

namespace Hoofwick.Game.Stable;

/// <summary>
/// The talk with the day's visitor. Its object is the visitor's spot outside the paddock's fence, under which the visitor
/// stands, so it stays active when the talk ends; its camera looks at the visitor from inside the fence, leaving the left of
/// the screen to the dialogue.
/// </summary>
public sealed class VisitorActivity : Activity
{
    /// <summary>Where the talk's camera is, in the spot's space, in which the visitor looks along +z.</summary>
    public static readonly Vector3 TalkEye = new(0.4f, 1.62f, 2.65f);

    /// <summary>A point to the visitor's left, so that the visitor stands in the right half of the view.</summary>
    public static readonly Vector3 TalkLookAt = new(0.95f, 1.18f, 0);

    private const float TalkFieldOfView = 42;

    /// <summary>
    /// Where the visitor stands, for whatever asks, switched on while a visitor is there. It is a zone, which the paddock's rays
    /// pass through: the pointer looks for a handler on every solid collider in every frame, and the visitor has none.
    /// </summary>
    public required BoxCollider visitorCollider;

    public static GameObject Build()
    {
        var camera = Staging.ActivityCamera(out var view).At(TalkEye).Facing(TalkLookAt).Named("Talk camera");
        view.FieldOfView = TalkFieldOfView;
        var collider = new BoxCollider(new(0.8f, 1.9f, 0.7f), Vector3.Up * 0.95f) { Enabled = false, IsZone = true };
        return Staging.Mark("Visitor spot", PaddockLayout.Visitor.Spot).With(
            collider,
            camera,
            new VisitorActivity
            {
                activityReference = Links.Activities.Visitor,
                activityCamera = view,
                hud = Links.Huds.Visitor,
                deactivateActivityOnCompletion = false,
                visitorCollider = collider,
            });
    }

    public void SetColliderEnabled(bool enabled) => visitorCollider.Enabled = enabled;

    protected override void OnSetup(ActivityParameters? parameters)
    {
        Core.Get<VisitorManager>().HasTalkedToVisitor = true;
        Core.Get<TaskManager>().TrackTaskEvent(TaskEvent.TalkToBrenna, 1);
    }
}
