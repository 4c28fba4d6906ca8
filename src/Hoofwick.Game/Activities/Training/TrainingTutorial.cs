namespace Hoofwick.Game.Activities;

/// <summary>The first-visit tutorial of a training: a hand that draws a gesture where its arrows will appear, and a line about it.</summary>
public static class TrainingTutorial
{
    /// <summary>The middle of a gesture's arrow in the least wide window, in canvas units from the middle of the screen.</summary>
    private static readonly Vector2 HintPlace = new(Canvas.ReferenceSize.X / 2 - 215, 90);

    /// <summary>Puts the caption under the row of attempts, which the caption's own corner would cover, and clear of the hand.</summary>
    private const float BelowAttempts = 100;

    public static GameObject Build(Sprite icon, [TextKey] string captionKey, Link<GestureAsset> gesture)
    {
        var tutorial = UIGestureTutorial.Build(icon, captionKey, GestureStroke.Of(gesture.Require()).Select(point => point + HintPlace), out _);
        tutorial.FindChild("Caption")!.Pinned(Anchor.Top, inwardsY: BelowAttempts);
        return tutorial;
    }
}
