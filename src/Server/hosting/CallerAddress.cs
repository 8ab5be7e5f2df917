using System.Net;
using System.Net.Sockets;

namespace Lapmoor.Server.Hosting;

/// <summary>The part of a caller's address that limits count by.</summary>
static class CallerAddress
{
    // A home or phone line is handed a whole /64 of IPv6 addresses, so the next address over is the same caller.
    const int OwnPrefixBytes = 8;

    public static string KeyOf(IPAddress? address)
    {
        if (address is null)
        {
            return "unknown";
        }

        if (address.IsIPv4MappedToIPv6)
        {
            address = address.MapToIPv4();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.ToString();
        }

        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, OwnPrefixBytes, bytes.Length - OwnPrefixBytes);
        return new IPAddress(bytes) + "/64";
    }
}
