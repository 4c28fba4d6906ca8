/*
 * Checks the visitors that the game really contains, not ones made up for a test: their days,
 * figures, dialogues and texts. FaultsOf goes through one visitor and yields a sentence for each
 * fault, so a failing run lists all of them at once. It relies on Reachable to find answers that
 * no path leads to, and on Keys to split a speech into its text keys.
 */
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;

namespace Hoofwick.Tests.Game;

public sealed class VisitorContentTests : ContentTest
{
    [Fact]
    public void EveryDayOfTheWeekHasOneVisitorAndTheWinterVisitorComesAcrossTheTurnOfTheYear()
    {
        var weekly = All<DefaultVisitorAsset>();
        // Both a day without a visitor and a day with two are faults, hence the test for exactly
        // one.
        AssertNone(Enum.GetValues<DayOfWeek>()
            .Where(day => weekly.Count(visitor => visitor.DaysActive.Contains(day)) != 1)
            .Select(day => $"{day} must have one visitor."));

        var winter = Assert.Single(All<TemporaryVisitorAsset>());
        // Present from 1 December to the end of February, in two different years; the moments
        // checked next lie just outside on either side.
        Assert.True(winter.IsPresentAt(new(2026, 12, 1)) && winter.IsPresentAt(new(2027, 2, 28, 23, 0, 0)));
        Assert.False(winter.IsPresentAt(new(2027, 3, 1, 0, 0, 1)) || winter.IsPresentAt(new(2026, 11, 30, 23, 0, 0)));
    }

    [Fact]
    public void EveryVisitorHasBothFiguresAndADialogueWhoseTextsAreAllThere()
    {
        // The keys of all tables are put together, so a key counts as there if any table has it.
        var texts = All<LocalizationAsset>().SelectMany(table => table.LocalizationEntries.Keys).ToHashSet();
        AssertNone(All<VisitorAsset>().SelectMany(visitor => FaultsOf(visitor, texts)));
    }

    [Fact]
    public void OnlyTheRidingInstructorHasAnActionAndOneAnswerPerformsIt()
    {
        var acting = Assert.Single(All<VisitorAsset>(), visitor => visitor.VisitorAction.IsSet);
        Assert.Equal(VisitorActionType.GoToRegisterPage, acting.VisitorAction.Require().Type);
        Assert.Single(acting.Dialogue.Require().AnswerAlternatives, answer => answer.triggerVisitorEvent);
        Assert.All(
            All<VisitorAsset>().Where(visitor => visitor != acting),
            visitor => Assert.DoesNotContain(visitor.Dialogue.Require().AnswerAlternatives, answer => answer.triggerVisitorEvent));
    }

    private static IEnumerable<string> FaultsOf(VisitorAsset visitor, HashSet<string> texts)
    {
        if (visitor.CharacterObject is null || visitor.AlternativeCharacterObjectInDialogue is null)
            yield return $"{visitor} needs a figure at the fence and one that talks.";
        // Everything further down reads the dialogue, so the check of this visitor ends here
        // without one.
        if (visitor.Dialogue.Load() is not { } dialogue)
        {
            yield return $"{visitor} needs a dialogue.";
            yield break;
        }

        // Without a text for afterwards, a visitor whose action has been used would never show a bubble again.
        if (dialogue.AfterGiftRecived == "")
            yield return $"{dialogue} needs a text for after the visitor's action.";

        var nodes = dialogue.AnswerAlternatives;
        // The start node is not in the list of answers, so it is put in front under the place -1,
        // which its messages then show.
        foreach (var (node, place) in nodes.Select((node, place) => (node, place)).Prepend((dialogue.StartNode, -1)))
        {
            if (node.answers.Any(answer => answer < 0 || answer >= nodes.Count))
                yield return $"{dialogue}, node {place}, offers an answer that the dialogue does not have.";
            if (node.answers.Count > 3)
                yield return $"{dialogue}, node {place}, offers more answers than the panel has room for.";
        }

        var reachable = Reachable(dialogue);
        foreach (var unreached in Enumerable.Range(0, nodes.Count).Except(reachable))
            yield return $"{dialogue}, node {unreached}, is never offered.";

        // Speeches may hold several keys and are split; names and the player's answers are single
        // keys and are looked up whole.
        string[] keys =
        [
            visitor.VisitorName, dialogue.GeneralExitString, .. Keys(dialogue.AfterGiftRecived), .. Keys(dialogue.StartNode.npcQuestion),
            .. nodes.SelectMany(node => Keys(node.npcQuestion).Append(node.playerAnswer)),
        ];
        foreach (var key in keys.Where(key => !texts.Contains(key)))
            yield return $"{visitor} needs the text \"{key}\".";
    }

    /// <summary>
    /// A null separator splits at any white space, and empty pieces are dropped: "a  b" gives a and
    /// b.
    /// </summary>
    private static IEnumerable<string> Keys(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Walks from the start node's answers to the answers that those offer, and so on, and gives
    /// the places it came to.
    /// </summary>
    private static HashSet<int> Reachable(DialogueAsset dialogue)
    {
        var seen = new HashSet<int>();
        var waiting = new Queue<int>(dialogue.StartNode.answers);
        while (waiting.TryDequeue(out var place))
        {
            // Places outside the list are passed over, as FaultsOf reports them itself. Add is
            // false for a place already seen, which ends the walk when answers lead back to each
            // other, such as 0 to 1 to 0.
            if (place >= 0 && place < dialogue.AnswerAlternatives.Count && seen.Add(place))
                dialogue.AnswerAlternatives[place].answers.ForEach(waiting.Enqueue);
        }

        return seen;
    }
}
