namespace Hoofwick.Game.Activities;

/// <summary>The first-visit tutorial of a training: a hand that draws a gesture where its arrows will appear, and a line about it.</summary>
public static class TrainingTutorial
{
    /// <summary>Puts the caption under the row of attempts, which the caption's own corner would cover, and clear of the hand.</summary>
    private const float BelowAttempts = 100;

    public static GameObject Build(Sprite icon, [TextKey] string captionKey, Link<GestureAsset> gesture)
    {
        var path = GestureStroke.Of(gesture.Require()).Select(point => point + GestureHint.Place);
        var tutorial = UIGestureTutorial.Build(icon, captionKey, path, out _, GestureHint.PlaceAnchor);
        tutorial.FindChild("Caption")!.Pinned(Anchor.Top, inwardsY: BelowAttempts);
        return tutorial;
    }
}
