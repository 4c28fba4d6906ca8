/*
 * Flips ShowsBack at once, while a tween brings the angle after it.
 */
namespace Hoofwick.Game.UI;

/// <summary>Turns a two-sided card over, and back.</summary>
public sealed class CardTurner : Component
{
    private const float Seconds = 0.4f;

    private float _angle;
    private Tween? _turn;

    public bool ShowsBack { get; private set; }

    public void TurnOver()
    {
        ShowsBack = !ShowsBack;
        _turn?.Stop();
        // Starting from the last angle shown, a call in mid-turn reverses without a jump.
        _turn = GameObject.TweenValue(_angle, ShowsBack ? 180 : 0, Seconds, Ease.SineInOut, angle => GameObject.Turned(_angle = angle));
    }
}
