/*
 * Turns a recipe into 16-bit samples: Record lets it play into a fresh track, adds the room, fades
 * the ends, measures the loudness and scales the result to the target of its kind. The order
 * matters, because the meter has to hear the room and the fades for the gain to fit what is
 * played.
 */
using System.Runtime.CompilerServices;

namespace Hoofwick.Art.Sounds;

/// <summary>A recipe for a sound, and the clip that plays it in a room at the loudness of its kind.</summary>
public sealed class Recording
{
    /// <summary>
    /// Samples up to here pass unchanged. Above it they bend towards Ceiling and never pass it, so
    /// 1.0 becomes about 0.855.
    /// </summary>
    private const float Knee = 0.6f;
    private const float Ceiling = 0.89f;
    private const float FadeIn = 0.001f;
    private const float FadeOut = 0.06f;

    private readonly Room _room;
    private readonly Action<Track> _perform;

    internal Recording(string name, SoundKind kind, float seconds, bool loops, Room room, Action<Track> perform)
    {
        (Kind, Loops, _room, _perform) = (kind, loops, room, perform);
        // Record reads Clip, so it can run only once this assignment is done.
        Clip = new AudioClip(name, seconds, kind is SoundKind.Music or SoundKind.Ambience ? 2 : 1, Record);
    }

    public AudioClip Clip { get; }
    public SoundKind Kind { get; }

    /// <summary>True when the end runs into the start without a seam.</summary>
    public bool Loops { get; }

    /// <summary>In decibels below full scale. The mix is balanced when every clip is played at the same volume.</summary>
    public float Loudness => Kind switch
    {
        SoundKind.Music => -24,
        SoundKind.Ambience => -33,
        SoundKind.Effect => -21,
        SoundKind.SoftEffect => -26,
        _ => -34,
    };

    /// <summary>
    /// The compiler fills in the caller's name. Null stands for Room.Close, because a default value
    /// must be a constant.
    /// </summary>
    internal static Recording Effect(float seconds, Action<Track> perform, Room? room = null, [CallerMemberName] string name = "") =>
        new(name, SoundKind.Effect, seconds, loops: false, room ?? Room.Close, perform);

    internal static Recording SoftEffect(float seconds, Action<Track> perform, [CallerMemberName] string name = "") =>
        new(name, SoundKind.SoftEffect, seconds, loops: false, Room.Close, perform);

    internal static Recording LoopedEffect(float seconds, Action<Track> perform, [CallerMemberName] string name = "") =>
        new(name, SoundKind.SoftEffect, seconds, loops: true, Room.Close, perform);

    /// <summary>Rounds off the rare peak that would otherwise clip.</summary>
    private static float Soften(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (Ceiling - Knee)), sample);

    private short[] Record()
    {
        // Folds the name into a number that is the same on every run, which string.GetHashCode
        // does not promise; "Ab" gives 65 * 31 + 98 = 2113.
        using var track = new Track(Clip.Duration, Loops, seed: Clip.Name.Aggregate(0, (hash, letter) => hash * 31 + letter));
        _perform(track);
        _room.Apply(track);

        var meter = new LoudnessMeter();
        for (var channel = 0; channel < Clip.Channels; channel++)
        {
            // Fading a loop would leave a dip at its seam.
            if (!Loops)
                Waves.Shape(Side(channel), Curves.Through((0, 0), (FadeIn, 1), (Clip.Duration - FadeOut, 1), (Clip.Duration, 0)));
            meter.Hear(Side(channel));
        }

        // One gain for both channels keeps their balance. An effect measured at -30 dB is raised
        // by 9 dB, about 2.82 times.
        var gain = MathF.Pow(10, (Loudness - meter.Decibels) / 20);
        var samples = new short[Clip.Frames * Clip.Channels];
        for (var channel = 0; channel < Clip.Channels; channel++)
        {
            var wave = Side(channel);
            // Channels alternate, so in stereo the right sample of frame 3 lands at index 7.
            // Soften keeps the value within the range of a short.
            for (var i = 0; i < wave.Length; i++)
                samples[i * Clip.Channels + channel] = (short)MathF.Round(Soften(wave[i] * gain) * short.MaxValue);
        }

        return samples;

        Span<float> Side(int channel) => channel == 0 ? track.Left : track.Right;
    }
}
