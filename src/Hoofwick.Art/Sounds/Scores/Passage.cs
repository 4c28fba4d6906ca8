namespace Hoofwick.Art.Sounds;

/// <summary>A tune at its place on a track, played with a person's slight unevenness.</summary>
internal sealed class Passage(Track track, Metre metre, Tune tune, int firstQuaver)
{
    private const float LargestLag = 0.01f;

    public Tune Tune => tune;

    public void Play(Instrument instrument, int pitch, int start, int length, float level, float pan, float delay = 0)
    {
        var held = metre.SecondsAt(start + length) - metre.SecondsAt(start) - delay;
        track.Play(instrument, pitch, TimeOf(start) + delay, held * 0.94f, level * Stress(start), pan);
    }

    public void Strike(Func<Random, float[]> drum, int start, float level, float pan) =>
        track.Add(TimeOf(start), drum(track.Dice), level * Stress(start), pan);

    private float TimeOf(int quaver) => metre.SecondsAt(firstQuaver + quaver) + track.Dice.Between(0, LargestLag);

    /// <summary>Leans on the first beat of a bar, and lets each phrase of four bars rise and fall.</summary>
    private float Stress(int quaver)
    {
        var phrase = 4 * metre.QuaversPerBar;
        var arch = 0.88f + 0.12f * MathF.Sin(MathF.PI * (quaver % phrase) / phrase);
        return arch * (quaver % metre.QuaversPerBar == 0 ? 1 : 0.88f) * track.Dice.Between(0.93f, 1.05f);
    }
}
