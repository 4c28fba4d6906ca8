/*
 * Gives static access to the one RemoteSettings object that Source holds for the run. The plain
 * getters read it directly, and those for flags and numbers pass the value through Fetched, which
 * logs it. The Try versions share TryGet, which checks for the key first and then calls the plain
 * getter, so their reads are logged in the same way.
 */
namespace Hoofwick.Game.Online;

/// <summary>Reads the remote settings, and logs the flags and numbers that it reads.</summary>
public static class RemoteSettingsManager
{
    /// <summary>The settings of this run. They are read again whenever the window regains the focus.</summary>
    public static RemoteSettings Settings => PerRun<Source>.Value.Settings;

    private static string Platform => OperatingSystem.IsAndroid() ? "Android" : OperatingSystem.IsIOS() ? "iOS" : "Other";

    public static bool GetBool(string key) => Fetched("bool", key, Settings.GetBool(key));

    public static int GetInt(string key) => Fetched("int", key, Settings.GetInt(key));

    public static float GetFloat(string key) => Fetched("float", key, Settings.GetFloat(key));

    public static string GetString(string key) => Settings.GetString(key);

    /// <summary>
    /// On Android the key "offer" is read as "Android.offer". This read goes straight to the
    /// settings and is not logged.
    /// </summary>
    public static bool GetPlatformSpecificBool(string key) => Settings.GetBool($"{Platform}.{key}");

    public static bool TryGetBool(out bool value, string key) => TryGet(out value, key, GetBool, false);

    public static bool TryGetInt(out int value, string key) => TryGet(out value, key, GetInt, 0);

    public static bool TryGetFloat(out float value, string key) => TryGet(out value, key, GetFloat, 0);

    public static bool TryGetString(out string value, string key) => TryGet(out value, key, GetString, "");

    /// <summary>
    /// When the key is absent the getter is not called, so nothing is logged and the value is the
    /// given fallback.
    /// </summary>
    private static bool TryGet<T>(out T value, string key, Func<string, T> get, T missing)
    {
        value = Settings.HasKey(key) ? get(key) : missing;
        return Settings.HasKey(key);
    }

    private static T Fetched<T>(string kind, string key, T value)
    {
        // Formatted invariantly, so that a half is logged as 0.5 whatever the device's culture.
        Log.Info(FormattableString.Invariant($"[RemoteSettingsManager] Fetched {kind} {key} with value {value}"));
        return value;
    }

    private sealed class Source
    {
        public Source() => App.OnFocusChanged += hasFocus =>
        {
            if (hasFocus)
                Settings.Refresh();
        };

        public RemoteSettings Settings { get; } = new(Core.Get<GameOptions>().BackendContent);
    }
}
