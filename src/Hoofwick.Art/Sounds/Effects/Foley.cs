using static Hoofwick.Art.Sounds.Curves;

namespace Hoofwick.Art.Sounds;

/// <summary>The small noises of everyday things, from which effects and ambiences are put together.</summary>
internal static class Foley
{
    /// <summary>Wood, horn or stone, struck once.</summary>
    public static float[] Knock(Random dice, float frequency, float ring) =>
        Ringing(frequency, ring, 1.59f, 2.31f, 3.4f)
            .With(dice.Noise(ring).Around(frequency * 2.5f, 1).Below(5000).Shaped(Strike(0.0005f, 0.02f)), 0.45f);

    /// <summary>Something heavy on something soft.</summary>
    public static float[] Thud(Random dice, float frequency, float ring) =>
        Waves.Tone(ring, time => frequency * (1 + 0.7f * MathF.Exp(-time / 0.015f)), 1, 0.3f, 0.1f)
            .With(dice.Noise(ring).Around(frequency * 4, 0.8f).Below(1500), 0.8f)
            .Shaped(Strike(0.003f, ring));

    /// <summary>A coin or a buckle.</summary>
    public static float[] Clink(float frequency, float ring) => Ringing(frequency, ring, 1.012f, 1.73f, 2.33f);

    /// <summary>A bubble or a drop, whose note rises as it closes.</summary>
    public static float[] Bubble(float frequency, float ring) =>
        Waves.Tone(ring, time => frequency * (1 + 0.9f * time / ring)).Shaped(Strike(0.002f, ring));

    /// <summary>Straw, leaves or paper on the move.</summary>
    public static float[] Rustle(Random dice, float seconds, float frequency = 2800) =>
        dice.Crackle(seconds, 1100).With(dice.Noise(seconds), 0.1f).Around(dice.Wander(45, 0.6f * frequency, 1.4f * frequency), 1.2f)
            .Below(6000).Shaped(dice.Wander(16, 0.35f, 1)).Shaped(Swell(seconds * 0.3f, seconds));

    /// <summary>Air rushing past, from one frequency to another.</summary>
    public static float[] Whoosh(Random dice, float seconds, float from, float to) =>
        dice.Noise(seconds).Around(Through((0, from), (seconds, to)), 2.2f).Below(4000).Shaped(Swell(seconds * 0.45f, seconds));

    /// <summary>Timber, a hinge or leather under strain, which slips faster or slower as it goes.</summary>
    public static float[] Creak(Random dice, float seconds, float fromRate, float toRate, float body = 420)
    {
        var (rate, catching) = (Through((0, fromRate), (seconds, toRate)), dice.Wander(22, 0.88f, 1.12f));
        return Waves.Clicks(seconds, time => rate(time) * catching(time))
            .Resonating(14, (body, 1), (body * 1.7f, 0.8f), (body * 2.7f, 0.5f), (body * 4.3f, 0.2f))
            .Below(3500).Shaped(Swell(seconds * 0.55f, seconds));
    }

    /// <summary>Strews bubbles between two frequencies over a stretch of a track.</summary>
    public static void AddBubbles(this Track track, float at, float seconds, int count, float low, float high, float level)
    {
        var dice = track.Dice;
        for (var i = 0; i < count; i++)
        {
            var frequency = low * MathF.Pow(high / low, dice.NextSingle());
            var bubble = Bubble(frequency, 0.02f + 40 / frequency);
            track.Add(at + dice.Between(0, seconds), bubble, level * dice.Between(0.25f, 1), dice.Between(-0.4f, 0.4f));
        }
    }

    private static float[] Ringing(float frequency, float ring, params ReadOnlySpan<float> overtones)
    {
        var wave = Waves.Silence(ring);
        Waves.AddRing(wave, frequency, 1, ring);
        foreach (var ratio in overtones)
            Waves.AddRing(wave, frequency * ratio, 0.7f / ratio, ring / MathF.Sqrt(ratio));
        return wave;
    }
}
