using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Lapmoor.Server.Hosting;

/// <summary>
/// Shares the connections that the server keeps open, on both ports together, among those who hold them, so that a crowd of idle
/// ones from anywhere cannot shut a newcomer out. A new connection is always let in while any is idle: where its address already
/// holds its share, that address's own connection idle longest gives way; where all are taken, the one idle longest of the line,
/// and then of the address, that holds the most. A connection in the middle of a request is never cut: only where none is idle
/// is the new one closed, before anything of it is read.
/// </summary>
sealed class ConnectionShares(int perAddress, int inAll)
{
    readonly Dictionary<string, Held> open = [];
    readonly Dictionary<string, int> lines = [];
    readonly Dictionary<string, int> addresses = [];
    readonly Lock guard = new();
    long moments;

    public ConnectionDelegate Before(ConnectionDelegate next) => async connection =>
    {
        var address = (connection.RemoteEndPoint as IPEndPoint)?.Address;
        var held = new Held(connection, CallerAddress.LineOf(address), CallerAddress.KeyOf(address));
        if (!TryTake(held, out var givesWay))
        {
            connection.Abort();
            return;
        }

        givesWay?.Connection.Abort();
        try
        {
            await next(connection);
        }
        finally
        {
            lock (guard)
            {
                Release(held);
            }
        }
    };

    /// <summary>Keeps a connection from giving way until the request that it carries is answered.</summary>
    public IDisposable During(string connectionId)
    {
        lock (guard)
        {
            if (!open.TryGetValue(connectionId, out var held))
            {
                return Nothing.Instance;
            }

            held.Requests++;
            return new Request(this, held);
        }
    }

    bool TryTake(Held newcomer, out Held? givesWay)
    {
        lock (guard)
        {
            givesWay = null;
            var atShare = addresses.GetValueOrDefault(newcomer.Address) >= perAddress;
            if (atShare || open.Count >= inAll)
            {
                givesWay = IdleLongest(among: atShare ? newcomer.Address : null);
                if (givesWay is null)
                {
                    return false;
                }

                Release(givesWay);
            }

            newcomer.IdleSince = ++moments;
            open[newcomer.Connection.ConnectionId] = newcomer;
            lines[newcomer.Line] = lines.GetValueOrDefault(newcomer.Line) + 1;
            addresses[newcomer.Address] = addresses.GetValueOrDefault(newcomer.Address) + 1;
            return true;
        }
    }

    // Ranked by what the line holds, then the address, then by how long the connection has waited for its next request.
    Held? IdleLongest(string? among)
    {
        Held? chosen = null;
        (int, int, long) rankOfChosen = default;
        foreach (var held in open.Values)
        {
            if (held.Requests > 0 || (among is not null && held.Address != among))
            {
                continue;
            }

            var rank = (lines[held.Line], addresses[held.Address], -held.IdleSince);
            if (chosen is null || rank.CompareTo(rankOfChosen) > 0)
            {
                (chosen, rankOfChosen) = (held, rank);
            }
        }

        return chosen;
    }

    // The counts leave with a connection, so that the tables hold only lines and addresses that are connected.
    void Release(Held held)
    {
        if (!open.Remove(held.Connection.ConnectionId))
        {
            return;
        }

        Drop(lines, held.Line);
        Drop(addresses, held.Address);
    }

    static void Drop(Dictionary<string, int> counts, string key)
    {
        if (counts[key] == 1)
        {
            counts.Remove(key);
        }
        else
        {
            counts[key]--;
        }
    }

    sealed class Held(ConnectionContext connection, string line, string address)
    {
        public ConnectionContext Connection { get; } = connection;

        public string Line { get; } = line;

        public string Address { get; } = address;

        public int Requests { get; set; }

        public long IdleSince { get; set; }
    }

    sealed class Request(ConnectionShares shares, Held held) : IDisposable
    {
        bool done;

        public void Dispose()
        {
            lock (shares.guard)
            {
                if (!done)
                {
                    done = true;
                    held.Requests--;
                    held.IdleSince = ++shares.moments;
                }
            }
        }
    }

    sealed class Nothing : IDisposable
    {
        public static readonly Nothing Instance = new();

        public void Dispose()
        {
        }
    }
}
