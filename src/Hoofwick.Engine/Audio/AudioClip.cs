namespace Hoofwick.Engine;

/// <summary>A sound whose length is known at once, and whose samples are not made until a real device needs them.</summary>
/// <param name="make">Gives <see cref="Frames"/> frames of interleaved samples. It runs off the main thread.</param>
public sealed class AudioClip(string name, float seconds, int channels, Func<short[]> make)
{
    public const int SampleRate = 32000;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Duration => seconds;

    /// <summary>One, or two for left and right.</summary>
    public int Channels => channels;

    public int Frames => FramesIn(seconds);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Makes the samples afresh, which can take a second. Music is large, so keeping them is left to the caller.</summary>
    public short[] MakeSamples() => make();

    public override string ToString() => name;
}
