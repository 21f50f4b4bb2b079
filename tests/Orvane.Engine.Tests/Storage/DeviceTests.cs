/*
 * Hands addresses to the static Device facade and checks which reach the profile's OpenAddress
 * delegate, which takes the place of the system's opener and records the page's AbsoluteUri.
 */
namespace Orvane.Engine.Tests;

/// <summary>What may be handed to the system to open.</summary>
public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://example.com/a?b=c", "https://example.com/a?b=c")]
    [InlineData("HTTP://example.com/a b\"c", "http://example.com/a%20b%22c")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("example.com", null)]
    [InlineData("--help https://example.com", null)]
    [InlineData(null, null)]
    public void OnlyWebAddressesAreOpened(string? address, string? expected)
    {
        string? opened = null;
        var device = new DeviceProfile { OpenAddress = page => (opened = page.AbsoluteUri) is not null };
        using var world = new World(new WorldSettings { Device = device });

        // The answer and the record must agree: a refused address returns false and never reaches
        // the delegate.
        Assert.Equal(expected is not null, Device.OpenAddress(address));
        Assert.Equal(expected, opened);
    }
}
