/*
 * Checks which horses the player has, which one is active and which stall each stands in. The
 * tests either start from a prepared save or put raw records into State and call ReloadHorses,
 * which turns records into horses and cleans up conflicts. They then compare the Roster's view
 * with the lists in State, since both must agree after a horse is merged, removed or brought back.
 * The last test covers stall ownership.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class RosterTests : HorseTest
{
    [Fact]
    public void TheActiveHorseIsRememberedAndItsSectionIsShown()
    {
        Run.StartWith(PreparedSave.WithHerd(count: 8, level: 1));
        // Of eight horses the six in the active one's section are shown; once the horse in B2 is
        // active, the other two are.
        Assert.Equal(("DustyStar", 6), (Roster.ActiveHorse!.FullName, Roster.GetUserHorses().Count(horse => horse.IsShown)));

        Roster.SetActiveHorse(Roster.GetHorseInStall(Links.Stalls.B2));
        // Saved synchronously, so that the restart can't overtake the write.
        User.SaveUserData(async: false);
        Run.Restart();

        Assert.Equal(["HoneyBell", "DustyBell"], Roster.GetUserHorses().Where(horse => horse.IsShown).Select(horse => horse.FullName));
    }

    /// <summary>
    /// The highest level wins and the first record wins a tie. In the last case the record of level
    /// 4 stays but takes over level 9 from the inactive horse.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 3 }, new int[0], 0, 5)]
    [InlineData(new[] { 3, 3 }, new int[0], 0, 3)]
    [InlineData(new[] { 2, 4, 4 }, new int[0], 1, 4)]
    [InlineData(new[] { 2, 4 }, new[] { 9 }, 1, 9)]
    public void OfHorsesInOneStallTheBestStays(int[] levels, int[] inactiveLevels, int survivor, int level)
    {
        Run.Start();
        HorseModel[] records = [.. levels.Select(Record)];
        State.horses.AddRange(records);
        State.inactiveHorses.AddRange(inactiveLevels.Select(Record));

        Roster.ReloadHorses();
        // The second reload must find nothing left to clean, which is why just one horses_cleanup
        // event is expected below.
        Roster.ReloadHorses();

        Assert.Same(records[survivor], Assert.Single(State.horses));
        Assert.Empty(State.inactiveHorses);
        Assert.Equal((level, Links.Stalls.A1), (Roster.ActiveHorse!.Level, Roster.ActiveHorse.StallTag));
        Assert.Single(Run.Events, logged => logged.Name == "horses_cleanup");

        // The records name no stall, so they compete for the same one and the survivor ends up in
        // A1.
        static HorseModel Record(int level) => new(Links.Breeds.Fjord) { level = level };
    }

    [Fact]
    public void AnUnknownBreedBecomesTheDefaultOneInACoatThatItHas()
    {
        Sandbox.Log.AllowError("horseasset could not be found");
        Sandbox.Log.AllowError("Requested asset");
        Run.Start();
        State.horses.Add(new() { horseAsset = new("Breeds.Unicorn"), variationIndex = 9 });

        Roster.ReloadHorses();

        Assert.Equal(Links.Coats.MustangBay, Roster.ActiveHorse!.Variation);
    }

    [Fact]
    public void AResetLeavesNoHorse()
    {
        var horse = StartWithHorse();
        Assert.False(User.FirstTimeUser);
        // The reset waits until no activity change is under way.
        Player.WaitUntil(() => !Core.Get<ActivityManager>().InTransition);

        Core.Get<GameManager>().ResetGame();
        Player.WaitUntil(() => !horse.Exists());

        Assert.Null(Roster.ActiveHorse);
    }

    [Fact]
    public void ANewIdSkipsThoseInUse()
    {
        Run.StartWith(PreparedSave.WithHerd(count: 3, level: 1));
        // Sets the counter back among the ids of the three horses, so a new id has to move past
        // them to 4.
        State.basicUserData.horseManagerData.currentHorseId = 1;

        Assert.Equal(4, Roster.CreateHorse(Links.Breeds.Arabian, 0, Links.Stalls.A4).Id);
    }

    /// <summary>
    /// With one horse away the next in line follows; with five away the seventh does; with all six
    /// away nobody is left to be active.
    /// </summary>
    [Theory]
    [InlineData(1, "SilverStar")]
    [InlineData(5, "DustyBell")]
    [InlineData(6, null)]
    public void ARemovedHorseIsFollowedByOneThatIsAtHome(int away, string? successor)
    {
        Run.StartWith(PreparedSave.WithHerd(count: 7, level: 1));
        // The first horse is skipped because it is the active one, removed below. The list is
        // completed before any horse is sent off.
        Roster.GetUserHorses().Skip(1).Take(away).ToList().ForEach(horse => horse.SendToCompetition());

        Roster.RemoveHorse(Roster.ActiveHorse!);

        Assert.Equal(successor, Roster.ActiveHorse?.FullName);
        Assert.All(Roster.GetUserHorses(), horse => Assert.Equal(horse == Roster.ActiveHorse, horse.IsLive));
    }

    [Fact]
    public void AStallLookupBringsAnInactiveHorseBack()
    {
        StartWithHorse();
        State.inactiveHorses.Add(new(Links.Breeds.Fjord) { stallTag = Links.Stalls.A3 });

        var horse = Roster.GetHorseInStall(Links.Stalls.A3);

        // The horse returns at the end of the list, and its record leaves the inactive ones.
        Assert.Same(horse, Roster.GetUserHorses().Last());
        Assert.Empty(State.inactiveHorses);
        Assert.Null(Roster.GetHorseInStall(Links.Stalls.A2));
    }

    [Fact]
    public void AStallIsOwnedWhenItIsFreeOrItsProductIs()
    {
        Run.Start();
        var stable = Core.Get<StableManager>();
        stable.GetStallData(Links.Stalls.C6)!.product = Add(new GenericNonConsumable { productIdentifier = "last_stall" });
        // A1 has no product and is free, C6 has one that isn't owned yet, and an empty tag names
        // no stall.
        Assert.Equal([true, false, false], new[] { Links.Stalls.A1, Links.Stalls.C6, new() }.Select(stable.IsStallOwned));

        State.ownedNonConsumables.Add("last_stall");

        Assert.True(stable.IsStallOwned(Links.Stalls.C6));
    }
}
