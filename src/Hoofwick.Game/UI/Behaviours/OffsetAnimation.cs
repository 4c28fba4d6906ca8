namespace Hoofwick.Game.UI;

/// <summary>Plays its animator at a speed of its own, drawn between two bounds.</summary>
public sealed class OffsetAnimation : Component
{
    /// <summary>One bound of the speed.</summary>
    public float minValue = 0.8f;

    /// <summary>The other bound; either may be the larger.</summary>
    public float range = 0.4f;

    protected override void Start() => OffsetingAnimation();

    public void OffsetingAnimation() =>
        GameObject.Get<Animator>().Speed = Chance.Range(MathF.Min(minValue, range), MathF.Max(minValue, range));
}
