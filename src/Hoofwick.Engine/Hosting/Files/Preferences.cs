/*
 * Keeps settings as text in one sorted dictionary, which PerRun holds and which is filled from a
 * JSON file. Numbers are written and parsed in the invariant culture, so a change of locale does
 * not alter them. Each setter passes the whole dictionary to JsonFile, not just the changed entry.
 */
using System.Globalization;

namespace Hoofwick.Engine;

/// <summary>Small values that belong to this device rather than to the save. Each change is written in the background.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static SortedDictionary<string, string> Values => PerRun<Store>.Value.Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that does not parse also gives the fallback: after Set(key, 1.5f), GetInt returns it.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, string value)
    {
        Values[key] = value;
        Save();
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        // Deleting an absent key writes nothing.
        if (Values.Remove(key))
            Save();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Save();
    }

    private static void Save() => JsonFile.Write(FileName, Values);

    private sealed class Store
    {
        /// <summary>
        /// A null read starts an empty store; ordinal comparison makes keys case-sensitive and
        /// their order independent of locale.
        /// </summary>
        public SortedDictionary<string, string> Values { get; } =
            new(JsonFile.Read<Dictionary<string, string>>(FileName) ?? [], StringComparer.Ordinal);
    }
}
