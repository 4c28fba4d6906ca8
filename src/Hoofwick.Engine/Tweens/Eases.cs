namespace Hoofwick.Engine;

/// <summary>The shapes of the eases.</summary>
public static class Eases
{
    /// <summary>Gives an overshoot of a tenth of the way.</summary>
    private const float Overshoot = 1.70158f;

    private const float WobblePeriod = 0.3f;

    /// <summary>How much of the way is done after a share of the time: exactly 0 at the start and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.SineOut => Mirrored(Ease.SineIn, t),
        Ease.SineInOut => BothWays(Ease.SineIn, t),
        Ease.CubicIn => t * t * t,
        Ease.CubicOut => Mirrored(Ease.CubicIn, t),
        Ease.CubicInOut => BothWays(Ease.CubicIn, t),
        Ease.ExpoIn => MathF.Pow(2, 10 * (t - 1)),
        Ease.ExpoOut => Mirrored(Ease.ExpoIn, t),
        Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.BackOut => Mirrored(Ease.BackIn, t),
        Ease.ElasticOut => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / WobblePeriod),
        _ => t,
    };

    private static float Mirrored(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float BothWays(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
