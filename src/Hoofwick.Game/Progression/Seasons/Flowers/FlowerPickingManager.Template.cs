/*
 * Builds the manager's object with two branches: the world of spots and gardens, and the canvas of
 * the counter. The manager stands beside them, so it can switch the world off outside the paddock
 * and stay active itself. Spots start empty and gardens hidden; the manager fills or shows them
 * once the saved record is loaded.
 */
using Hoofwick.Art.World;

namespace Hoofwick.Game.Progression;

// The flower spots, the gardens with the cameras that show them off, and the counter's canvas.
public sealed partial class FlowerPickingManager
{
    private const float CounterDrop = 120;
    /// <summary>
    /// Outlasts the showing of a garden, which with the default waits takes 1 + 0.5 + 1.5 = 3
    /// seconds.
    /// </summary>
    private const float CounterSeconds = 4.2f;

    /// <summary>The manager with the flowers and gardens of the paddock, which wait there from one scene's load to the next.</summary>
    public static GameObject Build()
    {
        var spots = SeasonLayout.Flowers.Take(FlowerRewards.Count).Select((spot, i) => Staging.Mark($"Flower spot {i + 1}", spot)).ToList();
        // No more gardens than spots: the finish window opens only when the picked count reaches
        // the number of gardens, so a surplus one would hold it back.
        var gardens = SeasonLayout.Gardens.Take(spots.Count).Select(Garden).ToList();
        var sparkles = PickingFlowers.BuildSparkles();
        var world = new GameObject(
            "Flower picking",
            [
                .. spots, .. gardens.Select(garden => garden.Root),
                new GameObject("Sparkles", sparkles, new FlowerSparkles { sparkles = sparkles, flowerSpots = spots.ConvertAll(spot => spot.Transform) }),
            ]);
        var canvas = Ui.Canvas("Flower counter", CanvasOrder.Huds + 2).ClickThrough();
        var manager = new FlowerPickingManager
        {
            flowerTransforms = spots.ConvertAll(spot => spot.Transform),
            unlocks = gardens.ConvertAll(garden => garden.Unlock),
            world = world,
            textCanvas = canvas.Transform,
        };
        return new(nameof(FlowerPickingManager), manager, world, canvas);
    }

    private static (GameObject Root, Unlock Unlock) Garden(Spot spot, int index)
    {
        var view = SeasonLayout.Showcase(spot, FlowerRewards.Middle(index), FlowerRewards.Extent(index));
        var garden = FlowerRewards.Build(index).At(spot.Position).Turned(spot.Yaw).Inactive();
        var camera = Staging.ActivityCamera(new Stage(spot, view.Eye, view.LookAt), out var lens).Named($"Garden camera {index + 1}");
        var unlock = new Unlock { rewards = [new() { rewardObject = garden, camera = lens }] };
        // The camera stands beside the garden, not in it, because it is switched to while the
        // garden is still hidden, and because each child of the garden gets a firework.
        return (new GameObject($"Garden {index + 1}", garden, camera), unlock);
    }

    /// <summary>
    /// The click handler sits on the flower's root, where the manager hooks on the picking as it
    /// stands the flower up.
    /// </summary>
    private static GameObject PickingFlower(int index) => new GameObject(
            "Flower",
            new SphereCollider(PickingFlowers.Reach, Vector3.Up * PickingFlowers.BloomHeight * 0.6f),
            new ActionOnClick(),
            PickingFlowers.Build(index))
        .OnLayer(LayerMasks.Props);

    /// <summary>
    /// The animator must be on the root element, as the manager asks the new counter itself for it.
    /// </summary>
    private static GameObject CounterText() => Ui.Element(
            "Flower count",
            Text(TextStyles.Banner).KeepPart(out Label count).Named("Count"),
            new UITextAnimator { text = count, displayTime = CounterSeconds })
        .CenteredOn(Anchor.Top, 0, -CounterDrop);
}
