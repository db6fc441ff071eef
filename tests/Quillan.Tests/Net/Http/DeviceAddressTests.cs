using System.Collections.Generic;
using System.Linq;
using System.Net;

namespace Quillan.Tests.Net.Http;

public sealed class DeviceAddressTests
{
    // Each interface: whether it runs IPv4, then its unicast addresses in order.
    public static TheoryData<string[][], string?> Interfaces =>
        new()
        {
            { [], null },
            {
                [
                    ["v4", "fe80::1", "::1"],
                ],
                null
            },
            {
                [
                    ["v4", "fe80::1", "10.0.0.7", "10.0.0.8"],
                ],
                "10.0.0.7"
            },
            {
                [
                    ["no", "192.168.1.5"],
                    ["v4", "10.0.0.7"],
                ],
                "10.0.0.7"
            },
            {
                [
                    ["v4"],
                    ["v4", "::1"],
                    ["v4", "172.16.0.2"],
                    ["v4", "10.0.0.9"],
                ],
                "172.16.0.2"
            },
        };

    [Theory]
    [MemberData(nameof(Interfaces))]
    public void The_device_address_is_the_first_IPv4_of_the_first_interface_that_has_one(string[][] interfaces, string? expected)
    {
        var read = interfaces.Select(i => (i[0] == "v4", (IEnumerable<IPAddress>)i.Skip(1).Select(IPAddress.Parse).ToArray()));

        Assert.Equal(expected, NetManager.FirstIPv4(read));
    }
}
