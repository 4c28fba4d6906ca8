using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hoofwick.Desktop;

/// <summary>
/// The computer's speakers: one Raylib stream that pulls from a <see cref="Mixer"/>. They are opened in the background
/// when the first sound is wanted, and closed at quit. Without a device the game is silent and no sample is made.
/// </summary>
public sealed class RaylibAudio : IAudioDevice
{
    private const uint FloatBits = 32;

    private readonly Mixer _mixer = new();
    private readonly Lock _deviceLock = new();
    private readonly List<Action<bool>> _waiting = [];

    // Native code holds only a pointer to this delegate, so the field is what keeps it alive.
    private readonly FillBuffer _fill;
    private AudioStream? _stream;
    private bool? _isOpen;
    private bool _closed;

    public RaylibAudio() => _fill = Fill;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillBuffer(nint buffer, uint frames);

    public float MasterVolume
    {
        get => _mixer.MasterVolume;
        set => _mixer.MasterVolume = value;
    }

    public void Prepare(AudioClip clip) => WhenOpen(isOpen =>
    {
        if (isOpen)
            _mixer.Prepare(clip);
    });

    // A sound is wanted in most frames, so once the device is open, or known to be missing, this makes no garbage.
    public void Play(Voice voice)
    {
        if (_isOpen == true)
            _mixer.Play(voice);
        else if (_isOpen is null)
            PlayWhenOpen(voice);
        else
            voice.Release();
    }

    /// <summary>Does something now, or once the device has been looked for, with whether it was found.</summary>
    private void WhenOpen(Action<bool> action)
    {
        if (_isOpen is { } isOpen)
        {
            action(isOpen);
        }
        else
        {
            _waiting.Add(action);
            if (_waiting.Count == 1)
                Open();
        }
    }

    private void PlayWhenOpen(Voice voice) => WhenOpen(isOpen =>
    {
        if (isOpen)
            _mixer.Play(voice);
        else
            voice.Release();
    });

    private void Open()
    {
        App.OnQuitting += Close;
        Background.Run(BackgroundLane.Parallel, TryOpen, OnOpened);
    }

    private void OnOpened(bool isOpen)
    {
        _isOpen = isOpen;
        if (!isOpen)
            Log.Info("[RaylibAudio] No audio device was found, so the game is silent.");
        foreach (var action in _waiting)
            action(isOpen);
        _waiting.Clear();
    }

    private unsafe bool TryOpen()
    {
        lock (_deviceLock)
        {
            if (_closed)
                return false;

            AlsaMessages.Silence();
            Raylib.InitAudioDevice();
            if (!Raylib.IsAudioDeviceReady())
                return false;

            var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, FloatBits, Mixer.Channels);
            var fill = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_fill);
            Raylib.SetAudioStreamCallback(stream, fill);
            Raylib.PlayAudioStream(stream);
            _stream = stream;
            return true;
        }
    }

    private void Close()
    {
        lock (_deviceLock)
        {
            _closed = true;
            if (_stream is not { } stream)
                return;

            _stream = null;
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    private unsafe void Fill(nint buffer, uint frames) => _mixer.Mix(new Span<float>((void*)buffer, (int)frames * Mixer.Channels));
}
