using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Lapmoor.Server.Hosting;

/// <summary>
/// Keeps one address from holding more than its share of connections, so that a flood of idle ones from there leaves room for
/// everybody else. A connection past the share is closed before anything of it is read.
/// </summary>
sealed class ConnectionShares(int perAddress)
{
    readonly Dictionary<string, int> open = [];
    readonly Lock guard = new();

    public ConnectionDelegate Before(ConnectionDelegate next) => async connection =>
    {
        var caller = CallerAddress.KeyOf((connection.RemoteEndPoint as IPEndPoint)?.Address);
        if (!TryTake(caller))
        {
            connection.Abort();
            return;
        }

        try
        {
            await next(connection);
        }
        finally
        {
            GiveBack(caller);
        }
    };

    bool TryTake(string caller)
    {
        lock (guard)
        {
            var held = open.GetValueOrDefault(caller);
            if (held >= perAddress)
            {
                return false;
            }

            open[caller] = held + 1;
            return true;
        }
    }

    // The count leaves with the address's last connection, so that the table holds only addresses that are connected.
    void GiveBack(string caller)
    {
        lock (guard)
        {
            if (open[caller] == 1)
            {
                open.Remove(caller);
            }
            else
            {
                open[caller]--;
            }
        }
    }
}
