namespace Hoofwick.Game.UI;

/// <summary>
/// Rocks a button about z to catch the eye, until the window that it leads to has been shown once or the button is used.
/// </summary>
public sealed class DecorationAnimator : Component
{
    /// <summary>Seconds for one tilt from the offset to its far side; the name is as the content has always spelt it.</summary>
    public float wavelenght = 1;

    /// <summary>Degrees that it tilts beyond the offset.</summary>
    public float amplitude = 10;

    /// <summary>The tilt, in degrees, at which it rocks from and comes to rest.</summary>
    public float rotationOffset = 5;

    public Link<WindowHandle>? uaWindow;
    public bool animate;

    protected override void Start() =>
        animate = uaWindow is not { } window || !Core.Get<DataManager>().GetBool(DataKeys.WindowShown(window));

    protected override void Step()
    {
        if (animate)
            Tilt(rotationOffset + PingPong(Time.Elapsed, wavelenght) / wavelenght * amplitude);
    }

    public void StopAnimation()
    {
        animate = false;
        Tilt(rotationOffset);
    }

    private void Tilt(float degrees) => Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = degrees };

    /// <summary>Runs from 0 up to <paramref name="length"/> and back down, over and over.</summary>
    private static float PingPong(float time, float length)
    {
        if (length <= 0)
            return 0;
        var lap = time % (2 * length);
        return lap <= length ? lap : 2 * length - lap;
    }
}
