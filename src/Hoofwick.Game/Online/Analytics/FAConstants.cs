/*
 * Holds the event names that callers hand to FAHelper, grouped by area of the game, with small
 * Format classes that turn values into text for an event. FAHelper itself uses a few of them:
 * PlayerEvent wraps a category and action, while GameLaunch, AbSession and ApiError each have a
 * method that adds their parameters. The class keeps no state. The names are constants, so they
 * are copied into code that is compiled against them, and a changed value reaches another assembly
 * only when that is rebuilt.
 */
using System.Globalization;

namespace Hoofwick.Game.Online;

/// <summary>The names by which the collected events are keyed, and which therefore never change.</summary>
public static class FAConstants
{
    public static class Events
    {
        /// <summary>The one event of the older vocabulary, whose categories are in <see cref="GAKeys"/>.</summary>
        public const string PlayerEvent = "player_event";

        /// <summary>
        /// GameLaunch goes out with the hashed device id, and AbSession with the group's number and
        /// the session's name; FAHelper sets those parameter names.
        /// </summary>
        public static class Session
        {
            public const string GameLaunch = "game_launch";
            public const string AbSession = "ab_session";
            public const string LowMemory = "low_memory";
            public const string MemoryLimit = "memory_limit";
        }

        public static class AssetLoading
        {
            public const string Exception = "assetLoadingException";

            public static class Format
            {
                /// <summary>
                /// Passes on the message alone, without type or stack trace, so failures of
                /// different types with the same message share a label.
                /// </summary>
                public static string AssetLoadExceptionLabel(Exception exception) => exception.Message;
            }
        }

        /// <summary>
        /// The values mix camel case and underscores. Collected data is keyed by the exact text, so
        /// one style must not be imposed on them.
        /// </summary>
        public static class Account
        {
            public const string Signup = "signup";
            public const string LoginEmailFailed = "loginEmailFailed";
            public const string ConnectionError = "connectionError";
            public const string FormatError = "formatError";
            public const string ApiError = "api_error";
        }

        public static class Economy
        {
            public const string GemCheat = "gem_cheat";
            public const string CoinLimitHit = "coin_limit_hit";
            public const string CurrencyChange = "currency_change";
            public const string ResourceChange = "resource_change";
            public const string DailyTaskReward = "daily_task_reward";
            public const string WeeklyTaskReward = "weekly_task_reward";
        }

        public static class Farming
        {
            public const string ClickedFarmingButton = "clicked_farming_button";
            public const string UsedWatering = "used_watering";
            public const string UseFreeTimerSkips = "use_free_timer_skips";
            public const string SkipTiredness = "skip_tiredness";
        }

        /// <summary>
        /// The constants are shorter than their values, which repeat "ad" because the group's name
        /// is not sent: Cancel goes out as "cancel_ad".
        /// </summary>
        public static class Ads
        {
            public const string ClickWatchButton = "click_ad_watch_button";
            public const string ClickPopupWatchButton = "click_ad_popup_watch_button";
            public const string ClickPopupExitButton = "click_ad_popup_exit_button";
            public const string WatchedComplete = "ad_watched_complete";
            public const string Cancel = "cancel_ad";
        }

        public static class Stable
        {
            public const string Entered = "enteredStable";
            public const string ClickedExtension = "clickedStableExtension";
            public const string StylingButtonClicked = "stable_styling_button_clicked";
            public const string DecoShopButtonClicked = "deco_shop_button_clicked";
            public const string DecoEquipped = "deco_equipped";
            public const string CosmeticEquipped = "cosmetic_equipped";
        }

        public static class GameProgress
        {
            public const string HorseCreated = "horseCreated";
            public const string BuyHorse = "buyHorse";
            public const string LevelUp = "levelUp";
            public const string AddingDuplicate = "adding_duplicate";
            public const string HorsesCleanup = "horses_cleanup";
            public const string EnterBeautyShow = "enter_beauty_show";
            public const string RewardBeautyShow = "reward_beauty_show";
            public const string TutorialStepCompleted = "tutorialStepCompleted";
            public const string TookPhoto = "tookPhoto";

            public static class Format
            {
                /// <summary>
                /// Gives empty text rather than null, both when the link loads nothing and when the
                /// asset has no breed name.
                /// </summary>
                public static string Breed(Link<HorseAsset> breed) => breed.Load()?.breedName ?? "";

                /// <summary>
                /// Uses the asset's own name, unlike Breed, which reads a field meant for the
                /// breed; a renamed asset therefore changes what is reported.
                /// </summary>
                public static string Variation(Link<HorseVariationAsset> variation) => variation.Load()?.name ?? "";

                /// <summary>
                /// Gives text, 12 becoming "12" whatever the device's language, whereas
                /// FAHelper.EventWithCommon passes its "level" as a number.
                /// </summary>
                public static string Level(int level) => level.ToString(CultureInfo.InvariantCulture);
            }
        }
    }
}
