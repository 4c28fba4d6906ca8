/*
 * Builds a held note by adding the same harmonics once for each player, slightly detuned and with
 * a vibrato rate and phase from the dice; Instrument.Play shapes the attack and release
 * afterwards.
 */
namespace Hoofwick.Art.Sounds;

/// <summary>Several players who hold one note, never quite in tune with each other.</summary>
internal sealed record Ensemble(params float[] Harmonics) : Instrument
{
    /// <summary>
    /// At 440 Hz the two quieter players sound at 438.9 and 441.3 Hz, so they beat slowly against
    /// the first.
    /// </summary>
    private static readonly (float Tuning, float Strength)[] Players = [(1, 0.6f), (0.9975f, 0.25f), (1.003f, 0.25f)];

    protected override void Sound(Span<float> note, float frequency, float held, Random dice)
    {
        foreach (var (tuning, strength) in Players)
        {
            var rate = dice.Between(3.5f, 5.5f);
            var harmonics = Array.ConvertAll(Harmonics, harmonic => harmonic * strength);
            Waves.AddTone(note, time => frequency * tuning * (1 + 0.002f * MathF.Sin(MathF.Tau * rate * time)), harmonics,
                phase: dice.Between(0, MathF.Tau));
        }
    }
}
