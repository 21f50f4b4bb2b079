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
    /// <remarks>
    /// A link in its place is refused rather than followed, and the mode is narrowed on the file that was opened, so that
    /// whoever may write to the folder cannot make the game write to, or change the mode of, another file of its user.
    /// </remarks>
    /// <exception cref="IOException">It cannot be written, for instance because it is a link.</exception>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        if (!HasModes || !UnixFiles.IsServed)
        {
            Narrow(path);
            using var anywhere = new FileStream(path, Options(FileMode.Append, FileAccess.Write));
            anywhere.Write(bytes);
            return;
        }

        using var file = OpenToAppend(path);
        Narrow(file.SafeFileHandle);
        if (file.CanSeek) file.Seek(0, SeekOrigin.End);
        file.Write(bytes);
    }

    // A name that is free is taken with a new file, which never follows a link; one that is taken is opened without following
    // one. Between the two, another process may make or remove the file, and then the other way is tried.
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static FileStream OpenToAppend(string path)
    {
        for (var attempt = 0; ; attempt++)
        {
            if (UnixFiles.OpenToAppend(path) is { } existing) return new FileStream(existing, FileAccess.Write, bufferSize: 0);
            try
            {
                return new FileStream(path, Options(FileMode.CreateNew, FileAccess.Write));
            }
            catch (IOException) when (attempt < 2 && Path.Exists(path))
            {
            }
        }
    }

    /// <summary>Opens the file only to hold it, making it if need be, and locks it against every other holder.</summary>
    /// <remarks>
    /// A link in its place is refused rather than followed, so that whoever may write to the folder cannot make the game make
    /// or hold a file elsewhere. Nothing is written to it, so a file that may only be read holds as well.
    /// </remarks>
    /// <exception cref="IOException">It cannot be opened, for instance because it is a link, or another holds it, with the error number as its <see cref="Exception.HResult"/>.</exception>
    public static FileStream Hold(string path)
    {
        if (!HasModes || !UnixFiles.IsServed) return new FileStream(path, Options(FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));

        // A file that is made here is then opened as one that was there, so that no file stays open to be written, which
        // would keep the disk from being made read-only while the game runs.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            if (UnixFiles.OpenToRead(path) is { } existing)
            {
                var held = new FileStream(existing, FileAccess.Read, bufferSize: 0);
                try
                {
                    UnixFiles.LockAlone(existing, path);
                    return held;
                }
                catch
                {
                    held.Dispose();
                    throw;
                }
            }

            try
            {
                new FileStream(path, Options(FileMode.CreateNew, FileAccess.Write)).Dispose();
            }
            catch (IOException) when (Path.Exists(path))
            {
                // Another game made it first.
            }
        }

        throw new IOException($"\"{path}\" is removed as soon as it is made.");
    }

    /// <summary>Makes an empty file unless there is one; leaves one that exists as it is.</summary>
    /// <remarks>A new file is only ever made in the name's own place, so a link there, also one to nothing, makes none elsewhere.</remarks>
    /// <exception cref="IOException">Something other than a file is there, such as a link to nothing, or the file cannot be made.</exception>
    public static void Create(string path)
    {
        if (File.Exists(path)) return;
        try
        {
            new FileStream(path, Options(FileMode.CreateNew, FileAccess.Write)).Dispose();
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another process made it first.
        }
    }

    /// <summary>Makes the folder and any missing folders above it private; leaves one that exists as it is.</summary>
    public static DirectoryInfo CreateFolder(string path) =>
        HasModes ? Directory.CreateDirectory(path, FolderMode) : Directory.CreateDirectory(path);

    /// <summary>Takes from an existing file every right beyond its user's; a link is left as it is, and so is what it leads to.</summary>
    public static void NarrowItself(string path)
    {
        if (!HasModes) return;
        if (!UnixFiles.IsServed)
        {
            if (new FileInfo(path).LinkTarget is null) Narrow(path);
            return;
        }

        try
        {
            using var file = UnixFiles.OpenToNarrow(path);
            if (file is not null) Narrow(file);
        }
        catch (IOException) when (new FileInfo(path).LinkTarget is not null)
        {
            // A link has no mode of its own that others could use.
        }
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Narrow(Microsoft.Win32.SafeHandles.SafeFileHandle file)
    {
        var mode = File.GetUnixFileMode(file);
        if ((mode & ~FolderMode) != 0) File.SetUnixFileMode(file, mode & FolderMode);
    }

    /// <summary>Takes from an existing file or folder every right beyond its user's.</summary>
    public static void Narrow(string path)
    {
        if (!HasModes || !Path.Exists(path)) return;
        var mode = File.GetUnixFileMode(path);
        if ((mode & ~FolderMode) != 0) File.SetUnixFileMode(path, mode & FolderMode);
    }
}
