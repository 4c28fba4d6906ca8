using System.Net.Sockets;

namespace Hoofwick.Game.Online;

/// <summary>Asks a time server for the time of day.</summary>
public interface INetworkTimeProvider
{
    /// <summary>
    /// Starts the exchange and returns the socket it uses. The callback comes once, on a thread of the socket layer, with the
    /// server's time in the device's time zone, or with none.
    /// </summary>
    Socket GetNetworkTime(Action<DateTimeOffset?> onComplete);
}
