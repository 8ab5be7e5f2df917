using System.Net;
using System.Net.Sockets;

namespace Lapmoor.Server.Hosting;

/// <summary>The part of a caller's address that limits count by, and the line that it comes in on.</summary>
static class CallerAddress
{
    // A home or phone line is handed a whole /64 of IPv6 addresses, so the next address over is the same caller.
    const int OwnPrefixBytes = 8;

    // A home line may be handed a /56, which holds 256 of those: they share what a line holds.
    const int LinePrefixBytes = 7;

    public static string KeyOf(IPAddress? address) => Prefix(address, OwnPrefixBytes);

    /// <summary>
    /// The line that an address comes in on: the address itself for IPv4, the first 56 bits for IPv6. Room is shared among
    /// lines first and among the addresses of a line next, so that one line cannot take more by spreading over its addresses.
    /// </summary>
    public static string LineOf(IPAddress? address) => Prefix(address, LinePrefixBytes);

    static string Prefix(IPAddress? address, int bytesKept)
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
        Array.Clear(bytes, bytesKept, bytes.Length - bytesKept);
        return $"{new IPAddress(bytes)}/{bytesKept * 8}";
    }
}
