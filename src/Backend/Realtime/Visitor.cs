using System.Net;
using System.Net.Sockets;

namespace Checkers.Backend;

/// <summary>Who is at the other end of a connection: the player, and the address that it came from.</summary>
internal sealed record Visitor(string PlayerId, IPAddress Address)
{
    /// <summary>The address as limits count it: an IPv6 subscriber is free to choose the second half of its address.</summary>
    public string Subscriber => SubscriberOf(Address).ToString();

    public static IPAddress Normalise(IPAddress? address) =>
        address is null ? IPAddress.Loopback : address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    public static IPAddress SubscriberOf(IPAddress address) =>
        address.AddressFamily == AddressFamily.InterNetworkV6 && !IPAddress.IsLoopback(address)
            ? new([.. address.GetAddressBytes()[..8], .. new byte[8]])
            : address;
}
