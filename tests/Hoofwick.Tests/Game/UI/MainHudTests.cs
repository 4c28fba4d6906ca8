/*
 * Plays the paddock with prepared horses and checks that the main HUD follows horses, balances,
 * time and clicks. Most tests change the state, raise the matching quest event and wait for the
 * animation before they read the bars. The accessors below look everything up on each use, so they
 * stay right when the active horse changes or the HUD is rebuilt.
 */
using Hoofwick.Game.Horses;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class MainHudTests : HomeTest
{
    /// <summary>
    /// The quiet-frame test waits this long plus one second, 6 in all, so that a timer of this
    /// period fires at least once while it measures.
    /// </summary>
    private const float SupportDeskPeriod = 5;

    private static Horse Active => Roster.ActiveHorse!;
    private static StarBar Ring => Hud.GameObject.FindInChildren<StarBar>()!;
    private static MoodBar Mood => Hud.GameObject.FindInChildren<MoodBar>()!;
    private static QuestManager Quests => Core.Get<QuestManager>();

    [Fact]
    public void AStarMakesTheRingSwellAndFillUnlessItDozes()
    {
        StartAtHome(new PreparedHorse(Level: 8));
        // Setting the stars moves nothing by itself; the event below starts the animation. The
        // progress is expected to count three whole stars although 2.2 are set.
        Active.ClaimedQuestStars = 2.2f;
        Quests.OnHorseClaimedStars.Invoke(Active);
        Player.Wait(0.2f);
        Assert.True(Ring.Transform.LocalScale.X > 1.1f);

        Player.Wait(3);
        Assert.Equal(3f / Active.LevelInfo.starsNeededForLvlUp, Active.QuestProgress);
        Assert.Equal(Active.QuestProgress, Ring.progressBar.fill!.FillAmount, 0.002f);
        Assert.Equal((Vector3.One, 0f), (Ring.Transform.LocalScale, Ring.glowCanvasGroup.Alpha));

        // The same event on a tired horse must leave the ring at its normal size.
        Active.MakeHorseTired();
        Quests.OnHorseClaimedStars.Invoke(Active);
        Player.Wait(0.2f);
        Assert.True(Ring.Snooze);
        Assert.Equal(Vector3.One, Ring.Transform.LocalScale);
    }

    [Fact]
    public void TheCalloutWobblesUntilItIsUsedAndThenRestsTilted()
    {
        StartAtHome(new PreparedHorse(Level: 2));
        var wobble = Hud.GameObject.FindInChildren<DecorationAnimator>()!;
        // Eight samples, 0.13 seconds apart, must spread over more than 4 degrees. The samples go
        // into the failure message, since a spread alone would explain little.
        var tilts = Enumerable.Range(0, 8).Select(_ =>
        {
            Player.Wait(0.13f);
            return wobble.Transform.LocalEulerAngles.Z;
        }).ToList();
        Assert.True(tilts.Max() - tilts.Min() > 4, $"{string.Join(", ", tilts)} do not wobble");

        Player.Click(wobble.GameObject);
        Player.Wait(0.5f);
        Assert.Equal((false, 5f), (wobble.animate, wobble.Transform.LocalEulerAngles.Z));
    }

    [Fact]
    public void FollowsTheActiveHorseAndTheBalances()
    {
        StartAtHome(new PreparedHorse("First"), new PreparedHorse("Second") { Mood = 0.99f });
        // Both horses are captured before the switch, because Active would afterwards give the
        // second one.
        var (first, second) = (Active, Roster.GetUserHorses().Last());
        Roster.SetActiveHorse(second);
        // An event for a horse that is not active must leave the bar at the active horse's 0.99.
        Quests.OnHorseClaimedHearts.Invoke(first);
        Assert.Equal((0.5f, 0.99f), (first.MoodProgress, Mood.fillImage.FillAmount));

        Quests.OnHorseClaimedHearts.Invoke(second);
        Assert.Equal((1f, 1f), (second.MoodProgress, Mood.fillImage.FillAmount));

        // With no active horse the HUD must go on reading "SecondStar" and still follow the
        // balance. The 4321 is the 4311 added here on top of a starting 10.
        Roster.SetActiveHorse(null);
        Run.State.Inventory.AddCurrency(CurrencyType.Premium, 4311);
        Player.WaitFrames();
        Assert.True(Sight.Reads("SecondStar") && Sight.Reads("4321"));
    }

    [Fact]
    public void TheMenuClosesOnAnyReleaseOnceItIsOpen()
    {
        StartAtHome();
        var menu = Hud.GameObject.FindInChildren<PullDownMenu>()!;
        Player.Click("Menu");
        // This second click is released while the menu is still opening and must not close it.
        // Only the click after the full second does.
        Player.Click(Input.PointerPosition);
        Player.Wait(1);
        Assert.True(menu.IsOpen);

        Player.Click("Menu");
        Player.Wait(1);
        Assert.True(menu.IsClosed);
    }

    [Fact]
    public void IconsLandInTurnOnABarThatIsStillSlidingInAndAreLostWithTheHud()
    {
        StartAtHome();
        List<float> misses = [];
        // The HUD is shown again without waiting, so the bar is still moving when the icons set
        // out.
        Hud.HideAll();
        Player.Wait(1);
        Hud.ShowAll();
        var icons = Enumerable.Range(0, 3).Select(_ => Kit.Icon(null).CenteredOn(Anchor.Center).Spawn(Hud.Transform)).ToList();
        foreach (var (i, icon) in icons.Index())
            Hud.PullToExperienceBarAndDestroy(icon, 0.5f, 1, 0.5f * i, 10 * i, () => misses.Add(Miss(icon)), isHeart: false);

        Player.Wait(0.1f);
        // Nine followers are in view, three for each of the three icons.
        Assert.Equal(9, Sight.Find("Follower").Count);
        Player.Wait(1.5f);
        // After 1.6 seconds two icons have landed within a distance of 1 and the third is still on
        // its way. Destroying the HUD must then remove that icon without running its callback, so
        // the count stays at two.
        Assert.Equal(2, misses.Count(miss => miss < 1));

        Hud.GameObject.Destroy();
        Player.Wait(2);
        Assert.Equal(2, misses.Count);
        Assert.DoesNotContain(icons, icon => icon.Exists());

        // The distance is taken at the moment of landing, so an icon that aimed at the ring's
        // earlier position would miss.
        static float Miss(GameObject icon) => Vector3.Distance(icon.Transform.Position, Ring.Transform.Position);
    }

    [Theory]
    [InlineData(0, 0.5f, 0.5f, 0.5f, 0.5f, null)]
    [InlineData(1, 0.5f, 0.9f, 0.35f, 0.75f, 1)]
    [InlineData(3, 0.5f, 0.1f, 0.2f, 0, 1)]
    [InlineData(1, 0.45f, 0.65f, 0.3f, 0.5f, 2)]
    [InlineData(1, 0.9f, 1, 0.75f, 0.85f, null)]
    public void MoodFallsOnceADayAndAReminderIsSet(int daysAway, float first, float second, float firstAfter, float secondAfter, int? sadIn)
    {
        // One day away costs 0.15, as in 0.5 to 0.35. Three days cost 0.3 in the case given, and
        // 0.1 stops at 0 instead of going negative. The last number is the days until the
        // reminder, or null when none is expected.
        StartAtHome(new PreparedHorse { Mood = first }, new PreparedHorse("Other") { Mood = second });
        Run.Restart(() => Player.PassTime(TimeSpan.FromDays(daysAway)));
        ComeHome();
        // The second restart lets no time pass, so the mood must not fall again for the same day.
        Run.Restart();
        ComeHome();

        Assert.Equal(firstAfter, Run.State.horses[0].horseMoodProgress, 0.001f);
        Assert.Equal(secondAfter, Run.State.horses[1].horseMoodProgress, 0.001f);
        var id = Links.Notifications.HorseSad.Require().notificationId;
        // SingleOrDefault throws on a second match, so this also demands at most one reminder for
        // both horses. Whole dates are compared, which keeps the time of day out of the count.
        var reminder = Core.Get<NotificationsManager>().Scheduled.SingleOrDefault(notice => notice.Id == id);
        Assert.Equal(sadIn, (reminder?.DeliveryTime.Date - Time.Clock.GetLocalNow().Date)?.Days);
    }

    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        StartAtHome();
        // The horse is paused and tired, and three seconds pass, so that its movements and the
        // HUD's opening animations are over before measuring starts.
        Active.AI.SetPause(true);
        Active.MakeHorseTired();
        Player.Wait(3);

        // Long enough for the support desk's poll and the other timers that come round every few seconds.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Player.Wait(SupportDeskPeriod + 1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
