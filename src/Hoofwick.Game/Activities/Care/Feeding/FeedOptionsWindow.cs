/*
 * Offers three foods as cards and turns the chosen one into a feeding quest for the horse.
 * Template wires the cards to FeedHay, FeedGrain and FeedAlfalfa, which go through Feed to start
 * the quest and then close the window.
 */
using static Hoofwick.Game.Activities.FeedActivity;

namespace Hoofwick.Game.Activities;

/// <summary>Asks what the horse is to eat, and starts the feeding quest with it.</summary>
public sealed class FeedOptionsWindow : QuestOptionsWindow
{
    public Link<QuestAsset> feedQuest = Links.Quests.Feed;

    private GameObject _closeButton = null!;

    public static GameObject Template() => Dialog<FeedOptionsWindow>("feed_options_header", window =>
    [
        CloseCorner(window.Close).Keep(out window._closeButton),
        Paragraph("feed_options_body"),
        Row(
            Choice(FeedItem.Hay, Icons.Hay, "feed_hay", Enamel.Gold, window.FeedHay),
            Choice(FeedItem.Grain, Icons.Grain, "feed_grain", Enamel.Sky, window.FeedGrain),
            Choice(FeedItem.Alfalfa, Icons.Alfalfa, "feed_alfalfa", Enamel.Green, window.FeedAlfalfa)),
    ]);

    /// <summary>
    /// Needs the button that Template stored. The button is set on each call, so it comes back once
    /// onboarding is over.
    /// </summary>
    public override void Setup(WindowParameters? parameters)
    {
        // A new player has to choose.
        _closeButton.SetActive(!Core.Get<OnboardingManager>().OnboardingActive);
        base.Setup(parameters);
    }

    public void FeedHay() => Feed(FeedItem.Hay);

    public void FeedGrain() => Feed(FeedItem.Grain);

    public void FeedAlfalfa() => Feed(FeedItem.Alfalfa);

    /// <summary>
    /// The food travels in the quest's parameters, from which FeedActivity.OnSetup reads it.
    /// Calling this directly leaves the window open.
    /// </summary>
    public void StartQuest(FeedItem feedItem) =>
        Core.Get<QuestManager>().StartQuest(Horse, feedQuest, new FeedActivity.Parameters { item = feedItem });

    private static GameObject Choice(FeedItem item, Sprite picture, [TextKey] string key, Enamel light, Action choose) =>
        Button.OfCard(item.ToString(), Card(Showcase(Icon(picture, 150), light), Heading(key)).Sized(210, 240), choose);

    private void Feed(FeedItem item)
    {
        StartQuest(item);
        Close();
    }
}
