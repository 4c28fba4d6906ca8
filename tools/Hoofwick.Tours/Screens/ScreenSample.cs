using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.Screens;

/// <summary>One way of bringing a window or a HUD onto the screen of a started game.</summary>
public sealed record ScreenSample
{
    private const float SettlingSeconds = 1;
    private const float LoadingSeconds = 30;

    private readonly Func<SimulatedPlayer, Component> _open;

    private ScreenSample(string name, LinkBase? asset, Func<SimulatedPlayer, Component> open) =>
        (Name, Asset, _open) = (name, asset, open);

    public string Name { get; init; }

    /// <summary>The window's handle or the activity that this is a sample of; null for an extra HUD.</summary>
    public LinkBase? Asset { get; }

    /// <summary>Sets the stage, once, in a game of the sample's own.</summary>
    public Action<GameRun>? Prepare { get; init; }

    /// <summary>The names of the parts that the sample opens over the rest of its screen on purpose, such as a menu.</summary>
    public IReadOnlyCollection<string> LaidOver { get; init; } = [];

    /// <summary>What the player does after each opening, such as turning to another page.</summary>
    public Action<SimulatedPlayer>? Then { get; init; }

    private static WindowManager Windows => Core.Get<WindowManager>();
    private static ActivityManager Activities => Core.Get<ActivityManager>();
    private static HUDManager Huds => Core.Get<HUDManager>();

    /// <param name="parameters">Is asked at each opening, when the language has been set.</param>
    public static ScreenSample OfWindow(Link<WindowHandle> handle, Func<WindowParameters>? parameters = null) =>
        new(handle.ToString(), handle, player =>
        {
            Windows.OpenWindow(handle, parameters: parameters?.Invoke());
            player.WaitUntil(() => Windows.TopWindow?.GetType() == handle.Require().Asset!.GetType(), what: "the window to open");
            return Windows.TopWindow!;
        });

    /// <summary>The HUD that an activity opens.</summary>
    public static ScreenSample OfActivity(Link<ActivityAsset> activity, Func<ActivityParameters>? parameters = null) =>
        new(activity.ToString(), activity, player => Enter(player, activity, parameters));

    /// <summary>The HUD that an activity opens on a stage that puts another in place of its own, as the onboarding does.</summary>
    public static ScreenSample InPlaceOfActivityHud(string name, Link<ActivityAsset> activity) =>
        new(name, asset: null, player => Enter(player, activity, parameters: null));

    /// <summary>A HUD that the game opens itself, in place of an activity's own or over it, as a button of that HUD does.</summary>
    public static ScreenSample OfHudOpenedBy(string name, Func<Component> open) => new(name, asset: null, _ => open());

    /// <summary>A HUD that is opened over an activity's own.</summary>
    public static ScreenSample OfExtraHud(string name, Func<GameObject> template, Func<HUDParameters>? parameters = null) =>
        new(name, asset: null, _ => Huds.CreateUnmanagedHUD(new(template), parameters?.Invoke()));

    /// <summary>
    /// Starts the sample's own game as a new player who skips the onboarding, which would show its own HUD in place of every
    /// activity's, and sets the stage.
    /// </summary>
    public void StartIn(GameRun run)
    {
        run.Start();
        run.SkipOnboarding();
        Prepare?.Invoke(run);
    }

    /// <summary>Clears the screen, opens the sample and lets it come to rest. Gives the component at its root.</summary>
    public Component Show(SimulatedPlayer player)
    {
        player.WaitUntil(() => !Activities.InTransition, LoadingSeconds);
        CloseWindows(player);
        Huds.HUDs.Where(hud => hud != Huds.ActivityHud).ToList().ForEach(Huds.DestroyUnmanagedHUD);
        player.WaitUntil(() => Huds.HUDs.All(hud => hud == Huds.ActivityHud));

        var screen = _open(player);
        player.Wait(SettlingSeconds);
        if (Then is not null)
        {
            Then(player);
            player.Wait(SettlingSeconds);
        }

        player.Check(screen.Exists() && screen.GameObject.ActiveInHierarchy, "it to stay open");
        return screen;
    }

    private static Component Enter(SimulatedPlayer player, Link<ActivityAsset> activity, Func<ActivityParameters>? parameters)
    {
        Activities.SetActivity(activity, parameters?.Invoke(), instantTransition: true);
        player.WaitUntil(() => !Activities.InTransition, LoadingSeconds);
        player.Check(Activities.CurrentActivity?.ActivityReference == activity, "the activity to be in its scene");
        CloseWindows(player);
        return Activities.CurrentActivity!.HUDPrefab.IsSet ? Huds.ActivityHud! : Activities.CurrentActivity;
    }

    private static void CloseWindows(SimulatedPlayer player) => player.WaitUntil(
        () =>
        {
            Windows.CloseAllWindows();
            return Windows.WindowCount == 0;
        },
        what: "the other windows to close");
}
