namespace Orvane.Services;

/// <summary>The backend and the account services of the running game.</summary>
public static class OnlineServices
{
    public static BackendClient Backend { get; set; } = null!;

    public static ISocialLogin Social { get; set; } = null!;

    public static IGameServices Games { get; set; } = null!;

    public static Credentials Credentials { get; set; } = null!;

    /// <summary>Without one, only a remembered account can sign in.</summary>
    public static INamePrompt? NamePrompt { get; set; }
}
