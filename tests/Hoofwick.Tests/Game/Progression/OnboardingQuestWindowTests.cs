/*
 * Checks the quest cards of the onboarding window against the quest manager's lists for the active
 * horse. Show spawns the window and ReadCards turns its active cards into quest, playable and
 * texts, so tests compare plain values. The order is open quests first and then the coming ones,
 * with just the first open quest playable. The other tests cover a horse without open quests, a
 * list remade when the window is switched on again, and the order of hiding and leaving on a tap.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class OnboardingQuestWindowTests : HorseTest
{
    private static QuestManager Quests => Core.Get<QuestManager>();
    private static Horse Horse => Roster.ActiveHorse!;

    [Fact]
    public void OnlyTheFirstOpenQuestCanBePlayedAndTheOthersShowTheLevelThatOpensThem()
    {
        Run.StartInPaddock(PreparedSave.WithHorse(level: 2));
        // Unlocked at the first level and locked again at the second, so for a horse of level 2 it
        // is neither open nor coming, and no card may show it.
        Link<QuestAsset> withdrawn = Add(new QuestAsset { titleKey = "quest_grooming" });
        var levels = Horse.HorseAsset.Require().LevelInfos;
        levels[0].unlockedQuests.Add(withdrawn);
        levels[1].lockedQuests.Add(withdrawn);

        var cards = Show().Cards;

        var open = Quests.GetAvailableQuests(Horse);
        var coming = Quests.GetUnavailableQuests(Horse).Where(quest => quest != withdrawn).ToList();
        Assert.Equal([.. open, .. coming], cards.Select(card => card.Quest));
        // Comparing with a list of one true checks two things: a single card is playable, and it
        // is that of the first open quest.
        Assert.Equal([true], cards.Where(card => card.Playable).Select(card => card.Quest == open[0]));
        // A card for an open quest that must wait names the level after its unlock level, while a
        // coming quest names the unlock level itself.
        Assert.Contains(Level(Quests.GetQuestUnlockLevel(Horse, open[1]) + 1), cards[1].Shown);
        Assert.Contains(Level(Quests.GetQuestUnlockLevel(Horse, coming[0])), cards[open.Count].Shown);
    }

    [Fact]
    public void AHorseWithNoOpenQuestGetsOnlyLockedCards()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        // Locking what the first level unlocks leaves a new horse with no open quest.
        foreach (var level in Horse.HorseAsset.Require().LevelInfos.Take(1))
            level.lockedQuests.AddRange(level.unlockedQuests);

        Assert.DoesNotContain(Show().Cards, card => card.Playable);
    }

    [Fact]
    public void SwitchedOnAgainTheListIsMadeAnewForTheHorseOfThatMoment()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        var (window, cards) = Show();
        // Changed while the window is shown. The cards must follow when it is switched on again,
        // not keep the old level.
        Horse.Model.level = 4;
        window.GameObject.SetActive(false);

        window.GameObject.SetActive(true);
        Sandbox.RunSeconds(1);

        var coming = Quests.GetUnavailableQuests(Horse).Where(quest => Quests.GetQuestUnlockLevel(Horse, quest) > 4);
        Assert.Equal([.. Quests.GetAvailableQuests(Horse), .. coming], ReadCards(window).Select(card => card.Quest));
        // A differing number of cards that name level 5 shows that their texts were made anew too.
        Assert.NotEqual(cards.Count(card => card.Shown.Contains(Level(5))), ReadCards(window).Count(card => card.Shown.Contains(Level(5))));
    }

    [Fact]
    public void TheTapOnThePlayableQuestHidesTheWindowBeforeTheQuestBegins()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        var (window, _) = Show();
        var activities = Core.Get<ActivityManager>();
        List<string> happened = [];
        // Both events go into one list, which keeps their order. The window was shown before this,
        // so no "shown" is expected.
        window.OnVisibilityChanged += visible => happened.Add(visible ? "shown" : "hidden");
        activities.OnActivityEnded += _ => happened.Add("left");

        Player.Click("OnboardingQuestWindow/Groom");
        Player.WaitForActivity<GroomActivity>();

        Assert.Equal(["hidden", "left"], happened);
        // The window may be destroyed or just switched off; either counts as hidden.
        Assert.False(window.Exists() && window.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Formats the text as the card does, since it is compared with whole labels and not with parts
    /// of them.
    /// </summary>
    private static string Level(int level) => string.Format(Texts.Get("quest_locked_level"), level);

    /// <summary>Each card's quest, whether it can be played, and the texts that it shows.</summary>
    private static List<(Link<QuestAsset> Quest, bool Playable, List<string> Shown)> ReadCards(OnboardingQuestWindow window) =>
    [
        .. window.buttonContainer.Transform.Children.Select(child => child.GameObject).Where(card => card.ActiveSelf).Select(card =>
        (
            Core.Get<AssetManager>().GetAssetsOfType<QuestAsset>(includeDerivedTypes: true).Single(link => link.Require().AssetName == card.Name),
            card.Get<Button>().Interactable,
            card.FindAllInChildren<Label>().Where(label => label.IsLive).Select(label => label.Text).ToList())),
    ];

    private (OnboardingQuestWindow Window, List<(Link<QuestAsset> Quest, bool Playable, List<string> Shown)> Cards) Show()
    {
        var window = OnboardingQuestWindow.Template().Spawn(Core.Get<HUDManager>().hudContainer).Get<OnboardingQuestWindow>();
        window.GameObject.SetActive(true);
        // Gives the window time to fill and settle before its cards are read.
        Sandbox.RunSeconds(1);
        return (window, ReadCards(window));
    }
}
