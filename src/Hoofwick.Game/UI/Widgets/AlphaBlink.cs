/*
 * Moves the image's opacity up and down between two bounds, a step each frame. Between the bounds
 * it keeps its direction; only reaching a bound turns it.
 */
namespace Hoofwick.Game.UI;

/// <summary>Blinks its image between two opacities, and holds it at the top.</summary>
public sealed class AlphaBlink : Component
{
    /// <summary>Opacity a second.</summary>
    public float blinkSpeed = 1;

    public float blinkAlphaLowerBound;
    public float blinkAlphaUpperBound = 1;
    public float stayFullOpacityDuration;

    private Image _image = null!;
    private float _holdLeft;
    private bool _isFalling;

    protected override void Wake() => (_image, _holdLeft) = (GameObject.Get<Image>(), stayFullOpacityDuration);

    protected override void Step()
    {
        // The hold is refilled at the bottom, ready for the next peak.
        if (_image.Alpha <= blinkAlphaLowerBound)
        {
            (_isFalling, _holdLeft) = (false, stayFullOpacityDuration);
        }
        else if (_image.Alpha >= blinkAlphaUpperBound)
        {
            (_isFalling, _holdLeft) = (true, _holdLeft - Time.Delta);
            // Stays at the top until the hold runs below zero; with a duration of 0 it falls at
            // once.
            if (_holdLeft >= 0)
                return;
        }

        _image.Alpha += (_isFalling ? -blinkSpeed : blinkSpeed) * Time.Delta;
    }
}
