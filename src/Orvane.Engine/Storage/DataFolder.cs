namespace Orvane.Engine;

/// <summary>The folder that holds a player's data, claimed for one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    // The claim is the open handle, not the file, so the system gives it up however the process ends. A lock file whose name
    // is deleted holds nothing for the next game, so on Linux and macOS the folder itself is locked too (Windows deletes no
    // file that is open so); the lock file stays for older builds, which only look at it.
    private readonly FileStream claim;
    private readonly IDisposable? folderClaim;

    private DataFolder(string location, FileStream claim, IDisposable? folderClaim)
    {
        Location = location;
        this.claim = claim;
        this.folderClaim = folderClaim;
    }

    public string Location { get; }

    /// <summary>Where this user's system keeps the data of an application of that name.</summary>
    public static string UsualLocation(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    /// <summary>Makes the folder if need be and holds it until disposed.</summary>
    /// <param name="own">The folder is the game's alone, such as the usual location, and made private even if it exists; one the player chose is left as it is.</param>
    /// <exception cref="DataFolderException">It cannot be written to, or another game holds it.</exception>
    public static DataFolder Claim(string location, bool own = false)
    {
        try
        {
            location = PrivateFile.CreateFolder(location).FullName;
            if (own) PrivateFile.Narrow(location);
            ProveWritable(location);
            var folderClaim = OperatingSystem.IsWindows() || !UnixFiles.IsServed ? null : UnixFiles.LockFolder(location);
            try
            {
                // A pipe in its place would hold the start for good, waiting for a writer that never comes; a folder would
                // be held as well, but by no older build.
                var lockPath = Path.Combine(location, LockName);
                if (StoredFile.IsSpecial(lockPath) || Directory.Exists(lockPath)) throw new IOException($"\"{lockPath}\" is not an ordinary file.");

                // A read-only lock left by a copy or another account holds as well; a link in its place is refused.
                return new DataFolder(location, PrivateFile.Hold(lockPath), folderClaim);
            }
            catch
            {
                folderClaim?.Dispose();
                throw;
            }
        }
        catch (IOException error) when (error.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            throw new DataFolderException($"The game is already running with the data folder \"{location}\".", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException($"Cannot write to the data folder \"{location}\": {error.Message}", error);
        }
    }

    public void Dispose()
    {
        claim.Dispose();
        folderClaim?.Dispose();
    }

    // A lock file left by an earlier run opens even in a folder that takes no new files.
    private static void ProveWritable(string location) =>
        File.Create(Path.Combine(location, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
}
