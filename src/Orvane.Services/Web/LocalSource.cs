namespace Orvane.Services;

/// <summary>Documents that the embedded services publish. An address names an entry here, never a file.</summary>
public sealed class LocalSource : IWebSource
{
    public const string Scheme = "local";

    private readonly Dictionary<Uri, byte[]> documents = [];

    /// <summary>Returns the document's address.</summary>
    public string Publish(string name, byte[] content)
    {
        var address = new Uri($"{Scheme}:{Uri.EscapeDataString(name)}");
        documents[address] = content;
        return address.AbsoluteUri;
    }

    public Task<byte[]> Get(Uri address, int maxBytes, CancellationToken timeOut) =>
        !documents.TryGetValue(address, out var content) ? Task.FromException<byte[]>(new HttpRequestException("The document is missing."))
        : content.Length > maxBytes ? Task.FromException<byte[]>(new TooLargeException("The document", maxBytes))
        : Task.FromResult(content);
}
