/*
 * Leaves each mini game half way, then plays it to its end, and checks that no looping sound
 * outlives either visit. The quest may count as completed only after the second one, which must
 * also end in the paddock.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Activities;

public sealed class MiniGameTests : GameTest
{
    /// <summary>
    /// Games are passed by name, and the test looks up the one game whose text matches, so these
    /// texts must differ from each other.
    /// </summary>
    public static TheoryData<string> Games => [.. MiniGames.All.Select(game => game.ToString())];

    /// <summary>What plays on and on by itself, besides the music and the sounds of the place.</summary>
    private static IEnumerable<string> LoopsPlaying => Scenes.FindAll<AudioSource>()
        .Where(source => source is { IsPlaying: true, Loop: true } && source.Clip?.Name is { } name
            && !name.StartsWith("Ambient", StringComparison.Ordinal) && !name.StartsWith("Music", StringComparison.Ordinal))
        .Select(source => source.Clip!.Name);

    [Theory]
    [MemberData(nameof(Games))]
    public void AGameLeftHalfWayIsPlayedToItsEndOnTheNextVisit(string name)
    {
        var game = MiniGames.All.Single(game => game.ToString() == name);
        Run.StartWith(new(new PreparedHorse("Little", "Bell", Level: 5), new PreparedHorse("Night", "Star", Level: 9)));
        var horses = Core.Get<HorseManager>();
        // A quest may be open to one of the two horses and not to the other, so the first horse
        // that has it is made active; if neither had it, First would throw.
        horses.SetActiveHorse(horses.GetUserHorses().First(horse => Core.Get<QuestManager>().GetAvailableQuests(horse).Contains(game.Quest)));
        Player.ReturnToThePaddock();

        game.PlayHalfway(Player);
        // Leaves a second for sounds to end before listening for loops.
        Player.Wait(1);
        Assert.Empty(LoopsPlaying);
        Assert.DoesNotContain(game.Quest, State.completedQuests);

        game.PlayToEnd(Player);
        Player.Wait(1);
        Assert.Empty(LoopsPlaying);
        Assert.Contains(game.Quest, State.completedQuests);
        Assert.IsType<PaddockActivity>(Core.Get<ActivityManager>().CurrentActivity);
    }
}
