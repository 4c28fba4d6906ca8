/*
 * Synthesises the sounds a horse makes, both as finished recordings and as voices for other
 * recipes. The recordings place voices and Foley noises along a track; the ambiences use Blow and
 * Nicker directly. A voice starts as noise or as a tone with the partials in VocalFolds, passes
 * through resonances that stand for nose, throat or head, and is then shaped in loudness. Whinny,
 * Puff and Chew serve only the recordings here. HoofFalls yields its four recordings lazily, so
 * enumerating it again creates new ones.
 */
using static Hoofwick.Art.Sounds.Curves;
using static Hoofwick.Art.Sounds.Foley;
using static Hoofwick.Art.Sounds.Recording;

namespace Hoofwick.Art.Sounds;

/// <summary>The horse's voice, breath, teeth and hooves.</summary>
internal static class HorseSounds
{
    /// <summary>
    /// Levels of 24 partials, falling as 1, 0.5, 0.33 and so on: a buzzy, sawtooth-like source that
    /// leaves plenty for the resonances to pick out.
    /// </summary>
    private static readonly float[] VocalFolds = [.. Enumerable.Range(1, 24).Select(harmonic => 1f / harmonic)];

    /// <summary>
    /// The with expression changes a copy, so Room.Meadow itself keeps its values for other sounds.
    /// </summary>
    public static Recording Neigh() => Effect(2.3f, room: Room.Meadow with { Ring = 0.7f, Wet = 0.14f }, perform: track =>
    {
        track.Add(0, Whinny(track.Dice));
        // Starts 0.25 seconds before the 1.5-second whinny ends, so the voice sinks into the
        // nicker without a break.
        track.Add(1.25f, Nicker(track.Dice, 0.55f), 0.5f);
        track.Add(1.7f, Blow(track.Dice, 0.45f, flutterRate: 30, flutter: 0.7f), 0.25f);
    });

    public static Recording Snort() => Effect(0.85f, track =>
    {
        track.Add(0, Puff(track.Dice, 0.2f), 0.6f);
        // Overlaps the puff almost wholly: the puff gives the sudden start, the blow the flapping
        // that follows.
        track.Add(0.03f, Blow(track.Dice, 0.72f, flutterRate: 38, flutter: 0.95f));
    });

    /// <summary>A long, contented sigh with a murmur in it.</summary>
    public static Recording Horseblow1() => Effect(1.7f, track =>
    {
        track.Add(0, Whoosh(track.Dice, 0.4f, 600, 1000), 0.2f);
        track.Add(0.36f, Nicker(track.Dice, 0.6f), 0.45f);
        track.Add(0.5f, Blow(track.Dice, 1.1f, flutterRate: 27, flutter: 0.75f));
    });

    /// <summary>Two huffs, the second with a grumble and flapping lips.</summary>
    public static Recording AnnoyedBlow() => Effect(1.1f, track =>
    {
        track.Add(0, Puff(track.Dice, 0.3f), 0.9f);
        track.Add(0.28f, Puff(track.Dice, 0.25f), 0.7f);
        // Shares its start with the second huff so that the two are heard as one grumbling breath.
        track.Add(0.28f, Nicker(track.Dice, 0.3f), 0.5f);
        track.Add(0.32f, Blow(track.Dice, 0.68f, flutterRate: 24, flutter: 1));
    });

    /// <summary>A crisp bite, and chewing that grows softer.</summary>
    public static Recording Eat() => SoftEffect(2.3f, track =>
    {
        track.Add(0, Knock(track.Dice, 880, 0.05f), 0.7f);
        // The bite's chew is the crispest. The four after it go from 1920 down to 1080 in
        // crispness and from 0.88 to 0.52 in level, the last ending at 2.19 seconds.
        track.Add(0, Chew(track.Dice, crispness: 2500));
        for (var chew = 1; chew <= 4; chew++)
            track.Add(0.05f + chew * 0.45f, Chew(track.Dice, crispness: 2200 - chew * 280), 1 - chew * 0.12f);
    });

    public static Recording EatHay() => SoftEffect(6, track =>
    {
        for (var chew = 0; chew < 11; chew++)
        {
            var at = chew * 0.53f + track.Dice.Between(0, 0.04f);
            // Chews 0, 5 and 10 bring a fresh wisp of hay. The last rustle ends by 5.94 seconds,
            // just inside the recording.
            if (chew % 5 == 0)
                track.Add(at, Rustle(track.Dice, 0.6f), 0.7f);
            track.Add(at + 0.1f, Chew(track.Dice, track.Dice.Between(1000, 1500)), track.Dice.Between(0.7f, 1));
        }
    });

    /// <summary>A hoof on turf: the toe's hollow clop, the weight behind it, and a little grit.</summary>
    public static IEnumerable<Recording> HoofFalls() => ((float[])[430, 510, 385, 560]).Select((hollow, index) =>
        new Recording($"HoofFall{index + 1}", SoundKind.Footstep, 0.24f, loops: false, Room.Close, track =>
        {
            // The light tap of the toe leads by about a hundredth of a second. The main sounds
            // follow so closely that the ear joins them into one step.
            track.Add(0, Knock(track.Dice, hollow * 1.3f, 0.04f).Below(2200), 0.3f);
            track.Add(0.014f, Knock(track.Dice, hollow, 0.08f).Below(2000), 0.75f);
            // Tied to the hollow note so that the four hooves differ in weight as well: 430 gives
            // about 96, and 560 about 124.
            track.Add(0.012f, Thud(track.Dice, hollow / 4.5f, 0.16f));
            track.Add(0.02f, Rustle(track.Dice, 0.11f, 2000), 0.14f);
        }));

