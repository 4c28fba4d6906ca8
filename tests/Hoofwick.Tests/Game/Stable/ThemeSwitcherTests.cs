using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class ThemeSwitcherTests : GameTest
{
    private readonly GenericNonConsumable _spring;
    private readonly GenericNonConsumable _autumn;

    public ThemeSwitcherTests()
    {
        Run.Start();
        _spring = Add(new GenericNonConsumable { productIdentifier = "test_spring" });
        _autumn = Add(new GenericNonConsumable { productIdentifier = "test_autumn" });
    }

    private BoolIntStringUserData Saved => State.boolIntStringUserData;

    private BackendTitleData Titles => User.BackendTitleData;

    /// <summary>
    /// The backend's stable default, the last one applied, the player's choice and what they own; then the theme that shows
    /// and the ids that are saved, the same after a second set-up in the same run.
    /// </summary>
    public static TheoryData<string?, string?, string?, string, string, string?, string?> Choices => new()
    {
        // A new season replaces the choice once.
        { "winter", "default", "spring", "spring", "winter", "winter", "winter" },
        // The same season again leaves the choice alone.
        { "winter", "winter", "spring", "spring", "spring", "spring", "winter" },
        // A theme that is no longer owned falls back to the season's default.
        { "winter", "winter", "autumn", "", "winter", "autumn", "winter" },
        // A season's default may be chosen without owning it.
        { "winter", "winter", "winter", "", "winter", "winter", "winter" },
        // Without a remote default the default theme stands in, and the choice is never taken for a new season.
        { null, null, "spring", "spring", "spring", "spring", null },
        { "  ", "winter", "spring", "spring", "spring", "spring", "winter" },
        { null, null, "autumn", "", "default", "autumn", null },
        { null, null, null, "", "default", null, null },
        // The base theme is always there.
        { null, "default", "default", "", "default", "default", "default" },
        // A default that names no theme of the scene shows the base theme.
        { "harvest-moon", "default", "spring", "spring", "default", "harvest-moon", "harvest-moon" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_scene_shows_the_player_s_choice_while_it_is_theirs_and_else_the_season_s_default(
        string? remote, string? lastSeasonal, string? chosen, string owned, string shown, string? savedChoice, string? savedSeason)
    {
        Titles.defaultStableThemeId = remote;
        (Saved.lastSeasonalStableThemeID, Saved.selectedStableThemeID) = (lastSeasonal, chosen);
        Saved.selectedPaddockThemeID = Saved.lastSeasonalPaddockThemeID = "untouched";
        if (owned == "spring")
            State.ownedNonConsumables.Add(_spring.ProductIdentifier);
        var switcher = Switcher(isPaddock: false);

        foreach (var setUp in (int[])[1, 2])
        {
            switcher.SetToPlayerSelectedOrDefault();
            Assert.Equal((shown, savedChoice, savedSeason), (switcher.CurrentTheme!.ID, Saved.selectedStableThemeID, Saved.lastSeasonalStableThemeID));
            Assert.Equal([shown], switcher.allThemes.Where(theme => theme.GameObject.ActiveSelf).Select(theme => theme.ID));
        }

        Assert.Equal(("untouched", "untouched"), (Saved.selectedPaddockThemeID, Saved.lastSeasonalPaddockThemeID));
    }

    [Fact]
    public void A_theme_owned_through_the_old_package_or_its_own_product_may_be_chosen_and_one_only_browsed_is_dropped()
    {
        Titles.defaultPaddockThemeId = "default";
        Saved.lastSeasonalPaddockThemeID = "default";
        var switcher = Switcher(isPaddock: true);
        switcher.allThemes[2].purchasable = _spring;

        State.ownedNonConsumables.Add(_spring.ProductIdentifier);
        switcher.SetToPlayerSelectedOrDefault();
        switcher.CycleDown();
        Assert.Equal("winter", switcher.CurrentTheme!.ID);
        Assert.False(switcher.IsUnlocked(switcher.CurrentTheme));
        switcher.CycleUp();
        switcher.CycleUp();
        Assert.Equal("spring", switcher.CurrentTheme!.ID);
        switcher.SelectActiveTheme();
        switcher.CycleUp();
        Assert.True(switcher.IsUnlocked(switcher.CurrentTheme!));

        switcher.SetToPlayerSelectedOrDefault();
        Assert.Equal(("spring", "spring"), (switcher.CurrentTheme!.ID, Saved.selectedPaddockThemeID));
    }

    [Fact]
    public void Light_probe_data_waits_for_as_many_probes_as_it_has_and_is_that_of_the_theme_shown_when_it_comes()
    {
        var switcher = Switcher(isPaddock: true);
        var probes = new[] { Data(2), Data(3), Data(3), Data(3) };
        switcher.lightProbesDataAssets = [.. probes.Select(data => (Link<LightProbeDataAsset>)data)];
        switcher.SetActive(switcher.allThemes[1]);
        switcher.SetActive(switcher.allThemes[2]);
        Sandbox.RunFrames(3);

        var scene = new GameObject("Probes", new SceneLightProbes { places = [Vector3.Zero, Vector3.One, -Vector3.One] })
            .Spawn().Get<SceneLightProbes>();
        Sandbox.RunFrames(2);

        Assert.Same(probes[2].lightProbesData, scene.Probes);
        Assert.Throws<ArgumentException>(() => scene.Replace(probes[0].lightProbesData));
    }

    [Fact]
    public void A_theme_s_music_and_ambience_take_the_place_of_the_scene_s_own_and_a_theme_without_leaves_them()
    {
        var sounds = Core.Get<SoundManager>();
        var switcher = Switcher(isPaddock: true);
        sounds.SetMusic(SoundType.MusicOutdoors, crossfade: false, restart: true);
        sounds.SetAmbient(SoundType.AmbientOutdoors, crossfade: false, restart: true);
        var (music, ambience) = (sounds.MusicSource.Clip, sounds.AmbientSource.Clip);

        switcher.SetActive(switcher.allThemes[0]);
        Assert.Equal((music, ambience), (sounds.MusicSource.Clip, sounds.AmbientSource.Clip));
        switcher.SetActive(switcher.allThemes[1]);
        Assert.NotNull(sounds.MusicSource.Clip);
        Assert.NotEqual(music, sounds.MusicSource.Clip);
        Assert.Equal(ambience, sounds.AmbientSource.Clip);

        // Browsing on to a theme without music of its own brings back the scene's, not the spring song.
        switcher.SetActive(switcher.allThemes[2]);
        Assert.Equal((music, ambience), (sounds.MusicSource.Clip, sounds.AmbientSource.Clip));
    }

    private static LightProbeDataAsset Data(int count) => Add(new LightProbeDataAsset
    {
        lightProbesData = [.. Enumerable.Range(0, count).Select(i => new AmbientProbe { skyLight = Color.Hex(0x102030 * (i + 1)) })],
    });

    // Four looks in cycling order: the base, one sold, one free but a season's default, one sold through the old package.
    private ThemeSwitcher Switcher(bool isPaddock)
    {
        Theme[] themes =
        [
            new() { id = "default", titleLocalizationId = "theme_default" },
            new()
            {
                id = "spring",
                titleLocalizationId = "theme_spring",
                singlePurchaseAsset = _spring,
                overrideMusic = SoundType.MusicOutdoorsSpring,
            },
            new() { id = "autumn", titleLocalizationId = "theme_autumn", singlePurchaseAsset = _autumn },
            new() { id = "winter", titleLocalizationId = "theme_winter", purchasable = _autumn },
        ];
        var roots = themes.Select(theme => new GameObject(theme.id, theme).Inactive()).ToList();
        var switcher = new ThemeSwitcher { defaultTheme = themes[0], allThemes = [.. themes], isPaddock = isPaddock };
        new GameObject(isPaddock ? ThemeScenery.PaddockSwitcher : ThemeScenery.StableSwitcher, [switcher, .. roots]).Spawn();
        return switcher;
    }
}
