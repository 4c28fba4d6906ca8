/*
 * Plays the creation of a horse as a player would, from choosing breed and coat to naming the foal
 * or leaving. A GameRun starts the game from a new or prepared save, and a SimulatedPlayer on the
 * same sandbox clicks and waits; EnterCreation opens the activity for a player who already has a
 * horse. Results are read from the saved state, the scenes and the activity itself.
 */
using System.Globalization;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Horses;

public sealed class CreationTests : SandboxTest
{
    private readonly GameRun _run;
    private readonly SimulatedPlayer _player;

    public CreationTests() => (_run, _player) = (new(Sandbox), new(Sandbox));

    private static HorseManager Roster => Core.Get<HorseManager>();

    [Fact]
    public void ANewPlayersFoalIsSavedInTheDefaultStallAndTheAdultIsGone()
    {
        _run.Start();
        var foal = _player.MakeAFoal();

        // Creation shows an adult beside the foal; finding the foal alone proves that the adult
        // preview was removed.
        Assert.Equal([foal], Scenes.FindAll<Horse>());
        Assert.Equal((LifeStage.Foal, 0, ""), (foal.LifeStage, foal.SectionIndex, foal.LastName));
        Assert.Equal(Links.Stables.Home.Require().defaultStall, foal.StallTag);
        Assert.Contains(foal.FirstName, Core.Get<HorseNameManager>().PrefixNames);
        Assert.True(_run.State.boolIntStringUserData.boughtHorseRecently);
        Assert.Single(_run.Events, logged => logged.Name == "horseCreated");
    }

    [Fact]
    public void LeavingKeepsNoPreviewEvenAfterAnEarlierVisitWasFinished()
    {
        _run.StartWith(PreparedSave.WithHorse());
        EnterCreation();
        _player.Click("CreationHUD/continue");
        _player.Click("name_confirm");
        _player.WaitForActivity<PaddockActivity>();
        // A copy, because the state's own list may change during the second visit and would then
        // be compared with itself.
        List<HorseModel> finished = [.. _run.State.horses];

        var second = EnterCreation().Horse;
        _player.Click("CreationHUD/continue");
        _player.Wait(1);
        // The second visit goes as far as the name window and then turns back, so its preview must
        // vanish without being saved.
        _player.Click("NameSelectorWindow/Close");
        _player.Click("Exit");
        _player.WaitForActivity<PaddockActivity>();

        Assert.Equal(2, finished.Count);
        Assert.Equal(finished, _run.State.horses);
        Assert.False(second.Exists());
    }

    [Fact]
    public void APlayerWhoseHorsesAreAllAwayCannotLeave()
    {
        _run.StartWith(PreparedSave.WithHorse());
        // The save's one horse is sent away, which leaves no horse to go back to. Exit is then out
        // of reach, and Escape offers to close the game instead.
        Roster.ActiveHorse!.SendToCompetition();
        EnterCreation();
        _player.Wait(1);
        Assert.False(Sight.CanReach("Exit"));

        _player.PressKey(Key.Escape);
        _player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is CloseGameConfirmationWindow);
    }

    [Fact]
    public void TheFiveNewestBreedsLeadAndTheRestFollowByName()
    {
        _run.Start();
        // Without a date Haflinger cannot be among the newest and falls to the part sorted by
        // name. Coatless has a date but no variations, so it is left out. The second Arabian has
        // no date and therefore comes after the five, ahead of Haflinger by name.
        Links.Breeds.Haflinger.Require().releaseDate = null;
        Core.Get<AssetManager>().InstantiateAsset(new HorseAsset
        {
            breedName = "Coatless",
            releaseDate = DateTimeAsset.Parse("2030-01-01")
        });
        Core.Get<AssetManager>().InstantiateAsset(new HorseAsset { breedName = "Arabian", variations = [Links.Coats.MustangBay] });

        Assert.Equal(
            ["Mustang", "Arabian", "Friesian", "Shetland", "Fjord", "Arabian", "Haflinger"],
            CreationActivity.AvailableAndSortedHorseTypes().Select(breed => breed.Require().breedName));
    }

    [Fact]
    public void ChoicesWrapAroundAndWaitForADissolvingCoat()
    {
        _run.StartWith(PreparedSave.WithHorse());
        var creation = EnterCreation();
        // The coat starts to dissolve at this click, so the two that follow at once are ignored:
        // the breed stays Mustang and the adult's coat is 0, not 2.
        _player.Click("Next coat");
        _player.Click("Previous breed");
        _player.Click("Coat 2");
        Assert.Equal((Links.Breeds.Mustang, 0), (creation.Horse.HorseAsset, creation.AdultHorse.VariationIndex));
        Assert.True(creation.Horse.View.IsSwitchingCoat);

        _player.WaitUntil(() => Scenes.FindAll<CoatButton>().All(button => button.toggle.Interactable));
        _player.Click("Coat 1");
        Assert.Equal(1, creation.SelectedBreedVariation);
        _player.WaitUntil(() => !creation.Horse.View.IsSwitchingCoat);
        // Mustang leads the list, so going back one breed wraps round to the last, Fjord.
        _player.Click("Previous breed");
        Assert.Equal(Links.Coats.FjordGreyDun, creation.AdultHorse.Variation);
    }

    /// <summary>
    /// Days are cut down, not rounded: 36 hours are 1.5 days and show 1, and 12 hours show 0
    /// although the coat can still be had.
    /// </summary>
    [Theory]
    [InlineData(36, "1 days left")]
    [InlineData(12, "0 days left")]
    public void ALimitedCoatCountsWholeDaysAndOthersShowNone(int hoursLeft, string text)
    {
        _run.StartWith(PreparedSave.WithHorse());
        // Counted from the game's clock, which is the one the label goes by.
        var end = Core.Get<TimeManager>().Now.AddHours(hoursLeft);
        Links.Coats.MustangAppaloosa.Require().endDate = DateTimeAsset.Parse(end.ToString("yyyy-MM-dd HH:mm:ss",
            CultureInfo.InvariantCulture));
        EnterCreation();
        _player.PointAt("Limited coat");
        Assert.True(Sight.Reads(text));

        // Coat 0 has no end date, so the label must go.
        _player.Click("Coat 0");
        _player.WaitUntil(() => !Sight.CanReach("Limited coat"));
    }

    private CreationActivity EnterCreation()
    {
        // The change of activity takes some frames, so callers get the activity only once it has
        // been entered.
        Core.Get<ActivityManager>().SetActivity(Links.Activities.Creation);
        return _player.WaitForActivity<CreationActivity>();
    }
}
