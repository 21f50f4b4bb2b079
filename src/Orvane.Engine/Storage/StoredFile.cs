using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>Reads what the game keeps on the disk only from ordinary files of a bounded size.</summary>
/// <remarks>
/// A pipe would stall the game for good, and a device or a file swollen by another program would fill its memory, also
/// behind a link. Each is refused unread: a pipe or a device is not even opened.
/// </remarks>
public static class StoredFile
{
    // The runtime's own portable view of a file's status, the same on every system it runs on.
    private const string Runtime = "libSystem.Native";
    private const int KindMask = 0xF000;
    private const int Ordinary = 0x8000;
    private const int Folder = 0x4000;

    private static bool statusUnavailable;

    /// <summary>Something is at the path, but not an ordinary file or a folder: a pipe, a device, a socket, also behind a link.</summary>
    public static bool IsSpecial(string path) => Kind(path) is { } kind && kind != Ordinary && kind != Folder;

    /// <summary>The whole file, which must be ordinary and no larger than <paramref name="maxBytes"/>.</summary>
    /// <exception cref="IOException">It is missing, is no ordinary file, is larger, or cannot be read.</exception>
    public static byte[] ReadAll(string path, int maxBytes)
    {
        if (IsSpecial(path)) throw new IOException($"\"{path}\" is not an ordinary file and was not read.");
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 1);
        if (file.Length > maxBytes) throw TooLarge(path, maxBytes);

        // The file may grow while it is read.
        var content = new MemoryStream((int)file.Length);
        var chunk = new byte[Math.Min(maxBytes + 1, 1 << 16)];
        for (int count; (count = file.Read(chunk)) > 0;)
        {
            if (content.Length + count > maxBytes) throw TooLarge(path, maxBytes);
            content.Write(chunk, 0, count);
        }

        return content.ToArray();
    }

    private static IOException TooLarge(string path, int maxBytes) => new($"\"{path}\" is larger than {maxBytes} bytes and was not read.");

    // Null where the system keeps no such status, or nothing is at the path.
    private static int? Kind(string path)
    {
        if (OperatingSystem.IsWindows() || statusUnavailable) return null;
        try
        {
            return Stat(path, out var status) == 0 ? status.Mode & KindMask : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            statusUnavailable = true;
            return null;
        }
    }

    [DllImport(Runtime, EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    // The fields that follow are not read; the size leaves room for all of them.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Status
    {
        public int Flags;
        public int Mode;
    }
}
