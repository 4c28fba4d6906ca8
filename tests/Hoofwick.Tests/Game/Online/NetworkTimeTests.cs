/*
 * Tests the network time client over real UDP sockets on the loopback address. Serve answers one
 * request on its own thread with what a test supplies, usually a packet built by Reply, and
 * returns the list of received requests. Ask points a client at the server's port, blocks until
 * the callback comes and returns the time and the number of calls.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Hoofwick.Game.Online;

namespace Hoofwick.Tests.Game;

/// <summary>The time client against a time server on this machine's loopback.</summary>
public sealed class NetworkTimeTests
{
    /// <summary>
    /// Seconds from the start of 1900, where NTP begins to count, to the start of 2020 in UTC.
    /// </summary>
    private const uint NewYear2020 = 3_786_825_600;
    private const int ShortTimeout = 1000;

    /// <summary>
    /// Two hours east of UTC, so midnight in UTC must come out as 02:00. A client that forgot the
    /// conversion would show 00:00.
    /// </summary>
    private static readonly ManualClock Clock =
        new() { Zone = TimeZoneInfo.CreateCustomTimeZone("Two hours east", TimeSpan.FromHours(2), "Two hours east", "East") };

    /// <summary>
    /// The fraction counts in parts of 2^32, so 1u &lt;&lt; 31 is half a second. A reply of 68
    /// bytes is read like one of 48, while 20 or 0 bytes are too few to hold a time.
    /// </summary>
    [Theory]
    [InlineData(NewYear2020, 0u, 48, "2020-01-01T02:00:00.000+02:00")]
    [InlineData(NewYear2020, 1u << 31, 48, "2020-01-01T02:00:00.500+02:00")]
    [InlineData(NewYear2020, 0u, 68, "2020-01-01T02:00:00.000+02:00")]
    [InlineData(NewYear2020, 0u, 20, null)]
    [InlineData(NewYear2020, 0u, 0, null)]
    public void TheServersTransmitTimeComesInTheDevicesTimeZoneAndAShortReplyGivesNone(
        uint seconds, uint fraction, int replyLength, string? expected)
    {
        // Port 0 lets the system choose a free port, which Ask then reads from the socket.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var requests = Serve(server, _ => Reply(seconds, fraction, replyLength));

        var (time, calls) = Ask(server);

        Assert.Equal(expected, time?.ToString("yyyy-MM-dd'T'HH:mm:ss.fffzzz", null));
        Assert.Equal(1, calls);
        // The request is 48 bytes long, and its first byte, 0x1B, means version 3 in client mode.
        // The server stores it before it replies, so it is in the list by the time the callback
        // has come.
        Assert.Equal([0x1B, .. new byte[47]], Assert.Single(requests));
    }

    [Fact]
    public void AReplyThatNeverComesEndsInOneCallWithNoneAfterTheTimeOut()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var requests = Serve(server, _ => null);
        var started = TimeProvider.System.GetTimestamp();

        // Ask goes on waiting for 2000 ms after the callback, so that a second, late call would be
        // counted.
        var (time, calls) = Ask(server, ShortTimeout, settle: ShortTimeout * 2);

        Assert.Equal((null, 1), (time, calls));
        Assert.InRange(TimeProvider.System.GetElapsedTime(started).TotalMilliseconds, ShortTimeout, ShortTimeout * 20);
        Assert.Single(requests);
    }

    [Fact]
    public void AHostThatCannotBeFoundGivesNone()
    {
        // Starts with a value that is not null, so the null checked at the end must come from the
        // callback.
        DateTimeOffset? time = DateTimeOffset.MinValue;
        using var done = new ManualResetEventSlim();

        // However the machine's resolver answers (at once, late or never), the one call comes with none.
        new NetworkTimeProvider("nowhere.invalid", Clock, timeoutMilliseconds: ShortTimeout).GetNetworkTime(result =>
        {
            time = result;
            done.Set();
        });

        Assert.True(done.Wait(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken), "The callback came.");
        Assert.Null(time);
    }

    [Theory]
    [InlineData(0x1234_5678u, 0x7856_3412u)]
    [InlineData(0xFF00_0000u, 0x0000_00FFu)]
    public void SwappingTheEndiannessReversesTheFourBytes(uint value, uint swapped) =>
        Assert.Equal(swapped, NetworkTimeProvider.SwapEndianness(value));

    private static (DateTimeOffset? Time, int Calls) Ask(
        UdpClient server, int timeout = NetworkTimeProvider.timeout, int settle = 0)
    {
        var port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        var (calls, time) = (0, (DateTimeOffset?)null);
        using var done = new ManualResetEventSlim();

        new NetworkTimeProvider("127.0.0.1", Clock, port, timeout).GetNetworkTime(result =>
        {
            // The time and the count are set before the signal, because the waiting thread goes on
            // as soon as it is given.
            time = result;
            Interlocked.Increment(ref calls);
            done.Set();
        });
        Assert.True(done.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken), "The callback came.");
        Thread.Sleep(settle);
        return (time, calls);
    }

    /// <summary>
    /// Answers one request on a thread of its own, whose waits are the system's: a thread pool kept busy by the rest of the
    /// suite cannot hold the server back.
    /// </summary>
    private static List<byte[]> Serve(UdpClient server, Func<byte[], byte[]?> answer)
    {
        List<byte[]> requests = [];
        // Ends the thread when no request comes within a minute. The receive then throws a
        // SocketException, which is caught below.
        server.Client.ReceiveTimeout = 60_000;
        new Thread(() =>
        {
            try
            {
                var from = new IPEndPoint(IPAddress.Any, 0);
                var received = server.Receive(ref from);
                // The caller already holds this list while the server thread adds to it.
                lock (requests)
                    requests.Add(received);
                // A null answer sends nothing, which leaves the client to its time-out.
                if (answer(received) is { } reply)
                    server.Send(reply, reply.Length, from);
            }
            catch (SocketException)
            {
                // Nothing came, or the test is over and closed the server.
            }
            catch (ObjectDisposedException)
            {
            }
        })
        { IsBackground = true, Name = "Time server" }.Start();
        return requests;
    }

    /// <summary>
    /// Builds a server reply with the transmit time at bytes 40 to 47, in big-endian order. The
    /// buffer has at least 48 bytes, so both writes fit even for a length of 0 or 20, and it is cut
    /// to the wanted length afterwards.
    /// </summary>
    private static byte[] Reply(uint seconds, uint fraction, int length)
    {
        var reply = new byte[Math.Max(length, 48)];
        reply[0] = 0x1C;
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), seconds);
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(44), fraction);
        return reply[..length];
    }
}
