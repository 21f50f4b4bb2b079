using System.Text.RegularExpressions;

namespace Pilamo.Tester;

/// <summary>Takes the secrets out of log lines before they leave the device: the account's key, tickets, tokens and signing keys.</summary>
internal static partial class LogScrubber
{
    public const string Hidden = "[hidden]";

    private const int ShortestSecret = 8;

    /// <summary>Hides the whole text of every secret that this installation knows.</summary>
    public static string Scrub(string text)
    {
        if (text == "") return text;
        foreach (var secret in KnownSecrets())
        {
            if (secret.Length >= ShortestSecret) text = text.Replace(secret, Hidden, StringComparison.Ordinal);
        }

        text = NamedSecret().Replace(text, match => match.Groups["name"].Value + match.Groups["separator"].Value + Hidden);
        return LongToken().Replace(text, Hidden);
    }

    private static IEnumerable<string> KnownSecrets()
    {
        var credentials = OnlineServices.Credentials;
        yield return credentials.DeviceId;
        yield return credentials.LoginToken;
        yield return GameserverSettings.Instance.accountTokenSalt;
    }

    /// <summary>A value given by a name that says it is secret, as in "ticket=…", "token: …" or "SessionTicket":"…".</summary>
    [GeneratedRegex("""(?<name>device_?id|ticket|token|secret|password|salt|signature|api_?key|authorization)(?<separator>["']?\s*[:=]\s*["']?)[^\s&"',;<>]+""", RegexOptions.IgnoreCase)]
    private static partial Regex NamedSecret();

    /// <summary>A long run of letters and digits mixed, which is how tickets, keys and ids look, and no word does.</summary>
    [GeneratedRegex("""(?<![A-Za-z0-9_+/=-])(?=[A-Za-z0-9_+/=-]*[0-9])(?=[A-Za-z0-9_+/=-]*[A-Za-z])[A-Za-z0-9_+/=-]{16,}(?![A-Za-z0-9_+/=-])""")]
    private static partial Regex LongToken();
}
