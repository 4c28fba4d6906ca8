using System.Net;
using System.Net.Sockets;

namespace Hoofwick.Tests;

/// <summary>What the tests that run a real server on this computer need of its network.</summary>
internal static class Loopback
{
    /// <summary>A port on the loopback address that nothing listens on at the moment of asking.</summary>
    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
