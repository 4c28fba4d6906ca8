namespace Hoofwick.Engine;

/// <summary>The <see cref="Mixer"/>'s place in one voice. Its gain glides, so that no change of volume and no stop clicks.</summary>
internal sealed class PlayHead(Voice voice)
{
    private const float GlidePerFrame = 1 / (0.02f * AudioClip.SampleRate);

    private short[] _samples = [];
    private int _channels;
    private int _frames;
    private double _position;
    private float? _gain;

    public Voice Voice => voice;

    /// <summary>Begins the voice's playing of these samples of its clip.</summary>
    public PlayHead Begin(short[] samples)
    {
        (_samples, _channels, _gain) = (samples, voice.Clip.Channels, null);
        _frames = samples.Length / _channels;
        _position = (double)voice.StartAt * AudioClip.SampleRate;
        return this;
    }

    /// <summary>Adds the voice's next frames to a mix, and returns false once it has ended.</summary>
    public bool AddTo(Span<float> mix, float masterVolume)
    {
        var (stopped, loops, pitch) = (voice.IsStopped, voice.Loop, voice.Pitch);
        var target = stopped ? 0 : voice.Volume * masterVolume;

        // An effect begins in silence and keeps its attack; anything else may begin in the middle of a wave.
        var gain = _gain ?? (loops || _position > 0 ? 0 : target);
        for (var i = 0; i < mix.Length; i += Mixer.Channels, _position += pitch)
        {
            if (_position >= _frames)
            {
                if (!loops)
                    return false;
                _position %= _frames;
            }

            gain = Maths.MoveTowards(gain, target, GlidePerFrame);
            mix[i] += Read(0) * gain;
            mix[i + 1] += Read(_channels - 1) * gain;
        }

        _gain = gain;
        return !stopped || gain > 0;
    }

    private float Read(int channel)
    {
        var frame = (int)_position;
        var next = frame + 1 == _frames ? 0 : frame + 1;
        var between = (float)(_position - frame);
        return float.Lerp(_samples[frame * _channels + channel], _samples[next * _channels + channel], between) / short.MaxValue;
    }
}
