/*
 * Checks that a local save in the older layout, a list of users, is turned into the current state
 * when it holds one player. StartWithLocalSave plants such a save under the usual key and restarts
 * the game. With two players there is no single state to choose, so the text is set aside in a
 * file.
 */
using Hoofwick.Game.Player;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class OlderLayoutTests : GameTest
{
    private const long OldCreation = 1_500_000_000;

    [Fact]
    public void ALocalSaveOfOnePlayerInTheOlderLayoutBecomesTheState()
    {
        StartWithLocalSave("Honey");

        var horse = Assert.Single(State.horses);
        Assert.Equal(("Honey", "Bell", 4), (horse.firstName, horse.lastName, horse.level));
        // The old player has no time offset, so it comes from the device's zone: 5.5 hours are cut
        // to 5.
        Assert.Equal((2, 777, 5), (State.fields.Count, State.Inventory.GetSoftCurrency(), State.boolIntStringUserData.localTimeOffset));
        Assert.Equal((OldCreation, "de"), (State.basicUserData.GameCreationTimeStamp, State.boolIntStringUserData.languageCode));
        Assert.Equal(["stall.pack"], State.ownedNonConsumables);
        Assert.False(User.FirstTimeUser);
        // The state takes over the very horse object that was read, so a change to one shows in
        // the other.
        Assert.Same(User.OldLocalUserModel!.users[0].horses[0], State.horses[0]);
        Assert.True(Sandbox.Log.Contains("Loading old local savegame type UserModel"));
    }

    [Fact]
    public void AnOlderSaveOfTwoPlayersIsReadAsTheCurrentLayout()
    {
        StartWithLocalSave("Honey", "Dusty");

        Assert.Empty(State.horses);
        Assert.Equal(2, User.OldLocalUserModel!.users.Count);
        Assert.True(Sandbox.Log.Contains("Loading new local savegame type OnineUserModel"));
        Assert.Contains("Dusty", File.ReadAllText(Sandbox.Data.PathOf("older-local-state.damaged")));
    }

    [Fact]
    public void ACurrentSaveIsNotMistakenForTheOlderLayout()
    {
        Run.StartWith(PreparedSave.WithHorse(level: 3));
        // Without fields in the cloud's state the local save can win the next load, which sends it
        // through the check for the older layout.
        State.fields = [];
        User.SaveUserData(async: false);

        Run.Restart();

        Assert.Equal(3, Assert.Single(State.horses).level);
        Assert.Empty(User.OldLocalUserModel!.users);
    }

    private static UserModel OldPlayer(string firstName) => new()
    {
        horses = [new(Links.Breeds.Haflinger) { firstName = firstName, lastName = "Bell", level = 4 }],
        fields = [new(), new()],
        languageCode = "de",
        ownedNonConsumables = ["stall.pack"],
        Inventory = { Currencies = { [CurrencyType.Soft] = 777 } },
        GameCreationTimeStamp = OldCreation,
    };

    private void StartWithLocalSave(params string[] horseNames)
    {
        Run.Start();
        // Keeps the game's own save at quit from writing the running state over the text planted
        // below.
        User.offlineSaveEnabled = false;
        var players = new UsersModel { users = [.. horseNames.Select(OldPlayer)] };
        Core.Get<DataManager>().Set(DataKeys.UsersData, GameJson.Write(players));

        Run.Restart(() => Sandbox.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5.5), null, null));
    }
}
