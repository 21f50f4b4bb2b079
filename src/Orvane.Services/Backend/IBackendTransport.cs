using System.Text.Json.Nodes;

namespace Orvane.Services;

/// <summary>Carries one operation to a backend. It may take long, so only workers call it.</summary>
public interface IBackendTransport
{
    /// <exception cref="BackendException">The backend refused, could not be reached or made no sense.</exception>
    JsonObject Send(string operation, JsonObject request, string? ticket);
}
