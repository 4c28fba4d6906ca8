using System.Collections.Concurrent;

namespace Hoofwick.Engine;

/// <summary>
/// Adds voices up for a real device, which calls <see cref="Mix"/> on its own thread, so that a slow frame is never heard.
/// Short clips are made once and kept; a long one is held only by the voice that plays it.
/// </summary>
public sealed class Mixer : IAudioDevice
{
    public const int Channels = 2;

    private const float LongestKeptClip = 10;
    private const float Ceiling = 0.95f;
    private const float LimiterRecoveryPerFrame = 1 / (0.25f * AudioClip.SampleRate);

    private readonly Dictionary<AudioClip, Lazy<short[]>> _kept = [];
    private readonly Queue<AudioClip> _toPrepare = [];
    private readonly ConcurrentQueue<PlayHead> _starting = [];
    private readonly List<PlayHead> _playing = [];
    private float _limiterGain = 1;

    public float MasterVolume { get; set; } = 1;

    public void Prepare(AudioClip clip)
    {
        _toPrepare.Enqueue(clip);
        if (_toPrepare.Count == 1)
            PrepareNext();
    }

    /// <summary>Releases the voice once it has ended, or at once if it is stopped before its clip is made.</summary>
    public void Play(Voice voice)
    {
        var samples = SamplesOf(voice.Clip);
        if (samples.IsValueCreated)
            Start(voice, samples.Value);
        else if (!voice.IsStopped)
            StartWhenMade(voice, samples);
        else
            voice.Release();
    }

    /// <summary>Fills a buffer with the next frames, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        while (_starting.TryDequeue(out var head))
            _playing.Add(head);

        output.Clear();
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (!_playing[i].AddTo(output, MasterVolume))
            {
                var voice = _playing[i].Voice;
                _playing.RemoveAt(i);
                voice.Release();
            }
        }

        Limit(output);
    }

    // A clip that is ready starts without garbage, since a voice keeps its head from one playing to the next.
    private void Start(Voice voice, short[] samples) => _starting.Enqueue((voice.Head ??= new(voice)).Begin(samples));

    private void StartWhenMade(Voice voice, Lazy<short[]> samples) =>
        Background.Run(BackgroundLane.Parallel, () => Start(voice, samples.Value));

    /// <summary>One clip at a time, which leaves the other cores to whatever the game is loading.</summary>
    private void PrepareNext()
    {
        if (!_toPrepare.TryPeek(out var clip))
            return;

        var samples = SamplesOf(clip);
        Background.Run(BackgroundLane.Parallel, () => samples.Value, _ =>
        {
            _toPrepare.Dequeue();
            PrepareNext();
        });
    }

    private Lazy<short[]> SamplesOf(AudioClip clip)
    {
        if (_kept.TryGetValue(clip, out var samples))
            return samples;

        samples = new(clip.MakeSamples);
        if (clip.Duration <= LongestKeptClip)
            _kept[clip] = samples;
        return samples;
    }

    private void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += Channels)
        {
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            _limiterGain = MathF.Min(_limiterGain + LimiterRecoveryPerFrame, Ceiling / MathF.Max(peak, Ceiling));
            output[i] *= _limiterGain;
            output[i + 1] *= _limiterGain;
        }
    }
}
