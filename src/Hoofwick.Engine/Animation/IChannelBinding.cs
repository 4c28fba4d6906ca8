namespace Hoofwick.Engine;

/// <summary>A <see cref="Channel"/> tied to the component that it moves.</summary>
internal interface IChannelBinding
{
    void Read(Span<float> numbers);

    void Write(ReadOnlySpan<float> numbers);
}
