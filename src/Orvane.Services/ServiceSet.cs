namespace Orvane.Services;

/// <summary>One device's online services, put together.</summary>
public sealed class ServiceSet : IDisposable, IIdentityCheck
{
    private readonly ServiceQueue queue = new();
    private readonly BackendDatabase? database;
    private readonly HttpBackend? hosted;

    /// <param name="backendFile">Null keeps the embedded backend in memory.</param>
    /// <param name="hosted">Replaces the embedded backend. It knows no local accounts, so they cannot sign in.</param>
    public ServiceSet(Credentials credentials, string? backendFile, HttpBackend? hosted = null)
    {
        this.hosted = hosted;
        database = hosted is null ? new BackendDatabase(backendFile) : null;
        var accounts = new LocalAccounts(database, queue, credentials, () => NamePrompt);
        Credentials = credentials;
        Social = new LocalSocialLogin(accounts, queue);
        Games = new LocalGameServices(accounts, queue);
        Backend = new BackendClient(database is null ? hosted! : new EmbeddedBackend(database, this), queue);
    }

    public BackendClient Backend { get; }

    public ISocialLogin Social { get; }

    public IGameServices Games { get; }

    public Credentials Credentials { get; }

    public INamePrompt? NamePrompt { get; set; }

    /// <summary>What keeps the embedded backend's file from being used, so that nobody can sign in with it, or nothing be kept in it.</summary>
    public BackendTrouble BackendTrouble => database?.Trouble ?? BackendTrouble.None;

    /// <summary>Every request has been answered.</summary>
    public bool IsIdle => queue.IsIdle;

    public void Dispose()
    {
        database?.Dispose();
        hosted?.Dispose();
    }

    string? IIdentityCheck.SocialIdOf(string accessToken) => Social.Token is { } token && token.Text == accessToken ? token.UserId : null;

    bool IIdentityCheck.IsSignedInPlayer(string playerId) => Games.Player?.Id == playerId;
}
