/*
 * Checks the rule for public addresses twice: directly, on parsed addresses, and through Web.Get
 * with publicOnly set, against a real listener on this machine. The second way needs two proofs,
 * an answer that carries the reason and a listener that no connection has reached.
 */
using System.Net;
using System.Net.Sockets;
using Orvane.Engine.Tests;

namespace Orvane.Services.Tests;

/// <summary>An address that another player chose reaches the internet at large, never this machine or its network.</summary>
public sealed class PublicAddressTests() : EngineTest(new WorldSettings { LockStepWorkers = false })
{
    // Dual mode lets the one listener take IPv4 as well as IPv6, so every loopback spelling below
    // would reach it if the client did connect.
    private readonly TcpListener server = new(IPAddress.IPv6Any, 0) { Server = { DualMode = true } };

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("8.8.8.8", true)]
    [InlineData("93.184.215.14", true)]
    [InlineData("2606:4700::1111", true)]
    [InlineData("127.0.0.1", false)]
    [InlineData("127.12.0.9", false)]
    [InlineData("0.0.0.0", false)]
    [InlineData("10.1.2.3", false)]
    [InlineData("172.16.0.1", false)]
    [InlineData("172.31.255.255", false)]
    [InlineData("192.168.178.1", false)]
    [InlineData("169.254.169.254", false)]
    [InlineData("100.64.0.1", false)]
    [InlineData("224.0.0.251", false)]
    [InlineData("255.255.255.255", false)]
    [InlineData("::1", false)]
    [InlineData("::", false)]
    [InlineData("::ffff:127.0.0.1", false)]
    [InlineData("::ffff:192.168.0.1", false)]
    [InlineData("fe80::1", false)]
    [InlineData("fd12:3456::1", false)]
    [InlineData("ff02::1", false)]
    public void OnlyAddressesOfTheInternetAtLargeArePublic(string address, bool isPublic) =>
        Assert.Equal(isPublic, HttpsSource.IsPublic(IPAddress.Parse(address)));

    // A listener on this machine stands for anything on it or its network: it must never see a connection.
    [Theory]
    [InlineData("https://127.0.0.1:{0}/avatar.png?x=1", "127.0.0.1 is not on the public internet")]
    [InlineData("https://localhost:{0}/avatar.png", "localhost is not on the public internet")]
    [InlineData("https://[::ffff:127.0.0.1]:{0}/avatar.png", "is not on the public internet")]
    [InlineData("https://[::1]:{0}/avatar.png", "::1] is not on the public internet")]
    [InlineData("http://127.0.0.1:{0}/avatar.png", "The address is neither https nor local.")]
    [InlineData("http://example.com:{0}/avatar.png", "The address is neither https nor local.")]
    public void APictureOfAnotherPlayerIsNeverFetchedFromThisMachine(string address, string refusal)
    {
        // The port exists only from here on, and it is filled into each address below.
        server.Start();
        WebAnswer? answer = null;

        // plainHttp is true here and the http addresses are still refused, so publicOnly outweighs
        // it.
        Web.Get(string.Format(null, address, ((IPEndPoint)server.LocalEndpoint).Port), given => answer = given, plainHttp: true, publicOnly: true);
        for (var frame = 0; answer is null && frame < 2000; frame++)
        {
            Step();
            Thread.Sleep(1);
        }

        Assert.NotNull(answer);
        // Only a part of the error is compared, as the IPv6 hosts stand in brackets within it.
        Assert.Contains(refusal, answer.Error);
        // Nothing here accepts connections, so one that had been made would still be waiting in
        // the queue, even if no request had followed.
        Assert.False(server.Pending());
    }
}
