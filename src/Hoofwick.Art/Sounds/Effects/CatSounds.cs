using static Hoofwick.Art.Sounds.Curves;
using static Hoofwick.Art.Sounds.Recording;

namespace Hoofwick.Art.Sounds;

/// <summary>The stable cat's small voice: a soft mew and a contented purr.</summary>
internal static class CatSounds
{
    private static readonly float[] Voice = [.. Enumerable.Range(1, 12).Select(harmonic => 1f / (harmonic * harmonic * 0.5f + 0.5f))];

    /// <summary>A short, rising-then-falling "mew", more of a question than a cry.</summary>
    public static Recording Mew() => SoftEffect(0.7f, track =>
    {
        const float seconds = 0.5f;
        var pitch = Through((0, 520), (0.12f, 760), (0.3f, 700), (seconds, 470));
        var vibrato = track.Dice.Wander(40, 0.985f, 1.015f);
        var mouth = Through((0, 900), (0.15f, 1700), (0.35f, 1500), (seconds, 800));
        var mew = Waves.Tone(seconds, time => pitch(time) * vibrato(time), Voice)
            .With(track.Dice.Noise(seconds), 0.04f)
            .Around(mouth, 1.6f).With(Waves.Tone(seconds, time => pitch(time) * vibrato(time), Voice), 0.5f).Below(3500)
            .Shaped(Through((0, 0), (0.05f, 0.8f), (0.16f, 1), (0.36f, 0.6f), (seconds, 0)));
        track.Add(0.05f, mew);
    });

    /// <summary>A purr: a low rattle of breath in and out, each a little different.</summary>
    public static Recording Purr() => SoftEffect(2.2f, track =>
    {
        float[] breaths = [0.85f, 0.95f];
        var at = 0.05f;
        for (var i = 0; i < breaths.Length; i++)
        {
            var seconds = breaths[i];
            var rate = 26 + track.Dice.Between(-1.5f, 1.5f) - i * 2;
            var rattle = Waves.Clicks(seconds, _ => rate).Resonating(3, (110, 1), (240, 0.6f)).Below(700);
            var breath = track.Dice.Noise(seconds).Resonating(2, (300, 1), (700, 0.4f)).Below(900)
                .Shaped(time => 0.3f + Pulse(rate)(time));
            track.Add(at, rattle.With(breath, 0.5f).Shaped(Swell(seconds * 0.4f, seconds)), i == 0 ? 1 : 0.8f);
            at += seconds + 0.08f;
        }
    });
}
