using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Text;
using Lapmoor.Server.Identities;

namespace Lapmoor.Server.Tests;

/// <summary>
/// Connections that hold a place and do nothing with it: one address holds only its share, many addresses together make room for
/// a newcomer, and a body sent slowly to any request gives its place up, on both ports, while honest callers notice nothing.
/// </summary>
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

    /// <summary>
    /// Addresses hold every connection there is, each kept idle after a ping, alternately on the two ports. A new address is served
    /// on both, and the connections that gave way were the longest idle of the addresses that held the most.
    /// </summary>
    [Fact]
    public async Task ANewAddressIsServedHoweverManyAddressesHoldAllTheConnections()
    {
        using var host = new TestServer(new CallerLimits { ConnectionsPerAddress = 4, Connections = 12 });
        var plain = (new Uri(host.Server.Connection.PlainUrl).Port, false);
        var secure = (new Uri(host.Server.Connection.GameUrl).Port, true);
        var holders = new List<(string Address, Socket Socket)>();
        try
        {
            foreach (var (address, count) in new[] { ("127.0.0.11", 4), ("127.0.0.12", 4), ("127.0.0.13", 2), ("127.0.0.15", 2) })
            {
                for (var each = 0; each < count; each++)
                {
                    holders.Add((address, await PingAsync(IPAddress.Parse(address), holders.Count % 2 == 0 ? plain : secure)));
                }
            }

            var newcomer = IPAddress.Parse("127.0.0.14");
            holders.Add((newcomer.ToString(), await PingAsync(newcomer, plain)));
            holders.Add((newcomer.ToString(), await PingAsync(newcomer, secure)));

            await WaitUntilAsync(() => holders.Count(holder => IsClosed(holder.Socket)) >= 2);
            Assert.Equal(["127.0.0.11", "127.0.0.12"], holders.Where(holder => IsClosed(holder.Socket)).Select(holder => holder.Address));
        }
        finally
        {
            holders.ForEach(holder => holder.Socket.Dispose());
        }
    }

    /// <summary>
    /// Every request's body comes at the documented pace once its grace has passed, or its connection is let go before the body is
    /// all sent; a small body on a slow line, sent within the grace, is read and answered.
    /// </summary>
    [Fact]
    public async Task ABodySentSlowlyToAnyRequestGivesItsPlaceUp()
    {
        var grace = TimeSpan.FromSeconds(5);
        using var host = new TestServer(new CallerLimits { ConnectionsPerAddress = 1000, BodyGrace = grace });
        var port = new Uri(host.Server.Connection.GameUrl).Port;
        var paths = Api.Endpoints.Select(endpoint => endpoint.Path).Append(IdentitySignIn.Path).ToList();

        // At a kilobyte a second, which the web server's own floor lets through, the whole body would take half a minute.
        var slow = await Task.WhenAll(paths.Select(path => TrickleAsync(port, path, 30 * 1024, 100, TimeSpan.FromMilliseconds(100))));
        Assert.All(paths.Zip(slow), sent => Assert.True(sent.Second.Bytes < 30 * 1024, $"{sent.First} read its slow body whole"));

        var honest = await TrickleAsync(port, "LoadStartup", 600, 200, TimeSpan.FromMilliseconds(200));
        Assert.Equal(600, honest.Bytes);
        Assert.StartsWith("HTTP/1.1 200", honest.Answer, StringComparison.Ordinal);
    }

    /// <summary>Sends a form's head and then its body a piece at a time, and says how much was sent before the server answered.</summary>
    static async Task<(int Bytes, string Answer)> TrickleAsync(int port, string path, int length, int piece, TimeSpan every)
    {
        using var socket = await ConnectAsync(IPAddress.Loopback, port);
        await using var tls = new SslStream(new NetworkStream(socket), leaveInnerStreamOpen: false, (_, _, _, _) => true);
        await tls.AuthenticateAsClientAsync("localhost");
        await tls.WriteAsync(Encoding.ASCII.GetBytes(
            $"POST /{path} HTTP/1.1\r\nHost: localhost\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: {length}\r\n\r\n"));
        var buffer = new byte[4096];
        var answer = tls.ReadAsync(buffer).AsTask();
        var sent = 0;
        try
        {
            while (sent < length && !answer.IsCompleted)
            {
                var bytes = Math.Min(piece, length - sent);
                await tls.WriteAsync(Encoding.ASCII.GetBytes(new string('a', bytes)));
                sent += bytes;
                await Task.WhenAny(answer, Task.Delay(every));
            }

            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
            var read = await answer.WaitAsync(patience.Token);
            return (sent, Encoding.ASCII.GetString(buffer, 0, read));
        }
        catch (IOException)
        {
            return (sent, "");
        }
    }

    /// <summary>A connection that has asked for the ping and had its answer, and now waits idle.</summary>
    static async Task<Socket> PingAsync(IPAddress from, (int Port, bool Secure) to)
    {
        var (port, secure) = to;
        var socket = await ConnectAsync(from, port);
        try
        {
            var stream = new NetworkStream(socket);
            Stream speaking = stream;
            if (secure)
            {
                var tls = new SslStream(stream, leaveInnerStreamOpen: true, (_, _, _, _) => true);
                await tls.AuthenticateAsClientAsync("localhost");
                speaking = tls;
            }

            await speaking.WriteAsync("GET /ping HTTP/1.1\r\nHost: localhost\r\n\r\n"u8.ToArray());
            var answer = new byte[256];
            var read = 0;
            while (!Encoding.ASCII.GetString(answer, 0, read).EndsWith("OK", StringComparison.Ordinal))
            {
                var more = await speaking.ReadAsync(answer.AsMemory(read));
                Assert.True(more > 0, $"The ping from {from} to port {port} was not answered.");
                read += more;
            }

            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    static async Task<Socket> ConnectAsync(IPAddress from, int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(from, 0));
        await socket.ConnectAsync(IPAddress.Loopback, port);
        return socket;
    }

    // The server sends nothing to a connection that has asked nothing or had its answer, so one that reads as ready has been closed.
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
