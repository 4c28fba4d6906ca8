using System.Globalization;

namespace Hoofwick.Engine;

/// <summary>Everything that comes from outside the game, so that a test can stand in for any of it.</summary>
public sealed record Host
{
    public required IDisplay Display { get; init; }
    public required IBackgroundWorker Background { get; init; }
    public required ILogSink Log { get; init; }
    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }
    public required DataFolder Data { get; init; }

    /// <summary>The player's own folder of pictures, where photos are saved; null where the machine has none.</summary>
    public DataFolder? Pictures { get; init; }
    public IAudioDevice Audio { get; init; } = new SilentAudio();

    /// <summary>Shows a web address outside the game; null where there is no browser.</summary>
    public Action<Uri>? OpenInBrowser { get; init; }

    /// <summary>
    /// The wall clock, for work that may take more of a frame while it is quick, such as building a scene. Null in a test, where
    /// such work goes one piece a frame, so that a run replays exactly.
    /// </summary>
    public Func<TimeSpan>? WorkClock { get; init; }

    /// <summary>Says whether the machine is running out of memory.</summary>
    public Func<bool> IsMemoryLow { get; init; } = () => false;

    /// <summary>How much memory the machine has, in megabytes.</summary>
    public long MemoryMegabytes { get; init; } = 4096;

    /// <summary>What kind of machine it is, as its maker names it.</summary>
    public string DeviceModel { get; init; } = "";

    /// <summary>The language and country of the device.</summary>
    public required CultureInfo Locale { get; init; }
}
