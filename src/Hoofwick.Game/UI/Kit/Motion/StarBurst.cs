/*
 * Spawns its stars as children when it starts, tweens them outwards while they shrink, then
 * destroys its own object.
 */
namespace Hoofwick.Game.UI;

/// <summary>Throws a ring of little stars out from the middle of its parent, and is gone.</summary>
public sealed class StarBurst(float reach) : Component
{
    private const int Stars = 14;
    private const float Seconds = 0.9f;

    public static GameObject Template(float reach) =>
        Ui.Element("Burst", new StarBurst(reach)).CenteredOn(Anchor.Center).ClickThrough();

    protected override void Start()
    {
        for (var i = 0; i < Stars; i++)
        {
            // Even steps round the circle: star 0 flies right, star 7 left.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Stars);
            var star = Icon(Icons.Star, i % 2 == 0 ? 44 : 28).CenteredOn(Anchor.Center).Spawn(Transform).Transform;
            star.TweenLocalPosition(new Vector3(cos, sin, 0) * reach * Chance.Range(0.7f, 1f), Seconds, Ease.CubicOut);
            star.TweenScale(0, Seconds, Ease.BackIn);
        }

        // The wait matches the tweens' length, so the stars have shrunk away by then.
        After(Seconds, GameObject.Destroy);
    }
}
