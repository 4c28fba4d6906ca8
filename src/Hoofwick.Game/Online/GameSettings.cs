using Hoofwick.Services.Adverts;

namespace Hoofwick.Game.Online;

/// <summary>
/// What <c>settings.json</c> in the data folder says. It is in the registry, so it can be injected. Without the file, or
/// without an address, the service in question is answered inside the process.
/// </summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>The advertising service's key for this game, unless the file names another.</summary>
    public const string DefaultAdvertAppKey = "8e41c7a2f";

    /// <summary>The key that scrambled the older version's single-horse files.</summary>
    public const int DefaultLegacySaveKey = 0x5A17_2C4B;

    /// <summary>A public time server, which nothing in the game asks unless it is told to.</summary>
    public const string DefaultTimeServer = "pool.ntp.org";

    /// <summary>The root of a real account web API.</summary>
    public Uri? accountApi;

    /// <summary>The root of a real content server.</summary>
    public Uri? contentServer;

    /// <summary>What the game identifies itself by to the advertising service. It is never logged.</summary>
    public string advertAppKey = DefaultAdvertAppKey;

    /// <summary>The key of the older version's scrambled files, for a copy of that version that used another. It is never logged.</summary>
    public int legacySaveKey = DefaultLegacySaveKey;

    /// <summary>The host asked for the time of day.</summary>
    public string timeServer = DefaultTimeServer;

    /// <summary>Reads the file. A damaged one is set aside, and an address or a key that is not safe is left out.</summary>
    public static GameSettings Load()
    {
        var written = JsonFile.Read<GameSettings>(FileName, GameJson.Options) ?? new();
        return written with
        {
            accountApi = IfSafe(written.accountApi),
            contentServer = IfSafe(written.contentServer),
            advertAppKey = IfKey(written.advertAppKey),
            timeServer = IfHost(written.timeServer),
        };
    }

    /// <summary>Leaves the key out, since the text of the settings may find its way into a log.</summary>
    public override string ToString() =>
        $"{nameof(GameSettings)} {{ {nameof(accountApi)} = {accountApi}, {nameof(contentServer)} = {contentServer}, " +
        $"{nameof(timeServer)} = {timeServer} }}";

    private static Uri? IfSafe(Uri? address)
    {
        if (address is null or { IsAbsoluteUri: true, Scheme: "https" } or { IsAbsoluteUri: true, Scheme: "http", IsLoopback: true })
            return address;

        Log.Error($"[GameSettings] An address in {FileName} is ignored: it must be https, or http on this machine.");
        return null;
    }

    private static string IfHost(string? host)
    {
        if (Uri.CheckHostName(host) is UriHostNameType.Dns or UriHostNameType.IPv4)
            return host!;

        Log.Error($"[GameSettings] The time server in {FileName} is ignored: it must be a host name or an IPv4 address.");
        return DefaultTimeServer;
    }

    private static string IfKey(string? key)
    {
        if (LocalAdvertService.IsAppKey(key))
            return key!;

        Log.Error($"[GameSettings] The advert key in {FileName} is ignored: it must be nine hexadecimal characters.");
        return DefaultAdvertAppKey;
    }
}
