/*
 * Reads resources of this assembly by their exact names, as text or as raw bytes, and throws
 * FileNotFoundException when there is none of that name.
 */
namespace Pilamo.Content;

/// <summary>Reads the files built into the game: tables, shaders, icons and fonts.</summary>
public static class Embedded
{
    public static IEnumerable<string> Names => typeof(Embedded).Assembly.GetManifestResourceNames();

    public static string Text(string fileName)
    {
        using var reader = new StreamReader(Open(fileName));
        return reader.ReadToEnd();
    }

    public static byte[] Bytes(string fileName)
    {
        using var stream = Open(fileName);
        var bytes = new byte[stream.Length];
        // Fills the whole array or throws, where a plain Read may stop short.
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static Stream Open(string fileName) =>
        typeof(Embedded).Assembly.GetManifestResourceStream(fileName)
        ?? throw new FileNotFoundException($"The game holds no file named {fileName}.");
}
