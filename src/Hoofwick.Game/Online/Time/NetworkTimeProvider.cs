using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Hoofwick.Game.Online;

/// <summary>
/// Asks a time server for the time with one SNTP exchange over UDP. Nothing in the game asks it: the game's clock follows the
/// backend's. Every failure, and a reply that has not come within the time-out, ends in one call with none.
/// </summary>
/// <param name="ntpServer">The host asked; <see cref="GameSettings.timeServer"/> names it.</param>
/// <param name="clock">Gives the device's time zone.</param>
/// <param name="port">The server's port: <see cref="ntpPort"/>, but for a test.</param>
/// <param name="timeoutMilliseconds">How long the whole exchange may take: <see cref="timeout"/>, but for a test.</param>
public sealed class NetworkTimeProvider(
    string ntpServer,
    TimeProvider clock,
    int port = NetworkTimeProvider.ntpPort,
    int timeoutMilliseconds = NetworkTimeProvider.timeout) : INetworkTimeProvider
{
    public const int ntpPort = 123;
    /// <summary>In milliseconds.</summary>
    public const int timeout = 15000;

    /// <summary>Where the server's transmit time stamp begins in its reply: whole seconds, then the fraction.</summary>
    private const int serverReplyTime = 40;

    private const int MessageLength = 48;

    /// <summary>Leap indicator 0, version 3, mode 3: a client.</summary>
    private const byte ClientHeader = 0x1B;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public string Host => ntpServer;

    /// <summary>Reverses the order of the bytes of a 32-bit value.</summary>
    public static uint SwapEndianness(uint x) =>
        ((x & 0x000000ff) << 24) | ((x & 0x0000ff00) << 8) | ((x & 0x00ff0000) >> 8) | ((x & 0xff000000) >> 24);

    public Socket GetNetworkTime(Action<DateTimeOffset?> onComplete)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        var zone = clock.LocalTimeZone;

        // A thread of its own, whose every wait is the system's: the time-out holds however busy the thread pool is.
        var exchange = new Thread(() =>
        {
            var time = Exchange(socket);
            onComplete(time is { } utc ? TimeZoneInfo.ConvertTime(utc, zone) : null);
        })
        {
            IsBackground = true,
            Name = "Time client",
        };
        exchange.Start();
        return socket;
    }

    private DateTimeOffset? Exchange(Socket socket)
    {
        var clockStarted = Stopwatch.GetTimestamp();
        int Remaining() => Math.Max(1, timeoutMilliseconds - (int)Stopwatch.GetElapsedTime(clockStarted).TotalMilliseconds);
        try
        {
            if (Lookup(Remaining()) is not { } addresses
                || addresses.FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork) is not { } server)
                return null;

            socket.Connect(new IPEndPoint(server, port));
            (socket.SendTimeout, socket.ReceiveTimeout) = (Remaining(), Remaining());
            var message = new byte[MessageLength];
            message[0] = ClientHeader;
            if (socket.Send(message) == 0)
                return null;

            // A reply too short to hold the time stamp would leave the request's zeros in its place, and so the year 1900.
            var received = socket.Receive(message);
            return received < MessageLength ? null : TransmitTimeOf(message);
        }
        catch (Exception)
        {
            // Whatever went wrong (no such host, no route, the time-out, a socket closed by the caller), the caller hears of
            // it the one way: no time.
            return null;
        }
        finally
        {
            socket.Close();
        }
    }

    /// <summary>
    /// The server's addresses, or null when it cannot be found within the time. The system's resolver may not hear of a
    /// cancellation, and on some systems it waits before it hands back its task, so it runs on a thread of its own (not the
    /// thread pool's, which a busy program can hold back) and the wait for it is given up instead.
    /// </summary>
    private IPAddress[]? Lookup(int milliseconds)
    {
        if (IPAddress.TryParse(ntpServer, out var literal))
            return [literal];

        IPAddress[]? found = null;
        var done = new ManualResetEventSlim();
        new Thread(() =>
        {
            try
            {
                found = Dns.GetHostAddresses(ntpServer);
            }
            catch (Exception)
            {
                // No such host, or no resolver: the same as no answer.
            }
            finally
            {
                done.Set();
            }
        })
        {
            IsBackground = true,
            Name = "Time server lookup",
        }.Start();

        // The event is left to the collector: the lookup may still set it after the wait has been given up.
        return done.Wait(milliseconds) ? found : null;
    }

    private static DateTimeOffset TransmitTimeOf(byte[] reply)
    {
        ulong seconds = FromNetworkOrder(BitConverter.ToUInt32(reply, serverReplyTime));
        ulong fraction = FromNetworkOrder(BitConverter.ToUInt32(reply, serverReplyTime + 4));
        var milliseconds = seconds * 1000 + fraction * 1000 / 0x1_0000_0000UL;
        return new(Epoch.AddMilliseconds(milliseconds));
    }

    private static uint FromNetworkOrder(uint value) => BitConverter.IsLittleEndian ? SwapEndianness(value) : value;
}
