namespace Hoofwick.Art.Sounds;

/// <summary>Reverberation: eight delay lines that feed each other and grow duller with each pass.</summary>
/// <param name="Ring">Seconds for the echo to die away.</param>
/// <param name="Wet">How much of it is heard.</param>
internal sealed record Room(float Ring, float Wet)
{
    public static readonly Room Close = new(0.3f, 0.1f);
    public static readonly Room Meadow = new(1.5f, 0.22f);
    public static readonly Room Barn = new(1.1f, 0.3f);
    public static readonly Room Enchanted = new(3.2f, 0.3f);

    private const float Brightness = 0.55f;

    // Primes, so that the echoes never line up into a tone.
    private static readonly int[] Delays = [557, 743, 929, 1151, 1373, 1613, 1879, 2203];

    public void Apply(Track track)
    {
        var network = new Network(Ring);
        var left = track.Left;
        var right = track.Right;

        // A loop starts with the echo of its own end.
        for (var i = track.Loops ? Math.Max(0, left.Length - AudioClip.FramesIn(1.5f * Ring)) : left.Length; i < left.Length; i++)
            network.Next(left[i], right[i]);

        for (var i = 0; i < left.Length; i++)
        {
            var echo = network.Next(left[i], right[i]);
            left[i] += Wet * echo.Left;
            right[i] += Wet * echo.Right;
        }
    }

    private sealed class Network(float ring)
    {
        private const int Size = 4096;

        private readonly float[] _lines = new float[Delays.Length * Size];
        private readonly float[] _dulled = new float[Delays.Length];
        private readonly float[] _losses =
            Array.ConvertAll(Delays, delay => MathF.Exp(-Waves.FadeToSilence * delay * Waves.SampleTime / ring));
        private int _now;

        public (float Left, float Right) Next(float left, float right)
        {
            var (dulled, sum) = (_dulled, 0f);
            for (var i = 0; i < dulled.Length; i++)
            {
                var delayed = _lines[i * Size + ((_now - Delays[i]) & (Size - 1))];
                sum += dulled[i] += Brightness * (delayed * _losses[i] - dulled[i]);
            }

            // Each line feeds its neighbour, less a share of them all: a mix that neither gains nor loses energy.
            var shared = sum * 2 / dulled.Length + 1e-12f;
            for (var i = 0; i < dulled.Length; i++)
                _lines[i * Size + _now] = dulled[(i + 1) % dulled.Length] - shared + (i % 2 == 0 ? left : -right) / 2;

            _now = (_now + 1) & (Size - 1);
            return (dulled[0] - dulled[3] + dulled[5] - dulled[6], dulled[1] - dulled[2] + dulled[4] - dulled[7]);
        }
    }
}
