namespace Hoofwick.Game.Stable;

/// <summary>The themes' ids, which the saved choices and the backend's seasonal defaults name.</summary>
public static class ThemeIds
{
    public const string Default = "default";
    public const string Spring = "spring";
    public const string Autumn = "autumn";
    public const string Winter = "winter";
    public const string Veyra = "veyra";
}
