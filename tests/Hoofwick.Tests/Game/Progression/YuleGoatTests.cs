/*
 * Drives the winter paddock's goat hunt from a prepared save that owns the winter theme and has it
 * selected. Tests advance the hunt through SelectNextGoat or through pointer input, then run the
 * sandbox forward until runs, sounds and the sliding counter can be read. Progress lives both on
 * the controller and in a stored preference, which is what carries it over a restart. The static
 * helpers look the controller up afresh at each use, so they also work on the one that exists
 * after a restart.
 */
using Hoofwick.Art.World;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class YuleGoatTests : GameTest
{
    private const int Goats = 5;

    public YuleGoatTests() => Run.StartInPaddock(PreparedSave.WithHorse(level: 3) with
    {
        Then = () =>
        {
            User.UserModel.ownedNonConsumables.Add(Links.Products.ThemeWinter.Require().ProductIdentifier);
            var saved = User.UserModel.boolIntStringUserData;
            (saved.selectedPaddockThemeID, saved.lastSeasonalPaddockThemeID) = (ThemeIds.Winter, User.BackendTitleData.defaultPaddockThemeId);
        },
    });

    private static YuleGoatController Hunt => Scenes.FindAll<YuleGoatController>().Single();

    private static string Count => Hunt.textParentRect.GameObject.FindAllInChildren<Label>().Single().Text;

    /// <summary>
    /// One flag per slot: indices 0 to 4 are the goats and index 5 is the gathering that the fifth
    /// tap brings.
    /// </summary>
    private static bool[] Shown => [.. Hunt.yuleGoatObjects.Select(slot => slot.ActiveSelf)];

    [Fact]
    public void The_first_tap_sends_the_first_goat_off_to_its_goal_and_shows_the_second_with_its_count_and_sound()
    {
        // Held from before the tap, so that the later checks follow the goat that was tapped while
        // the index moves on to 1.
        var first = Hunt.CurrentGoat!;
        Assert.Equal([true, false, false, false, false, false], Shown);

        Hunt.SelectNextGoat();
        Sandbox.RunFrames(1);

        Assert.True(first.isRunning && !first.collider.Enabled);
        Assert.Equal([true, true, false, false, false, false], Shown);
        Assert.Equal((1, "1/5", 1), (Hunt.currentGoatIndex, Count, Preferences.GetInt(YuleGoatController.CurrentGoatPreference)));
        Assert.True(Hunt.audioSource.IsPlaying && Hunt.audioSource.Clip == Hunt.yuleGoatSelectedSound);

        // A tapped goat's slot stays active while it runs, which is why two slots are on above.
        // The slot switching off marks the end of the run, and the goat must then be at its goal.
        Sandbox.RunUntil(() => !Hunt.yuleGoatObjects[0].ActiveSelf, seconds: 15);
        Assert.True(Vector3.Distance(first.Transform.Position, first.goalTransform.Position) < 0.3f);
    }

    [Fact]
    public void The_fifth_tap_shows_the_gathering_with_the_last_sound_and_no_count_and_after_it_a_tap_does_nothing()
    {
        // Runs four times, which leaves the index at 4 and the text at "4/5", the last count that
        // is shown.
        for (var i = 1; i < Goats; i++)
            Hunt.SelectNextGoat();
        // Waits out the fourth tap's slide, so that fadeStartTime is back at 0 and would differ
        // below if the fifth tap started the counter again.
        Sandbox.RunSeconds(Hunt.animationDuration + 0.1f);

        // This is the fifth tap and moves the index to 5. The call after it must leave the index
        // there, although CurrentGoat is null by then.
        Hunt.SelectNextGoat();
        Hunt.SelectNextGoat();

        Assert.Equal((Goats, "4/5", 0f), (Hunt.currentGoatIndex, Count, Hunt.fadeStartTime));
        Assert.True(Hunt.audioSource.IsPlaying && Hunt.audioSource.Clip == Hunt.lastYuleGoatSound);
        Assert.Null(Hunt.CurrentGoat);
        Sandbox.RunSeconds(15);
        Assert.Equal([false, false, false, false, false, true], Shown);
    }

    /// <summary>
    /// A stored 2 is taken as it is, 9 is held to 5, which shows the gathering, and -3 is raised to
    /// 0, the first goat. Only that one slot is on, so goats found before the restart do not
    /// reappear.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, Goats)]
    [InlineData(-3, 0)]
    public void After_a_restart_the_hunt_goes_on_at_the_stored_goat_or_the_nearest_that_there_is(int stored, int shown)
    {
        Preferences.Set(YuleGoatController.CurrentGoatPreference, stored);
        Run.Restart();
        Player.ReturnToThePaddock();

        Assert.Equal(shown, Hunt.currentGoatIndex);
        Assert.Equal([.. Enumerable.Range(0, Goats + 1).Select(index => index == shown)], Shown);
    }

    [Fact]
    public void The_goats_hide_and_run_on_the_horses_own_ground_clear_of_where_the_horses_come_out()
    {
        var places = YuleGoatLayout.HidingPlaces.Select(place => place.Position).Concat(YuleGoatLayout.Goals).ToList();

        // The pattern fails on null, so a place with no walkable point near it fails just like one
        // that lies 0.01 or more away from its nearest point.
        Assert.All(places, place => Assert.True(Navigation.NearestPoint(place, 0.05f) is { } walkable
            && Vector3.Distance(walkable, place) < 0.01f, $"{place} is not on the walkable ground."));
        // Only the hiding places must keep this distance from the spawn points; the goals are not
        // held to it.
        Assert.All(YuleGoatLayout.HidingPlaces, place =>
            Assert.True(PaddockLayout.SpawnPoints.Min(spawn => Vector3.Distance(spawn.Position, place.Position)) > 2.5f));
    }

    [Fact]
    public void The_counter_slides_down_along_its_curve_and_back_up_out_of_sight()
    {
        var counter = Hunt.textParentRect;
        Hunt.SelectNextGoat();
        Sandbox.RunSeconds(Hunt.animationDuration / 2);

        // The offset is negative because the counter moves down from its resting place at zero. At
        // half the duration the curve is read at 0.5, and the tolerance is 5% of the counter's
        // height.
        Assert.Equal(-Hunt.fadeCurve.Evaluate(0.5f) * counter.Size.Y, counter.AnchoredPosition.Y, 0.05f * counter.Size.Y);
        Assert.True(counter.ScreenRect.Min.Y > 0 && counter.ScreenRect.Max.Y <= Screen.Height + 1, "The counter is not all on the screen.");

        Sandbox.RunSeconds(Hunt.animationDuration / 2 + 0.1f);
        Assert.Equal((Vector2.Zero, 0f), (counter.AnchoredPosition, Hunt.fadeStartTime));
        // At rest the counter's lower edge sits at the top of the screen, give or take one pixel.
        Assert.True(counter.ScreenRect.Min.Y >= Screen.Height - 1, "The counter is not out of sight at rest.");
    }

    [Fact]
    public void With_sounds_switched_off_the_goats_make_none()
    {
        Core.Get<SoundManager>().SoundsEnabled = false;
        Hunt.SelectNextGoat();

        Assert.False(Hunt.audioSource.IsPlaying);
        Assert.Equal("1/5", Count);
    }

    [Fact]
    public void A_drag_that_turns_the_camera_and_ends_on_the_goat_finds_nothing_but_a_tap_finds_it()
    {
        var goat = Hunt.CurrentGoat!.GameObject;
        YuleGoatStory.BringIntoView(Player, goat);
        var pixel = Player.PointAt(goat);

        Player.Press(pixel);
        // Moving 1.5 times the tap slack turns the press into a drag while keeping the pointer
        // close to where it started.
        Player.Glide(pixel + new Vector2(0, InputManager.TapSlack * 1.5f), 0.3f);
        // Read before the release. Without this check, an index that stays at 0 could simply mean
        // that the pointer had slid off the goat.
        var endsOnTheGoat = Pointer.TargetAt(Input.PointerPosition)?.Transform.IsWithin(goat.Transform) == true;
        Player.Release();
        Assert.True(endsOnTheGoat, "The drag did not end on the goat.");
        Assert.Equal(0, Hunt.currentGoatIndex);

        Player.Click(goat);
        Assert.Equal(1, Hunt.currentGoatIndex);
        Assert.False(Core.Get<HorseManager>().ActiveHorse!.Animator.HasTarget, "The tap on the goat sent the horse after it.");
    }
}
