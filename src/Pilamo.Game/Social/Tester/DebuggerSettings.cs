namespace Pilamo.Tester;

/// <summary>Where the tester tool files its reports. Without an address the game carries no tester tool.</summary>
public sealed class DebuggerSettings : SingletonScriptable<DebuggerSettings>
{
    /// <summary>Scheme, host and port, without a trailing "/".</summary>
    public string serverAddress = "";

    public bool IsSet => serverAddress != "";
}
