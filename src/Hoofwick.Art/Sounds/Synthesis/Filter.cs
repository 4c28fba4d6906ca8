namespace Hoofwick.Art.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
internal struct Filter
{
    public const float Flat = 0.707f;

    private float _damping, _feedback, _gain, _square;
    private float _band, _low;

    public Filter(float frequency, float sharpness = Flat) => Tune(frequency, sharpness);

    public void Tune(float frequency, float sharpness)
    {
        var warped = MathF.Tan(MathF.PI * MathF.Min(frequency / AudioClip.SampleRate, 0.45f));
        _damping = 1 / sharpness;
        _feedback = 1 / (1 + warped * (warped + _damping));
        _gain = warped * _feedback;
        _square = warped * _gain;
    }

    public (float Low, float Band, float High) Next(float input)
    {
        // The offset keeps a fading filter out of the denormal numbers, which are very slow.
        var drive = input - _low + 1e-12f;
        var band = _feedback * _band + _gain * drive;
        var low = _low + _gain * _band + _square * drive;
        (_band, _low) = (2 * band - _band, 2 * low - _low);
        return (low, band * _damping, input - band * _damping - low);
    }
}
