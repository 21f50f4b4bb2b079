namespace Orvane.Services;

/// <summary>The backend and the account services of the running game. Nothing is opened before its first use.</summary>
public static class OnlineServices
{
    public const string BackendFileName = "backend.db";

    /// <summary>The remote setting that names a hosted backend, to be used in place of the embedded one.</summary>
    public const string TitleIdSetting = "backend.titleId";

    private static (World World, ServiceSet Services)? running;

    public static BackendClient Backend => Current.Backend;

    public static ISocialLogin Social => Current.Social;

    public static IGameServices Games => Current.Games;

    public static Credentials Credentials => Current.Credentials;

    /// <summary>Without one, only a remembered account can sign in.</summary>
    public static INamePrompt? NamePrompt
    {
        get => Current.NamePrompt;
        set => Current.NamePrompt = value;
    }

    /// <summary>What the running services have found wrong with the backend's file. Asking starts no services.</summary>
    public static BackendTrouble BackendTrouble =>
        running is var (world, services) && world == World.Current ? services.BackendTrouble : BackendTrouble.None;

    /// <summary>What keeping the account's key has met with in the running services. Asking starts no services.</summary>
    public static CredentialTrouble CredentialTrouble =>
        running is var (world, services) && world == World.Current ? services.Credentials.DeviceIdTrouble : CredentialTrouble.None;

    private static ServiceSet Current => running is var (world, services) && world == World.Current ? services : Start();

    /// <param name="backendFile">Null keeps the embedded backend in the data folder, or in memory when there is none.</param>
    /// <param name="hosted">Null takes the hosted backend that the remote settings name, if any.</param>
    public static ServiceSet Start(string? backendFile = null, HttpBackend? hosted = null)
    {
        var world = World.Current;
        var folder = world.Settings.DataFolder;
        if (backendFile is null && folder is not null)
        {
            backendFile = Path.Combine(folder, BackendFileName);
            NarrowBackendFile(backendFile);
        }
        else if (backendFile is not null)
        {
            backendFile = FollowChosenLink(backendFile);
        }

        var services = new ServiceSet(new Credentials(folder), backendFile, hosted ?? HostedBackend());
        world.Closed += () =>
        {
            services.Dispose();
            if (running?.Services == services) running = null;
        };
        running = (world, services);
        return services;
    }

    // The file in the data folder is the game's own; one that the player chose, and other games may share, is left as it is.
    // A link in its place is not the game's, and neither is what it leads to.
    private static void NarrowBackendFile(string path)
    {
        try
        {
            foreach (var file in new[] { path, path + "-wal", path + "-shm", path + "-journal" }) PrivateFile.NarrowItself(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The backend file could not be made private: {error.Message}");
        }
    }

    // The backend follows no link to its file, but a player may name one: the file that it leads to is taken, as at start.
    private static string FollowChosenLink(string path)
    {
        try
        {
            return new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;
        }
        catch (IOException error)
        {
            Log.Warning($"The chosen backend file is a link that cannot be followed: {error.Message}");
            return path;
        }
    }

    private static HttpBackend? HostedBackend()
    {
        var titleId = RemoteSettings.GetString(TitleIdSetting);
        if (titleId == "") return null;
        if (titleId.All(char.IsAsciiLetterOrDigit) && Uri.TryCreate($"https://{titleId}.playfabapi.com/", UriKind.Absolute, out var server))
            return new HttpBackend(server, titleId);

        Log.Warning($"\"{TitleIdSetting}\" is no title id. The embedded backend is used.");
        return null;
    }
}
