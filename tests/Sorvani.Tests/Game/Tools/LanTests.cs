using System.Net;
using System.Net.Sockets;
using Sorvani.Tests.Services;

namespace Sorvani.Tests.Tools;

/// <summary>Each copy has a loopback address of its own, in place of a machine of its own.</summary>
public class LanTests : NetworkFixture
{
    static readonly IPAddress server = IPAddress.Parse("127.0.0.2"), client = IPAddress.Loopback;

    readonly int port = FreePort();
    readonly List<string> joined = [];

    static int FreePort()
    {
        // Port 0 lets the system choose an unused port; disposing the probe on return releases it
        // for the services under test.
        using var probe = new UdpClient(new IPEndPoint(client, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    LANBroadcastService Copy(IPAddress address) =>
        new SceneObject("Lan").Add(new LANBroadcastService { Port = port, LocalAddress = address, BroadcastAddress = client });

    [Fact]
    public void ASearchJoinsTheAnnouncerAndNoOneElseAndCanBeRepeated()
    {
        LANBroadcastService announcer = Copy(server), searcher = Copy(client);
        announcer.StartAnnounceBroadCasting();
        for (var round = 1; round <= 2; round++)
        {
            searcher.StartSearchBroadCasting(joined.Add, () => { });
            using var stranger = new UdpClient(new IPEndPoint(client, 0));
            foreach (var datagram in (byte[][])[[], [0xFF, 0], new byte[8000], [.. "spwjfovpnwxhj96"u8], [.. "SpwjfovPnwxhj96\n"u8]])
                stranger.Send(datagram, new IPEndPoint(client, port));
            Run(1.1f);
            AwaitNetwork(() => joined.Count == round);
        }

        Assert.Equal(["127.0.0.2", "127.0.0.2"], joined);
        Assert.Equal("We will join", searcher.Message);
    }

    [Fact]
    public void SilenceIsNoServerAndATakenPortIsTheCallersProblem()
    {
        LANBroadcastService searcher = Copy(client), late = Copy(client);
        searcher.StartSearchBroadCasting(joined.Add, () => { });
        Run(6);

        Assert.Equal("Searching for other players...", searcher.Message);
        // The searcher still holds this address and port, so binding them again throws, and the
        // state must stay NotActive.
        Assert.Throws<SocketException>(late.StartAnnounceBroadCasting);
        Assert.Equal(LANBroadcastService.enuState.NotActive, late.State);
    }
}
