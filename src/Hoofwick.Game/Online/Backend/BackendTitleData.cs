using System.Globalization;
using System.Reflection;

namespace Hoofwick.Game.Online;

/// <summary>The switches that the backend sets for every player. Each field is read from the title-data key of its name.</summary>
public sealed class BackendTitleData
{
    public string? defaultPaddockThemeId;
    public string? defaultPaddockThemeIdTest;
    public string? defaultStableThemeId;
    public string? defaultStableThemeIdTest;
    public bool notificationsEnabled;

    /// <summary>Whether a local save in the older layout may be taken over.</summary>
    public bool allowLoadingLocalSavegame;

    /// <summary>In hours.</summary>
    public int horseSleepTime;

    public bool customerSupportEnabled;
    public bool adsEnabled;

    /// <summary>Fills the user manager's record. A switch that is missing or cannot be read keeps its value.</summary>
    public static void InitData(IReadOnlyDictionary<string, string> data)
    {
        var switches = Core.Get<UserManager>().BackendTitleData;
        foreach (var field in typeof(BackendTitleData).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!data.TryGetValue(field.Name, out var text))
                Log.Info($"TitleData does not have field with name: {field.Name}");
            else if (Parse(text, field.FieldType) is { } value)
                field.SetValue(switches, value);
            else
                Log.Error(field.FieldType == typeof(bool) ? "invalid value for bool" : "invalid value for int");
        }
    }

    private static object? Parse(string text, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => text is "true" or "false" ? text == "true" : null,
        TypeCode.Int32 => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null,
        _ => text,
    };
}
