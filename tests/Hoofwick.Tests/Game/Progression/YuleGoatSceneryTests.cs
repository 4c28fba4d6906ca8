/*
 * Checks that the winter theme holds no goat, not even an inactive one, until the switcher
 * activates it, that one hunt with a live goat then exists, and that the goat stops being live
 * once the first theme in the list replaces winter.
 */
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class YuleGoatSceneryTests : GameTest
{
    [Fact]
    public void The_hunt_is_made_only_once_the_winter_is_shown_and_hides_with_it()
    {
        Run.StartInPaddock(PreparedSave.WithHorse(level: 3));
        var switcher = Scenes.FindAll<ThemeSwitcher>().Single(switcher => switcher.isPaddock);
        var winter = switcher.allThemes.Single(theme => theme.ID == ThemeIds.Winter);
        Assert.Empty(winter.GameObject.FindAllInChildren<YuleGoat>(includeInactive: true));

        switcher.SetActive(winter);
        Sandbox.RunFrames(2);
        var hunt = Assert.Single(Scenes.FindAll<YuleGoatController>());
        Assert.True(hunt.CurrentGoat is { IsLive: true });

        switcher.SetActive(switcher.allThemes[0]);
        Assert.False(hunt.CurrentGoat!.IsLive);
    }
}
