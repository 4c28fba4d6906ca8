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

    /// <summary>The root of a real account web API.</summary>
    public Uri? accountApi;

    /// <summary>The root of a real content server.</summary>
    public Uri? contentServer;

    /// <summary>What the game identifies itself by to the advertising service. It is never logged.</summary>
    public string advertAppKey = DefaultAdvertAppKey;

    /// <summary>Reads the file. A damaged one is set aside, and an address or a key that is not safe is left out.</summary>
    public static GameSettings Load()
    {
        var written = JsonFile.Read<GameSettings>(FileName, GameJson.Options) ?? new();
        return written with
        {
            accountApi = IfSafe(written.accountApi),
            contentServer = IfSafe(written.contentServer),
            advertAppKey = IfKey(written.advertAppKey),
        };
    }

    /// <summary>Leaves the key out, since the text of the settings may find its way into a log.</summary>
    public override string ToString() =>
        $"{nameof(GameSettings)} {{ {nameof(accountApi)} = {accountApi}, {nameof(contentServer)} = {contentServer} }}";

    private static Uri? IfSafe(Uri? address)
    {
        if (address is null or { IsAbsoluteUri: true, Scheme: "https" } or { IsAbsoluteUri: true, Scheme: "http", IsLoopback: true })
            return address;

        Log.Error($"[GameSettings] An address in {FileName} is ignored: it must be https, or http on this machine.");
        return null;
    }

    private static string IfKey(string? key)
    {
        if (LocalAdvertService.IsAppKey(key))
            return key!;

        Log.Error($"[GameSettings] The advert key in {FileName} is ignored: it must be nine hexadecimal characters.");
        return DefaultAdvertAppKey;
    }
}
