using System.Security.Cryptography;
using System.Text;

namespace Orvane.Services;

/// <summary>This installation's secrets, each in a file that only its owner can read. Without a folder they last as long as this object.</summary>
public sealed class Credentials(string? dataFolder)
{
    public const string FolderName = "credentials";

    private const string DeviceIdName = "device-id";
    private const string LoginTokenName = "login-token";
    private const string InstallationIdName = "installation-id";
    private const int DeviceIdLength = 48;

    // Each is a line of text; a larger file is no key of the game's, and is refused unread as an unreadable one is.
    private const int MaxBytes = 64 << 10;

    private readonly Dictionary<string, string> known = [];
    private readonly HashSet<string> unreadable = [];

    /// <summary>Made at random on first use. It opens the player's account: never log it.</summary>
    public string DeviceId
    {
        get
        {
            // A new id over one that is only unreadable for now would lose the account. An empty one is merely refused.
            if (Read(DeviceIdName) == "" && !unreadable.Contains(DeviceIdName))
                DeviceIdTrouble = Keep(DeviceIdName, RandomNumberGenerator.GetHexString(DeviceIdLength)) ? CredentialTrouble.None : CredentialTrouble.Unstored;
            else if (unreadable.Contains(DeviceIdName)) DeviceIdTrouble = CredentialTrouble.Unreadable;
            return Read(DeviceIdName);
        }
    }

    /// <summary>Made at random on first use. It names this installation to services that open no account, and opens nothing.</summary>
    public string InstallationId
    {
        get
        {
            if (Read(InstallationIdName) == "" && !unreadable.Contains(InstallationIdName)) Keep(InstallationIdName, RandomNumberGenerator.GetHexString(DeviceIdLength));
            return Read(InstallationIdName);
        }
    }

    /// <summary>Whether the account's key could be kept in the data folder, as far as it has been asked for.</summary>
    public CredentialTrouble DeviceIdTrouble { get; private set; }

    /// <summary>Empty when none is kept.</summary>
    public string LoginToken => Read(LoginTokenName);

    /// <summary>False when it could not be stored and will be forgotten at the end of this run.</summary>
    public bool KeepLoginToken(string token) => Keep(LoginTokenName, token);

    internal string Read(string name)
    {
        if (!known.TryGetValue(name, out var value)) known[name] = value = Load(name);
        return value;
    }

    internal bool Keep(string name, string value)
    {
        known[name] = value;
        if (PathOf(name) is not { } path) return true;
        try
        {
            Replace(path, value);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The credential \"{name}\" could not be stored: {error.Message}");
            return false;
        }
    }

    private string Load(string name)
    {
        try
        {
            var value = PathOf(name) is { } path && File.Exists(path) ? Encoding.UTF8.GetString(StoredFile.ReadAll(path, MaxBytes)) : "";
            if (value.Length == 0 || name != DeviceIdName || IsMadeId(value)) return value;

            // Signing in with what is left would open a new account and leave the player's own one unreachable.
            Log.Warning($"The credential \"{name}\" is damaged, and is left as it is.");
            unreadable.Add(name);
            return "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The credential \"{name}\" could not be read: {error.Message}");
            unreadable.Add(name);
            return "";
        }
    }

    private static bool IsMadeId(string value) => value.Length == DeviceIdLength && value.All(char.IsAsciiHexDigit);

    private string? PathOf(string name) => dataFolder is null ? null : Path.Combine(dataFolder, FolderName, name);

    private static void Replace(string path, string value)
    {
        var draftPath = path + ".new";
        PrivateFile.CreateFolder(Path.GetDirectoryName(path)!);
        File.Delete(draftPath);
        using (var draft = new FileStream(draftPath, PrivateFile.Options(FileMode.CreateNew, FileAccess.Write))) draft.Write(Encoding.UTF8.GetBytes(value));
        File.Move(draftPath, path, overwrite: true);
    }
}

public enum CredentialTrouble
{
    None,

    /// <summary>A new key was made and could not be stored, so it opens an account that is lost at quitting.</summary>
    Unstored,

    /// <summary>The stored key could not be read, so no account is opened. The file is left as it is.</summary>
    Unreadable,
}
