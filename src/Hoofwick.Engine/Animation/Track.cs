namespace Hoofwick.Engine;

/// <summary>How one <see cref="Engine.Channel"/> changes during a clip. Channels make their own tracks.</summary>
public sealed class Track
{
    internal Track(Channel channel, Sampler sample) => (Channel, Sample) = (channel, sample);

    internal delegate void Sampler(IChannelBinding binding, float seconds, Span<float> numbers);

    internal Channel Channel { get; }
    internal Sampler Sample { get; }
}
