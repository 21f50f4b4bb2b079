using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Orvane.Engine;

/// <summary>The few calls of the system that .NET does not offer: opening a file without following a link, and locking a folder.</summary>
/// <remarks>Only Linux and macOS are served; their flags differ, and on Linux between processors too.</remarks>
[UnsupportedOSPlatform("windows")]
internal static partial class UnixFiles
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int ExclusiveLock = 2;
    private const int WithoutWaiting = 4;
    private const int NoSuchFile = 2;
    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;
    private const int LinkOnLinux = 40;
    private const int LinkOnMac = 62;

    private static readonly bool IsMac = OperatingSystem.IsMacOS();

    private static readonly bool HasArmFlags =
        !IsMac && RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;

    private static int NonBlocking => IsMac ? 0x4 : 0x800;

    private static int Appending => IsMac ? 0x8 : 0x400;

    private static int NoFollow => IsMac ? 0x100 : HasArmFlags ? 0x8000 : 0x20000;

    private static int OnlyAFolder => IsMac ? 0x100000 : HasArmFlags ? 0x4000 : 0x10000;

    // Not handed to the programs that the game starts, which would hold the lock after the game is gone.
    private static int ClosedOnStart => IsMac ? 0x1000000 : 0x80000;

    public static bool IsServed => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>Opens an existing file to add to its end; a link in its place is refused, and so is a pipe that nobody reads.</summary>
    /// <returns>Null when there is no file of that name.</returns>
    /// <exception cref="IOException">It cannot be opened, for instance because it is a link.</exception>
    public static SafeFileHandle? OpenToAppend(string path) => OpenItself(path, WriteOnly | Appending);

    /// <summary>Opens what is at the name, not what a link there leads to, only to read its mode or set it.</summary>
    /// <returns>Null when there is nothing of that name.</returns>
    /// <exception cref="IOException">It cannot be opened, for instance because it is a link.</exception>
    public static SafeFileHandle? OpenToNarrow(string path) => OpenItself(path, ReadOnly);

    /// <summary>Opens an existing file to read it; a link in its place is refused, and so is a pipe that nobody writes to.</summary>
    /// <returns>Null when there is no file of that name.</returns>
    /// <exception cref="IOException">It cannot be opened, for instance because it is a link.</exception>
    public static SafeFileHandle? OpenToRead(string path) => OpenItself(path, ReadOnly);

    /// <summary>Locks an open file against every other holder, as the runtime locks a file that it opens to share with nobody.</summary>
    /// <exception cref="IOException">Another process holds it, with the error number as its <see cref="Exception.HResult"/>.</exception>
    public static void LockAlone(SafeFileHandle file, string path)
    {
        if (Lock((int)file.DangerousGetHandle(), ExclusiveLock | WithoutWaiting) != 0) throw Failure(path);
    }

    private static SafeFileHandle? OpenItself(string path, int access)
    {
        var descriptor = Open(path, access | NonBlocking | NoFollow | ClosedOnStart);
        if (descriptor >= 0) return new SafeFileHandle(descriptor, ownsHandle: true);
        var error = Marshal.GetLastPInvokeError();
        if (error == NoSuchFile) return null;
        var why = error == (IsMac ? LinkOnMac : LinkOnLinux) ? "it is a link, and the game follows none in its folder" : Marshal.GetPInvokeErrorMessage(error);
        throw new IOException($"\"{path}\" cannot be opened: {why}", error);
    }

    /// <summary>Locks the folder itself for as long as the handle is open, so that whatever happens to the files inside it, no other process gets the lock.</summary>
    /// <returns>Null when the folder takes no such lock, as some network file systems do not, or cannot be opened to read.</returns>
    /// <exception cref="IOException">Another process holds it, with the error number as its <see cref="Exception.HResult"/>.</exception>
    public static SafeFileHandle? LockFolder(string path)
    {
        var descriptor = Open(path, OnlyAFolder | ClosedOnStart);
        if (descriptor < 0)
        {
            Log.Warning($"The data folder cannot be locked, only its lock file: {Failure(path).Message}");
            return null;
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Lock(descriptor, ExclusiveLock | WithoutWaiting) == 0) return handle;
        var failure = Failure(path);
        handle.Dispose();
        if (failure.HResult == (IsMac ? HeldOnMac : HeldOnLinux)) throw failure;
        Log.Warning($"The data folder cannot be locked, only its lock file: {failure.Message}");
        return null;
    }

    private static IOException Failure(string path)
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException($"\"{path}\": {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    // Declared without the mode, which is read only when a file is made: so the call is the same on every processor.
    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);
}
