namespace Hoofwick.Art.Sounds;

/// <summary>
/// Measures how loud a sound seems, in decibels below full scale. Like the ear, it makes little of rumble and much of
/// brightness, and judges by the loud moments rather than the pauses.
/// </summary>
internal sealed class LoudnessMeter
{
    private const int BlockFrames = AudioClip.SampleRate / 5;
    private const float PresenceBoost = 0.6f;

    private double _powers, _squaredPowers;

    public float Decibels => 10 * (float)Math.Log10(_squaredPowers / _powers);

    public void Hear(ReadOnlySpan<float> channel)
    {
        var (rumble, presence) = (new Filter(80, 0.5f), new Filter(1500));
        for (var start = 0; start < channel.Length; start += BlockFrames)
        {
            var power = 0.0;
            foreach (var sample in channel[start..Math.Min(start + BlockFrames, channel.Length)])
            {
                var heard = rumble.Next(sample).High;
                heard += PresenceBoost * presence.Next(heard).High;
                power += heard * heard / BlockFrames;
            }

            _powers += power;
            _squaredPowers += power * power;
        }
    }
}
