namespace Hoofwick.Art.Sounds;

/// <summary>Two channels that sounds are laid onto. On a loop, whatever runs over the end goes on at the start.</summary>
internal sealed class Track(float seconds, bool loops, int seed) : IDisposable
{
    private const float BedOverlap = 0.5f;
    private const float EdgeFade = 0.004f;

    private readonly Tape _left = new(AudioClip.FramesIn(seconds));
    private readonly Tape _right = new(AudioClip.FramesIn(seconds));
    private float[] _noteBuffer = [];
    private float[]? _bedBuffer;

    public float Seconds => seconds;
    public bool Loops => loops;
    public Span<float> Left => _left.Samples;
    public Span<float> Right => _right.Samples;

    /// <summary>Seeded, so that a sound comes out the same every time.</summary>
    public Random Dice { get; } = new(seed);

    /// <summary>Lays a wave down with its peak at a level, between -1 (left) and 1 (right).</summary>
    public void Add(float at, float[] wave, float level = 1, float pan = 0)
    {
        var fade = Math.Min(AudioClip.FramesIn(EdgeFade), wave.Length);
        for (var i = 0; i < fade; i++)
            wave[^(i + 1)] *= (float)i / fade;
        Mix(at, wave, level / wave.Peak(), pan);
    }

    /// <summary>Lays noise under a whole loop, with its ends cross-faded. The recipe is given the silence to start from.</summary>
    public void AddBed(Func<float[], float[]> recipe, float level, float pan = 0)
    {
        _bedBuffer ??= Waves.Silence(seconds + BedOverlap);
        Array.Clear(_bedBuffer);
        Add(0, recipe(_bedBuffer).Shaped(time => MathF.Sin(MathF.PI / 2 * Overlap(time))), level, pan);
    }

    /// <summary>Plays a note, numbered in semitones with middle C at 60, and held for some seconds.</summary>
    public void Play(Instrument instrument, int pitch, float at, float held, float level = 1, float pan = 0)
    {
        var frames = AudioClip.FramesIn(held + instrument.Release);
        if (_noteBuffer.Length < frames)
            _noteBuffer = new float[2 * frames];

        var note = _noteBuffer.AsSpan(0, frames);
        note.Clear();
        instrument.Play(note, Pitches.Frequency(pitch), held, Dice);
        Mix(at, note, level, pan);
    }

    /// <summary>Moments spread over the whole track, unevenly but never in a heap.</summary>
    public IEnumerable<float> Moments(int count)
    {
        var offset = Dice.NextSingle();
        return Enumerable.Range(0, count).Select(i => (i + offset + Dice.Between(0, 0.6f)) * seconds / count % seconds);
    }

    public void Dispose()
    {
        _left.Dispose();
        _right.Dispose();
    }

    private float Overlap(float time) => Maths.Clamp01(MathF.Min(time, seconds + BedOverlap - time) / BedOverlap);

    private void Mix(float at, ReadOnlySpan<float> wave, float gain, float pan)
    {
        var left = Left;
        var right = Right;
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var frame = Math.Max(0, AudioClip.FramesIn(at));
        foreach (var sample in wave)
        {
            if (frame >= left.Length)
            {
                if (!loops)
                    return;
                frame %= left.Length;
            }

            left[frame] += sample * gain * toLeft;
            right[frame++] += sample * gain * toRight;
        }
    }
}
