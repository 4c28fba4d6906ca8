namespace Hoofwick.Game.Economy;

/// <summary>Flies little icons from where something was earned to where it is counted. Callers add the rewards.</summary>
public sealed partial class RewardManager : Manager
{
    private const float LegSeconds = 0.5f;
    private const float UIScatterSeconds = 0.2f;
    private const float UIScatter = 5;
    private const float WorldIconSize = 84;
    private const float UIIconSize = 52;

    /// <summary>Where icons from the world gather before they make for their target, in canvas units from the middle.</summary>
    private static readonly Rect Gathering = new(-130, 100, 260, 200);

    public required RewardMap rewardMap;

    /// <summary>The canvas that the icons fly on, over the scene, the HUDs and the windows.</summary>
    public required Transform fxCanvas;

    /// <summary>Icons started in a second.</summary>
    public float spawnFrequency = 10;

    public required Transform coinRewardTarget;
    public required Transform gemRewardTarget;
    public required Transform cropRewardTarget;

    /// <summary>The manager with its canvas and the targets on it.</summary>
    public static GameObject Build()
    {
        var canvas = Ui.Canvas("Rewards", CanvasOrder.Rewards).ClickThrough();
        var map = new RewardMap();
        map.Add(RewardType.Heart, new(WorldIcon(Icons.Heart), Target("Hearts", Anchor.TopLeft, 70, -70)));
        map.Add(RewardType.Clover, new(WorldIcon(Icons.Clover), Target("Clovers", Anchor.TopRight, -556, -57)));
        var manager = new RewardManager
        {
            rewardMap = map,
            fxCanvas = canvas.Transform,
            coinRewardTarget = Target("Coins", Anchor.TopRight, -380, -50),
            gemRewardTarget = Target("Gems", Anchor.TopRight, -190, -50),
            cropRewardTarget = Target("Crops", Anchor.BottomLeft, 0, 0),
        };
        return new(nameof(RewardManager), manager, map, canvas);

        Transform Target(string name, Anchor corner, float x, float y)
        {
            canvas.With(Ui.Element(name).CenteredOn(corner, x, y).Keep(out var target));
            return target.Transform;
        }
    }

    /// <summary>Flies icons from a point of the world, and calls back as each arrives.</summary>
    public void SpawnRewards(RewardType type, Transform transform, int amount, Action? forEachCompleted = null)
    {
        var definition = rewardMap.GetByType(type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, "It has no icon.");
        SpawnFromWorld(definition, transform, amount, _ => forEachCompleted?.Invoke());
    }

    /// <summary>The same for a harvest. A crop's <see cref="CropItem.rewardPrefab"/> is a canvas element.</summary>
    public void SpawnCropRewards(CropType type, Transform transform, int amount, Action? forEachCompleted = null)
    {
        if (Core.Get<FarmingManager>().GetCropItemByType(type) is not { } crop)
            return;

        SpawnFromWorld(new(crop.rewardPrefab?.Value ?? WorldIcon(crop.icon?.Value), cropRewardTarget), transform, amount, icon =>
        {
            forEachCompleted?.Invoke();
            icon?.Destroy();
        });
    }

    /// <summary>Flies coins, gems or, given a crop, that crop from an element of the interface.</summary>
    public void SpawnUIRewards(CurrencyType currencyType, CropType cropType, int amount, Transform fromTransform)
    {
        var (picture, target) = cropType != CropType.Invalid
            ? (Core.Get<FarmingManager>().GetCropItemByType(cropType)?.icon?.Value, cropRewardTarget)
            : currencyType == CurrencyType.Premium ? (Icons.Gem, gemRewardTarget)
            : (Icons.Coin, coinRewardTarget);
        var start = fromTransform.Position;
        StartRoutine(CoOneByOne(amount, () =>
        {
            var icon = Flier(picture, UIIconSize).Spawn(fxCanvas);
            var scatter = new Vector3(Chance.Range(-UIScatter, UIScatter), Chance.Range(-UIScatter, UIScatter), 0);
            Fly(icon.Transform, start, fxCanvas.InverseTransformPoint(start) + scatter, UIScatterSeconds, target, icon.Destroy);
        }));
    }

    private static GameObject Flier(Sprite? picture, float size) => Icon(picture, size).CenteredOn(Anchor.Center).Named("Reward");

    private static Template WorldIcon(Sprite? picture) => new(() => Flier(picture, WorldIconSize));

    private static void Fly(
        Transform icon, Vector3 start, Vector3 localStop, float secondsToStop, Transform target, Action onArrival)
    {
        (icon.Position, icon.LocalScale) = (start, new(0.01f));
        icon.TweenScale(1, LegSeconds, Ease.BackOut);
        icon.TweenLocalPosition(localStop, secondsToStop, Ease.CubicOut)
            .Then(() => icon.TweenPosition(target.Position, LegSeconds, Ease.CubicIn).Then(onArrival));
    }

    private void SpawnFromWorld(RewardDefinition definition, Transform source, int amount, Action<GameObject?> onArrival)
    {
        if (Core.Get<CameraManager>().CurrentCamera is not { IsLive: true } camera)
        {
            // Nothing can be shown, but callers pay their rewards on arrival.
            for (var i = 0; i < amount; i++)
                onArrival(null);
            return;
        }

        var start = camera.WorldToScreen(source.Position) with { Z = 0 };
        StartRoutine(CoOneByOne(amount, () =>
        {
            var icon = definition.GetPooledObject(fxCanvas);
            var stop = ((RectTransform)fxCanvas).Rect.Center + Gathering.PointAt(new(Chance.Value, Chance.Value));
            Fly(icon.Transform, start, new(stop, 0), LegSeconds, definition.TargetTransform, () =>
            {
                icon.SetActive(false);
                onArrival(icon);
            });
        }));
    }

    private IEnumerator<Wait> CoOneByOne(int amount, Action launch)
    {
        for (var i = 0; i < amount; i++)
        {
            launch();
            yield return Wait.Seconds(1 / spawnFrequency);
        }
    }
}
