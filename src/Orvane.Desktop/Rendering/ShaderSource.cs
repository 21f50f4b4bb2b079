namespace Orvane.Desktop;

/// <summary>The renderer's own shaders, embedded in this assembly.</summary>
internal static class ShaderSource
{
    public static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderSource).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
