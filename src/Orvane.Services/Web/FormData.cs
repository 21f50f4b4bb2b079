namespace Orvane.Services;

/// <summary>What a form sends: named texts and, for a multipart form, files.</summary>
public sealed record FormData
{
    public List<KeyValuePair<string, string>> Fields { get; } = [];

    public List<FormFile> Files { get; } = [];

    /// <summary>Sent as parts, as files need; otherwise URL-encoded.</summary>
    public bool Multipart { get; init; }

    public FormData Add(string name, string value)
    {
        Fields.Add(new(name, value));
        return this;
    }

    public FormData Add(FormFile file)
    {
        Files.Add(file);
        return this;
    }
}

/// <summary>A file part of a multipart form.</summary>
public sealed record FormFile(string Field, string FileName, string ContentType, byte[] Content);
