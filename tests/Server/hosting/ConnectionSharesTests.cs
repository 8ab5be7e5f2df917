using System.Net;
using Lapmoor.Server.Hosting;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Lapmoor.Server.Tests;

/// <summary>
/// Who gives way when the connections are all taken: an idle one of the line and then the address that holds the most, never one
/// in the middle of a request; and the newcomer always gets in while anything is idle.
/// </summary>
public sealed class ConnectionSharesTests
{
    [Fact]
    public void TheLineThatHoldsMostGivesWayEvenSpreadOverItsAddresses()
    {
        var shares = new ConnectionShares(perAddress: 4, inAll: 8);
        var home = Enumerable.Range(1, 5).Select(net => Open(shares, $"2001:db8:0:1{net:00}::1")).ToList();
        var office = Enumerable.Range(0, 3).Select(_ => Open(shares, "203.0.113.1")).ToList();

        var newcomers = new[] { "198.51.100.7", "198.51.100.8", "198.51.100.9" }.Select(address => Open(shares, address)).ToList();

        Assert.DoesNotContain(newcomers, connection => connection.Aborted);
        Assert.Equal([true, true, false, false, false], home.Select(connection => connection.Aborted));
        Assert.Equal([true, false, false], office.Select(connection => connection.Aborted));
    }

    [Fact]
    public void AConnectionInTheMiddleOfARequestNeverGivesWay()
    {
        var shares = new ConnectionShares(perAddress: 4, inAll: 4);
        var held = Enumerable.Range(0, 4).Select(_ => Open(shares, "203.0.113.1")).ToList();
        var requests = held.Select(connection => shares.During(connection.ConnectionId)).ToList();

        Assert.True(Open(shares, "198.51.100.7").Aborted);
        Assert.True(Open(shares, "203.0.113.1").Aborted);

        requests[2].Dispose();
        Assert.False(Open(shares, "198.51.100.7").Aborted);
        Assert.Equal([false, false, true, false], held.Select(connection => connection.Aborted));
    }

    /// <summary>A crowd behind one address, past its share, is let in by its own longest idle connections giving way.</summary>
    [Fact]
    public void AnAddressAtItsShareMakesRoomFromItsOwn()
    {
        var shares = new ConnectionShares(perAddress: 3, inAll: 100);
        var other = Open(shares, "198.51.100.7");
        var crowd = Enumerable.Range(0, 5).Select(_ => Open(shares, "203.0.113.1")).ToList();

        Assert.Equal([true, true, false, false, false], crowd.Select(connection => connection.Aborted));
        Assert.False(other.Aborted);

        // The ones that gave way took their count with them, so the address holds three again.
        Assert.False(Open(shares, "203.0.113.1").Aborted);
        Assert.Equal([true, true, true, false, false], crowd.Select(connection => connection.Aborted));
    }

    static int opened;

    static Connection Open(ConnectionShares shares, string address)
    {
        var connection = new Connection(address);
        _ = shares.Before(open => ((Connection)open).Closed.Task)(connection);
        return connection;
    }

    sealed class Connection(string address) : ConnectionContext
    {
        public TaskCompletionSource Closed { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool Aborted { get; private set; }

        public override string ConnectionId { get; set; } = $"test-{Interlocked.Increment(ref opened)}";

        public override IFeatureCollection Features { get; } = new FeatureCollection();

        public override IDictionary<object, object?> Items { get; set; } = new Dictionary<object, object?>();

        public override System.IO.Pipelines.IDuplexPipe Transport { get; set; } = null!;

        public override EndPoint? RemoteEndPoint { get; set; } = new IPEndPoint(IPAddress.Parse(address), 40_000);

        public override void Abort(ConnectionAbortedException abortReason)
        {
            Aborted = true;
            Closed.TrySetResult();
        }
    }
}
