namespace Hoofwick.Engine;

/// <summary>Scalar helpers that <see cref="MathF"/> lacks. The engine's angles are in degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1; <see cref="float.Lerp"/> does not clamp.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two ends, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Half a sine over a span of time: 0 until it begins, 1 halfway through, and 0 again from its end on.</summary>
    public static float Bump(float t, float from, float to) => MathF.Sin(MathF.PI * Clamp01((t - from) / (to - from)));

    /// <summary>Rises smoothly from 0 to 1 while <paramref name="value"/> goes from one edge to the other.</summary>
    public static float SmoothStep(float edge0, float edge1, float value)
    {
        var t = InverseLerp(edge0, edge1, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    /// <summary>Wraps into 0 (included) to <paramref name="length"/> (excluded), also from below.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < 0 || wrapped >= length ? 0 : wrapped;
    }

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>Moves towards a target like a critically damped spring that takes about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * deltaTime;
        var decay = MathF.Exp(-stiffness * deltaTime);
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
