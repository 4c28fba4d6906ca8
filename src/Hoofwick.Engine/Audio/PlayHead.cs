namespace Hoofwick.Engine;

/// <summary>The <see cref="Mixer"/>'s place in one voice. Its gain glides, so that no change of volume and no stop clicks.</summary>
internal sealed class PlayHead(Voice voice, short[] samples)
{
    private const float GlidePerFrame = 1 / (0.02f * AudioClip.SampleRate);

    private readonly int _channels = voice.Clip.Channels;
    private readonly int _frames = samples.Length / voice.Clip.Channels;
    private double _position = (double)voice.StartAt * AudioClip.SampleRate;
    private float? _gain;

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
        return float.Lerp(samples[frame * _channels + channel], samples[next * _channels + channel], between) / short.MaxValue;
    }
}
