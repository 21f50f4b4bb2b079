using System.IO.Hashing;
using System.Text;

namespace Orvane.Engine;

/// <summary>A file that is replaced whole or not at all, notices damage and falls back on its previous version.</summary>
/// <remarks>The first line is a checksum of the rest. It detects accidents and is no signature.</remarks>
internal sealed class DurableFile(string path, int maxBytes = DurableFile.DefaultMaxBytes)
{
    /// <summary>Far beyond what the game writes; a larger version is refused unread, as damaged.</summary>
    public const int DefaultMaxBytes = 16 << 20;

    private readonly string previousPath = path + ".previous";
    private readonly string draftPath = path + ".new";

    // Damaged files that could not be moved yet. Nothing is written while one is in the way.
    private readonly List<string> damaged = [];

    /// <summary>The last <see cref="Read"/> found the file itself damaged, whatever it fell back on.</summary>
    public bool WasDamaged { get; private set; }

    /// <summary>The newest intact content, or null if there is none.</summary>
    /// <remarks>A whole draft is newer than the file, so a save that was cut short is finished here.</remarks>
    public T? Read<T>(Func<byte[], T?> parse) where T : class => Read(parse, out _);

    /// <summary>The newest intact content, and the intact version before it as the disk held it then, or nulls.</summary>
    public T? Read<T>(Func<byte[], T?> parse, out T? earlier) where T : class
    {
        earlier = null;
        var content = ReadDraft(parse) ?? ReadVersion(path, parse);
        if (content is null)
            content = ReadVersion(previousPath, parse);
        else if (File.Exists(previousPath) && ReadChecked(previousPath) is { } bytes)
            earlier = parse(bytes);

        WasDamaged = damaged.Contains(path) || (content is null && damaged.Count > 0);
        try
        {
            SetDamagedAside();
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"A damaged file could not be set aside: {error.Message}");
        }

        return content;
    }

    /// <summary>Returns once the content is on the disk. An interruption at any point leaves the old content or the new.</summary>
    /// <param name="content">What the file holds from now on.</param>
    /// <param name="keepPrevious">Leaves the previous version as it is, rather than making the replaced content the previous one.</param>
    public void Write(ReadOnlySpan<byte> content, bool keepPrevious = false)
    {
        foreach (var _ in Saving(content.ToArray(), keepPrevious))
        {
        }
    }

    /// <summary>Saves step by step; after each step the disk holds what a kill at that moment would leave.</summary>
    internal IEnumerable<string> Saving(byte[] content, bool keepPrevious = false)
    {
        SetDamagedAside();

        // Made anew, so that it is private however a draft left behind was made.
        File.Delete(draftPath);
        using (var draft = new FileStream(draftPath, PrivateFile.Options(FileMode.CreateNew, FileAccess.Write)))
        {
            draft.Write(ChecksumLine(content));
            draft.Write(content);
            draft.Flush(flushToDisk: true);
        }

        yield return "draft written";
        foreach (var step in Committing(keepPrevious)) yield return step;
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    // The file itself is only ever renamed over, so that it holds the old content or the new at every moment.
    private IEnumerable<string> Committing(bool keepPrevious = false)
    {
        if (File.Exists(path) && !(keepPrevious && File.Exists(previousPath)))
        {
            // Made anew too, so that a folder or a file of another account in its place does not stop every save.
            if (Directory.Exists(previousPath))
            {
                damaged.Add(previousPath);
                SetDamagedAside();
            }

            File.Delete(previousPath);
            File.Copy(path, previousPath);
            PrivateFile.Narrow(previousPath);
            yield return "previous version kept";
        }

        File.Move(draftPath, path, overwrite: true);
        yield return "draft moved in";
    }

    private T? ReadDraft<T>(Func<byte[], T?> parse) where T : class
    {
        // A draft that fails its checksum is a save cut short, and the next save writes over it.
        if (!File.Exists(draftPath) || ReadChecked(draftPath) is not { } bytes) return null;
        if (parse(bytes) is not { } content)
        {
            damaged.Add(draftPath);
            return null;
        }

        try
        {
            foreach (var _ in Committing())
            {
            }

            Log.Info($"A save of \"{path}\" that was cut short has been finished.");
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"A save of \"{path}\" that was cut short could not be finished: {error.Message}");
        }

        return content;
    }

    private T? ReadVersion<T>(string version, Func<byte[], T?> parse) where T : class
    {
        if (!File.Exists(version))
        {
            // A folder in its place holds no content, and would stand in the way of every save.
            if (Directory.Exists(version)) damaged.Add(version);
            return null;
        }

        var content = ReadChecked(version) is { } bytes ? parse(bytes) : null;
        if (content is null) damaged.Add(version);
        return content;
    }

    private byte[]? ReadChecked(string version)
    {
        try
        {
            var bytes = StoredFile.ReadAll(version, maxBytes);
            var start = Array.IndexOf(bytes, (byte)'\n') + 1;
            var content = bytes[start..];
            return bytes.AsSpan(0, start).SequenceEqual(ChecksumLine(content)) ? content : null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"Cannot read \"{version}\": {error.Message}");
            return null;
        }
    }

    private void SetDamagedAside()
    {
        while (damaged is [var version, ..])
        {
            var aside = UnusedName();
            if (Directory.Exists(version))
                Directory.Move(version, aside);
            else
                File.Move(version, aside);
            damaged.RemoveAt(0);
            Log.Warning($"\"{version}\" is damaged and was set aside as \"{aside}\".");
            KeepPrivate(aside);
        }
    }

    // Kept for the player to look into, and as private as the file it was.
    private static void KeepPrivate(string aside)
    {
        try
        {
            PrivateFile.NarrowItself(aside);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"\"{aside}\" could not be made private: {error.Message}");
        }
    }

    private string UnusedName() => Enumerable.InfiniteSequence(1, 1)
        .Select(number => $"{path}.damaged-{number}")
        .First(name => !Path.Exists(name));

    private static byte[] ChecksumLine(ReadOnlySpan<byte> content) =>
        Encoding.ASCII.GetBytes($"{XxHash64.HashToUInt64(content):x16}\n");
}
