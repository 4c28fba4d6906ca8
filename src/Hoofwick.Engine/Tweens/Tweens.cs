namespace Hoofwick.Engine;

/// <summary>
/// Starts and stops tweens: <c>Transform.TweenScale(1, 0.7f, Ease.ElasticOut).From(new(0.7f)).Then(OnShown)</c>.
/// A routine waits for one with <see cref="Wait.For(Tween)"/>.
/// </summary>
public static class Tweens
{
    /// <summary>Stops the tweens of this object, but not those of its children.</summary>
    public static void StopTweens(this GameObject owner)
    {
        foreach (var tween in PerRun<TweenRunner>.Value.Running)
        {
            if (tween.Owner == owner)
                tween.Stop();
        }
    }

    extension(GameObject owner)
    {
        /// <summary>Hands a changing number to <paramref name="show"/> on every frame.</summary>
        public Tween TweenValue(float from, float to, float seconds, Ease ease, Action<float> show) =>
            new Tween<float>(owner, () => from, show, float.Lerp, to, seconds, ease);

        public Tween TweenValue(Vector2 from, Vector2 to, float seconds, Ease ease, Action<Vector2> show) =>
            new Tween<Vector2>(owner, () => from, show, Vector2.Lerp, to, seconds, ease);
    }

    extension(Transform transform)
    {
        /// <summary>Moves to a point in the world.</summary>
        public Tween<Vector3> TweenPosition(Vector3 to, float seconds, Ease ease) =>
            new(transform.GameObject, () => transform.Position, at => transform.Position = at, Vector3.Lerp, to, seconds, ease);

        public Tween<Vector3> TweenLocalPosition(Vector3 to, float seconds, Ease ease) =>
            new(transform.GameObject, () => transform.LocalPosition, at => transform.LocalPosition = at, Vector3.Lerp, to, seconds, ease);

        public Tween<Vector3> TweenScale(Vector3 to, float seconds, Ease ease) =>
            new(transform.GameObject, () => transform.LocalScale, scale => transform.LocalScale = scale, Vector3.Lerp, to, seconds, ease);

        public Tween<Vector3> TweenScale(float to, float seconds, Ease ease) => transform.TweenScale(new Vector3(to), seconds, ease);

        /// <summary>Turns the shorter way round.</summary>
        public Tween<Quaternion> TweenLocalRotation(Quaternion to, float seconds, Ease ease) =>
            new(transform.GameObject, () => transform.LocalRotation, turn => transform.LocalRotation = turn, Turn, to, seconds, ease);
    }

    private static Quaternion Turn(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t));
}
