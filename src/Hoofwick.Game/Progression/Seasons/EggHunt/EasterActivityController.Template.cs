using Hoofwick.Art.World;

namespace Hoofwick.Game.Progression;

// The spots, the keepsakes and the counter that waits above the top of the screen.
public sealed partial class EasterActivityController
{
    /// <summary>The name of the hunt's object in the paddock, by which the developer's tools find it.</summary>
    public const string ObjectName = "EasterActivity";

    private const float CounterSize = 44;
    private const float EggPictureSize = 56;
    private const float CounterMargin = 86;

    /// <summary>Room below the plate, so that neither its shadow nor the egg's picture, which is taller, peeks in while it waits.</summary>
    private const float CounterTail = 24;

    /// <summary>The hunt, which stands apart from the themes so that what it brings stays whatever the look.</summary>
    public static GameObject Build()
    {
        List<Transform> spots = [.. SeasonLayout.EggSpots.Select((spot, i) => Staging.Mark($"Egg spot {i + 1}", spot).Transform)];
        List<GameObject> rewards = [.. SeasonLayout.EggRewards.Select(Reward)];
        // The counter hangs below a clear margin, so that it comes down clear of the HUD's top bar.
        var counter = Ui.Column(
                Ui.Element("Margin").Sized(height: CounterMargin),
                Pill(Icon(EasterEggs.Picture, EggPictureSize), Text(TextStyles.Number with { Size = CounterSize }).Named("Count")),
                Ui.Element("Tail").Sized(height: CounterTail))
            .Anchored(Anchor.Top)
            .Named("Egg counter");
        return new GameObject(
            ObjectName,
            new GameObject("Egg spots", spots.Select(spot => spot.GameObject)),
            new GameObject("Keepsakes", rewards),
            Ui.Canvas("Egg hunt", CanvasOrder.Huds + 1, counter).ClickThrough(),
            new EasterActivityController { eggTransforms = spots, rewards = rewards, textParentRect = counter.RectTransform });
    }

    private static GameObject Reward(Spot spot, int index)
    {
        var sparkles = EggHuntRewards.BuildSparkles().Inactive();
        return new GameObject(
                $"Keepsake {index + 1}",
                EggHuntRewards.Build(index),
                sparkles,
                new EasterReward { rewardIndex = index, rewardParticleSystemObjects = [sparkles] })
            .At(spot.Position)
            .Turned(spot.Yaw)
            .Inactive();
    }
}
