namespace Hoofwick.Art.Horses;

/// <summary>The shapes in time that the horse's clips are written with.</summary>
internal static class Timing
{
    /// <summary>Rises from 0 to 1, stays, and falls again.</summary>
    public static float Hold(float time, float rise, float risen, float fall, float fallen) =>
        Maths.SmoothStep(rise, risen, time) * Maths.SmoothStep(fallen, fall, time);

    /// <summary>Swings between -1 and 1 so many times a second.</summary>
    public static float Wave(float time, float perSecond) => MathF.Sin(time * perSecond * MathF.Tau);

    /// <summary>A wave that builds up quickly and dies away.</summary>
    public static float Shake(float time, float start, float end, float perSecond) =>
        Wave(time - start, perSecond) * Hold(time, start, float.Lerp(start, end, 0.2f), float.Lerp(start, end, 0.5f), end);

    public static float Keys(float time, params ReadOnlySpan<(float Time, float Value)> keys) => Curve.Through(time, keys);
}
