namespace Orvane.Services;

/// <summary>Somewhere that documents are fetched from, and perhaps forms sent to.</summary>
public interface IWebSource
{
    /// <exception cref="HttpRequestException">There is no such document, it cannot be reached, or it is too large.</exception>
    Task<byte[]> Get(Uri address, int maxBytes, CancellationToken timeOut);

    /// <summary>Returns the answer's body.</summary>
    /// <exception cref="HttpRequestException">The form was refused, the address cannot be reached, or the answer is too large.</exception>
    Task<byte[]> Post(Uri address, FormData form, int maxBytes, CancellationToken timeOut) =>
        Task.FromException<byte[]>(new HttpRequestException("This source takes no forms."));
}
