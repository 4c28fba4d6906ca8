using Hoofwick.Game.Activities;
using Hoofwick.Game.UI;

namespace Hoofwick.Tests.Game;

/// <summary>
/// The base of tests that play made-up windows and activities in the started game. Its player skips the onboarding, which would
/// show its own HUD in every activity.
/// </summary>
public abstract class StageTest : GameTest
{
    protected StageTest()
    {
        Run.Start();
        Run.SkipOnboarding();
        Sandbox.RunUntil(() => !Activities.InTransition);
        Windows.CloseAllWindows();
        Settle();
    }

    protected static WindowManager Windows => Core.Get<WindowManager>();
    protected static HUDManager Huds => Core.Get<HUDManager>();
    protected static ActivityManager Activities => Core.Get<ActivityManager>();

    protected static Link<WindowHandle> WindowOf(string name, Func<Window>? make = null) =>
        Add(
            new WindowHandle { asset = new(new Template(() => Ui.Element(name, make?.Invoke() ?? new()).Backed(null).Sized(300, 200))) });

    /// <summary>A HUD with one element, "Tool", in the top left corner.</summary>
    protected static GameObject ToolHud() =>
        Ui.Element("ToolHud", new HUD(), Ui.Element("Tool", new Button()).Sized(80, 80).Anchored(Anchor.TopLeft).HidingAt(x: -200))
            .Stretched();

    /// <summary>Registers a scene that holds these activities, each with a camera and the <see cref="ToolHud"/>.</summary>
    protected static Link<ActivityAsset>[] SceneOf(string path, params Func<GameObject>[] activities)
    {
        var scene = Add(new SceneHandle { scenePath = path });
        var hud = Add(new PrefabHandle { asset = new(new Template(ToolHud)) });
        Link<ActivityAsset>[] links = [.. activities.Select(_ => Add(new ActivityAsset { activityScene = scene }))];
        Scenes.Register(path, () => activities.Zip(links, (build, link) =>
        {
            var root = build();
            var activity = root.Get<Activity>();
            (activity.activityReference, activity.hud, activity.activityCamera) = (link, hud, new());
            var camera = new GameObject("Camera", activity.activityCamera).Tagged(Camera.MainTag).At(0, 5, -5).Facing(Vector3.Zero);
            return root.With(camera).Inactive();
        }));
        return links;
    }

    protected static Func<GameObject> Plain(string name) => () => new(name, new PlainActivity());

    protected void Enter(Link<ActivityAsset> activity, ActivityParameters? parameters = null)
    {
        Activities.SetActivity(activity, parameters, instantTransition: true);
        FinishSwitch();
    }

    protected void FinishSwitch()
    {
        Sandbox.RunUntil(() => !Activities.InTransition);
        Settle();
    }

    protected void Settle() => Sandbox.RunSeconds(1);

    protected class PlainActivity : Activity
    {
        public ActivityParameters? Given { get; private set; }

        protected override void OnSetup(ActivityParameters? parameters) => Given = parameters;
    }
}
