using System.Text.Json;
using Pilamo.Model;

namespace Pilamo;

/// <summary>The fields of a posted web form.</summary>
public sealed class WebForm : Dictionary<string, string>;

/// <summary>A request to the older game server, whatever its answer.</summary>
public interface IRequest
{
    bool IgnoreVersion { get; set; }

    IAPIResult ParseResult(string data);

    void CallError();

    void CallSuccess();

    WebForm GetPostData();
}

/// <summary>A request to the older game server. Nothing sends one any more.</summary>
public sealed class Request<T>(string request, Action<T>? success, Action<T>? error, WebForm? postData) : IRequest
    where T : IAPIResult, new()
{
    public string request { get; } = request;

    public T result { get; private set; } = new();

    public bool IgnoreVersion { get; set; }

    public IAPIResult ParseResult(string data)
    {
        try
        {
            return result = JsonSerializer.Deserialize<T>(data) ?? throw new JsonException("Expected an object.");
        }
        catch (JsonException failure)
        {
            return result = new T { error = $"Failed to parse data: {failure.Message}" };
        }
    }

    public void CallError() => error?.Invoke(result);

    public void CallSuccess() => success?.Invoke(result);

    public WebForm GetPostData() => postData ??= [];
}
