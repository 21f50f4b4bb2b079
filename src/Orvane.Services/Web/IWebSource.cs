namespace Orvane.Services;

/// <summary>Somewhere that documents are fetched from.</summary>
public interface IWebSource
{
    /// <exception cref="HttpRequestException">There is no such document, it cannot be reached, or it is too large.</exception>
    Task<byte[]> Get(Uri address, int maxBytes, CancellationToken timeOut);
}
