using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>What a player does in a theme chooser, with the pointer on the chooser's own buttons.</summary>
public static class ThemeHands
{
    extension(SimulatedPlayer player)
    {
        /// <summary>Opens the paddock's chooser from the paddock: the main HUD's decorate button, then the overview's themes button.</summary>
        public PaddockCustomizationActivity OpenPaddockThemes()
        {
            player.Click("Decorate paddock");
            player.WaitForActivity<PaddockDecorativeActivity>();
            return player.OpenThemesFromDecorating<PaddockCustomizationActivity>();
        }

        /// <summary>Opens the stable's chooser from the stable: the main HUD's decorate button, then the hall's themes button.</summary>
        public StableCustomizationActivity OpenStableThemes()
        {
            player.Click("Decorate stable");
            player.WaitForActivity<StableDecorativeActivity>();
            return player.OpenThemesFromDecorating<StableCustomizationActivity>();
        }

        private T OpenThemesFromDecorating<T>()
            where T : CustomizationActivity
        {
            player.WaitUntil(() => Core.Get<HUDManager>().ActivityHud is DecorativeHUD { Animating: false });
            player.Click("Themes");
            var chooser = player.WaitForActivity<T>();
            player.WaitUntil(() => Core.Get<HUDManager>().ActivityHud is { Animating: false });
            return chooser;
        }

        /// <summary>Steps to the next theme (or the previous one), and waits until the curtain has risen on it.</summary>
        public Theme BrowseThemes(bool forwards = true)
        {
            player.Click(forwards ? "Next theme" : "Previous theme");
            var activities = Core.Get<ActivityManager>();
            player.WaitUntil(() => !activities.IsFading, seconds: 30);
            player.Wait(0.6f);
            return ((CustomizationActivity)activities.CurrentActivity!).ThemeSwitcher.CurrentTheme!;
        }

        /// <summary>Browses to the theme of this id and chooses it, which leaves the chooser.</summary>
        public void ChooseTheme(string id)
        {
            var switcher = ((CustomizationActivity)Core.Get<ActivityManager>().CurrentActivity!).ThemeSwitcher;
            for (var steps = 0; switcher.CurrentTheme?.ID != id; steps++)
            {
                player.Check(steps < switcher.allThemes.Count);
                player.BrowseThemes();
            }

            player.Click("Select");
        }

        /// <summary>Crosses to the chooser of the other scene.</summary>
        public CustomizationActivity SwitchThemeScene()
        {
            var from = Core.Get<ActivityManager>().CurrentActivity;
            player.Click("Switch scene");
            var activities = Core.Get<ActivityManager>();
            player.WaitUntil(() => activities is { InTransition: false, CurrentActivity: CustomizationActivity other } && other != from, 30);
            player.Wait(0.6f);
            return (CustomizationActivity)activities.CurrentActivity!;
        }
    }
}
