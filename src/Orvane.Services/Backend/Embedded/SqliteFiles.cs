using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Data.Sqlite;
using Microsoft.Win32.SafeHandles;

namespace Orvane.Services;

/// <summary>Names the backend file to SQLite as the game names it: no link is followed to it, and a file deep in the folders is reached too.</summary>
/// <remarks>
/// On Linux and macOS, SQLite's own file system first resolves every link on the way to a file, and then refuses a path of
/// more than 512 bytes, although the system takes eight times as many. This is the same file system under another name,
/// which takes an absolute path as it is given. It opens the file and each journal without following a link in their
/// place, so such a link is refused, not taken to a file elsewhere; and a file whose path is too long for it is reached
/// through a handle on its folder. Windows keeps SQLite's own, as does a build whose SQLite cannot be reached.
/// </remarks>
internal static unsafe partial class SqliteFiles
{
    private const string Name = "orvane-unix";
    private const string Library = "e_sqlite3";
    private const int Ok = 0;
    private const int CannotOpen = 14;

    // The longest name that SQLite gives a journal of the file: its own and "-journal".
    private const int LongestJournal = 8;

    // The flags of Linux that open a folder only as a place to name files in; one differs on arm.
    private const int OnlyThePlace = 0x200000;
    private const int OnlyAFolder = 0x10000;
    private const int OnlyAFolderOnArm = 0x4000;
    private const int ClosedOnStart = 0x80000;

    private static readonly Lazy<Vfs?> Registered = new(Register);

    private static delegate* unmanaged[Cdecl]<Vfs*, byte*, int, byte*, int> systemsFullPath;

    /// <summary>What to open as the data source for the file at an absolute path.</summary>
    /// <param name="folder">A handle on the file's folder, to be kept open for as long as the connection; null when none is needed.</param>
    public static string Source(string path, out SafeFileHandle? folder)
    {
        folder = null;
        if (Registered.Value is not { } vfs) return path;
        var reachable = path;
        if (Encoding.UTF8.GetByteCount(path) + LongestJournal >= vfs.MaxPathname && OperatingSystem.IsLinux())
        {
            folder = OpenFolder(Path.GetDirectoryName(path)!);
            reachable = $"/proc/self/fd/{folder.DangerousGetHandle()}/{Path.GetFileName(path)}";
        }

        // A name in the form of an address, whose path keeps only these three characters of its own.
        return $"file:{reachable.Replace("%", "%25").Replace("?", "%3f").Replace("#", "%23")}?vfs={Name}";
    }

    private static Vfs? Register()
    {
        if (OperatingSystem.IsWindows()) return null;
        try
        {
            // The library sets SQLite up before anything else asks it.
            new SqliteConnection().Dispose();
            var system = FindVfs(null);
            if (system is null || system->Version < 3) return null;
            var own = (Vfs*)NativeMemory.AllocZeroed((nuint)sizeof(Vfs));
            *own = *system;
            own->Name = Marshal.StringToCoTaskMemUTF8(Name);
            systemsFullPath = (delegate* unmanaged[Cdecl]<Vfs*, byte*, int, byte*, int>)system->FullPathname;
            own->FullPathname = (nint)(delegate* unmanaged[Cdecl]<Vfs*, byte*, int, byte*, int>)&FullPath;
            if (RegisterVfs(own, makeDefault: 0) == Ok) return *own;
            Log.Warning("SQLite took no file system of the game's, so links to the backend file are followed, and a deep one cannot be opened.");
            return null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"SQLite's file system cannot be reached, so links to the backend file are followed, and a deep one cannot be opened: {error.Message}");
            return null;
        }
    }

    // An absolute path stays as it is; SQLite gives only the file's own path, and makes its journals' by adding to it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int FullPath(Vfs* vfs, byte* path, int room, byte* full)
    {
        if (path[0] != '/') return systemsFullPath(vfs, path, room, full);
        var length = MemoryMarshal.CreateReadOnlySpanFromNullTerminated(path).Length;
        if (length >= room) return CannotOpen;
        Buffer.MemoryCopy(path, full, room, length + 1);
        return Ok;
    }

    private static SafeFileHandle OpenFolder(string path)
    {
        var onArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;
        var descriptor = OpenPath(path, OnlyThePlace | (onArm ? OnlyAFolderOnArm : OnlyAFolder) | ClosedOnStart);
        if (descriptor >= 0) return new SafeFileHandle(descriptor, ownsHandle: true);
        var error = Marshal.GetLastPInvokeError();
        throw new IOException($"\"{path}\" cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenPath(string path, int flags);

    [LibraryImport(Library, EntryPoint = "sqlite3_vfs_find", StringMarshalling = StringMarshalling.Utf8)]
    private static partial Vfs* FindVfs(string? name);

    [LibraryImport(Library, EntryPoint = "sqlite3_vfs_register")]
    private static partial int RegisterVfs(Vfs* vfs, int makeDefault);

    /// <summary>SQLite's description of a file system, in its third version; the game sets only its name and how it makes a path whole.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Vfs
    {
        public int Version;
        public int FileSize;
        public int MaxPathname;
        public nint Next;
        public nint Name;
        public nint AppData;
        public nint Open;
        public nint Delete;
        public nint Access;
        public nint FullPathname;
        public nint DlOpen;
        public nint DlError;
        public nint DlSym;
        public nint DlClose;
        public nint Randomness;
        public nint Sleep;
        public nint CurrentTime;
        public nint GetLastError;
        public nint CurrentTimeInt64;
        public nint SetSystemCall;
        public nint GetSystemCall;
        public nint NextSystemCall;
    }
}
