/*
 * Plays through a horse's levelling, tiredness and star fruit effect in a running game. Each test
 * takes its horse from StartWithHorse, changes it by direct calls and lets game time pass through
 * Player. After Run.Restart the horse is read from Roster again, so those checks cover what was
 * saved.
 */
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;

namespace Hoofwick.Tests.Game;

public sealed class HorseRulesTests : HorseTest
{
    /// <summary>
    /// Half a star over the need still levels up, but a whole star over does not, just as 0.01
    /// short does not.
    /// </summary>
    [Theory]
    [InlineData(-0.01f, 1)]
    [InlineData(0, 2)]
    [InlineData(0.5f, 2)]
    [InlineData(1, 1)]
    public void AClaimLevelsUpOnExactlyTheWholeStarsNeededAndThatIsSaved(float surplus, int level)
    {
        var horse = StartWithHorse();

        horse.ClaimedQuestStars = horse.LevelInfo.starsNeededForLvlUp + surplus;
        Core.Get<QuestManager>().OnHorseClaimedStars.Invoke(horse);
        Run.Restart();

        Assert.Equal(level, Roster.ActiveHorse!.Level);
    }

    [Fact]
    public void TwoLevelsTireAHorseUntilItIsFedOrTheNextDayComes()
    {
        var horse = StartWithHorse();
        horse.IncreaseLevel();
        // Counts state changes from here on: tiring raises none, so the count stays 0 until
        // feeding makes it 1.
        var timesRested = 0;
        horse.OnHorseTiredStateChanged += _ => timesRested++;

        horse.IncreaseLevel();
        Assert.Equal((true, 0), (horse.IsTired, timesRested));

        horse.MakeMoreLevelsAvailable(1);
        Assert.Equal((false, 1), (horse.IsTired, timesRested));

        horse.IncreaseLevel();
        Assert.True(horse is { IsTired: true, Model.lastLevelOfDayFinished: true });
        Assert.Single(State.horseSpecificData);

        Run.Restart(() => Player.PassTime(TimeSpan.FromDays(1)));
        Player.WaitUntil(() => !Roster.ActiveHorse!.IsTired);
        Assert.False(Roster.ActiveHorse!.IsTirednessAlreadyResetToday());
    }

    [Fact]
    public void TheTopLevelIsTheLastAndDoesNotTire()
    {
        var horse = StartWithHorse(level: 18);

        // From level 18 the steps give 19 and 20; the third changes nothing.
        for (var i = 0; i < 3; i++)
            horse.IncreaseLevel();

        Assert.Equal((20, false), (horse.Level, horse.IsTired));
    }

    [Fact]
    public void StarFruitsAddUpAndTheirLookOutlastsGrowingUpANewCoatAndARestart()
    {
        var horse = StartWithHorse(level: 5);
        horse.ActivateStarFruitEffect(true);
        // Two and two minutes make four: the look must survive the three that pass at the restart
        // and end after one more.
        horse.IncreaseStarFruitEffectDuration(TimeSpan.FromMinutes(2));
        horse.IncreaseStarFruitEffectDuration(TimeSpan.FromMinutes(2));
        var magic = HairOf(horse)[1];

        horse.IncreaseLevel();
        Assert.Same(magic, HairOf(horse)[1]);
        // A coat switch may add hair materials, so the magic one is then looked up from the end.
        horse.SetHorseAsset(horse.HorseAsset, 1);
        Player.WaitUntil(() => !horse.View.IsSwitchingCoat);
        Assert.Same(magic, HairOf(horse)[^1]);

        Run.Restart(() => Player.PassTime(TimeSpan.FromMinutes(3)));
        Roster.SetActiveHorse(horse = Roster.ActiveHorse!);
        Player.WaitFrames();
        Assert.Same(magic, HairOf(horse)[1]);

        Player.PassTime(TimeSpan.FromMinutes(1));
        Player.WaitFrames();
        Assert.Single(HairOf(horse));
        Assert.Null(horse.GameObject.FindInChildren<ParticleSystem>());

        static Material[] HairOf(Horse horse) => horse.View.MeshDescriptor.Figure.Hair.Materials;
    }
}
