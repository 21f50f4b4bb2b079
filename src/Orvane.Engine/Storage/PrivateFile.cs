namespace Orvane.Engine;

/// <summary>Files and folders that only their user may read: made so, and narrowed when the game writes to one made before.</summary>
/// <remarks>On Windows the application-data folder is already its user's alone, and modes are left to the system.</remarks>
public static class PrivateFile
{
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderMode = OwnerOnly | UnixFileMode.UserExecute;

    [System.Runtime.Versioning.UnsupportedOSPlatformGuard("windows")]
    private static bool HasModes => !OperatingSystem.IsWindows();

    /// <summary>Options that give a file made by opening it the private mode.</summary>
    public static FileStreamOptions Options(FileMode mode, FileAccess access, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (HasModes && mode is not (FileMode.Open or FileMode.Truncate)) options.UnixCreateMode = OwnerOnly;
        return options;
    }

    /// <summary>Adds to the end of the file, making it if need be.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        Narrow(path);
        using var file = new FileStream(path, Options(FileMode.Append, FileAccess.Write));
        file.Write(bytes);
    }

    /// <summary>Makes an empty file unless there is one; leaves one that exists as it is.</summary>
    public static void Create(string path)
    {
        if (!File.Exists(path)) new FileStream(path, Options(FileMode.OpenOrCreate, FileAccess.Write)).Dispose();
    }

    /// <summary>Makes the folder and any missing folders above it private; leaves one that exists as it is.</summary>
    public static DirectoryInfo CreateFolder(string path) =>
        HasModes ? Directory.CreateDirectory(path, FolderMode) : Directory.CreateDirectory(path);

    /// <summary>Takes from an existing file or folder every right beyond its user's.</summary>
    public static void Narrow(string path)
    {
        if (!HasModes || !Path.Exists(path)) return;
        var mode = File.GetUnixFileMode(path);
        if ((mode & ~FolderMode) != 0) File.SetUnixFileMode(path, mode & FolderMode);
    }
}