    /// <summary>The flutter of loose nostrils on a breath, slowing as the air runs out.</summary>
    public static float[] Blow(Random dice, float seconds, float flutterRate, float flutter)
    {
        var unsteady = dice.Wander(20, 0.9f, 1.1f);
        // The rate falls from 1.15 to 0.75 times the given one, so 30 flaps a second slow from
        // 34.5 to 22.5, before the unsteadiness.
        var flaps = Waves.Clicks(seconds, time => flutterRate * (1.15f - 0.4f * time / seconds) * unsteady(time));
        var (air, opening) = (dice.Noise(seconds), 0f);
        for (var i = 0; i < air.Length; i++)
        {
            // Follows the flaps: it jumps up with a click at once, then decays by a fixed factor
            // per sample, halving in about 126 samples. The decay time thus depends on the sample
            // rate.
            opening = MathF.Max(flaps[i], opening * 0.9945f);
            // With flutter at 0 the air keeps an even 0.6 and no flaps are heard in it; at 1 it
            // follows the opening alone, with 0.05 left so that it does not die out between flaps.
            air[i] *= float.Lerp(0.6f, opening + 0.05f, flutter);
        }

        // The clicks are used a second time, as the low thump of the lips, and fade out along with
        // flutter.
        return Nose(air).With(flaps.Resonating(4, (130, 1), (290, 0.6f)).Below(600), 0.5f * flutter)
            .Shaped(Through((0, 0), (seconds * 0.12f, 1), (seconds * 0.5f, 0.7f), (seconds, 0)));
    }

    /// <summary>The low, pulsing "huh-huh-huh" of a horse with its mouth shut.</summary>
    public static float[] Nicker(Random dice, float seconds)
    {
        // One pulse, nine times a second, drives both pitch and loudness below, so each "huh"
        // rises as it gets louder. The pitch underneath sinks from 135 to 85 before the pulse
        // scales it.
        var (pulse, roughness) = (Pulse(9), dice.Wander(110, 0.9f, 1.1f));
        return Waves.Tone(seconds, time => (135 - 50 * time / seconds) * (0.85f + 0.25f * pulse(time)) * roughness(time), VocalFolds)
            .With(dice.Noise(seconds), 0.5f)
            .Resonating(4, (260, 1), (620, 0.9f), (1250, 0.5f)).Below(2200)
            .Shaped(time => 0.1f + pulse(time)).Shaped(Swell(seconds * 0.25f, seconds));
    }

    /// <summary>A squeal that leaps up, breaks into a shake and tumbles down, over a second, lower voice as in a real horse.</summary>
    private static float[] Whinny(Random dice)
    {
        const float seconds = 1.5f;
        var high = Through((0, 620), (0.13f, 1130), (0.32f, 1200), (0.7f, 930), (1.1f, 640), (seconds, 380));
        var low = Through((0, 300), (0.15f, 440), (0.6f, 410), (1.1f, 300), (seconds, 170));
        // Holds the shake back during the leap and lets it reach full strength at 0.42 seconds.
        var depth = Through((0.14f, 0.1f), (0.42f, 1));
        var jitter = dice.Wander(150, 0.975f, 1.025f);

        // Only the first six partials are used, which keeps the high voice thin and clear; the
        // growl takes all 24.
        var squeal = Waves.Tone(seconds, time => high(time) * jitter(time) * (1 + 0.13f * Shake(time)), VocalFolds.AsSpan(0, 6));
        // Reading the jitter 0.3 seconds ahead keeps the two voices from wavering in step, which
        // would fuse them into one.
        var growl = Waves.Tone(seconds, time => low(time) * jitter(time + 0.3f) * (1 + 0.1f * Shake(time)), VocalFolds);
        // The growl comes in at a quarter of its strength and is full by 0.9 seconds, taking over
        // as the squeal falls.
        return squeal.With(growl.Shaped(Through((0.1f, 0.25f), (0.9f, 1))), 0.9f).With(dice.Noise(seconds), 0.28f)
            .Shaped(dice.Wander(260, 0.6f, 1))
            .Resonating(2.6f, (680, 0.9f), (1450, 1), (2400, 0.9f), (3300, 0.3f)).Below(4200)
            .Shaped(time => 1 + 0.75f * Shake(time) - 0.3f * depth(time))
            .Shaped(Through((0, 0), (0.09f, 0.9f), (0.45f, 1), (1.1f, 0.65f), (seconds, 0)));

        // The swing slows as it goes: the slope of the phase is 13 - 2.8 * time, so 13 shakes a
        // second at the start become 8.8 at 1.5 seconds. Pitch and loudness both use it and so
        // stay in step.
        float Shake(float time) => depth(time) * MathF.Sin(MathF.Tau * (13 * time - 1.4f * time * time));
    }

    private static float[] Puff(Random dice, float seconds) => Nose(dice.Noise(seconds)).Shaped(Strike(0.02f, seconds * 1.4f));

    /// <summary>
    /// Blow and Puff share these resonances so that they sound like the same animal; a change here
    /// alters both.
    /// </summary>
    private static float[] Nose(float[] air) => air.Resonating(2.6f, (380, 1), (880, 0.6f), (1750, 0.25f), (2900, 0.08f)).Below(3000);

    /// <summary>One grind of the jaw, heard through the hollow of the head.</summary>
    private static float[] Chew(Random dice, float crispness) =>
        dice.Crackle(0.34f, 650).Resonating(2.5f, (330, 1.6f), (crispness * 0.5f, 1), (crispness, 0.8f)).Below(2.2f * crispness)
            .Shaped(Through((0, 0), (0.02f, 1), (0.1f, 0.55f), (0.16f, 0.8f), (0.34f, 0)))
            .With(Thud(dice, 120, 0.14f), 0.35f);
}
