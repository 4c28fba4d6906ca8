/*
 * Follows the clovers that horses carry at home, from a tap through the flying icons to the wallet
 * total and the counter on the HUD. The tests act through Player, Roster and Wallet, then read the
 * outcome from the wallet, the counter and the claims left on each horse. Those are looked up
 * afresh at each use, so they stay right after ComeHome or a restart. Two tests launch the wallet
 * without a home, because they need nothing else of the game.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Tours;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tests.Game.Economy;

public sealed class CloverTests : HomeTest
{
    /// <summary>
    /// Holds the total after each wallet change, not the amount added. It fills only in tests that
    /// subscribe it.
    /// </summary>
    private readonly List<int> _totals = [];

    private static CurrencyGenerator Generator => Core.Get<CurrencyGenerator>();
    private static VirtualCurencyStoreManager Wallet => Core.Get<VirtualCurencyStoreManager>();
    private static CloverIndicator Counter => Hud.GameObject.FindInChildren<CloverIndicator>()!;

    [Fact]
    public void AClickedCloverSendsTenIconsOfFiveIntoTheCounterAndIsUsedUp()
    {
        StartAtHome(new PreparedHorse("Honey", "Bell"), new PreparedHorse("Little", "Star"));
        var (clicked, other) = (Roster.GetUserHorses().First(), Roster.GetUserHorses().Last());
        Wallet.OnWalletAmountChanged += _totals.Add;
        // The point is kept because the last step taps the same place again, when the clover that
        // gave it is gone.
        var where = Player.PointAt(ClaimsOn(clicked).Single().GameObject);

        Player.Click(where);
        Assert.False(Roster.ActiveHorse!.Animator.HasTarget, "The tap on the clover sent the horse to where it was.");
        var largest = 0f;
        // Samples the scale once per simulated step for three seconds, since the swelling is over
        // by the time the counter rests. A step of 0.02 would give 150 samples.
        for (var frame = 0; frame < 3 / Time.FixedDelta; frame++, Player.WaitFrames())
            largest = MathF.Max(largest, Counter.text.Transform.LocalScale.X);
        Player.WaitUntil(() => !Counter.IsCounting);

        // Each of the ten icons pays 5 by itself, so the totals run 5, 10, up to 50. One payment
        // of 50 would fail here.
        Assert.Equal(Enumerable.Range(1, 10).Select(step => 5 * step), _totals);
        Assert.Equal((50f, "50", Vector3.One), (Counter.Current, Counter.text.Text, Counter.text.Transform.LocalScale));
        Assert.InRange(largest, 1.2f, 1.5f);
        var landing = Counter.icon.Position;
        // The icons can still be measured after their flight because the reward's pool keeps them.
        Assert.All(Icons(), icon => Assert.InRange(Vector3.Distance(icon.Transform.Position, landing), 0, 1));

        Assert.Equal((0, false), (ClaimsOn(clicked).Length, Generator.HasClaim(clicked)));
        Assert.Equal((1, true), (ClaimsOn(other).Length, Generator.HasClaim(other)));
        Player.Click(where);
        Player.Wait(2);
        Assert.Equal(10, _totals.Count);
    }

    [Theory]
    [InlineData(50)]
    [InlineData(1000)]
    [InlineData(250_000)]
    public void TheCounterEndsOnItsTargetEvenWhereASmallStepNoLongerMovesIt(int total)
    {
        Core.Launch(new(), new VirtualCurencyStoreManager());
        Ui.Canvas("HUD", 0, CloverIndicator.Build().KeepPart(out CloverIndicator counter)).Spawn();
        counter.Setup();

        // Near 250,000 neighbouring float values lie 1/64 apart, so a step under about 0.0078 is
        // rounded away. A counter that only adds ever smaller steps would stall short of its
        // target there.
        Wallet.AddCurrency(total);
        Sandbox.RunSeconds(10);

        Assert.Equal((total, false, Vector3.One), (counter.Current, counter.IsCounting, counter.text.Transform.LocalScale));
    }

    [Fact]
    public void TheCounterShowsWhatWasPickedOnAnEarlierVisit()
    {
        StartAtHome();
        Wallet.AddCurrency(35);
        ComeHome();

        // IsCounting must be false as well: the 35 stands there at once and is not counted up
        // again.
        Assert.Equal(("35", false), (Counter.text.Text, Counter.IsCounting));
    }

    [Fact]
    public void AHorseThatComesAfterTheDayChangeWaitsForTheNextDay()
    {
        StartAtHome();
        var first = Roster.ActiveHorse!;
        var newcomer = Roster.CreateHorse(Links.Breeds.Haflinger, sectionIndex: 0, Stalls[1].tag);
        newcomer.SetName("Honey", "Bell");
        Roster.SaveHorse(newcomer);
        ComeHome();
        // The newcomer missed this day's handing out, and coming home again does not make up for
        // it.
        Assert.Equal((1, 0), (ClaimsOn(first).Length, ClaimsOn(newcomer).Length));

        Player.LookAway(TimeSpan.FromDays(1));
        Player.Wait(1);
        ComeHome();
        Assert.Equal((1, 1), (ClaimsOn(first).Length, ClaimsOn(newcomer).Length));
    }

    [Fact]
    public void AnActivityThatIsNotListedShowsNoCloverAndEveryExitTakesOneFromEachHorse()
    {
        StartAtHome(new PreparedHorse("Honey", "Bell"), new PreparedHorse("Little", "Star"));
        var horses = Roster.GetUserHorses().ToList();
        // A second clover on each horse lets the loss of exactly one be seen, 2 before the quest
        // and 1 in it. With a single clover, losing one and losing all would look alike.
        Generator.InstantiateCurrencyClaimObjects();
        Assert.All(horses, horse => Assert.Equal(2, ClaimsOn(horse).Length));

        Player.BeginQuest<WaterActivity>("Water");
        Assert.All(horses, horse => Assert.Single(ClaimsOn(horse)));

        Player.Click("Back");
        Player.WaitForActivity<PaddockActivity>();
        Player.Wait(1);
        Assert.All(horses, horse => Assert.Single(ClaimsOn(horse)));
    }

    [Fact]
    public void ClaimsFollowTheHorsesWhenTheirObjectsAreMadeAnewAndComeBackWithTheNextStart()
    {
        StartAtHome();
        Roster.ReloadHorses();
        ComeHome();
        var claim = ClaimsOn(Roster.ActiveHorse!).Single();
        Player.Click(claim.GameObject);
        Player.Wait(3);
        Assert.Equal(50, Wallet.Currency);

        Run.Restart();
        ComeHome();
        // Neither the 50 in the wallet nor the picking of the clover outlives the restart.
        Assert.Equal((0, 1), (Wallet.Currency, ClaimsOn(Roster.ActiveHorse!).Length));
    }

    [Fact]
    public void ANewDayThatComesBeforeTheStateLeavesTheCloversToTheLoading()
    {
        Run.StartWith(PreparedSave.WithHorse());
        Sandbox.Restart();
        Run.Launch();
        // Launch and WaitUntilLoaded are called apart so that the date change falls between them,
        // before there are loaded horses to receive clovers.
        Core.Get<TimeManager>().InvokeDateChange();
        Run.WaitUntilLoaded();
        ComeHome();

        Assert.Single(ClaimsOn(Roster.ActiveHorse!));
    }

    [Fact]
    public void TheWalletMayGoBelowNothing()
    {
        Core.Launch(new(), new VirtualCurencyStoreManager());
        Wallet.OnWalletAmountChanged += _totals.Add;

        Wallet.RemoveCurrency(10);

        // The removal is not stopped at zero: 0 less 10 gives -10, and listeners are told of it.
        Assert.Equal(-10, Wallet.Currency);
        Assert.Equal([-10], _totals);
    }

    private static List<StableAsset.Stall> Stalls => Core.Get<StableManager>().CurrentStableAsset.Require().stalls;

    /// <summary>
    /// Hidden clovers count too, while those that no longer exist are left out.
    /// </summary>
    private static CurrencyClaim[] ClaimsOn(Horse horse) =>
        [.. horse.GameObject.FindAllInChildren<CurrencyClaim>(includeInactive: true).Where(claim => claim.Exists())];

    private static List<GameObject> Icons() => Core.Get<RewardManager>().rewardMap.GetByType(RewardType.Clover)!.Pool;
}
