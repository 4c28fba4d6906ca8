using Hoofwick.Art.Sounds;

namespace Hoofwick.Game.UI;

// Stars and hearts on their way into the bars.
public sealed partial class MainHUD
{
    private const int FollowersOfAnIcon = 3;
    private const float FollowerSize = 34;
    private const float FollowerScatter = 30;
    private const float FollowerSeconds = 0.8f;

    /// <summary>How far a flight bows out from the straight line, as a share of its length.</summary>
    private const float WidestBow = 0.22f;

    private readonly List<GameObject> _floatingObjects = [];

    /// <summary>Flies an icon of any canvas into the level ring or the mood bar, where it is destroyed.</summary>
    /// <param name="index">Its place in a row of icons, which land on rising notes.</param>
    /// <param name="onComplete">Runs on landing, and never if the HUD is closed before that.</param>
    public void PullToExperienceBarAndDestroy(
        GameObject icon, float finalScale, float baseTime, float extraTime, int index, Action? onComplete, bool isHeart)
    {
        After(extraTime, () => _soundManager.PlaySound(SoundType.Swoosh));
        _floatingObjects.Add(icon);
        icon.StopTweens();
        icon.Transform.TweenScale(finalScale, baseTime + extraTime, Ease.CubicOut);
        Fly(icon, isHeart, baseTime + extraTime).Then(() => Land(icon, index, onComplete));
        StartRoutine(CoSpawnFollowers(isHeart));
    }

    // The target is asked for its place all the way, since the bars are still sliding in when a flight begins.
    private Tween Fly(GameObject icon, bool isHeart, float seconds)
    {
        var (start, target) = (icon.Transform.Position, isHeart ? _moodBar.heart : _starBar.Transform);
        var bow = Chance.Range(-WidestBow, WidestBow);
        return icon.TweenValue(0, 1, seconds, Ease.CubicIn, share =>
        {
            var way = target.Position - start;
            icon.Transform.Position = start + way * share + new Vector3(-way.Y, way.X, 0) * bow * MathF.Sin(share * MathF.PI);
        });
    }

    private void Land(GameObject icon, int index, Action? onComplete)
    {
        var pops = SoundLibrary.LandingPops;
        _soundManager.PlaySound(pops[Math.Clamp(index, 0, pops.Count - 1)]);
        _floatingObjects.Remove(icon);
        icon.Destroy();
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> CoSpawnFollowers(bool isHeart)
    {
        for (var i = 0; i < FollowersOfAnIcon; i++)
        {
            SpawnFollower(isHeart);
            yield return Wait.Frame;
        }
    }

    private void SpawnFollower(bool isHeart)
    {
        const float PopSeconds = 0.1f;
        var follower = Icon(isHeart ? Icons.Heart : Icons.Star, FollowerSize).CenteredOn(Anchor.Center).Named("Follower");
        var place = follower.Spawn(_rewardFollowerStart).Transform;
        var scatter = new Vector3(Chance.Range(-FollowerScatter, FollowerScatter), Chance.Range(-FollowerScatter, FollowerScatter), 0);
        var delay = Chance.Value;
        place.LocalScale = Vector3.Zero;
        place.TweenScale(1, PopSeconds, Ease.CubicOut).Delay(delay);
        place.TweenLocalPosition(scatter, PopSeconds, Ease.CubicOut).Delay(delay).Then(() =>
        {
            place.TweenScale(0.2f, seconds: 4, Ease.BackOut);
            Fly(follower, isHeart, FollowerSeconds).Then(follower.Destroy);
        });
    }

    private void DestroyFloatingObjects()
    {
        _floatingObjects.ForEach(icon => icon.Inactive().Destroy());
        _floatingObjects.Clear();
    }
}
