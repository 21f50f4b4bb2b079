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

    /// <summary>The running services have found the backend's file damaged. Asking starts no services.</summary>
    public static bool IsBackendDamaged => running is var (world, services) && world == World.Current && services.IsBackendDamaged;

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

        var services = new ServiceSet(new Credentials(folder), backendFile, hosted ?? HostedBackend());
        world.Closed += services.Dispose;
        running = (world, services);
        return services;
    }

    // The file in the data folder is the game's own; one that the player chose, and other games may share, is left as it is.
    private static void NarrowBackendFile(string path)
    {
        try
        {
            foreach (var file in new[] { path, path + "-wal", path + "-shm" }) PrivateFile.Narrow(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The backend file could not be made private: {error.Message}");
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
