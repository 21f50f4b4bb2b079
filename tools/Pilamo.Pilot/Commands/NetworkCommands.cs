using System.Text;
using Orvane.Services;

namespace Pilamo.Pilot;

/// <summary>The commands that change what the game finds when it looks for the network.</summary>
internal static class NetworkCommands
{
    /// <summary>Takes effect at the game's next connection check.</summary>
    public static void Network(Flight flight, ScriptLine line)
    {
        var check = GameserverSettings.Instance.connectionCheck;
        var answer = line.Words[0] switch
        {
            "on" => check.responseShoudContain,
            "off" => "",
            _ => throw new PilotException("write on or off"),
        };
        if (!Uri.TryCreate(check.defaultTestUrl, UriKind.Absolute, out var address) || address.Scheme != LocalSource.Scheme)
            throw new PilotException("the game does not check the network on this computer");
        Web.Local.Publish(Uri.UnescapeDataString(address.AbsolutePath), Encoding.UTF8.GetBytes(answer));
    }
}
