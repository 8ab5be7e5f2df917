using System.Net;
using System.Net.Sockets;

namespace Lapmoor.Server.Tests;

/// <summary>One address that opens connections and sends nothing holds only its share, on both ports, and nobody else notices.</summary>
public sealed class ConnectionFloodTests
{
    const int Share = 12;

    static readonly IPAddress Flooder = IPAddress.Parse("127.0.0.2");
    static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.3");

    [Fact]
    public async Task AnAddressPastItsShareOfConnectionsIsCutOffWhileAnotherIsServed()
    {
        using var host = new TestServer(new CallerLimits { ConnectionsPerAddress = Share });
        var ports = new[] { host.Server.Connection.PlainUrl, host.Server.Connection.GameUrl }.Select(url => new Uri(url).Port).ToList();
        var flood = new List<Socket>();
        try
        {
            foreach (var port in ports)
            {
                for (var opened = 0; opened < 2 * Share; opened++)
                {
                    try
                    {
                        flood.Add(await ConnectAsync(Flooder, port));
                    }
                    catch (SocketException)
                    {
                        // Cut off so soon that the connection never quite opened.
                    }
                }
            }

            await WaitUntilAsync(() => flood.Count(IsClosed) >= flood.Count - Share);
            Assert.Equal(Share, flood.Count(socket => !IsClosed(socket)));

            var other = host.NewPlayer(from: Elsewhere);
            Accepted(other.Post("UserProfile"));
            Assert.Equal("OK", await other.Client.Http.GetStringAsync(host.Server.Connection.PlainUrl + "ping"));
        }
        finally
        {
            flood.ForEach(socket => socket.Dispose());
        }

        // Once it lets its connections go, the address is served again.
        await WaitUntilAsync(() => Pings(host, Flooder));
    }

    static async Task<Socket> ConnectAsync(IPAddress from, int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(from, 0));
        await socket.ConnectAsync(IPAddress.Loopback, port);
        return socket;
    }

    // The server sends nothing to a connection that has asked nothing, so one that reads as ready has been closed.
    static bool IsClosed(Socket socket)
    {
        try
        {
            return socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    static bool Pings(TestServer host, IPAddress from)
    {
        using var client = new ApiClient(() => host.Server.Connection, from);
        try
        {
            return client.Http.GetStringAsync(host.Server.Connection.PlainUrl + "ping").GetAwaiter().GetResult() == "OK";
        }
        catch (HttpRequestException)
        {
            return false;
        }
    }

    static async Task WaitUntilAsync(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(15));
        while (!condition())
        {
            await Task.Delay(50, patience.Token);
        }
    }
}
