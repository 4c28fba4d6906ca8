namespace Hoofwick.Game.Online;

/// <summary>Reports what the player does to analytics: <c>FAHelper.Event(name, ("type", "Gems"), ("amount", 3))</c>.</summary>
public static class FAHelper
{
    /// <summary>What the screen that the player is on is called. No event carries it.</summary>
    public static string? CurrentScreen => Labels.currentScreen;

    private static ScreenLabels Labels => PerRun<ScreenLabels>.Value;

    public static void Event(string name, params Parameter[] parameters) => AnalyticsLog.Current.LogEvent(new(name, [.. parameters]));

    /// <summary>An event that ends with the active horse's "level", which is 0 without one, and "number_of_horses_owned".</summary>
    public static void EventWithCommon(string name, params Parameter[] parameters)
    {
        var user = Core.Get<UserManager>();
        var level = Core.Get<HorseManager>().ActiveHorse?.Level ?? 0;
        var horses = user.HasUserModel ? user.UserModel.horses.Count : 0;
        Event(name, [.. parameters, ("level", level), ("number_of_horses_owned", horses)]);
    }

    public static void LogEvent(string category, string action) =>
        Event(FAConstants.Events.PlayerEvent, ("category", category), ("action", action));

    public static void LogEventAlt(string category, string action, string parameter) =>
        Event(FAConstants.Events.PlayerEvent, ("category", category), ("action", action), ("parameter", parameter));

    public static void LogClient() =>
        Event(FAConstants.Events.Session.GameLaunch, ("clientID", RunFirstScripts.Instance.HashedDeviceID));

    public static void LogAbGroupSelection(int abGroup, string abSession) =>
        Event(FAConstants.Events.Session.AbSession, ("abgroup", abGroup), ("abSession", abSession));

    public static void LogAPIError(string category, string urls, string label) =>
        Event(FAConstants.Events.Account.ApiError, ("category", category), ("urls", urls), ("label", label));

    public static void SetScreen(string screen) => Labels.currentScreen = screen;

    /// <summary>Puts the current label aside for <see cref="PopScreen"/>. There is room for one.</summary>
    public static void PushScreen(string screen) => (Labels.stackScreen, Labels.currentScreen) = (Labels.currentScreen, screen);

    public static void PopScreen() => (Labels.currentScreen, Labels.stackScreen) = (Labels.stackScreen, null);

    private sealed class ScreenLabels
    {
        public string? currentScreen;
        public string? stackScreen;
    }
}
