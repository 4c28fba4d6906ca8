namespace Hoofwick.Game.Player;

/// <summary>The keys of the local store.</summary>
public static class DataKeys
{
    /// <summary>The player's state as JSON.</summary>
    public const string UsersData = "0";

    public const string SoundsEnabled = "6";
    public const string MusicEnabled = "7";
    public const string AmbientEnabled = "8";

    /// <summary>The flag that a window or tutorial has been shown once.</summary>
    public static string WindowShown(Link<WindowHandle> windowHandle) => windowHandle.aid;

    /// <summary>The cached lists of horse names in a language.</summary>
    public static string HorseNames(string language) => $"HorseNames{language}";

    /// <summary>The keys of the older version's save node that the one horse is taken over from.</summary>
    public static class Old
    {
        public const string HorseLevel = "playerLvl";
        public const string HorseCoat = "HorseColourIndex";

        /// <summary>"Mustang" or "Haflinger", or the breed's number.</summary>
        public const string HorseBreed = "HorseBreed";

        public const string HorseFirstName = "HorseFirstName";
        public const string HorseLastName = "HorseSuffixName";

        public static IReadOnlyList<string> All { get; } = [HorseLevel, HorseCoat, HorseBreed, HorseFirstName, HorseLastName];
    }
}
