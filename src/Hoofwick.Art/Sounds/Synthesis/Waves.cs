namespace Hoofwick.Art.Sounds;

/// <summary>Sources of one channel of sound, and the steps that shape it. Each step works in place, so that they chain.</summary>
internal static class Waves
{
    public const float SampleTime = 1f / AudioClip.SampleRate;

    /// <summary>The exponent of a fall by 60 dB, which is what "ring" times measure.</summary>
    public const float FadeToSilence = 6.9f;

    /// <summary>Nothing is made above this many hertz, which keeps every sound soft.</summary>
    public const float HighestPartial = 9000;

    /// <summary>Curves are read once in so many samples.</summary>
    private const int ControlStep = 16;

    public static float[] Silence(float seconds) => new float[AudioClip.FramesIn(seconds)];

    public static float[] Noise(this Random dice, float seconds) => dice.Noise(Silence(seconds));

    public static float[] Noise(this Random dice, float[] silence)
    {
        foreach (ref var sample in silence.AsSpan())
            sample = dice.Between(-1, 1);
        return silence;
    }

    public static float[] Crackle(this Random dice, float seconds, float density) => dice.Crackle(Silence(seconds), density);

    /// <summary>Random clicks, a few loud and many faint, so many a second: the stuff of straw, leaves, rain and fire.</summary>
    public static float[] Crackle(this Random dice, float[] silence, float density)
    {
        for (var clicks = 0; clicks < silence.Length * SampleTime * density; clicks++)
        {
            var size = dice.Between(-1, 1);
            silence[dice.Next(silence.Length)] += size * size * size;
        }

        return silence;
    }

    /// <summary>Even clicks at a changing rate: wood that sticks and slips, or a fluttering nostril.</summary>
    public static float[] Clicks(float seconds, Curve rate)
    {
        var wave = Silence(seconds);
        for (var time = 0f; (int)(time / SampleTime) < wave.Length; time += 1 / rate(time))
            wave[(int)(time / SampleTime)] = 1;
        return wave;
    }

    /// <summary>A tone of changing frequency with the given strengths of its harmonics; without any, a pure one.</summary>
    public static float[] Tone(float seconds, Curve frequency, params ReadOnlySpan<float> harmonics)
    {
        var wave = Silence(seconds);
        AddTone(wave, frequency, harmonics.IsEmpty ? [1] : harmonics);
        return wave;
    }

    public static void AddTone(Span<float> wave, Curve frequency, ReadOnlySpan<float> harmonics, float phase = 0)
    {
        var (sine, cosine) = MathF.SinCos(phase);
        for (var start = 0; start < wave.Length; start += ControlStep)
        {
            var hertz = frequency(start * SampleTime);
            var (turnSine, turnCosine) = MathF.SinCos(MathF.Tau * hertz * SampleTime);
            var audible = harmonics[..Math.Min(harmonics.Length, (int)(HighestPartial / hertz))];
            foreach (ref var sample in wave[start..Math.Min(start + ControlStep, wave.Length)])
            {
                // Each harmonic follows from the two below it, which spares a sine for each.
                var (below, harmonic) = (0f, sine);
                foreach (var strength in audible)
                {
                    sample += strength * harmonic;
                    (below, harmonic) = (harmonic, 2 * cosine * harmonic - below);
                }

                (sine, cosine) = (sine * turnCosine + cosine * turnSine, cosine * turnCosine - sine * turnSine);
            }

            var drift = MathF.Sqrt(sine * sine + cosine * cosine);
            (sine, cosine) = (sine / drift, cosine / drift);
        }
    }

    /// <summary>Adds one dying partial of something struck or plucked, several samples at a time.</summary>
    public static void AddRing(Span<float> wave, float frequency, float strength, float ring)
    {
        if (frequency > HighestPartial)
            return;

        var width = Vector<float>.Count;
        var perSample = new Complex(-FadeToSilence / ring, Math.Tau * frequency) / AudioClip.SampleRate;
        Span<float> lanes = stackalloc float[2 * width];
        for (var i = 0; i < width; i++)
        {
            var start = strength * Complex.Exp(perSample * i);
            (lanes[i], lanes[width + i]) = ((float)start.Real, (float)start.Imaginary);
        }

        var (real, imaginary) = (new Vector<float>(lanes), new Vector<float>(lanes[width..]));
        var turn = Complex.Exp(perSample * width);
        var (turnReal, turnImaginary) = ((float)turn.Real, (float)turn.Imaginary);
        var end = Math.Min(wave.Length, AudioClip.FramesIn(ring * 1.3f));
        for (var i = 0; i + width <= end; i += width)
        {
            (new Vector<float>(wave[i..]) + imaginary).CopyTo(wave[i..]);
            (real, imaginary) = (real * turnReal - imaginary * turnImaginary, real * turnImaginary + imaginary * turnReal);
        }
    }

    public static void Shape(Span<float> wave, Curve envelope)
    {
        var from = envelope(0);
        for (var start = 0; start < wave.Length; start += ControlStep)
        {
            var to = envelope((start + ControlStep) * SampleTime);
            for (var i = start; i < Math.Min(start + ControlStep, wave.Length); i++)
                wave[i] *= from + (to - from) * (i - start) / ControlStep;
            from = to;
        }
    }

    extension(float[] wave)
    {
        public float[] Shaped(Curve envelope)
        {
            Shape(wave, envelope);
            return wave;
        }

        public float[] Below(float frequency)
        {
            var filter = new Filter(frequency);
            foreach (ref var sample in wave.AsSpan())
                sample = filter.Next(sample).Low;
            return wave;
        }

        public float[] Around(float frequency, float sharpness) => wave.Around(_ => frequency, sharpness);

        public float[] Around(Curve frequency, float sharpness)
        {
            var filter = new Filter();
            for (var i = 0; i < wave.Length; i++)
            {
                if (i % ControlStep == 0)
                    filter.Tune(frequency(i * SampleTime), sharpness);
                wave[i] = filter.Next(wave[i]).Band;
            }

            return wave;
        }

        /// <summary>Passes the wave through a hollow body, such as a throat or a door, that rings at several frequencies.</summary>
        public float[] Resonating(float sharpness, params (float Frequency, float Strength)[] resonances)
        {
            var filters = Array.ConvertAll(resonances, resonance => new Filter(resonance.Frequency, sharpness));
            foreach (ref var sample in wave.AsSpan())
            {
                var sum = 0f;
                for (var i = 0; i < filters.Length; i++)
                    sum += filters[i].Next(sample).Band * resonances[i].Strength;
                sample = sum;
            }

            return wave;
        }

        /// <summary>Adds another wave, with its peak at a share of this one's.</summary>
        public float[] With(float[] other, float share)
        {
            var gain = share * wave.Peak() / other.Peak();
            for (var i = 0; i < Math.Min(wave.Length, other.Length); i++)
                wave[i] += other[i] * gain;
            return wave;
        }

        public float Peak()
        {
            var peak = 1e-9f;
            foreach (var sample in wave)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }
}
