/*
 * Makes the samples of each clip in the sound library once, and takes the printed measurements,
 * the WAV file and the spectrogram from that same array. Both files are named after the clip, and
 * a second run into the same folder overwrites them.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Hoofwick.Art.Sounds;

namespace Hoofwick.Tools;

/// <summary>Writes every sound as a WAV file with a spectrogram beside it, and prints what can be measured of it.</summary>
internal sealed class SoundsCommand : Command
{
    public SoundsCommand()
        : base("sounds", "Writes every sound as a WAV file and a spectrogram, and prints its levels.")
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder for the WAV and PNG files.", Required = true };
        Add(folder);
        SetAction(arguments => WriteAll(arguments.GetRequiredValue(folder)));
    }

    private static void WriteAll(DirectoryInfo folder)
    {
        folder.Create();
        Console.WriteLine($"{"sound",-22} {"seconds",7} {"peak",5} {"dB",6} {"seam",7} {"beside",7} {"made in",9}");
        foreach (var clip in SoundLibrary.All.Select(sound => sound.Clip))
        {
            var watch = Stopwatch.StartNew();
            var samples = clip.MakeSamples();
            // Read before the measuring and writing below, so that the last column covers the
            // making of the samples alone.
            var milliseconds = watch.ElapsedMilliseconds;
            var (peak, loudness, seam, beside) = SoundReport.Of(samples, clip.Channels);
            WriteWav(Path.Combine(folder.FullName, $"{clip.Name}.wav"), samples, clip.Channels);
            var caption = FormattableString.Invariant($"{clip.Name}: {clip.Duration:F2} s, peak {peak:F2}, {loudness:F1} dB");
            File.WriteAllBytes(Path.Combine(folder.FullName, $"{clip.Name}.png"), Spectrogram.Png(caption, samples, clip.Channels));
            Console.WriteLine(FormattableString.Invariant(
                $"{clip.Name,-22} {clip.Duration,7:F2} {peak,5:F2} {loudness,6:F1} {seam,7:F4} {beside,7:F4} {milliseconds,6} ms"));
        }
    }

    private static void WriteWav(string path, short[] samples, int channels)
    {
        // The size field after RIFF counts all that follows it: 4 bytes for WAVE, 24 for the
        // format chunk and 8 for the data chunk's header make 36. With 1000 stereo frames, which
        // are 4000 bytes, it holds 4036.
        const int headerAfterSize = 36, formatSize = 16;
        const short pcm = 1, bitsPerSample = 16;
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(formatSize);
        file.Write(pcm);
        // BinaryWriter chooses the width by the argument's type, so the cast matters: an int here
        // would write four bytes and shift every field after it.
        file.Write((short)channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write(bitsPerSample);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
