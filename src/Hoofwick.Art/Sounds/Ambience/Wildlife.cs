/*
 * Synthesises animal calls as sample buffers, from nothing but a Random that supplies the
 * variation. All but Bee describe a call as numbered syllables with pauses, which Phrase renders
 * in order and joins into one buffer; Bee is one long tone. Syllable gives the whistled calls
 * their soft, nearly pure tone, while Crow, Cricket and Frog shape their own. Times are in seconds
 * and count from the start of the syllable. Loudness and place in the stereo field are left to the
 * caller.
 */
using static Hoofwick.Art.Sounds.Curves;

namespace Hoofwick.Art.Sounds;

/// <summary>The calls of the creatures around the farm. No two calls are quite alike.</summary>
internal static class Wildlife
{
    /// <summary>An unhurried, fluty phrase of slurred notes.</summary>
    public static float[] Blackbird(Random dice) => Phrase(dice.Next(4, 8), _ =>
    {
        var (length, from) = (dice.Between(0.09f, 0.24f), dice.Between(1500, 2500));
        var glide = Through((0, from), (length / 2, from * dice.Between(0.9f, 1.25f)), (length, from * dice.Between(0.8f, 1.2f)));
        // One note in four is trilled, its pitch swinging by 6 percent 42 times a second. For the
        // others the factor stays at 1.
        var trill = dice.Next(4) == 0 ? 0.06f : 0;
        return (Syllable(length, time => glide(time) * (1 + trill * MathF.Sin(MathF.Tau * 42 * time))), dice.Between(0.02f, 0.09f));
    });

    /// <summary>A see-saw of two notes.</summary>
    public static float[] Tit(Random dice)
    {
        var high = dice.Between(3300, 3700);
        // The count is 4, 6 or 8, and has to be even for the call to end on its low note.
        return Phrase(2 * dice.Next(2, 5), index => index % 2 == 0
            ? (Syllable(0.08f, Through((0, high * 1.06f), (0.08f, high))), 0.04f)
            : (Syllable(0.13f, _ => high * 0.77f), 0.11f));
    }

    /// <summary>A run of chips that speeds up as it falls.</summary>
    public static float[] Finch(Random dice)
    {
        var top = dice.Between(3600, 4100);
        // With a top of 4000 the first chip falls from 4000 to 2880 and a thirteenth from 2920 to
        // 2160. The pause shrinks to 0.024 by then; more than 21 chips would make it negative.
        return Phrase(dice.Next(9, 14), index =>
            (Syllable(0.05f, Through((0, top - index * 90), (0.05f, top * 0.72f - index * 60))), 0.06f - index * 0.003f));
    }

    public static float[] Swallow(Random dice) => Phrase(dice.Next(5, 12), _ =>
    {
        var length = dice.Between(0.03f, 0.08f);
        var glide = Through((0, dice.Between(2200, 3200)), (length / 2, dice.Between(3000, 4200)), (length, dice.Between(2200, 3400)));
        return (Syllable(length, glide), dice.Between(0.02f, 0.1f));
    });

    public static float[] Dove(Random dice) => Hoots(dice.Between(440, 480), 0.22f, 0.5f, 0.3f, 0.16f, 0.2f);

    public static float[] Owl(Random dice) => Hoots(dice.Between(370, 400), 0.5f, 0.14f, 0.14f, 0.8f);

    public static float[] Cuckoo(Random dice)
    {
        var high = dice.Between(660, 700);
        // Six syllables are three cuckoos. The low note is 0.8 of the high one, a major third
        // down, for example 700 to 560.
        return Phrase(6, index => index % 2 == 0 ? (Syllable(0.16f, _ => high), 0.14f) : (Syllable(0.28f, _ => high * 0.8f), 0.6f));
    }

    public static float[] Crow(Random dice) => Phrase(dice.Next(2, 4), _ =>
    {
        var (glide, rasp) = (Through((0, 380), (0.08f, dice.Between(480, 520)), (0.32f, 370)), dice.Wander(300, 0.88f, 1.12f));
        // The third partial is the strongest and the fundamental is weak, which makes the caw
        // harsh instead of sung.
        var caw = Waves.Tone(0.32f, time => glide(time) * rasp(time), 0.4f, 0.8f, 1, 0.7f, 0.3f).Around(1300, 1.5f);
        return (caw.Shaped(Swell(0.07f, 0.32f)), dice.Between(0.18f, 0.26f));
    });

    public static float[] Cricket(Random dice)
    {
        // Drawn once so that all chirps of a call share a pitch. In 0.125 seconds, 32 pulses a
        // second give four pulses to a chirp.
        var note = dice.Between(3500, 4000);
        return Phrase(dice.Next(5, 9), _ => (Waves.Tone(0.125f, _ => note).Shaped(Pulse(32)), dice.Between(0.26f, 0.3f)));
    }

    public static float[] Frog(Random dice) => Phrase(2, index =>
        (Foley.Creak(dice, 0.16f + 0.06f * index, 55, 75, body: dice.Between(560, 620)), 0.07f));

    /// <summary>Comes near, and drops in pitch as it passes.</summary>
    public static float[] Bee(Random dice)
    {
        // The pitch falls by a tenth between 1 and 2.4 seconds. The swell peaks at 1.7, midway
        // through that fall, so the bee is loudest as it passes.
        var (passing, weaving) = (Through((1, 228), (2.4f, 205)), dice.Wander(5, 0.96f, 1.04f));
        return Waves.Tone(3.4f, time => passing(time) * weaving(time), 0.6f, 1, 0.6f, 0.45f, 0.3f, 0.2f, 0.1f).Shaped(Swell(1.7f, 3.4f));
    }

    /// <summary>
    /// A hoot scoops up in its first third and then sinks: a note of 400 goes 368, 416, 372. One
    /// hoot is made for each length, all on the same note.
    /// </summary>
    private static float[] Hoots(float note, params float[] lengths) => Phrase(lengths.Length, index =>
    {
        var seconds = lengths[index];
        return (Syllable(seconds, Through((0, note * 0.92f), (seconds / 3, note * 1.04f), (seconds, note * 0.93f))), 0.12f);
    });

    /// <summary>
    /// The second partial at 6 percent adds a trace of body to a pure whistle. The frequency curve
    /// should span the same seconds as the syllable.
    /// </summary>
    private static float[] Syllable(float seconds, Curve frequency) =>
        Waves.Tone(seconds, frequency, 1, 0.06f).Shaped(Swell(seconds * 0.35f, seconds));

    private static float[] Phrase(int count, Func<int, (float[] Sound, float Pause)> syllable)
    {
        // ToList matters: the syllables draw from the dice, so enumerating them again in the loop
        // would make different sounds that need not fit the buffer measured below.
        var syllables = Enumerable.Range(0, count).Select(syllable).ToList();
        // The last pause is included, so a phrase ends in silence. Two sounds of 100 frames with
        // pauses of 50 give 300 frames, the second starting at 150.
        var phrase = new float[syllables.Sum(part => part.Sound.Length + AudioClip.FramesIn(part.Pause))];
        var start = 0;
        foreach (var (sound, pause) in syllables)
        {
            sound.CopyTo(phrase, start);
            // Must advance by the same rounded frame count as the sum above, or the last copy
            // could run past the end. The gaps stay silent because a new array is all zeros.
            start += sound.Length + AudioClip.FramesIn(pause);
        }

        return phrase;
    }
}
