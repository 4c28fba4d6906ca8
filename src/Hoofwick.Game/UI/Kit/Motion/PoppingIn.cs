namespace Hoofwick.Game.UI;

/// <summary>Bounces its element in as a window would, each time that it is shown.</summary>
internal sealed class PoppingIn : Component
{
    private const float StartScale = 0.7f;
    private const float Seconds = 0.7f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new(StartScale);
        Transform.TweenScale(1, Seconds, Ease.ElasticOut);
    }
}
