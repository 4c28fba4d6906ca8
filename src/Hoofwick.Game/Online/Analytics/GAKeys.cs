/*
 * Supplies the texts that go inside an event, as opposed to the event names in FAConstants.
 * FAHelper.LogEvent sends a category and an action as parameters of the one player event, so
 * reports tell these events apart by the exact text. Fixed texts are constants; those that depend
 * on a value are built by methods, which keep no state.
 */
namespace Hoofwick.Game.Online;

/// <summary>The categories and actions of <see cref="FAHelper.LogEvent"/>, and the labels of screens.</summary>
public static class GAKeys
{
    public static class Themes
    {
        public const string Category = "Themes Chooser";
        public const string ChosePaddockTheme = "Chose Paddock Theme";
        public const string ChoseStablesTheme = "Chose Stables Theme";
    }

    public static class UA
    {
        public const string Category = "UA";
        public const string OpenedWindow = "Opened UA window";
        public const string ClickedButton = "Clicked UA button";
    }

    public static class Update
    {
        public const string Category = "Update";
        public const string Mandatory = "Mandatory Update";
        public const string Voluntary = "Volontary Update";
    }

    public static class Visitor
    {
        public const string Category = "Visitor";
        public const string ClickedSignUp = "Clicked link to sign up";
    }

    public static class Settings
    {
        public const string Category = "Settings";
        public const string LanguageSelect = "Language Select";
        public const string SoundVolume = "Sound Volume";
    }

    public static class Photo
    {
        public const string Saved = "savedPhoto";
    }

    /// <summary>
    /// Has no Category of its own, so a caller of FAHelper.LogEvent must choose the category
    /// separately.
    /// </summary>
    public static class Account
    {
        public const string Login = "Login";
        public const string HorseTransfer = "Horse Transfer";
        public const string StableStall = "Stable Stall";
    }

    public static class Horses
    {
        public const string Selected = "Horse select";
        public const string Removed = "Horse removed";
    }

    public static class ExpansionFileDownload
    {
        public const string Category = "Expansion File Download";
        public const string HasExpansionFiles = "Has Expansion Files";
        public const string DownloadState = "Download State";

        /// <summary>
        /// Fixed English words, not taken from Texts, so the label is the same in every language.
        /// </summary>
        public static string HasExpansionFilesLabel(bool hasFiles) => hasFiles ? "Yes" : "No";

        /// <summary>
        /// An enum value gives its member's name, so renaming a member changes the label; a value
        /// without a name gives its number.
        /// </summary>
        public static string DownloadStateLabel(Enum state) => state.ToString();
    }

    public static class UI
    {
        /// <summary>
        /// When the link loads nothing the prefix remains, giving "Window: " with no name after it.
        /// </summary>
        public static string Window(Link<WindowHandle> handle) => $"Window: {handle.Load()?.AssetName}";

        public static string StoreView(Enum view) => $"Store view: {view}";
    }

    public static class Activities
    {
        /// <summary>
        /// Carries no prefix, and is empty when the link loads nothing.
        /// </summary>
        public static string Activity(Link<ActivityAsset> activity) => activity.Load()?.AssetName ?? "";
    }
}
