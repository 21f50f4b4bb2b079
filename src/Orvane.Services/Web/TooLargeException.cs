namespace Orvane.Services;

/// <summary>A document from outside the game is longer than the game takes, and was not read to its end.</summary>
public sealed class TooLargeException(string what, long maxBytes) : IOException($"{what} is larger than {Size(maxBytes)} and was refused.")
{
    /// <summary>Everything up to the limit, and an error beyond it.</summary>
    public static byte[] ReadAll(Stream source, int maxBytes, string what)
    {
        var content = new MemoryStream();
        var chunk = new byte[Math.Min(maxBytes + 1, 1 << 16)];
        for (int count; (count = source.Read(chunk)) > 0;)
        {
            if (content.Length + count > maxBytes) throw new TooLargeException(what, maxBytes);
            content.Write(chunk, 0, count);
        }

        return content.ToArray();
    }

    /// <inheritdoc cref="ReadAll"/>
    public static async Task<byte[]> ReadAllAsync(Stream source, int maxBytes, string what, CancellationToken cancel)
    {
        var content = new MemoryStream();
        var chunk = new byte[Math.Min(maxBytes + 1, 1 << 16)];
        for (int count; (count = await source.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0;)
        {
            if (content.Length + count > maxBytes) throw new TooLargeException(what, maxBytes);
            content.Write(chunk, 0, count);
        }

        return content.ToArray();
    }

    private static string Size(long bytes) => bytes % (1 << 20) == 0 ? $"{bytes >> 20} MB" : $"{bytes} bytes";
}
