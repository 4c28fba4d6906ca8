namespace Hoofwick.Game.UI;

/// <summary>Lifts a glove and brings it down again and again, with a ripple from each touch.</summary>
internal sealed class Tapping(Transform glove, Image ripple) : Component
{
    private const float Period = 1.2f;
    private const float TouchShare = 0.45f;

    private static readonly Vector3 Lift = new(16, -20, 0);

    private float _phase;

    protected override void Step()
    {
        _phase = Maths.Repeat(_phase + Time.Delta / Period, 1);
        var spread = Maths.InverseLerp(0, TouchShare + 0.15f, _phase);
        var height = MathF.Sin(MathF.PI * MathF.Pow(Maths.InverseLerp(TouchShare / 2, 1, _phase), 1.4f));
        (glove.LocalPosition, glove.LocalScale) = (Lift * height, new(0.92f + 0.12f * height));
        (ripple.Transform.LocalScale, ripple.Alpha) = (new(0.2f + Ease.CubicOut.At(spread)), 1 - spread * spread);
    }
}
